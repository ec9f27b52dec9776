using PonyTamer.Content.Settings;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Playtest.Battles;

/// <summary>
/// A new tamer's walk into the wild: the party that a new adventure sets out with fights wild ponies drawn from an area's table
/// one after another, with no healing between, as a careful beginner plays: the first move of the panel, and a gem from the Bag
/// once the foe is worn to half its HP, as the lessons teach, and a capsule for a lead worn to a sliver. Its seed decides all of it.
/// </summary>
public sealed class WildBattle(Driver driver, int seed)
{
    /// <summary>A foe at or below this share of its HP gets a gem.</summary>
    public const float WornEnough = 0.5f;

    /// <summary>A lead below this share of its HP gets a capsule, if the Bag has one.</summary>
    public const float LowHealth = 0.3f;

    const int MostTurns = 100;

    public sealed record Fight(PonySelection Foe, int FoeLevel, BattleResult Result, bool Caught, int Gems, int Capsules, int Turns, float PartyHealth);

    public List<Fight> Fights { get; } = [];

    readonly List<string> story = [];

    /// <summary>A line for each choice.</summary>
    public string Story => string.Join('\n', story);

    /// <summary>Fights up to so many wild ponies in a row, stopping at the first loss.</summary>
    public void Walk(IReadOnlyList<WildBattleSetup> table, int fights)
    {
        driver.UntilSettled();
        Rng.Seed(seed);
        // The lessons stand over the commands; a player closes them and plays on, which changes nothing here.
        Globals.Settings.Adventure.BattleTutorials = [];
        Globals.player1.NewSaveFileReset(HumanSelection.Niko, "Niko", "Zephy");
        for (int i = 0; i < fights && (Fights.Count == 0 || Fights[^1].Result == BattleResult.Won); i++) Fights.Add(Meet(table));
    }

    Fight Meet(IReadOnlyList<WildBattleSetup> table)
    {
        WildBattleSetup group = Obj_NPE.PickSpawnGroup(table, Globals.Settings.Adventure, Rng.Range(0f, 1f));
        PonyPresetFrequency configuration = group.GetRandomPonyPreset() ?? throw driver.Failure($"The {group.Pony} group has no preset");
        var preset = new TamerBattleSetup(group.Pony, configuration, isWildEncounter: true, isChroma: false, canRunAway: group.CanRunFromBattle)
        {
            BattleLocation = group.BattleLocation,
            aiDifficultyLevel = group.aiDifficultyLevel,
        };
        preset.LoadAllDataIntoPlayer(Player.P2);
        foreach (PonyPreset pony in preset.ponyPresets) Globals.player2.AddPonyToParty(pony.ponySelection);
        var handOff = new Globals.BattleAdventureCache
        {
            battleType = NPEActionBattle.BattleType.WildEncounter,
            BattlePreset = preset,
            BattleSceneData = DataManager.shared.GetBattleSceneData(group.BattleLocation),
            GeneralSettings = new(),
            Rarity = group.RarityFrequency,
        };
        int gemsBefore = Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem), capsulesBefore = Capsules();
        BattleManager battle = driver.EnterBattle(handOff);

        while (battle.Result == BattleResult.None)
        {
            if (!UntilChoiceOrVerdict(battle)) break;
            if (battle.turn > MostTurns) battle.KillAllPlayer1();
            else Choose(battle);
            story.Add($"{battle.turn}: {Note(battle.P1_BattleData)} | {Note(battle.P2_BattleData)}");
        }
        PlayerCache tamer = Globals.player1;
        float health = tamer.GetParty().Sum(pony => tamer.GetPonyHP(pony)) / (float)(tamer.GetParty().Length * tamer.GetPonyHPMax());
        return new(group.Pony, Globals.player2.Level, battle.Result, battle.Result == BattleResult.Won && battle.P1_BattleData.ShouldCatchPony,
            gemsBefore - tamer.GetInventoryAmmount(CaptureGems.Capture_Gem), capsulesBefore - Capsules(), battle.turn - 1, health);
    }

    /// <summary>Reads on until the player has to choose, or the battle is decided; the way back to the map is not walked.</summary>
    bool UntilChoiceOrVerdict(BattleManager battle)
    {
        driver.ReadOnUntil(battle, () => battle.Result != BattleResult.None
            || (battle.WaitingForPlayerAction && battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.None));
        return battle.Result == BattleResult.None;
    }

    static string Note(Battle_PlayerData side) =>
        $"{side.Species} {side.HP}/{side.MaxHP} HP {side.PlayerCache.CurrentGP} GP [{side.Malady?.Malady}] "
        + (side.SelectedMove?.Move.ToString() ?? side.SelectedCaptureGem?.Name ?? "");

    void Choose(BattleManager battle)
    {
        UI_BattleHUD screen = battle.UI_BattleHUD;
        Battle_PlayerData foe = battle.P2_BattleData;
        bool worn = foe.HP <= foe.MaxHP * WornEnough;
        if (worn && !battle.P1_BattleData.ShouldCatchPony && Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem) > 0
            && DataManager.shared.GetCaptureGemData(CaptureGems.Capture_Gem) is { } gem)
        {
            screen.OnSelectCaptureGem(gem);
            if (battle.P1_BattleData.PlayerTurnAction != Battle_PlayerData.TurnAction.None) return;
        }
        // A lead worn to a sliver gets a capsule from the Bag, while there are any.
        if (battle.P1_BattleData.HP < battle.P1_BattleData.MaxHP * LowHealth && Capsule(battle.P1_BattleData.Species) is { } capsule)
        {
            screen.OnSelectHealthCap(capsule, battle.P1_BattleData.Species);
            if (battle.P1_BattleData.PlayerTurnAction != Battle_PlayerData.TurnAction.None) return;
        }
        screen.Fight_Click();
        battle.Fight_Clicked();
        // The first move of the panel that can be paid for: one tap selects it, the next uses it.
        for (int slot = 0; slot < 3; slot++)
        {
            for (int tap = 0; tap < 2; tap++)
            {
                screen.p1_Moveset.MoveButton_Click(slot);
                if (battle.P1_BattleData.SelectedMove is not null) return;
            }
        }
        throw driver.Failure("No move can be chosen");
    }

    static int Capsules() => DataManager.shared.HealthCapsDataArray.Sum(capsule => Globals.player1.GetInventoryAmmount(capsule));

    static HealthCaps_Data? Capsule(PonySelection lead) => Array.Find(DataManager.shared.HealthCapsDataArray, capsule =>
        Globals.player1.GetInventoryAmmount(capsule) > 0 && capsule.HealthCapEffectData.CheckIfItemCanBeUsed(lead, Player.P1));

    /// <summary>The wild groups of the first road, where a new tamer meets them.</summary>
    public static WildBattleSetup[] FirstRoad() => Content.World.PintoPass.PintoPassArea.FirstMeetings();

    /// <summary>The level that a new adventure sets out at.</summary>
    public static int Beginner => AdventureTuning.Build().Level;
}
