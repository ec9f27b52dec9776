using PonyTamer.Art.Brand;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.Scripting.Cutscenes.Credits;
using static PonyTamer.Content.Screens.Theme.Widgets;
using static PonyTamer.Game.Core.UiKit.TavikCanvas;

namespace PonyTamer.Content.Screens.Story;

/// <summary>The end credits: the logo over a starry backdrop, and four pages of thanks that fade in and out below it.</summary>
public static class CreditsScreen
{
    /// <summary>Above the black of the ending, which comes in under the loading overlay's order.</summary>
    const int Order = CanvasOrder.Loading + 50;

    const float Width = 1500;

    public static UI_CreditsCutscene Build()
    {
        Node main = FadingCanvas("Credits", Order, TransitionEnum.SlowFade, takesInput: true,
            Layer("Background", Box(Skin.Backdrop, Palette.White), Box(Sprite.Solid, Palette.Night with { A = 0.55f })).As(out Node background),
            Layer("Logo", Picture(Logo.Title, 780, 481).PinTop(40)).As(out Node logo),
            Words("Page1", 200, Title("Thank you for playing!"),
                Paragraph("Every pony you met is still out there, waiting for the next tamer to say hello.").AlignCenter()).As(out Node page1),
            Words("Page2", 260, Heading("Made with care"), Paragraph("Story, pictures, music and code by the Pony Tamer team.").AlignCenter(),
                ContributorLinks()).As(out Node page2),
            Words("Page2Alt", 110, Paragraph("Every picture, tune and sound in this game was made for it, from scratch.", color: Palette.Mist).AlignCenter())
                .As(out Node page2Alt),
            Words("Page3", 300, Heading("With thanks")).As(out Node page3),
            Words("Page3Alt1", 210, Paragraph("to everyone who played the early versions and told us what was wrong,").AlignCenter()).As(out Node page3Alt1),
            Words("Page3Alt2", 120, Paragraph("and to you, for walking the whole way.").AlignCenter()).As(out Node page3Alt2),
            Words("Page4", 170, Title("The end... for now."),
                Caption("The region keeps going after the story. So do the ponies."),
                Space(20),
                Row(gap: 24,
                        Picture(GlyphIcons.Heart, 72, 72).Named("Page4Finger").Tinted(Palette.Rose).As(out Node finger),
                        HexButton("Support the game", Palette.Rose).Named("Support").As(out Node support))
                    .Named("SupportLink").As(out Node link)).As(out Node page4));

        // The run lives beside its canvases, which start hidden.
        var credits = new Node("CreditsCutscene").With(main).Add(new UI_CreditsCutscene
        {
            MainCanvas = main.Get<TavikCanvas>()!,
            BackgroundCanvas = background.Get<TavikCanvas>()!,
            LogoCanvas = logo.Get<TavikCanvas>()!,
            Page1Canvas = page1.Get<TavikCanvas>()!,
            Page2Canvas = page2.Get<TavikCanvas>()!,
            Page2CanvasAlt = page2Alt.Get<TavikCanvas>()!,
            Page3Canvas = page3.Get<TavikCanvas>()!,
            Page3CanvasAlt1 = page3Alt1.Get<TavikCanvas>()!,
            Page3CanvasAlt2 = page3Alt2.Get<TavikCanvas>()!,
            Page4Canvas = page4.Get<TavikCanvas>()!,
            Page4Finger = finger,
        });
        support.OnClick(credits.OpenPatreonLink);

        // A link with no address leads nowhere, so it is not offered.
        link.Active = !string.IsNullOrWhiteSpace(App.Settings.Links.Patreon);
        return credits;
    }

    /// <summary>The pages of the contributors, a button for each whose address is set; none at all when no address is.</summary>
    static Node ContributorLinks()
    {
        Node row = Row(gap: 24).Named("ContributorLinks");
        OpenWebLink web = row.Add(new OpenWebLink());
        WebLinks links = App.Settings.Links;
        (string Name, string Address, Action Open)[] pages =
        [
            ("Their Videos", links.CreditVideoChannel, web.OpenLink_CreditVideoChannel),
            ("Their Music", links.CreditMusicPage, web.OpenLink_CreditMusicPage),
            ("Their News", links.CreditSocialPage, web.OpenLink_CreditSocialPage),
        ];
        row.Active = pages.Any(page => !string.IsNullOrWhiteSpace(page.Address));
        return row.With(pages.Where(page => !string.IsNullOrWhiteSpace(page.Address))
            .Select(page => TextButton(page.Name, onClick: page.Open).Sized(260, 72)));
    }

    /// <summary>A part of the credits that fades as a whole; it fills the screen and starts shown.</summary>
    static Node Layer(string name, params IEnumerable<Node> children)
    {
        var group = new UiGroup { Interactable = false, BlocksPointer = false };
        return Group(name, children).With(group, new TavikCanvas { CanvasGroupRef = group, AutoZeroPosition = false, IsInteractable = false });
    }

    /// <summary>A page of words under the logo, this far up from the bottom.</summary>
    static Node Words(string name, float fromBottom, params IEnumerable<Node> lines)
    {
        var group = new UiGroup();
        Node page = Column(gap: 18, lines).Named(name).Wide(Width).PinBottom(fromBottom);
        return Group(name, page).With(group, new TavikCanvas { CanvasGroupRef = group, AutoZeroPosition = false, DefaultTransition = TransitionEnum.SlowFade });
    }
}
