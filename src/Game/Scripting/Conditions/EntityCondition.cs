/*
 * Gates events by a table of condition objects, one for each kind. A caller hands a kind to Of,
 * gets the object at that position, and calls Passes with the event, entity and player under
 * check. The objects are shared by all events, so whatever differs between events comes in through
 * the ConditionCheck.
 */
using PonyTamer.Game.Scripting.Conditions.Entities;
using PonyTamer.Game.Scripting.Conditions.Places;
using PonyTamer.Game.Scripting.Conditions.Story;
using PonyTamer.Game.Scripting.Conditions.Tamer;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting.Conditions;

/// <summary>One kind of condition that gates an event.</summary>
public abstract class EntityCondition
{
    /// <summary>
    /// The position is the lookup key, so each entry must sit at the numeric value of its kind: 0
    /// gives LevelCondition, 39 AlphaIsSpawnedCondition, and 40 gives null. Inserting or reordering
    /// entries would silently swap conditions.
    /// </summary>
    static readonly EntityCondition[] Kinds =
    [
        new LevelCondition(), new PonyCondition(), new NumberOfPoniesCondition(), new CoolDownTimeCondition(),
        new InteractEventCompletedCondition(), new NotSurfingCondition(), new SurfingCondition(), new CompletedOverworldEventCondition(),
        new TriggerIsActiveCondition(), new CheckAchievementCondition(), new CheckStepsCondition(), new IsSpecialEntityCondition(),
        new TriggerDirectionCondition(), new DidNotCompleteOverworldEventCondition(), new AreaStateCondition(),
        new RequiresTravelMoveCondition(), new CaughtSpeciesCondition(), new OncePerSceneLoadCondition(), new DidNotCatchAlphaCondition(),
        new NPEInActiveAreaStateCondition(), new IsSolidCondition(), new IsNotSolidCondition(), new NPENotInActiveAreaStateCondition(),
        new NotAreaStateCondition(), new CanNotUseTravelMoveCondition(), new HasItemCapsuleCondition(),
        new DoesNotHaveItemCapsuleCondition(), new InteractEventNotCompletedCondition(), new CaughtAlphaCondition(),
        new DidNotCactchSpeciesCondition(), new CustomCutsceneCanExecuteCondition(), new PonyIsChromaCondition(),
        new PonyIsNotChromaCondition(), new IsBoyCondition(), new IsGirlCondition(), new HasThreeShardsCondition(),
        new IsPostGameCondition(), new IsNotPostGameCondition(), new CompletedObjectivesCondition(), new AlphaIsSpawnedCondition(),
    ];

    /// <summary>None for a value outside the list, which passes.</summary>
    public static EntityCondition? Of(NPEEventConditional kind) => (int)kind >= 0 && (int)kind < Kinds.Length ? Kinds[(int)kind] : null;

    /// <summary>
    /// Of goes by position and does not consult this, so the two must agree.
    /// </summary>
    public abstract NPEEventConditional Kind { get; }

    /// <summary>
    /// Must keep no state between calls, since one instance serves every event.
    /// </summary>
    public abstract bool Passes(in ConditionCheck check);
}
