/*
 * Shows one displayable item and reports when it is selected. SetupButton or ClearButton fills the
 * row with content and a handler, SelectItem and DeSelectItem move the selection, and UpdateUI
 * derives the colours, sprites and arrow from the flags. Filling or clearing a row leaves its
 * selected, equipped and sold-out flags alone, so a caller that reuses a row sets those
 * separately.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>One row of the bag, a shop or the list of equips.</summary>
public sealed class UIp_Btn_ListedItem : ListedRow
{
    public delegate void OnSelectListedItem(UIp_Btn_ListedItem selectedItem, IUIItemDisplayable? displayItem);

    public required Image img_Icon { get; init; }
    public required Image img_IconBackground { get; init; }
    public required Sprite deSelectedButtonSprite { get; init; }
    public required Sprite selectedButtonSprite { get; init; }
    public required Sprite sprite_ItemIcon_Default { get; init; }
    public required Sprite sprite_ItemIcon_Selected { get; init; }
    public required Sprite spr_emptyIcon { get; init; }
    public required TavikText txt_ItemName { get; init; }
    public Node? SoldOutObject { get; init; }
    public bool isSoldOut { get; private set; }
    public bool IsEquiped { get; private set; }
    public IUIItemDisplayable? DisplayItem { get; private set; }
    public OnSelectListedItem? onSelectListedItem { get; set; }

    /// <summary>The arrow of an equipped row.</summary>
    public UIp_Spr_Cursor.ArrowType SelectedAccessoryView { get; set; } = UIp_Spr_Cursor.ArrowType.Red;

    public override void UpdateUI()
    {
        // Pointer and selection light the row alike; only the arrow below tells them apart.
        bool isLit = isHighlighted || isSelected;
        img_IconBackground.Sprite = isLit ? sprite_ItemIcon_Selected : sprite_ItemIcon_Default;
        img_Button.Sprite = isLit ? selectedButtonSprite : deSelectedButtonSprite;
        txt_ItemName.Color = isLit ? Color.Black : Color.White;
        SoldOutObject?.Active = isSoldOut;

        // Selection outranks equipment, so an equipped row that is also selected shows the
        // ordinary arrow. An equipped row whose accessory is neither Pink nor Red shows none.
        if (isSelected) spr_Cursor.ShowArrow();
        else if (IsEquiped && SelectedAccessoryView == UIp_Spr_Cursor.ArrowType.Pink) spr_Cursor.ShowPinkArrow();
        else if (IsEquiped && SelectedAccessoryView == UIp_Spr_Cursor.ArrowType.Red) spr_Cursor.ShowRedArrow();
        else spr_Cursor.HideArrow();
    }

    public void SelectItem()
    {
        if (isSelected) return;
        // Set before the handler runs, so a nested SelectItem returns at once instead of calling
        // the handler again. The redraw comes after it and so picks up whatever the handler
        // changed on this row.
        isSelected = true;
        onSelectListedItem?.Invoke(this, DisplayItem);
        UpdateUI();
    }

    public void DeSelectItem()
    {
        if (!isSelected) return;
        isSelected = false;
        UpdateUI();
    }

    /// <summary>
    /// A null item makes a \"None\" row that can still be pressed and hands null to the handler,
    /// unlike ClearButton, which blanks the row and disables it.
    /// </summary>
    public void SetupButton(IUIItemDisplayable? displayItem, OnSelectListedItem? onSelect)
    {
        img_Icon.Sprite = displayItem is null ? spr_emptyIcon : displayItem.Icon;
        txt_ItemName.Text = displayItem?.DisplayText ?? "None";
        (DisplayItem, onSelectListedItem) = (displayItem, onSelect);
        btn_Button.Interactable = true;
    }

    public void ClearButton()
    {
        img_Icon.Sprite = sprite_ItemIcon_Default;
        txt_ItemName.Text = "";
        (DisplayItem, onSelectListedItem) = (null, null);
        btn_Button.Interactable = false;
    }

    public void SetIsEquiped(bool isEquiped)
    {
        IsEquiped = isEquiped;
        UpdateUI();
    }

    /// <summary>
    /// Changes only the flag and the sold-out node; the button stays as interactable as it was.
    /// </summary>
    public void SetIsSoldOut(bool soldOut)
    {
        isSoldOut = soldOut;
        UpdateUI();
    }

    public bool GetIsEquiped() => IsEquiped;

    public bool GetIsSoldOut() => isSoldOut;

    /// <summary>
    /// False for a cleared row and for a \"None\" row alike.
    /// </summary>
    public bool GetIsPopulated() => DisplayItem is not null;

    /// <summary>
    /// Does not redraw, so a new arrow type appears with the next UpdateUI.
    /// </summary>
    public void SetSelectedAccessoryView(UIp_Spr_Cursor.ArrowType arrowType) => SelectedAccessoryView = arrowType;

    protected override void OnStarted() => UpdateUI();
}
