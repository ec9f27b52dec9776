/*
 * Records what happens in an adventure and reports milestones to a single observer. Game events
 * call the collecting, catching, defeating and counting methods, which update SaveData or the live
 * dictionaries. When a total equals its target, Reach queues the milestone and Announce hands it
 * over, or leaves it queued until an observer registers. Completing an overworld event can also
 * complete a quest, whose own event then goes through CompletedEvent in turn. The dictionaries are
 * the current truth for collections; their lists in SaveData are brought up to date only on saving
 * and loading.
 */
namespace PonyTamer.Game.Data.Saves;

/// <summary>The adventure's story flags, collections and play counters.</summary>
public sealed partial class AchievementManager : Service<AchievementManager>
{
    /// <summary>
    /// Totals are compared with these by equality, so each must match the number of different
    /// entries that can be reached. Too high a number is never met, and too low a one is met early.
    /// </summary>
    const int AllItems = 36, AllSpecies = 15, AllChallengers = 14, AllChromas = 15;
    /// <summary>
    /// FirstCaughtPony is stamped once the number of species exceeds this, so the fourth species
    /// sets the date and the first three do not.
    /// </summary>
    const int StartingSpecies = 3;

    /// <summary>The date of what has not happened yet.</summary>
    public static readonly DateTime Never = DateTime.MaxValue;

    public readonly SerializedDictionary<HealthCaps, int> HealthCapsCollected = [];
    public readonly SerializedDictionary<ItemCapsules, int> BasicItemsCollected = [];
    public readonly SerializedDictionary<CaptureGems, int> CaptureGemsCollected = [];
    public readonly SerializedDictionary<BattleEquips, int> BattleEquipsCollected = [];
    public readonly SerializedDictionary<MoveTutors, int> MoveTutorsCollected = [];
    public readonly SerializedDictionary<string, int> ChallengersDefeated = [];
    public readonly Dictionary<string, HashSet<PonySelection>> RadarPoniesRevealed = [];
    public readonly HashSet<PonySelection> ChromaPoniesUnlocked = [];

    /// <summary>
    /// First in, first out, so milestones are told in the order they were reached.
    /// </summary>
    readonly Queue<Achievements> unannounced = [];
    /// <summary>
    /// There is room for one: registering replaces the previous observer, and null leaves
    /// milestones waiting in the queue.
    /// </summary>
    Action<Achievements>? Observer;

    public enum Achievements { CollectedAllItems, BeatAllTamers, CatchAllPonies, UnlockedAllChromas }

    public static AchievementManager Shared => shared;

    /// <summary>
    /// Loading puts a new object here, so fetch it anew instead of keeping a reference across a
    /// load.
    /// </summary>
    public AchievementSaveData SaveData { get; private set; } = new();

    /// <summary>
    /// The observer is told at once of the milestones reached while there was none, as during a battle.
    /// The method of a component stops being told when the component is destroyed.
    /// </summary>
    public void RegisterForAchievementCompletion(Action<Achievements>? observer)
    {
        Observer = observer;
        Announce();
    }

    /// <summary>So that one adventure does not announce another's.</summary>
    public void ForgetUnannouncedMilestones() => unannounced.Clear();

    public void CompletedEvent(string overworldEvent)
    {
        // Keeps each event in the list once, and ends the recursion through CheckQuests when a
        // quest's event is already complete.
        if (GetCompletedEvent(overworldEvent)) return;

        // Has to come before CheckQuests, which asks whether all of a quest's events are complete,
        // this one included.
        SaveData.CompletedOverworldEvents.Add(overworldEvent);
        CheckQuests(overworldEvent);
    }

    public bool GetCompletedEvent(string overworldEvent) => SaveData.CompletedOverworldEvents.Contains(overworldEvent);
    /// <summary>
    /// Matches the keyword anywhere in the id, with case counting, and returns a new list.
    /// </summary>
    [Kept]
    public List<string> GetCompletedEvents(string keyword) => SaveData.CompletedOverworldEvents.FindAll(id => id.Contains(keyword));
    public bool GetCompletedTutorial(TutorialData tutorial) => GetCompletedEvent(tutorial.CompleteEvent);
    public void RemoveCompletedEvent(string overworldEvent) => SaveData.CompletedOverworldEvents.RemoveAll(id => id == overworldEvent);
    public bool GetIsPostGame() => GetCompletedEvent("Event_Postgame");

    /// <summary>Toggles count: one added twice has to be removed twice.</summary>
    public void AddToggleEvent(string toggleEvent) => SaveData.ActiveToggleEvents.Add(toggleEvent);
    public void RemoveToggleEvent(string toggleEvent) => SaveData.ActiveToggleEvents.Remove(toggleEvent);
    public bool IsToggleEventActive(string toggleEvent) => SaveData.ActiveToggleEvents.Contains(toggleEvent);

