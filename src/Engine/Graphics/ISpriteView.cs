namespace PonyTamer.Engine.Graphics;

/// <summary>A component that shows one sprite, in the world or on a canvas. Clips, animators and fades drive it through this.</summary>
public interface ISpriteView : IDestructible
{
    Sprite? Sprite { get; set; }

    Color Color { get; set; }

    ColorEffect? Effect { get; set; }
}

public static class SpriteViewTweens
{
    const string Property = "Color";

    public static Tween ColorTo(this ISpriteView view, Color color, float duration) =>
        Tween.Value(view, Property, view.Color, color, duration, value => view.Color = value);

    public static Tween FadeTo(this ISpriteView view, float alpha, float duration) =>
        Tween.Value(view, Property, view.Color.A, alpha, duration, value => view.Color = view.Color.WithAlpha(value));
}
