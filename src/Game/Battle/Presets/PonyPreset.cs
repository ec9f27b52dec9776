/*
 * Holds one pony's setup as plain public fields and carries it between a player's cache and a
 * team. A preset is filled field by field, read from a player's current choices, or built from an
 * explicit move list. AddTo then writes it into a PlayerCache, going through AssignMovesTo for the
 * four move slots. Level is neither read from a player nor written back here.
 */
namespace PonyTamer.Game.Battle.Presets;

/// <summary>One pony of a team. The names and their order are the format of a saved team.</summary>
public sealed class PonyPreset
{
    public PonySelection ponySelection;
    public int Level;
    public BVGroup bvGroup;
    public bool activeChroma;
    public bool EnterAsUltra;
    public BattleAbilities chosenAbilities;
    public string nickName = "";
    public Moves LiteMove, HeavyMove, StatusMove, TutorMove;

    public PonyPreset() { }

    /// <summary>The species as this player has set it up.</summary>
    public PonyPreset(PonySelection ponySelection, Player player)
    {
        // Level and EnterAsUltra are not read, so they stay at 0 and false, and AddTo would then
        // switch the pony's Ultra form off.
        var owner = Globals.GetPlayerCache(player);
        this.ponySelection = ponySelection;
        bvGroup = owner.GetPonySelectedBVGroup(ponySelection);
        activeChroma = owner.GetChromaIsActive(ponySelection);
        LiteMove = owner.GetMoveFromMoveSlot(ponySelection, MoveGroup.Lite);
        HeavyMove = owner.GetMoveFromMoveSlot(ponySelection, MoveGroup.Heavy);
        StatusMove = owner.GetMoveFromMoveSlot(ponySelection, MoveGroup.Status);
        TutorMove = owner.GetMoveFromMoveSlot(ponySelection, MoveGroup.Tutor);
        chosenAbilities = owner.GetBattleAbility(ponySelection);
        nickName = owner.GetPonyFormName(ponySelection);
    }

    /// <param name="moveSet">Heavy, Lite, Status and perhaps Tutor, in that order.</param>
    public PonyPreset(PonySelection ponySelection, BVGroup bvGroup, Moves[] moveSet, BattleAbilities chosenAbilities)
    {
        // The array must hold at least three moves or indexing throws; with exactly three,
        // TutorMove gets the enum's zero value. Heavy comes first here, though the fields are
        // declared with Lite first.
        this.ponySelection = ponySelection;
        this.bvGroup = bvGroup;
        this.chosenAbilities = chosenAbilities;
        (HeavyMove, LiteMove, StatusMove, TutorMove) = (moveSet[0], moveSet[1], moveSet[2], moveSet.ElementAtOrDefault(3));
        nickName = ponySelection.ToPrettyString();
    }

    /// <summary>
    /// A shallow copy: reassigning a field on one preset leaves the other unchanged.
    /// </summary>
    public PonyPreset Copy() => (PonyPreset)MemberwiseClone();

    public void AssignMovesTo(PlayerCache owner)
    {
        owner.AssignMove(ponySelection, LiteMove, MoveGroup.Lite);
        owner.AssignMove(ponySelection, HeavyMove, MoveGroup.Heavy);
        owner.AssignMove(ponySelection, StatusMove, MoveGroup.Status);
        owner.AssignMove(ponySelection, TutorMove, MoveGroup.Tutor);
    }

    /// <summary>Puts the pony in the player's pool, set up and at full health.</summary>
    public void AddTo(PlayerCache owner)
    {
        if (ponySelection == PonySelection.None) return;

        owner.AddPonyToPool(ponySelection);
        owner.SetPonySelectedBVGroup(ponySelection, bvGroup);
        // Inactive chroma only switches the look off; nothing here takes back an earlier unlock.
        if (activeChroma) owner.SetPonyChromaUnlocked(ponySelection);
        owner.SetPonyChromaActive(ponySelection, activeChroma);
        owner.SetPonyUltraActive(ponySelection, EnterAsUltra);
        AssignMovesTo(owner);
        owner.SetBattleAbility(chosenAbilities, ponySelection);
        if (nickName != ponySelection.ToPrettyString()) owner.SetPonyFormName(ponySelection, nickName);
        owner.ModifyPonyHP(ponySelection, PlayerCache.FullAmount);
    }
}
