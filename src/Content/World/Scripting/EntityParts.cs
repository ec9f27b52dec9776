using PonyTamer.Art.People;
using PonyTamer.Art.Ponies;
using PonyTamer.Content.Catalogue.Species;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Templates;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Content.Screens.Theme.Widgets;
using static PonyTamer.Content.Templates.Overworld.ActorParts;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.World.Scripting;

/// <summary>The bodies of scripted entities: a person, or a thing that stands on a cell.</summary>
public static class EntityParts
{
    // A bark is a small card drawn in world units above the head.
    const float BarkScale = 1 / 1100f;
    const float BarkWidth = 520, BarkHeight = 130;

    // Its own cell and most of each neighbour's, enough to meet a probe on either side.
    const float CounterReach = 2.5f;

    /// <summary>Someone on a map, with their clips for every facing, a shadow, a bubble and a bark.</summary>
    public static Obj_NPE Person(Person look, string name, Obj_NPE.NPEType type = Obj_NPE.NPEType.Human)
    {
        Obj_NPE entity = Body(name, type, TagOf(type), out ClipPlayer figure, Act_Player.OnFoot.Y + Lift);
        foreach (Direction facing in DirectionUtility.Compass)
        {
            entity.NPEOverworldAnimations[Key("idle", facing)] = look.Clip(Stance.Idle, facing);
            entity.NPEOverworldAnimations[Key("walk", facing)] = look.Clip(Stance.Walk, facing);
        }
        AddPoses(entity, look);
        entity.shadowSpriteRenderer = Shadow(entity.Node);
        entity.ReactionEmoteBubble = Emotes(entity.Node);
        entity.EffectsSpriteAnim = Clips(entity.Node, "Effects", MapOrder.Effect, FeetY + Height / 2);
        Bark(entity, Height);
        return entity;
    }

    /// <summary>
    /// Someone who serves across the counters on either side: a player facing a counter cell beside them reaches them as if
    /// they stood in front, so a partner on that one cell never stands between the player and the shop.
    /// </summary>
    public static Obj_NPE ServesAcrossCounters(this Obj_NPE entity)
    {
        ContactBox body = entity.Node.Require<ContactBox>();
        body.Area = Rect.Around(body.Area.Center, new Vector2(CounterReach * Cell, body.Area.Height));
        return entity;
    }

    /// <summary>
    /// Someone who speaks across what stands before them, to the south, as the mayor does across his podium: a player who faces
    /// that cell from beyond it reaches them as if they stood in front, and both stay in full sight.
    /// </summary>
    public static Obj_NPE SpeaksAcrossTheFront(this Obj_NPE entity)
    {
        ContactBox body = entity.Node.Require<ContactBox>();
        body.Area = body.Area.Union(body.Area with { Min = body.Area.Min - new Vector2(0, Cell), Max = body.Area.Max - new Vector2(0, Cell) });
        return entity;
    }

    /// <summary>
    /// A pose for a cutscene to play, under its key alone (facing south) and under the key of each facing, so that it plays
    /// whether or not the cutscene asks for the facing.
    /// </summary>
    public static Obj_NPE Posing(this Obj_NPE entity, Person look, string key, Stance stance)
    {
        entity.NPEOverworldAnimations[key] = look.Clip(stance, Direction.S);
        foreach (Direction facing in DirectionUtility.Compass) entity.NPEOverworldAnimations[Key(key, facing)] = look.Clip(stance, facing);
        return entity;
    }

    /// <summary>A pony on a map, drawn from its species' clips, form and all.</summary>
    public static Obj_NPE Pony(PonySelection species, string name, bool chroma = false)
    {
        Obj_NPE entity = Body(name, Obj_NPE.NPEType.Pony, TileType.NPC_Pony, out _, Act_Player.OnFoot.Y + Lift);
        (entity.PonySelection, entity.IsChroma) = (species, chroma);
        entity.shadowSpriteRenderer = Shadow(entity.Node);
        entity.ReactionEmoteBubble = Emotes(entity.Node, PonyHeight);
        entity.EffectsSpriteAnim = Clips(entity.Node, "Effects", MapOrder.Effect, FeetY + PonyHeight / 2);
        Bark(entity, PonyHeight);
        return entity;
    }

    /// <summary>Something scripted that is drawn as one picture, or not at all: a sign, an item, a shore, a trigger.</summary>
    public static Obj_NPE Thing(string name, Obj_NPE.NPEType type, TileType kind, Sprite? picture = null, bool solid = true)
    {
        Obj_NPE entity = Body(name, type, kind, out _, FeetY);
        (entity.isAnimated, entity.NPEOverworldSprite, entity.IsSolid) = (false, picture, solid);
        return entity;
    }

    /// <summary>
    /// An inactive entity that stands in for the player, the partner or an effect during a cutscene: a body with a shadow
    /// and a bubble, solid for nobody, and not offered to the probe. Its clips are given to it when it is handed out.
    /// </summary>
    public static Obj_NPE StandIn(Node parent, string name, Obj_NPE.NPEType type)
    {
        Obj_NPE entity = Body(name, type, TileType.None, out _, Act_Player.OnFoot.Y + Lift);
        (entity.IsSolid, entity.Node.Active, entity.Node.Tag) = (false, false, "");
        entity.shadowSpriteRenderer = Shadow(entity.Node);
        entity.ReactionEmoteBubble = Emotes(entity.Node, type == Obj_NPE.NPEType.Pony ? PonyHeight : Height);
        entity.EffectsSpriteAnim = Clips(entity.Node, "Effects", MapOrder.Effect, FeetY + Height / 2);
        parent.AddChild(entity.Node);
        return entity;
    }

