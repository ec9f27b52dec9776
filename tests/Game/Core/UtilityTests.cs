namespace PonyTamer.Tests.Game.Core;

public sealed class UtilityTests
{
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
    public void Shuffling_changes_the_list_itself_and_reaches_every_order()
    {
        Rng.Seed(1);
        HashSet<string> orders = [];
        for (int i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            orders.Add(string.Concat(letters));
        }
        Assert.Equal(6, orders.Count);
    }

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
