/*
 * Splits its drawing in two: UpdateUI with an item stores the name and icon, then calls the plain
 * UpdateUI, which derives colours, background and button state from the flags. Pointer events,
 * wired up in OnCreated, change the highlight and call the plain one as well.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>A battle equip or a health item as its icon and name. It lights up under the pointer.</summary>
public sealed class UIp_Obj_EquipLabel : Component
{
    public required TavikText txt_EquipName;
    public required Image img_txtBackground, img_EquipIcon, img_iconBox;
    public required Sprite spr_NoEquipSprite, spr_highlighted, spr_unHighlighted;
    public string str_default = "----------";
    public required Button btn_equip;
    public bool interactable = true;

    bool isHighlighted;
    bool isEmpty = true;

    public void UpdateUI(IUIItemDisplayable? displayItem)
    {
        isEmpty = displayItem is null;
        txt_EquipName.Text = displayItem?.DisplayText ?? str_default;
        img_EquipIcon.Sprite = displayItem?.Icon ?? spr_NoEquipSprite;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Being disabled hides the highlight without clearing it, so a label enabled again under
        // the pointer is lit at once.
        bool isLit = Enabled && isHighlighted;
        btn_equip.Interactable = interactable && Enabled;
        txt_EquipName.ShowShadows = !isLit;
        // The first case that fits wins: disabled, then lit, then empty. An empty label under the
        // pointer is therefore black, not the unavailable tint.
        txt_EquipName.Color = !Enabled ? Tints.Half : isLit ? Color.Black : isEmpty ? Tints.Unavailable : Color.White;
        img_txtBackground.Sprite = isLit ? spr_highlighted : spr_unHighlighted;
        img_txtBackground.Color = img_EquipIcon.Color = img_iconBox.Color = Enabled ? Color.White : Tints.Half;
        // The name is overwritten and not stored elsewhere, so after enabling, the item must be
        // passed in again to show it.
        if (!Enabled) txt_EquipName.Text = str_default;
    }

    public void Reset() => UpdateUI(null);

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        UpdateUI();
    }

    protected override void OnCreated()
    {
        btn_equip.Entered += () => Highlight(true);
        btn_equip.Exited += () => Highlight(false);
    }

    void Highlight(bool isOver)
    {
        if (!interactable) return;
        isHighlighted = isOver;
        UpdateUI();
    }
}
