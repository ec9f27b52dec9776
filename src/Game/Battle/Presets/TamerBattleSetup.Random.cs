/*
 * Builds battle setups by chance, either one wild pony from an encounter configuration or a versus
 * team from what a player owns. The wild constructor uses the configured values or draws a level
 * and passes it to RandomPony. RandomBattlePreset fills in names and level, then hands the same
 * preset to three Randomize methods, each of which overwrites its own part and needs nothing from
 * the other two. Both paths meet in RandomPony, which joins a species with a drawn BV group, moves
 * and ability.
 */
namespace PonyTamer.Game.Battle.Presets;

// Drawing wild ponies and random versus teams.
public sealed partial class TamerBattleSetup
{
    /// <summary>
    /// BVGroup.None is left out, so a draw gives it only through Disabled_BVs.
    /// </summary>
    static readonly BVGroup[] bvGroups = [BVGroup.Speed, BVGroup.Energy, BVGroup.Physical];

    /// <summary>A wild pony.</summary>
    public TamerBattleSetup(
        PonySelection ponySelection, PonyPresetFrequency configuration, bool isWildEncounter, bool isChroma, bool canRunAway)
    {
        index = -1;
        (ponyName, playerName) = (ponySelection.ToPrettyString(), "Player 2");
        CanRunFromBattle = canRunAway;

        PonyPreset pony;
        if (configuration.Type == PonyPresetFrequency.PresetType.Range)
        {
            // The upper bound of the integer draw is exclusive, so the 1 added lets MaximumLevel
            // itself come up.
            level = Rng.Range(configuration.MinimumLevel, configuration.MaximumLevel + 1);
            // Integer division rounds down and GP takes the remainder, so the three always add up
            // to the level: 11 gives 3, 3 and 5.
            hpLevel = bvLevel = level / 3;
            gpLevel = level - hpLevel - bvLevel;
            // A wild pony has no owner, so P1's cache decides whether it gets a BV group and may
            // have its alpha ability.
            pony = RandomPony(ponySelection, Player.P1, configuration.isCheating, level, isWildEncounter);
        }
        else
        {
            (level, hpLevel, bvLevel, gpLevel) = (configuration.Level, configuration.HPLevel, configuration.BVLevel, configuration.GPLevel);
            var tutorMove = isWildEncounter ? Moves.None : configuration.TutorMove;
            // Same order as RandomMovesForPonyData, but a wild pony keeps a fourth slot holding
            // None here, where a drawn one has only three.
            Moves[] moves = [configuration.HeavyMove, configuration.LiteMove, configuration.StatusMove, tutorMove];
            pony = new(ponySelection, configuration.BVGroup, moves, configuration.PonyAbility);
        }
        pony.activeChroma = isChroma;
        pony.EnterAsUltra = configuration.EnterAsUltra;
        ponyPresets = [pony];
    }

    /// <summary>A versus team drawn from what the player has. With too little to draw from, the team is smaller or goes without.</summary>
    public static TamerBattleSetup RandomBattlePreset(Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        var preset = new TamerBattleSetup
        {
            index = -1,
            presetName = "Random",
            ponyName = owner.GetPonyName(),
            playerName = owner.HumanName,
            level = Globals.GetBattleRules().Parity,
        };
        RandomizeBattleEquipIntoBattlePreset(preset, player);
        RandomizeHealthCapIntoBattlePreset(preset, player);
        RandomizePonyPresetsIntoBattlePreset(preset, player);
        return preset;
    }

    public static void RandomizeBattleEquipIntoBattlePreset(TamerBattleSetup preset, Player player) => preset.battleEquip =
        RandomOwned(DataManager.shared.BattleEquipsDataArray, player, Globals.GetBattleRules().EquipsAllowed)?.BattleEquip
        ?? BattleEquips.None;

    public static void RandomizeHealthCapIntoBattlePreset(TamerBattleSetup preset, Player player) => preset.healthEquip =
        RandomOwned(DataManager.shared.HealthCapsDataArray, player, Globals.GetBattleRules().ItemsAllowed)?.HealthItem ?? HealthCaps.None;

