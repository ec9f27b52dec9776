/*
 * Works out whether a thrown gem catches a pony and, if not, how near it came.
 * CalculateCatchProximity combines the pony's catch rate, remaining health, malady and the gem's
 * boost, divides by the threat level and sets the resulting chance against one random draw. The
 * boost comes from a switch over the gem, which hands the class-based gems on to two helpers that
 * compare classes.
 */
namespace PonyTamer.Game.Battle.Rules;

public static partial class CalculationsManager
{
    /// <summary>The controller's counter has already been raised once when the first turn is played.</summary>
    const int FirstTurn = 2;

    /// <summary>Throws the selected gem: 1 is a catch, anything less says how close it came.</summary>
    public static float CalculateCatchProximity(Battle_PlayerData playerData, Battle_PlayerData ponyPlayerData)
    {
        // Settled before any draw, so the 1_000_000 of the boost table plays no part in this
        // throw.
        if (playerData.SelectedCaptureGem?.CaptureGem == CaptureGems.Master_Gem) return 1;

        int rate = ponyPlayerData.PonyData.CatchRate;
        float gem = CalculateCaptureGemBoostMultiplier(playerData, ponyPlayerData);
        float malady = ponyPlayerData.Malady is null ? 1 : 2;
        float health = (float)ponyPlayerData.HP / ponyPlayerData.MaxHP;
        int threat = CalculateThreatLevel(playerData, ponyPlayerData);
        float roll = Rng.Range(0f, 100f);

        // Threat 0 divides by zero on purpose, for a certain catch; but nothing times infinity is not a number.
        if (rate == 0) return 0;
        // Works out as malady * rate * gem * 0.5 / (health * threat), in percent. Rate 45, boost
        // 1, no malady, full HP and threat 3 give 7.5; half HP doubles that to 15.
        float chance = malady * (rate * 0.01f / health * (gem * 0.05f / (threat * 0.1f))) * 100;
        // A chance of 7.5 against a draw of 30 gives 0.25. A draw of 0 loses to any positive
        // chance, so it is never the divisor.
        return chance > roll ? 1 : chance / roll;
    }

    public static float CalculateCaptureGemBoostMultiplier(Battle_PlayerData playerData, Battle_PlayerData ponyPlayerData)
    {
        if (playerData.SelectedCaptureGem is not { } gem) return 1;
        int turn = BattleContext.Current?.turn ?? 0;
        // Outside a battle the counter is 0. Time_Gem gives 1.6 at counter 2 and reaches its limit
        // of 4 at counter 10; Level_Gem gives 3 at level 11 and stays at 1 from level 31.
        return gem.CaptureGem switch
        {
            CaptureGems.Super_Gem => 1.5f,
            CaptureGems.Hyper_Gem => 2,
            CaptureGems.Prime_Gem => 1.1f,
            CaptureGems.Quick_Gem => turn switch { FirstTurn => 4, FirstTurn + 1 => 2, _ => 1 },
            CaptureGems.Night_Gem => Globals.battleAdventureCache?.BattleSceneData?.BattleTags.Contains(gem.BattleTag) == true ? 3 : 1,
            CaptureGems.Level_Gem => MathF.Max((41 - ponyPlayerData.PlayerCache.Level) / 10f, 1),
            CaptureGems.Class_Gem => CalculateClassGemMultiplier(playerData, ponyPlayerData),
            CaptureGems.Time_Gem => MathF.Min(turn * 0.3f + 1, 4),
            CaptureGems.Ember_Gem => Favouring(MoveClass.Fire, MoveClass.Fairy),
            CaptureGems.Net_Gem => Favouring(MoveClass.Aqua, MoveClass.Bug),
            CaptureGems.Bright_Gem => Favouring(MoveClass.Surge, MoveClass.Light),
            CaptureGems.Tropical_Gem => Favouring(MoveClass.Plant, MoveClass.Toxic),
            CaptureGems.Wind_Gem => Favouring(MoveClass.Ice, MoveClass.Air),
            CaptureGems.Hard_Gem => Favouring(MoveClass.Geo, MoveClass.Ki),
            CaptureGems.Spirit_Gem => Favouring(MoveClass.Ghost, MoveClass.Esper),
            CaptureGems.Hero_Gem => Favouring(MoveClass.Draco, MoveClass.Steel),
            CaptureGems.Evil_Gem => Favouring(MoveClass.Dark, MoveClass.Chaos),
            CaptureGems.Alicorn_Gem => 3.25f,
            CaptureGems.Master_Gem => 1_000_000,
            _ => 1,
        };

        float Favouring(params MoveClass[] classes) => CalculateCaptureGemClassMatchMultiplier(ponyPlayerData, classes);
    }

    public static float CalculateClassGemMultiplier(Battle_PlayerData playerData, Battle_PlayerData ponyPlayerData) =>
        ClassPair.Of(ponyPlayerData.PonyData).Overlaps(ClassPair.Of(playerData.PonyData)) ? 2.75f : 1;

    /// <summary>
    /// A match on the primary class is worth more than one on the secondary.
    /// </summary>
    public static float CalculateCaptureGemClassMatchMultiplier(Battle_PlayerData ponyPlayerData, IReadOnlyList<MoveClass> classes) =>
        (classes.Contains(ponyPlayerData.PonyData.PrimaryClass), classes.Contains(ponyPlayerData.PonyData.SecondaryClass)) switch
        {
            (true, true) => 4,
            (true, false) => 3.25f,
            (false, true) => 2.75f,
            _ => 1,
        };

    /// <summary>From 0, far below the player's level, to 5, far above it; an alicorn is always 6.</summary>
    public static int CalculateThreatLevel(Battle_PlayerData player, Battle_PlayerData threat)
    {
        // Tested before the levels, so a lead of 40 or more does not make an alicorn a certain
        // catch.
        if (threat.PonyData.Family == PonyFamily.Alicorn) return 6;
        // The first arm that fits wins. Level 25 against 20 is a lead of 5 and gives 3; a lead of
        // 6 gives 2, -5 gives 4 and -30 gives 5.
        return (player.PlayerCache.Level - threat.PlayerCache.Level) switch
        {
            >= 40 => 0,
            > 20 => 1,
            > 5 => 2,
            > -5 => 3,
            >= -29 => 4,
            _ => 5,
        };
    }
}
