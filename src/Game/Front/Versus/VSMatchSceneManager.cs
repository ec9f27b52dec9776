/*
 * Builds the records that both players take into a versus match, by one of two routes. The random
 * route resets the player data, draws two teams and an arena, and leaves for the battle at once;
 * the custom route fills both records from saved progress and the chosen rules, and stays in the
 * scene. Both share the helpers at the end for names, levels and training. Scene changes go
 * through Leave, whose IsLeaving flag stops further clicks from acting on records already on their
 * way to the next scene.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>The versus scene's controller: makes both players' records for a random battle or a custom match.</summary>
public sealed class VSMatchSceneManager : Component
{
    static readonly BVGroup[] BVGroups = [BVGroup.Physical, BVGroup.Energy, BVGroup.Speed];
    static readonly HealthCaps[] CustomMatchItems = [HealthCaps.Deluxe_Tonic, HealthCaps.Revival_Pod, HealthCaps.Sugar_Pyramid];

    /// <summary>All the scene's screens; nothing on them can be used once the scene is being left.</summary>
    public required UiGroup VSMatchCanvas;
    public required UiGroup BattleRulesCanvasGroup;
    public required SoundClip BackgroundAudioClip;

    /// <summary>
    /// Set by the first click on the random battle and never cleared, so one instance of this scene
    /// starts at most one.
    /// </summary>
    bool LoadingRandomBattle;
    bool IsLeaving;

    public static VSMatchSceneManager? shared { get; private set; }

    static readonly bool signedUp = EngineState.Holds(typeof(VSMatchSceneManager), () => shared = null);

    static VSMatchSettings vsMatchSettings => Globals.Settings.VSMatch;
    static UniversalCache Progress => SaveManager.UniversalCache;

    /// <summary>Different species in the order drawn; from the starting roster unless told.</summary>
    public static List<PonySelection> ReturnRandomPonies(int numOfPonies, IEnumerable<PonySelection>? source = null)
    {
        // The spread makes a new list, so the shuffle leaves the settings' roster in its own
        // order. Asking for more ponies than there are returns them all, not an error.
        List<PonySelection> ponies = [.. source ?? vsMatchSettings.InitialUnlockedPonies];
        ponies.Shuffle();
        return [.. ponies.Take(numOfPonies)];
    }

    [Kept]
    public VSMatchSettings GetVSMatchSettings() => vsMatchSettings;

    public void RandomInstantBattle_Click()
    {
        if (LoadingRandomBattle || IsLeaving) return;
        LoadingRandomBattle = true;
        SaveManager.ResetPlayerData();
        CreateRandomTeam(Player.P1);
        CreateRandomTeam(Player.P2);
        // An arena qualifies if the settings unlock it or the player's progress does. At least one
        // must, because Draw throws on an empty list.
        Globals.BattleLocation = Draw(vsMatchSettings.BattleConfigLocations
            .FindAll(arena => arena.Unlocked || Progress.GetBattleSceneUnlocked(arena.BattleLocation))).BattleLocation;
        Leave(Scenes.BattleScene, Globals.Settings.Global.DefaultBattleStartTransitionKey);
    }

    public static void CreateRandomTeam(Player player)
    {
        PlayerCache tamer = Globals.GetPlayerCache(player);
        Name(tamer);
        int level = vsMatchSettings.RandomBattleLevel;
        int hpLevel = (int)(vsMatchSettings.RandomBattleHPLevelPercent * level);
        int bvLevel = (int)(vsMatchSettings.RandomBattleBVLevelPercent * level);
        // The casts round down and GP takes the remainder, so the three parts add up to the level.
        // At level 50 with both shares at 0.25, HP and BV get 12 each (from 12.5) and GP gets 26.
        SetLevels(tamer, level, hpLevel, bvLevel, gpLevel: level - hpLevel - bvLevel);
        tamer.SetLocationLabel("Battle World", BattleLocations.Meadow);
        tamer.Versus_HealthEquip = Draw(vsMatchSettings.InitialHealthCaps);
        tamer.BattleEquip = Draw(vsMatchSettings.InitialUnlockedBattleEquips);

        // The party is drawn further down from this same list, not from the roster again, so its
        // members are all in the pool too.
        List<PonySelection> pool = ReturnRandomPonies(Globals.MAX_POOL_SIZE);
        foreach (PonySelection pony in pool)
        {
            tamer.SetPonyCaught(pony, CaptureGems.Capture_Gem);
            tamer.SetPonySelectedBVGroup(pony, Draw(BVGroups));
            tamer.AddPonyToPool(pony);
            tamer.ModifyPonyHP(pony, PlayerCache.FullAmount);
        }
        foreach (BattleEquips equip in vsMatchSettings.InitialUnlockedBattleEquips) tamer.AddToInventory(equip);
        foreach (HealthCaps item in vsMatchSettings.InitialHealthCaps) tamer.AddToInventory(item);
        // An Ultra form opens only to a tamer who holds the ring; the roster's Ultras would otherwise be shut all match.
        tamer.AddToInventory(ItemCapsules.Ultra_Ring);
        foreach (PonySelection pony in ReturnRandomPonies(Globals.MAX_PARTY_SIZE, pool)) tamer.AddPonyToParty(pony);

        // The whole starting roster is marked and trained, not just the ponies drawn for the pool.
        // Those whose primary class is Basic are left without an Ultra.
        foreach (Pony_Data pony in Records(vsMatchSettings.InitialUnlockedPonies))
        {
            tamer.SetPonySeen(pony.PonySelection);
            tamer.SetPonyCaught(pony.PonySelection, CaptureGems.Capture_Gem);
            tamer.SetPonyChromaSeen(pony.PonySelection);
            if (pony.PrimaryClass != MoveClass.Basic) tamer.SetPonyUltraUnlocked(pony.PonySelection);
            Train(tamer, pony);
        }
    }

    public void CustomMatchNext_Click()
    {
        StartRoutine(DisableModifications());
        // New rules make a new match, whose arena list starts again on Random.
        Globals.ArenaChosen = false;
        // This must come before the records are prepared: PrepareForCustomMatch reads PoniesCaught
        // both for its arrays and to pick which ponies to train. A pony marked later would be
        // missing from this match.
        foreach (PonySelection pony in Globals.UnlockedZuzaroraForms().Concat(vsMatchSettings.InitialUnlockedPonies))
            Progress.PoniesCaught[(int)pony] = true;

        SaveManager.ResetPlayerData();
        PrepareForCustomMatch(Globals.player1, Globals.GetBattleRules());
        PrepareForCustomMatch(Globals.player2, Globals.GetBattleRules());

        foreach (UniversalCache.VSMatchUnlock unlock in Progress.vsMatchUnlocks) unlock.acknowledged = true;
        // Saving comes last so that the caught marks and the acknowledgements above are both set
        // by then.
        FileManager.SaveUniversalSaveFile();
    }

    /// <summary>The rules cannot be changed while the next screen opens.</summary>
    public IEnumerator DisableModifications()
    {
        BattleRulesCanvasGroup.Interactable = false;
        yield return Wait.Seconds(0.5f);
        BattleRulesCanvasGroup.Interactable = true;
    }

    public void ReturnToTitleScene()
    {
        // Leave has the same check, but it would come too late here: a second click would already
        // have reset the player data while the first switch was under way.
        if (IsLeaving) return;
        SaveManager.ResetPlayerData();
        Leave(Scenes.TitleScene, Globals.Settings.Global.VSMatchExitTransitionKey);
    }

    /// <summary>
    /// Switches to the scene once. The screens stay on show through the transition, and a click there would otherwise
    /// change the teams of a battle that is already loading, or queue a second switch behind the first.
    /// </summary>
    public void Leave(Scenes scene, string? transitionKey = null)
    {
        if (IsLeaving) return;
        IsLeaving = true;
        VSMatchCanvas.Interactable = false;
        GameManager.shared.LoadScene(scene, transitionKey);
    }

    protected override void OnCreated()
    {
        // A second instance destroys itself without taking shared. OnDestroyed clears shared only
        // for the instance that holds it, so the duplicate's end leaves the first one in place.
        if (shared.Exists())
        {
            Destroy();
            return;
        }
        shared = this;
        foreach (VSMatchSettings.SelectableBattleLocation arena in vsMatchSettings.BattleConfigLocations)
        {
            if (arena.Unlocked) Progress.SetBattleSceneUnlocked(arena.BattleLocation);
        }
    }

    protected override void OnStarted() => AudioManager.shared.Play(AudioManager.AudioType.Background, BackgroundAudioClip);

    protected override void OnDestroyed()
    {
        if (shared == this) shared = null;
    }

    /// <summary>
    /// Here HP takes the remainder after rounding, where the random battle gives it to GP. With a
    /// Parity of 75, a GP share of 0.5 and a BV share of 0.25, GP gets 37, BV gets 18 and HP gets
    /// 20, which still add up to 75.
    /// </summary>
    static void PrepareForCustomMatch(PlayerCache tamer, BattleRules rules)
    {
        Name(tamer);
        int gpLevel = (int)(vsMatchSettings.DefaultGPLevelPercent * rules.Parity);
        int bvLevel = (int)(vsMatchSettings.DefaultBVLevelPercent * rules.Parity);
        SetLevels(tamer, rules.Parity, hpLevel: rules.Parity - gpLevel - bvLevel, bvLevel, gpLevel);

        // Seen is filled from the caught list as well, so a species counts as seen here exactly
        // when it has been caught.
        tamer.SetPonySeenArray(Progress.PoniesCaught);
        tamer.SetPonyCaughtArray(Progress.PoniesCaught);
        tamer.SetPonyChromasUnlockedArray(Progress.ChromaPoniesUnlocked);
        tamer.SetMoveTutorsInventoryArray(Progress.MoveTutors);
        if (rules.EquipsAllowed) tamer.SetBattleEquipsInventoryArray(Progress.BattleEquips);
        if (rules.UltrasAllowed)
        {
            tamer.SetPonyUltrasUnlockedArray(Progress.UltraPoniesUnlocked);
            // Allowed Ultras need the ring to be used at all, as in the random battle.
            tamer.AddToInventory(ItemCapsules.Ultra_Ring);
        }

        foreach (HealthCaps item in rules.ItemsAllowed ? CustomMatchItems : []) tamer.AddToInventory(item);
        foreach (BattleEquips equip in vsMatchSettings.InitialUnlockedBattleEquips) tamer.AddToInventory(equip);
        foreach (MoveTutors tutor in Enum.GetValues<MoveTutors>()) tamer.AddToInventory(tutor);

        // PoniesCaught is indexed by the enum's numeric value, so it must reach as far as the
        // highest PonySelection.
        foreach (Pony_Data pony in Records(Enum.GetValues<PonySelection>().Where(species => Progress.PoniesCaught[(int)species])))
        {
            tamer.SetPonyCaught(pony.PonySelection, CaptureGems.Capture_Gem);
            // Zuzarora forms are kept out whatever their class, so allowing Ultras does not unlock
            // one for them here.
            bool hasUltra = pony.PrimaryClass != MoveClass.Basic && !Globals.IsZuzaroraForm(pony.PonySelection);
            if (rules.UltrasAllowed && hasUltra) tamer.SetPonyUltraUnlocked(pony.PonySelection);
            Train(tamer, pony);
        }
    }

    /// <summary>
    /// Player 1 gets fixed names from the settings. The other player's two names are drawn
    /// separately, so any human name can come up with any pony name.
    /// </summary>
    static void Name(PlayerCache tamer) => (tamer.HumanSelection, tamer.HumanName, tamer.PonyName) = tamer.player == Player.P1
        ? (vsMatchSettings.Player1Human, vsMatchSettings.Player1Name, vsMatchSettings.Player1PonyName)
        : (vsMatchSettings.Player2Human, Draw(vsMatchSettings.Player2Names), Draw(vsMatchSettings.Player2PonyNames));

    /// <summary>
    /// Nothing here checks that the three parts add up to level; both callers work them out so that
    /// they do.
    /// </summary>
    static void SetLevels(PlayerCache tamer, int level, int hpLevel, int bvLevel, int gpLevel)
    {
        tamer.SetLevel(level);
        tamer.SetHPLevel(hpLevel);
        tamer.SetBVLevel(bvLevel);
        tamer.SetGPLevel(gpLevel);
        tamer.ModifyGP(PlayerCache.FullAmount);
    }

    /// <summary>
    /// Both callers mark the pony as caught before training it; keep that order when adding
    /// another.
    /// </summary>
    static void Train(PlayerCache tamer, Pony_Data pony)
    {
        tamer.SetBattleAbility(pony.Ability, pony.PonySelection);
        tamer.AutoAssignMoves(pony.PonySelection);
    }

    /// <summary>
    /// OfType drops nulls, so a species without a data record is skipped instead of failing in the
    /// loops that use this list.
    /// </summary>
    static List<Pony_Data> Records(IEnumerable<PonySelection> species) => [.. species.Select(DataManager.shared.GetPonyData).OfType<Pony_Data>()];

    /// <summary>
    /// Any index into an empty list throws, so the settings lists drawn from must hold at least one
    /// entry.
    /// </summary>
    static T Draw<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
