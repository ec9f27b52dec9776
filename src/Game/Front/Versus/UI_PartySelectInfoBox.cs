/*
 * Draws one pony from two sources: its owner's PlayerCache for what the player chose, and
 * DataManager for names and class data. SetPlayer and SetPonyData each store their value and
 * redraw, so either order ends in the same picture. UpdateUI also runs whenever the component is
 * enabled, and does nothing until a pony is set.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>One pony of a versus pool as its owner has built it: name, ability, classes, moves, stats and BV group.</summary>
public sealed class UI_PartySelectInfoBox : Component
{
    public required TavikText txt_Species;
    public required UIp_Obj_ClassLabel obj_primaryClassLabel, obj_secondaryClassLabel;
    public required TavikText txt_Ability;
    public required UIp_Img_Pony obj_Pony;
    public required UIp_Obj_MovesetButtons obj_Moveset;
    public required TavikText txt_ATK, txt_DEF, txt_EATK, txt_EDEF, txt_SPD;
    public required Image img_bvIcon;
    public required BVGroupSpriteDictionary bvGroupSpriteDictionary;

    public Player player { get; private set; }
    public Pony_Data? ponyData { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public View view => field ??= Node.Require<View>();

    public void SetPlayer(Player owner)
    {
        player = owner;
        // The picture and the moveset hold the player themselves, so they are told before UpdateUI
        // draws them.
        obj_Pony.SetPlayer(owner);
        obj_Moveset.player = owner;
        UpdateUI();
    }

    public void SetPonyData(Pony_Data? pony)
    {
        ponyData = pony;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Without a pony the texts of the last one stay as they were.
        if (ponyData is not { } pony) return;
        PlayerCache owner = Globals.GetPlayerCache(player);
        txt_Species.Text = owner.GetPonyFormName(pony.PonySelection);
        // In words, as the team builder shows it: an ability whose name is one word in the code still reads as two.
        txt_Ability.Text = DataManager.shared.GetAbilityName(owner.GetBattleAbility(pony.PonySelection));

        // The owner's Ultra choice switches both class labels together.
        bool isUltra = owner.GetUltraIsActive(pony.PonySelection);
        obj_primaryClassLabel.UpdateUI(DataManager.shared.GetClassData(isUltra ? pony.PrimaryClassUltra : pony.PrimaryClass));
        obj_secondaryClassLabel.UpdateUI(DataManager.shared.GetClassData(isUltra ? pony.SecondaryClassUltra : pony.SecondaryClass));
        obj_Pony.DisplayPony(pony);
        obj_Moveset.UpdateUI(pony);

        txt_ATK.Text = $"ATK {Stat(StatStage.ATK)}";
        txt_EATK.Text = $"EATK {Stat(StatStage.EATK)}";
        txt_DEF.Text = $"DEF {Stat(StatStage.DEF)}";
        txt_EDEF.Text = $"EDEF {Stat(StatStage.EDEF)}";
        txt_SPD.Text = $"SPD {Stat(StatStage.SPD)}";

        BVGroup group = owner.GetPonySelectedBVGroup(pony.PonySelection);
        img_bvIcon.Node.Active = group != BVGroup.None;
        // A group that has no entry gives a null sprite rather than an exception.
        img_bvIcon.Sprite = bvGroupSpriteDictionary.GetValueOrDefault(group);

        // The cast cuts off a fraction instead of rounding: 101.9 would show as 101.
        int Stat(StatStage stat) => (int)CalculationsManager.CalculateStat(stat, pony, player);
    }

    protected override void OnCreated()
    {
        obj_primaryClassLabel.SetIsPrimaryClass(true);
        obj_secondaryClassLabel.SetIsPrimaryClass(false);
    }

    protected override void OnEnabled() => UpdateUI();
}
