using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Content.World;

/// <summary>
/// Whoever speaks, and however their script shows the lines, a press aimed at a line that is still typing finishes it, and only
/// the next one turns the page.
/// </summary>
public sealed class LinesInTalkTests : IDisposable
{
    readonly Driver driver = new();

    public static TheoryData<string, char, Direction, int> Speakers => new()
    {
        // One long line, from a stall keeper who calls out between talks.
        { PintoTownArea.Scene, 'k', Direction.N, 1 },
        // Three lines in one talk.
        { OutpostStationArea.Scene, 'a', Direction.W, 3 },
    };

    [Theory]
    [MemberData(nameof(Speakers))]
    public void At_the_quickest_speed_a_press_just_as_a_line_writes_itself_out_was_meant_for_the_typing_and_turns_no_page(
        string scene, char speaker, Direction facing, int lines)
    {
        WorldSceneManager world = StandBefore(scene, speaker, facing);
        world.SaveData.GeneralSettingsSaveData.TextSpeed = 2;

        driver.Press(Key.Z);
        UI_Overworld_Dialogue box = driver.Until<UI_Overworld_Dialogue>();
        Node sign = box.NextPageIndicatorSpriteAnim.Node;
        var read = new List<string>();
        while (box.Node.ActiveInTree)
        {
            driver.Until(() => box.WordsBox.GetIsReading());
            string line = box.WordsBox.Text;

            // A player who sees the words still coming presses a moment after the last of them has come.
            driver.Until(() => !box.WordsBox.GetIsReading());
            driver.Seconds(TavikInputManager.GlanceRest / 2);
            driver.Press(Key.Z);
            driver.Frames(2);
            Assert.True(box.Node.ActiveInTree && box.WordsBox.Text == line, $"\"{line}\" went by unread");
            Assert.False(sign.ActiveInTree);

            // Once the sign shows that the page waits, the next press turns it.
            driver.Until(() => sign.ActiveInTree, limit: 1);
            read.Add(line);
            driver.Press(Key.Z);
            driver.Frames(2);
            if (box.Node.ActiveInTree) Assert.NotEqual(line, box.WordsBox.Text);
        }
        Assert.Equal(lines, read.Count);
    }

    [Fact]
    public void In_the_introduction_a_press_at_the_beat_of_the_lines_before_finishes_the_next_line_that_the_script_brings_up()
    {
        driver.StartGame();
        driver.UntilSettled();
        driver.Click("Arrival Story");
        driver.Click("Card 1");
        driver.UntilSees("Hello there", limit: 60);
        UI_Overworld_Dialogue box = driver.Until<UI_Overworld_Dialogue>();
        driver.PressUntil(Key.Z, () => box.WordsBox.Text.StartsWith("Mind the dark", StringComparison.Ordinal) && !box.WordsBox.GetIsReading(),
            beat: 0.4f);
        driver.Until(() => box.NextPageIndicatorSpriteAnim.Node.ActiveInTree, limit: 1);

        // The professor's lines come in talks of their own: the last press of one closes its box, and the script opens the next.
        driver.Press(Key.Z);
        float closed = Clock.RealTime;
        driver.Until(() => box.WordsBox.GetIsReading() && box.WordsBox.Text.StartsWith("I'm Professor Halloway", StringComparison.Ordinal));
        driver.Seconds(closed + 0.4f - Clock.RealTime);
        Assert.True(TavikInputManager.Shared.IsActResting);
        driver.Press(Key.Z);
        driver.Frames(2);
        Assert.False(box.WordsBox.GetIsReading());
        Assert.Equal(IntroductionLines.IntroTwo.dialogue.GetText(), box.WordsBox.Text);
    }

    [Fact]
    public void A_player_who_presses_on_through_the_magicians_show_sees_it_end_and_never_start_again()
    {
        StandBefore(PintoTownArea.Scene, 'Z', Direction.N);

        // Presses at a quick reader's beat, from the first words to well after the last.
        var read = new List<string>();
        for (int press = 0; press < 60; press++)
        {
            driver.Press(Key.Z);
            driver.Seconds(0.4f);
            if (SceneLoader.FindAll<UI_Overworld_Dialogue>().FirstOrDefault() is { Node.ActiveInTree: true } box
                && (read.Count == 0 || read[^1] != box.WordsBox.Text))
                read.Add(box.WordsBox.Text);
        }
        Assert.Single(read, line => line.StartsWith("Roll up", StringComparison.Ordinal));
        Assert.Contains("Why, thank you!", read);
        Assert.DoesNotContain("Then watch very closely...", read);
    }

    WorldSceneManager StandBefore(string scene, char speaker, Direction facing)
    {
        AreaPlan plan = Atlas.Areas.Single(area => area.Scene == scene);
        WorldSceneManager world = Adventures.Begin(driver, plan);
        MapGrid map = plan.Build().Maps[0].Grid;
        world.Stand(driver, map, map.Single(speaker).Behind(facing), facing);
        return world;
    }

    public void Dispose() => driver.Dispose();
}
