/*
 * Plays the end credits over the title scene and measures them on the game clock. Play starts the
 * game, runs the credits and returns once the first page's text shows; the tests then compare the
 * time that follows with sums of fixed waits and fades, with and without the action button. The
 * last test catches the web pages that the second page's buttons open.
 */
using PonyTamer.Content.Screens.Story;
using PonyTamer.Game.Scripting.Cutscenes.Credits;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

/// <summary>The end credits, played over the title, as the ending plays them over the station.</summary>
public sealed class CreditsTests : DrivenTest
{
    // The waits that nobody can shorten: the second page's, the third page's two, and the last page's.
    const float FixedWaits = 4 + 2 + 2 + 10;

    // Nine fades of a second from the first page to the last, then three for the credits going.
    const float Fades = 9 + 3;

    /// <summary>
    /// Callers start their clock only after the first text is up, so part of the first page may
    /// already have passed; the lower bounds leave room for that.
    /// </summary>
    UI_CreditsCutscene Play(WebLinks? links = null)
    {
        driver.StartGame(new AppSettings { SaveFolder = driver.SaveFolder, Links = links ?? new() }).UntilSettled();
        UI_CreditsCutscene credits = CreditsScreen.Build();
        SceneLoader.FindScene(nameof(Scenes.MasterScene))!.Root.AddChild(credits.Node);
        credits.StartRoutine(credits.ShowCredits());
        driver.UntilSees("Thank you for playing!");
        return credits;
    }

    [Fact]
    public void Untouched_they_run_every_wait_to_its_end_and_fade_away()
    {
        UI_CreditsCutscene credits = Play();
        float start = Clock.Time;
        driver.Until(() => !credits.IsPlaying, limit: 80);
        // 18 of fixed waits, 22 of waits that the button can shorten and 12 of fades make 52
        // seconds; 50 to 53 is accepted.
        Assert.InRange(Clock.Time - start, FixedWaits + 22 + Fades - 2, FixedWaits + 22 + Fades + 1);
        Assert.False(credits.MainCanvas.IsVisible);
        Assert.DoesNotContain("Support the game", driver.Texts());
    }

    [Fact]
    public void The_action_button_shortens_the_waits_that_allow_it_and_nothing_else_does_anything()
    {
        UI_CreditsCutscene credits = Play();
        float start = Clock.Time;
        // None of these is the action key, so no press is recorded, and Escape does not leave the
        // scene.
        driver.Press(Key.Down, Key.X, Key.Escape);
        Assert.False(credits.InputPressed);
        Assert.Equal(nameof(Scenes.TitleScene), GameManager.shared.CurrentScene.ToString());
        driver.PressUntil(Key.Z, () => !credits.IsPlaying, limit: 80);
        // The 22 seconds drop out, leaving 18 + 12 = 30; 29 to 34 is accepted.
        Assert.InRange(Clock.Time - start, FixedWaits + Fades - 1, FixedWaits + Fades + 4);
    }

    [Fact]
    public void A_press_made_before_a_wait_ends_that_wait_as_soon_as_it_starts()
    {
        UI_CreditsCutscene credits = Play();
        credits.OnAct();
        float start = Clock.Time;
        driver.Until(() => driver.Sees("Made with care"), limit: 10);
        // The first page's wait is skipped, but the fade still takes its time, hence a lower bound
        // as well.
        Assert.InRange(Clock.Time - start, 0.9f, 2.5f);
    }

    [Fact]
    public void The_second_page_offers_the_contributors_pages_that_have_an_address_and_opens_them()
    {
        string? opened = null;
        App.Browser = page => opened = page.AbsoluteUri;
        try
        {
            Play(new WebLinks { CreditMusicPage = "https://example.org/music", CreditSocialPage = "https://example.org/news" });
            driver.UntilSees("Made with care");
            // No address was given for the videos, so their button is missing.
            Assert.Null(driver.FindControl("Their Videos"));
            driver.Click("Their Music");
            Assert.Equal("https://example.org/music", opened);
            driver.Click("Their News");
            Assert.Equal("https://example.org/news", opened);
        }
        finally
        {
            // The browser hook is static and would otherwise stay in place for later tests.
            App.Browser = null;
        }
    }
}
