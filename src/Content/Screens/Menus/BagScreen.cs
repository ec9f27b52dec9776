using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Theme.Widgets;
using Page = PonyTamer.Game.Menus.Bag.UI_PauseMenu_ItemBag.Page;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The item bag: the tabs and the list at the left, the selected item at the right. It starts hidden and fills its parent.</summary>
public static class BagScreen
{
    const float ListWidth = 1080;
    /// <summary>A row with the list's gap below it measures what the bag's scrolling rule counts as one row.</summary>
    const float RowPitch = 119, RowGap = 12;
    const float ListHeight = 5 * RowPitch;
    const float TabWidth = 206;
    /// <summary>Two lines beside the Use button, well above the smallest type at the smallest window.</summary>
    const float UseNoteSize = 30;

    /// <summary>The five tabs in the order the bag looks for the first one it can show.</summary>
    static readonly Kind[] Kinds =
    [
        new(Page.BasicItems, "Items", BagIcons.Basic, Palette.Gold, "No items", "What you find on your travels is kept here."),
        new(Page.BattleEquips, "Equips", BagIcons.BattleEquip, Palette.Flame, "No battle equips",
            "Your team wears one battle equip, and it works for whichever pony is out. Shops sell them."),
        new(Page.MoveTutors, "Tutors", BagIcons.MoveTutor, Palette.Violet, "No move tutors", "A move tutor teaches a pony a new move. Shops sell them."),
        new(Page.HealthCaps, "Health", BagIcons.HealthCap, Palette.Leaf, "No health capsules", "Health capsules heal your ponies. Shops sell them."),
        new(Page.CaptureGems, "Gems", BagIcons.CaptureGem, Palette.Rose, "No capture gems", "Capture gems catch wild ponies. Shops sell them."),
    ];

    /// <summary>A tab, and what the screen says while its page lists nothing.</summary>
    sealed record Kind(Page Page, string Text, Sprite Icon, Color Hue, string EmptyTitle, string EmptyNote);

    /// <summary>
    /// Back hides the bag, then does what the caller adds, there or on <paramref name="back"/>. The battle's bag gives capsules
    /// and gems back to the battle, which uses them in its own turn.
    /// </summary>
    public static UI_PauseMenu_ItemBag Build(UI_PauseMenu_ItemBag.Mode mode, out Button back, Page firstPage = Page.HealthCaps, Action? onBack = null)
    {
        Node page = Sheet("ItemBag", "Item Bag", out back,
            Shelf(out Shelves shelves),
            Describe(out Details details, 190,
                Row(gap: 24,
                    Paragraph("", UseNoteSize, Palette.Mist).AlignLeft().FillWidth().Named("Use note").As(out TavikText useNote).Hidden(),
                    HexButton("Use", Palette.Confirm).Named("Use").As(out Button use)).FillWidth())).Hinting(TabHint);
        // Tutors are taught only outside battle.
        UI_CustomizeMenu_MoveList? moveList = mode == UI_PauseMenu_ItemBag.Mode.ItemBag ? ((Template<UI_CustomizeMenu_MoveList>)MoveScreens.List).Spawn(page) : null;
        var bag = page.Run(new UI_PauseMenu_ItemBag
        {
            Links = Links(page, shelves, details, use, useNote),
            ItemBagMode = mode,
            StartingDisplayPage = firstPage,
            UseItemRightAway = mode != UI_PauseMenu_ItemBag.Mode.Battle,
            MoveList = moveList,
            TutorialBattleEquips = TutorialBook.BattleEquips,
        }, back);
        Wire(bag, shelves);
        use.Clicked += bag.UseItem_Clicked;
        back.Clicked += () => bag.view.Hide();
        back.Clicked += onBack;
        return bag;
    }

    /// <summary>Q and E turn the pages, as their tabs do.</summary>
    public static Node TabHint => Hint("Q / E", "Tabs");

    /// <summary>The tabs over the list of rows, with the scroll arrows at its right.</summary>
    public static Node Shelf(out Shelves shelves)
    {
        var tabs = new List<BagTab>();
        Node row = Row(gap: 8, Kinds.Select(kind => Tab(kind, tabs)));
        Node list = Row(gap: 12,
            ScrollList().Tall(ListHeight).FillWidth().As(out ScrollView rows),
            Column(IconButton("Scroll up", Skin.ArrowUp).As(out Button up), Spring(), IconButton("Scroll down", Skin.ArrowDown).As(out Button down))
                .Wide(92).Tall(ListHeight)).FillWidth();
        shelves = new Shelves(tabs, rows, up, down);
        return Column(gap: 20, row, list, Spring()).Wide(ListWidth).FillHeight();
    }

