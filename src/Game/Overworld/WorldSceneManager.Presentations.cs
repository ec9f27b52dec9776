/*
 * Shows the player what they gain or discover, and runs the shop, gem storage and radar screens,
 * mostly as routines that a script can wait for. Experience and level-ups run inside Holding,
 * which takes the player and HUD and then gives them back as it found them, so a level-up can nest
 * inside an experience gain. Experience is split at level borders and radiance at its own levels,
 * with one bar per piece. Achievements earned during an interaction wait in a queue that
 * PlayAction draws from when it ends. Item zooms are chained through one shared routine.
 */
using static PonyTamer.Game.Data.Saves.AchievementManager;
using static PonyTamer.Game.Overworld.Hud.UIp_Obj_Notification;

namespace PonyTamer.Game.Overworld;

// Finds, experience, bits, discoveries, shops and the radar, as the player is shown them.
public sealed partial class WorldSceneManager
{
    const int JewelBerryEXP = 1000;
    const float SmoothnessAfterZoom = 0.15f;

    /// <summary>A point of radiance is this many steps of its bar, which therefore fills smoothly.</summary>
    const int RadianceBarSteps = 100;

    /// <summary>
    /// Filled by CompletedAchievement while the player is busy. PlayAction takes one out at the end
    /// of each interaction that gives the player back.
    /// </summary>
    readonly Queue<Achievements> AchievementsToShow = new();

    /// <summary>
    /// The last zoom in the chain, which the next one waits for. It starts as done, so the first
    /// zoom has nothing to wait for.
    /// </summary>
    Routine zoom = Routine.Done;

    public required Obj_LevelUp LevelUp { get; init; }
    public required UI_Shop Shop { get; init; }
    public required UI_CustomizeMenu_Gems GemStorage { get; init; }
    public required UI_Achievement_Popup AchievementPopup { get; init; }
    public required Dialogue AchievementCompletedItemsDialogue { get; init; }
    public required Dialogue AchievementCompletedPoniesDialogue { get; init; }
    public required Dialogue AchievementCompletedTamersDialogue { get; init; }

    UIp_Obj_PonyRadar Radar => OverworldUI.GetPonyRadar();

    /// <summary>
    /// Pairs with StopGotItem: this zooms by minus ZoomLevel and adds ZoomYOffSet, and the other
    /// applies the opposite amounts. Calling one without the other leaves the camera displaced.
    /// </summary>
    public void ShowGotItem(Sprite? itemIcon)
    {
        AdventureSettings tuning = adventureSettings;
        Act_Player.ShowGotItem(itemIcon);
        ZoomNext(ZoomCameraWithDelay(tuning.ZoomDelay, -tuning.ZoomLevel, tuning.ZoomDurationIn, tuning.ZoomYOffSet));
    }

    public void StopGotItem()
    {
        Act_Player.StopGotItem();
        ZoomNext(StopGotItemAnimation());
    }

    public IEnumerator ZoomCameraWithDelay(float delay, float zoomLevel, float duration, float offSet)
    {
        yield return Wait.Seconds(delay);
        // Smoothing goes off only after the delay, and stays off until StopGotItemAnimation has
        // finished zooming back.
        SetCameraSmoothness(0);
        yield return Zoom(zoomLevel, duration, offSet);
    }

    public IEnumerator StopGotItemAnimation()
    {
        yield return Zoom(adventureSettings.ZoomLevel, adventureSettings.ZoomDurationOut, -adventureSettings.ZoomYOffSet);
        SetCameraSmoothness(SmoothnessAfterZoom);
    }

    public void SelectedItem(ItemCaps_Data itemCaps)
    {
        if (itemCaps.ItemCapsule == ItemCapsules.Jewel_Berry) AddEXP(JewelBerryEXP);
    }

    public void AddEXP(int exp)
    {
        // Closing the menu lets time run again. The gain itself waits until the player is free, so
        // a caller cannot count on the experience being there when this returns.
        OnClosePauseMenu();
        StartWhenFree(PlayEXPGained(exp));
    }

    public IEnumerator PlayEXPGained(int exp)
    {
        OnClosePauseMenu();
        yield return Holding(GainEXP(exp));
    }

    public IEnumerator PlayLevelUp()
    {
        OnClosePauseMenu();
        // When Celebrate calls this, the experience gain already holds the player, so this inner
        // Holding ends without giving back movement or the HUD.
        yield return Holding(Overlay());

        IEnumerator Overlay()
        {
            LevelUp.Node.Active = true;
            yield return Beat;
            yield return LevelUp.PlayLevelUp(Tamer, didReachAnimationPart: null, applyLevelUp: true);
            LevelUp.Node.Active = false;
        }
    }

