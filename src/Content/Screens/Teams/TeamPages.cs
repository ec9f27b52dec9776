using System.Diagnostics.CodeAnalysis;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>What the team screens' layouts have in common.</summary>
static class TeamPages
{
    /// <summary>A page with a way back in its header, and the keys along its foot.</summary>
    public static Node Sheet(string name, string title, out Button back, params IEnumerable<Node> columns) =>
        Sheet(name, title, [], out back, columns);

    /// <summary>A sheet whose header also carries what holds for the whole page, before the way back.</summary>
    public static Node Sheet(string name, string title, Node[] notes, out Button back, params IEnumerable<Node> columns) => Page(name,
        Body(columns),
        Header(title, [.. notes, TextButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out back)]),
        Footer(Hint("Z", "Choose"), Hint("X", "Back")));

    /// <summary>More keys for the hints in a sheet's footer, after Choose and Back.</summary>
    public static Node Hinting(this Node sheet, params IEnumerable<Node> hints)
    {
        sheet.Find("Footer", includeInactive: true)?.Children.First().With(hints);
        return sheet;
    }

    /// <summary>Puts the behaviour on its page, with the button that Cancel presses.</summary>
    public static T Run<T>(this Node page, T screen, Button cancel) where T : InputResponderBehaviour
    {
        screen.DefaultCancelSelectable = cancel;
        // Whatever was opened over the page goes with it.
        page.Part<View>().Hidden += () =>
        {
            foreach (Node child in page.Children) child.Get<View>()?.Hide(instantly: true);
        };
        return page.Add(screen);
    }

    /// <summary>A screen that opens over the page, and is not built until it does.</summary>
    /// <remarks>The lazy value could also make one by its own constructor, which a native build must then keep.</remarks>
    public static Lazy<T> Over<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(this Node page, Template<T> build)
        where T : Component => new(() => build.Spawn(page));

    /// <summary>A <c>ScrollList</c> with the two arrows of a <see cref="ListPager"/> at its right.</summary>
    public static Node PagedList(out ScrollView list)
    {
        Node row = PagedList(out list, out Button up, out Button down);
        var pager = row.Require<ListPager>();
        up.Clicked += pager.OnScrollUp;
        down.Clicked += pager.OnScrollDown;
        return row;
    }

    /// <summary>The same, for a list that turns its own pages: the pager only says which way there is more.</summary>
    public static Node PagedList(out ScrollView list, out Button up, out Button down)
    {
        Node row = Row(gap: 12,
            ScrollList().As(out list),
            Column(IconButton("Page up", Skin.ArrowUp).As(out up), Spring(), IconButton("Page down", Skin.ArrowDown).As(out down))
                .Wide(92).FillHeight()).Fill();
        row.Add(new ListPager { scrollRect = list, btn_scrollUp = up, btn_scrollDown = down });
        return row;
    }

    /// <summary>A button whose owner swaps its sprite.</summary>
    public static Node Swapping(string text, Sprite face) => TextButton(text, Color.White).Set<Image>(image => image.Sprite = face);

    public static Node Notice(string name, string title, string message) => Notice(name, title, message, out _);

    /// <param name="text">The message, for a notice whose words are filled in when it is shown.</param>
    public static Node Notice(string name, string title, string message, out TavikText text)
    {
        Node notice = Modal(name, 1240, PopUpTitle(title), Divider(), PopUpText(message).As(out text), HexButton("OK", Palette.Confirm).As(out Button ok));
        ok.Clicked += () => notice.Part<View>().Hide();
        return notice.Run(new ModalKeys(), ok).Node;
    }
}
