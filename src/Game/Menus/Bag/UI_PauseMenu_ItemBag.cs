namespace PonyTamer.Game.Menus.Bag;

/// <summary>
/// Player 1's items, one kind a page. The same screen serves the overworld, an adventure battle and, through its
/// virtual operations, the shop.
/// </summary>
public partial class UI_PauseMenu_ItemBag : InputResponderBehaviour
{
    public enum Mode { ItemBag, Battle, Shop }

    public enum Page { BasicItems, BattleEquips, MoveTutors, HealthCaps, CaptureGems, Priority }

    public delegate void OnSelectedHealthCap(HealthCaps_Data healthCapData, PonySelection ponySelection);

    public delegate void OnSelectedCaptureGem(CaptureGems_Data captureGemData);

    public delegate void OnSelectedItemCap(ItemCaps_Data itemCapData);

    const int RowsPerPage = 5;
    /// <summary>The row height that the list's scrolling rule was made for.</summary>
    const float AuthoredRowHeight = 119;
    const float SelectionDelay = 0.1f;
    const float AtTheTop = 0.9999f, AtTheBottom = 0.0001f;

    public bool UseItemRightAway = true;
    public Mode ItemBagMode;
    public Page StartingDisplayPage = Page.HealthCaps;
    public UI_CustomizeMenu_MoveList? MoveList;

    /// <summary>What the layout provides; the shop's layout provides the same.</summary>
    public required BagLinks Links { get; init; }
    public UI_PopUp_PartySelect? PartySelectPopUp => Links.PartySelectPopUp;
    public UI_PopUp_PoolSelect? PoolSelectPopUp => Links.PoolSelectPopUp;
    public UI_PopUp_Message MessagePopUp => Links.MessagePopUp;
    public IReadOnlyList<BagTab> Tabs => Links.Tabs;

    ScrollView scrollRect => Links.scrollRect;
    Button? btn_UseItem => Links.btn_UseItem;
    Button btn_ScrollUp => Links.btn_ScrollUp;
    Button btn_ScrollDown => Links.btn_ScrollDown;
    Image img_SelectedIcon => Links.img_SelectedIcon;
    TavikText txt_PageCount => Links.txt_PageCount;
    TavikText ItemName => Links.ItemName;
    TavikText ItemDescription => Links.ItemDescription;
    TavikText ItemCount => Links.ItemCount;
    Node ItemCountBox => Links.ItemCountBox;
    public TutorialData? TutorialBattleEquips;

    protected readonly List<UIp_Btn_ListedItem> listedItems = [];
    protected UIp_Btn_ListedItem? selectedItem, equippedItem;
    public float PageHeight;
    public bool ShouldShowScrollButtons;
    public OnSelectedHealthCap? DidSelectHealthCap;
    public OnSelectedCaptureGem? DidSelectCaptureGem;
    public OnSelectedItemCap? DidSelectItemCap;
    public int TotalItemCount;
    public Page CurrentPage = Page.HealthCaps;

    Routine delayedSelection = Routine.Done;

    public View view => field ??= Node.Require<View>();

    protected static PlayerCache Tamer => Globals.player1;

    /// <summary>The row that the panel describes.</summary>
    public UIp_Btn_ListedItem? SelectedRow => selectedItem;

    public IReadOnlyList<UIp_Btn_ListedItem> ListedRows => listedItems;

    public void SetDidSelectHealthCap(OnSelectedHealthCap? callback) => DidSelectHealthCap = callback;

    public void SetDidSelectCaptureGem(OnSelectedCaptureGem? callback) => DidSelectCaptureGem = callback;

    public void SetDidSelectItemCap(OnSelectedItemCap? callback) => DidSelectItemCap = callback;

    public virtual int GetItemCount(IUIItemDisplayable itemData, bool consumable) => Tamer.GetInventoryAmmount(itemData, consumable);

    public virtual bool GetShouldShowSoldOut() => false;

    public virtual bool GetItemIsSoldOut(IUIItemDisplayable itemData) => false;

    public virtual void UpdateButtonState()
    {
        foreach (BagTab tab in Tabs) tab.Button.Interactable = GetPageEnabled(tab.Page);
    }

