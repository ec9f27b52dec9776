using PonyTamer.Content.Templates;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Turn.MoveEffect_WillFail_Data;

namespace PonyTamer.Content.Catalogue.Builders;

// Who moves when, and whether the move comes off.
public static partial class Words
{
    public static MoveEffect_Data Announce(string line) => new MoveEffect_DisplayBattleText_Data().Say(line);

    /// <summary>Plays a clip once on the owner.</summary>
    public static MoveEffect_Data Flourish(Func<SpriteClip> clip) =>
        new MoveEffect_PlayAnimation_Data { SpawnLocations = [new() { Template = () => EffectNodes.Playing(clip()), Delay = 1 }] };

    /// <summary>Lends a move the animation of another. Neither may have a Turn group.</summary>
    public static MoveEffect_Data LooksLike(Moves move, Moves other) => OnAim(new MoveEffect_OverrideMoveAnimation_Data
    {
        MoveToOverride = move,
        AnimationTemplate = () => DataManager.shared.PeekMoveData(other)?.MoveAnimation?.Invoke()
            ?? throw new InvalidOperationException($"{other} has no animation to lend."),
    }.If(Foe.WasHit));

    public static MoveEffect_Data LoseAttack(string line) => BeforeMoving(new MoveEffect_SkipAttack_Data().If(Me.Acts).Say(line));

    /// <summary>The owner's move fails before it starts.</summary>
    public static MoveEffect_Data Fizzle(string line) => BeforeMoving(new MoveEffect_WillFail_Data().Say(line));

    /// <summary>A move aimed at the owner fails before it starts.</summary>
    public static MoveEffect_Data Block() => AtFoes(ActivationPhase.PreAttack,
        new MoveEffect_WillFail_Data { EffectTarget = Foe.Keyword, FailureType = FailType.Defensive }.If(Foe.AimsAcross));

    /// <summary>Beats even a move that cannot miss. A move that is only being readied has failed by now, and is left alone.</summary>
    public static MoveEffect_Data Dodge() => WhenAimedAt(new MoveEffect_WillEvade_Data().If(Foe.HasNotFailed));

    /// <summary>The move of the side whose phase it is misses.</summary>
    public static MoveEffect_Data Miss() => OnAim(new MoveEffect_WillMiss_Data());

    /// <summary>The move of the side whose phase it is hits.</summary>
    public static MoveEffect_Data Hit() => OnAim(new MoveEffect_WillNotMiss_Data());

    public static MoveEffect_Data NoCriticalHits() => WhenAimedAt(new MoveEffect_FailCrit_Data { EffectTarget = Foe.Keyword });

    public static MoveEffect_Data Hasten() =>
        At(ActivationPhase.DecideTurnOrder, new MoveEffect_StatStageCapped_Data { statStage = StatStage.PRI, cappedValue = 1 });

    /// <summary>The side whose phase it is moves last.</summary>
    public static MoveEffect_Data Lag() =>
        At(ActivationPhase.DecideTurnOrder, new MoveEffect_ForceTurnOrder_Data { turnOrder = MoveEffect_ForceTurnOrder_Data.TurnOrder.last });

    public static MoveEffect_Data FreeMove() => BeforeMoving(new MoveEffect_ModifyGP_Data().If(Me.Acts).Say("{me}'s move costs no GP!"));

    /// <summary>For a state that takes the choice of move away. The move needs <see cref="PlaysWhenForced"/>.</summary>
    public static MoveEffect_Data Force(Moves move) => AtTurnStart(new MoveEffect_ForceMove_Data { Move = move });

    /// <summary>A forced move has no animation of its own accord, and it is the animation that takes the HP.</summary>
    public static MoveEffect_Data PlaysWhenForced(Moves move) =>
        At(ActivationPhase.ForceMove, new MoveEffect_PlayMove_Data { Move = move }.If(Me.HasNotFailed));

    /// <summary>
    /// A move of two turns; its state forces the second. The first is paid for and announced like any move, but fails after the roll
    /// to hit, which skips the damage and the animation and shows nothing.
    /// </summary>
    public static MoveEffect_Data[] Charges(Moves move, PonyStates state, params Clause[] when) =>
    [
        Hit().If(when).Then(new MoveEffect_WillFail_Data()).Unless(Me.IsForced),
        AfterMoving(Gain(state).If(when).If(Foe.WasHit).Unless(Me.IsForced)),
        PlaysWhenForced(move),
    ];

    /// <summary>For moves that shut the foe out: used twice running they fail half the time, and the third time always.</summary>
    public static MoveEffect_Data[] Guard(PonyStates state) =>
        [Fizzle("{me} is too tired to keep it up!").If(Me.Tires), Gain(state), Gain(PonyStates.Decay)];
}
