/*
 * Checks the built catalogue's species, class chart, items and battle texts for rules that compile
 * either way when broken. Records is built once and read by the tests in the parts of this partial
 * class, and OneEach is their common test that a table covers its enum. The remaining tests
 * compare tables with each other, such as a form with its meteorite, or hold numbers and wording
 * to fixed limits. Placeholder lists the tags that a battle text may contain.
 */
using System.Text.RegularExpressions;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Content;

/// <summary>What the types cannot check about species, classes, items and texts.</summary>
public sealed partial class CatalogueTests
{
    /// <summary>
    /// Shared by the tests of the class and built a single time, so a test that changed a record
    /// would alter what the others see.
    /// </summary>
    static readonly DataManager Records = GameCatalogue.Build();

    [Fact]
    public void Every_species_class_and_item_has_exactly_one_record()
    {
        OneEach(Records.PonyDataArray.Select(pony => pony.PonySelection));
        OneEach(Records.RivarirudDataArray.Select(page => page.PonySelection));
        OneEach(Records.ClassMatchDataArray.Select(row => row.SelectedMoveClass));
        OneEach(Records.HealthCapsDataArray.Select(item => item.HealthItem));
        OneEach(Records.CaptureGemsDataArray.Select(item => item.CaptureGem));
        OneEach(Records.ItemCapsDataArray.Select(item => item.ItemCapsule));
        OneEach(HowToPlay.All().Select(tab => tab.HowToPlayTab));
    }

    [Fact]
    public void The_class_chart_is_complete_and_even_and_Basic_is_neutral_both_ways()
    {
        Assert.All(Records.ClassMatchDataArray, row =>
        {
            OneEach(row.ClassMatches.Select(match => match.DefendingClass));
            float[] dealt = [.. row.ClassMatches.Select(match => match.Modifier)];
            // The column to the row above: what each class deals to this one. Without it a chart
            // could be even for attackers yet lopsided for defenders.
            float[] taken = [.. Records.ClassMatchDataArray.Select(other => other.GetClassMatchStruct(row.SelectedMoveClass).Modifier)];
            Assert.All(dealt, modifier => Assert.Contains(modifier, (float[])[0, 0.5f, 1, 2]));
            int each = row.SelectedMoveClass == MoveClass.Basic ? 0 : 3;
            // A modifier of 0 counts as below 1 just as 0.5 does. Dealing 2, 2, 2, 0.5, 0.5, 0 and
            // otherwise 1 gives the required (3, 3), while Basic needs (0, 0), which leaves only
            // ones.
            Assert.All([dealt, taken], side => Assert.Equal((each, each), (side.Count(m => m > 1), side.Count(m => m < 1))));
        });
    }

    [Fact]
    public void Each_meteorite_names_the_partner_form_of_its_class()
    {
        var forms = Records.PonyDataArray.Where(pony => Globals.IsZuzaroraForm(pony.PonySelection)).ToList();
        // Zuzarora herself counts here, so her primary class may not be repeated by another form.
        // She is left out only of the description check below.
        OneEach(forms.Select(form => form.PrimaryClass));
        Assert.All(forms.Where(form => form.PonySelection != PonySelection.Zuzarora), form =>
            Assert.Contains($"{form.GetName()}, her {form.PrimaryClass} form", Records.GetItemCapsData(form.GetMeteorite())?.Description));
    }

    [Fact]
    public void A_species_has_two_classes_known_travel_moves_and_a_line_for_every_occasion()
    {
        Assert.All(Records.PonyDataArray, pony =>
        {
            MoveClass[] classes = [pony.PrimaryClass, pony.SecondaryClass, pony.PrimaryClassUltra, pony.SecondaryClassUltra];
            Assert.DoesNotContain(MoveClass.None, classes);
            Assert.All(pony.PossibleTravelMoves, name => Assert.NotNull(Records.GetTravelMoveData(name)));
            OneEach(pony.BattleTalkDictionary.Keys);
        });
    }

