using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Story;

/// <summary>Plays the route, goal by goal, on one adventure, and says how far it got.</summary>
public sealed class StoryRun(Driver driver, string adventure)
{
    const int Tries = 6;

    readonly Storyteller teller = new(driver, adventure);

    public int GoalsReached { get; private set; }

    public string? CurrentGoal { get; private set; }

    public Storyteller Teller => teller;

    public void Play()
    {
        foreach ((string title, string scene, Goal[] goals) in Route.Sections)
        {
            if (teller.Chart.AreaOf(scene) is null)
            {
                teller.Report($"the route ends before {title}: it is not in the world yet");
                break;
            }
            teller.Report($"== {title}");
            foreach (Goal goal in goals)
            {
                CurrentGoal = $"{title}: {goal.Name}";
                if (goal is not (NewGame or SavePoint)) teller.HealIfWeak();
                Reach(goal);
                GoalsReached++;
                teller.Report($"  {goal.Name}: done");
                driver.Screenshot($"{GoalsReached:00}-{string.Concat(goal.Name.Where(char.IsLetterOrDigit)).ToLowerInvariant()}");
            }
        }
        CurrentGoal = null;
        teller.Report("the route is played");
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
                Each(every.Scene, entity => entity.npeType is Obj_NPE.NPEType.Item or Obj_NPE.NPEType.HiddenItem, "item", Fighter.Aim.Win);
                break;
            case EveryChallenger every:
                Each(every.Scene, entity => entity.npeType == Obj_NPE.NPEType.Challenger && !AchievementManager.Shared.GetDefeatedChallenger(entity.NPCID)
                    && WouldPlay(entity), "challenger", Fighter.Aim.Win);
                break;
            case EveryAlpha every:
                teller.StockUpIfOut(5);
                Each(every.Scene, entity => IsAlpha(entity) && !Storyteller.Tamer.GetAlphaUnlocked(entity.PonySelection) && WouldPlay(entity),
                    "Alpha", Fighter.Aim.Catch);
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
                    if (!Storyteller.IsFree) teller.Settle();
                    return AchievementManager.Shared.GetCompletedEvent(wait.Event);
                }, limit: 600, what: wait.What);
                break;
            case SavePoint:
                teller.SaveQuitAndReload();
                break;
            default:
                throw new InvalidOperationException($"No way to reach {goal}.");
        }
    }

    /// <summary>Goes to each entity of the area that matches, nearest first, until none that can be got to is left.</summary>
    void Each(string scene, Func<Obj_NPE, bool> matches, string kind, Fighter.Aim aim)
    {
        teller.Enter(scene);
        Dictionary<Obj_NPE, int> visits = [];
        while (teller.Nearest(matches, hereOnly: true) is { } next)
        {
            visits[next] = visits.GetValueOrDefault(next) + 1;
            if (visits[next] > Tries) throw driver.Failure($"The {kind} {next.NPCID} is still there after {Tries} visits.");
            teller.Report($"  {kind} {next.NPCID}");
            teller.HealIfWeak();
            if (aim == Fighter.Aim.Catch) teller.StockUpIfOut(5);
            teller.Meet(() => Storyteller.Live().Contains(next) && matches(next) ? next : null, next.NPCID, aim);
            if (World.CurrentScene != scene) teller.Enter(scene);
        }
    }

    void CatchOne(Catch wanted)
    {
        int before = SpeciesCaught();
        bool Caught() => wanted.Species == PonySelection.None
            ? SpeciesCaught() > before
            : Storyteller.Tamer.GetPonyCaught(wanted.Species);
        HashSet<Obj_NPE> refusing = [];
        bool Wanted(Obj_NPE entity) => entity.npeType == Obj_NPE.NPEType.WildEncounter && !IsAlpha(entity) && !refusing.Contains(entity)
            && (wanted.Species == PonySelection.None || entity.PonySelection == wanted.Species);
        for (int attempt = 0; attempt < Tries && !Caught(); attempt++)
        {
            teller.StockUpIfOut(5);
            teller.HealIfWeak();
            teller.Enter(wanted.Scene);
            if (teller.Nearest(Wanted, hereOnly: true) is { } wild)
            {
                teller.Meet(() => Storyteller.Live().Contains(wild) && !Caught() ? wild : null, wild.NPCID, Fighter.Aim.Catch);
                if (teller.Fighter.Refused) refusing.Add(wild);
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
        if (World.CurrentScene == scene) return Storyteller.Live().FirstOrDefault(Named);
        return teller.Chart.Entities.Where(known => known.Place.Scene == scene).Select(known => known.Entity).FirstOrDefault(Named);
    }
}
