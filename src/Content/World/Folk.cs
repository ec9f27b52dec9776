using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World;

/// <summary>The everyday people of every area: those who chat, those who call out, and those who heal.</summary>
public static class Folk
{
    /// <summary>How long a called-out line hangs over a head, and the quiet after it.</summary>
    const float BarkSeconds = 2.2f, BarkQuiet = 4.5f;

    /// <summary>Someone who says a few lines, one after another, whenever they are spoken to.</summary>
    public static Obj_NPE Talker(Person look, string name, Direction facing, params string[] lines) =>
        EntityParts.Person(look, name).Facing(facing).Interacts(Chat(lines));

    /// <summary>Someone who calls a line out now and then, and has more to say when spoken to.</summary>
    public static Obj_NPE Caller(Person look, string name, Direction facing, string callOut, params string[] lines) =>
        Talker(look, name, facing, lines).Idles(Event("Calling", Bark(callOut, BarkSeconds), Pause(BarkQuiet)));

    /// <summary>Someone who is lost in a mood of their own, and shows it.</summary>
    public static Obj_NPE Dreamer(Person look, string name, Direction facing, EmoteBubble.ActionEmote mood, params string[] lines) =>
        Talker(look, name, facing, lines).Idles(Event("Musing", Emote(mood, BarkSeconds), Pause(BarkQuiet)));

    /// <summary>Someone who ambles about a patch of their own, and stops for a chat.</summary>
    public static Obj_NPE Wanderer(Person look, string name, Direction facing, Node patch, params string[] lines) =>
        Talker(look, name, facing, lines).Idles(Event("Stroll",
            new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.Wander, m_PathGroupObject = patch }));

    /// <summary>A nurse who heals the party when asked, and after a lost battle when the player is brought back here.</summary>
    public static Obj_NPE Nurse(Person look, string name, Direction facing, string greeting, string farewell, NPEEvent recovery) =>
        EntityParts.Person(look, name).Facing(facing).Interacts(
            Event("Heal", Talk(Says(Line(greeting))), new NPEActionHealPony(), Talk(Says(Line(farewell)))),
            recovery);

    /// <summary>A pony of the town, who is happy to be fussed over.</summary>
    public static Obj_NPE Pet(PonySelection species, string name, Direction facing, EmoteBubble.ActionEmote mood) =>
        EntityParts.Pony(species, name).Facing(facing).Interacts(Event("Fuss", Emote(mood, 1.2f)));

    /// <summary>A signpost on its mark, to be read.</summary>
    public static void Sign(MapBuilder map, char mark, params string[] lines)
    {
        map.Prop(mark, Street.Sign);
        map.Put(mark, EntityParts.Thing("Sign", Obj_NPE.NPEType.Interactive, TileType.Interactive).Interacts(Chat(lines)));
    }

    /// <summary>A landmark on its marks, with a few words for whoever stops beside it, on whichever side.</summary>
    public static void Landmark(MapBuilder map, char mark, Prop prop, string name, params string[] lines)
    {
        map.Prop(mark, prop);
        map.Spread(mark, EntityParts.Thing(name, Obj_NPE.NPEType.Interactive, TileType.Interactive).Interacts(Chat(lines)));
    }

    static NPEEvent Chat(string[] lines) => Event("Chat", Talk(Says([.. lines.Select(Line)])));
}
