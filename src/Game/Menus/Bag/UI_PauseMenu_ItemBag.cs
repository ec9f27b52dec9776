/*
 * Lists what player 1 holds of one kind of item at a time and describes the chosen row in a panel.
 * RefreshUI turns CurrentPage into one of the Display calls; each gathers its records through a
 * virtual getter and passes them to DisplayItems with a record type name, the same key by which
 * DrawTabs finds the tab to highlight. Item_Selected then fills the panel, or empties it when
 * given no item. Whether a tab is open lives in its button's Interactable flag, which TurnPage,
 * DisplayPriority and DrawTabs read. Subclasses change the records, the open tabs and the badge by
 * overriding the virtual members.
 */
namespace PonyTamer.Game.Menus.Bag;

/// <summary>
/// Player 1's items, one kind a page. The same screen serves the overworld, an adventure battle and, through its
/// virtual operations, the shop.
/// </summary>
public partial class UI_PauseMenu_ItemBag : InputResponderBehaviour
{
    public enum Mode { ItemBag, Battle, Shop }

    /// <summary>
    /// Priority holds no records of its own: RefreshUI resolves it to the first tab whose button is
    /// interactable, and GetPageEnabled answers false for it.
    /// </summary>
    public enum Page { BasicItems, BattleEquips, MoveTutors, HealthCaps, CaptureGems, Priority }

    public delegate void OnSelectedHealthCap(HealthCaps_Data healthCapData, PonySelection ponySelection);

    public delegate void OnSelectedCaptureGem(CaptureGems_Data captureGemData);

    public delegate void OnSelectedItemCap(ItemCaps_Data itemCapData);

    public bool UseItemRightAway = true;
    public Mode ItemBagMode;
    /// <summary>
    /// View_Show copies this into CurrentPage at each showing, so the page that the player left is
    /// not remembered. Priority here opens the first open tab.
    /// </summary>
    public Page StartingDisplayPage = Page.HealthCaps;
    public UI_CustomizeMenu_MoveList? MoveList;

    /// <summary>What the layout provides; the shop's layout provides the same.</summary>
    public required BagLinks Links { get; init; }
    public UI_PopUp_PartySelect? PartySelectPopUp => Links.PartySelectPopUp;
    public UI_PopUp_PoolSelect? PoolSelectPopUp => Links.PoolSelectPopUp;
    public UI_PopUp_Message MessagePopUp => Links.MessagePopUp;
    public IReadOnlyList<BagTab> Tabs => Links.Tabs;

    ScrollView scrollRect => Links.scrollRect;
    /// <summary>
    /// A layout may leave this button out, so it is set only through a null-conditional assignment,
    /// which then does nothing.
    /// </summary>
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
    (IUIItemDisplayable? Record, int At)? keptSelection;
    /// <summary>
    /// The item in the panel, or null when the panel is empty. ShowHeldCount uses it to count again
    /// without a new selection.
    /// </summary>
    IUIItemDisplayable? shownItem;

    /// <summary>The record type whose tab was last drawn as the page shown.</summary>
    string? drawnType;

    public View view => field ??= Node.Require<View>();

    protected static PlayerCache Tamer => Globals.player1;

    /// <summary>The row that the panel describes.</summary>
    public UIp_Btn_ListedItem? SelectedRow => selectedItem;

    public IReadOnlyList<UIp_Btn_ListedItem> ListedRows => listedItems;

    [Kept]
    public void SetDidSelectHealthCap(OnSelectedHealthCap? callback) => DidSelectHealthCap = callback;

    [Kept]
    public void SetDidSelectCaptureGem(OnSelectedCaptureGem? callback) => DidSelectCaptureGem = callback;

    public void SetDidSelectItemCap(OnSelectedItemCap? callback) => DidSelectItemCap = callback;

    public virtual int GetItemCount(IUIItemDisplayable itemData, bool consumable) => Tamer.GetInventoryAmmount(itemData, consumable);

    public virtual bool GetShouldShowSoldOut() => false;

    public virtual bool GetItemIsSoldOut(IUIItemDisplayable itemData) => false;

    /// <summary>
    /// The redraw has to follow the loop, because DrawTabs tints a tab by its Interactable flag.
    /// Before a page has been drawn there is nothing to redraw, and RedrawTabs returns.
    /// </summary>
    public virtual void UpdateButtonState()
    {
        foreach (BagTab tab in Tabs) tab.Button.Interactable = GetPageEnabled(tab.Page);
        RedrawTabs();
    }

    public virtual void ShowDefaultDisplay() => DisplayHealthCaps();

    public virtual List<IUIItemDisplayable> GetHealthCaps() => Held(DataManager.shared.HealthCapsDataArray);

