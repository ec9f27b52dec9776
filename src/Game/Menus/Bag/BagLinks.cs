namespace PonyTamer.Game.Menus.Bag;

/// <summary>The parts of the bag's layout that its behaviour works.</summary>
public sealed class BagLinks
{
    public required ScrollView scrollRect { get; init; }
    public required Template<UIp_Btn_ListedItem> listedItemTemplate { get; init; }
    public required Button btn_ScrollUp { get; init; }
    public required Button btn_ScrollDown { get; init; }
    /// <summary>The shop trades in its place.</summary>
    public Button? btn_UseItem { get; init; }
    /// <summary>Says, under a greyed Use button, why the item cannot be used now.</summary>
    public TavikText? UseNote { get; init; }
    /// <summary>The room that holds the picture, which closes up while the page lists nothing, leaving no bare gap.</summary>
    public Node? PictureArea { get; init; }
    public required Image img_SelectedIcon { get; init; }
    public required Image img_NameBox { get; init; }
    public required Image img_DescriptionBox { get; init; }
    public required Image img_MainPanel { get; init; }
    public Image? img_ContentBackground { get; init; }
    public required TavikText txt_PageCount { get; init; }
    public required TavikText ItemName { get; init; }
    public required TavikText ItemDescription { get; init; }
    public required TavikText ItemCount { get; init; }
    public required Node ItemCountBox { get; init; }
    /// <summary>The five tabs, one for each page that holds records.</summary>
    public required IReadOnlyList<BagTab> Tabs { get; init; }
    /// <summary>Stand in the name and description boxes while the page lists nothing, to say so in words.</summary>
    public TavikText? EmptyTitle { get; init; }
    public TavikText? EmptyNote { get; init; }
    public required Color clr_Full { get; init; }
    public required Color clr_Disabled { get; init; }
    public UI_PopUp_PartySelect? PartySelectPopUp { get; init; }
    public UI_PopUp_PoolSelect? PoolSelectPopUp { get; init; }
    public required UI_PopUp_Message MessagePopUp { get; init; }
}

/// <summary>One of the bag's tabs: the page it shows and the sprites that theme the screen while it is shown.</summary>
public sealed class BagTab
{
    public required UI_PauseMenu_ItemBag.Page Page { get; init; }
    public required Button Button { get; init; }
    public required TavikText Label { get; init; }
    public required Image Icon { get; init; }
    public required Sprite SelectedSprite { get; init; }
    public required Sprite DeselectedSprite { get; init; }
    public required Sprite NameBoxSprite { get; init; }
    public required Sprite DescriptionBoxSprite { get; init; }
    /// <summary>What the name and description boxes say while the page lists nothing.</summary>
    public string EmptyTitle { get; init; } = "";
    public string EmptyNote { get; init; } = "";
}