    public void CollectedItem(HealthCaps item, int quantity) => Collect(HealthCapsCollected, item, quantity);
    public void CollectedItem(ItemCapsules item, int quantity) => Collect(BasicItemsCollected, item, quantity);
    public void CollectedItem(CaptureGems item, int quantity) => Collect(CaptureGemsCollected, item, quantity);
    public void CollectedItem(BattleEquips item, int quantity) => Collect(BattleEquipsCollected, item, quantity);
    public void CollectedItem(MoveTutors item, int quantity) => Collect(MoveTutorsCollected, item, quantity);

    /// <summary>The number of different items.</summary>
    public int GetTotalItemsCollected() =>
        HealthCapsCollected.Count + BasicItemsCollected.Count + CaptureGemsCollected.Count
        + BattleEquipsCollected.Count + MoveTutorsCollected.Count;

    public void CaughtPony(PonySelection pony)
    {
        // A set, so catching the same species again does not raise the number.
        SaveData.CaughtPonies.Add(pony);
        if (GetNumberOfPoniesCaught() > StartingSpecies) StampOnce(ref SaveData.FirstCaughtPony);
        if (GetNumberOfPoniesCaught() == AllSpecies) Reach(Achievements.CatchAllPonies);
    }

    public int GetNumberOfPoniesCaught() => SaveData.CaughtPonies.Count;

    public void DefeatedChallenger(string npcid)
    {
        // A rematch raises this challenger's count but not the number of keys, which is what
        // GetTotalTamersBeaten returns. Beating one tamer three times still counts as one of the
        // 14.
        ChallengersDefeated[npcid] = Sum(ChallengersDefeated.GetValueOrDefault(npcid), 1);
        if (GetTotalTamersBeaten() == AllChallengers) Reach(Achievements.BeatAllTamers);
    }

    public bool GetDefeatedChallenger(string npcid) => ChallengersDefeated.ContainsKey(npcid);
    public int GetTotalTamersBeaten() => ChallengersDefeated.Count;

    public void UnlockChroma(PonySelection ponySelection)
    {
        ChromaPoniesUnlocked.Add(ponySelection);
        // The total comes from player 1's record, not from the set above, so the species has to be
        // unlocked there before this call to be counted.
        if (Globals.player1.ChromaPoniesUnlocked.Count(true) == AllChromas) Reach(Achievements.UnlockedAllChromas);
    }

    public void RevealRadarPony(string radarEvent, PonySelection pony)
    {
        // Creates the set on the first sighting and leaves an existing one alone. Without it the
        // indexer below would throw for a new radar event.
        RadarPoniesRevealed.TryAdd(radarEvent, []);
        RadarPoniesRevealed[radarEvent].Add(pony);
    }

    /// <summary>
    /// Looks up without adding, so asking about an unknown radar event gives false and leaves no
    /// empty entry to be saved.
    /// </summary>
    public bool GetPonyRevealed(string radarEvent, PonySelection pony) =>
        RadarPoniesRevealed.TryGetValue(radarEvent, out var ponies) && ponies.Contains(pony);

    public void AddWildBattle() => CountBattle(ref SaveData.NumberOfWildBattles);
    public void AddChallengerBattleCount() => CountBattle(ref SaveData.NumberOfChallengerBattles);
    public void AddStep() => Count(ref SaveData.NumberOfSteps);
    public void AddSwapBattle() => Count(ref SaveData.NumberOfTimesSwappedBattle);
    public void AddSwapOverworld() => Count(ref SaveData.NumberOfTimesSwappedOverworld);
    public void AddWildBattleUncaught() => Count(ref SaveData.NumberOfWildBattlesUnCaught);
    public void AddNumberOfMovesFailedClassMatchup() => Count(ref SaveData.NumberOfFailedMovesClassMatchup);
    public void AddInfoButtonTapped() => Count(ref SaveData.NumberOfInfoButtonTaps);
    public void AddViewCaptureGemsItemBag() => Count(ref SaveData.NumberOfTimesViewedCaptureGems);
    public void AddReceivedMalady() => Count(ref SaveData.NumberOfTimesReceivedMalady);

    /// <summary>
    /// The count rises with each view, while the date stays that of the first.
    /// </summary>
    public void AddPonyGemsViewSeen()
    {
        Count(ref SaveData.NumberOfTimesViewedPonyGems);
        StampOnce(ref SaveData.SawPonyGemsView);
    }

