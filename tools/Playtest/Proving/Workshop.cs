using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Playtest.Proving;

/// <summary>Ways to the team builder: the gem storage of an adventure, or the versus builder between two plain pages.</summary>
public static class Workshop
{
    /// <summary>The versus builder with both tamers set up as for a custom match, and the first team empty.</summary>
    /// <param name="prepare">Changes the rules or the records before the builder is first shown.</param>
    public static UI_CustomizeMenu_Gems Versus(Driver driver, Action? prepare = null)
    {
        driver.StartGame(nameof(Scenes.None));
        driver.Until(() => DataManager.IsRunning && !GameManager.shared.IsSwitching);
        // What the start of the game reads before the title opens.
        SaveManager.LoadSystemSave();
        FileManager.LoadUniversalSaveFile();
        Globals.SetBattleRules(new BattleRules { Parity = 50, PoolSize = Globals.MAX_POOL_SIZE, EquipsAllowed = true, ItemsAllowed = true, UltrasAllowed = true });
        Tamer(Globals.player1, "Robin", "Rerar");
        Tamer(Globals.player2, "Wren", "Kelsa");
        prepare?.Invoke();

        Node rules = Stand("Rules"), party = Stand("Party Select");
        UI_CustomizeMenu_Gems builder = TeamBuilderScreen.Versus(rules.Part<View>(), party.Part<View>());
        SceneLoader.Show("Workshop", Canvas("Workshop", CanvasOrder.Menus, rules, builder.Node, party));
        builder.view.Show();
        driver.Seconds(0.5f);
        return builder;
    }

    /// <summary>The gem storage, opened as the overworld opens it, with these ponies caught and the first of them in the pool.</summary>
    public static UI_CustomizeMenu_Gems GemStorage(Driver driver, params PonySelection[] caught)
    {
        WorldSceneManager world = Adventures.Begin(driver, ProvingGround.Plan, () =>
        {
            foreach (PonySelection pony in caught)
            {
                Globals.player1.SetPonyCaught(pony, CaptureGems.Capture_Gem);
                Globals.player1.AutoAssignMoves(pony);
            }
            Rambler.Lead(caught[0]);
        });
        world.StartRoutine(world.ShowGemStorage());
        driver.Seconds(0.5f);
        return world.GemStorage;
    }

    /// <summary>Picks a species on the honeycomb and puts it into the pool.</summary>
    public static void Recruit(this Driver driver, PonySelection species)
    {
        driver.Click($"{species} hex");
        driver.Click("Select");
    }

    static void Tamer(PlayerCache tamer, string name, string partner)
    {
        (tamer.HumanName, tamer.PonyName) = (name, partner);
        tamer.SetLevel(50);
        (tamer.HPLevel, tamer.BVLevel, tamer.GPLevel) = (18, 16, 16);
        tamer.ClearPonyPool();
        tamer.ClearPonyParty();
        foreach (PonySelection species in Globals.Settings.VSMatch.InitialUnlockedPonies)
        {
            if (DataManager.shared.GetPonyData(species) is not { } pony) continue;
            tamer.SetPonyCaught(species, CaptureGems.Capture_Gem);
            tamer.SetBattleAbility(pony.Ability, species);
            tamer.AutoAssignMoves(species);
        }
        foreach (BattleEquips equip in Globals.Settings.VSMatch.InitialUnlockedBattleEquips) tamer.AddToInventory(equip);
        foreach (HealthCaps item in Globals.Settings.VSMatch.InitialHealthCaps) tamer.AddToInventory(item);
        tamer.AddToInventory(ItemCapsules.Ultra_Ring);
    }

    /// <summary>A page that stands for the screens on either side of the builder.</summary>
    static Node Stand(string name) => Page(name, Body(Title(name)), Header(name));
}
