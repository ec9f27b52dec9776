namespace PonyTamer.Game.Data.Players;

/// <summary>
/// Everything about one player: the tamer, the team and the bag. Both records live for the whole run and are changed in place.
/// </summary>
public sealed partial class PlayerCache(Player player)
{
    /// <summary>The length of an array that is indexed by species.</summary>
    public const int SpeciesCount = (int)PonySelection.Elysicorn + 1;

    /// <summary>The length of an array of tutors, indexed by move. The last move has no tutor, and saves have no entry for it.</summary>
    public const int TutorCount = (int)Moves.Rest;

    /// <summary>More than any maximum of HP or GP.</summary>
    public const int FullAmount = 999999;

    public readonly Player player = player;
    public string HumanName = "";
    /// <summary>The partner's name.</summary>
    public string PonyName = "";
    public readonly string[] PonyFormNames = [.. Enumerable.Repeat("", SpeciesCount)];
    public int EXP;
    /// <summary>One level for all the player's ponies.</summary>
    public int Level;
    public HumanSelection HumanSelection;
    public string LocationLabel = "";
    public BattleLocations BattleLocation = BattleLocations.Meadow;
    public int Wins, Losses;
    public int Rank = 1;
    public int PlaytimeHours, PlaytimeMinutes, PlaytimeSeconds;
    public int HPLevel, BVLevel, GPLevel;

    /// <summary>
    /// Clears everything that play changes, the Ultra move slots, abilities, consumable tutors and Ultra sightings included: a new
    /// adventure started after another slot was played, or an opponent set up over the last one, must inherit none of them.
    /// Only the side, the arena and the health capsule carried into versus battles stay.
    /// </summary>
    public void ResetData()
    {
        HumanSelection = HumanSelection.None;
        EXP = Level = HPLevel = BVLevel = GPLevel = Wins = Losses = 0;
        Rank = 1;
        HumanName = PonyName = LocationLabel = "";
        PlaytimeHours = PlaytimeMinutes = PlaytimeSeconds = 0;
        ResetPonyFormNames();
        ResetCollection();
        ResetTeam();
        ResetLoadout();
        ResetBag();
    }

    public void NewSaveFileReset(HumanSelection humanSelection, string humanName, string ponyName)
    {
        var start = Globals.Settings.Adventure;
        ResetData();
        (HumanSelection, HumanName, PonyName) = (humanSelection, humanName, ponyName);
        (Level, HPLevel, BVLevel, GPLevel) = (start.Level, start.HPLevel, start.BVLevel, start.GPLevel);
        (LocationLabel, bitsTotal, EXP) = (start.LocationLabel, start.BitsTotal, start.EXP);

        foreach (var species in Enum.GetValues<PonySelection>()) SetPonyFormName(species, species.ToPrettyString());
        // The little one named in the introduction is the Zuzarora that sets out with the tamer, in whatever form it takes,
        // so the battle, the menus and the partner's own lines call it by that one name.
        if (ponyName != "") foreach (var form in Globals.zuzaroraForms) SetPonyFormName(form, ponyName);
        foreach (var pony in start.StartingPonies) AddStartingPony(pony);
        ModifyGP(FullAmount);
        GameManager.shared.NewAdventureShopConfiguration.GiveEverythingTo(this);
        foreach (string travelMove in start.StartingTravelMoves) SetTravelMoveUnlocked(travelMove);
    }

    void AddStartingPony(PonyPreset pony)
    {
        var species = pony.ponySelection;
        SetPonySeen(species);
        SetPonyCaught(species, CaptureGems.Capture_Gem);
        AddRadiance(species, 1);
        AddPonyToPool(species);
        AddPonyToParty(species);
        ModifyPonyHP(species, FullAmount);
        pony.AssignMovesTo(this);
        SetPonyChromaActive(species, pony.activeChroma);
    }

