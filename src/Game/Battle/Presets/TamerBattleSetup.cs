namespace PonyTamer.Game.Battle.Presets;

/// <summary>One side's team: a challenger, a wild pony, or a team that the player has saved.</summary>
public sealed partial class TamerBattleSetup
{
    public string presetName = "";
    public PonyPreset[] ponyPresets = [];
    public BattleEquips battleEquip;
    public HealthCaps healthEquip;
    /// <summary>Its place among the saved teams; -1 for a drawn one.</summary>
    public int index;
    public string ponyName = "", playerName = "";
    public SoundClip? BattleAudioClip;
    public Sprite? LoadingLogo;
    public BattleLocations BattleLocation = BattleLocations.Meadow;
    public int aiDifficultyLevel = 2;
    public int level, hpLevel, bvLevel, gpLevel;
    public WagerEnum WagerType;
    /// <summary>The stake when <see cref="WagerType"/> is <c>Custom</c>.</summary>
    public int Wager = 100;
    public CharacterBattleDialog? BattleDialog;
    public string DoorTransitionKey = "None";
    public bool CanRunFromBattle;
    public bool ShowRetryPrompt;

    public enum WagerEnum
    {
        Custom, SuperBoss, TypicalBoss, RichCharacter, ParagonGrunt, AceTamer, RegularTamer, SeniorScout, StarScout, LittleKid,
    }

    /// <summary>A saved team. The names and their order are the file's format.</summary>
    public sealed class BattlePresetData
    {
        public string presetName = "";
        public PonyPreset[] ponyPresets = [];
        public BattleEquips battleEquip;
        public HealthCaps healthEquip;
        public int index;
        public string ponyName = "", tamerName = "";
        public int level, hpLevel, bvLevel, gpLevel, aiDifficultyLevel;
    }

    public TamerBattleSetup() { }

    /// <summary>The player's team as it stands.</summary>
    public TamerBattleSetup(string name, IEnumerable<PonySelection> ponyPool, Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        presetName = name;
        ponyPresets = [.. ponyPool.Select(species => species == PonySelection.None ? new PonyPreset() : new PonyPreset(species, player))];
        (battleEquip, healthEquip) = (owner.BattleEquip, owner.Versus_HealthEquip);
        index = SaveManager.GetNextPresetIndex();
        (ponyName, playerName) = (owner.GetPonyName(), owner.HumanName);
        (level, hpLevel, bvLevel, gpLevel) = (owner.Level, owner.HPLevel, owner.BVLevel, owner.GPLevel);
    }

    /// <summary>Text that cannot be read gives a preset with no team.</summary>
    public TamerBattleSetup(string json)
    {
        if (!RecordJson.TryRead(json, out BattlePresetData? saved)) return;

        (presetName, ponyPresets, index) = (saved.presetName, saved.ponyPresets, saved.index);
        (battleEquip, healthEquip) = (saved.battleEquip, saved.healthEquip);
        (ponyName, playerName) = (saved.ponyName, saved.tamerName);
        (level, hpLevel, bvLevel, gpLevel) = (saved.level, saved.hpLevel, saved.bvLevel, saved.gpLevel);
        aiDifficultyLevel = saved.aiDifficultyLevel;
    }

    [Kept]
    public int WagerValue => GetWager();
    [Kept]
    public int TamerPayout => GetTamerPayout();

    public string jsonString() => RecordJson.Write(new BattlePresetData
    {
        presetName = presetName,
        ponyPresets = ponyPresets,
        battleEquip = battleEquip,
        healthEquip = healthEquip,
        index = index,
        ponyName = ponyName,
        tamerName = playerName,
        level = level,
        hpLevel = hpLevel,
        bvLevel = bvLevel,
        gpLevel = gpLevel,
        aiDifficultyLevel = aiDifficultyLevel,
    });

    public TamerBattleSetup Copy()
    {
        var copy = (TamerBattleSetup)MemberwiseClone();
        copy.ponyPresets = Array.ConvertAll(ponyPresets, pony => pony.Copy());
        return copy;
    }

    public int GetWager() => WagerType switch
    {
        WagerEnum.Custom => Wager,
        WagerEnum.SuperBoss => 200,
        WagerEnum.TypicalBoss => 99,
        WagerEnum.RichCharacter => 70,
        WagerEnum.ParagonGrunt => 55,
        WagerEnum.AceTamer => 50,
        WagerEnum.SeniorScout => 30,
        WagerEnum.StarScout => 22,
        WagerEnum.LittleKid => 10,
        _ => 35,
    };

    public int GetTamerPayout() => level * GetWager() / 5;
    public bool CanSave() => ponyPresets.Length > 0;
    public PonySelection[] GetPonyPool() => Array.ConvertAll(ponyPresets, pony => pony.ponySelection);
    public string GetName() => presetName;
    [Kept]
    public int GetIndex() => index;
    [Kept]
    public void SetIndex(int index) => this.index = index;
    public BattleEquips GetBattleEquips() => battleEquip;
    [Kept]
    public HealthCaps GetHealthEquips() => healthEquip;

    /// <summary>Makes the player this tamer, and nothing else.</summary>
    public void LoadAllDataIntoPlayer(Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        owner.ResetData();
        (owner.HumanName, owner.PonyName) = (playerName, ponyName);
        owner.SetLevel(level);
        (owner.HPLevel, owner.BVLevel, owner.GPLevel) = (hpLevel, bvLevel, gpLevel);
        LoadBattleDataIntoPlayer(player);
    }

    /// <summary>
    /// Gives the player back the split of level points saved with this team, where it spends exactly the player's level as it
    /// stands: a team saved at another level, or drawn at random, leaves the player's own split. Run it before the team comes
    /// in, so that every pony starts full by the new maximums.
    /// </summary>
    public void LoadLevelPointsIntoPlayer(Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        if (level != owner.Level || hpLevel + gpLevel + bvLevel != level) return;
        (owner.HPLevel, owner.GPLevel, owner.BVLevel) = (hpLevel, gpLevel, bvLevel);
        owner.ModifyGP(Globals.GetIsAdventureMode() ? 0 : PlayerCache.FullAmount);
    }

    /// <summary>Gives the player this team, leaving their names and levels.</summary>
    public void LoadBattleDataIntoPlayer(Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        (owner.BattleEquip, owner.Versus_HealthEquip) = (battleEquip, healthEquip);
        owner.ClearPonyPool();

        // In a versus match the player has chosen the AI level on the rules screen.
        if (Globals.GameMode != Globals.Mode.VSMatch) Globals.GetBattleRules().AIDifficulty = aiDifficultyLevel;
        foreach (var pony in ponyPresets) pony.AddTo(owner);
    }
}
