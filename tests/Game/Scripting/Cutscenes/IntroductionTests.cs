using PonyTamer.Game.Scripting.Cutscenes.Introduction;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

/// <summary>A new adventure, from the title through the professor's introduction into the first area, played by input alone.</summary>
public sealed class IntroductionTests : DrivenTest
{
    [Theory]
    [InlineData("Arrival Story", 0, HumanSelection.Kari, "  -Sky-Lark- ", "Sky-Lark", "Pip", Globals.Mode.AdventureArrival)]
    [InlineData("Mane Adventure", 3, HumanSelection.Niko, "Niko", "Niko", " Rerar ", Globals.Mode.Adventure)]
    public void A_new_game_plays_the_introduction_and_arrives_with_the_chosen_tamer_and_names(
        string adventure, int slot, HumanSelection tamer, string typedName, string storedName, string typedPartner, Globals.Mode mode)
    {
        string file = Path.Combine(driver.SaveFolder, $"save_file_{slot}.txt");
        bool writtenEarly = false;
        (int[] Numbers, bool AllCame, bool WavesDone)? crowd = null;
        Introductions.Begin(driver, adventure, tamer, typedName, typedPartner, moment =>
        {
            writtenEarly |= File.Exists(file) || SaveManager.GetFileMetaData(slot) is not null;
            if (moment != "cheer") return;
            IntroductionSceneMaster_IntroCutscene intro = driver.Until<IntroductionMaster>().IntroCutscene;
            crowd = ([.. intro.PonyWalkDatas.Select(walker => walker.PonyNumber).Order()],
                intro.PonyWalkDatas.All(walker => walker.Pony.Enabled
                    && walker.Pony.Node.Position.Approximately(walker.StopWayPoint.Node.Position, ignoreZ: true)),
                intro.Waves.All(wave => wave.Complete));
        });

        Assert.False(writtenEarly);
        // By the professor's last words every pony of the crowd has come out, wave by wave, and stands in its place.
        Assert.NotNull(crowd);
        Assert.Equal(Enumerable.Range(1, 27), crowd.Value.Numbers);
        Assert.True(crowd.Value.AllCame && crowd.Value.WavesDone);

        PlayerCache player = Globals.player1;
        Assert.Equal((tamer, storedName, typedPartner.Trim()), (player.HumanSelection, player.HumanName, player.GetPonyName()));
        Assert.Equal(PonySelection.Zuzarora, player.GetPonyFromParty(0));
        Assert.Equal(mode, Globals.GameMode);
        Assert.Equal(-1, Globals.TempNewGameSlot);
        Assert.Equal(storedName, SaveManager.GetFileMetaData(slot)?.HumanName);
        Assert.True(File.Exists(file));

        // A first area with no opening stage of its own still hands the player the controls.
        driver.Until(() => !GameManager.shared.GetIsShowingLoading() && WorldSceneManager.shared is { PlayerIsFree: true }, limit: 30);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void Pressing_on_at_a_steady_beat_through_the_professors_talk_picks_no_tamer_and_a_press_after_a_pause_does(float beat)
    {
        driver.StartGame();
        driver.UntilSettled();
        driver.Click("Arrival Story");
        driver.Click("Card 1");
        driver.UntilSees("Hello there", limit: 60);
        UI_IntroPlayerCustomization questions = driver.Until<IntroductionMaster>().IntroCutscene.PlayerCustomizeUI;

        // One beat from the first line on, and on for a while with the page in sight: no press picks a tamer, and the page
        // never shows the ring that would say it is about to.
        float shownAt = float.PositiveInfinity;
        for (int press = 0; Clock.RealTime < shownAt + 3; press++, driver.Seconds(beat))
        {
            Assert.True(press < 2000, "The choice of tamer never came up.");
            driver.Press(Key.Z);
            if (questions.ShownContent == UI_IntroPlayerCustomization.CustomizeContentEnum.HumanSelect) shownAt = MathF.Min(shownAt, Clock.RealTime);
            Assert.Equal((HumanSelection.None, false), (questions.HumanSelection, questions.TakesTamerChoice));
        }
        // A pause to look brings the ring up, and the press after it chooses.
        driver.Seconds(TavikInputManager.LongestActRest + 0.1f);
        Assert.True(questions.TakesTamerChoice);
        driver.Press(Key.Z);
        driver.Until(() => questions.ShownContent != UI_IntroPlayerCustomization.CustomizeContentEnum.HumanSelect);
        Assert.Equal(HumanSelection.Niko, questions.HumanSelection);
    }
}
