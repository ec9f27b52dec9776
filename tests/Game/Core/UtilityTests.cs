/*
 * Checks small helpers by value: directions, typed names, list comparisons, rounding, stored maps,
 * node searches, shuffling and sound suites. Most tests are tables in which a row pairs an input
 * with its result, chosen where two rules meet or an input runs out. No scene or game manager is
 * needed.
 */
namespace PonyTamer.Tests.Game.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// In the first row y is the larger step, yet the answer is E, because any real step in x wins.
    /// The last step is tiny but not zero once added to 1, so None comes from a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.16f, 0.32f, Direction.E, Direction.S)]
    [InlineData(-0.16f, 0, Direction.W, Direction.N)]
    [InlineData(0, -0.16f, Direction.S, Direction.W)]
    [InlineData(1e-7f, 0, Direction.None, Direction.None)]
    public void The_x_axis_decides_a_direction_first(float x, float y, Direction expected, Direction clockwise)
    {
        var direction = DirectionUtility.GetDirection(Vector2.One, Vector2.One + new Vector2(x, y));
        Assert.Equal((expected, clockwise), (direction, DirectionUtility.GetClockwiseDirection(direction)));
    }

    /// <summary>
    /// A refused character comes back as '\0'. A separator is refused at the caret's start and
    /// after another separator; Latin and Cyrillic letters pass, Chinese and Arabic ones do not.
    /// </summary>
    [Theory]
    [InlineData("", 0, '-', false)]
    [InlineData("A-", 2, ' ', false)]
    [InlineData("Al", 0, ' ', false)]
    [InlineData("Al", 2, '<', false)]
    [InlineData("Al", 2, ' ', true)]
    [InlineData("Zo", 2, 'ë', true)]
    [InlineData("Zo", 2, 'Ж', true)]
    [InlineData("Zo", 2, '名', false)]
    [InlineData("Zo", 2, 'ا', false)]
    public void A_name_is_letters_and_digits_with_single_separators(string text, int caret, char typed, bool accepted) =>
        Assert.Equal(accepted ? typed : '\0', StringUtility.OnValidateInput(text, caret, typed));

    [Fact]
    public void A_typed_name_loses_the_spaces_and_dashes_around_it_and_a_species_name_reads_as_written()
    {
        // The trimming stops at the first letter from either end, so the dash and space inside
        // stay.
        Assert.Equal("Zu-za Ro", StringUtility.StripInvalidCharacters(" -Zu-za Ro- "));
        Assert.Equal(("Poni-Bot", "Zuzarora"), (PonySelection.Poni_Bot.ToPrettyString(), PonySelection.Zuzarora.ToPrettyString()));
    }

    /// <summary>
    /// ValuesEqual asks from the main list's side: 1 against 1,2 holds although 2 is missing, while
    /// 1,2 against 2 does not.
    /// </summary>
    [Theory]
    [InlineData("1,2", "", true, false, false)]
    [InlineData("1,2", "2", true, true, false)]
    [InlineData("1", "1,2", false, true, true)]
    [InlineData("1,2", "2,3", false, true, false)]
    public void Lists_hold_all_of_an_empty_list_none_of_it_and_compare_values_one_way(
        string main, string other, bool containsAll, bool containsAny, bool valuesEqual)
    {
        List<int> mainList = Numbers(main), otherList = Numbers(other);
        // ContainsAny is asked with a list and with a reversed sequence. AsEnumerable picks the
        // Reverse that returns a sequence, as the list's own reverses in place and returns
        // nothing.
        Assert.Equal(
            (containsAll, containsAny, containsAny, valuesEqual),
            (mainList.ContainsAll(otherList), mainList.ContainsAny(otherList), mainList.ContainsAny(otherList.AsEnumerable().Reverse()),
                mainList.ValuesEqual(otherList)));
        Assert.False(mainList.ContainsAny(null));

        // Dropping empty entries turns "" into an empty list; int.Parse would throw on it.
        static List<int> Numbers(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    [Fact]
    public void Positions_round_to_hundredths_with_halves_to_the_even_neighbour()
    {
        // These fractions are exact in binary, so they are true halves: 12.5 goes to 12, 37.5 to
        // 38 and -12.5 to -12.
        Assert.Equal(new Vector3(0.12f, 0.38f, -0.12f), new Vector3(0.125f, 0.375f, -0.125f).RoundVector3());
        Assert.True(new Vector3(1.004f, 2, 9).Approximately(new Vector3(1, 2.001f, 0), ignoreZ: true, roundVectors: true));
        // Without rounding, a difference of 0.004 in x is already too much.
        Assert.False(new Vector3(1.004f, 2, 9).Approximately(new Vector3(1, 2, 9)));
    }

    /// <summary>
    /// In the first row A is set to 1 and later to 3, but keeps its first place. In the second, B
    /// has no value and is left out.
    /// </summary>
    [Theory]
    [InlineData("A,B,A", "1,2,3", "A=3 B=2")]
    [InlineData("A,B", "1", "A=1")]
    public void A_stored_map_keeps_the_later_of_a_repeated_key_and_stops_at_the_shorter_list(string keys, string values, string held)
    {
        var map = new SerializedDictionary<string, int>();
        map.Load(keys.Split(','), values.Split(',').Select(int.Parse));
        Assert.Equal(held, string.Join(' ', map.Select(pair => $"{pair.Key}={pair.Value}")));
        var (keyData, valueData) = map.Store();
        var stored = new SerializedDictionary<string, int>();
        stored.Load(keyData, valueData);
        Assert.Equal(map, stored);
    }

    [Theory]
    [InlineData("Sunset", 2, "et")]
    [InlineData("Al", 5, "Al")]
    [InlineData("Al", 2, "Al")]
    public void The_last_characters_of_a_text_are_at_most_the_text(string value, int count, string last) =>
        Assert.Equal(last, value.GetLast(count));

    [Fact]
    public void A_name_is_found_level_by_level_below_the_root_and_a_wanted_child_is_made_once()
    {
        var root = new Node("Box");
        Node deep = root.AddChild("Frame").AddChild("Label");
        Node shallow = root.AddChild("Label");
        Node other = root.AddChild("Other");
        // The search covers the whole box from its root, not just what lies below Other, and the
        // upper level is read before the deeper one.
        Assert.Same(shallow, other.FindSceneObjectInTemplateWithName("Label"));
        // The node asked is itself a match and wins over the shallower one.
        Assert.Same(deep, deep.FindSceneObjectInTemplateWithName("Label"));
        // The root is where the search begins and is never a result.
        Assert.Null(other.FindSceneObjectInTemplateWithName("Box"));

        Node made = root.FindOrCreateChild("Shadow");
        Assert.Same(made, root.FindOrCreateChild("Shadow"));
        Assert.Equal((Vector3.One, Vector3.Zero), (made.LocalScale, made.LocalPosition));
    }

    [Fact]
    public void Shuffling_changes_the_list_itself_and_reaches_every_order()
    {
        // A fixed seed makes the hundred shuffles the same on each run.
        Rng.Seed(1);
        HashSet<string> orders = [];
        for (int i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }
        // Three letters have 3 x 2 x 1 = 6 orders.
        Assert.Equal(6, orders.Count);
    }

    /// <summary>
    /// The order of choice is the name asked for, then Default, then the first suite, and null when
    /// there are none.
    /// </summary>
    [Theory]
    [InlineData("Wood,Default,Stone", "Stone", "Stone")]
    [InlineData("Wood,Default,Stone", "Metal", "Default")]
    [InlineData("Wood,Stone", "Metal", "Wood")]
    [InlineData("", "Metal", null)]
    public void A_sound_suite_that_is_not_there_falls_back_on_the_default_then_the_first(string suites, string asked, string? given)
    {
        List<AdventureSettings.SoundSuit> authored = [.. suites.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(name => new AdventureSettings.SoundSuit { SuiteName = name })];
        var settings = new AdventureSettings { SoundSuits = authored };
        Assert.Equal(given, settings.GetSoundSuite(asked)?.SuiteName);
    }
}
