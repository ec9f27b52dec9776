using PonyTamer.Art.Effects;
using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes;
using PonyTamer.Game.Scripting.Cutscenes.Healing;
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Content.World;

/// <summary>
/// Where nurses heal: the pony door, with the heart three cells beyond it under a spotlight, and the nurses who send the
/// partner through. A cutscene walks straight through walls, so the door and the heart must lie in a line due north of the
/// cell in front of the door.
/// </summary>
public static class Stables
{
    /// <summary>The pieces of one healing room, and the door's clips, which differ indoors and out.</summary>
    public sealed record HealingRoom(Obj_Waypoint PonyDoor, Obj_TileAnim Door, Obj_TileAnim Heart, Obj_TileAnim Spotlight, SpriteClip DoorOpen, SpriteClip DoorClose);

    /// <summary>The door on its mark, the heart and its light on theirs, and the waypoint on the cell before the door.</summary>
    /// <param name="gate">Out of doors, a gate in a fence in place of a door in a wall.</param>
    public static HealingRoom Room(MapBuilder map, char ponyDoor, char door, char heart, bool gate = false)
    {
        (Sprite shut, SpriteClip open, SpriteClip close) = gate ? (Clinic.Gate, Clinic.GateOpen, Clinic.GateClose) : (Clinic.Door, Clinic.DoorOpen, Clinic.DoorClose);
        Obj_TileAnim doorTile = map.Animated(door, "Pony Door", shut);
        Obj_TileAnim heartTile = map.Animated(heart, "Heart", Clinic.Heart, Clinic.HeartIdle, MapOrder.Flat);
        Obj_TileAnim light = map.Animated(heart, "Spotlight", Clinic.Spotlight, order: MapOrder.Effect);
        light.Node.Active = false;
        return new(map.Waypoint(ponyDoor, "Pony Door"), doorTile, heartTile, light, open, close);
    }

    /// <summary>A nurse without a word of her own yet: give her the healing events once her cutscenes exist.</summary>
    public static Obj_NPE Nurse(Person look, string name, Direction facing) => EntityParts.Person(look, name).Facing(facing);

    /// <summary>The healing of a stable with one nurse, and the nurse's events that play it.</summary>
    /// <param name="recovery">What she does for a party that a lost battle brings back to her.</param>
    public static Generic_Healing_Cutscene Heals(AreaBuilder area, HealingRoom room, Obj_NPE nurse, Conversation before, Conversation through, Conversation farewell,
        NPEEvent recovery)
    {
        Generic_Healing_Cutscene healing = area.Cutscene(new Generic_Healing_Cutscene
        {
            Nurse = nurse,
            PonyDoorWaypoint = room.PonyDoor,
            DoorTile = room.Door,
            HeartTile = room.Heart,
            Spotlight = room.Spotlight,
            DoorOpenAnim = room.DoorOpen,
            DoorCloseAnim = room.DoorClose,
            HeartSpinAnim = Clinic.HeartSpin,
            HearIdleAnim = Clinic.HeartIdle,
            Twinkle = TravelEffects.Twinkle,
            TwinkleFiveStar = TravelEffects.TwinkleFiveStar,
            HealJingle = Jingles.Healing,
            BeforeHeal_Part1 = before,
            BeforeHeal_Part2 = through,
            Farewell = farewell,
        });
        nurse.Interacts(Event("Heal", Plays(healing)), recovery);
        return healing;
    }

    /// <summary>An entity's action that plays the cutscene and waits for it.</summary>
    public static NPEActionCutscene Plays(CustomCutscene cutscene) =>
        new() { m_CutsceneType = NPEActionCutscene.CutsceneAction.NewCustom, m_CustomCutscene = cutscene };

    /// <summary>After a lost battle the player is carried in, and the nurse heals the party where they stand, in her own words.</summary>
    /// <param name="before">What she says as the player comes round; the last line is said as she sets to work.</param>
    public static NPEEvent Recovery(string[] before, string after) => Event("Recovery",
            Talk(Says([.. before.Select(Line)])),
            new NPEActionHealPony(),
            Talk(Says(Line(after))))
        .On(NPEEvent.NPEEventTrigger.GameOver);
}
