/*
 * Fills one canvas with boxes of text at fixed places, in bands from the top down. Build registers
 * the text tags first and then calls four methods, each of which lays out a band. They all go
 * through Put, which makes a box with a label in it and returns the text block, so that a caller
 * can change its anchor, font or sizing afterwards.
 */
using PonyTamer.Art.Classes;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Settings;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>Every tag, size and dressing of text; auto-sizing, anchors and the typewriter in their boxes.</summary>
public sealed class TextPage : GalleryPage
{
    const string Sentence = "The wild <class_fire>Simber</> is watching you. Well, what will you do?";

    static readonly string[] Tags =
    [
        "basic", "white", "yellow", "pink", "green", "red", "blue", "gold", "scarlet", "periwinkle", "fail", "miss",
        "blink_red", "blink_gold", "blink_blue", "litebow", "litebow_slow",
    ];

    public override Node Build()
    {
        TextStyles.RegisterTags();
        Node canvas = new Node("Text").With(new Canvas(), new Image { Sprite = Sprite.Solid, Color = Palette.Indigo });
        ShowTags(canvas);
        ShowSizes(canvas);
        ShowDressings(canvas);
        ShowBoxes(canvas);
        return canvas;
    }

    static void ShowTags(Node canvas)
    {
        Put(canvas, new(40, 30, 2080, 110), string.Join("  ", Tags.Select(tag => $"<{tag}>{tag}")), TypeSize.Body);
        // Names are lowered to match the form of tag that Sentence uses, such as class_fire.
        IEnumerable<string> classes = ClassLooks.All.Select(look => $"<class_{look.Name.ToLowerInvariant()}>{look.Name}");
        Put(canvas, new(40, 150, 2080, 60), string.Join("  ", classes), TypeSize.Small);
    }

    static void ShowSizes(Node canvas)
    {
        Put(canvas, new(40, 230, 2080, 36), $"Tiny: {Sentence} 0123456789 Illegible minimum", TypeSize.Tiny);
        Put(canvas, new(40, 270, 2080, 44), $"Small: {Sentence} 0123456789", TypeSize.Small);
        Put(canvas, new(40, 320, 2080, 64), "<size=60%>Lv.<size=100%>38 <b>bold</b> <i>italic</i> ’é×−… ←↑→↓↔ ▲▼◀▶ ★♥♪✓◆● <3 馬", 48);
    }

    static void ShowDressings(Node canvas)
    {
        Font shadowed = TextStyles.FontFamilies()[0].ShadowedFont;
        // Put anchors text to the upper left, so centring has to be set on the block that it
        // returns.
        Put(canvas, new(40, 410, 500, 170), "Plain", TypeSize.Title, Palette.Sky).Anchor = TextAnchor.MiddleCenter;
        TextBlock block = Put(canvas, new(560, 410, 500, 170), "Shadowed\n<size=38%>and in small type", TypeSize.Title, Palette.Sky);
        (block.Anchor, block.Font) = (TextAnchor.MiddleCenter, shadowed);
        block = Put(canvas, new(1080, 410, 500, 170), "-27!", TypeSize.Huge, Palette.Mint);
        (block.Anchor, block.Style, block.OutlineWidth) = (TextAnchor.MiddleCenter, FontStyle.Bold, 0.1f);
        block.Gradient = new TextGradient(Palette.White, Palette.Gold);
        block = Put(canvas, new(1600, 410, 520, 170), "<gold>Fading</> out", TypeSize.Heading, Palette.Leaf);
        (block.Anchor, block.Font, block.Color) = (TextAnchor.MiddleCenter, shadowed, Color.White.WithAlpha(0.5f));
    }

    static void ShowBoxes(Node canvas)
    {
        float x = 40;
        foreach (float width in (float[])[220, 380, 560, 860])
        {
            // The size is left at 0 because auto-sizing, switched on next, is to choose it for
            // each width.
            TextBlock block = Put(canvas, new(x, 600, width, 220), Sentence, 0, Palette.Dusk);
            (block.AutoSize, block.Anchor) = (true, TextAnchor.MiddleCenter);
            // The boxes start at 40, 280, 680 and 1260, and the last ends at 2120, level with the
            // wide rows above.
            x += width + 20;
        }
        foreach (TextAnchor anchor in Enum.GetValues<TextAnchor>())
        {
            // Steps of 330 and 115 leave gaps of 20 and 15 between boxes of 310 by 100.
            var box = new Rect(40 + (int)anchor.Horizontal() * 330, 840 + (int)anchor.Vertical() * 115, 310, 100);
            Put(canvas, box, $"{anchor.Vertical()}<br>{anchor.Horizontal()}", TypeSize.Tiny, Palette.Dusk).Anchor = anchor;
        }
        Typewriter typewriter = Put(canvas, new(1040, 840, 1080, 330), $"{Sentence} {Sentence}", TypeSize.Large, Palette.Dusk).Typewriter;
        (typewriter.IsOn, typewriter.FadesIn) = (true, true);
        // Comes after the options are set, so that the text is revealed with them from its first
        // letter.
        typewriter.Restart();
    }

    /// <param name="place">From the top left of the screen, y down.</param>
    static TextBlock Put(Node canvas, Rect place, string text, float size, Color backdrop = default)
    {
        // The box hangs from the top left corner, where the canvas counts y upwards: a place 600
        // down becomes -600, hence the minus below.
        Node box = canvas.AddChild("Box").AnchorAt(Vector2.UnitY).With(new Image { Sprite = Sprite.Solid, Color = backdrop });
        (box.Size, box.AnchoredPosition) = (place.Size, new(place.Min.X, -place.Min.Y));
        // Text is inset by 12 only where a backdrop shows; the default colour has no alpha, so
        // text without one starts at the very edge of its place.
        Node label = box.AddChild("Label").FillParent(new Edges(backdrop.A > 0 ? 12 : 0));
        return label.Add(new Label { Text = text, Block = { Size = size, Anchor = TextAnchor.UpperLeft } }).Block;
    }
}
