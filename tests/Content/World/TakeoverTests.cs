using PonyTamer.Art.Places;
using PonyTamer.Content.World;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Game.Scripting.Cutscenes.Credits;
using PonyTamer.Game.Scripting.Cutscenes.Takeover;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Content.World;

/// <summary>The end of the story: the grunt in town, the takeover of the hall, the send-off, the credits and the return.</summary>
public sealed class TakeoverTests : DrivenTest
{
    static AchievementManager Story => AchievementManager.Shared;

    WorldSceneManager World => WorldSceneManager.shared ?? driver.Until<WorldSceneManager>();

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_grunt_slinks_into_the_hall_once_all_six_story_Alphas_are_held(int held)
    {
        Adventures.Open(driver, PintoTownArea.Plan, () =>
        {
            foreach (PonySelection alpha in PintoTown_ParagonTakeover_SuspicousGrunt_Cutscene.RequiredAlphas.Take(held))
                Globals.player1.SetPonyAlphaUnlocked(alpha);
        });
        driver.Until(() => WorldSceneManager.shared?.CurrentAreaManager is not null);
        Obj_NPE grunt = World.CurrentAreaManager!.GetNPE(TownTakeover.GruntId)!;

        if (held == 6)
        {
            driver.Until(() => grunt.Node.ActiveInTree, limit: 10);
            Assert.True(World.IsPlayingCutscene);
            Assert.False(driver.Sees(PintoTownArea.Warp));
        }
        driver.UntilFree();
        Assert.False(grunt.Node.ActiveInTree);
        Assert.Equal(held == 6, Story.GetCompletedEvent(StoryEvents.SuspiciousGrunt));
        Assert.Equal(held == 6, Story.GetCompletedEvent(StoryEvents.TakeoverAvailable));
        driver.UntilSees(PintoTownArea.Warp, limit: 5);
        Node everyday = SceneLoader.FindScene(PintoTownArea.Scene)!.Root.Subtree(includeInactive: true).First(node => node.Name == HallTakeover.EverydayLayer);
        Assert.Equal(held != 6, everyday.Active);
    }

