using System.Collections.Concurrent;
using PonyTamer.Art.Ponies.Rig;

namespace PonyTamer.Art.Ponies;

/// <summary>The clips and portraits of a species in one form. Each is made once, when first asked for.</summary>
public sealed class PonyLook
{
    readonly Outfit outfit;
    readonly ConcurrentDictionary<object, SpriteClip> clips = [];
    readonly ConcurrentDictionary<Shot, Sprite> frames = [];

    internal PonyLook(string name, Outfit outfit)
    {
        Name = name;
        this.outfit = outfit;
        Anchors = new(outfit);
    }

    public string Name { get; }
    public PonyAnchors Anchors { get; }

    /// <summary>The face in a hexagon with a white rim, 256 square.</summary>
    public Sprite HexPortrait => field ??= Portraits.Hex(Name, outfit);

    /// <summary>The same hexagon without rim or backdrop, and far enough back for the outline to tell the species.</summary>
    public Sprite HexSilhouette => field ??= Portraits.BareHex(Name, outfit);

    /// <summary>A fierce close-up on a slanted panel, 800 by 400, facing east.</summary>
    public Sprite HypePortrait => field ??= Portraits.Hype(Name, outfit);

    /// <summary>The whole pony with a white border, in the same frame as its menu clips.</summary>
    public Sprite OutlinedPortrait => field ??= Frames.Outlined(Name, outfit);

    /// <summary>The head from the front with a white border, 96 square.</summary>
    public Sprite MapFace => field ??= Portraits.MapFace(Name, outfit);

    /// <summary>The pony as a ball of light on the map.</summary>
    public SpriteClip Orb => field ??= new($"{Name} Orb", 8, loops: true, 4, frame => Portraits.Orb(Name, outfit.Palette, frame / 4f));

    /// <summary>For the battlefield: each frame is cropped to the pony, with its pivot on the ground.</summary>
    public SpriteClip Battle(BattleAct act) => FullSize(act, inMenu: false);

    /// <summary>For a canvas: every frame is 480 square.</summary>
    public SpriteClip Menu(BattleAct act) => FullSize(act, inMenu: true);

    /// <summary>For the map: each frame is cropped to the pony, with its pivot on the ground or the water.</summary>
    public SpriteClip Mini(Facing facing, Gait gait, Mood mood = Mood.Idle) => MiniSize(facing, gait, mood, inMenu: false);

    /// <summary>For a canvas: every frame is 160 square.</summary>
    public SpriteClip MenuMini(Facing facing, Gait gait, Mood mood = Mood.Idle) => MiniSize(facing, gait, mood, inMenu: true);

    SpriteClip FullSize(BattleAct act, bool inMenu) => clips.GetOrAdd((act, inMenu), _ =>
        Clip($"{Name} {act}", Choreography.Of(act), loops: false, new(Facing.Side, IsMini: false, inMenu)));

    SpriteClip MiniSize(Facing facing, Gait gait, Mood mood, bool inMenu) => clips.GetOrAdd((facing, gait, mood, inMenu), _ =>
        Clip($"{Name} {mood} {facing} {gait}", Choreography.Of(gait, mood), loops: gait != Gait.Revive,
            new(facing, IsMini: true, inMenu) { InWater = gait is Gait.Surf or Gait.SurfDash }));

    SpriteClip Clip(string name, Choreography.Dance dance, bool loops, Shot shot) =>
        new(name, dance.FramesPerSecond, loops, dance.Poses.Length, index =>
            frames.GetOrAdd(shot with { Pose = dance.Poses[index] }, posed => Frames.Take($"{name} {index}", outfit, posed)));
}
