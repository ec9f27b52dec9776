namespace PonyTamer.Game.Menus.Bag;

// The list of rows: filling it from a page's records, clearing it, and scrolling it five rows at a time.
public partial class UI_PauseMenu_ItemBag
{
    const int RowsPerPage = 5;
    /// <summary>The row height that the list's scrolling rule was made for.</summary>
    const float AuthoredRowHeight = 119;
    const float SelectionDelay = 0.1f;
    const float AtTheTop = 0.9999f, AtTheBottom = 0.0001f;

    public void OnScrollUp() => ScrollBy(PageHeight);

    public void OnScrollDown() => ScrollBy(-PageHeight);

    public void OnScroll()
    {
        bool canScroll = ShouldShowScrollButtons;
        btn_ScrollUp.Interactable = canScroll && scrollRect.Position < AtTheTop;
        btn_ScrollDown.Interactable = canScroll && scrollRect.Position > AtTheBottom;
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

    /// <summary>
    /// Draws the page again after a trade or a use, with the selection where it was: on the same item, or on the row that
    /// took its place when none is left.
    /// </summary>
    protected void RefreshUIKeepingSelection()
    {
        if (selectedItem is { } row && listedItems.IndexOf(row) is >= 0 and var at) keptSelection = (row.DisplayItem, at);
        RefreshUI();
    }

    // The rows settle their layout first; in the menu the clock stands still, so this waits in real time.
    IEnumerator SelectFirstRow()
    {
        (IUIItemDisplayable? Record, int At)? kept = keptSelection;
        keptSelection = null;
        // A click on a tab or on Buy and Sell refills the list: the focus stays on what was clicked. A click elsewhere that
        // opened the screen, such as on a notice, leaves nothing here to stay on.
        Control? clicked = Pointer.WentUp && UiEvents.Shared.FocusedControl is { IsHovered: true } under && under.Node.IsWithin(Node) ? under : null;
        yield return Wait.RealSeconds(SelectionDelay);
        UIp_Btn_ListedItem? first = listedItems.Find(row => row.Node.Active && row.GetIsPopulated());
        if (first is null)
        {
            ClearPanel();
            // An empty page has no row to ring: the ring goes to its own tab, never to a tab that cannot be opened.
            if (view.IsOpen && !MessagePopUp.view.IsOpen && UiEvents.Shared.FocusedControl is not { IsUsable: true })
                Tabs.FirstOrDefault(tab => tab.Page == CurrentPage && tab.Button.IsUsable)?.Button.Focus();
            yield break;
        }
        selectedItem?.DeSelectItem();
        UIp_Btn_ListedItem row = (kept is { } keep ? KeptRow(keep.Record, keep.At) : null)
            ?? listedItems.Find(row => row.Node.Active && row.GetIsPopulated() && !row.GetIsSoldOut()) ?? listedItems[0];
        selectedItem = row;
        row.SelectItem();
        // A notice that came up over the page, such as what a capsule did, keeps the keys until it is answered.
        if (view.IsOpen && !MessagePopUp.view.IsOpen && (clicked is null || UiEvents.Shared.FocusedControl != clicked) && !KeepsFocusOverRefill())
            row.btn_Button.Focus();
    }

    /// <summary>Whether the list, filled again, leaves the focus where it is rather than ringing its row.</summary>
    protected virtual bool KeepsFocusOverRefill() => false;

    UIp_Btn_ListedItem? KeptRow(IUIItemDisplayable? record, int at)
    {
        List<UIp_Btn_ListedItem> shown = listedItems.FindAll(row => row.Node.Active && row.GetIsPopulated());
        // A tutor's single-use copy is a fresh record each time the page is drawn, so an item is known by its name and form.
        UIp_Btn_ListedItem? same = shown.Find(row =>
            row.DisplayItem?.DisplayText == record?.DisplayText && row.DisplayItem?.AlternateItem == record?.AlternateItem);
        return same ?? (shown.Count == 0 ? null : shown[Math.Min(at, shown.Count - 1)]);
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
        Button button = row.btn_Button;
        button.Right ??= RowAction;
        // The focused row is the selected one, so the panel always describes the row with the ring. The pointer over a row
        // takes the focus too: a row lit under it beside the one with the ring would leave two rows looking chosen, and Z
        // taking the one that is not under the pointer.
        button.HoverFocuses = true;
        button.Focused += () =>
        {
            if (row.GetIsPopulated()) row.SelectItem();
        };
        button.Clicked += () => ChooseRow(row);
        return row;
    }

    /// <summary>What the panel offers for the selected row: Right and Z lead to it from the list.</summary>
    protected virtual Button? RowAction => btn_UseItem;

    // Cancel backs out one level at a time: from the row's button to the row that the panel describes, then out of the bag.
    public override void OnCancelAction()
    {
        if (RowAction is { IsFocused: true } && selectedItem?.btn_Button is { IsUsable: true } row) row.Focus();
        else base.OnCancelAction();
    }

    // Z on the row already described goes on to its button, with the pointer resting on it or not; a click only selects.
    void ChooseRow(UIp_Btn_ListedItem row)
    {
        if (row != selectedItem || Pointer.WentUp || !row.btn_Button.IsFocused) return;
        if (RowAction is { IsUsable: true } action) action.Focus();
    }
}
