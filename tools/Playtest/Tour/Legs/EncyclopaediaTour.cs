using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The encyclopaedia: the list with a silhouette beside what was met, a species' pages, and its radiance filling after a capture, and the Ultra box breaking when an Alpha opens it.</summary>
public sealed class EncyclopaediaTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        Meet(Globals.player1);
        driver.Press(Key.Tab);
        driver.Click("Rivarirud");
        Shoot("list");
        driver.Click("Next");
        driver.Click("Next");
        Shoot("unknown");
        driver.Click("Next");
        driver.Click("Study");
        Shoot("caught");
        driver.Click("Track");
        Shoot("tracker", 1);
        driver.Press(Key.X);
        driver.Seconds(0.4f);
        foreach (string page in new[] { "Alpha", "Chroma", "Radiance" })
        {
            driver.Click(page);
            Shoot(page.ToLowerInvariant());
        }

        var details = SceneLoader.FindAll<UI_PauseMenu_RivarirudDetails>().First(each => each.view.IsOpen);
        Pony_Data simber = DataManager.shared.GetPonyData(PonySelection.Simber)!;
        // After a capture the page plays in the battle, where the clock runs.
        Clock.TimeScale = 1;
        Routine rising = details.StartRoutine(details.ShowRadiance(simber, 20, 50, UI_PauseMenu_RivarirudDetails.Page.Caught, false, _ => { }));
        Shoot("radiance-rising", 1);
        for (int level = 2; level <= 3; level++)
        {
            driver.Until(() => details.obj_Radiance_Popup.view.IsShown, limit: 10);
            Shoot($"radiance-level-{level}");
            driver.Click("OK");
        }
        Shoot("radiance-risen", 3);
        driver.Click("Back");
        driver.Until(() => rising.IsDone);
        Shoot("back-to-list");

        // An Alpha caught before its species could go Ultra: the box over the last three gems cracks and flies apart.
        Globals.player1.SetPonyCaught(PonySelection.Orscina, CaptureGems.Capture_Gem);
        Pony_Data orscina = DataManager.shared.GetPonyData(PonySelection.Orscina)!;
        int shining = Globals.Settings.Adventure.RadianceLevels[4];
        Globals.player1.SetRadiance(PonySelection.Orscina, shining);
        // The battle stores the Alpha form before the gain plays.
        Globals.player1.SetPonyAlphaUnlocked(PonySelection.Orscina);
        Routine opening = details.StartRoutine(details.ShowRadiance(orscina, shining, shining + 1, UI_PauseMenu_RivarirudDetails.Page.Caught, true, _ => { }));
        Shoot("ultra-box-shut", 0);
        Shoot("ultra-box-cracking", 0.2f);
        Shoot("ultra-box-breaking", 0.2f);
        Shoot("ultra-box-flying", 0.2f);
        driver.Until(() => details.obj_Radiance_Popup.view.IsShown, limit: 10);
        Shoot("ultra-box-opened");
        driver.Click("OK");
        Shoot("ultra-gems", 1);
        driver.Click("Back");
        driver.Until(() => opening.IsDone);
        Clock.TimeScale = 0;

        void Shoot(string picture, float seconds = 0.5f)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }

    static void Meet(PlayerCache tamer)
    {
        foreach (PonySelection species in new[] { PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina, PonySelection.Shyshock })
            tamer.SetPonySeen(species);
        tamer.SetPonyCaught(PonySelection.Simber, CaptureGems.Capture_Gem);
        tamer.SetPonyAlphaUnlocked(PonySelection.Simber);
        tamer.SetPonyChromaSeen(PonySelection.Simber);
        tamer.SetRadiance(PonySelection.Simber, 50);
    }
}
