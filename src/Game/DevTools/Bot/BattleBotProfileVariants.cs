using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.Battle.Rules.Effects;

namespace PonyTamer.Game.DevTools.Bot;

/// <summary>Plans, for each level and pony of the attacking pass, the moves that player 1's pony has learned by its level.</summary>
public sealed class BattleBotProfile_LearnedMoves : BattleBotProfile
{
    public override void ConfigureBattleBotActions()
    {
        foreach (var (level1, level2, pony1, pony2) in AttackingCombinations())
        {
            IEnumerable<Pony_Data.PonyMovesData> learned = DataManager.shared.GetPonyData(pony1)?.PossibleLearnedMoves ?? [];
            foreach (Pony_Data.PonyMovesData entry in learned.Where(entry => entry.Level <= level1).OrderBy(entry => entry.Level))
                AddBattleBotAction(new(new(Player.P1, pony1, level1, entry.Move), new(Player.P2, pony2, level2, Moves.Tackle)));
        }
    }
}

/// <summary>Plans every move that applies a malady, or the one malady aimed at, and waits out a malady before the next.</summary>
public sealed class BattleBotProfile_Maladies : BattleBotProfile
{
    public Maladies TargetMalady = Maladies.None;

    public override void ConfigureBattleBotActions()
    {
        Moves_Data[] planned = [.. DataManager.shared.MovesDataArray.Where(move => MaladyEffects(move).Any(Aimed))];
        foreach (var (level1, level2, pony1, pony2) in AttackingCombinations())
        {
            foreach (Moves_Data move in planned)
                AddBattleBotAction(new(new(Player.P1, pony1, level1, move.Move), new(Player.P2, pony2, level2, Moves.Tackle)));
        }
    }

    bool Aimed(MoveEffect_ApplyMalady_Data effect) => TargetMalady == Maladies.None || effect.ApplyMalady == TargetMalady;

    static IEnumerable<MoveEffect_ApplyMalady_Data> MaladyEffects(Moves_Data move) => move.Effects.OfType<MoveEffect_ApplyMalady_Data>();

    public override void RunBot()
    {
        if (BattleManager.shared is { } battle && battle.P2_BattleData.Malady is { Malady: not Maladies.None })
        {
            Log.Info("Running Bot");
            battle.P2_BattleData.SelectMove(Moves.Tackle);
            battle.MoveButton_Clicked(Moves.Tackle);
            return;
        }
        base.RunBot();
    }

    protected override void SelectMove(Battle_PlayerData side, Moves move)
    {
        side.SelectMove(move);
        MakeSure(side);
    }

    protected override void AfterPlayer1Submitted(Battle_PlayerData side) => MakeSure(side);

    protected override bool ClearsPoolFirst => true;

    /// <summary>
    /// The selected move hits, and its first malady effect asks for no condition. The change is made on copies of the move and the
    /// effect, so that the catalogue's move stays as it is for every later battle.
    /// </summary>
    static void MakeSure(Battle_PlayerData side)
    {
        if (side.SelectedMove is not { } selected || MaladyEffects(selected).FirstOrDefault() is not { } effect) return;
        side.OverrideACC = 100;
        Moves_Data copy = selected.Copy();
        MoveEffect_Data changed = effect.CopyEffect();
        changed.MoveEffectConditionals = [MoveEffect_Data.MoveEffectConditional.None];
        copy.Effects[copy.Effects.IndexOf(effect)] = changed;
        side.SelectedMove = copy;
    }
}

/// <summary>Plans every move that applies a battle state, in catalogue order.</summary>
public sealed class BattleBotProfile_States : BattleBotProfile
{
    public override void ConfigureBattleBotActions()
    {
        Moves_Data[] planned = [.. DataManager.shared.MovesDataArray.Where(move => move.Effects.OfType<MoveEffect_ApplyState_Data>().Any())];
        foreach (var (level1, level2, pony1, pony2) in AttackingCombinations())
        {
            foreach (Moves_Data move in planned)
                AddBattleBotAction(new(new(Player.P1, pony1, level1, move.Move), new(Player.P2, pony2, level2, Moves.Tackle)));
        }
    }
}
