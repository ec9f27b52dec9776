using System.Collections.Concurrent;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.People.Rig;

namespace PonyTamer.Art.People;

/// <summary>
/// Somebody's looks, and every picture of them. Vary one with <c>with</c>. Asking for a picture paints nothing,
/// and asking again gives the same object.
/// </summary>
public sealed record Person(string Name, Physique Physique, Complexion Complexion, Hair Hair, Dye HairColor)
{
    static readonly ConcurrentDictionary<(Person, object), object> Pictures = [];

    public Clothes Clothes { get; init; }
    public Dye Top { get; init; } = 0x5c9cdc;
    public Dye Bottom { get; init; } = 0x44508c;
    public Dye Trim { get; init; } = 0xfff1d2;
    public Dye Eyes { get; init; } = 0x6a4030;
    public Hat Hat { get; init; }

    /// <summary>The colour of the top, unless given.</summary>
    public Dye? HatColor { get; init; }

    public Extras Extras { get; init; }

    /// <summary>The head with a white border, 96 square.</summary>
    public Sprite MapIcon => Once(nameof(MapIcon), () => Framing.MapIcon(this));

    /// <summary>Whirling round on a surfboard.</summary>
    public SpriteClip Spin => Once(nameof(Spin), () => OnMap("Spin", Moves.Spin));

    /// <summary>Coming out of a spin; it does not loop.</summary>
    public SpriteClip SpinOut => Once(nameof(SpinOut), () => OnMap("SpinOut", Moves.SpinOut));

    /// <summary>A loop for the map, about 1.4 cells tall, with its pivot at the feet and no shadow.</summary>
    public SpriteClip Clip(Stance stance, Heading heading, Expression face = Expression.Calm) =>
        Once((stance, heading, face), () => OnMap($"{stance} {face} {heading}", Moves.Of(stance, new(heading, face))));

    /// <summary>Lifts a find overhead and stays so, or lowers it again. <paramref name="stance"/> is Idle, Surf or Ride.</summary>
    public SpriteClip Pickup(Stance stance, bool raising) =>
        Once((stance, raising), () => OnMap($"{stance} {(raising ? "Raise" : "Lower")}", Moves.Pickup(stance, raising)));

    /// <summary>For a canvas: every frame is 300 by 380. It plays once.</summary>
    public SpriteClip Menu(Stance stance, Heading heading = Heading.South, Expression face = Expression.Calm) =>
        Once((nameof(Menu), stance, heading, face), () =>
            Film($"Menu {stance}", Moves.Of(stance, new(heading, face)) with { Loops = false }, Framing.InMenu));

    /// <summary>Head and shoulders in a hexagon, 256 square.</summary>
    public Sprite Portrait(Expression face = Expression.Calm) => Once(face, () => Framing.Portrait(this, face));

    internal bool Has(Extras extra) => (Extras & extra) != 0;

    SpriteClip OnMap(string name, Moves.Move move) => Film(name, move, Framing.OnMap);

    SpriteClip Film(string name, Moves.Move move, Func<string, Person, Pose, Sprite> take)
    {
        // A pose that is held for several frames is painted once.
        Dictionary<Pose, Sprite> taken = [];
        return new($"{Name} {name}", move.FramesPerSecond, move.Loops, move.FrameCount, frame =>
        {
            Pose pose = move.PoseAt(frame);
            return taken.TryGetValue(pose, out Sprite? sprite) ? sprite : taken[pose] = take($"{Name} {name} {frame}", this, pose);
        });
    }

    T Once<T>(object key, Func<T> make) where T : class => (T)Pictures.GetOrAdd((this, key), _ => make());
}
