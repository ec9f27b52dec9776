/*
 * Draws a text block in two stages. PlaceStamps arranges the text and keeps a stamp for each
 * letter that is not blank, and does so again only when the revision, box, anchor or outline
 * differs. Draw then prints the stamps in layers: shadow, outline, faces. Colours, effects and the
 * typewriter's progress are worked out at each drawing, so a change in them needs no new stamps.
 */
using System.Runtime.InteropServices;

namespace PonyTamer.Engine.Text;

public sealed partial class TextBlock
{
    // How far below its place a letter starts when the typewriter fades it in, as a share of its size.
    const float ArrivalDrop = 0.15f;

    readonly List<Stamp> stamps = [];

    // What the stamps were made for.
    (int Revision, Rect Box, TextAnchor Anchor, float Outline)? stamped;
    Rect inkBounds;

    /// <summary>A letter that leaves a mark, in its place in the box.</summary>
    readonly record struct Stamp(int Index, float Size, TextEffect? Effect, GlyphPicture Face, GlyphPicture Rim);

    /// <summary>Draws the text into a box (y up), which the matrix takes to the screen. The tint multiplies everything.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Rect box, Color tint)
    {
        // The text's own alpha goes into the tint, so it fades tagged letters and backings too.
        // PlainLook therefore takes the colour at full alpha, or it would count twice.
        tint = tint.WithAlpha(tint.A * Color.A);
        if (tint.A <= 0 || Text.Length == 0) return;
        float outline = MathF.Max(OutlineWidth, Font.OutlineWidth);
        PlaceStamps(box, outline);
        if (!inkBounds.Transformed(toScreen).Overlaps(list.Clip)) return;

        if (list.Texts is not null) NoteSize(list, toScreen);

        // Layer by layer, so that no letter's outline covers its neighbour.
        var press = new Press(list, toScreen, Typewriter.LettersShown, tint);
        if (Font.ShadowOffset != Vector2.Zero) DrawLayer(press, Font.ShadowColor, Font.ShadowOffset);
        if (outline > 0) DrawLayer(press, Font.OutlineColor, Vector2.Zero);
        DrawLayer(press, null, Vector2.Zero);
    }

    void NoteSize(DrawList list, in Matrix3x2 toScreen)
    {
        float smallest = float.MaxValue;
        foreach (ref readonly Stamp stamp in CollectionsMarshal.AsSpan(stamps))
        {
            if (stamp.Index < Typewriter.LettersShown) smallest = MathF.Min(smallest, stamp.Size);
        }
        // With no stamped letter shown yet, the smallest size is still at its starting value and
        // nothing is noted.
        if (smallest < float.MaxValue) list.Texts!.Add((Text, smallest * DrawList.ScaleOf(toScreen).Y, inkBounds.Transformed(toScreen)));
    }

    void PlaceStamps(Rect box, float outline)
    {
        // Measure may break the lines differently between two drawings; the stamps stay valid
        // because they hold their own places and pictures.
        if (stamped == (Revision, box, Anchor, outline)) return;
        stamped = (Revision, box, Anchor, outline);
        stamps.Clear();
        // Must run before the layout and arrangedSize are read below, since they may still belong
        // to another box.
        Arrange(box.Size);

        // Alignments 0, 1 and 2 become 0, 0.5 and 1, the share of the free room that goes before
        // the text. A text 100 wide, centred in a box of 300, starts 100 in.
        Vector2 share = new Vector2((int)Anchor.Horizontal(), (int)Anchor.Vertical()) / 2;
        Vector2 size = layout.Size * arrangedSize;
        Vector2 topLeft = new(box.Min.X + (box.Width - size.X) * share.X, box.Max.Y - (box.Height - size.Y) * share.Y);
        // The layout's size counts advances and line heights, not ink, so a type size is added to
        // both width and height.
        inkBounds = Rect.Around(topLeft + new Vector2(size.X, -size.Y) / 2, size + new Vector2(arrangedSize));
        foreach (TextLayout.Line line in layout.Lines)
            PlaceLine(line, topLeft + new Vector2((layout.Size.X - line.Width) * share.X, -line.Baseline) * arrangedSize, outline);
    }

