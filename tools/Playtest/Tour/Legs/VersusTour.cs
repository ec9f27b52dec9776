/*
 * Clicks through a versus match's setup from the title to the first player's ready button, with a
 * picture at each stage. Controls are found by their names or paths, so each click relies on the
 * screen that the one before it opened. The local Open clicks and then photographs, while Shoot
 * only waits and photographs.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The versus scene: its menu, the rules, the arena list with its roulette, the party selection and a pony's details.</summary>
public sealed class VersusTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        Shoot("menu", 2);
        Open("Custom Match", "rules");
        driver.Click("Pool size 4");
        Open("Next", "team-builder");
        // Four picks fill the pool size of 4 chosen above. The second player's list below must be
        // as long.
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Petrifus])
        {
            driver.Click($"{pony} hex");
            driver.Click("Select");
        }
        driver.Click("Finished");
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum, PonySelection.Vinerva])
        {
            driver.Click($"{pony} hex");
            driver.Click("Select");
        }
        driver.Click("Finished");
        Shoot("arena-roulette", 0.8f);
        // Finds the tile by its battle location, not its place in the list, and passes over tiles
        // without scene data.
        UIp_Btn_ArenaBox snow = SceneLoader.FindAll<UIp_Btn_ArenaBox>().First(tile => tile.BattleSceneData?.Location == BattleLocations.Snow);
        driver.Click(snow.ArenaButton);
        Shoot("arena", 0.5f);
        Open("Next", "party-select");
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        Shoot("party-picking");
        Open("Player 1 pool/Slot 1/Info 1", "pony-info");
        driver.Click("Close");
        // With slot 2 picked already, slots 1 and 3 bring the first player's party to three.
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        driver.Click("Player 1 pool/Slot 3/Pick 3");
        Shoot("party-all-set");
        Open("Overwrite", "party-overwrite");
        driver.Click("Player 2 pool/Slot 1/Pick 1");
        driver.Click("Player 2 pool/Slot 2/Pick 2");
        Open("Player 1 Ready", "party-one-ready");

        void Open(string control, string picture)
        {
            driver.Click(control);
            Shoot(picture);
        }

        // The wait lets a screen settle after a click; the roulette and the menu ask for longer.
        void Shoot(string picture, float after = 0.4f)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