    public IEnumerator PlayAddBits(float bitsToAdd)
    {
        OnClosePauseMenu();
        // The money changes only after the notification has ended. The casts drop fractions toward
        // zero, so 2.7 adds 2 and -2.7 subtracts 2.
        yield return OverworldUI.ShowNotificationAddBits(bitsToAdd, autoCloseNotification: true, isSmall: false);
        if (bitsToAdd < 0) Tamer.SubtractMoney((int)-bitsToAdd);
        else Tamer.AddMoney((int)bitsToAdd);
    }

    public void NewPonySeen(PonySelection ponySelection, bool isUltra, bool isChroma) => StartRoutine(PlayPonySeen(ponySelection, isUltra, isChroma));

    public void NewPonyChromaDiscovered(PonySelection ponySelection, bool isUltra) => StartRoutine(PlayPonyChromaDiscovered(ponySelection, isUltra));

    public IEnumerator PlayPonySeen(PonySelection ponySelection, bool isUltra, bool isChroma)
    {
        string name = DataManager.shared.GetPonyData(ponySelection)?.GetName() ?? "";
        // A chroma pony gets a third line. The name is looked up when the method is called, and is
        // empty if there is no data for the pony.
        return Introduce(ponySelection, isUltra, isChroma, isChroma ? ["New Species Met", name, "Chroma Discovered"] : ["New Species Met", name]);
    }

    public IEnumerator PlayPonyChromaDiscovered(PonySelection ponySelection, bool isUltra) =>
        Introduce(ponySelection, isUltra, isChroma: true, [ponySelection.ToString(), "Chroma Discovered"]);

    public void ShowAddRadiance(int addedRadiance, PonySelection ponySelection)
    {
        // The routine is kept in radianceShown. With no change or no pony, nothing starts and the
        // old routine stays there.
        if (addedRadiance != 0 && ponySelection != PonySelection.None) radianceShown = StartRoutine(PlayShowAddRadiance(addedRadiance, ponySelection));
    }

    /// <summary>Fills a bar for each radiance level touched. What goes beyond the last level has no bar, and is not shown.</summary>
    public IEnumerator PlayShowAddRadiance(int addedRadiance, PonySelection ponySelection)
    {
        List<int> levels = adventureSettings.RadianceLevels;
        if (levels.Count < 2) yield break;
        // The radiance must already include the addition, as the starting point is found by
        // subtracting it. With levels 0, 100 and 300, a total of 150 after adding 80 gives a goal
        // of 150 and a start of 70.
        int goal = Math.Min(Tamer.GetRadiance(ponySelection), levels[^1]);
        // Starting no lower than the first level ensures that the search below finds an index of
        // at least 1, so levels[next - 1] exists. A negative addition starts above the goal and
        // shows nothing.
        int current = Math.Max(Tamer.GetRadiance(ponySelection) - addedRadiance, levels[0]);
        NotificationContext context = OverworldUI.GetNotificationContext(isSmall: true);
        context.ponySelection = ponySelection;
        while (current < goal)
        {
            int next = levels.FindIndex(level => level > current);
            (int start, int end) = (levels[next - 1], levels[next]);
            // Continuing from 70 to 150, the first bar takes 30 to reach 100 and announces a
            // level. The second takes 50 of the 200 between 100 and 300, then the loop ends.
            int chunk = Math.Min(end, goal) - current;
            context.StartingValue = (current - start) * RadianceBarSteps;
            context.MaxValue = (end - start) * RadianceBarSteps;
            context.AddedValue = chunk * RadianceBarSteps;
            context.Text = $"+{chunk}";
            current += chunk;
            // A bar that ends exactly on a level stays open for the "Radiance Up!" text, which
            // then closes itself only if the goal is reached.
            context.AutoClose = current < end;
            yield return OverworldUI.ShowNotificationRadianceBar(context, isSmall: true);
            if (current < end) break;
            context.AutoClose = current >= goal;
            yield return OverworldUI.ShowNotificationText("Radiance Up!", context, isSmall: true);
        }
    }

    public void CompletedAchievement(Achievements achievement)
    {
        // PlayAction clears this flag before it calls back with a queued achievement, or the
        // achievement would go straight back into the queue.
        if (PlayerIsInteracting)
        {
            AchievementsToShow.Enqueue(achievement);
            return;
        }
        AchievementPopup.Show("Completed Task!", achievement switch
        {
            Achievements.CollectedAllItems => AchievementCompletedItemsDialogue.GetText(),
            Achievements.BeatAllTamers => AchievementCompletedTamersDialogue.GetText(),
            Achievements.CatchAllPonies => AchievementCompletedPoniesDialogue.GetText(),
            _ => $"Completed {achievement}",
        });
    }

    public IEnumerator ShowShop(ShopConfiguration shopConfiguration)
    {
        bool left = false;
        // Set before the shop appears, so an early exit is not missed. Assigning replaces the
        // handler of the previous visit.
        Shop.OnShopExit = _ => left = true;
        Shop.OnShowShop();
        Shop.SetShopConfiguration(shopConfiguration);
        yield return Wait.Until(() => left);
        yield return Beat;
    }

