namespace PonyTamer.Game.Core;

/// <summary>The rule constants and the state that outlives every scene.</summary>
public static partial class Globals
{
    public const int MAX_HP_LEVEL = 37;
    public const int MAX_BV_LEVEL = 37;
    public const int MAX_GP_LEVEL = 25;
    public const int MAX_PONY_LEVEL = 100;
    [Kept]
    public const int HP_PER_LEVEL = 5;
    public const int BV_PER_BVLEVEL = 4;
    public const int GP_PER_LEVEL = 4;
    public const int EXP_PER_LEVEL = 1000;
    [Kept]
    public const int PONY_LEVEL_UP_HP = 10;
    [Kept]
    public const int PONY_LEVEL_UP_GP = 5;
    public const int MAX_ITEMS_BATTLEEQUIP = 99;
    public const int MAX_ITEMS_CAPTUREGEMS = 99;
    public const int MAX_ITEMS_HEALTHCAPS = 99;
    public const int MAX_ITEMS_ITEMCAPS = 99;
    public const int MAX_ITEMS_MOVETUTOR = 9;
    public const int MAX_MONEY = 999999;
    public const int MAX_SAVED_PRESETS = 20;
    public const int MAX_PARTY_SIZE = 3;
    public const int MAX_POOL_SIZE = 6;
    public const int MIN_STAT_STAGE = -6;
    public const int MAX_STAT_STAGE = 6;
    public const string SaveDataVersion = "1.0";

    public static readonly PonySelection[] zuzaroraForms = Array.FindAll(Enum.GetValues<PonySelection>(), IsZuzaroraForm);

    public static bool DebugModeDeveloperVision;
    /// <summary>Present from the moment an adventure battle is asked for until its challenger's event ends.</summary>
    public static BattleAdventureCache? battleAdventureCache;
    /// <summary>The screen that the versus scene opens on next.</summary>
    public static VSMatchAutoNavigationRoute VSMatchNavigationRoute;
    public static Mode GameMode;
    /// <summary>The slot of a new adventure whose introduction has not ended yet, else -1.</summary>
    public static int TempNewGameSlot = -1;
    /// <summary>The slot that failed to load, until the file screen has said so, else -1.</summary>
    public static int ErrorLoadingAdventureSlot = -1;
    public static BattleRules? BattleRules;
    /// <summary>The versus rules wait here while an adventure runs, so that the next match opens on the ones chosen.</summary>
    static (bool Waiting, BattleRules? Rules) versusRulesAside;
    public static bool PlayerIsInBattleScene;
    public static bool PickedRandomBattleLocation;
    /// <summary>The last versus match was a random battle, so the players hold the starting roster, not all that is unlocked.</summary>
    public static bool VSMatchTeamsWereRandom;
    /// <summary>A tile of the versus arena list has been the choice, so a list built again shows that one.</summary>
    public static bool ArenaChosen;
    /// <summary>The party slot of the pony that is out in battle.</summary>
    public static int p1_PartyIndex, p2_PartyIndex;
    /// <summary>The effects of the current turn.</summary>
    public static readonly List<Battle_MoveHistory> p1_RecentMoveEffects = [], p2_RecentMoveEffects = [];

    static BattleLocations _BattleLocation = BattleLocations.Meadow;

    public enum Mode { None, Adventure, VSMatch, AdventureArrival }

    public enum VSMatchAutoNavigationRoute { None, BattleRules, PoolConfiguration, PartySelect }

    public static PlayerCache player1 { get; private set; } = new(Player.P1);
    public static PlayerCache player2 { get; private set; } = new(Player.P2);

    public static GameSettings Settings => GameManager.shared.gameSettings;

    /// <summary>The adventure battle's arena while there is one, else the arena last set.</summary>
    public static BattleLocations BattleLocation
    {
        get => battleAdventureCache?.BattleSceneData?.Location ?? _BattleLocation;
        set => _BattleLocation = value;
    }

    static readonly bool signedUp = EngineState.Holds(typeof(Globals), Reset);

    public static void Reset()
    {
        (player1, player2) = (new(Player.P1), new(Player.P2));
        Array.Clear(PlayerCache.OverridenAbility);
        DebugModeDeveloperVision = PlayerIsInBattleScene = PickedRandomBattleLocation = VSMatchTeamsWereRandom = ArenaChosen = false;
        battleAdventureCache = null;
        VSMatchNavigationRoute = VSMatchAutoNavigationRoute.None;
        GameMode = Mode.None;
        TempNewGameSlot = ErrorLoadingAdventureSlot = -1;
        BattleRules = null;
        versusRulesAside = (false, null);
        _BattleLocation = BattleLocations.Meadow;
        p1_PartyIndex = p2_PartyIndex = 0;
        p1_RecentMoveEffects.Clear();
        p2_RecentMoveEffects.Clear();
    }

