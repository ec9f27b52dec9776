using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The hiker on the first road out of town, who stops whoever walks into his sight.</summary>
public sealed class SightTests
{
    [Fact]
    public void Walking_from_town_along_the_road_into_the_hikers_sight_starts_his_challenge_face_to_face()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan);
        IntoThePass(driver, world);

        driver.HoldUntil(Key.Right, () => driver.Sees("Oh, a new face!"), limit: 20);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        Assert.Equal(pass.Single('k').X, pass.SpotAt(world.Act_Player.GetPosition()).X);
        // He stands above the road, so that the player looks up at him and he is seen from the front, not from behind.
        Obj_NPE hiker = SceneLoader.FindAll<Obj_NPE>().Single(entity => pass.SpotAt(entity.Node.Position) == pass.Single('k'));
        Assert.Equal((Direction.N, Direction.S), (world.GetPlayerDirection(), hiker.CurrentDirection));
    }

    // A player who presses on at a quick beat from the moment the hiker spots them: a press first writes his line out, and
    // only a press once it stands whole turns the page into the battle.
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.2f)]
    [InlineData(2, 0.5f)]
    public void The_hikers_challenge_is_written_out_and_answered_before_the_battle_starts(int textSpeed, float beat)
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan);
        world.SaveData.GeneralSettingsSaveData.TextSpeed = textSpeed;
        IntoThePass(driver, world);
        driver.HoldUntil(Key.Right, () => !world.PlayerIsFree, limit: 20);

        UI_Overworld_Dialogue? box = null;
        bool wasWhole = false, pressedWhileWriting = false;
        for (int press = 0; box is null || box.Node.ActiveInTree; press++)
        {
            Assert.True(press < 40, "the hiker's line never closed");
            Assert.Null(BattleManager.shared);
            box ??= SceneLoader.Find<UI_Overworld_Dialogue>() is { Node.ActiveInTree: true } shown ? shown : null;
            wasWhole = box is not null && !box.WordsBox.GetIsReading() && driver.Sees("House rules.");
            pressedWhileWriting |= box is not null && box.WordsBox.GetIsReading();
            // An arrow pressed while he speaks, as a player still walking might, steers nothing there.
            if (box is not null) driver.Press(Key.Down);
            driver.Press(Key.Z);
            driver.Seconds(beat);
        }
        Assert.True(pressedWhileWriting, "no press came while the line was being written");
        Assert.True(wasWhole, "the line closed on a press made while it was still being written");
        driver.Until<BattleManager>(limit: 30);
    }

    /// <summary>Walks out of town along the road, onto the pass below the hiker.</summary>
    static void IntoThePass(Driver driver, WorldSceneManager world)
    {
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, town, town.Single('e').Toward(Direction.W), Direction.E);
        driver.HoldUntil(Key.Right, () => world.CurrentScene == PintoPassArea.Scene);
        driver.UntilFree();
    }
}
