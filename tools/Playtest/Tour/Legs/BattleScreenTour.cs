/*
 * Tours the controls of a versus battle, mostly by clicking them and taking a picture after each.
 * After one real turn, Burden loads both sides with a malady, changed stats and orbs, so that the
 * stat cards and orb rows have plenty to show. The clicks depend on each other, since each starts
 * from the panel that the last one left open.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>A versus battle: the commands, the moves with their help, swapping, the Ultra form, orbs and stat cards.</summary>
public sealed class BattleScreenTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        BattleManager battle = driver.StartGame().Spar();
        driver.UntilChoice(battle);
        Shoot("commands", 1.5f);
        Tap("Fight", "moves");
        Tap("Heavy", "move-selected");
        Tap("Info", "help");
        driver.Click("Info");
        Tap("NextPony", "swap-preview");
        driver.Click("PreviousPony");
        Tap("GoUltra", "ultra");
        driver.UseMove("Lite");
        Shoot("turn", 6);
        // Waits out the turn, so that the burdens land between turns and not in the middle of one.
        driver.UntilChoice(battle);

        Burden(battle.P1_BattleData, Maladies.Burned);
        Burden(battle.P2_BattleData, Maladies.Poisoned);
        battle.StartRoutine(battle.ApplyWeather(DataManager.shared.WeatherDataArray[^1].WeatherEnum));
        driver.Seconds(5);
        // The stat stages were written straight into the battle data, so the profile is refreshed
        // before the cards are opened.
        battle.UI_BattleHUD.UpdateUIProfile(false);
        Tap("Stats", "stats");
        driver.Press(Key.X);
        Tap("P1 Profile/Portrait", "cards");
        Shoot("orbs-paging", 1);
        driver.Click("P2 Profile/Malady");
        driver.Click("Field Orbs/Row/Orb 1");
        Tap("P1 Orbs/Row/Orb 1", "orbs-open");
        Tap("Bag", "versus-item");

        // Once the one health item of a versus match is spent, the bag cannot be opened again.
        driver.Click("Back");
        battle.UI_BattleHUD.SetBagEnabled(false);
        Shoot("bag-spent", 0.5f);

        void Tap(string control, string picture)
        {
            driver.Click(control);
            Shoot(picture, 0.5f);
        }

        void Shoot(string picture, float after)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }

    /// <summary>
    /// Gives one side a malady, a change to five stats and up to five orbs.
    /// </summary>
    static void Burden(Battle_PlayerData side, Maladies malady)
    {
        side.ApplyMalady(malady);
        foreach (StatStage stat in (StatStage[])[StatStage.ATK, StatStage.DEF, StatStage.SPD, StatStage.ACC, StatStage.EVA])
        {
            // Speed and accuracy drop a stage while attack, defence and evasion rise one, so a
            // single card shows both directions.
            side.StatStages.Of(side.Species)[stat] = stat is StatStage.SPD or StatStage.ACC ? -1 : 1;
        }

        // The wordiest states are the ones that might not fit.
        var states = DataManager.shared.StateDataArray.Where(state => state.GetCanShowOrb() && !state.GetIsFieldOrb());
        // Sorted by length of description, longest first: with descriptions of 40, 90 and 60
        // characters, the 90 comes first.
        foreach (BattlePonyStateData state in states.OrderByDescending(state => state.Description.Length).Take(5))
        {
            BattleManager.shared?.UI_BattleHUD.AddOrb(state.Copy(), side.Player);
        }
    }
}
