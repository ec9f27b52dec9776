namespace PonyTamer.Game.Battle.Rules;

// The move of the turn: its combo counts, its cost and its animation.
public sealed partial class Battle_PlayerData
{
    public void SelectMove(Moves move)
    {
        SelectedMove = move == Moves.None ? null : DataManager.shared.GetMoveData(move);
        if (SelectedMove is not { } selected) return;

        var key = move == Moves.Bide && Player == Player.P2 ? Moves.Tackle : move;
        int uses = MoveCombos.GetValueOrDefault(key);
        if (uses >= ComboLength(move)) uses = 0;
        int primaryUses = GetMoveClassCombo(selected.PrimaryClass);
        int secondaryUses = GetMoveClassCombo(selected.SecondaryClass);

        BreakCombos();
        MoveCombos[key] = uses + 1;
        MoveClassCombos[selected.PrimaryClass] = primaryUses + 1;
        MoveClassCombos[selected.SecondaryClass] = secondaryUses + 1;
    }

    /// <summary>The move really used this turn: a forced move goes before the selected one.</summary>
    public Moves_Data? GetMoveData() =>
        ForceMove == Moves.None || SelectedMove?.Move == ForceMove ? SelectedMove : DataManager.shared.GetMoveData(ForceMove);

    /// <summary>Consecutive uses of a move; None means the move of this turn.</summary>
    public int GetMoveCombo(Moves move = Moves.None) =>
        MoveCombos.GetValueOrDefault(move == Moves.None ? GetMoveData()?.Move ?? Moves.None : move);

    public int GetMoveClassCombo(MoveClass moveClass) => MoveClassCombos.GetValueOrDefault(moveClass);

    /// <summary>What the selected move costs now.</summary>
    public int GetMoveGP()
    {
        if (GPOverride != Unset) return GPOverride;
        if (SelectedMove is not { } move) return 0;
        return IsPaidOncePerCombo(move.Move) && GetMoveCombo(move.Move) >= 2 ? 0 : move.GP;
    }

    /// <summary>What a move would cost if it were selected next.</summary>
    public int GetMoveGP(Moves_Data moveData)
    {
        int uses = MoveCombos.GetValueOrDefault(moveData.Move);
        return IsPaidOncePerCombo(moveData.Move) && uses > 0 && uses < ComboLength(moveData.Move) ? 0 : moveData.GP;
    }

    public int GetMoveACC() => OverrideACC >= 0 ? OverrideACC : GetMoveData()?.ACC ?? 0;

    public void BeginAttack()
    {
        if (BattlePony is null) return;
        if (SelectedMove?.Move == Moves.Burrow) BattlePony.HideShadow();
        else BattlePony.HideFloatShadow();
        BattlePony.Collider.Enabled = false;
    }

    public void EndAttack()
    {
        if (BattlePony is null) return;
        BattlePony.Collider.Enabled = true;
        if (!HasState(PonyStates.Burrowed)) BattlePony.ShowFloatShadow();
    }

    /// <summary>The selected move's animation. Asking uses up a pending <see cref="MoveAnimationOverride"/>.</summary>
    public Template? GetMoveAnimation()
    {
        if (SelectedMove is not { } move) return null;
        var animation = move.MoveAnimation
            ?? move.AnimationContext.GetValueOrDefault(Battle_ActionAnimation.AnimationType.Turn)?.BattleAnimation;
        if (MoveOverride == move.Move && MoveAnimationOverride is not null)
        {
            animation = MoveAnimationOverride;
            MoveOverride = Moves.None;
            MoveAnimationOverride = null;
        }
        foreach (var own in PonyData.MoveOverrides)
        {
            if (own.Move == move.Move) animation = own.AnimationTemplate;
        }
        return animation;
    }

    public void DestroyActionAnimation()
    {
        ActionAnimationObject?.Destroy();
        ActionAnimationObject = null;
        ActionAnimation = null;
    }

    /// <summary>How many uses in a row make a full combo, after which the count starts again.</summary>
    static int ComboLength(Moves move) => move switch
    {
        Moves.Uproar or Moves.Outrage => 4,
        Moves.Mosh => 3,
        _ => int.MaxValue,
    };

    static bool IsPaidOncePerCombo(Moves move) => move is Moves.Uproar or Moves.Mosh;

    void SettleCombos()
    {
        if (SelectedMove is null || !MoveDidHit)
        {
            BreakCombos();
            return;
        }
        var used = GetMoveData()?.Move;
        foreach (var move in MoveCombos.Keys.Where(move => move != used).ToList()) MoveCombos.Remove(move);
    }

    void BreakCombos()
    {
        MoveCombos.Clear();
        MoveClassCombos.Clear();
    }
}