    void PlaceLine(TextLayout.Line line, Vector2 pen, float outline)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            (Glyph glyph, float advance) = layout[i];
            float size = arrangedSize * letters[i].Scale;
            if (!glyph.IsBlank)
                stamps.Add(new(i, size, letters[i].Effect, glyph.Picture(0).At(pen, size), glyph.Picture(outline).At(pen, size)));
            // The advance already contains the letter's scale from Shape, so it is multiplied by
            // arrangedSize and not by size. Blank glyphs move the pen too.
            pen.X += advance * arrangedSize;
        }
    }

    /// <param name="backing">The colour of a shadow or an outline; none for the letters themselves.</param>
    void DrawLayer(in Press press, Color? backing, Vector2 shift)
    {
        LetterLook plain = PlainLook();
        Ink plainInk = press.Mix(plain, backing);
        foreach (ref readonly Stamp stamp in CollectionsMarshal.AsSpan(stamps))
        {
            // Stamps lie in letter order, so the first one not yet shown ends the layer.
            if (stamp.Index >= press.LettersShown) return;
            float arrival = Typewriter.Arrival(stamp.Index);
            // Letters without an effect that have fully arrived share one packed ink; the others
            // are mixed one by one.
            Ink ink = stamp.Effect is null && arrival >= 1 ? plainInk : press.Mix(LookOf(stamp, plain, arrival), backing);
            press.Print(backing is null ? stamp.Face : stamp.Rim, shift, stamp.Size, ink);
        }
    }

    /// <summary>
    /// The look comes in by value, so the plain look stays untouched for the next letter. An
    /// arrival of 0.5 puts the letter 0.075 of its size below its place.
    /// </summary>
    static LetterLook LookOf(in Stamp stamp, LetterLook look, float arrival)
    {
        look.Offset.Y = (arrival - 1) * ArrivalDrop;
        look.Tint(Color.White.WithAlpha(arrival));
        stamp.Effect?.ApplyEffect(ref look, stamp.Index);
        return look;
    }

    LetterLook PlainLook()
    {
        var look = new LetterLook();
        look.Paint(Color.White, Color.White);
        if (Gradient is not null) (look.TopLeft, look.TopRight, look.BottomLeft, look.BottomRight) = Gradient;
        look.Tint(Color.WithAlpha(1));
        return look;
    }

    /// <summary>A letter's look with its colours packed, which most letters of a text share.</summary>
    readonly record struct Ink(Vector2 Offset, uint BottomLeft, uint BottomRight, uint TopRight, uint TopLeft);

    /// <summary>What all letters of one drawing share.</summary>
    readonly record struct Press(DrawList List, Matrix3x2 ToScreen, int LettersShown, Color Tint)
    {
        readonly float scalePerSize = DrawList.ScaleOf(ToScreen).Y / Glyph.Em;

        public Ink Mix(LetterLook look, Color? backing)
        {
            // The tint's alpha counts twice here: at 0.5, with an opaque look, a quarter of the
            // backing's own alpha is left.
            if (backing is { } color)
            {
                // A backing shows through a half-faded letter, so it fades faster.
                uint packed = (color.WithAlpha(color.A * look.TopLeft.A * Tint.A) * Tint).Pack();
                return new(look.Offset, packed, packed, packed, packed);
            }
            look.Tint(Tint);
            return new(look.Offset, look.BottomLeft.Pack(), look.BottomRight.Pack(), look.TopRight.Pack(), look.TopLeft.Pack());
        }

        public void Print(in GlyphPicture picture, Vector2 shift, float size, in Ink ink)
        {
            // Offset and shift are shares of the type size, so they are scaled by it before the
            // matrix applies.
            Vector2 corner = Vector2.Transform(picture.Box.Min + (ink.Offset + shift) * size, ToScreen);
            // The edges use the matrix's axes without its translation, which the corner already
            // contains, so a turned or slanted matrix still gives the right four corners.
            Vector2 across = new Vector2(ToScreen.M11, ToScreen.M12) * picture.Box.Width;
            Vector2 up = new Vector2(ToScreen.M21, ToScreen.M22) * picture.Box.Height;
            // Box y runs up but texture y runs down, hence the bottom left corner takes texture
            // point (0, 1).
            List.Add(
                picture.Sprite,
                size * scalePerSize,
                new Corner(corner, Vector2.UnitY, ink.BottomLeft),
                new Corner(corner + across, Vector2.One, ink.BottomRight),
                new Corner(corner + across + up, Vector2.UnitX, ink.TopRight),
                new Corner(corner + up, Vector2.Zero, ink.TopLeft));
        }
    }
}
