/*
 * Moves most of the drawing into SetUpBoxes, which fills in picture, name, BV icon, slot marks and
 * HP, and leaves DrawBoxes to choose the frame and settle the button. The inherited UpdateUI runs
 * them in that order, so DrawBoxes has the last word on whether the button can be pressed. The
 * base DrawBoxes is not called, so HP is set here without the running count.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>One slot of the pool, with the pony's BV group.</summary>
public sealed class UIp_Obj_PoolBox : UIp_Obj_PartyBox
{
    public bool showBVIcon, showFormNickname;
    public required Image img_bvIcon;
    public required BVGroupSpriteDictionary bvGroupSpriteDictionary;
    /// <summary>What an empty slot shows: the hexagon of a slot that the rules leave open, or the padlock of one they shut.</summary>
    public Image? img_OpenSlot, img_ShutSlot;

    /// <summary>
    /// Pool pictures stand still until SetAnimationsEnabled turns them on.
    /// </summary>
    public UIp_Obj_PoolBox() => animationEnabled = false;

    public override void ShowView()
    {
        // Showing a slot drops its selection before the base draws it, or the old selected frame
        // would come back.
        isSelected = false;
        base.ShowView();
    }

    public override void SetUpBoxes()
    {
        spr_Pony.autoAnimate = animationEnabled;
        spr_Pony.DisplayPony(PonyData);
        ShowName();
        ShowBVGroup();
        btn_PartyBox.Interactable = isInteractable;
        // Dimmed alone, a slot past the pool size looks like an empty one that is waiting: the padlock says it is shut.
        img_OpenSlot?.Node.Active = isInteractable || PonyData is not null;
        img_ShutSlot?.Node.Active = !isInteractable && PonyData is null;
        bar_HP?.Node.Active = GetShowHP() && PonyData is not null;
        // An empty slot has no name to tint and no HP to read.
        if (PonyData is null) return;
        txt_PonyName.Color = isInteractable ? Color.White : Tints.Resting;
        spr_Pony.SetColor(txt_PonyName.Color);
        if (GetShowHP()) bar_HP?.UpdateUI(PonyData.PonySelection);
    }

    public override void DrawBoxes(bool forceSelection = false)
    {
        if (PonyData is { } pony && isInteractable)
        {
            img_PartyBox.Sprite = FrameFor(pony);
        }
        else
        {
            // An empty or shut slot cannot be pressed unless forceSelection is set, whatever
            // SetUpBoxes gave the button. Forcing it also shows the selected frame, so an empty
            // slot can be offered as a choice.
            btn_PartyBox.Interactable = forceSelection;
            img_PartyBox.Sprite = forceSelection ? Sprites.SelectedSprite : Sprites.DefaultSprite;
        }
        img_PartyBox.Color = isInteractable ? Color.White : Tints.Half;
    }

    public void SetEnableBVIndicator(bool enabled)
    {
        showBVIcon = enabled;
        ShowBVGroup();
    }

    public void SetDisplayFormNickname(bool display)
    {
        showFormNickname = display;
        ShowName();
    }

    Sprite FrameFor(Pony_Data pony)
    {
        // The order is the priority: a selected pony shows the selected frame even if the override
        // marks it, and a marked pony in the party shows the override frame. The null frame is
        // left for a pony that is not in the pool.
        if (isSelected) return Sprites.SelectedSprite;
        if (OverrideDrawUIHandler?.Invoke(pony) == true) return Sprites.OverrideSprite;
        if (allowPartySelection && PlayerCache.GetPonyIsInParty(pony.PonySelection)) return Sprites.UtilitySprite;
        return PlayerCache.GetPonyIsInPool(pony.PonySelection) ? Sprites.DefaultSprite : Sprites.NullSprite;
    }

    void ShowName() => txt_PonyName.Text = (showFormNickname ? PonyData?.GetName(Player) : PonyData?.GetName()) ?? "";

    void ShowBVGroup()
    {
        BVGroup group = PonyData is null ? BVGroup.None : PlayerCache.GetPonySelectedBVGroup(PonyData.PonySelection);
        img_bvIcon.Node.Active = showBVIcon && isInteractable && group != BVGroup.None;
        // The sprite is looked up even while the icon is hidden, so the dictionary is asked for
        // None as well.
        img_bvIcon.Sprite = bvGroupSpriteDictionary[group];
    }
}