    public virtual void ShowDefaultDisplay() => DisplayHealthCaps();

    public virtual List<IUIItemDisplayable> GetHealthCaps() => Held(DataManager.shared.HealthCapsDataArray);

    public virtual List<IUIItemDisplayable> GetBattleEquips() => Held(DataManager.shared.BattleEquipsDataArray);

    public virtual List<IUIItemDisplayable> GetMoveTutors()
    {
        List<IUIItemDisplayable> tutors = [];
        foreach (Moves_Data move in DataManager.shared.MovesDataArray)
        {
            if (move.IsMoveTutor && Tamer.GetInventoryAmmount(move.Move) > 0) tutors.Add(move);
        }
        foreach (Moves_Data move in DataManager.shared.MovesDataArray)
        {
            if (!move.IsMoveTutor || Tamer.GetInventoryAmmount(move.Move, consumable: true) <= 0) continue;
            if (DataManager.shared.GetMoveData(move.Move) is not { } copy) continue;
            copy.consumable = true;
            tutors.Add(copy);
        }
        return tutors;
    }

    public virtual List<IUIItemDisplayable> GetItemCaps() => Held(DataManager.shared.ItemCapsDataArray);

    public virtual List<IUIItemDisplayable> GetCaptureGems() => Held(DataManager.shared.CaptureGemsDataArray);

    public virtual bool GetHealthCapsEnabled() => true;

    public virtual bool GetBattleEquipsEnabled() => true;

    public virtual bool GetMoveTutorsEnabled() => true;

    public virtual bool GetItemCapsEnabled() => true;

    public virtual bool GetCaptureGemsEnabled() => true;

    public virtual void Item_Selected(UIp_Btn_ListedItem selected, IUIItemDisplayable? displayItem)
    {
        if (displayItem is null)
        {
            ClearPanel();
            return;
        }
        if (selectedItem != selected) selectedItem?.DeSelectItem();
        selectedItem = selected;
        img_SelectedIcon.Node.Active = true;
        img_SelectedIcon.Sprite = displayItem.Icon;
        ItemName.Text = displayItem.DisplayText;
        int held = Tamer.GetInventoryAmmount(displayItem, displayItem.AlternateItem);
        ItemCount.Text = $"x{held}";
        ItemCountBox.Active = held > 1;
        ItemDescription.Text = displayItem.ItemDescription;
        txt_PageCount.Text = $"{listedItems.IndexOf(selected) + 1}/{TotalItemCount}";
        btn_UseItem?.Interactable = displayItem.Usable && !selected.GetIsEquiped();
    }

    public virtual void OnCategoryChange() { }

    public virtual void UpdateThemedSprite(Sprite? themeSprite) { }

    public void View_Show()
    {
        CurrentPage = StartingDisplayPage;
        RefreshUI();
    }

    public void RefreshUI()
    {
        switch (CurrentPage)
        {
            case Page.BasicItems: DisplayItemCaps(); break;
            case Page.BattleEquips: DisplayBattleEquips(); break;
            case Page.MoveTutors: DisplayMoveTutors(); break;
            case Page.HealthCaps: DisplayHealthCaps(); break;
            case Page.CaptureGems: DisplayCaptureGems(); break;
            default: DisplayPriority(); break;
        }
    }

    public void DisplayItemCaps() => Display(Page.BasicItems, GetItemCaps);

    public void DisplayBattleEquips()
    {
        Display(Page.BattleEquips, GetBattleEquips);
        if (Globals.GetIsAdventureMode() && TutorialBattleEquips is { IsComplete: false } tutorial) StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
    }

    public void DisplayMoveTutors() => Display(Page.MoveTutors, GetMoveTutors);

    public void DisplayHealthCaps() => Display(Page.HealthCaps, GetHealthCaps);

    public void DisplayCaptureGems()
    {
        Display(Page.CaptureGems, GetCaptureGems);
        if (Globals.GetIsAdventureMode()) AchievementManager.Shared.AddViewCaptureGemsItemBag();
    }

    public void OnScrollUp() => ScrollBy(PageHeight);

