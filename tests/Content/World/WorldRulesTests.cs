/*
 * Holds the built areas to the rules on which progress depends: how Alphas, challengers and item
 * finds are set up. The areas are built once from the atlas and shared by the tests, which read
 * them through two helpers, one listing the entities of an area's maps and one listing an entity's
 * actions. The tests find their subjects by what the entities do, such as the kind of battle they
 * start, and then check the conditions and completion of the events around it.
 */
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>The rules that keep the story from locking, held over every area of the adventure.</summary>
public sealed class WorldRulesTests
{
    /// <summary>
    /// Building is done once for the class, so a test that changed an area would change it for the
    /// others.
    /// </summary>
    static readonly List<AreaBuilder> Areas = [.. Atlas.Areas.Select(plan => plan.Build())];

    /// <summary>
    /// People, interactives and items lie in separate lists of a map, and a rule may concern an
    /// entity in any of them.
    /// </summary>
    static IEnumerable<Obj_NPE> Entities(AreaBuilder area) =>
        area.Manager.GetAllMaps().SelectMany(map => map.NPCs.Concat(map.Interactives).Concat(map.Items));

    /// <summary>
    /// Flattens the scripts for interaction, idling and start-up, in that order, into one run of
    /// actions.
    /// </summary>
    static IEnumerable<NPEAction> Actions(Obj_NPE entity) =>
        entity.m_InteractEvents.Concat(entity.m_IdleEvents).Concat(entity.m_StartUpEvents).SelectMany(script => script.m_Actions);

    [Fact]
    public void An_alpha_glows_fights_until_caught_and_keeps_its_kind_out_of_the_wild_until_then()
    {
        foreach (AreaBuilder area in Areas)
        {
            // An Alpha is known by its battle, not by its name or looks, so one that lacks the
            // glow is still found and fails below.
            List<Obj_NPE> alphas = [.. Entities(area).Where(entity => entity.m_InteractEvents.Exists(script =>
                script.m_Actions.OfType<NPEActionBattle>().Any(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.Alpha)))];
            // Both sides are sorted and compared with duplicates kept: an Alpha declared by the
            // manager but not placed fails, and so does one placed twice or not declared.
            Assert.Equal([.. area.Manager.AlphaPonies.Concat(area.Manager.AlphaPoniesPostGame).Order()], alphas.Select(alpha => alpha.PonySelection).Order());
            Assert.All(alphas, alpha =>
            {
                NPEEvent meeting = Assert.Single(alpha.m_InteractEvents);
                Assert.True(alpha.IsUltra && alpha.HideIfCantTrigger, alpha.NPCID);
                Assert.Contains(NPEEventConditional.DidNotCatchAlpha, meeting.Conditionals);
                Assert.Equal(alpha.PonySelection, meeting.DidNotCatchAlphaSpecies);
                // Compares two truths, so it works both ways: a postgame Alpha must wait for the
                // postgame, and an ordinary one must not.
                Assert.Equal(area.Manager.AlphaPoniesPostGame.Contains(alpha.PonySelection), meeting.Conditionals.Contains(NPEEventConditional.IsPostGame));
                // With no completion trigger, a lost or abandoned fight does not use up the
                // meeting; the condition on the catch is what ends it.
                Assert.Equal(NPECompletionTrigger.None, meeting.CompletionTrigger);
                // The battle has to be the last action, so nothing in this event may follow it.
                NPEActionBattle battle = Assert.IsType<NPEActionBattle>(meeting.m_Actions[^1]);
                Assert.All(battle.m_AlphaEncounter!.PonyPresets, preset => Assert.True(preset.EnterAsUltra));
            });

            // Gathered for each area on its own, so an Alpha does not restrict its kind in another
            // area.
            HashSet<PonySelection> ruled = [.. alphas.Select(alpha => alpha.PonySelection)];
            foreach (Obj_NPE wild in Entities(area))
            {
                foreach (NPEEvent meeting in wild.m_InteractEvents)
                {
                    // Only wild encounters count here; the Alpha's own battle is of another type
                    // and so does not fall under the rule it sets.
                    IEnumerable<PonySelection> met = meeting.m_Actions.OfType<NPEActionBattle>()
                        .Where(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.WildEncounter)
                        .SelectMany(battle => battle.m_PonySpawnGroups).Select(group => group.Pony);
                    // An event names one caught species, so an event that offers two ruled species
                    // cannot pass and has to be split.
                    foreach (PonySelection species in met.Where(ruled.Contains))
                        Assert.True(meeting.Conditionals.Contains(NPEEventConditional.CaughtAlpha) && meeting.CaughtAlphaSpecies == species,
                            $"{wild.NPCID} offers {species} before its Alpha is caught");
                }
            }
        }
    }

    [Fact]
    public void A_challenger_battles_its_own_team_and_is_done_only_when_beaten()
    {
        List<Obj_NPE> challengers = [.. Areas.SelectMany(Entities).Where(entity => entity.npeType == Obj_NPE.NPEType.Challenger)];
        // The checks below would pass on an empty list.
        Assert.NotEmpty(challengers);
        Assert.All(challengers, challenger =>
        {
            // Other events of a challenger, such as plain talk, are allowed as long as one event
            // alone holds a battle.
            NPEEvent challenge = Assert.Single(challenger.m_InteractEvents, script => script.m_Actions.OfType<NPEActionBattle>().Any());
            NPEActionBattle battle = challenge.m_Actions.OfType<NPEActionBattle>().Single();
            Assert.Equal(NPEActionBattle.BattleType.Challenger, battle.m_TypeBattle);
            Assert.NotEmpty(battle.m_BattlePreset?.ponyPresets ?? []);
            Assert.Equal((NPECompletionTrigger.FinishedOnTimeline, "Success"), (challenge.CompletionTrigger, challenge.CompletionTimeline));
            Assert.Empty(challenge.Conditionals);
            // Skips up to the battle and then the battle itself: of talk, battle, talk, item, the
            // last two are checked. They must lie on a split timeline, which goes with the Success
            // timeline that completes the event.
            Assert.All(challenge.m_Actions.SkipWhile(action => action != battle).Skip(1), action => Assert.True(action.SplitTimeline, challenger.NPCID));
        });
    }

    [Fact]
    public void No_kind_of_item_is_found_or_given_twice_in_the_world()
    {
        // Finds are gathered over the whole atlas, so the same kind in two areas counts as a
        // repeat, and so does one entity giving it twice.
        List<(string Where, string Kind)> finds = [.. Areas.SelectMany(area => Entities(area).SelectMany(entity =>
            Actions(entity).OfType<NPEActionItem>().Select(item => (entity.NPCID, KindOf(item)))))];
        Assert.NotEmpty(finds);
        Assert.Empty(finds.GroupBy(find => find.Kind).Where(same => same.Count() > 1).Select(same => $"{same.Key}: {string.Join(", ", same.Select(find => find.Where))}"));
    }

    /// <summary>
    /// The type says which field of the action holds the item, so the other fields must not be
    /// read. A type not listed is named by its move tutor. The name carries no type, so equal names
    /// of two types count as one kind.
    /// </summary>
    static string KindOf(NPEActionItem item) => item.m_TypeItem switch
    {
        ItemTypes.HealthCapsule => $"{item.HealthCap}",
        ItemTypes.BasicCapsule => $"{item.ItemCapsule}",
        ItemTypes.CaptureGem => $"{item.CaptureGem}",
        ItemTypes.BattleEquip => $"{item.BattleEquip}",
        _ => $"{item.MoveTutor}",
    };
}