    /// <summary>The selected item's name, picture, count and description, over whatever the screen adds below.</summary>
    public static Node Describe(out Details details, float pictureSize, params IEnumerable<Node> below)
    {
        Node panel = Column(gap: 16, [
            Box(null, Color.White).Tall(104).FillWidth().As(out Image nameBox)
                .With(Label("", TypeSize.Large).Heavy().Outlined().Cover(28, 6, 28, 16).As(out TavikText name),
                    Label("", TypeSize.Large).Heavy().Outlined().Cover(28, 6, 28, 16).Named("Empty").As(out TavikText emptyTitle).Hidden()),
            Group("Picture",
                Icon(null, pictureSize).PinCenter().As(out Image icon),
                Badge("", Palette.Indigo).PinBottomRight(0, 0).As(out Node countBox).As(out TavikText count)).Tall(pictureSize + 10).FillWidth()
                .As(out Node picture),
            Box(null, Color.White).FillWidth().FillHeight().As(out Image descriptionBox)
                .With(Paragraph("", 36).AlignTop().Cover(32, 24, 32, 24).As(out TavikText description),
                    Paragraph("", 36, Palette.Mist).AlignTop().Cover(32, 24, 32, 24).Named("Empty note").As(out TavikText emptyNote).Hidden()),
            Row(Label("0/0", TypeSize.Small, Palette.Mist).FillWidth().AlignLeft().As(out TavikText pageCount)).FillWidth(),
            .. below]).Padded(40, 32).FillWidth().FillHeight().On(TeamSkin.Plain, Color.White).As(out Image mainPanel);
        details = new Details(nameBox, name, picture, icon, countBox, count, descriptionBox, description, pageCount, mainPanel, emptyTitle, emptyNote);
        return panel;
    }

    public static BagLinks Links(Node page, Shelves shelves, Details details, Button? use, TavikText? useNote = null)
    {
        UI_PopUp_PoolSelect pool = BattlePages.PoolSelect();
        Node message = MessagePopUp();
        page.With(pool.Node, message);
        return new BagLinks
        {
            scrollRect = shelves.Rows, btn_ScrollUp = shelves.Up, btn_ScrollDown = shelves.Down, btn_UseItem = use, UseNote = useNote,
            listedItemTemplate = () => ItemRow().Tall(RowPitch - RowGap).Part<UIp_Btn_ListedItem>(),
            PictureArea = details.Picture, img_SelectedIcon = details.Icon, img_NameBox = details.NameBox, img_DescriptionBox = details.DescriptionBox,
            img_MainPanel = details.MainPanel, txt_PageCount = details.PageCount, ItemName = details.Name,
            ItemDescription = details.Description, ItemCount = details.Count, ItemCountBox = details.CountBox,
            Tabs = shelves.Tabs, EmptyTitle = details.EmptyTitle, EmptyNote = details.EmptyNote, clr_Full = Palette.White, clr_Disabled = Palette.Faded,
            PoolSelectPopUp = pool, MessagePopUp = message.Part<UI_PopUp_Message>(),
        };
    }

    public static void Wire(UI_PauseMenu_ItemBag bag, Shelves shelves)
    {
        shelves.Up.Clicked += bag.OnScrollUp;
        shelves.Down.Clicked += bag.OnScrollDown;
        foreach (BagTab tab in shelves.Tabs)
        {
            tab.Button.Clicked += tab.Page switch
            {
                Page.BasicItems => bag.DisplayItemCaps,
                Page.BattleEquips => bag.DisplayBattleEquips,
                Page.MoveTutors => bag.DisplayMoveTutors,
                Page.HealthCaps => bag.DisplayHealthCaps,
                _ => bag.DisplayCaptureGems,
            };
        }
    }

    static Node Tab(Kind kind, List<BagTab> tabs)
    {
        Node tab = Box(TeamSkin.Plain, Color.White).Named(kind.Text).Sized(TabWidth, 96).With(
            Row(gap: 8, Icon(kind.Icon, 52).As(out Image icon), Label(kind.Text, TypeSize.Small).Heavy().Outlined().As(out TavikText label))
                .Cover(12, 4, 12, 12)).Clickable().Sounding(UiSounds.Select).As(out Button button);
        // Only the tab of the page shown is lit: a closed one keeps the face of any other and says so by its faded words and
        // icon, or the one open tab beside it would look lit against the dimmed ones.
        button.DimsWhenDisabled = false;
        tabs.Add(new BagTab
        {
            Page = kind.Page, Button = button, Label = label, Icon = icon,
            SelectedSprite = Skin.KeyIn(kind.Hue), DeselectedSprite = TeamSkin.Plain,
            NameBoxSprite = Skin.KeyIn(kind.Hue), DescriptionBoxSprite = TeamSkin.Deep(kind.Hue),
            EmptyTitle = kind.EmptyTitle, EmptyNote = kind.EmptyNote,
        });
        return tab;
    }

    public sealed record Shelves(List<BagTab> Tabs, ScrollView Rows, Button Up, Button Down);

    public sealed record Details(
        Image NameBox, TavikText Name, Node Picture, Image Icon, Node CountBox, TavikText Count, Image DescriptionBox, TavikText Description,
        TavikText PageCount, Image MainPanel, TavikText EmptyTitle, TavikText EmptyNote);
}
