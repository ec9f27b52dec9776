/*
 * Checks that the playtest's route matches the world, and that Fighter can steer a battle to
 * either result. The route test reduces goals to scene, name and shop flag through Named, then
 * looks each up among a WorldChart's entities. The battle test sets up a match with Spar, hands it
 * to Fighter and reads the outcome from the battle and player1's record. Each case has its own
 * Driver.
 */
using PonyTamer.Content.World;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Story;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Playtest;

public sealed class StoryTests
{
    [Fact]
    public void Everyone_whom_the_route_names_is_in_their_area_and_every_shop_goal_names_a_shop()
    {
        using Driver driver = new Driver().StartGame();
        driver.Until(() => DataManager.IsRunning);
        var chart = new WorldChart(Atlas.Areas);
        List<string> faults = [];
        foreach ((string title, string scene, Goal[] goals, _) in Route.Sections.Where(section => section.IsIn(chart)))
        {
            // Named gives null for other kinds of goal; OfType drops those and unwraps the rest.
            foreach ((string goalScene, string who, bool shop) in goals.Select(Named).OfType<(string, string, bool)>())
            {
                List<Obj_NPE> found = [.. chart.Entities.Where(known => known.Place.Scene == goalScene
                    && (known.Entity.Node.Name == who || known.Entity.NPCID == who)).Select(known => known.Entity)];
                // Two matches are as much a fault as none, and only a count of one lets found[0]
                // be judged as the shop.
                if (found.Count != 1) faults.Add($"{title}: {found.Count} entities in {goalScene} are called {who}.");
                else if (shop && !Storyteller.IsShop(found[0])) faults.Add($"{title}: {who} keeps no shop.");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(Fighter.Aim.Win, BattleResult.Won)]
    [InlineData(Fighter.Aim.Lose, BattleResult.Lost)]
    public void A_battle_is_won_with_a_worn_lead_making_way_or_lost_on_purpose(Fighter.Aim aim, BattleResult result)
    {
        using Driver driver = new Driver().StartGame();
        driver.UntilSettled();
        var fighter = new Fighter(driver, new Storyteller(driver, "Arrival Story"));
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: true), () =>
        {
            // Spar runs this after fielding its own teams and before entering the battle, so Furum
            // alone replaces the three foes.
            Teams.Field(Player.P2, PonySelection.Furum);
            Globals.player1.SetPonyHP(Globals.player1.GetPonyFromParty(0), 5);
        });

        // Noted before play, so the HP check follows the pony that started, whoever leads by the
        // end.
        PonySelection lead = Globals.player1.GetPonyFromParty(0);

        fighter.Play(battle, aim);

        Assert.Equal(result, battle.Result);
        // Brought out of harm's way when it is to be won; left to faint when it is to be lost.
        Assert.Equal(aim == Fighter.Aim.Win, Globals.player1.GetPonyHP(lead) > 0);
        // As the battle made them: not once for each round of clicks that asked for one.
        Assert.Equal(aim == Fighter.Aim.Win ? 1 : 0, fighter.Swaps);
    }

    static (string Scene, string Who, bool Shop)? Named(Goal goal) => goal switch
    {
        Meet meet => (meet.Scene, meet.Who, false),
        Shop shop => (shop.Scene, shop.Keeper, true),
        LoseThenWin duel => (duel.Scene, duel.Who, false),
        HostBattles host => (host.Scene, host.Host, false),
        _ => null,
    };
}