    public void OnScrollDown() => ScrollBy(-PageHeight);

    public void OnScroll()
    {
        bool canScroll = ShouldShowScrollButtons;
        btn_ScrollUp.Interactable = canScroll && scrollRect.Position < AtTheTop;
        btn_ScrollDown.Interactable = canScroll && scrollRect.Position > AtTheBottom;
    }

    public bool GetPageEnabled(Page page) => page switch
    {
        Page.BasicItems => GetItemCapsEnabled(),
        Page.BattleEquips => GetBattleEquipsEnabled(),
        Page.MoveTutors => GetMoveTutorsEnabled(),
        Page.HealthCaps => GetHealthCapsEnabled(),
        Page.CaptureGems => GetCaptureGemsEnabled(),
        _ => false,
    };

    public static string RecordTypeOf(Page page) => page switch
    {
        Page.BasicItems => nameof(ItemCaps_Data),
        Page.BattleEquips => nameof(BattleEquips_Data),
        Page.MoveTutors => nameof(Moves_Data),
        Page.HealthCaps => nameof(HealthCaps_Data),
        Page.CaptureGems => nameof(CaptureGems_Data),
        _ => "",
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        // A bag filled before it was first shown has made its rows already; they must not be counted twice.
        foreach (Node child in scrollRect.Content.Children.ToArray())
        {
            if (child.Get<UIp_Btn_ListedItem>() is not { } row) child.Destroy();
            else if (!listedItems.Contains(row)) Adopt(row);
        }
        PartySelectPopUp?.IsPonySelectable = CanSelectPony;
        PartySelectPopUp?.OnSelectInvalidPony = DidSelectInvalidPony;
        PoolSelectPopUp?.IsPonySelectable = CanSelectPony;
        PoolSelectPopUp?.OnSelectInvalidPony = DidSelectInvalidPony;
        scrollRect.Scrolled += OnScroll;
        view.Showing += View_Show;
    }

    /// <summary>In battle only capsules and gems can be used.</summary>
    public void SetupForBattleScene()
    {
        foreach (BagTab tab in Tabs) tab.Button.Interactable = tab.Page is Page.HealthCaps or Page.CaptureGems;
    }

    protected override void OnStarted()
    {
        if (ItemBagMode == Mode.Battle) SetupForBattleScene();
        else if (ItemBagMode == Mode.ItemBag) UpdateButtonState();
    }

    void Display(Page page, Func<List<IUIItemDisplayable>> records)
    {
        OnCategoryChange();
        DisplayItems(records(), RecordTypeOf(page));
        CurrentPage = page;
    }

    void DisplayPriority()
    {
        foreach (BagTab tab in Tabs)
        {
            if (tab.Button.Interactable)
            {
                CurrentPage = tab.Page;
                RefreshUI();
                return;
            }
        }
        ClearItems(0);
    }

    protected void DisplayItems(List<IUIItemDisplayable> displayItems, string rawType)
    {
        int index = 0;
        foreach (IUIItemDisplayable record in displayItems)
        {
            int count = GetItemCount(record, record.AlternateItem);
            bool showSoldOut = GetShouldShowSoldOut();
            if (count == 0 && !showSoldOut) continue;

            UIp_Btn_ListedItem row = index < listedItems.Count ? listedItems[index] : Adopt(Links.listedItemTemplate.Spawn(scrollRect.Content));
            row.Node.Active = true;
            row.SetIsSoldOut(showSoldOut && GetItemIsSoldOut(record));
            row.SetupButton(record, Item_Selected);
            bool isEquipped = record is BattleEquips_Data equip && equip.BattleEquip == Tamer.BattleEquip;
            if (isEquipped) equippedItem = row;
            row.SetIsEquiped(isEquipped);
            index++;
        }
        TotalItemCount = index;
        ClearItems(index);

        // A row is counted with the gap below it, which is what the list moves by from one row to the next.
        float spacing = scrollRect.Content.Get<ColumnLayout>()?.Gap ?? 0;
        float rowHeight = listedItems.Count > 0 ? listedItems[0].Node.LocalScale.Y * (listedItems[0].Node.Height + spacing) : AuthoredRowHeight;
        PageHeight = RowsPerPage * rowHeight;
        ShouldShowScrollButtons = RowsPerPage * rowHeight < index * AuthoredRowHeight;
        scrollRect.Position = 1;
        OnScroll();
        delayedSelection.Stop();
        delayedSelection = StartRoutine(SelectFirstRow());
        DrawTabs(rawType);
    }

