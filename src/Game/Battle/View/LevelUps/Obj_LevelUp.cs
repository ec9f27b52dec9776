/*
 * Takes one gained level through its stages over a background that fades in and out. PlayLevelUp
 * waits for each stage before it starts the next, and passes the player's record and the progress
 * callback down to them. Skipping the animation leaves out the first two stages only; the choice
 * of an upgrade runs either way. Reset stops the sequence and puts the stages back to their
 * starting state, and also runs on creation.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>The overlay played once for every level gained: rising stats, learned moves, then the choice of an upgrade.</summary>
public sealed class Obj_LevelUp : Component
{
    public enum LevelUpPart { None, ButtonsSelectable, HPModified, FinishAnimation, WaitingForUserInput, FinishedUserInput }

    public delegate void DidReachAnimationPart(LevelUpPart part);

    public Color BackgroundColor { get; init; } = new(0, 0, 0, 0.49019608f);
    public float BackgroundFadeDuration { get; init; } = 0.25f;
    public required Image BackgroundImage { get; init; }
    public required Obj_LevelUpTabs LevelUpTabs { get; init; }
    public required Obj_LevelUpMoveLearned LevelUpMoveLearned { get; init; }
    public required Obj_LevelUpSelect LevelUpSelect { get; init; }

    /// <summary>
    /// Skips when the LevelUp setting is anything but 0 or there are no settings, unless the scene
    /// manager asks for the animation; without a scene manager the setting decides.
    /// </summary>
    public static bool ShouldSkipLevelUpAnimation() =>
        Globals.battleAdventureCache?.GeneralSettings is not { LevelUp: 0 } && WorldSceneManager.shared?.GetShouldShowLevelUpAnimation() != true;

    /// <summary>The host switches the overlay on before, and off afterwards. Nothing is written to a file.</summary>
    public IEnumerator PlayLevelUp(PlayerCache playerCache, DidReachAnimationPart? didReachAnimationPart, bool applyLevelUp)
    {
        BackgroundImage.ColorTo(BackgroundColor, BackgroundFadeDuration);
        if (!ShouldSkipLevelUpAnimation())
        {
            yield return LevelUpTabs.PlayLevelUp(playerCache, didReachAnimationPart, applyLevelUp);
            yield return LevelUpMoveLearned.PlayShowAnimation(playerCache);
        }
        else if (applyLevelUp)
        {
            // On the other path LevelUpTabs is handed applyLevelUp; here the level is raised
            // directly, before the choice gets the record.
            playerCache.LevelUp(1);
        }
        yield return LevelUpSelect.PlayLevelUpAnimation(playerCache, didReachAnimationPart);
        BackgroundImage.ColorTo(Color.Clear, BackgroundFadeDuration);
        yield return Wait.Seconds(BackgroundFadeDuration);
    }

    /// <summary>The host's continue button.</summary>
    public void UserResponded() => LevelUpTabs.OnAct();

    public void Reset()
    {
        StopAllRoutines();
        LevelUpTabs.Reset();
        LevelUpMoveLearned.Reset();
        LevelUpSelect.Reset();
        BackgroundImage.Color = Color.Clear;
    }

    protected override void OnCreated() => Reset();
}