    public int GetNumberOfWildBattles() => SaveData.NumberOfWildBattles;
    [Kept]
    public int GetNumberOfChallengerBattles() => SaveData.NumberOfChallengerBattles;
    public int GetNumberOfSteps() => SaveData.NumberOfSteps;
    public int GetSwapBattleCount() => SaveData.NumberOfTimesSwappedBattle;
    [Kept]
    public int GetUncaughtBattleCount() => SaveData.NumberOfWildBattlesUnCaught;
    [Kept]
    public int GetNumberOfFailedMovesClassMatchup() => SaveData.NumberOfFailedMovesClassMatchup;
    public int GetNumberOfInfoButtonTaps() => SaveData.NumberOfInfoButtonTaps;
    public int GetNumberOfTimesViewedCaptureGems() => SaveData.NumberOfTimesViewedCaptureGems;
    [Kept]
    public int GetNumberOfTimesReceivedMalady() => SaveData.NumberOfTimesReceivedMalady;
    public int GetNumberOfTimesViewedPonyGems() => SaveData.NumberOfTimesViewedPonyGems;

    public int GetCheckedRadianceLevelSum() => SaveData.ResearcherCheckedRadianceLevelSum;
    public void SetCheckedRadianceLevelSum(int value) => SaveData.ResearcherCheckedRadianceLevelSum = value;
    public int GetCheckedRadianceLevelMaxSum() => SaveData.ResearcherCheckedRadianceLevelMaxSum;
    public void SetCheckedRadianceLevelMaxSum(int value) => SaveData.ResearcherCheckedRadianceLevelMaxSum = value;

    // In UTC, or Never.
    public DateTime GetLastBattleDateTime() => SaveData.LastBattle;
    [Kept]
    public DateTime GetOpenPonyGemsViewDateTime() => SaveData.SawPonyGemsView;
    /// <summary>
    /// Gives Never until the stamp in CaughtPony is set, so compare with Never before showing it or
    /// calculating with it.
    /// </summary>
    public DateTime GetFirstCaptureDateTime() => SaveData.FirstCaughtPony;

    void CheckQuests(string completed)
    {
        // Outside the overworld there are no quest settings to check, so the event is recorded but
        // completes no quest here.
        if (WorldSceneManager.shared is not { } overworld) return;

        foreach (var quest in overworld.adventureSettings.OverworldQuests)
        {
            if (GetCompletedEvent(quest.EventToComplete) || !quest.OverworldEvents.Contains(completed)) continue;
            if (!quest.OverworldEvents.All(GetCompletedEvent)) return;
            // If a quest needs events A and B, completing B after A arrives here. The call adds
            // the quest's own event and checks quests again, so a quest that depends on this one
            // can follow.
            CompletedEvent(quest.EventToComplete);
        }
    }

    void Collect<T>(Dictionary<T, int> collected, T item, int quantity) where T : notnull
    {
        // Collecting 2 and later 3 of an item stores 5 under one key, so it adds one to the total
        // that is compared with 36.
        collected[item] = Sum(collected.GetValueOrDefault(item), quantity);
        if (GetTotalItemsCollected() == AllItems) Reach(Achievements.CollectedAllItems);
    }

    void Reach(Achievements milestone)
    {
        // Prevents duplicates only among waiting milestones. One already told can be queued again
        // when its total is checked again, so an observer must cope with repeats.
        if (!unannounced.Contains(milestone)) unannounced.Enqueue(milestone);
        Announce();
    }

    void Announce()
    {
        // The observer is tested before anything is dequeued, so a milestone is not lost while
        // nobody listens. It is read again on each pass, so a change of observer during a call
        // takes effect for the next milestone. A static method has a null Target and passes the
        // test.
        while (Observer is { Target: not Component { IsDestroyed: true } } observer && unannounced.TryDequeue(out var milestone))
            observer(milestone);
    }

    void CountBattle(ref int counter)
    {
        Count(ref counter);
        // Overwritten by each battle, wild or challenger, unlike the dates that go through
        // StampOnce.
        SaveData.LastBattle = Clock.UtcNow;
    }

    static void Count(ref int counter) => counter = Sum(counter, 1);

    /// <summary>
    /// Adds in long and then stops at the limits of int: 2147483647 plus 1 stays 2147483647 instead
    /// of wrapping to a negative count.
    /// </summary>
    static int Sum(int count, int more) => int.CreateSaturating((long)count + more);

    static void StampOnce(ref DateTime stamp)
    {
        // Only an unset date is written, so later calls keep the first one.
        if (stamp == Never) stamp = Clock.UtcNow;
    }
}