    [Kept]
    public string GetHumanName() => HumanName;
    public void SetHumanName(string name) => HumanName = name;
    public HumanSelection GetHumanSelection() => HumanSelection;
    public void SetHumanSelection(HumanSelection human) => HumanSelection = human;

    /// <summary>The partner's name; without one, the name of the pony that is out.</summary>
    public string GetPonyName() => PonyName != "" ? PonyName : GetPonyFormName(GetPonyFromParty(Globals.GetPartyIndex(player)));
    public void SetPonyName(string name) => PonyName = name;

    /// <summary>
    /// The species' nickname, else its own name. A table that was never filled holds blanks rather than nothing, so that a record
    /// never set up still names its ponies instead of leaving a gap in a line.
    /// </summary>
    public string GetPonyFormName(PonySelection species) =>
        PonyFormNames[(int)species] is { Length: > 0 } nickname ? nickname.Replace('_', '-') : species.ToPrettyString();
    public void SetPonyFormName(PonySelection species, string nickname) => PonyFormNames[(int)species] = nickname;
    public void ResetPonyFormNames() => Array.Fill(PonyFormNames, "");

    [Kept]
    public string GetLocationLabel() => LocationLabel;
    [Kept]
    public BattleLocations GetBattleLocation() => BattleLocation;
    public void SetLocationLabel(string label, BattleLocations battleLocation) => (LocationLabel, BattleLocation) = (label, battleLocation);

    [Kept]
    public int GetWins() => Wins;
    [Kept]
    public void SetWins(int wins) => Wins = wins;
    [Kept]
    public int GetLosses() => Losses;
    [Kept]
    public void SetLosses(int losses) => Losses = losses;
    public int GetRank() => Rank;
    public void SetRank(int rank) => Rank = Math.Max(1, rank);
    public int GetPlayTimeHours() => PlaytimeHours;
    [Kept]
    public void SetPlayTimeHours(int hours) => PlaytimeHours = hours;
    public int GetPlayTimeMinutes() => PlaytimeMinutes;
    [Kept]
    public void SetPlayTimeMinutes(int minutes) => PlaytimeMinutes = minutes;
    public int GetPlayTimeSeconds() => PlaytimeSeconds;
    [Kept]
    public void SetPlayTimeSeconds(int seconds) => PlaytimeSeconds = seconds;
    [Kept]
    public int GetEXP() => EXP;
    public void SetEXP(int experience) => EXP = experience;

    public int GetLevel() => Level;
    public void SetLevel(int level) => Level = Math.Min(level, Globals.Settings.Global.LevelCap);
    public bool IsAtLevelCap() => Level == Globals.Settings.Global.LevelCap;

    public void LevelUp(int numberOfLevels = 1)
    {
        if (player == Player.P1 && IsAtLevelCap()) return;

        Level = Math.Clamp(Level + numberOfLevels, 0, Globals.MAX_PONY_LEVEL);
        SaveManager.UniversalCache.ReachLevel(Level);
    }

    [Kept]
    public int GetHPLevel() => HPLevel;
    public void SetHPLevel(int level) => HPLevel = level;
    public void LevelUpHp(int numberOfLevels = 1) => HPLevel = Math.Clamp(HPLevel + numberOfLevels, 0, Globals.MAX_HP_LEVEL);
    [Kept]
    public int GetGPLevel() => GPLevel;
    public void SetGPLevel(int level) => GPLevel = level;
    public void LevelUpGP(int numberOfLevels = 1) => GPLevel = Math.Clamp(GPLevel + numberOfLevels, 0, Globals.MAX_GP_LEVEL);
    [Kept]
    public int GetBVLevel() => BVLevel;
    public void SetBVLevel(int level) => BVLevel = level;
    public void LevelUpBV(int numberOfLevels = 1) => BVLevel = Math.Clamp(BVLevel + numberOfLevels, 0, Globals.MAX_BV_LEVEL);
}
