/*
 * Builds the modal tutorial canvas and the manager that opens it. The page starts hidden under a
 * clear veil; UI_Tutorial holds both, with the buttons and page dots, and the buttons call back
 * into it. TutorialManager sits on the parent node and reaches the canvas through its
 * TutorialView.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Master;

/// <summary>The tutorial's veil and its page.</summary>
public static class TutorialScreen
{
    /// <summary>
    /// The picture is 200 narrower than this, 1200, to leave room for the panel's and the well's
    /// edges.
    /// </summary>
    const float PageWidth = 1400;

    public static Node Build()
    {
        Node canvas = Canvas("Tutorial", CanvasOrder.Tutorial,
            Box(Sprite.Solid, Color.Clear).As(out Image veil),
            Panel(
                Well(Picture(null, PageWidth - 200, 540).As(out Image picture)).FillWidth(),
                Paragraph("").AlignCenter().AlignMiddle().Tall(190).As(out TavikText text),
                Row(HexButton("Previous", Palette.Neutral).As(out Button previous),
                    PageDots().FillWidth().As(out TavikPageIndicator dots),
                    HexButton("Next", Palette.Blue).FaintWhileActRests().As(out Button next),
                    HexButton("Done", Palette.Confirm).FaintWhileActRests().As(out Button done)).FillWidth()
            ).Wide(PageWidth).PinCenter().Hidden().As(out Node page)).With(new UiGroup { IsModal = true });
        UI_Tutorial view = canvas.Add(new UI_Tutorial
        {
            VeilImage = veil,
            VeilFadeInColor = Palette.Veil,
            TutorialImage = picture,
            TutorialText = text,
            PageIndicator = dots,
            PreviousButton = previous,
            NextButtonObject = next.Node,
            DoneButtonObject = done.Node,
            TutorialContentTransform = page,
        });
        previous.Clicked += view.OnPrevious;
        next.Clicked += view.OnNext;
        // Done takes the same step as Next, so it is OnNext that has to tell turning a page from
        // ending the tutorial.
        done.Clicked += view.OnNext;
        return new Node("Tutorials").With(new TutorialManager { TutorialView = view }).With(canvas);
    }
}
