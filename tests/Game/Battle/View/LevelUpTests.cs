using PonyTamer.Playtest.Driving;
using static PonyTamer.Playtest.Driving.LevelUpPlay;

namespace PonyTamer.Tests.Game.Battle.View;

public class LevelUpTests
{
    // The maximum goes from 97 to 104, so 20 scale to 21 and gain 15; the pool heal then adds another 15.
    [Theory]
    [InlineData(Key.Left, true, -1f, "14 12 13 51")]
    [InlineData(Key.Left, true, 0.6f, "14 12 13 51")]
    [InlineData(Key.Left, true, 1.8f, "14 12 13 51")]
    [InlineData(Key.Left, false, -1f, "14 12 13 51")]
    [InlineData(Key.Right, true, 0.48f, "13 12 14 20")]
    [InlineData(Key.Right, false, -1f, "13 12 14 20")]
    [InlineData(Key.Up, true, 0.6f, "13 13 13 20")]
    public void One_upgrade_and_its_heal_apply_exactly_once_watched_skipped_or_switched_off(Key steer, bool animated, float skipAfter, string expected)
    {
        using var driver = new Driver();
        var play = new LevelUpPlay(driver, animated);
        Routine levelUp = play.Start();
        driver.PressUntil(Key.Z, () => play.Overlay.LevelUpSelect.SelectedDiamond is not null, limit: 60);
        driver.Until(() => play.IsChoosing);
        driver.Press(steer, Key.Z, Key.Right);
        if (skipAfter > 0)
        {
            driver.Seconds(skipAfter - 3 * EngineLoop.FrameTime);
            driver.Press(Key.Z);
        }
        driver.Until(() => levelUp.IsDone);

        Assert.Equal(expected, $"{Tamer.HPLevel} {Tamer.BVLevel} {Tamer.GPLevel} {Tamer.GetPonyHP(Lead)}");
        Assert.Equal((39, 0), (Tamer.Level, Tamer.GetPonyHP(Fainted)));
        Assert.Equal(animated ? 1 : 0, play.Reached.Count(part => part == Obj_LevelUp.LevelUpPart.FinishedUserInput));
        Assert.IsNotAssignableFrom<LevelUpStage>(TavikInputManager.Shared.GetFirstResponder());
    }
}
