/*
 * Drives the versus team builder by clicking controls by name, photographing each panel it opens,
 * and ends in the gem storage. The builder is opened twice, first with a ready pool under small
 * rules and then with unlocks that give the forms, Ultra and tutor panels something to show. Tap
 * clicks and takes a picture, and Shoot does the waiting for both. Panels are closed again before
 * the next is sought, so the clicks have to retrace the order in which the panels opened.
 */
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Building a versus team with everything that opens over the builder, then the gem storage of an adventure.</summary>
public sealed class TeamBuilderTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        // Before anything is unlocked, so that the title has no news to show behind the builder.
        Workshop.Versus(driver, () =>
        {
            // Take stops at MAX_POOL_SIZE or at the end of the list, whichever comes first. The
            // ponies are added before the rules with a PoolSize of 3 are set.
            foreach (PonySelection pony in Globals.Settings.VSMatch.InitialUnlockedPonies.Take(Globals.MAX_POOL_SIZE)) Globals.player1.AddPonyToPool(pony);
            Globals.SetBattleRules(new BattleRules { Parity = 20, PoolSize = 3 });
        });
        Shoot("adjusted", 1);

        Workshop.Versus(driver, () =>
        {
            // One consumable copy of Simber's first tutor move goes into the inventory. The tutor
            // step further down looks up the same entry to find its button, so the two must stay
            // alike.
            Globals.player1.AddToInventory(DataManager.shared.GetPonyData(PonySelection.Simber)!.PossibleMoveTutors[0].Move, 1, consumable: true);
            // Takes the first six Zuzarora forms in order of enum value, or fewer if there are not
            // so many.
            foreach (PonySelection form in Enum.GetValues<PonySelection>().Where(Globals.IsZuzaroraForm).Take(6))
            {
                Globals.player1.SetPonyCaught(form, CaptureGems.Capture_Gem);
                Globals.player1.SetPonyChromaUnlocked(form);
            }
            Globals.player1.SetPonyUltraUnlocked(PonySelection.Simber);
            Globals.player1.SetPonyChromaUnlocked(PonySelection.Simber);
        });
        Shoot("empty", 1);
        // Simber is recruited first because the steps under "Pool 1" click Simber's own tutor
        // move.
        foreach (PonySelection pony in new[] { PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss }) driver.Recruit(pony);
        driver.Click($"{PonySelection.Simber} hex");
        Shoot("chosen", 1);
        Tap("See Ultra", "ultra");
        driver.Click("See Base");
        Tap($"{PonySelection.Zuzarora} hex", "zuzarora");
        Tap("Alt Forms", "forms");
        driver.Click("Done");

        Tap("Battle equip", "equips");
        driver.Click("Cancel");
        Tap("Level Points", "level-points");
        driver.Click("Cancel");
        Tap("Tamer name", "name");
        driver.Click("Cancel");

        driver.Click("Pool 1");
        Tap("Stats", "stats");
        Tap("Move Details", "move-details");
        driver.Click("Status tab");
        Tap("Match-ups / Effects", "move-effects");
        driver.Press(Key.X);
        driver.Click("Back");
        Tap("BVs", "bvs");
        driver.Click("Back");
        Tap("Change Moves", "moves");
        driver.Click("Tutor");
        Tap("Change Move", "move-list");
        Moves tutor = DataManager.shared.GetPonyData(PonySelection.Simber)!.PossibleMoveTutors[0].Move;
        driver.Click(DataManager.shared.GetMoveData(tutor)!.DisplayText);
        Tap("Set Move", "mini-tutor");
        driver.Click("No");
        driver.Click("Back");
        driver.Click("Back");

        Tap("Save as Preset", "name-preset");
        // Nothing is typed first, so Enter accepts the name box as it opened.
        driver.Press(Key.Enter);
        Shoot("preset-saved", 0.6f);
        driver.Click("OK");
        Tap("Choose Preset", "presets");
        driver.Click("Cancel");
        // These three follow the first three, making six recruits before "Finished" is clicked.
        foreach (PonySelection pony in new[] { PonySelection.Mothlass, PonySelection.Shyshock, PonySelection.Vinerva }) driver.Recruit(pony);
        Tap("Finished", "second-team");

        Workshop.GemStorage(driver, PonySelection.Simber, PonySelection.Orscina);
        Shoot("gem-storage", 1);

        void Tap(string control, string picture)
        {
            driver.Click(control);
            Shoot(picture, 0.6f);
        }

        void Shoot(string picture, float after)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
