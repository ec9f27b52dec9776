/*
 * Builds one scene in which each emitter tries out different settings, such as gravity, spin,
 * sway, colour over life and contact with a tagged wall. The Emitter helper gives them their
 * common defaults and their place. The world emitters are seen through the page's camera, while
 * the last one sits inside a clipped window on a canvas. Taking the picture is left to the base
 * class.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>Particles in the world and, at the top right, clipped inside a canvas; below them a tiled beam each way.</summary>
public sealed class ParticlesPage : GalleryPage
{
    static readonly Sprite Star = new("Star", 48, 48, canvas => canvas.Fill(Shape.Star(24, 25, 23, 10, 5), Color.White));
    /// <summary>
    /// The pivot is the middle of the left edge, so a tiled beam grows from its node: the one at x
    /// 0.5 runs 1.5 to the right, and the one at x 2 runs back over the same stretch with a width
    /// of -1.5.
    /// </summary>
    static readonly Sprite Dart = new("Dart", 48, 20, canvas => canvas.Fill(Shape.Polygon(0, 0, 48, 10, 0, 20, 10, 10), Color.White)) { Pivot = new(0, 0.5f), PixelsPerUnit = 150 };
    static readonly Gradient Rainbow = Gradient.Even(Color.Hex(0xff5a5a), Color.Hex(0xffd83d), Color.Hex(0x58e07a), Color.Hex(0x4da6ff));
    /// <summary>
    /// The last colour has an alpha of 0, so particles fade out as they age.
    /// </summary>
    static readonly Gradient Embers = Gradient.Even(Color.Hex(0xfff0a0), Color.Hex(0xff8030), Color.Hex(0xc02040, 0));

    public override Node Build()
    {
        // One sprite object serves twice: the Figure node draws it, and an emitter below takes it
        // as the shape to emit from.
        var figure = new WorldSprite(ScrollingMap.Critter.Frames[0]) { Color = Color.Grey };
        return new Node("Particles").With(
            new Node("Camera").With(new Camera(1.35f) { Background = Ink.Indigo }),
            Emitter(-1.7f, 0, new() { Rate = 60, Direction = (70, 110), Speed = (1.8f, 2.4f), Gravity = new(0, -3), Spin = (-200, 200), Palette = Rainbow }),
            Emitter(-0.6f, 0, new()
            {
                Rate = 70, Area = new(0.3f, 0), Direction = 90, Speed = (0.5f, 1), Sway = 0.04f, Size = 0.25f,
                SizeOverLife = new Curve(Ease.Linear, (0, 1), (1, 0.2f)), ColorOverLife = Embers,
            }),
            new Node("Figure") { LocalScale = new(6, 6, 1) }.At(0.45f, 0).With(figure),
            Emitter(0, 0, new() { Rate = 250, Shape = figure, Size = 0.04f, SortingOrder = 1, ColorOverLife = Embers }),
            Emitter(-2.2f, -0.7f, new() { Sprite = Dart, Rate = 25, Direction = (5, 20), Speed = 4, Gravity = new(0, -3), Size = 0.15f, FacesMotion = true, HitsTag = "Wall" }),
            new Node("Wall") { Tag = "Wall" }.At(0, -0.75f).With(new WorldSprite(Sprite.Solid) { TiledSize = new(0.08f, 1) }, new ContactBox(0.08f, 1)),
            new Node("Beam").At(0.5f, -0.6f).With(new WorldSprite(Dart) { TiledSize = new(1.5f, Dart.WorldSize.Y) }),
            new Node("Beam back").At(2, -0.9f).With(new WorldSprite(Dart) { TiledSize = new(-1.5f, Dart.WorldSize.Y) }),
            new Node("Canvas").With(new Canvas()).With(
                new Node("Window") { Size = new(420, 420) }.At(760, 280).With(new Image { Sprite = Sprite.Solid, Color = Ink.ShadeTone }, new Clipper())
                    .With(Emitter(0, 0, new() { Rate = 80, Speed = (200, 350), Size = (30, 60), Palette = Rainbow }))));
    }

    /// <summary>
    /// Changes the emitter it is given, so each call needs a new one.
    /// </summary>
    static Node Emitter(float x, float y, ParticleEmitter emitter)
    {
        // Only an emitter without a sprite gets the star; the darts keep theirs. Loops and
        // HeadStart are overwritten whatever the caller set.
        emitter.Sprite ??= Star;
        (emitter.Loops, emitter.HeadStart) = (true, 1);
        return new Node("Emitter").At(x, y).With(emitter);
    }
}
