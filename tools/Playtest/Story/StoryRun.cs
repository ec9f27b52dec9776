using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Story;

/// <summary>Plays the route, goal by goal, on one adventure, and says how far it got.</summary>
public sealed class StoryRun(Driver driver, string adventure)
{
    const int Tries = 6;

    /// <summary>An Alpha shakes most gems off, and is run from when they are out: it is worth more visits.</summary>
    const int AlphaTries = 12;

    readonly Storyteller teller = new(driver, adventure);

    /// <summary>The wild ponies on the map already fought, by area and id.</summary>
    readonly HashSet<(string Scene, string Id)> foughtWild = [];

    public int GoalsReached { get; private set; }

    public string? CurrentGoal { get; private set; }

    public Storyteller Teller => teller;

    public void Play()
    {
        foreach (Section section in Route.Sections)
        {
            if (!section.IsIn(teller.Chart))
            {
                teller.Report($"the route ends before {section.Title}: it is not in the world yet");
                break;
            }
            teller.Report($"== {section.Title}");
            foreach (Goal goal in section.Goals)
            {
                CurrentGoal = $"{section.Title}: {goal.Name}";
                if (goal is not (NewGame or SavePoint)) teller.HealIfWeak();
                Reach(goal);
                GoalsReached++;
                teller.Report($"  {goal.Name}: done");
                driver.Screenshot($"{GoalsReached:00}-{string.Concat(goal.Name.Where(char.IsLetterOrDigit)).ToLowerInvariant()}");
            }
        }
        CurrentGoal = null;
        teller.Report(Route.Sections.All(section => section.IsIn(teller.Chart)) ? "the route is played" : "the route is played as far as the world goes");
    }

    void Reach(Goal goal)
    {
        switch (goal)
        {
            case NewGame:
                teller.NewGame();
                break;
            case Enter enter:
                teller.Enter(enter.Scene);
                break;
            case Meet meet:
                teller.Meet(() => Find(meet.Scene, meet.Who), meet.Who);
                break;
            case Shop shop:
                teller.Shop(() => Find(shop.Scene, shop.Keeper), shop.Keeper, shop.Gems);
                break;
            case EveryItem every:
                EveryItemIn(every.Scene);
                break;
            case EveryChallenger every:
                EveryChallengerIn(every.Scene);
                break;
            case EveryAlpha every:
                EveryAlphaIn(every.Scene);
                break;
            case Clear clear:
                // Each wild pony in sight is fought once before anyone who battles, a giver of a key find too, as a player who
                // neither grinds nor skips would; and whatever a key find opens comes before the challengers.
                while (EveryItemIn(clear.Scene) + EveryWildIn(clear.Scene) > 0 || EveryKeyGiftIn(clear.Scene) > 0
                    || EveryChallengerIn(clear.Scene) + EveryAlphaIn(clear.Scene) > 0) { }
                break;
            case Catch wanted:
                CatchOne(wanted);
                break;
            case LoseThenWin duel:
                teller.Meet(() => Find(duel.Scene, duel.Who), duel.Who, Fighter.Aim.Lose);
                if (teller.Fighter.LastResult != BattleResult.Lost) throw driver.Failure($"{duel.Who} was meant to win once.");
                teller.HealIfWeak();
                Reach(new Meet(duel.Scene, duel.Who));
                if (teller.Fighter.LastResult != BattleResult.Won) throw driver.Failure($"{duel.Who} was not beaten.");
                break;
            case Await wait:
                driver.Until(() =>
                {
                    if (!Storyteller.IsFree && !Storyteller.OnTitle) teller.Settle();
                    return AchievementManager.Shared.GetCompletedEvent(wait.Event);
                }, limit: 900, what: wait.What);
                break;
            case HostBattles host:
                foreach (int? lost in host.Losing.Select(battle => (int?)battle).Append(null))
                {
                    teller.HealIfWeak();
                    Fighter.Aim[] plan = [.. Enumerable.Range(1, host.Battles).Select(battle => battle == lost ? Fighter.Aim.Lose : Fighter.Aim.Win)];
                    teller.StepOnto(() => Find(host.Scene, host.Host), host.Host, plan);
                    if (lost is { } battle && teller.Fighter.LastResult != BattleResult.Lost)
                    {
                        // Play that does no harm cannot pass a turn, so a foe whose blows the party shrugs off may be worn down
                        // all the same: the loss is shown on another seed, and the host is played on as the battles went.
                        teller.Report($"  battle {battle} of {host.Host} was to be lost, and was won");
                        if (Find(host.Scene, host.Host) is not { } still || !WouldPlay(still)) break;
                    }
                }
                if (teller.Fighter.LastResult != BattleResult.Won) throw driver.Failure($"The last battle of {host.Host} was not won.");
                break;
            case ComeBack:
                teller.ComeBack();
                break;
            case SavePoint:
                teller.SaveQuitAndReload();
                break;
            default:
                throw new InvalidOperationException($"No way to reach {goal}.");
        }
    }

    /// <summary>Whoever would hand over a find that opens a travel move not yet open.</summary>
    int EveryKeyGiftIn(string scene) => Each(scene, entity => entity.npeType is not (Obj_NPE.NPEType.Item or Obj_NPE.NPEType.HiddenItem)
        && WorldChart.Gives(entity).Any(item => WorldChart.Openers.Values.Contains(item) && !Storyteller.Has(item)) && WouldPlay(entity), "giver", Fighter.Aim.Win);

    int EveryItemIn(string scene) =>
        Each(scene, entity => entity.npeType is Obj_NPE.NPEType.Item or Obj_NPE.NPEType.HiddenItem, "item", Fighter.Aim.Win);

