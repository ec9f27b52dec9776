using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Front;

public sealed class TitleTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_card_whose_save_would_not_load_can_start_a_new_adventure_afterwards()
    {
        driver.UntilSettled();
        Saves.Plant(slot: 0);
        File.WriteAllText(Path.Combine(driver.SaveFolder, "save_file_0.txt"), "{ not a save");
        driver.StartGame().UntilSettled();

        driver.Click("Arrival Story");
        driver.Click("Card 1");
        driver.Click("OK");
        Assert.Null(SaveManager.GetFileMetaData(0));
        Assert.False(GameManager.shared.IsSwitching);

        driver.Click("Card 1");
        driver.UntilScene("IntroductionScene");
        Assert.Equal(0, Globals.TempNewGameSlot);
    }

    [Fact]
    public void Deleting_a_slot_asks_twice_with_its_hours_and_number_then_says_it_is_gone()
    {
        driver.UntilSettled();
        Saves.Plant(slot: 0);
        driver.StartGame().UntilSettled();

        driver.Click("Arrival Story");
        Assert.True(driver.Sees("Playtime: 3 hrs, 59 mins"));
        driver.Click("Delete");
        Assert.True(driver.Sees("delete all 3 hours of progress"));
        Assert.True(driver.Sees("Save File 1?"));
        driver.Click("Yes");
        driver.Click("Yes");
        Assert.True(driver.Sees("Save File 1 Deleted."));
        Assert.Null(SaveManager.GetFileMetaData(0));
    }

    [Fact]
    public void The_title_offers_the_crowdfunding_page_beside_the_community_once_it_has_an_address()
    {
        Assert.Null(driver.UntilSettled().FindControl("Backers"));
        string? opened = null;
        App.Browser = page => opened = page.AbsoluteUri;
        try
        {
            driver.StartGame(new AppSettings { SaveFolder = driver.SaveFolder, Links = new() { Kickstarter = "https://example.org/back" } }).UntilSettled();
            driver.Click("Backers");
            Assert.Equal("https://example.org/back", opened);
        }
        finally
        {
            App.Browser = null;
        }
    }

    [Fact]
    public void Solira_appears_in_a_twinkle_on_her_perch_and_keeps_her_grand_idle_while_the_parade_opens_with_Zuzarora()
    {
        driver.UntilSettled();
        var parade = SceneLoader.FindScene(nameof(Scenes.TitleScene))!.Root.Find<UI_TitleScene_RandomPony>()!;
        Assert.Equal(parade.StartupSpawnAlicorn.LocalPosition, parade.Alicorn.LocalPosition);
        Assert.Equal(parade.TwinkleAnim, parade.AlicornTwinkleSpriteAnim.Clip);
        SpriteClip? grand = DataManager.shared.GetPonyData(PonySelection.Solira)!.GetAnimation(PonyAnimations.Ultra_Idle);
        driver.Seconds(5);
        Assert.True(parade.AlicornSpriteAnim.IsPlayingClip(grand));
        Assert.Equal(PonySelection.Zuzarora, parade.PonySpriteObj.ponyData?.PonySelection);
    }
}