    public static PlayerCache GetPlayerCache(Player player) => player == Player.P1 ? player1 : player2;

    public static bool GetIsAdventureMode() => GameMode is Mode.Adventure or Mode.AdventureArrival;

    public static BattleRules GetBattleRules() => BattleRules ??= StandardRules(ultrasAllowed: true);

    public static void ResetBattleRules() => BattleRules = StandardRules(ultrasAllowed: false);

    public static void SetBattleRules(BattleRules battleRules) => BattleRules = battleRules;

    /// <summary>
    /// An adventure fights under standard rules, so the versus ones step aside while it runs and come back with the
    /// versus scene. Battles within the adventure leave what was set aside alone.
    /// </summary>
    public static void KeepVersusRulesApart(Scenes newScene)
    {
        if (newScene == Scenes.AdventureScene)
        {
            if (!versusRulesAside.Waiting) versusRulesAside = (true, BattleRules);
            BattleRules = null;
        }
        else if (newScene == Scenes.VSMatchScene && versusRulesAside.Waiting)
        {
            (BattleRules, versusRulesAside) = (versusRulesAside.Rules, (false, null));
        }
    }

    static BattleRules StandardRules(bool ultrasAllowed) => new()
    {
        Parity = 50,
        PoolSize = MAX_POOL_SIZE,
        EquipsAllowed = true,
        ItemsAllowed = true,
        UltrasAllowed = ultrasAllowed,
        AIDifficulty = 1,
        BattleLocation = BattleLocation,
    };

    public static bool IsZuzaroraForm(PonySelection ponySelection) =>
        ponySelection is >= PonySelection.Zuzarora and <= PonySelection.Havoctina;

    public static PonySelection[] UnlockedZuzaroraForms() =>
        Array.FindAll(zuzaroraForms, form => SaveManager.UniversalCache.IsUnlocked(UniversalCache.UnlockType.ZuzaroraForm, form.ToString()));

    public static bool ZuzaroraFormSelectorEnabled() => UnlockedZuzaroraForms().Length > 0;

    public static int ZuzaroraFormPoolIndex(Player player) => GetPlayerCache(player).ZuzaroraFormPoolIndex();

    public static PonySelection ZuzaroraFormFromPool(Player player) => GetPlayerCache(player).GetPonyFromPool(ZuzaroraFormPoolIndex(player));

    public static Maladies GetPonyMalady(Player player) => player == Player.P1 ? player1.Malady : Maladies.None;

    /// <summary>The same-class bonus as a <see cref="MoveAce"/> number.</summary>
    public static int GetAceValue(Pony_Data ponyData, Moves_Data moveData) => CalculationsManager.CalculateAceValue(ponyData, moveData) switch
    {
        1.1f => 1,
        1.25f => 2,
        1.5f => 3,
        _ => 0,
    };

    public static int GetPartyIndex(Player player) => player == Player.P1 ? p1_PartyIndex : p2_PartyIndex;

    public static void SetPartyIndex(Player player, int newIndex)
    {
        if (player == Player.P1) p1_PartyIndex = newIndex;
        else p2_PartyIndex = newIndex;
    }

    public static PonySelection GetPonyFromPartyInBattle(Player player) => GetPlayerCache(player).GetPonyFromParty(GetPartyIndex(player));

    public static void AddMoveEffectHistory(MoveEffect_Data moveEffectData, bool wasSuccess, Player player) =>
        RecentMoveEffects(player).Add(new(moveEffectData, wasSuccess));

    public static bool CheckIfMoveEffectExist_Malady(Player player, bool wasSuccess) => LatestMaladyEffect(player, wasSuccess) is not null;

    /// <summary>The last malady that was tried on that side this turn, and landed or not as asked.</summary>
    public static Battle_MoveHistory? LatestMaladyEffect(Player player, bool wasSuccess) =>
        RecentMoveEffects(player).FindLast(entry => entry.MoveEffectData is MoveEffect_ApplyMalady_Data && entry.WasSuccess == wasSuccess);

    static List<Battle_MoveHistory> RecentMoveEffects(Player player) => player == Player.P1 ? p1_RecentMoveEffects : p2_RecentMoveEffects;

    /// <summary>The debug menu's level slider: moves the player's level either way and records the highest reached.</summary>
    public static void LevelUpPony(int levels = 1)
    {
        player1.SetLevel(Math.Max(1, player1.Level + levels));
        SaveManager.UniversalCache.ReachLevel(player1.Level);
    }
}
