namespace PonyTamer.Content.Screens.Theme;

public static partial class Widgets
{
    /// <summary>The width of a hexagon that stands on a point, as a share of its height.</summary>
    public const float HexAspect = 13f / 15;

    /// <summary>A sprite stretched over the whole parent, unless sized. The pointer passes through.</summary>
    public static Node Box(Sprite? sprite, Color color) =>
        new Node(sprite?.Name ?? "Box").Fill().With(new Image { Sprite = sprite, Color = color, TakesHits = false });

    /// <summary>A sprite as large as fits the size, in its own proportions. The pointer passes through.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        Box(sprite, Color.White).Named("Picture").Sized(width, height).Set<Image>(image => image.PreservesAspect = true);

    public static Node Picture(Sprite sprite) => Picture(sprite, sprite.Size.X, sprite.Size.Y);

    public static Node Icon(Sprite? sprite, float size = 64) => Picture(sprite, size, size).Named("Icon");

    public static Node Gem(Color color, float height = 44) => Picture(Skin.Gem, height * HexAspect, height).Named("Gem").Tinted(color);

    /// <summary>A hexagon of one colour with a "Portrait" on it and a white "Rim" round it.</summary>
    public static Node HexFrame(Sprite? portrait, Color background, float height = 200) =>
        Box(Skin.Hex, background).Named("HexFrame").Sized(height * HexAspect, height).With(
            Icon(portrait).Named("Portrait").Cover(height * 0.04f),
            Box(Skin.HexRim, Color.White).Named("Rim"));

    /// <summary>A dark track that fills the width, with an image "Fill" whose fill amount is the value.</summary>
    public static Node Bar(Color color, float amount = 1, float height = 32) =>
        Box(Skin.Pill, Palette.Night).Named("Bar").Tall(height).With(
            Box(Skin.BarFill, color).Named("Fill").Cover(height / 10).Set<Image>(fill => fill.FillAmount = amount));
}