    public virtual List<IUIItemDisplayable> GetBattleEquips() => Held(DataManager.shared.BattleEquipsDataArray);

    /// <summary>
    /// Builds the list in two passes, first by the plain count and then by the consumable count, so
    /// a move tutor held both ways appears twice, with the consumable rows after all the others.
    /// </summary>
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
            // A move for which GetMoveData returns null is left out instead of failing the whole
            // page.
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

    /// <summary>
    /// A null item empties the panel and returns before any row changes its selection.
    /// </summary>
    public virtual void Item_Selected(UIp_Btn_ListedItem selected, IUIItemDisplayable? displayItem)
    {
        if (displayItem is null)
        {
            ClearPanel();
            return;
        }
        // Only a different row is deselected, so choosing the same row again just refills the
        // panel.
        if (selectedItem != selected) selectedItem?.DeSelectItem();
        selectedItem = selected;
        ShowEmptyNote(null);
        img_SelectedIcon.Node.Active = true;
        Links.PictureArea?.Active = true;
        img_SelectedIcon.Sprite = displayItem.Icon;
        ItemName.Text = displayItem.DisplayText;
        // Must be set before ShowHeldCount, which counts this item and returns at once when it is
        // null.
        shownItem = displayItem;
        ShowHeldCount();
        ItemDescription.Text = displayItem.ItemDescription;
        // IndexOf counts from zero, hence the added one: the third of 12 rows reads 3/12, and a
        // row that is not in the list would read 0/12.
        txt_PageCount.Text = $"{listedItems.IndexOf(selected) + 1}/{TotalItemCount}";
        // An item that is usable in itself still cannot be used from a row that is already
        // equipped.
        bool isUsable = displayItem.Usable && !selected.GetIsEquiped();
        btn_UseItem?.Node.Active = true;
        btn_UseItem?.Interactable = isUsable;
        // A greyed Use button says why; an equipped row shows its own mark.
        ShowUseNote(isUsable || selected.GetIsEquiped() ? null : WhyNotUsable(displayItem));
    }

    void ShowUseNote(string? note)
    {
        if (Links.UseNote is not { } text) return;
        text.Text = note ?? "";
        text.Node.Active = note is not null;
    }

    /// <summary>How many of the described item the bag holds, for after a trade has changed it.</summary>
    protected void ShowHeldCount()
    {
        if (shownItem is null) return;
        // Asks the player's inventory directly and not through the virtual GetItemCount, so an
        // override of that method does not change this number. AlternateItem is passed as the
        // consumable argument.
        int held = Tamer.GetInventoryAmmount(shownItem, shownItem.AlternateItem);
        ItemCount.Text = $"x{held}";
        // The text is written in either case, but with the base rule x1 stays hidden and x2 is the
        // first count to show.
        ItemCountBox.Active = ShowsHeldBadge(held);
    }

    /// <summary>Whether the badge by the icon counts what the bag holds: only when it holds several.</summary>
    protected virtual bool ShowsHeldBadge(int held) => held > 1;

    public virtual void OnCategoryChange() { }

    public virtual void UpdateThemedSprite(Sprite? themeSprite) { }

    public void View_Show()
    {
        CurrentPage = StartingDisplayPage;
        RefreshUI();
    }

