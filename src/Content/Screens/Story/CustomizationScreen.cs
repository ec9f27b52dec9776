using PonyTamer.Art.People;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.Scripting.Cutscenes.Introduction;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Story;

/// <summary>The introduction's questions: which tamer, the tamer's name, and the partner's name, one page at a time.</summary>
public static class CustomizationScreen
{
    const float PageWidth = 1180, PortraitHeight = 160;

    public static UI_IntroPlayerCustomization Build()
    {
        UI_IntroPlayerCustomization? screen = null;
        Node tamers = Page("HumanSelect", "Who are you?", "Choose the tamer who will set out.",
            Row(gap: 60,
                Tamer(Townsfolk.Niko, HumanSelection.Niko, Palette.Teal).As(out Node niko),
                Tamer(Townsfolk.Kari, HumanSelection.Kari, Palette.Rose)).As(out Node tamerRow),
            // The keys, as on every other picker; in the corner, so that the panel grows no taller over the professor.
            Column(gap: 12, Hint("Arrows", "Move"), Hint("Z", "Choose")).Named("KeyHints").AlignRight().PinBottomRight(44, 40)
                .As(out Node tamerHints));
        Node tamerName = Page("HumanName", "Your name", "It goes on your tamer card, and everyone will call you by it.",
            TextField("Your name").As(out TextField humanField).Wide(640),
            GameParts.NameHint(),
            HexButton("That's me", Palette.Confirm, () => screen?.OnSetHumanName()).As(out Node confirmHuman));
        Node ponyName = Page("PonyName", "Your partner's name",
            "The pony who walks beside you. Pick a name you like to call.",
            TextField("A pony's name").As(out TextField ponyField).Wide(640),
            GameParts.NameHint(),
            HexButton("Perfect", Palette.Confirm, () => screen?.OnSetPonyName()).As(out Node confirmPony));

        Node canvas = Canvas("Customization", CanvasOrder.PopUps, tamers, tamerName, ponyName).As(out Node root);
        UiGroup group = root.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        root.Active = false;
        screen = root.Add(new UI_IntroPlayerCustomization
        {
            View = group,
            HumanSelectContent = tamers,
            HumanNameContent = tamerName,
            PonyNameContent = ponyName,
            HumanNameInputField = humanField,
            PonyNameInputField = ponyField,
            HumanSelectFocus = niko,
            HumanSelectLooks = [tamerRow.Add(new UiGroup()), tamerHints.Add(new UiGroup())],
            HumanNameConfirm = confirmHuman.Part<Button>(),
            PonyNameConfirm = confirmPony.Part<Button>(),
        });
        // Enter on a typed name is the confirm button's press, as in every name box; on an empty one it types on.
        ConfirmOnEnter(humanField, confirmHuman);
        ConfirmOnEnter(ponyField, confirmPony);
        foreach (Node tamer in (ReadOnlySpan<Node>)[niko, tamers.Find("Kari")!])
        {
            HumanSelection choice = Enum.Parse<HumanSelection>(tamer.Name);
            tamer.OnClick(() => screen.OnSetHumanSelection(choice));
        }
        return canvas.Get<UI_IntroPlayerCustomization>()!;
    }

    static void ConfirmOnEnter(TextField field, Node confirm) => field.Submitted += typed =>
    {
        if (typed.Trim(' ', '-') == "") field.BeginEditing();
        else confirm.Get<Control>()?.Click();
    };

    /// <summary>A panel low on the screen, below the professor at the middle of the stage, who stays in sight while asking.</summary>
    static Node Page(string name, string title, string explanation, params IEnumerable<Node> controls) =>
        Panel([Heading(title), Caption(explanation), Space(10), .. controls]).Named(name).Wide(PageWidth).AlignCenter().PinBottom(24);

    static Node Tamer(Person look, HumanSelection choice, Color color) =>
        Column(gap: 14,
                Picture(look.Portrait(Expression.Happy), PortraitHeight, PortraitHeight),
                Label(choice.ToString(), TypeSize.Large).Heavy().Outlined())
            .Padded(30, 14).On(Skin.Round, color).Named(choice.ToString()).Clickable();
}
