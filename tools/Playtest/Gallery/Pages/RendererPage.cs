/*
 * Draws one hand-placed scene straight into the draw list and reports input back. Build puts a
 * single component in the page; it reads the input in OnFrame and fills the list in Draw. The two
 * meet in the clicks list, to which a press adds its position and from which Draw paints a square.
 * Movement follows the clock, not a count of frames.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Content;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>What the window itself must get right: seams, sizes, trimming, clipping, colour effects, and where the input lands.</summary>
public sealed class RendererPage : GalleryPage
{
    public override Node Build() => new Node("Renderer").With(new TestCard());

    sealed class TestCard : Component, IScreenLayer, IFrame
    {
        static readonly Sprite Tile = new("Tile", 64, 64, canvas => canvas.Clear(Color.Hex(0x6fbf5a)));

        // Mostly empty margin, which the window trims away.
        static readonly Sprite Star = new("Star", 600, 600, canvas => canvas.Form(Shape.Star(300, 300, 180, 90, 5), Color.Hex(0xffc83d), 6, 16));

        static readonly ColorEffect[] Effects =
        [
            new(), new() { HueShift = 0.5f }, new() { Saturation = 0 }, new() { Value = 0.5f },
            new() { Add = new(0, 0.4f, 0) }, new() { Shine = 0.8f, ShinePosition = 0.5f },
        ];

        readonly List<Vector2> clicks = [];

        public int DrawOrder => 0;

        public void OnFrame()
        {
            foreach (MappedAction action in Enum.GetValues<MappedAction>().Where(ActionMap.Player.WentDown)) Log.Info($"action {action}");
            if (Keyboard.TypedText != "") Log.Info($"typed {Keyboard.TypedText}");
            if (Pointer.Wheel != 0) Log.Info($"wheel {Pointer.Wheel}");
            if (Pointer.WentDown) clicks.Add(Pointer.Position);
            if (Pointer.WentUp) Log.Info($"click {Pointer.Position:0}");
        }

        public void Draw(DrawList list)
        {
            list.Fill(DrawList.Screen, Ink.Indigo);
            Matrix3x2 drift = Matrix3x2.CreateScale(1.13f) * Matrix3x2.CreateTranslation(60.3f + MathF.Sin(Clock.Time) * 20, 60.7f);
            // Sixty cells make ten columns and six rows: cell 23 lies in column 3, row 2, at (192,
            // 128). The scale of 1.13 turns each 64 into 72.32, so that edges fall between whole
            // units, where a seam would show.
            for (int cell = 0; cell < 60; cell++) list.Add(Tile, new Rect(cell % 10 * 64, cell / 10 * 64, 64, 64), drift, Color.White);

            for (int i = 0; i < Effects.Length; i++)
                list.Add(GameStart.Icon, new Rect(60 + i * 240, 940, 220, 220), Matrix3x2.Identity, Color.White, Effects[i]);
            // Sides grow with the square of i: 16, 24, 48, 88, 144 and 216.
            for (int i = 0; i < 6; i++)
                list.Add(GameStart.Icon, Rect.Around(new(170 + i * 240, 720), new(16 + i * i * 8)), Matrix3x2.Identity, Color.White);

            DrawStar(list, new(1750, 850), 1.2f + MathF.Sin(Clock.Time * 2) * 0.4f);
            // The fill asks for the whole screen, so only the clip keeps it to 300 by 220. It is
            // set back afterwards, or the click marks would be cut off too.
            list.Clip = Rect.Around(new(1200, 300), new(300, 220));
            list.Fill(DrawList.Screen, Color.White.WithAlpha(0.2f));
            DrawStar(list, list.Clip.Center, 1);
            list.Clip = DrawList.Screen;

            foreach (Vector2 click in clicks) list.Fill(Rect.Around(click, new(16)), Color.White);
        }

        /// <summary>
        /// The rectangle is centred on the origin so that the star scales and turns about its own
        /// middle; the move to its place must come last.
        /// </summary>
        static void DrawStar(DrawList list, Vector2 place, float scale) => list.Add(
            Star, Rect.Around(default, Star.Size),
            Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(Clock.Time / 3) * Matrix3x2.CreateTranslation(place), Color.White);
    }
}
