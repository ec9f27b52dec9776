/*
 * Takes a snapshot of each party pony's numbers, raises the level if asked, then runs the tabs
 * through a show, a count and a hide. Each phase goes through Skippable, which plays the tabs side
 * by side and cuts them short when Continue is set. Continue is shared by the phases: SetContinue
 * sets it, Skippable clears it at the start, and PlayDrain reads it once more as the player's
 * confirmation.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>The first stage: a tab for each party pony slides in and counts its stats up. Act skips whichever phase is running.</summary>
public sealed class Obj_LevelUpTabs : LevelUpStage
{
    const float SkippedSlidePause = 0.5f;
    const float SkippedCountPause = 1;

    bool Continue;

    public float WayPointTransitionDuration { get; init; } = 1;
    public float WayPointDelay { get; init; } = 0.5f;
    public float DrainTickRate { get; init; } = 0.25f;
    public float PreDrainPauseDuration { get; init; } = 1;

    /// <summary>For a host that has no continue button of its own.</summary>
    public bool ShowActionButton { get; init; }

    public required IReadOnlyList<UIp_Obj_LevelUpTab> LevelUpTabs { get; init; }
    public required Button ActionButton { get; init; }

    public IEnumerator PlayLevelUp(PlayerCache playerCache, Obj_LevelUp.DidReachAnimationPart? didReachAnimationPart, bool applyLevelUp)
    {
        List<Showing> tabs = [];
        // The slot gives both the tab and the delay, so an empty slot leaves its gap: at the
        // default 0.5 the pony in slot 2 waits 1 second whether or not slot 1 is filled.
        foreach ((int slot, UIp_Obj_LevelUpTab tab) in LevelUpTabs.Index())
        {
            // An empty party slot has no tab.
            if (DataManager.shared.GetPonyData(playerCache.GetPonyFromParty(slot)) is { } pony)
                tabs.Add(new(tab, pony, GetLevelUpContextForPonyData(playerCache, pony), WayPointDelay * slot));
        }
        // Must follow the snapshots, which read live numbers. Taken afterwards, they would already
        // hold the new values and each gain would show as 0.
        if (applyLevelUp) playerCache.LevelUp(1);
        // Must come before the sequence, since a tab's display decides what it fills, counts and
        // skips.
        ConfigureLevelUpTabsForDisplay(UIp_Obj_LevelUpTab.DisplayType.Stats);
        yield return TakingInput(PlayTabSequence(playerCache, tabs, didReachAnimationPart));
    }

    public LevelUpContext GetLevelUpContextForPonyData(PlayerCache playerCache, Pony_Data ponyData)
    {
        // The five stats belong to the pony, while HP, GP and BV are read from the player and come
        // out the same for each tab.
        return new(
            Stat(StatStage.ATK), Stat(StatStage.EATK), Stat(StatStage.DEF), Stat(StatStage.EDEF), Stat(StatStage.SPD),
            playerCache.GetPonyHPMax(), playerCache.GetPonyGPMax(), playerCache.GetPonyBVMax(),
            WayPointTransitionDuration, DrainTickRate, PreDrainPauseDuration);

        int Stat(StatStage stat) => UIp_Obj_LevelUpStat.StatNow(playerCache, ponyData, stat);
    }

    public void SetContinue(bool shouldContinue)
    {
        Continue = shouldContinue;
        // The button goes away with the press. Passing false clears the flag but does not bring
        // the button back.
        if (shouldContinue) ActionButton.Node.Active = false;
    }

    public override void OnAct() => SetContinue(true);

    public void ConfigureLevelUpTabsForDisplay(UIp_Obj_LevelUpTab.DisplayType display)
    {
        foreach (UIp_Obj_LevelUpTab tab in LevelUpTabs) tab.SetDisplay(display);
    }

    [Kept]
    public void ConfigureSecondSequenceDisplays()
    {
        LevelUpTabs[0].SetDisplay(UIp_Obj_LevelUpTab.DisplayType.HP);
        LevelUpTabs[1].SetDisplay(UIp_Obj_LevelUpTab.DisplayType.GP);
        // A tab set to None sits out: its show and hide end at once and its count waits on
        // nothing.
        LevelUpTabs[2].SetDisplay(UIp_Obj_LevelUpTab.DisplayType.None);
    }

    public void Reset()
    {
        Continue = false;
        foreach (UIp_Obj_LevelUpTab tab in LevelUpTabs) tab.Reset();
    }

    protected override void OnCreated() => ActionButton.Node.Active = false;

    IEnumerator PlayTabSequence(PlayerCache player, List<Showing> tabs, Obj_LevelUp.DidReachAnimationPart? report)
    {
        yield return PlayShow(player, tabs);
        yield return PlayDrain(player, tabs, report);
        yield return PlayHide(tabs);
    }

    IEnumerator PlayShow(PlayerCache player, List<Showing> tabs) => Skippable(
        tabs, it => it.Tab.PlayShowStats(player, it.Pony, it.Before, it.Delay), it => it.Tab.SkipShow(player, it.Pony, it.Before), SkippedSlidePause);

    IEnumerator PlayHide(List<Showing> tabs) => Skippable(tabs, it => it.Tab.PlayHideStats(it.Before, it.Delay), it => it.Tab.SkipHide(), SkippedSlidePause);

    // One press both skips the count and confirms it.
    IEnumerator PlayDrain(PlayerCache player, List<Showing> tabs, Obj_LevelUp.DidReachAnimationPart? report)
    {
        yield return Skippable(tabs, it => it.Tab.PlayDrainStats(player, it.Pony, it.Before), it => it.Tab.SkipDrain(player, it.Pony), SkippedCountPause);
        // Still true if the count was skipped, so WaitingForUserInput is then not reported.
        // FinishedUserInput is reported either way.
        if (!Continue)
        {
            ActionButton.Node.Active = ShowActionButton;
            report?.Invoke(Obj_LevelUp.LevelUpPart.WaitingForUserInput);
            yield return Wait.Until(() => Continue);
        }
        report?.Invoke(Obj_LevelUp.LevelUpPart.FinishedUserInput);
    }

    IEnumerator Skippable(List<Showing> tabs, Func<Showing, IEnumerator> play, Action<Showing> skip, float pauseAfterSkip)
    {
        // Forgets the press that ended the phase before, so one press skips one phase.
        Continue = false;
        CoroutineWatcher playing = SideBySide(tabs.Select(play));
        yield return Wait.Until(() => playing.Finished || Continue);
        // If the tabs finish in the same frame as a press, they are already in their end state and
        // need neither skip nor pause.
        if (playing.Finished) yield break;
        // Cancelled before the skips, so that a running slide or count does not write over the end
        // state they set.
        playing.Cancel();
        tabs.ForEach(skip);
        yield return Wait.Seconds(pauseAfterSkip);
    }

    /// <summary>One pony's numbers from before the level-up, and the pace of its tab.</summary>
    public readonly record struct LevelUpContext(
        int ATK, int EATK, int DEF, int EDEF, int SPD, int HP, int GP, int BV,
        float WayPointTransitionDuration, float DrainTickRate, float PreDrainPauseDuration)
    {
        /// <summary>
        /// HP, GP and BV have no StatStage here and are read from their own properties; other
        /// stages give 0.
        /// </summary>
        public int GetStat(StatStage stat) => stat switch
        {
            StatStage.ATK => ATK,
            StatStage.EATK => EATK,
            StatStage.DEF => DEF,
            StatStage.EDEF => EDEF,
            StatStage.SPD => SPD,
            _ => 0,
        };
    }

    /// <summary>
    /// Holds one snapshot for show, count and hide, so they agree on the starting numbers. Delay
    /// staggers the show and the hide, while the counts start together.
    /// </summary>
    sealed record Showing(UIp_Obj_LevelUpTab Tab, Pony_Data Pony, LevelUpContext Before, float Delay);
}
