using PonyTamer.Content.World;
using PonyTamer.Content.World.Introduction;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// A ledger of the script's words that the adventure uses: every kind of action and every condition either plays somewhere in
/// the areas or is named here as not used yet, and nothing named as unused has quietly come into use.
/// </summary>
public sealed class UsageTests
{
    static readonly Inventory World = new([IntroductionArea.Plan, .. Atlas.Areas]);

    static readonly NPEAction.ActionType[] ActionsNotYetUsed = [];

    static readonly NPEEventConditional[] ConditionsNotYetUsed = [];

    [Fact]
    public void Every_kind_of_action_plays_somewhere_or_is_named_as_not_used_yet()
    {
        HashSet<NPEAction.ActionType> used = [.. World.Actions.Select(found => found.Action.GetActionType())];
        IEnumerable<NPEAction.ActionType> kinds = Enum.GetValues<NPEAction.ActionType>().Where(kind => kind != NPEAction.ActionType.None);
        Assert.Equal([], kinds.Where(kind => !used.Contains(kind) && !ActionsNotYetUsed.Contains(kind)));
        Assert.Equal([], ActionsNotYetUsed.Where(used.Contains));
    }

    [Fact]
    public void Every_condition_is_tested_somewhere_or_is_named_as_not_used_yet()
    {
        HashSet<NPEEventConditional> used = [.. World.Events.SelectMany(found => found.Script.Conditionals)];
        Assert.Equal([], Enum.GetValues<NPEEventConditional>().Where(condition => !used.Contains(condition) && !ConditionsNotYetUsed.Contains(condition)));
        Assert.Equal([], ConditionsNotYetUsed.Where(used.Contains));
    }
}
