using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Master;

/// <summary>The layer of screen effects that the overworld and the battle each have.</summary>
public static class OverlayLayer
{
    const float BarHeight = 140;

    /// <param name="dialogueBox">Drawn above the fades, if the scene has one.</param>
    public static UI_OverlayEffect Build(int order, UI_Overworld_Dialogue? dialogueBox = null)
    {
        Node canvas = Canvas("Overlay", order,
            Group("Weather").As(out Node weather),
            Box(Sprite.Solid, Color.Clear).Named("FullScreen").As(out Image fullScreen),
            Group("LetterBox", Bar(edge: 1).As(out Image top), Bar(edge: 0).As(out Image bottom)).As(out Node letterBox),
            Group("Text", Paragraph("", TypeSize.Heading).Outlined().AlignCenter().AlignMiddle().Cover(240).As(out TavikText text)).As(out Node holder));
        if (dialogueBox is not null) canvas.AddChild(dialogueBox.Node);
        return canvas.Add(new UI_OverlayEffect
        {
            WeatherParentTransform = weather,
            FullScreenImage = fullScreen,
            LetterBox = letterBox,
            LetterBoxTopImage = top,
            LetterBoxBottomImage = bottom,
            TextObject = holder,
            CenterText = text,
            DialogueConversation = dialogueBox,
            VignetteSprite = TransitionMasks.Vignette,
        });
    }

    // Both bars stand on their edge of the screen; the top one is flipped to hang from it.
    static Node Bar(float edge)
    {
        Node bar = Box(Sprite.Solid, Color.Black).Named("Bar").Tall(BarHeight).PinBottom();
        (bar.AnchorMin, bar.AnchorMax) = (new(0, edge), new(1, edge));
        bar.AnchoredPosition = Vector2.Zero;
        bar.LocalScale = new(1, 1 - 2 * edge, 1);
        return bar;
    }
}
