/*
 * Lays sprites out in a labelled grid and writes it as one PNG, replacing a file of that name.
 * Both Save methods end in the one that takes labels, which sizes the bitmap from the number of
 * entries, then scales, centres and names them one by one, left to right and top to bottom. The
 * look comes from the record's own values, so a variant is made using "with".
 */
using SkiaSharp;

namespace PonyTamer.Playtest.Sheets;

/// <summary>A grid of labelled sprites in one PNG, each fitted to its cell.</summary>
public sealed record ContactSheet(int Columns, int CellWidth, int CellHeight)
{
    const int LabelHeight = 20;
    const float LabelSize = 13;

    public Color Background { get; init; } = Color.Hex(0xf3effc);

    /// <summary>Draws every sprite in solid black.</summary>
    public bool Silhouettes { get; init; }

    public void Save(string file, IEnumerable<Sprite> sprites) => Save(file, sprites.Select(sprite => (sprite.Name, sprite)));

    public void Save(string file, IEnumerable<(string Label, Sprite Sprite)> entries)
    {
        var cells = entries.ToList();
        int rowHeight = CellHeight + LabelHeight;
        // The row count rounds up, so 43 entries in 6 columns take (43 + 5) / 6 = 8 rows. An empty
        // list still gets one row, as the bitmap needs some height.
        using var bitmap = new SKBitmap(Columns * CellWidth, Math.Max(1, (cells.Count + Columns - 1) / Columns) * rowHeight);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Typefaces.SemiBold, LabelSize);
        // Stays at full size for measuring, because the other font is resized for each label.
        using var labelFont = new SKFont(Typefaces.SemiBold, LabelSize);
        using var ink = new SKPaint { IsAntialias = true, Color = Background.G > 0.5f ? SKColors.Black : SKColors.White };
        // SrcIn keeps the picture's alpha and replaces its colour.
        using var picture = new SKPaint { ColorFilter = Silhouettes ? SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) : null };
        canvas.Clear(Background);
        foreach ((int index, (string label, Sprite sprite)) in cells.Index())
        {
            float middle = (index % Columns + 0.5f) * CellWidth;
            float top = index / Columns * rowHeight;
            // The smaller ratio keeps the proportions: 200 x 100 in a 120 x 104 cell scales by 116
            // / 200 = 0.58, to 116 x 58.
            Vector2 size = sprite.Size * MathF.Min((CellWidth - 4) / sprite.Size.X, (CellHeight - 4) / sprite.Size.Y);
            using SKBitmap painted = sprite.Rasterize(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
            using SKImage image = SKImage.FromBitmap(painted);
            canvas.DrawImage(image, (int)(middle - size.X / 2), (int)(top + (CellHeight - size.Y) / 2), SKSamplingOptions.Default, picture);
            // A long name is set smaller rather than run into its neighbours'.
            font.Size = LabelSize * MathF.Min(1, (CellWidth - 6) / MathF.Max(1, labelFont.MeasureText(label)));
            canvas.DrawText(label, middle, top + CellHeight + 13, SKTextAlign.Center, font, ink);
        }
        using FileStream stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