    public IEnumerator ShowGemStorage()
    {
        bool left = false;
        GemStorage.OnGoBack = _ => left = true;
        GemStorage.ShowView();
        yield return Wait.Until(() => left);
        RedrawLead();
        yield return Beat;
    }

    public IEnumerator PlayShowPonyRadar()
    {
        // Without a current area the objectives are shown as an empty list.
        OverworldUI.ShowObjectives(CurrentAreaManager?.GetAllObjectiveTexts() ?? []);
        yield return Radar.PlayAnimateShow();
    }

    public IEnumerator PlayHidePonyRadar()
    {
        OverworldUI.HideObjectives();
        yield return Radar.PlayAnimateHide();
    }

    public IEnumerator PlayShowBigPonyRadar()
    {
        ScaleRadar(adventureSettings.BigPonyRadarScale);
        yield return Radar.PlayAnimateShow();
    }

    public IEnumerator PlayHideBigPonyRadar()
    {
        ScaleRadar(adventureSettings.BigPonyRadarScale);
        yield return Radar.PlayAnimateHide();
        // Put back only after the hiding animation, and needed because PlayShowPonyRadar does not
        // set a scale of its own.
        ScaleRadar(1);
    }

    void ScaleRadar(float scale) => Radar.Node.LocalScale = new(scale, scale, 1);

    /// <summary>Zooms are relative, so each must end before the next begins or the camera would drift.</summary>
    void ZoomNext(IEnumerator change)
    {
        // The argument is evaluated before the assignment, so Following waits for the previous
        // zoom and not for itself.
        zoom = StartRoutine(Following(zoom));

        IEnumerator Following(Routine earlier)
        {
            yield return earlier;
            yield return change;
        }
    }

    IEnumerator Zoom(float amount, float duration, float offset)
    {
        // The offset is applied in one step, while the zoom eases over the duration.
        WorldCamera.VerticalOffset += offset;
        yield return WorldCamera.ZoomBy(amount, duration).Eased(Ease.InOutQuad);
    }

    IEnumerator GainEXP(int exp)
    {
        bool levelled = false;
        for (int remaining = exp; remaining > 0;)
        {
            // Each pass goes no further than the next level. If a level took 100, a gain of 150
            // from 80 would run as 20, 100 and 30, with two level-ups and 30 left over.
            int chunk = Math.Min(remaining, Globals.EXP_PER_LEVEL - Tamer.EXP);
            bool levelsUp = Tamer.EXP + chunk >= Globals.EXP_PER_LEVEL;
            // A bar that completes a level does not close itself, as the level-up notification
            // follows it.
            yield return OverworldUI.ShowNotificationEXPBar(chunk, autoCloseNotification: !levelsUp, isSmall: true);
            Tamer.EXP = levelsUp ? 0 : Tamer.EXP + chunk;
            if (levelsUp) yield return Celebrate();
            levelled |= levelsUp;
            remaining -= chunk;
        }
        // Celebrate replaced the background music, so the area's own returns once, after the last
        // level-up.
        if (levelled) PlayCurrentWorldSceneMusic(shouldFade: false);
    }

    IEnumerator Celebrate()
    {
        // The area waits through the whole celebration, and is released only after PlayLevelUp has
        // ended.
        CurrentAreaManager?.SetWaiting(true);
        AudioManager.shared.Play(AudioManager.AudioType.Background, adventureSettings.LevelUpStartAudioClip, adventureSettings.LevelUpLoopAudioClip);
        NotificationContext context = OverworldUI.GetNotificationContext(isSmall: false);
        context.ShowAlternate = true;
        yield return OverworldUI.ShowNotificationText("Level Up!", context, isSmall: true);
        yield return HopTwice(EmoteBubble.ActionEmote.Happy, EmoteBubble.ActionEmote.None);
        if (adventureSettings.LevelUpDialogue is { } cheer) yield return OverworldUI.DisplayDialogue(cheer);
        yield return PlayLevelUp();
        CurrentAreaManager?.SetWaiting(false);
    }

    IEnumerator Introduce(PonySelection species, bool isUltra, bool isChroma, string[] lines)
    {
        NotificationContext context = OverworldUI.GetNotificationContext(isSmall: false);
        (context.ponySelection, context.IsUltra, context.IsChroma) = (species, isUltra, isChroma);
        for (int i = 0; i < lines.Length; i++)
        {
            // The lines share one context, and only the last closes the notification, so the
            // earlier ones lead into each other.
            context.AutoClose = i == lines.Length - 1;
            yield return OverworldUI.ShowNotificationText(lines[i], context, isSmall: false);
        }
    }
}
