using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Master;

/// <summary>The loading overlay and the notice shown while Escape is held.</summary>
public static class LoadingScreen
{
    /// <summary>Its background is clear: the transition's cover shows through, in whatever colour that has.</summary>
    public static Node Overlay()
    {
        Node overlay = Canvas("Loading", CanvasOrder.Loading,
            Group("Background").With(new Image { Color = Color.Clear }),
            Picture(Logo.Emblem, 420, 420).PinCenter().As(out Image logo),
            Icon(Logo.Emblem, 104).PinBottomRight(510, 64).As(out Image emblem),
            Label("", TypeSize.Large).Heavy().AlignLeft().Sized(420, 104).PinBottomRight(Margin, 64).As(out TavikText text),
            Paragraph("", TypeSize.Heading).AlignCenter().AlignMiddle().Sized(1600, 500).PinCenter(y: 80).As(out TavikText line),
            HexButton("Continue", Palette.Violet).Unfocusable().PinBottom(200).As(out TavikButton proceed));
        line.UseTypeWriter = true;
        UI_Loading loading = overlay.Add(new UI_Loading
        {
            CanvasRef = overlay.Add(new TavikCanvas { CanvasGroupRef = overlay.Add(new UiGroup { IsModal = true }) }),
            LogoImage = logo,
            LoadingImage = emblem,
            LoadingText = text,
            TransitionText = line,
            ContinueButton = proceed,
        });
        proceed.Node.OnClick(loading.OnAct);
        return overlay;
    }

    // Immediate, since a fade would stall while the game is paused.
    public static Node EscapeNotice() =>
        FadingCanvas("Escape", CanvasOrder.Escape, TavikCanvas.TransitionEnum.Immediate, takesInput: false,
            Panel(Hint("Esc", "Keep holding"), Heading("").As(out TavikText message), Label("", TypeSize.Body, Palette.Mist).As(out TavikText loss)).PinTop(Margin)
        ).With(new UI_EscapeSplash { MessageTextRef = message, LossTextRef = loss });
}