    /// <summary>Clears and hides every row from this one on.</summary>
    public void ClearItems(int fromStartPosition)
    {
        for (int i = fromStartPosition; i < listedItems.Count; i++)
        {
            listedItems[i].DeSelectItem();
            listedItems[i].ClearButton();
            listedItems[i].SetIsSoldOut(false);
            listedItems[i].SetIsEquiped(false);
            listedItems[i].Node.Active = false;
        }
        if (fromStartPosition == 0)
        {
            TotalItemCount = 0;
            ClearPanel();
        }
    }

    // The rows settle their layout first; in the menu the clock stands still, so this waits in real time.
    IEnumerator SelectFirstRow()
    {
        yield return Wait.RealSeconds(SelectionDelay);
        UIp_Btn_ListedItem? first = listedItems.Find(row => row.Node.Active && row.GetIsPopulated());
        if (first is null)
        {
            ClearPanel();
            yield break;
        }
        selectedItem?.DeSelectItem();
        UIp_Btn_ListedItem row = listedItems.Find(row => row.Node.Active && row.GetIsPopulated() && !row.GetIsSoldOut()) ?? listedItems[0];
        selectedItem = row;
        row.SelectItem();
        if (view.IsOpen) row.btn_Button.Focus();
    }

    void ClearPanel()
    {
        ItemName.Text = ItemDescription.Text = ItemCount.Text = "";
        ItemCountBox.Active = false;
        img_SelectedIcon.Node.Active = false;
        txt_PageCount.Text = "0/0";
        btn_UseItem?.Interactable = false;
    }

    void DrawTabs(string rawType)
    {
        foreach (BagTab tab in Tabs)
        {
            bool isShown = RecordTypeOf(tab.Page) == rawType;
            Color tint = isShown ? Links.clr_Full : tab.Button.Interactable ? Color.White : Links.clr_Disabled;
            tab.Button.Face?.Sprite = isShown ? tab.SelectedSprite : tab.DeselectedSprite;
            tab.Label.Color = tint;
            tab.Icon.Color = tint;
            if (!isShown) continue;

            Links.img_NameBox.Sprite = tab.NameBoxSprite;
            Links.img_MainPanel.Sprite = Links.img_DescriptionBox.Sprite = tab.DescriptionBoxSprite;
            Links.img_ContentBackground?.Sprite = tab.DescriptionBoxSprite;
            UpdateThemedSprite(tab.DescriptionBoxSprite);
        }
    }

    void ScrollBy(float distance)
    {
        float contentHeight = scrollRect.Content.Height;
        if (contentHeight <= 0) return;
        scrollRect.Position = Maths.Clamp01(scrollRect.Position + distance / contentHeight);
        OnScroll();
    }

    UIp_Btn_ListedItem Adopt(UIp_Btn_ListedItem row)
    {
        row.Node.Name = $"UIp_Btn_ListedItem_{listedItems.Count}";
        listedItems.Add(row);
        return row;
    }

    static List<IUIItemDisplayable> Held(IEnumerable<ItemRecord> records)
    {
        List<IUIItemDisplayable> held = [];
        foreach (ItemRecord record in records)
        {
            if (Tamer.GetInventoryAmmount(record) > 0) held.Add(record);
        }
        return held;
    }
}

/// <summary>The parts of the bag's layout that its behaviour works.</summary>
public sealed class BagLinks
{
    public required ScrollView scrollRect { get; init; }
    public required Template<UIp_Btn_ListedItem> listedItemTemplate { get; init; }
    public required Button btn_ScrollUp { get; init; }
    public required Button btn_ScrollDown { get; init; }
    /// <summary>The shop trades in its place.</summary>
    public Button? btn_UseItem { get; init; }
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
}
