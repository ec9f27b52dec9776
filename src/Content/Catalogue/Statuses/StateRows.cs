/*
 * Supplies the building steps for a battle state's row. State makes the object, and each chained
 * method changes that object and returns it, so a row reads as one expression. For, Between and
 * ThisTurn set a duration and go through Ending, which appends the effect that removes the state;
 * a row uses one of them at most, since each call appends another removal. A row with none must
 * shed the state through its own effects or keep it.
 */
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.BattlePonyStateData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Content.Catalogue.Statuses;

/// <summary>The columns of the state table. By default a state lasts until its pony leaves and cannot be applied twice.</summary>
static class StateRows
{
    public static BattlePonyStateData State(PonyStates state, string name, Sprite orb, string description, params EffectSet[] effects) => new()
    {
        ID = (int)state,
        ponyState = state,
        StatusEffectName = name,
        Description = description,
        OrbSprite = orb,
        appliedType = AppliedType.None,
        moveEffects = EffectSet.Join(effects),
    };

    /// <summary>The turn in which it is applied is the first.</summary>
    public static BattlePonyStateData For(this BattlePonyStateData state, int turns, string ending = "", MoveEffect_Data? then = null)
    {
        (state.coolDown, state.minimumTurns, state.maximumTurns) = (CoolDown.staticTurnCount, turns, turns);
        state.StateTrackType = TrackType.Countdown;
        return state.Ending(ending, then);
    }

    /// <summary>
    /// For runs first, while the targets of the assignment are evaluated, and the new values are
    /// written after it. Between(3, 4) thus passes through a fixed 3 and 3, then becomes a random
    /// range from 3 to 4.
    /// </summary>
    public static BattlePonyStateData Between(this BattlePonyStateData state, int fewest, int most, string ending, MoveEffect_Data? then = null)
    {
        (state.For(fewest, ending, then).coolDown, state.maximumTurns) = (CoolDown.randomRangeTurnCount, most);
        return state;
    }

    public static BattlePonyStateData ThisTurn(this BattlePonyStateData state)
    {
        (state.coolDown, state.StateCategory) = (CoolDown.endOfTurn, Category.SingleTurn);
        return state.Ending("", null);
    }

    /// <summary>
    /// Replaces a countdown set by For, and shares appliedType with Renewable, so the last call in
    /// the chain decides.
    /// </summary>
    public static BattlePonyStateData Stacks(this BattlePonyStateData state, int limit)
    {
        (state.appliedType, state.stackedLimit, state.StateTrackType) = (AppliedType.stacked, limit, TrackType.Stack);
        return state;
    }

    public static BattlePonyStateData Renewable(this BattlePonyStateData state)
    {
        state.appliedType = AppliedType.reApplied;
        return state;
    }

    public static BattlePonyStateData OnTeam(this BattlePonyStateData state)
    {
        (state.isPartyState, state.StateCategory) = (true, Category.Party);
        return state;
    }

    /// <summary>Held by the team that made it, but felt by both.</summary>
    public static BattlePonyStateData OnField(this BattlePonyStateData state)
    {
        // OnTeam goes first because it sets the category too; isPartyState stays true.
        state.OnTeam().StateCategory = Category.Field;
        return state;
    }

    /// <summary>The line shown while the player chooses.</summary>
    public static BattlePonyStateData Reminding(this BattlePonyStateData state, string line)
    {
        state.player1StandByBattleText = EffectTexts.Line(line, Player.P1);
        state.player2StandByBattleText = EffectTexts.Line(line, Player.P2);
        return state;
    }

    static BattlePonyStateData Ending(this BattlePonyStateData state, string line, MoveEffect_Data? then)
    {
        var removal = new MoveEffect_RemoveStates_Data { ponyStates = [state.ponyState] }.If(TimeIsUp).Say(line);
        // The follow-up hangs on the removal, so it comes when time runs out and not each turn.
        state.moveEffects = [.. state.moveEffects, At(ActivationPhase.EndOfTurn, then is null ? removal : removal.Then(then))];
        return state;
    }
}