    public static void RandomizePonyPresetsIntoBattlePreset(TamerBattleSetup preset, Player player)
    {
        // Species without data must go, since RandomPony throws on them. FindAll also makes a new
        // list, so the removals below leave the caught ponies alone.
        var candidates = Globals.GetPlayerCache(player).GetCaughtPonies().FindAll(species => DataManager.shared.GetPonyData(species) != null);
        int size = Math.Min(Globals.MAX_POOL_SIZE, Globals.GetBattleRules().PoolSize);
        var team = new List<PonyPreset>();
        while (team.Count < size && candidates.Count > 0)
        {
            var species = candidates.RandomOrDefault();
            // With the maximum level passed in, the match's Parity is what limits the learned
            // moves.
            team.Add(RandomPony(species, player, allowCheating: false, Globals.MAX_PONY_LEVEL, isWildEncounter: false));
            candidates.Remove(species);
            // Drawing one Zuzarora form rules out the others, so a team holds at most one.
            if (Globals.IsZuzaroraForm(species)) candidates.RemoveAll(Globals.IsZuzaroraForm);
        }
        preset.ponyPresets = [.. team];
    }

    public static BVGroup RandomizedBVGroup(Player player) =>
        Globals.GetPlayerCache(player).Disabled_BVs ? BVGroup.None : bvGroups.RandomOrDefault();

    /// <summary>
    /// The draw is 0 or 1, so an unlocked alpha ability comes up half the time.
    /// </summary>
    public static BattleAbilities RandomizedBattleAbilityForPonyData(Pony_Data ponyData, Player player) =>
        Globals.GetPlayerCache(player).GetAlphaUnlocked(ponyData.PonySelection) && Rng.Range(0, 2) == 0
            ? ponyData.AbilityAlpha
            : ponyData.Ability;

    /// <summary>Heavy, Lite and Status, then Tutor unless the pony is wild.</summary>
    public static Moves[] RandomMovesForPonyData(Pony_Data ponyData, bool allowCheating, int level, bool isWildEncounter)
    {
        // When cheating, the group is ignored, so the same move can be drawn more than once.
        Moves[] learned = [Draw(MoveGroup.Heavy), Draw(MoveGroup.Lite), Draw(MoveGroup.Status)];
        return isWildEncounter ? learned : [.. learned, ponyData.PossibleMoveTutors.RandomOrDefault()?.Move ?? Moves.None];

        Moves Draw(MoveGroup group) =>
            ponyData.PossibleLearnedMoves.FindAll(entry => Fits(entry, group)).RandomOrDefault()?.Move ?? Moves.None;

        // The pony's own level binds even when cheating. At level 10 with Parity 5, a move learned
        // at 8 fits only a cheating pony, and one learned at 12 fits neither.
        bool Fits(Pony_Data.PonyMovesData entry, MoveGroup group) =>
            entry.Level <= level
            && DataManager.shared.PeekMoveData(entry.Move) is { } move
            && (allowCheating || move.Move != Moves.Tackle && entry.Level <= Globals.GetBattleRules().Parity && move.MoveGroup == group);
    }

    static PonyPreset RandomPony(PonySelection species, Player player, bool allowCheating, int level, bool isWildEncounter)
    {
        var pony = DataManager.shared.GetPonyData(species) ?? throw new ArgumentException($"{species} is not in the catalogue.");
        return new(
            species,
            RandomizedBVGroup(player),
            RandomMovesForPonyData(pony, allowCheating, level, isWildEncounter),
            RandomizedBattleAbilityForPonyData(pony, player));
    }

    /// <summary>
    /// Null, when not allowed or nothing is owned, becomes None in the callers.
    /// </summary>
    static T? RandomOwned<T>(T[] items, Player player, bool allowed) where T : ItemRecord =>
        allowed ? Array.FindAll(items, item => Globals.GetPlayerCache(player).GetInventoryAmmount(item) > 0).RandomOrDefault() : null;
}