    static Obj_NPE Body(string name, Obj_NPE.NPEType type, TileType kind, out ClipPlayer figure, float feet)
    {
        var node = new Node(name) { Tag = kind == TileType.None ? "" : $"{kind}" };
        node.With(Box());
        figure = Clips(node, "Body", MapOrder.Standing, feet);
        Node sensor = node.AddChild("HitBox").With(Box());
        return node.Add(new Obj_NPE
        {
            npeType = type,
            Name = name,
            SpriteAnim = figure,
            npeOverworldSpriteRenderer = figure.Node.Require<WorldSprite>(),
            HitBox = sensor.Add(new NPEHitBox()),
        });
    }

    static void Bark(Obj_NPE entity, float height)
    {
        Node canvas = entity.Node.AddChild(new Node("Canvas").Sized(BarkWidth, BarkHeight).Scaled(BarkScale)
            .With(new WorldCanvas { SortingOrder = MapOrder.Bubble }));
        canvas.LocalPosition = new Vector3(0, FeetY + height + Cell / 2, 0);
        Node bark = canvas.AddChild(Card(Label("", TypeSize.Body, Palette.Paper).As(out TavikText text)).Named("Bark").PinCenter());
        bark.Active = false;
        canvas.Add(new KeepInView(bark));
        canvas.Active = false;
        (entity.UICanvas, entity.BarkObject, entity.BarkText) = (canvas, bark, text);
    }

    static TileType TagOf(Obj_NPE.NPEType type) => type switch
    {
        Obj_NPE.NPEType.Challenger => TileType.NPC_Challenger,
        Obj_NPE.NPEType.Pony or Obj_NPE.NPEType.WildEncounter => TileType.NPC_Pony,
        _ => TileType.NPC_Human,
    };

    /// <summary>A wild pony out on the map that battles whoever meets it; not being a pony of the story, it carries its own clips.</summary>
    /// <param name="ultra">In its Ultra form, as an Alpha stands.</param>
    /// <param name="shown">Drawn in place of the species' own look.</param>
    public static Obj_NPE WildPony(PonySelection species, string name, bool ultra = false, PonyLook? shown = null)
    {
        Obj_NPE entity = Pony(species, name);
        (entity.npeType, entity.IsUltra) = (Obj_NPE.NPEType.WildEncounter, ultra);
        PonyLook look = shown ?? SpeciesArt.Of(species).Look(ultra: ultra);
        foreach ((string key, Facing facing) in (ReadOnlySpan<(string, Facing)>)[("front", Facing.Front), ("back", Facing.Back), ("side", Facing.Side)])
        {
            entity.NPEOverworldAnimations[$"idle_{key}"] = look.Mini(facing, Gait.Still);
            entity.NPEOverworldAnimations[$"walk_{key}"] = look.Mini(facing, Gait.Walk);
        }
        return entity;
    }

    /// <summary>The moods that story scenes put people in, by key, with the stance and face that show each.</summary>
    static readonly (string Key, Stance Stance, ActionEmote Face)[] Poses =
    [
        ("idle_hurt", Stance.Idle, ActionEmote.Hurt), ("idle_sad", Stance.Idle, ActionEmote.Sad), ("idle_angry", Stance.Idle, ActionEmote.Angry),
        ("idle_whoa", Stance.Idle, ActionEmote.Whoa), ("idle_woah", Stance.Idle, ActionEmote.Whoa), ("idle_rest", Stance.Sit, ActionEmote.None),
        ("idle_happy", Stance.Wave, ActionEmote.Happy), ("idle_laugh", Stance.Cheer, ActionEmote.Happy),
        ("idle_shrug", Stance.Idle, ActionEmote.Qestion), ("idle_nope", Stance.Idle, ActionEmote.Sweat), ("idle_nod", Stance.Idle, ActionEmote.Happy),
    ];

    /// <summary>
    /// Each pose under its bare key, which faces the viewer, and under each facing: "_front", "_back", "_side_E" and "_side_W" as
    /// the directional look-up asks, and "_east" and "_west" as scenes name them. Plain idle and walk clips get the last two as well.
    /// </summary>
    static void AddPoses(Obj_NPE entity, Person look)
    {
        foreach ((string key, Stance stance, ActionEmote face) in Poses)
        {
            entity.NPEOverworldAnimations[key] = look.Clip(stance, Direction.S, face);
            foreach (Direction facing in DirectionUtility.Compass) entity.NPEOverworldAnimations[Key(key, facing)] = look.Clip(stance, facing, face);
            entity.NPEOverworldAnimations[$"{key}_east"] = look.Clip(stance, Direction.E, face);
            entity.NPEOverworldAnimations[$"{key}_west"] = look.Clip(stance, Direction.W, face);
        }
        foreach ((string key, Stance stance) in (ReadOnlySpan<(string, Stance)>)[("idle", Stance.Idle), ("walk", Stance.Walk)])
        {
            entity.NPEOverworldAnimations[$"{key}_east"] = look.Clip(stance, Direction.E);
            entity.NPEOverworldAnimations[$"{key}_west"] = look.Clip(stance, Direction.W);
        }
    }

    static string Key(string pose, Direction facing) => facing switch
    {
        Direction.N => $"{pose}_back",
        Direction.S => $"{pose}_front",
        Direction.E => $"{pose}_side_E",
        _ => $"{pose}_side_W",
    };
}
