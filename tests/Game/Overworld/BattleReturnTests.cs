using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Game.Overworld.Hud;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class BattleReturnTests : ScriptYardTest
{
    [Fact]
    public void A_loss_whose_entity_is_gone_still_drops_the_hand_off_lands_on_foot_and_later_saves_write()
    {
        ChallengerRoad.StartDuel(At('d'));
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        Globals.BattleAdventureCache handOff = Globals.battleAdventureCache!;
        (handOff.NPCID, handOff.IsSurfing, handOff.Result) = ("Nobody", true, BattleResult.Lost);
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);

        Assert.Null(Globals.battleAdventureCache);
        Assert.False(World.Act_Player.IsSurfing);
        Assert.Equal(Grid.Single('s'), Grid.SpotAt(World.Act_Player.GetPosition()));
        Assert.Equal(["Script Yard"], Area.GetAllMaps().Where(map => map.MapObject.Active).Select(map => map.DisplayName));
        Assert.True(World.SaveAdventure(saveGame: true));
    }

    [Fact]
    public void Back_from_a_wild_battle_the_press_that_came_for_the_battle_does_not_meet_the_wild_pony_again()
    {
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Return(BattleResult.Won);
        // Not even while the map fades in does the beaten pony show.
        bool seen = false;
        Driver.Until(() =>
        {
            seen |= WorldSceneManager.shared?.CurrentAreaManager?.GetNPE("Script_Yard.y") is { npeOverworldSpriteRenderer.IsLive: true };
            return WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading();
        }, limit: 60);
        Assert.False(seen);

        Driver.Seconds(0.2f);
        Driver.Press(Key.Z);
        Driver.Frames(3);
        Assert.True(World.PlayerIsFree);
        MeetsTheSpotAgainOnPurpose(BattleResult.Won);
    }

    [Fact]
    public void The_spot_of_a_beaten_wild_pony_stays_empty_while_the_player_or_the_partner_stands_on_it()
    {
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Return(BattleResult.Won);
        Driver.UntilFree();

        // Nothing stands in the way: the player walks onto the spot, and on past it, with the partner coming after.
        Spot spot = Grid.Single('y');
        StepTo(spot, Key.Up);
        Assert.False(At('y').Node.Active);
        StepTo(spot.Toward(Direction.N), Key.Up);
        Assert.Equal(spot, Grid.SpotAt(World.Act_Partner.GetPosition()));
        Assert.False(At('y').Node.Active);

        // Once both are off it, the next pony comes out there, where it always stood.
        StepTo(spot.Toward(Direction.N).Toward(Direction.E), Key.Right);
        Assert.True(At('y').Node.Active);
        Assert.Equal(spot, Grid.SpotAt(At('y').Node.Position));
    }

    [Fact]
    public void A_wild_pony_that_sets_off_for_the_cell_the_player_steps_into_turns_back_and_stands_there_again_after_a_run()
    {
        // It roams only between its spot and the cell before the player, and sets off for that cell as the player does.
        Spot spot = Grid.Single('y'), between = spot.Toward(Direction.S);
        Stand(between.Toward(Direction.S), Direction.N);
        Obj_NPE pony = At('y');
        var roam = new NPEActionWalk { m_WalkPatrolType = NPEActionWalk.PatrolType.Wander, m_WanderArea = [Grid.PositionOf(spot), Grid.PositionOf(between)] };
        // It sets off just before the player's held arrow turns into a step.
        Driver.WhileHolding(Key.Up, () =>
        {
            Driver.Seconds(World.adventureSettings.HoldTimeBeforeMovement - 0.05f);
            pony.StartRoutine(roam.PlayWalk(pony, roam, Direction.None));
            Driver.Seconds(0.2f);
        });
        Driver.Until(() => !World.Act_Player.IsMoving && pony.NPCTweener is not { IsDone: false }, limit: 2);
        Assert.Equal(between, Grid.SpotAt(World.Act_Player.GetPosition()));
        Assert.Equal(spot, Grid.SpotAt(pony.Node.Position));

        Driver.Press(Key.Z);
        Driver.Until(() => SceneLoader.Find<BattleManager>() is not null, limit: 5);
        Return(BattleResult.Forfeit);
        Driver.UntilFree();
        Assert.True(At('y').Node.Active);
        Assert.Equal(spot, Grid.SpotAt(At('y').Node.Position));
        Assert.Equal(between, Grid.SpotAt(World.Act_Player.GetPosition()));
    }

    [Fact]
    public void A_kind_caught_in_the_grass_shows_on_the_radar_with_its_gem_as_soon_as_the_player_is_back_and_after_a_reload()
    {
        // Named, so that the adventure is no longer new and the area may be announced at all.
        Tamer.HumanName = "Kari";
        Assert.Equal(UIp_Obj_PonyRadarItem.DisplayType.NotCaught, World.OverworldUI.GetPonyRadar().PonyRadarItems[0].PonyRadarDisplayType);
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        // As the battle records a catch that it won with a gem locked on.
        Tamer.SetPonyCaught(PonySelection.Mauss, CaptureGems.Capture_Gem);
        Return(BattleResult.Won);

        // The first meeting brings the card and its radar up on the way back, with the kind already drawn in.
        bool announced = false;
        Driver.Until(() =>
        {
            announced |= WorldSceneManager.shared?.OverworldUI.AreaLabelTransform.Width > 0;
            return WorldSceneManager.shared?.OverworldUI.GetPonyRadar().PonyRadarItems[0] is { PonyImage.Node.Active: true, CaughtGemImage.Node.Active: true };
        }, limit: 30);
        Driver.UntilFree();
        for (int frame = 0; frame < 120 && !announced; frame++, Driver.Frames())
            announced |= World.OverworldUI.AreaLabelTransform.Width > 0;
        Assert.True(announced);

        Driver.SaveFromPauseMenu(World);
        Driver.Press(Key.Tab);
        Driver.Until(() => !World.IsPaused, limit: 5);
        ReloadSlot();
        Assert.Equal(UIp_Obj_PonyRadarItem.DisplayType.Caught, World.OverworldUI.GetPonyRadar().PonyRadarItems[0].PonyRadarDisplayType);
    }

    [Fact]
    public void A_catch_that_reaches_no_new_level_fills_its_radiance_bar_on_the_map_once_the_player_is_back()
    {
        ReturnFromACatchThatReachesNoNewLevel();

        string seen = "";
        Driver.Until(() => WorldSceneManager.shared?.OverworldUI.NotificationSmall is { } small && small.RadianceBarObject.Node.ActiveInTree
            && small.SlidOutRect.Width > 0 && !GameManager.shared.GetIsShowingLoading() && (seen = small.RadianceBarObject.AccessoryText?.Text ?? "") != "", limit: 30);
        Assert.Equal("+2", seen);
    }

    // A lesson that the map brings up on the way back opens over the foot of the screen: it waits for the bar to close.
    [Fact]
    public void A_lesson_due_on_the_way_back_from_a_catch_waits_for_its_radiance_bar()
    {
        Globals.Settings.Adventure.OverworldTutorials = [TutorialBook.Exploring];
        ReturnFromACatchThatReachesNoNewLevel();

        bool barShown = false;
        Driver.Until(() =>
        {
            if (WorldSceneManager.shared?.OverworldUI.NotificationSmall is not { } small) return false;
            bool bar = small.RadianceBarObject.Node.ActiveInTree && small.SlidOutRect.Width > 0;
            barShown |= bar;
            Assert.False(bar && TutorialManager.shared.IsShowing, "a lesson opened over the radiance bar");
            return TutorialManager.shared.IsShowing;
        }, limit: 30);
        Assert.True(barShown);
    }

    void ReturnFromACatchThatReachesNoNewLevel()
    {
        Tamer.HumanName = "Kari";
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        // As the battle leaves a catch's gain that opens no page.
        Tamer.SetPonyCaught(PonySelection.Mauss, CaptureGems.Capture_Gem);
        Tamer.SetRadiance(PonySelection.Mauss, 2);
        (Globals.battleAdventureCache!.AddedRadiance, Globals.battleAdventureCache.AddRadiancePony) = (2, PonySelection.Mauss);
        Return(BattleResult.Won);
    }

    [Theory]
    [InlineData(BattleResult.Won)]
    [InlineData(BattleResult.Forfeit)]
    public void Pressing_on_through_the_fade_back_from_a_wild_battle_does_not_start_another(BattleResult result)
    {
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Return(result);

        // A player still paging through the battle's last words, on through the fade and well past the longest rest of a talk.
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);
        for (int press = 0; press < 12; press++)
        {
            Driver.Seconds(0.6f);
            Driver.Press(Key.Z);
            Assert.True(World.PlayerIsFree);
        }

        MeetsTheSpotAgainOnPurpose(result);
    }

    [Theory]
    [InlineData(BattleResult.Won)]
    [InlineData(BattleResult.Lost)]
    public void What_the_battle_counted_and_caught_is_still_in_the_story_flags_on_the_map(BattleResult result)
    {
        AchievementManager flags = AchievementManager.Shared;
        ChallengerRoad.StartDuel(At('d'));
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        (int caught, int swaps) = (flags.GetNumberOfPoniesCaught(), flags.GetSwapBattleCount());
        // As the battle itself records a capture and a swap.
        flags.CaughtPony(PonySelection.Mauss);
        flags.AddSwapBattle();
        Globals.battleAdventureCache!.Result = result;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);

        Assert.Equal((caught + 1, swaps + 1), (flags.GetNumberOfPoniesCaught(), flags.GetSwapBattleCount()));
        // The entry wrote the adventure record in memory again, flags and all.
        Assert.Contains($"\"NumberOfTimesSwappedBattle\":{swaps + 1}", World.GetOverworldSaveData().AchievementSaveData);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void A_player_pressing_on_from_the_battles_last_line_onto_the_map_starts_no_other_battle(float beat)
    {
        Face('y', Direction.N);
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        BattleManager battle = Driver.Until<BattleManager>(limit: 30);
        Driver.UntilChoice(battle);
        // One blow ends it.
        Globals.player2.SetPonyHP(PonySelection.Mauss, 1);
        Driver.PressUntil(Key.Z, () => Driver.Sees("EXP"), limit: 60);

        // The player keeps one beat through the experience, the fade and six presses on the map, and only then stops.
        for (int press = 0, onTheMap = 0; onTheMap < 6; press++, Driver.Seconds(beat))
        {
            Assert.True(press < 100, "The map never came back.");
            bool mapIsBack = WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading();
            Driver.Press(Key.Z);
            if (!mapIsBack) continue;
            Assert.True(World.PlayerIsFree);
            onTheMap++;
        }

        MeetsTheSpotAgainOnPurpose(BattleResult.Won);
    }

    /// <summary>
    /// Once the player pauses, Z speaks to the wild pony again where one still stands, as after running from it. One beaten
    /// or caught is gone: Z meets nobody there, and the next comes out only once the player has stepped off and back.
    /// </summary>
    void MeetsTheSpotAgainOnPurpose(BattleResult result)
    {
        Driver.UntilActAnswers();
        if (result == BattleResult.Won)
        {
            Assert.False(At('y').Node.Active);
            Driver.Press(Key.Z);
            Driver.Seconds(1);
            Assert.True(World.PlayerIsFree);
            Spot before = Grid.Single('y').Behind(Direction.N);
            StepTo(before.Toward(Direction.E), Key.Right);
            StepTo(before, Key.Left);
            Driver.HoldUntil(Key.Up, () => World.Act_Player.GetDirection() == Direction.N, limit: 1);
            Assert.True(At('y').Node.Active);
            Driver.UntilActAnswers();
        }
        Driver.Press(Key.Z);
        Driver.Until(() => SceneLoader.Find<BattleManager>() is not null, limit: 5);
    }

    void StepTo(Spot cell, Key key)
    {
        Driver.HoldUntil(key, () => Grid.SpotAt(World.Act_Player.GetPosition()) == cell, limit: 3);
        Driver.Until(() => !World.Act_Player.IsMoving, limit: 2);
        Driver.Frames(2);
    }

    [Theory]
    [InlineData(BattleResult.Won, false, AreaManager.AreaActiveState.A)]
    [InlineData(BattleResult.Lost, false, AreaManager.AreaActiveState.A)]
    [InlineData(BattleResult.Lost, true, AreaManager.AreaActiveState.None)]
    public void The_area_switch_comes_back_only_to_the_area_where_the_battle_was_fought(
        BattleResult result, bool foughtElsewhere, AreaManager.AreaActiveState expected)
    {
        ChallengerRoad.StartDuel(At('d'));
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        Globals.BattleAdventureCache handOff = Globals.battleAdventureCache!;
        (handOff.Result, handOff.AreaState) = (result, AreaManager.AreaActiveState.A);
        // A loss wakes the player at the return point, which may lie in another area than the fight.
        if (foughtElsewhere) handOff.CurrentScene = "Far_Meadow";
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);

        Assert.Equal(handOff.gameoverScene, World.CurrentScene);
        Assert.Equal(expected, Area.CurrentAreaActiveState);
    }

    [Fact]
    public void The_time_spent_in_a_battle_counts_in_the_play_time()
    {
        (double before, double started) = (SaveManager.GetTotalPlayTime(), Clock.RealTime);
        ChallengerRoad.StartDuel(At('d'));
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        Driver.Seconds(30);
        Globals.battleAdventureCache!.Result = BattleResult.Won;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);

        Assert.Equal(Clock.RealTime - started, SaveManager.GetTotalPlayTime() - before, tolerance: 0.5);
        // The record that the next save writes, and the slot's card with it, agree with the trainer card.
        World.SaveAdventure(saveGame: false);
        Assert.Equal(SaveManager.GetTotalPlayTime(), World.GetOverworldSaveData().TotalPlayTime, tolerance: 0.1);
    }
}