    [Fact]
    public void The_smell_in_battle_is_the_ponys_own_so_it_fits_every_arena()
    {
        // One text is pinned in full as a sample; the others need only begin with the name key.
        Assert.Equal($"{Pony_Data.OwnNameKey} smells of woodsmoke.", Records.GetPonyData(PonySelection.Simber)?.BattleTalkDictionary[BattleTalk.Smell]);
        Assert.All(Records.PonyDataArray, pony => Assert.StartsWith(Pony_Data.OwnNameKey, pony.BattleTalkDictionary[BattleTalk.Smell]));
    }

    [Fact]
    public void A_capsule_says_the_amounts_it_gives_and_asks_for_a_pony_when_it_needs_one()
    {
        Assert.All(Records.HealthCapsDataArray, capsule =>
        {
            HealthCapEffect_Data use = capsule.HealthCapEffectData;
            // The spaces keep an amount of 5 from being found inside 50. They also bind the
            // wording: "20." or "20%" would not be found for 20. Effects with a value of zero need
            // no mention.
            Assert.All(use.HealthCapEffects.Where(effect => effect.EffectValue > 0), effect =>
                Assert.Contains($" {effect.EffectValue} ", capsule.Description));
            if (use.HealthCapEffects.Any(effect => effect.healthCapEffectTarget == HealthCapEffect.HealthCapEffectTarget.PonyForm))
                Assert.Equal(HealthCapEffect.HealthCapEffectTarget.PonyForm, use.ScreenToDisplay);

            // Any other pairing is never usable, so the capsule would sit in the bag for nothing.
            Assert.All(use.HealthCapEffects, effect =>
                Assert.Contains((effect.healthCapEffectType, effect.healthCapEffectTarget), CapsuleUses));
        });
    }

    /// <summary>
    /// Type and target are compared as a pair: Cure and Pool both occur here, yet a Cure aimed at
    /// the Pool is refused.
    /// </summary>
    static readonly (HealthCapEffect.HealthCapEffectType, HealthCapEffect.HealthCapEffectTarget)[] CapsuleUses =
    [
        (HealthCapEffect.HealthCapEffectType.Heal, HealthCapEffect.HealthCapEffectTarget.PonyForm),
        (HealthCapEffect.HealthCapEffectType.Heal, HealthCapEffect.HealthCapEffectTarget.Pool),
        (HealthCapEffect.HealthCapEffectType.Restore, HealthCapEffect.HealthCapEffectTarget.Pony),
        (HealthCapEffect.HealthCapEffectType.Revive, HealthCapEffect.HealthCapEffectTarget.PonyForm),
        (HealthCapEffect.HealthCapEffectType.Revive, HealthCapEffect.HealthCapEffectTarget.Pool),
        (HealthCapEffect.HealthCapEffectType.Cure, HealthCapEffect.HealthCapEffectTarget.Pony),
        (HealthCapEffect.HealthCapEffectType.RemoveState, HealthCapEffect.HealthCapEffectTarget.PonyForm),
    ];

    [Fact]
    public void Species_keep_to_the_scale_of_stats_and_catch_rates()
    {
        Assert.All(Records.PonyDataArray, pony =>
        {
            // Both arrays must keep the same order, because Zip pairs base and ultra stats by
            // position.
            int[] stats = [pony.ATK, pony.EATK, pony.DEF, pony.EDEF, pony.SPD];
            int[] ultra = [pony.U_ATK, pony.U_EATK, pony.U_DEF, pony.U_EDEF, pony.U_SPD];
            Assert.All(stats, stat => Assert.InRange(stat, 55, 115));
            // Both bounds are inclusive and not rounded: a base stat of 56 gives 67.2 to 70, so
            // its ultra stat may be 68, 69 or 70.
            if (pony.HasUltraForm()) Assert.All(stats.Zip(ultra), pair => Assert.InRange(pair.Second, pair.First * 1.2, pair.First * 1.25));
            else Assert.Equal(stats, ultra);

            if (pony.Family == PonyFamily.Alicorn) Assert.Equal(20, pony.CatchRate);
            else Assert.Contains(pony.CatchRate, (int[])[100, 60, 30]);
        });
        // Dividing by 5.0 keeps the fraction that integer division would drop. The range holds for
        // the average over the species, so a single pony may lie outside it.
        double mean = Records.PonyDataArray.Average(pony => (pony.ATK + pony.EATK + pony.DEF + pony.EDEF + pony.SPD) / 5.0);
        Assert.InRange(mean, 80, 90);
    }

