/*
 * Walks one custom match from the title screen to the arena choice, building both teams through
 * the menus as a player would. Player one's first two ponies are customised in turn and the rest
 * of each team is recruited plainly. The results are read from the two player caches only at the
 * end, once the arena tiles are up, so the checks also show that later menus did not undo earlier
 * choices. The steps depend on one another, since each click needs the screen that the one before
 * it opened.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front.Teams;

/// <summary>The team builder where a player meets it: after the rules of a custom match.</summary>
public sealed class VersusTeamsTests : DrivenTest
{
    static PlayerCache One => Globals.player1;
    static PlayerCache Two => Globals.player2;

    [Fact]
    public void Both_teams_of_a_custom_match_are_built_with_forms_chroma_names_moves_BVs_equips_items_and_level_points()
    {
        driver.StartGame().UntilSettled();
        // Takes the fourth Zuzarora form in enum order. The same value names the button clicked
        // below and the pony expected in the first slot.
        PonySelection form = Enum.GetValues<PonySelection>().Where(Globals.IsZuzaroraForm).Skip(3).First();
        SaveManager.UniversalCache.SetPonyCaught(form);
        SaveManager.UniversalCache.SetChromaUnlocked(PonySelection.Simber);
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        driver.Click("Custom Match");
        driver.Click("Next");
        driver.UntilSees("Team Select");

        driver.Recruit(PonySelection.Zuzarora);
        driver.Click("Alt Forms");
        driver.Click(form.ToString());
        driver.Click("Done");
        driver.Click("Select");
        Assert.Equal(form, One.Pool[0]);

        driver.Recruit(PonySelection.Simber);
        driver.Click("Chroma");
        driver.Click("Nickname");
        driver.Type("Cinder");
        driver.Press(Key.Enter);
        driver.Click("Tamer name");
        driver.Type("Juniper");
        driver.Press(Key.Enter);
        driver.UntilSees("Juniper");

        driver.Click("Change Moves");
        driver.Click("Heavy");
        driver.Click("Change Move");
        // Noted before the change so that the row picked next holds a different move; choosing the
        // current one would let the final check pass with nothing changed.
        Moves heavy = One.GetMoveFromMoveSlot(PonySelection.Simber, MoveGroup.Heavy);
        UIp_Btn_ListedMove other = SceneLoader.FindAll<UIp_Btn_ListedMove>().First(row => row.Node.ActiveInTree && row.GetMove() != heavy);
        driver.Click(other.btn_Button);
        driver.Click("Set Move");
        driver.Press(Key.X);
        // Waits for the move list to close before the next X, so that each press closes one menu:
        // first the list, then the moves menu beneath it.
        driver.Until(() => !driver.Until<UI_CustomizeMenu_MoveList>().view.IsOpen);
        driver.Seconds(0.5f);
        driver.Press(Key.X);
        driver.Until(() => !driver.Until<UI_CustomizeMenu_Moves>().view.IsOpen);
        driver.Click("BVs");
        driver.Click("Energy");
        driver.Click("Back");

        driver.Click("Battle equip");
        driver.Click("Aviators");
        driver.Click("Yes");
        driver.Click("Health item");
        driver.Click("Revival Pod");
        driver.Click("Yes");
        // The starting level is kept because the test asks only that applying the maximum raises
        // it, not for a particular number.
        int gp = One.GPLevel;
        driver.Click("Level Points");
        driver.Click("Max GP");
        driver.Click("Apply");
        driver.Until(() => One.GPLevel > gp);

        // These four join the Zuzarora form and Simber to make a team of six.
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Orscina, PonySelection.Mauss, PonySelection.Mothlass, PonySelection.Shyshock])
        {
            driver.Recruit(pony);
        }
        driver.Click("Finished");
        driver.UntilSees("CPU: ");
        // Player two's first pony is picked by stepping across the hexes with Right instead of
        // through Recruit; the five recruited after it fill the six slots in the order checked at
        // the end.
        driver.Choose($"{PonySelection.Vinerva} hex", Key.Right);
        driver.Choose("Select", Key.Right);
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum, PonySelection.Petrifus, PonySelection.Xenoir])
        {
            driver.Recruit(pony);
        }
        driver.Click("Finished");
        driver.Until(() => SceneLoader.FindAll<UIp_Btn_ArenaBox>().Any(tile => tile.Node.ActiveInTree));

        Assert.Equal((form, PonySelection.Simber), (One.Pool[0], One.Pool[1]));
        Assert.True(One.GetChromaIsActive(PonySelection.Simber));
        // The form name lookup now returns the nickname typed for Simber, not the species name.
        Assert.Equal(("Juniper", "Cinder"), (One.HumanName, One.GetPonyFormName(PonySelection.Simber)));
        Assert.Equal(other.GetMove(), One.GetMoveFromMoveSlot(PonySelection.Simber, MoveGroup.Heavy));
        Assert.Equal(BVGroup.Energy, One.GetPonySelectedBVGroup(PonySelection.Simber));
        Assert.Equal((BattleEquips.Aviators, HealthCaps.Revival_Pod), (One.BattleEquip, One.Versus_HealthEquip));
        Assert.Equal([PonySelection.Vinerva, PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum, PonySelection.Petrifus, PonySelection.Xenoir], Two.Pool);
    }
}