    [Fact]
    public void The_takeover_runs_from_the_hall_door_to_the_title_and_the_slot_brings_the_pair_back_by_train()
    {
        BeginTakeover();
        HashSet<string> seen = WalkIn(option: "Say nothing.");
        Assert.Contains(seen, text => text.Contains("Spare me the speeches"));
        Assert.DoesNotContain(seen, text => text.Contains("I tried talking") || text.Contains("That's the spirit"));

        Win();
        driver.PressUntil(Key.Z, () => Takeovers.InBattle() && Globals.battleAdventureCache?.BattlePreset?.level == HallTakeover.AsterLevel, limit: 90);
        Assert.False(Globals.battleAdventureCache!.BattlePreset!.CanRunFromBattle);
        Win();
        driver.PressUntil(Key.Z, () => driver.Sees("beaten by a pony"), limit: 60);
        Obj_NPE astersPony = SceneLoader.FindAll<Obj_NPE>().First(entity => entity.Name == "Aster's Manticorn");
        Assert.Contains("Fainted", astersPony.LastAnimationPlayed);
        driver.Seconds(1);
        Assert.Contains("Fainted", astersPony.SpriteAnim!.Clip!.Name);
        // Beaten, it lies in the colours that it fought in, not in its plain ones.
        Assert.Same(DataManager.shared.GetPonyData(HallTakeover.AstersPony)!.GetAnimation(PonyAnimations.Chroma_Mini_KO_Front), astersPony.SpriteAnim.Clip);

        // The pass is handed while the tamer is out of the scene; back in it for the mayor's thanks, they no longer hold it up.
        driver.PressUntil(Key.Z, () => driver.Sees("knees were knocking"), limit: 90);
        Assert.True(World.Act_Player.Node.ActiveInTree);
        Assert.False(World.Act_Player.IsPickingUpItem);

        // The mayor's thanks end on black, still in the scene, for the ride to the station to take over.
        driver.PressUntil(Key.Z, () => Story.GetCompletedEvent(StoryEvents.ExecutiveDefeated), limit: 90);
        Assert.Equal(PintoTownArea.Scene, World.CurrentScene);
        Assert.True(World.IsPlayingCutscene);
        Image black = World.OverlayEffects.FullScreenImage;
        Assert.True(black.Node.ActiveInTree && black.Color.A > 0.99f);

        // The carriage's door stands open while the pair board under the boarding sign, and is shut before the train leaves.
        driver.PressUntil(Key.Z, () => driver.Sees("crying all over the platform"), limit: 90);
        Obj_Train train = SceneLoader.FindAll<Obj_Train>().Single();
        ClipPlayer door = train.LeftDoorSpriteAnim!;
        Assert.Same(Buildings.CarriageDoorOpen, door.Clip);
        Assert.Same(Buildings.SignBoarding, train.LeftSignSpriteAnim!.Clip);
        driver.PressUntil(Key.Z, () => driver.Sees("Safe travels, both"), limit: 30);
        Assert.Same(Buildings.CarriageDoorClose, door.Clip);

        UI_CreditsCutscene? credits = null;
        driver.PressUntil(Key.Z, () => (credits = SceneLoader.FindAll<UI_CreditsCutscene>().FirstOrDefault(c => c.IsPlaying)) is not null, limit: 180);
        Assert.Equal(OutpostStationArea.Scene, World.CurrentScene);
        Assert.True(Story.GetCompletedEvent(StoryEvents.ExecutiveDefeated));
        Assert.False(Story.GetCompletedEvent(StoryEvents.TakeoverAvailable));
        Assert.True(Story.GetIsPostGame());
        Assert.True(Story.GetDefeatedChallenger(HallTakeover.Grunt4Id) && Story.GetDefeatedChallenger(HallTakeover.AsterId));
        foreach (ItemCapsules reward in (ItemCapsules[])[ItemCapsules.Iris_Badge, ItemCapsules.Victory_Pass, ItemCapsules.Ultra_Stone])
            Assert.Equal(1, Globals.player1.GetInventoryAmmount(reward));

        // Closed during the credits: the slot already holds the post-game, so it comes back by train.
        ReloadSlot();
        driver.Until(() => World.IsPlayingCutscene, limit: 20);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree && !GameManager.shared.GetIsShowingLoading(), limit: 60);
        Assert.True(Story.GetCompletedEvent(StoryEvents.PostgameReturn));
        Assert.Equal(OutpostStationArea.Scene, World.CurrentScene);
        Assert.True(World.Act_Player.Node.Active && World.Act_Partner.Node.Active);
        Assert.False(World.PlayerCutsceneActor.Node.Active);

