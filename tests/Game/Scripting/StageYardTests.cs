/*
 * Has the player speak to the people of the stage yard and checks what each script changes in the
 * world, the party, the save slot, the sound or the camera. A test usually calls Approach, which
 * puts the player below the entity and facing north, presses Z to begin, pages through the talk
 * and then checks the result. Tests about lasting changes reload the slot, so that what they read
 * afterwards comes from the save. The trip with the kept overlay runs its actions directly as
 * routines, without a talk.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The people of the yard's stage, as the player meets them: each script's change to the world, and what of it is kept.</summary>
public sealed class StageYardTests : StageYardTest
{
    [Fact]
    public void The_storekeeper_opens_the_shop_and_the_gem_keeper_the_storage_and_both_close_back_into_play()
    {
        Approach('h');
        Driver.Press(Key.Z);
        Driver.UntilSees("Have a look at my shelves.");
        Driver.PressUntil(Key.Z, () => Driver.Sees("Welcome in!"));
        Assert.False(World.PlayerIsFree);
        Driver.Click("Leave");
        Driver.UntilFree();

        Approach('m');
        Driver.Press(Key.Z);
        Driver.PressUntil(Key.Z, () => Driver.Sees("Pony Gem Collection"));
        Driver.Click("Cancel");
        Driver.UntilFree();
        Assert.False(World.GemStorage.view.IsOpen);
    }

    [Fact]
    public void The_healer_mends_the_party_and_the_switcher_turns_the_yard_between_its_states()
    {
        PonySelection lead = Tamer.GetPonyFromParty(0);
        Assert.NotEqual(PonySelection.None, lead);
        // Takes away all but one point: a lead with 20 HP is changed by -19, which leaves it hurt
        // but not knocked out.
        Tamer.ModifyPonyHP(lead, -Tamer.GetPonyHP(lead) + 1);
        Approach('n');
        Driver.Press(Key.Z);
        TalkThrough();
        Assert.Equal(Tamer.GetPonyHPMax(), Tamer.GetPonyHP(lead));

        Assert.Equal(AreaManager.AreaActiveState.None, Area.GetAreaActiveState());
        Approach('r');
        Driver.Press(Key.Z);
        TalkThrough();
        Assert.Equal(AreaManager.AreaActiveState.A, Area.GetAreaActiveState());
        // The player still stands in front of the switcher, so a second press is enough to speak
        // again and go on from A to B.
        Driver.Press(Key.Z);
        TalkThrough();
        Assert.Equal(AreaManager.AreaActiveState.B, Area.GetAreaActiveState());
    }

    [Fact]
    public void The_patrons_gift_is_given_once_and_its_bits_and_record_survive_saving_and_loading_the_slot()
    {
        int before = Tamer.GetBits();
        Approach('p');
        Driver.Press(Key.Z);
        TalkThrough();
        Assert.Equal(before + StageYard.GiftBits, Tamer.GetBits());
        Assert.True(AchievementManager.shared.GetCompletedEvent(StageYard.GiftEvent));
        // The save must succeed before the slot is reloaded, or the checks below would read the
        // state from before the gift.
        Assert.True(World.SaveAdventure(saveGame: true));

        ReloadSlot();

        Assert.Equal(before + StageYard.GiftBits, Tamer.GetBits());
        Assert.True(AchievementManager.shared.GetCompletedEvent(StageYard.GiftEvent));
        // The record of the gift has to steer the patron after loading too: he answers with
        // another line and the bits stay as they were.
        Approach('p');
        Driver.Press(Key.Z);
        Driver.UntilSees("Spend it wisely.");
        TalkThrough();
        Assert.Equal(before + StageYard.GiftBits, Tamer.GetBits());
    }

    [Fact]
    public void After_the_warden_keeps_a_checkpoint_a_loaded_game_begins_at_the_bench()
    {
        Approach('e');
        Driver.Press(Key.Z);
        TalkThrough();
        // Moving away from the warden first makes sure that the position after loading comes from
        // the checkpoint and not from where the player last stood.
        Approach('h');

        ReloadSlot();
        Assert.Equal(Grid.PositionOf(Grid.Single('c')).XY(), World.GetPlayerPosition());
    }

    [Fact]
    public void The_teacher_shows_a_lesson_and_the_bard_changes_the_music()
    {
        Approach('t');
        Driver.Press(Key.Z);
        Driver.PressUntil(Key.Z, () => TutorialManager.shared.IsShowing);
        // Paging on also closes the lesson, which opens in the middle of the talk.
        TalkThrough();
        Assert.False(TutorialManager.shared.IsShowing);

        Approach('b');
        Driver.Press(Key.Z);
        Driver.UntilSees("A tune from the lakeside!");
        Driver.Until(() => AudioManager.shared.backgroundAudioSource.Clip == AreaMusic.Lake.Intro, limit: 3);
        TalkThrough();
    }

    [Fact]
    public void The_lookabout_takes_the_view_along_the_yard_and_gives_it_back_to_the_player()
    {
        Approach('v');
        // Approach has just made the camera jump to the player, so the pan is measured from there.
        Vector2 start = World.WorldCamera.Position.XY();
        Driver.Press(Key.Z);
        // An empty target list marks the moment at which the script has taken the camera from the
        // player. The time of the pan is counted from here, with 0.1 to spare.
        Driver.PressUntil(Key.Z, () => World.WorldCamera.Targets.Count == 0);
        Driver.Seconds(StageYard.PanSeconds + 0.1f);
        Assert.Equal(start.X + StageYard.PanCells * WorldSceneManager.GRID_SIZE, World.WorldCamera.Position.X, 3);
        Assert.Equal(start.Y, World.WorldCamera.Position.Y, 3);
        Driver.UntilSees("Quite a sight.");
        TalkThrough();
        // Without its target back, the camera would stay behind when the player walks on.
        Assert.True(World.WorldCamera.HasTarget(World.Act_Player.Node));
    }

    [Fact]
    public void The_dancer_spins_and_hops_back_to_face_the_player_and_the_ghost_fades_and_comes_back()
    {
        Obj_NPE dancer = At('d');
        Approach('d');
        Driver.Press(Key.Z);
        // Soon enough to catch the dancer in mid-spin. The player stands below, so south is the
        // direction that faces them and the one she must end on.
        Driver.Seconds(0.2f);
        Assert.NotEqual(Direction.S, dancer.CurrentDirection);
        Driver.UntilSees("Ta-da!");
        Assert.Equal(Direction.S, dancer.CurrentDirection);
        TalkThrough();

        Obj_NPE ghost = At('g');
        Approach('g');
        Driver.Press(Key.Z);
        Driver.UntilSees("did I frighten you?");
        Assert.Equal(StageYard.Haunted, ghost.npeOverworldSpriteRenderer!.Color);
        Assert.Equal(StageYard.Haunted, ghost.shadowSpriteRenderer!.Color);
        TalkThrough();
        // The fade back may still be running when the talk closes, so its end is waited for.
        Driver.Until(() => ghost.npeOverworldSpriteRenderer.Color == Color.White, limit: 2);
    }

    [Fact]
    public void A_trip_that_keeps_the_loading_overlay_leaves_it_up_until_a_script_hides_it()
    {
        var trip = new NPEActionTransitionToScene { m_AdventureScene = ProvingGround.Plan.Scene, AutoHideLoading = false };
        At('w').StartRoutine(trip.ExecuteCoroutine(At('w')));
        Driver.Until(() => World.GetCurrentWorldScene() == ProvingGround.Plan.Scene && World.GetAreaLoaded());
        // Time enough after the arrival for an automatic hiding to show itself, if the trip had
        // wrongly allowed one.
        Driver.Seconds(2);
        Assert.True(GameManager.shared.GetIsShowingLoading());

        // The conductor belongs to the area left behind, so an entity of the new one is passed to
        // the action. The routine itself runs on the world.
        Obj_NPE anyone = Area.GetAllMapNPEs()[0];
        World.StartRoutine(new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.HideLoading }.ExecuteCoroutine(anyone));
        Driver.Until(() => !GameManager.shared.GetIsShowingLoading(), limit: 5);
        Driver.UntilFree();
    }

    [Fact]
    public void The_sleepy_pony_cries_its_knocked_out_cry_lies_down_and_gets_up_again()
    {
        Obj_NPE pony = At('y');
        Pony_Data species = DataManager.shared.GetPonyData(pony.PonySelection)!;
        SpriteClip standing = pony.SpriteAnim!.Clip!;
        Approach('y');
        Driver.Press(Key.Z);
        Driver.Until(() => pony.SpriteAnim.Clip != standing, limit: 3);
        // Read as soon as the clip changes, since a later effect on the same source would replace
        // the last one-shot.
        Assert.Same(species.KOAudio, AudioManager.shared.EffectsMid.LastOneShot);
        Driver.Until(() => World.PlayerIsFree, limit: 10);
        // The very clip that was kept at the start must be back, not merely some standing clip.
        Assert.Same(standing, pony.SpriteAnim.Clip);
    }

    [Fact]
    public void The_conductor_sends_the_player_to_the_proving_ground()
    {
        Approach('w');
        Driver.Press(Key.Z);
        TalkThrough();
        Driver.Until(() => World.GetCurrentWorldScene() == ProvingGround.Plan.Scene);
        // The position is read from the manager that the driver returns on arrival, and the
        // expected one is worked out from the grid of the destination, not from the yard's.
        WorldSceneManager arrived = Driver.UntilFree();
        Assert.Equal(ProvingGround.Plan.Build().Maps[0].Grid.PositionOf(ProvingGround.Plan.Build().Maps[0].Grid.Single('s')).XY(),
            arrived.GetPlayerPosition());
        Assert.True(GameManager.shared.AutoHideLoading);
    }
}
