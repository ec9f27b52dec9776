/*
 * Raises the diamonds, waits for the player to confirm one, then plays or skips its result and
 * resets itself. PlayChoice drives this and waits on DidSelectDiamond, which input sets: OnAct
 * directly, OnSelectDiamond when the highlighted diamond is pressed again. Left and right also go
 * through OnSelectDiamond, so the highlight and the description change together. Once a diamond is
 * confirmed, the same flag serves to skip the result.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>The last stage: three diamonds, of which the player picks one upgrade.</summary>
public sealed class Obj_LevelUpSelect : LevelUpStage
{
    public enum LevelUpCategory { None, HealthPoints, BonusValues, GemPower }

    const float RiseStagger = 0.25f;
    const float SkippedResultPause = 0.5f;

    public float DescriptionTransitionDuration = 0.5f, PostAnimationLingerDuration = 1, PostSelectionLingerDuration = 0.5f;
    public SoundClip? SelectedAudioClip;
    public required List<Obj_LevelUpDiamond> LevelUpDiamonds;
    public required Obj_LevelUpChoice LevelUpChoice;
    public required Node DescriptionBoxTransform;
    public required Vector2 DescriptionBoxStartTransform, DescriptionBoxEndTransform;
    public required TavikText DescriptionTitleText, DescriptionDetailsText;
    public required SoundSource LevelUpAudioSource;

    /// <summary>
    /// Input sets this at whatever moment it comes, so the coroutine clears it just before each
    /// wait; otherwise an earlier press would end the wait at once.
    /// </summary>
    bool DidSelectDiamond;
    /// <summary>
    /// Keeps left and right from moving the highlight while the result plays. It stays set until
    /// Reset.
    /// </summary>
    bool isConfirmed;

    public Obj_LevelUpDiamond? SelectedDiamond { get; private set; }

    public IEnumerator PlayLevelUpAnimation(PlayerCache playerCache, Obj_LevelUp.DidReachAnimationPart? didReachAnimationPart) =>
        TakingInput(PlayChoice(playerCache, didReachAnimationPart));

    /// <summary>Highlights the diamond, or confirms it if it is highlighted already.</summary>
    public void OnSelectDiamond(Obj_LevelUpDiamond levelUpDiamond)
    {
        if (levelUpDiamond == SelectedDiamond)
        {
            DidSelectDiamond = true;
            // Turned off at once, so that no further click on a diamond lands before the coroutine
            // wakes.
            SetInteractable(false);
            return;
        }
        SelectedDiamond?.SetSelected(false);
        SelectedDiamond = levelUpDiamond;
        levelUpDiamond.SetSelected(true);
        DescriptionTitleText.Text = levelUpDiamond.GetTitleText();
        DescriptionDetailsText.Text = levelUpDiamond.GetDetailsText();
    }

    public override void OnAct() => DidSelectDiamond = true;

    public override void OnLeftReleased() => MoveHighlight(-1);

    public override void OnRightReleased() => MoveHighlight(1);

    public void Reset()
    {
        SelectedDiamond = null;
        DidSelectDiamond = isConfirmed = false;
        DescriptionBoxTransform.AnchoredPosition = DescriptionBoxStartTransform;
        LevelUpDiamonds.ForEach(diamond => diamond.Reset());
        LevelUpChoice.Reset();
    }

    protected override void OnCreated() => LevelUpDiamonds.ForEach(diamond => diamond.SetOnSelect(OnSelectDiamond));

    IEnumerator PlayChoice(PlayerCache player, Obj_LevelUp.DidReachAnimationPart? report)
    {
        yield return RaiseDiamonds(player);
        // Gives the player a highlighted diamond to start from, so that Act has something to
        // confirm.
        OnSelectDiamond(LevelUpDiamonds[1]);
        yield return DescriptionBoxTransform.SlideTo(DescriptionBoxEndTransform, DescriptionTransitionDuration);
        SetInteractable(true);
        report?.Invoke(Obj_LevelUp.LevelUpPart.ButtonsSelectable);
        LevelUpChoice.PlayIdle(player);
        // Drops presses made while the diamonds rose and the description slid in.
        DidSelectDiamond = false;
        yield return Wait.Until(() => DidSelectDiamond);
        yield return PlaySelectedCategory(SelectedDiamond ?? LevelUpDiamonds[1], player);
        report?.Invoke(Obj_LevelUp.LevelUpPart.FinishAnimation);
        Reset();
    }

    IEnumerator RaiseDiamonds(PlayerCache player)
    {
        List<Routine> rises = [];
        foreach (Obj_LevelUpDiamond diamond in LevelUpDiamonds)
        {
            rises.Add(StartRoutine(diamond.PlayAnimateIn(player)));
            // The rises overlap: with three diamonds they start at 0, 0.25 and 0.5 seconds. The
            // wait below then holds until the last has finished.
            yield return Wait.Seconds(RiseStagger);
        }
        yield return CoroutineUtility.WaitForCoroutines(rises);
    }

    IEnumerator PlaySelectedCategory(Obj_LevelUpDiamond levelUpDiamond, PlayerCache player)
    {
        LevelUpCategory category = levelUpDiamond.GetCategory();
        isConfirmed = true;
        SetInteractable(false);
        // Not waited for, so these run on under the flash, the pause and the result.
        foreach (Obj_LevelUpDiamond diamond in LevelUpDiamonds) StartRoutine(diamond == levelUpDiamond ? diamond.PlayAscendToHeaven() : diamond.PlayFadeOut());
        LevelUpAudioSource.PlayOneShot(SelectedAudioClip);
        LevelUpChoice.PlayFlashOrbs(category, player);
        yield return Wait.Seconds(PostSelectionLingerDuration);
        if (Obj_LevelUp.ShouldSkipLevelUpAnimation()) LevelUpChoice.ApplyAtOnce(category, player);
        else yield return PlayResult(category, player);
        yield return Wait.Seconds(PostAnimationLingerDuration);
    }

    IEnumerator PlayResult(LevelUpCategory category, PlayerCache player)
    {
        Routine result = StartRoutine(LevelUpChoice.PlayLevelUp(category, player));
        // The press that confirmed the diamond left this true, and would skip the result before it
        // was seen.
        DidSelectDiamond = false;
        // A BonusValues result cannot be skipped: a press sets the flag, but the wait goes on
        // until the routine is done.
        yield return Wait.Until(() => result.IsDone || (DidSelectDiamond && category != LevelUpCategory.BonusValues));
        if (result.IsDone) yield break;
        // Stopped before Skip, so that the running routine cannot draw over the skipped state.
        result.Stop();
        LevelUpChoice.Skip(category, player);
        yield return Wait.Seconds(SkippedResultPause);
    }

    void MoveHighlight(int step)
    {
        // Nothing is highlighted until the diamonds have risen, so there is no place to move from.
        if (SelectedDiamond is null || isConfirmed) return;
        // Adding Count keeps the left side from going negative. With three diamonds, left from 0
        // gives (0 - 1 + 3) % 3 = 2, and right from 2 gives 6 % 3 = 0. The target differs from the
        // current diamond, so this moves the highlight and does not confirm.
        OnSelectDiamond(LevelUpDiamonds[(LevelUpDiamonds.IndexOf(SelectedDiamond) + step + LevelUpDiamonds.Count) % LevelUpDiamonds.Count]);
    }

    void SetInteractable(bool isEnabled) => LevelUpDiamonds.ForEach(diamond => diamond.SetInteractableEnabled(isEnabled));
}
