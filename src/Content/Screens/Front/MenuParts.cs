using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>What the title and versus screens have in common.</summary>
static class MenuParts
{
    /// <summary>One of the big choices of a menu.</summary>
    public static Node MenuButton(string text, Sprite icon, Color color) => HexButton(text, color).Sized(660, 116)
        .With(Icon(icon, 60).PinLeft(52, 5)).Set<TavikText>(label => label.Node.Cover(112, 10, 64, 20));

    public static Node BackButton() => TextButton("Back", Palette.Danger).Sounding(UiSounds.Back);

    public static Node KeyHints() => Footer(Hint("Arrows", "Move"), Hint("Z", "Choose"), Hint("X", "Back"));

    /// <summary>A pop-up with one thing to say and a button that closes it.</summary>
    public static View Notice(string name, string title, string text)
    {
        Node popUp = Modal(name, 1240, PopUpTitle(title), Divider(), PopUpText(text), HexButton("OK", Palette.Confirm).As(out Button ok));
        View view = popUp.LeftBy(ok).Part<View>();
        ok.Clicked += () => view.Hide();
        return view;
    }

    /// <summary>Gives a screen its keys: Cancel presses the first of these that is there.</summary>
    public static Node LeftBy(this Node screen, params Control[] waysBack) =>
        screen.With(new MenuKeys { WaysBack = waysBack, DefaultSelectedObject = screen.Part<View>().FirstFocus?.Node });

    /// <summary>The menu comes back with the button that left it focused, not with its first.</summary>
    public static Node ComesBackTo(this Node menu, params Button[] waysOut)
    {
        View view = menu.Part<View>();
        MenuKeys keys = menu.Part<MenuKeys>();
        foreach (Button way in waysOut) way.Clicked += () => (view.FirstFocus, keys.DefaultSelectedObject) = (way, way.Node);
        return menu;
    }

    /// <summary>The button closes one view and opens another.</summary>
    public static void Leads(this Button button, View from, View to) => button.Clicked += () =>
    {
        from.Hide();
        to.Show();
    };
}
