/*
 * Counts what the authored adventure holds by querying its scripted actions, with no game being
 * played. World joins the introduction to the atlas areas in one Inventory, and the tests draw
 * gifts, spawns, shops and battles from it, then compare them with fixed totals or lists. FormOf
 * ties species to meteorites through a method reached by reflection, which lets the species test
 * leave out the partner's forms and the meteorite test check them instead. The tests read the
 * shared static fields and assign none, so they may run in any order.
 */
using System.Reflection;
using PonyTamer.Content.Settings;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Game.Scripting.Cutscenes.Takeover;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// What the trainer card and the milestones count, across the whole adventure: the finds, the Alphas, the challengers, the
/// species to catch and the partner's forms, and what keeps a tamer supplied.
/// </summary>
public sealed class TotalsTests
{
    /// <summary>
    /// Must stay above Stores: static fields are initialised from top to bottom, and Stores queries
    /// World as it is built.
    /// </summary>
    static readonly Inventory World = new([IntroductionArea.Plan, .. Atlas.Areas]);

    /// <summary>The kinds of item that a shop in the world stocks.</summary>
    static readonly List<ShopConfiguration> Stores =
        [.. World.All<NPEActionShowMenu>().Select(found => found.Action.m_ShopConfiguration).OfType<ShopConfiguration>()];

    /// <summary>
    /// These strings must match what Inventory.KindOf returns, letter for letter. A new kind of
    /// gift needs an entry here and a higher total in the test below.
    /// </summary>
    static readonly string[] Finds =
    [
        "Medic_Oats", "Capture_Gem", "Green_Herb", "Antidote",
        "Surfboard", "Scuba_Mask", "Skill_Scroll_Smash", "Super_Oats", "Net_Gem", "Beach_Shell", "Bubble_Cupcake", "Blue_Meteorite", "Aqua_Pulse",
        "Skill_Scroll_Cut", "Glow_Stick", "Night_Gem", "Hyper_Oats", "Power_Crystal", "Crystal_Dust", "Purple_Meteorite", "Stardust", "Jewel_Blast",
        "Pesticide", "Rubber_Boots", "Spirit_Gem", "Revival_Pod", "Stun_Juice", "Green_Meteorite", "Heart_Cupcake", "Toxic_Sting",
        "Chroma_Scale", "Jewel_Berry", "Tiny_Cookie", "Iris_Badge", "Victory_Pass", "Ultra_Stone",
    ];

    /// <summary>
    /// Queried afresh at each use. A kind that is given in several places appears once for each
    /// place.
    /// </summary>
    static IEnumerable<NPEActionItem> Gifts => World.All<NPEActionItem>().Select(found => found.Action);

    [Fact]
    public void Thirty_six_kinds_of_item_are_found_or_given_each_in_a_stated_quantity()
    {
        // The set folds repeats together, so a kind handed out in ten places still counts once.
        HashSet<string> given = [.. Gifts.Select(Inventory.KindOf)];
        // The length counts repeated entries, which the two comparisons below would overlook
        // because Except ignores duplicates.
        Assert.Equal(36, Finds.Length);
        // Compared in both directions: first the listed kinds that no script gives, then the given
        // kinds that the list lacks. Comparing with an empty list makes a failure print the names
        // themselves.
        Assert.Equal([], Finds.Except(given).Order());
        Assert.Equal([], given.Except(Finds).Order());
        // Checks each gift rather than each kind, so one empty gift fails even if the same item is
        // given properly elsewhere.
        Assert.All(Gifts, gift => Assert.True(gift.Quantity > 0, $"{Inventory.KindOf(gift)} comes in no quantity"));

        // What a script drops on the map is one of those kinds, named, and never a new one drawn at random.
        Assert.All(World.All<NPEActionSpawn>(), found => Assert.True(
            found.Action is { m_ItemSpawn: NPEActionSpawn.ItemSpawnType.Specific } && Finds.Contains(found.Action.m_item), $"{found.Scene} spawns {found.Action.m_item}"));
    }

    [Fact]
    public void Fifteen_Alphas_rule_the_land_six_of_them_before_the_story_ends()
    {
        // One entry for each Alpha battle, paired with its script because the post-game condition
        // sits on the script and not on the battle.
        List<(NPEEvent Script, PonySelection Species)> alphas = [.. World.Events
            .SelectMany(found => found.Script.m_Actions.OfType<NPEActionBattle>()
                .Where(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.Alpha)
                .Select(battle => (found.Script, battle.m_AlphaEncounter!.Pony)))];
        // Distinct matters here, since one Alpha may be staged by more than one battle.
        Assert.Equal(15, alphas.Select(alpha => alpha.Species).Distinct().Count());
        // Neither sorted nor made distinct: the nine must come in the order that World.Events
        // yields them, once each. Moving an area or adding a second post-game battle for one of
        // them changes this list. Nine here and the six below make the fifteen.
        Assert.Equal([PonySelection.Mauss, PonySelection.Orscina, PonySelection.Shyshock, PonySelection.Makojaw, PonySelection.Simber,
                PonySelection.Petrifus, PonySelection.Xenoir, PonySelection.Joyance, PonySelection.Malduin],
            alphas.Where(alpha => alpha.Script.Conditionals.Contains(NPEEventConditional.IsPostGame)).Select(alpha => alpha.Species));

        // The grunt turns up once the story's six are held: exactly those that can be met before the story ends.
        Assert.Equal(PintoTown_ParagonTakeover_SuspicousGrunt_Cutscene.RequiredAlphas.Order(),
            alphas.Where(alpha => !alpha.Script.Conditionals.Contains(NPEEventConditional.IsPostGame)).Select(alpha => alpha.Species).Distinct().Order());
    }