    /// <summary>
    /// Runs the current page's whole display again, so its records are gathered afresh from the
    /// inventory.
    /// </summary>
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
        // Started after Display, so the page has been filled by then. It starts again at each
        // display of the page in adventure mode until the tutorial counts as complete.
        if (Globals.GetIsAdventureMode() && TutorialBattleEquips is { IsComplete: false } tutorial) StartRoutine(TutorialManager.shared.ShowTutorial(tutorial));
    }

    public void DisplayMoveTutors() => Display(Page.MoveTutors, GetMoveTutors);

    public void DisplayHealthCaps() => Display(Page.HealthCaps, GetHealthCaps);

    public void DisplayCaptureGems()
    {
        Display(Page.CaptureGems, GetCaptureGems);
        // Reported at each display of the page in adventure mode, not only at the first.
        if (Globals.GetIsAdventureMode()) AchievementManager.Shared.AddViewCaptureGemsItemBag();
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

    /// <summary>
    /// DrawTabs compares these names to find the shown tab, so no two pages may share one: both
    /// their tabs would be drawn as shown.
    /// </summary>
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
            // The loop walks an array made beforehand, since destroying a child could change the
            // collection under it. A child without a row component is removed; a row already
            // listed is left alone.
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

    public override void OnSwapLeft() => TurnPage(-1);

    public override void OnSwapRight() => TurnPage(1);

    /// <summary>Opens the nearest page that can be opened on that side, as a click on its tab would.</summary>
    /// <remarks>
    /// The ring goes to the tab first: the page's row takes it from there once the list is filled, and a lesson that the
    /// page brings up hands it back to the tab of the page shown, not to the one that the keys left.
    /// </remarks>
    void TurnPage(int step)
    {
        // Steps outwards from the shown page, passing over closed tabs and stopping at either end
        // without wrapping. From position 3 with step -1 and position 2 closed, position 1 opens.
        // If the shown page has no tab, the position is -1: a step right then starts at the first
        // tab and a step left does nothing.
        int at = Tabs.Select(tab => tab.Page).ToList().IndexOf(CurrentPage);
        for (int i = at + step; i >= 0 && i < Tabs.Count; i += step)
        {
            if (!Tabs[i].Button.Interactable) continue;
            Tabs[i].Button.Focus();
            Tabs[i].Button.Click();
            return;
        }
    }

    /// <summary>In battle only capsules and gems can be used.</summary>
    public void SetupForBattleScene()
    {
        // Sets the flags without asking GetPageEnabled, so a later call of the base
        // UpdateButtonState would overwrite this restriction.
        foreach (BagTab tab in Tabs) tab.Button.Interactable = tab.Page is Page.HealthCaps or Page.CaptureGems;
        RedrawTabs();
    }

    protected override void OnStarted()
    {
        // In Shop mode neither branch runs, and the tabs keep the state they already have.
        if (ItemBagMode == Mode.Battle) SetupForBattleScene();
        else if (ItemBagMode == Mode.ItemBag) UpdateButtonState();
    }

    /// <summary>
    /// Takes the getter and not a finished list, so that OnCategoryChange has run before the
    /// records are gathered.
    /// </summary>
    void Display(Page page, Func<List<IUIItemDisplayable>> records)
    {
        OnCategoryChange();
        DisplayItems(records(), RecordTypeOf(page));
        CurrentPage = page;
    }

    /// <summary>
    /// Setting CurrentPage before RefreshUI is what ends the detour: the second call reaches a real
    /// page. An interactable tab must therefore never carry Priority itself, or the two methods
    /// would call each other without end. With no open tab the list is cleared.
    /// </summary>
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

    void ClearPanel()
    {
        // With no item remembered, a later ShowHeldCount leaves the emptied panel alone.
        shownItem = null;
        ItemName.Text = ItemDescription.Text = ItemCount.Text = "";
        ItemCountBox.Active = false;
        img_SelectedIcon.Node.Active = false;
        Links.PictureArea?.Active = false;
        txt_PageCount.Text = "0/0";
        btn_UseItem?.Interactable = false;
        // An empty page says so in words; a greyed button under them would offer something that is not there.
        btn_UseItem?.Node.Active = false;
        ShowUseNote(null);
        ShowEmptyNote(Tabs.FirstOrDefault(tab => tab.Page == CurrentPage));
    }

    /// <summary>Says in words that the page holds nothing, or clears the words when it holds something.</summary>
    void ShowEmptyNote(BagTab? emptyPage)
    {
        Say(Links.EmptyTitle, emptyPage?.EmptyTitle);
        Say(Links.EmptyNote, emptyPage?.EmptyNote);

        static void Say(TavikText? text, string? words)
        {
            if (text is null) return;
            text.Text = words ?? "";
            text.Node.Active = words is not null;
        }
    }

    /// <summary>A tab closed or opened after its page was drawn takes the look of its new state at once.</summary>
    void RedrawTabs()
    {
        if (drawnType is { } shown) DrawTabs(shown);
    }

    void DrawTabs(string rawType)
    {
        drawnType = rawType;
        foreach (BagTab tab in Tabs)
        {
            bool isShown = RecordTypeOf(tab.Page) == rawType;
            // The shown tab takes the full tint even when its button is closed; only the other
            // tabs show whether they can be opened.
            Color tint = isShown ? Links.clr_Full : tab.Button.Interactable ? Color.White : Links.clr_Disabled;
            tab.Button.Face?.Sprite = isShown ? tab.SelectedSprite : tab.DeselectedSprite;
            tab.Label.Color = tint;
            tab.Icon.Color = tint;
            if (!isShown) continue;

            // Only the shown tab gets this far. A type name that matches no tab leaves the boxes
            // and panels with their earlier sprites.
            Links.img_NameBox.Sprite = tab.NameBoxSprite;
            Links.img_MainPanel.Sprite = Links.img_DescriptionBox.Sprite = tab.DescriptionBoxSprite;
            Links.img_ContentBackground?.Sprite = tab.DescriptionBoxSprite;
            UpdateThemedSprite(tab.DescriptionBoxSprite);
        }
    }

    /// <summary>
    /// Keeps the order of the data array, so rows do not move about as amounts change; a record
    /// with a count of zero is left out.
    /// </summary>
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
