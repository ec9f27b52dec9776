/*
 * Takes a pony and its player through the UpdateUI overloads, stores them, then runs SetUpBoxes
 * and DrawBoxes in that order. Here SetUpBoxes is an empty hook and DrawBoxes does the whole
 * drawing; a subclass may divide the work differently. Flags such as isSelected and isInteractable
 * are kept in fields, because a redraw applies them again. A change of HP is counted out by a
 * routine that a later redraw replaces.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>One pony of a party in a framed button: its picture, name, orb and HP.</summary>
public class UIp_Obj_PartyBox : Component
{
    const float HealthCountTime = 0.5f;

    public required UIp_Img_Pony spr_Pony;
    public required TavikText txt_PonyName;
    public required Image img_PartyBox;
    public UIp_Img_MaladyOrb? img_MaladyOrb;
    public required Node obj_Content;
    public required Button btn_PartyBox;
    public UIp_Bar_HP? bar_HP;
    public required Frames Sprites;
    public bool isSelected, ShowHP;
    public bool isInteractable = true, animationEnabled = true, allowPartySelection = true;
    public Pony_Data? PonyData;
    public Player Player;
    public Predicate<Pony_Data>? OverrideDrawUIHandler;

    /// <param name="UtilitySprite">For a pony that is in the party, or has a malady.</param>
    public sealed record Frames(Sprite DefaultSprite, Sprite UtilitySprite, Sprite NullSprite, Sprite SelectedSprite, Sprite OverrideSprite);

    public PlayerCache PlayerCache => Globals.GetPlayerCache(Player);

    public void View_Show() => ShowView();

    public void View_Hide() => HideView();

    public virtual void ShowView()
    {
        bar_HP?.Node.Active = GetShowHP();
        if (GetShowHP())
        {
            bar_HP?.SetPlayer(Player);
            btn_PartyBox.Interactable = isInteractable;
        }
        DrawBoxes();
    }

    public void UpdateUI(bool forceSelection = false)
    {
        SetUpBoxes();
        DrawBoxes(forceSelection);
    }

    public void UpdateUI(Pony_Data? ponyData) => UpdateUI(ponyData, Player);

    public void UpdateUI(Pony_Data? ponyData, Player player, bool forceSelection = false)
    {
        PonyData = ponyData;
        // The player goes in before the drawing, since the name and HP are read from that player's
        // cache and the bar, orb and picture need the same player.
        SetPlayer(player);
        UpdateUI(forceSelection);
    }

    public void UpdateUI(Battle_PlayerData playerData)
    {
        UpdateUI(playerData.PonyData, playerData.Player);
        // Has to follow the drawing, which picks a frame of its own. The malady frame lasts until
        // the next DrawBoxes.
        img_PartyBox.Sprite = playerData.Malady is null ? Sprites.DefaultSprite : Sprites.UtilitySprite;
    }

    public virtual void HideView()
    {
    }

    public virtual void SetUpBoxes()
    {
    }

    /// <summary>
    /// This version does not read forceSelection; the pool box does.
    /// </summary>
    public virtual void DrawBoxes(bool forceSelection = false)
    {
        obj_Content.Active = PonyData is not null;
        if (PonyData is not { PonySelection: var species })
        {
            // An empty box returns before the button is touched, so it keeps the state that
            // SetInteractable gave it.
            img_PartyBox.Sprite = Sprites.NullSprite;
            return;
        }
        spr_Pony.DisplayPony(PonyData);
        txt_PonyName.Text = PlayerCache.GetPonyFormName(species);
        img_MaladyOrb?.UpdateUI(species);
        if (bar_HP is not null) ShowHealth(bar_HP, species);
        // Just the selected box animates its picture.
        spr_Pony.autoAnimate = isSelected;
        img_PartyBox.Sprite = isSelected ? Sprites.SelectedSprite : Sprites.DefaultSprite;
        btn_PartyBox.Interactable = isInteractable;
    }

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        UpdateUI();
    }

    public void SetInteractable(bool interactable)
    {
        // The field is set along with the button because DrawBoxes copies it back; a change to the
        // button alone would be lost at the next redraw.
        btn_PartyBox.Interactable = isInteractable = interactable;
        SetUpBoxes();
    }

    public void SetAllowPartySelection(bool allow)
    {
        if (allowPartySelection == allow) return;
        allowPartySelection = allow;
        DrawBoxes();
    }

    public void SetAnimationsEnabled(bool enabled)
    {
        // In a filled plain box DrawBoxes sets autoAnimate again from isSelected, so what lasts
        // there is animationEnabled, which lets the HP count run.
        spr_Pony.autoAnimate = animationEnabled = enabled;
        DrawBoxes();
    }

    public void SetShowHP(bool show)
    {
        ShowHP = show;
        ShowView();
    }

    public void SetPlayer(Player player)
    {
        Player = player;
        bar_HP?.SetPlayer(player);
        img_MaladyOrb?.SetPlayer(player);
        spr_Pony.SetPlayer(player);
    }

    public void SetOverrideDrawUI(Predicate<Pony_Data>? predicate) => OverrideDrawUIHandler = predicate;

    public virtual bool GetShowHP() => ShowHP;

    [Kept]
    public bool GetAnimationsEnabled() => animationEnabled;

    public Pony_Data? GetPonyData() => PonyData;

    // It counts in real time, because the pause menu stops the clock that the bar's own count follows.
    void ShowHealth(UIp_Bar_HP bar, PonySelection species)
    {
        (int from, int to, int full) = (bar.HPBar.CurrentValue, PlayerCache.GetPonyHP(species), PlayerCache.GetPonyHPMax());
        // Ends a count still under way, so that two never write to the bar at once. The new one
        // starts from the value the bar had reached: a count from 80 to 40 caught at 60, with HP
        // now 30, goes on from 60 to 30.
        StopAllRoutines();
        // The bar is set at once when animation is off, the box is not live or the HP has not
        // changed. Otherwise it is filled by share: from 80 to 40, a share of 0.5 shows 60.
        if (!animationEnabled || !IsLive || from == to) bar.UpdateUI(species);
        else StartRoutine(CoroutineUtility.LerpRealTime(HealthCountTime, share => bar.UpdateUI((int)Maths.Lerp(from, to, share), full)));
    }
}
