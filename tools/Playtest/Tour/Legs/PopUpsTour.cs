/*
 * Photographs the same kinds of pop-up in different settings: opened by clicks in the versus
 * builder and in a battle, or built and shown directly by the leg. Walk starts the game afresh
 * after the builder, then runs a versus battle, the loadout pop-ups and an adventure battle. The
 * later steps share Globals.player1, which they fill with the ponies, equips and levels the
 * pop-ups are to show. Pop-ups shown directly are mostly waited on until hidden, so that one does
 * not cover the next.
 */
using PonyTamer.Content.Screens.PopUps;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The pop-ups that ask for a pony, an equip or level points, and the ones that end a battle.</summary>
public sealed class PopUpsTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        FromTheBuilder(driver);
        driver.StartGame().UntilSettled();
        VersusBattle(driver);
        Loadout(driver);
        CaptureIntoThePool(driver);
    }

    // Where the versus team builder opens them.
    static void FromTheBuilder(Driver driver)
    {
        driver.StartGame().UntilSettled();
        // The hat and Aquatina's form are unlocked before the versus scene opens, as the builder's
        // pop-ups are clicked through for them below.
        SaveManager.UniversalCache.AddToInventory(BattleEquips.Witch_Hat);
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new(UniversalCache.UnlockType.ZuzaroraForm, nameof(PonySelection.Aquatina)));
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        driver.Click("Custom Match");
        driver.Click("Next");
        driver.Click("Battle equip");
        Shoot(driver, "builder-equips", 0.5f);
        driver.Click("Cancel");
        driver.Click("Level Points");
        Shoot(driver, "builder-level-points", 0.5f);
        driver.Click("Cancel");
        driver.Click($"{PonySelection.Zuzarora} hex");
        driver.Click("Ultra");
        driver.Click(nameof(PonySelection.Aquatina));
        Shoot(driver, "builder-forms", 0.5f);
        driver.Click("Done");
    }

    static void VersusBattle(Driver driver)
    {
        // The prepare callback sets Simber's HP to 40 for the party pop-up that the bag opens.
        BattleManager battle = driver.Spar(prepare: () => Globals.player1.SetPonyHP(PonySelection.Simber, 40));
        driver.UntilChoice(battle);
        driver.Click("Bag");
        driver.Click("Use");
        Shoot(driver, "party-select", 0.5f);
        driver.Press(Key.Right);
        driver.Click("Party 1");
        Shoot(driver, "party-chosen", 0.3f);
        // Declining and going back leaves the item unused and the turn unspent, so Run can still
        // be clicked.
        driver.Click("No");
        driver.Click("Back");

        driver.Click("Run");
        Shoot(driver, "quit-match", 0.5f);
        driver.Click("Cancel");
        UI_PopUp_BattleFinished finished = battle.battleFinishedPopup;
        // The end pop-up is filled in by hand, so both outcomes can be pictured without playing
        // the battle out. It stays shown while its content changes from won to lost, which is why
        // the second picture needs a shorter wait.
        finished.DisplayEndOfVSMatchFormat(wonBattle: true);
        finished.Node.Require<View>().Show();
        Shoot(driver, "you-win", 0.5f);
        finished.DisplayEndOfVSMatchFormat(wonBattle: false);
        Shoot(driver, "you-lose", 0.2f);
        finished.Node.Require<View>().Hide();
    }

    // The battle asks these after a catch; here they are opened as it opens them, without the catch.
    static void CaptureIntoThePool(Driver driver)
    {
        // The callback adds three ponies to the pool and sets Mauss to 0 HP, so the pop-up has a
        // full pool to show.
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () =>
        {
            foreach (PonySelection pony in (PonySelection[])[PonySelection.Drexaroc, PonySelection.Skullna, PonySelection.Elysicorn])
            {
                Globals.player1.AddPonyToPool(pony);
            }
            Globals.player1.SetPonyHP(PonySelection.Mauss, 0);
        });
        driver.UntilChoice(battle);
        UI_PopUp_PoolSelect pool = battle.poolSelectPopup;
        // A missing entry stops the leg here with a clear message, before the pop-up is given a
        // pony.
        Pony_Data caught = DataManager.shared.GetPonyData(PonySelection.Orscina) ?? throw new InvalidOperationException("No Orscina.");
        pool.view.Show();
        // The callback ignores both arguments and just hides the view; the wait for IsHidden below
        // depends on it.
        pool.ShowView("Select to Replace", "Want to place this new form in your pool?", false, (_, _) => pool.view.Hide());
        pool.SetDisplayPony(caught);
        Shoot(driver, "pool-full", 0.5f);
        driver.Click("Pool 5");
        Shoot(driver, "pool-placed", 0.5f);
        driver.Click("No");
        driver.Until(() => pool.view.IsHidden);

        // A place is freed before the caught pony goes in, so the second showing can announce a
        // pony that really is in the pool.
        Globals.player1.RemovePonyFromPool(5);
        Globals.player1.AddPonyToPool(caught.PonySelection);
        pool.view.Show();
        pool.ShowView("Pony Gem Pool", "This new pony has been added to your roster!", true, (_, _) => pool.view.Hide());
        pool.SetDisplayPony(caught);
        Shoot(driver, "pool-added", 0.5f);
        driver.Click("Continue");
        driver.Until(() => pool.view.IsHidden);
    }

    static void Loadout(Driver driver)
    {
        PlayerCache tamer = Globals.player1;
        foreach (BattleEquips equip in (BattleEquips[])[BattleEquips.Witch_Hat, BattleEquips.Dare_Token, BattleEquips.Cool_Shades])
        {
            tamer.AddToInventory(equip);
        }
        // The token is worn only after it has been added to the inventory, along with two other
        // equips to choose from.
        tamer.BattleEquip = BattleEquips.Dare_Token;
        tamer.SetLevel(50);
        UI_PopUp_BattleEquips equips = LoadoutPopUps.Equips();
        UI_PopUp_LevelPoints points = LoadoutPopUps.LevelPoints();
        // Both pop-ups sit on one canvas and are shown in turn, the second after the first is
        // hidden.
        SceneLoader.Show("PopUps", Widgets.Canvas("PopUps", CanvasOrder.PopUps, equips.Node, points.Node));

        equips.SetPlayer(Player.P1);
        equips.view.Show();
        equips.View_Show();
        Shoot(driver, "equips", 0.5f);
        driver.Click("Cancel");
        driver.Until(() => equips.view.IsHidden);

        points.SetPlayerCache(tamer);
        // Set before the view is shown, so that Cancel has something to hide it and the wait below
        // can end.
        points.SetDidFinishCallback(() => points.view.Hide());
        points.view.Show();
        // Max GP is pressed for the picture alone, as Cancel follows it and the points are not
        // confirmed.
        driver.Click("Max GP");
        Shoot(driver, "level-points", 0.5f);
        driver.Click("Cancel");
        driver.Until(() => points.view.IsHidden);

        foreach (PonySelection form in (PonySelection[])[PonySelection.Zuzarora, PonySelection.Burnatina, PonySelection.Aquatina])
        {
            // Each form is marked as caught twice, in the tamer's own cache and in the universal
            // one.
            tamer.SetPonyCaught(form, CaptureGems.Capture_Gem);
            SaveManager.UniversalCache.SetPonyCaught(form);
        }
        // Only Burnatina gets her chroma, so she has to be picked below before Chroma is clicked.
        tamer.SetPonyChromaUnlocked(PonySelection.Burnatina);
        UI_PopUp_ZuzaroraPicker forms = PickerPopUps.FormPicker();
        SceneLoader.Show("Forms", Widgets.Canvas("Forms", CanvasOrder.PopUps, forms.Node));
        forms.SetPlayer(Player.P1);
        forms.Node.Require<View>().Show();
        forms.View_Show();
        driver.Click(nameof(PonySelection.Burnatina));
        driver.Click("Chroma");
        Shoot(driver, "forms", 0.5f);
        driver.Click("Done");
    }

    static void Shoot(Driver driver, string picture, float after)
    {
        driver.Seconds(after);
        driver.Screenshot(picture);
    }
}