    [Fact]
    public void Fourteen_challengers_battle_twelve_of_them_before_the_ending()
    {
        // Keyed by NPCID, so a challenger with several battles counts once. The value tells
        // whether the battle waits for the post-game, and the last script read for that challenger
        // decides it.
        Dictionary<string, bool> challengers = [];
        foreach ((string _, NPEEvent script) in World.Events)
        {
            bool later = script.Conditionals.Contains(NPEEventConditional.IsPostGame);
            foreach (NPEActionBattle battle in script.m_Actions.OfType<NPEActionBattle>()
                .Where(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.Challenger))
            {
                // A host's battles are credited to the challengers it stages them with.
                Obj_NPE? who = battle.m_Challenger ?? World.Entities.Find(found => found.Entity.m_InteractEvents.Contains(script)).Entity;
                Assert.NotNull(who);
                Assert.Equal(Obj_NPE.NPEType.Challenger, who.npeType);
                challengers[who.NPCID] = later;
            }
        }
        // Fourteen in all with twelve before the ending leaves two for the post-game. The messages
        // list the ids, so a wrong count shows who was counted.
        Assert.True(challengers.Count == 14, string.Join(", ", challengers.Keys));
        Assert.True(challengers.Count(pair => !pair.Value) == 12, string.Join(", ", challengers.Where(pair => !pair.Value).Select(pair => pair.Key)));
    }

    /// <summary>Every new adventure sets out with all three of the introduction's ponies, the partner among them.</summary>
    [Fact]
    public void Every_species_but_the_partners_forms_sets_out_with_the_tamer_runs_wild_or_rules_as_an_Alpha_somewhere()
    {
        List<PonySelection> setOut = [.. AdventureTuning.Build().StartingPonies.Select(pony => pony.ponySelection)];
        Assert.Contains(PonySelection.Zuzarora, setOut);
        // A battle without an Alpha encounter adds None to the set, which does no harm because
        // None is filtered out of the species checked below.
        HashSet<PonySelection> met = [.. setOut, .. World.All<NPEActionBattle>().SelectMany(found => found.Action.m_PonySpawnGroups.Select(group => group.Pony)
            .Append(found.Action.m_AlphaEncounter?.Pony ?? PonySelection.None))];
        // A species with a meteorite of its own is a form of the partner and need not be met in
        // the world, so only the others are checked here.
        IEnumerable<PonySelection> missing = Enum.GetValues<PonySelection>()
            .Where(species => species != PonySelection.None && FormOf(species) == ItemCapsules.None)
            .Where(species => !met.Contains(species));
        Assert.Equal([], missing);
    }

    [Fact]
    public void Each_of_the_partners_forms_has_a_meteorite_that_is_found_or_sold()
    {
        // The type is tested before ItemCapsule is read, so a gift of another type cannot count
        // through whatever its ItemCapsule holds.
        HashSet<ItemCapsules> found = [.. Gifts.Where(gift => gift.m_TypeItem == NPEActionItem.ItemTypes.BasicCapsule).Select(gift => gift.ItemCapsule)];
        HashSet<ItemCapsules> sold = [.. Stores.SelectMany(store => store.ItemCaps).Select(row => row.Item)];
        IEnumerable<PonySelection> forms = Enum.GetValues<PonySelection>().Where(species => species != PonySelection.None && FormOf(species) != ItemCapsules.None);
        // FormOf gives a species the first meteorite that maps to it, and a meteorite maps to one
        // species, so eighteen forms need eighteen different meteorites.
        Assert.Equal(18, forms.Count());
        Assert.Equal([], forms.Where(form => !found.Contains(FormOf(form)) && !sold.Contains(FormOf(form))));
    }

    [Fact]
    public void Tutors_equips_gems_and_a_chroma_scale_can_be_got_and_capture_gems_never_run_out()
    {
        List<NPEActionItem> gifts = [.. Gifts];
        foreach (NPEActionItem.ItemTypes type in new[]
            { NPEActionItem.ItemTypes.MoveTutor, NPEActionItem.ItemTypes.BattleEquip, NPEActionItem.ItemTypes.CaptureGem })
        {
            Assert.True(gifts.Exists(gift => gift.m_TypeItem == type), $"No {type} can be got.");
        }
        Assert.Contains(gifts, gift => gift is { m_TypeItem: NPEActionItem.ItemTypes.BasicCapsule, ItemCapsule: ItemCapsules.Chroma_Scale });
        // A negative quantity marks stock that does not run out. A row that waits for a named
        // event does not satisfy this, however much it stocks.
        Assert.Contains(Stores.SelectMany(store => store.CaptureGems), row => row is { Item: CaptureGems.Capture_Gem, Quantity: < 0 }
            && row.UnlockedByEvent is "" or "None");
    }

    /// <summary>The meteorite that lets the partner take the species' form, if it is one of the partner's forms.</summary>
    static ItemCapsules FormOf(PonySelection species) => Enum.GetValues<ItemCapsules>()
        .FirstOrDefault(item => item.ToString().EndsWith("_Meteorite", StringComparison.Ordinal) && (PonySelection)FormOfMeteorite.Invoke(null, [item])! == species);

    /// <summary>
    /// Found by name, so the compiler will not notice if the type or method is renamed. The lookup
    /// would then fail while the class is being initialised, and every test here would fail with
    /// it, not just those that use FormOf.
    /// </summary>
    static readonly MethodInfo FormOfMeteorite = typeof(NPEAction).Assembly.GetType("PonyTamer.Game.Data.Catalogue.Meteorites")!
        .GetMethod("FormOf", BindingFlags.Public | BindingFlags.Static)!;
}
