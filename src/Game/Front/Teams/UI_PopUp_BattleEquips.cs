/*
 * Lets a player choose which held battle equip or health item the team carries. View_Show refills
 * a pool of rows from the inventory, then marks and selects the row of the carried item. Selecting
 * a row leads to OnSelectListedItem, which remembers it and rewrites the description panel, but
 * the record keeps its value until OnSelectBattleEquip stores the choice. Selection and the
 * carried mark are therefore separate: selection follows browsing, while the mark moves only in
 * those two methods, View_Show and OnSelectBattleEquip.
 */
namespace PonyTamer.Game.Front.Teams;

/// <summary>The battle equips or the health items that a player holds, one of which the team carries.</summary>
public sealed class UI_PopUp_BattleEquips : TeamScreen
{
    public required TavikText txt_itemName, txt_itemDescription, txt_title;
    public required Image img_itemIcon, img_Background;
    public required Sprite spr_emptyIcon, spr_BackgroundEquip, spr_BackgroundHealthItem;
    public required ScrollView scrollRect;
    public required Template<UIp_Btn_ListedItem> listItemTemplate;
    public required Button btn_yes;
    /// <summary>
    /// Set it before View_Show, which picks the list, the background and the carried index by it. A
    /// selected row of the other kind would read as None in the getters.
    /// </summary>
    public bool shouldShowHealthEquips;
    public TutorialData? TutorialBattleEquips;
    public Action? DidSelectItem;

    readonly List<UIp_Btn_ListedItem> listedItems = [];
    UIp_Btn_ListedItem? equipedListedItem, selectedListedItem;

    public void SetPlayer(Player owner)
    {
        player = owner;
        UpdateUI();
    }

    public void SetDelegate(Action? didSelectItem) => DidSelectItem = didSelectItem;

    public void View_Show()
    {
        // Rows are reused for other items, so the old selection is dropped before ReloadData gives
        // them new contents.
        selectedListedItem?.DeSelectItem();
        ReloadData();
        img_Background.Sprite = shouldShowHealthEquips ? spr_BackgroundHealthItem : spr_BackgroundEquip;
        int carried = shouldShowHealthEquips ? (int)Record.Versus_HealthEquip : (int)Record.BattleEquip;
        // A carried value of 0 matches no row, because items with index 0 are left out and the
        // empty row has no index. Row 0, the one for carrying nothing, is then taken, as it is
        // when the carried item is no longer held.
        UIp_Btn_ListedItem row = listedItems.Find(each => each.Node.Active && each.DisplayItem?.Index == carried) ?? listedItems[0];
        MarkCarried(row);
        row.SelectItem();
        row.btn_Button.Focus();
        scrollRect.Reveal(row.Node);
    }

    public void OnSelectListedItem(UIp_Btn_ListedItem row, IUIItemDisplayable? item)
    {
        if (row != selectedListedItem) selectedListedItem?.DeSelectItem();
        selectedListedItem = row;
        UpdateUI();
    }

    public void OnSelectBattleEquip()
    {
        // The record is written before the callback runs, so a listener that reads it finds the
        // new choice.
        if (shouldShowHealthEquips) Record.Versus_HealthEquip = GetHealthEquip();
        else Record.BattleEquip = GetBattleEquip();
        MarkCarried(selectedListedItem);
        DidSelectItem?.Invoke();
    }

    /// <summary>
    /// None comes back for no selection, for the empty row and for an item of the other kind, since
    /// the cast then gives null.
    /// </summary>
    public BattleEquips GetBattleEquip() => (selectedListedItem?.DisplayItem as BattleEquips_Data)?.BattleEquip ?? BattleEquips.None;

    public HealthCaps GetHealthEquip() => (selectedListedItem?.DisplayItem as HealthCaps_Data)?.HealthItem ?? HealthCaps.None;

    public void UpdateUI()
    {
        BattleRules rules = Globals.GetBattleRules();
        btn_yes.Interactable = shouldShowHealthEquips ? rules.ItemsAllowed : rules.EquipsAllowed;
        txt_title.Text = (shouldShowHealthEquips, btn_yes.Interactable) switch
        {
            (true, true) => "Choose a Health Item to Use",
            (true, false) => "Enabled Health Items in Battle Rules",
            (false, true) => "Choose a Battle Item to Equip",
            (false, false) => "Enable Battle Equips in Battle Rules",
        };
        (txt_itemName.Text, img_itemIcon.Sprite, txt_itemDescription.Text) = selectedListedItem?.DisplayItem is { } item
            ? (item.DisplayText, item.Icon, item.ItemDescription)
            : shouldShowHealthEquips
                ? ("No Item", spr_emptyIcon, "Remove the currently selected health item.")
                : ("No Equip", spr_emptyIcon, "Remove the currently selected battle equip.");
    }

    protected override void OnStarted() => Teach(TutorialBattleEquips);

    // At every showing, because things are bought and sold in between.
    void ReloadData()
    {
        IEnumerable<ItemRecord> kind = shouldShowHealthEquips ? DataManager.shared.HealthCapsDataArray : DataManager.shared.BattleEquipsDataArray;
        // The leading null is the row for carrying nothing, so there is at least one row even when
        // the inventory is empty.
        ItemRecord?[] items = [null, .. kind.Where(item => item.Index != 0 && Record.GetInventoryAmmount(item) > 0)];
        while (listedItems.Count < items.Length) listedItems.Add(Adopt(listItemTemplate.Spawn(scrollRect.Content)));
        // Rows are kept once spawned: if five were needed before and three are now, rows 3 and 4
        // turn inactive and get a null item.
        foreach ((int i, UIp_Btn_ListedItem row) in listedItems.Index())
        {
            row.Node.Active = i < items.Length;
            row.SetSelectedAccessoryView(shouldShowHealthEquips ? UIp_Spr_Cursor.ArrowType.Pink : UIp_Spr_Cursor.ArrowType.Red);
            row.SetupButton(items.ElementAtOrDefault(i), OnSelectListedItem);
        }
    }

    UIp_Btn_ListedItem Adopt(UIp_Btn_ListedItem row)
    {
        Button button = row.btn_Button;
        // For keys the focused row is the selected one, so the panel always describes the row with the ring.
        button.Focused += () =>
        {
            if (!button.IsHovered) row.SelectItem();
        };
        button.Clicked += () => ChooseRow(row);
        return row;
    }

    // Z on the row already described goes on to Yes, with the pointer resting on it or not; a click only selects.
    void ChooseRow(UIp_Btn_ListedItem row)
    {
        if (row != selectedListedItem || Pointer.WentUp || !row.btn_Button.IsFocused) return;
        if (btn_yes.IsUsable) btn_yes.Focus();
    }

    /// <summary>
    /// Keeps the mark on one row at most; a null row just takes it off.
    /// </summary>
    void MarkCarried(UIp_Btn_ListedItem? row)
    {
        equipedListedItem?.SetIsEquiped(false);
        equipedListedItem = row;
        row?.SetIsEquiped(true);
    }
}