        // Saved with both flags set: the station opens as any area does, name card and all.
        World.OnSaveGame();
        ReloadSlot();
        driver.UntilFree();
        Assert.False(World.IsPlayingCutscene);
        driver.UntilSees(OutpostStationArea.Warp, limit: 5);
        Assert.DoesNotContain(SceneLoader.FindAll<UI_CreditsCutscene>(), credits => credits.IsPlaying);
    }

    [Fact]
    public void A_loss_in_the_hall_leaves_the_story_where_it_was_and_the_takeover_plays_again()
    {
        BeginTakeover();
        WalkIn(option: "We fight!");
        Return(BattleResult.Lost);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree && !GameManager.shared.GetIsShowingLoading(), limit: 60);
        Assert.True(Story.GetCompletedEvent(StoryEvents.TakeoverAvailable));
        Assert.False(Story.GetCompletedEvent(StoryEvents.ExecutiveDefeated));

        HashSet<string> seen = WalkIn(option: "Let's talk them round.");
        Assert.Contains(seen, text => text.Contains("I tried talking"));
    }

    [Fact]
    public void A_second_run_of_the_grunt_beaten_scene_puts_Aster_and_her_pony_back_where_they_first_stood()
    {
        BeginTakeover();
        Takeovers.WalkIntoHall(driver, stopAtDoor: true);
        var scene = SceneLoader.FindAll<PintoTown_ParagonTakeover_GruntDefeated_Cutscene>().Single();
        Vector3 aster = scene.AsterHuman.Node.Position, pony = scene.AsterPony.Node.Position;

        for (int run = 0; run < 2; run++)
        {
            Routine played = scene.StartRoutine(scene.Execute());
            driver.Frames(3);
            Assert.True(Near(aster, scene.AsterHuman.Node.Position) && Near(pony, scene.AsterPony.Node.Position), $"run {run + 1}");
            driver.PressUntil(Key.Z, () => played.IsDone, limit: 60);
            Assert.False(Near(aster, scene.AsterHuman.Node.Position));
            // The pony's last shake runs on past the scene's end; a replay comes after a battle, long after it has settled.
            driver.Seconds(1.5f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_takeover_a_tamer_may_walk_up_to_each_hostage_and_hear_a_word_of_their_own(bool afterALoss)
    {
        BeginTakeover();
        if (afterALoss)
        {
            // The scenes have held and turned everyone in the hall; back from the nurse, the elders still answer.
            WalkIn(option: "We fight!");
            Return(BattleResult.Lost);
            driver.PressUntil(Key.Z, () => World.PlayerIsFree && !GameManager.shared.GetIsShowingLoading(), limit: 60);
        }
        Takeovers.WalkIntoHall(driver, stopAtDoor: true);

        // Up the aisle and along to the mayor, then into the corner where the elders are kept.
        (Key Key, int Steps, Direction Facing, string Speaker)[] visits =
        [
            (Key.Up, 2, Direction.N, ""), (Key.Left, 2, Direction.N, ""), (Key.Up, 2, Direction.N, "Mayor Tobiah"),
            (Key.Left, 3, Direction.N, "Elder Elba"), (Key.Left, 0, Direction.W, "Elder Moss"), (Key.Down, 1, Direction.W, "Elder Hob"),
        ];
        List<string> heard = [];
        foreach ((Key key, int steps, Direction facing, string speaker) in visits)
        {
            Takeovers.Step(driver, key, steps);
            Assert.False(World.IsPlayingCutscene, $"the takeover began on the way to {speaker}");
            if (speaker == "") continue;
            Takeovers.SpeakTo(driver, facing, speaker);
            driver.Seconds(1);
            heard.Add(string.Join(" ", driver.Texts().Where(text => text != speaker && text != PintoTownArea.HallName)));
            driver.TalkThrough(limit: 10);
        }
        Assert.Equal(4, heard.Distinct().Count(words => words != ""));

        // Out of the corner and along towards Aster, and the takeover begins.
        Takeovers.Step(driver, Key.Up, 1);
        driver.HoldUntil(Key.Right, () => World.IsPlayingCutscene, limit: 6);
    }

    static bool Near(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY()) < 0.01f;

    void BeginTakeover() => Takeovers.BeginInTakenTown(driver);

    /// <summary>Walks into the hall and pages through the opening to its battle, answering the mayor; tells all that was shown.</summary>
    HashSet<string> WalkIn(string option)
    {
        Takeovers.WalkIntoHall(driver);
        HashSet<string> seen = [];
        driver.PressUntil(Key.Z, () => Noted(seen) && seen.Any(shown => shown.Contains("What do we do?")), limit: 120);
        driver.Click(option);
        driver.PressUntil(Key.Z, () => Noted(seen) && Takeovers.InBattle(), limit: 60);
        Assert.False(Globals.battleAdventureCache!.BattlePreset!.CanRunFromBattle);
        Assert.Equal(HallTakeover.GruntLevel, Globals.battleAdventureCache.BattlePreset.level);
        return seen;
    }

    /// <summary>Adds what is on screen now to what has been seen.</summary>
    bool Noted(HashSet<string> seen)
    {
        seen.UnionWith(driver.Texts());
        return true;
    }

    void Win() => Takeovers.Return(driver, BattleResult.Won);

    void Return(BattleResult result) => Takeovers.Return(driver, result);

    void ReloadSlot() => Takeovers.ReloadSlot(driver);

}