    [Fact]
    public void Battle_texts_have_keys_of_their_own_and_only_placeholders_that_get_filled()
    {
        Assert.Distinct(Records.BattleTextDataArray.Select(row => row.BattleTextKey.value));
        Assert.All(Records.BattleTextDataArray, row =>
        {
            string key = row.BattleTextKey.value;
            // Known placeholders are cut out first, and whatever still opens with "<" and a
            // capital is one that Placeholder does not list. A tag in lower case, such as "<b>",
            // passes.
            Assert.DoesNotMatch("<[A-Z]", Placeholder().Replace(row.English, ""));
            if (row.English.Contains("Stat1>")) Assert.Matches("Buff|Debuff", key);

            // These are shown without waiting, so nobody would be there to take the confirmation.
            if (key.Contains("Intro") || key.Contains("Ultra")) Assert.False(row.ShouldConfirm, key);
        });
    }

    [Fact]
    public void A_battle_text_calls_the_other_sides_pony_the_foes_as_the_move_lines_do()
    {
        // Otherwise a mirror match cannot tell whose pony is hurt; and what is the foe's pony's reads as the foe Furum's. A wild
        // pony has no tamer, and is the wild one.
        Assert.All(Records.BattleTextDataArray.Where(row => row.English.Contains("<P2Pony>")), row =>
        {
            // Removes the accepted phrasings and then looks for a leftover. "The foe's <P2Pony> is
            // hurt" leaves none, while "<P2Pony> is hurt" keeps its tag and fails.
            Assert.DoesNotContain("<P2Pony>", Regex.Replace(row.English, "(?:[Ff]oe's|[Ww]ild|sends out) <P2Pony>|[Ff]oe <P2Pony>'s", ""));
            // The pattern above would let this doubled possessive through by its "foe's" branch,
            // so it needs a check of its own.
            Assert.DoesNotContain("foe's <P2Pony>'s", row.English);
        });
        string[] lines = [.. Records.BattleTextDataArray.Select(row => row.English)];
        // These sentences are pinned word for word, so rewording one in the catalogue means
        // changing it here as well.
        Assert.Contains("The foe's <P2Pony> is hurt by the recoil!", lines);
        Assert.Contains("<P1Pony> drained the foe <P2Pony>'s energy!", lines);
        Assert.Contains("The foe's <P2Pony> drained <P1Pony>'s energy!", lines);
        Assert.Contains("The foe <P2Pony>'s raised stats are back to normal.", lines);
    }

    [Fact]
    public void Radiance_climbs_from_nothing_through_six_levels()
    {
        List<int> levels = AdventureTuning.Build().RadianceLevels;
        // Seven entries make six levels, since the first is the starting point at 0.
        Assert.Equal((7, 0), (levels.Count, levels[0]));
        // Equal only if the list already rises strictly: in 0, 10, 10 the repeat is dropped by
        // Distinct, and in 0, 20, 10 Order moves an entry.
        Assert.Equal(levels.Distinct().Order(), levels);
    }

    /// <summary>
    /// Sorting the keys makes the order of the records irrelevant, while duplicates stay and fail.
    /// For an enum of None, A and B, the keys B, A pass; A alone, A, A, B and None, A, B do not.
    /// </summary>
    static void OneEach<T>(IEnumerable<T> keys) where T : struct, Enum => Assert.Equal(Enum.GetValues<T>().Skip(1), keys.Order());

    /// <summary>
    /// A closed list, so a new placeholder has to be added here before a battle text can use it. It
    /// accepts "&lt;P1NextPony&gt;" and "&lt;Level_Up&gt;", for instance, but not "&lt;P3Pony&gt;".
    /// </summary>
    [GeneratedRegex(@"<(P[12](Partner|(Next)?(Pony|Species)|Move|Stat[12]|Item|Healed(Form|Pony)|Ability|Equip)|Player[12]|StoredValP[12]"
        + @"|Pony|FailedMoveClass|TrapName|EXP|Bits|Level(_Up|\+)?|BV|GP|HP)>")]
    private static partial Regex Placeholder();
}