    /// <summary>
    /// Every wild pony out on the map that has not been fought yet, fought once to win; one that has been met is not sought again,
    /// whether it stays on its cell or comes back when the area is loaded afresh.
    /// </summary>
    int EveryWildIn(string scene)
    {
        // One that comes out once its Alpha is caught is no part of the road.
        bool Unmet(Obj_NPE entity) => entity.npeType == Obj_NPE.NPEType.WildEncounter && !IsAlpha(entity)
            && !foughtWild.Contains((scene, entity.NPCID)) && WouldPlay(entity)
            && !entity.m_InteractEvents.Exists(script => script.Conditionals.Contains(NPEEvent.NPEEventConditional.CaughtAlpha));
        teller.Enter(scene);
        int met = 0;
        while (teller.Nearest(Unmet, hereOnly: true) is { NPCID: var id })
        {
            teller.Report($"  wild {id}");
            teller.HealIfWeak();
            teller.Enter(scene);
            teller.Meet(() => Storyteller.Live().FirstOrDefault(entity => entity.NPCID == id && Unmet(entity)), id, Fighter.Aim.Win);
            foughtWild.Add((scene, id));
            met++;
            teller.Enter(scene);
        }
        return met;
    }

    int EveryChallengerIn(string scene) => Each(scene, entity => entity.npeType == Obj_NPE.NPEType.Challenger
        && !AchievementManager.Shared.GetDefeatedChallenger(entity.NPCID) && WouldPlay(entity), "challenger", Fighter.Aim.Win);

    int EveryAlphaIn(string scene) => Each(scene, entity => IsAlpha(entity) && !Storyteller.Tamer.GetAlphaUnlocked(entity.PonySelection)
        && WouldPlay(entity), "Alpha", Fighter.Aim.Catch);

    /// <summary>Goes to each entity of the area that matches, nearest first, until none that can be got to is left; says how many.</summary>
    int Each(string scene, Func<Obj_NPE, bool> matches, string kind, Fighter.Aim aim)
    {
        teller.Enter(scene);
        // Known by id: a trip to a healer or a shop loads the area afresh, with entities of its own.
        Dictionary<string, int> visits = [];
        while (teller.Nearest(matches, hereOnly: true) is { NPCID: var id })
        {
            visits[id] = visits.GetValueOrDefault(id) + 1;
            int tries = aim == Fighter.Aim.Catch ? AlphaTries : Tries;
            if (visits[id] > tries) throw driver.Failure($"The {kind} {id} is still there after {tries} visits.");
            teller.Report($"  {kind} {id}");
            teller.HealIfWeak();
            // An Alpha may shake off a gem or two, and one knocked out for want of a gem is no nearer caught.
            if (aim == Fighter.Aim.Catch) teller.StockUpIfOut(8, fewest: 5);
            teller.Enter(scene);
            teller.Meet(() => Storyteller.Live().FirstOrDefault(entity => entity.NPCID == id && matches(entity)), id, aim);
            teller.Enter(scene);
        }
        return visits.Count;
    }

    void CatchOne(Catch wanted)
    {
        int before = SpeciesCaught();
        bool Caught() => wanted.Species == PonySelection.None
            ? SpeciesCaught() > before
            : Storyteller.Tamer.GetPonyCaught(wanted.Species);
        HashSet<string> refusing = [];
        bool Wanted(Obj_NPE entity) => entity.npeType == Obj_NPE.NPEType.WildEncounter && !IsAlpha(entity) && !refusing.Contains(entity.NPCID) && WouldPlay(entity)
            && (wanted.Species == PonySelection.None || entity.PonySelection == wanted.Species);
        for (int attempt = 0; attempt < Tries && !Caught(); attempt++)
        {
            teller.StockUpIfOut(5);
            teller.HealIfWeak();
            teller.Enter(wanted.Scene);
            if (teller.Nearest(Wanted, hereOnly: true) is { } wild)
            {
                teller.Meet(() => Caught() ? null : Storyteller.Live().FirstOrDefault(entity => entity.NPCID == wild.NPCID), wild.NPCID, Fighter.Aim.Catch);
                if (teller.Fighter.Refused) refusing.Add(wild.NPCID);
            }
            else teller.Graze(wanted.Scene, Fighter.Aim.Catch);
        }
        if (!Caught()) throw driver.Failure($"Nothing was caught in {Tries} tries.");
    }

    static WorldSceneManager World => Storyteller.World;

    static int SpeciesCaught() => Storyteller.Tamer.PoniesCaught.Count(caught => caught);

    static bool IsAlpha(Obj_NPE entity) =>
        WorldChart.Actions(entity).OfType<NPEActionBattle>().Any(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.Alpha);

    /// <summary>Something of the entity's would play if the player met it now: its conditions hold.</summary>
    static bool WouldPlay(Obj_NPE entity) => entity.GetPrioritizedEvent(entity.m_InteractEvents, NPEEvent.NPEEventTrigger.Any) is not null;

    /// <summary>The entity of that name or id: live if its area is on, else as the area was authored.</summary>
    Obj_NPE? Find(string scene, string who)
    {
        bool Named(Obj_NPE entity) => entity.Node.Name == who || entity.NPCID == who;
        if (WorldSceneManager.shared?.CurrentScene == scene) return Storyteller.Live().FirstOrDefault(Named);
        return teller.Chart.Entities.Where(known => known.Place.Scene == scene).Select(known => known.Entity).FirstOrDefault(Named);
    }
}
