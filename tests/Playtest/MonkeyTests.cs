using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Monkey;

namespace PonyTamer.Tests.Playtest;

public sealed class MonkeyTests : IDisposable
{
    readonly Driver driver = new(seed: 3);
    readonly Node canvas = SceneLoader.Show("Stage", new Node("Canvas").With(new Canvas())).Root;

    public void Dispose() => driver.Dispose();

    /// <summary>A button that leads to a screen from which nothing leads on.</summary>
    Button DeadEnd()
    {
        Node node = canvas.AddChild("Door").With(new Image { Sprite = Sprite.Solid }).With(new Node("Caption").With(new Label { Text = "Open" }));
        node.Size = new(2160, 1215);
        var door = node.Add(new Button());
        door.Clicked += () => node.Active = false;
        return door;
    }

    [Fact]
    public void A_screen_that_no_input_leaves_is_reported_with_the_seed_and_the_last_inputs()
    {
        DeadEnd();
        var monkey = new Monkey(driver, seed: 3);

        PlayFailure stall = Assert.Throws<PlayFailure>(() => monkey.Play(StallWatch.StallSeconds * 3, StallWatch.StallSeconds * 3, _ => { }));

        Assert.Contains("Stalled", stall.Message);
        Assert.Contains("seed 3", stall.Message);
        Assert.Matches("last inputs: .+", stall.Message);
    }

    [Fact]
    public void It_plays_for_the_game_time_asked_for_and_reports_along_the_way()
    {
        List<float> reports = [];
        var monkey = new Monkey(driver, seed: 3);
        // Something changes all the time, so nothing stalls.
        Node clock = canvas.AddChild("Clock").With(new Label());
        canvas.Add(new Ticker(clock.Get<Label>()!));

        monkey.Play(120, 30, reports.Add);

        Assert.Equal(4, reports.Count);
        Assert.InRange(Clock.RealTime, 120, 130);
        Assert.True(monkey.Actions > 100);
    }

    /// <summary>Seeds on which the monkey once found a fault, played again from the title for as long as it took.</summary>
    [Theory]
    // Versus, a new adventure's card and back to the title, all asked for before the first switch was done: the
    // introduction's area arrived after the adventure had gone.
    [InlineData(11, 4)]
    public void A_seed_that_once_failed_plays_through(int seed, int minutes)
    {
        using var player = new Driver(seed);
        player.StartGame().UntilSettled();
        new Monkey(player, seed).Play(minutes * 60, minutes * 60, _ => { });
    }

    sealed class Ticker(Label label) : Component, IFrame
    {
        public void OnFrame() => label.Text = $"{Clock.Frame}";
    }
}
