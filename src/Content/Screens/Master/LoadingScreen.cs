using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Master;

/// <summary>The loading overlay, the notice shown while Escape is held, and the word that progress is not being kept.</summary>
public static class LoadingScreen
{
    const float TroubleWidth = 1500;

    static readonly Dictionary<SaveTrouble, string> TroubleReasons = new()
    {
        [SaveTrouble.NotAFolder] = "The save folder's name is taken by a file.",
        [SaveTrouble.ReadOnly] = "The save folder is read-only.",
        [SaveTrouble.DiskFull] = "The disk that holds the save folder is full.",
        [SaveTrouble.Unreadable] = "A save file cannot be read, so it is not written over.",
        [SaveTrouble.Refused] = "The save folder cannot be written to.",
    };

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

    const float HoldBarHeight = 24;

    // Immediate, since a fade would stall while the game is paused.
    public static Node EscapeNotice() =>
        FadingCanvas("Escape", CanvasOrder.Escape, TavikCanvas.TransitionEnum.Immediate, takesInput: false,
            Panel(
                Hint("Esc", "Keep holding"),
                Heading("").As(out TavikText message),
                Bar(Palette.Sun, amount: 0, height: HoldBarHeight).As("Fill", out Image held),
                Label("", TypeSize.Body, Palette.Mist).As(out TavikText loss)
            ).PinTop(Margin)
        ).With(new UI_EscapeSplash { MessageTextRef = message, LossTextRef = loss, HoldFillRef = held });

    /// <summary>
    /// Above the loading overlay, since a new game's introduction plays while that is up. The watch that shows it is to stand on
    /// a node that is always on.
    /// </summary>
    public static Node SaveTroubleNotice(out UI_SaveTrouble watch)
    {
        Node canvas = FadingCanvas("SaveTrouble", CanvasOrder.Warning, TavikCanvas.TransitionEnum.Immediate, takesInput: false,
            Panel(
                Heading("Progress cannot be saved"),
                Paragraph("").As(out TavikText reason),
                Paragraph("You can play on, but nothing from now on will be kept."),
                Paragraph("", TypeSize.Small, Palette.Mist).As(out TavikText folder)
            ).Wide(TroubleWidth).PinTop(Margin));
        watch = new UI_SaveTrouble { CanvasRef = canvas.Part<TavikCanvas>(), ReasonText = reason, FolderText = folder, Reasons = TroubleReasons };
        return canvas;
    }
}
