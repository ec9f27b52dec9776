/*
 * Records for each species whether it was seen, caught or unlocked, which of its forms are
 * switched on, and its radiance points. Everything sits in parallel arrays indexed by the species
 * number, and unlocking a form does not switch it on. Radiance is stored as points only:
 * GetRadianceLevel works out the level from the thresholds in the settings, and the reward checks
 * compare that level with the reward's number. Catches and Ultra and Chroma unlocks are also
 * passed on to SaveManager.UniversalCache.
 */
namespace PonyTamer.Game.Data.Players;

// What the player has seen, caught and unlocked of each species, and its radiance.
public sealed partial class PlayerCache
{
    const int UltraLevel = 35;

    /// <summary>
    /// All arrays here share one index, the species number, and one length, so a new one needs
    /// SpeciesCount as its size and a place in ResetCollection.
    /// </summary>
    public readonly bool[] PoniesSeen = new bool[SpeciesCount];
    public readonly bool[] UltraPoniesSeen = new bool[SpeciesCount];
    public readonly bool[] PoniesCaught = new bool[SpeciesCount];
    public readonly CaptureGems[] PoniesCaughtGems = new CaptureGems[SpeciesCount];
    public readonly bool[] AlphaPoniesUnlocked = new bool[SpeciesCount];
    public readonly bool[] UltraPoniesUnlocked = new bool[SpeciesCount];
    public readonly bool[] ChromaPoniesUnlocked = new bool[SpeciesCount];
    public readonly bool[] ChromaPoniesSeen = new bool[SpeciesCount];
    public readonly bool[] AlphaPoniesActive = new bool[SpeciesCount];
    public readonly bool[] UltraPoniesActive = new bool[SpeciesCount];
    public readonly bool[] ChromaPoniesActive = new bool[SpeciesCount];
    public readonly int[] PonyRadiance = new int[SpeciesCount];

    /// <summary>Each is earned once the species' radiance level is above its value.</summary>
    public enum RadianceReward { PonyUsable, ReducedGP, RivarirudSpeciesData, AlternateAbility, CustomUltraMoves, TravelWithUltra }

    /// <summary>
    /// Read from the settings at each use, so a change of thresholds changes the level of points
    /// already earned.
    /// </summary>
    static List<int> RadianceLevels => Globals.Settings.Adventure.RadianceLevels;

    void ResetCollection() => ClearAll(
        PoniesSeen, UltraPoniesSeen, PoniesCaught, PoniesCaughtGems, AlphaPoniesUnlocked, UltraPoniesUnlocked, ChromaPoniesUnlocked,
        ChromaPoniesSeen, AlphaPoniesActive, UltraPoniesActive, ChromaPoniesActive, PonyRadiance);

    /// <summary>
    /// Takes Array so that arrays of different element types fit in one call. They are emptied in
    /// place, to false, 0 or the enum value numbered 0, and keep their length.
    /// </summary>
    static void ClearAll(params ReadOnlySpan<Array> arrays)
    {
        foreach (var array in arrays) Array.Clear(array);
    }

    public bool GetPonySeen(PonySelection species) => PoniesSeen[(int)species];
    public void SetPonySeen(PonySelection species) => PoniesSeen[(int)species] = true;
    [Kept]
    public bool GetUltraPonySeen(PonySelection species) => UltraPoniesSeen[(int)species];
    public bool GetChromaSeen(PonySelection species) => ChromaPoniesSeen[(int)species];
    public void SetPonyChromaSeen(PonySelection species) => ChromaPoniesSeen[(int)species] = true;

    public bool GetPonyCaught(PonySelection species) => PoniesCaught[(int)species];
    public CaptureGems GetPonyCaptureGem(PonySelection species) => PoniesCaughtGems[(int)species];
    /// <summary>
    /// Ordered by the enum's values, not by when each was caught.
    /// </summary>
    public List<PonySelection> GetCaughtPonies() => [.. Enum.GetValues<PonySelection>().Where(GetPonyCaught)];

    public void SetPonyCaught(PonySelection species, CaptureGems captureGem)
    {
        PoniesCaught[(int)species] = true;
        // Catching a species again replaces the remembered gem. The universal record is given the
        // species alone.
        PoniesCaughtGems[(int)species] = captureGem;
        SaveManager.UniversalCache.SetPonyCaught(species);
    }

    public int GetPoniesSeenCount() => PoniesSeen.Count(true);
    public int GetPoniesCaughtCount() => PoniesCaught.Count(true);
    public int GetAlphasCaughtCount() => AlphaPoniesUnlocked.Count(true);

    public bool GetAlphaUnlocked(PonySelection species) => AlphaPoniesUnlocked[(int)species];
    /// <summary>
    /// An empty list gives true.
    /// </summary>
    public bool GetAlphasUnlocked(IEnumerable<PonySelection> species) => species.All(GetAlphaUnlocked);
    public void SetPonyAlphaUnlocked(PonySelection species) => AlphaPoniesUnlocked[(int)species] = true;
    public bool GetAlphaIsActive(PonySelection species) => AlphaPoniesActive[(int)species];
    public void SetPonyAlphaActive(PonySelection species, bool isOn) => AlphaPoniesActive[(int)species] = isOn;

    /// <summary>
    /// The stored flag alone is not enough: at level 34, or without an Ultra Ring, this is false
    /// although the flag stays set, and it turns true again once both are met.
    /// </summary>
    public bool GetUltraUnlocked(PonySelection species) =>
        UltraPoniesUnlocked[(int)species] && Level >= UltraLevel && GetInventoryAmmount(ItemCapsules.Ultra_Ring) > 0;

    public void SetPonyUltraUnlocked(PonySelection species)
    {
        UltraPoniesUnlocked[(int)species] = true;
        SaveManager.UniversalCache.SetUltraUnlocked(species);
    }

    /// <summary>Whether anypony in the party can go Ultra.</summary>
    public bool GetPartyContainsUnlockedAlpha() => GetParty().Any(GetUltraUnlocked);
    public bool GetUltraIsActive(PonySelection species) => UltraPoniesActive[(int)species];
    public void SetPonyUltraActive(PonySelection species, bool isOn) => UltraPoniesActive[(int)species] = isOn;
    /// <summary>
    /// Only switches the forms off; what was unlocked stays unlocked.
    /// </summary>
    public void SetAllUltrasInactive() => Array.Clear(UltraPoniesActive);
    public void ResetUltraPonies() => SetAllUltrasInactive();

    public bool GetChromaUnlocked(PonySelection species) => ChromaPoniesUnlocked[(int)species];
    public bool GetChromaIsActive(PonySelection species) => ChromaPoniesActive[(int)species];
    public void SetAllChromasInactive() => Array.Clear(ChromaPoniesActive);

    public void SetPonyChromaUnlocked(PonySelection species)
    {
        ChromaPoniesUnlocked[(int)species] = true;
        // Either player's own flag is set above, but only P1's unlock reaches the universal record
        // and the achievements.
        if (player != Player.P1) return;

        SaveManager.UniversalCache.SetChromaUnlocked(species);
        AchievementManager.Shared.UnlockChroma(species);
    }

    public void SetPonyChromaActive(PonySelection species, bool isOn)
    {
        // Without the unlock the call is ignored, whether it switches on or off.
        if (GetChromaUnlocked(species)) ChromaPoniesActive[(int)species] = isOn;
    }

    public int GetRadiance(PonySelection species) => PonyRadiance[(int)species];
    public void SetRadiance(PonySelection species, int radiance) => PonyRadiance[(int)species] = radiance;
    public void AddRadiance(PonySelection species, int value) => PonyRadiance[(int)species] += value;
    /// <summary>
    /// The added 1 makes a rarity numbered 0 worth one point; one numbered 2 is worth three.
    /// </summary>
    public void AddRadiance(PonySelection species, PonyPresetFrequency.Rarity rarity) => AddRadiance(species, (int)rarity + 1);

    /// <summary>Any item is worth one point.</summary>
    public void AddRadiance(PonySelection species, ItemCapsules itemCapsules) => AddRadiance(species, 1);

    /// <summary>-1 below the first threshold. The last threshold counts twice, so that reaching it gives the number of thresholds.</summary>
    public int GetRadianceLevel(PonySelection species)
    {
        // The thresholds must rise, since the first one not reached ends the search. With 0, 10
        // and 30, 5 points give level 0 and 29 give level 1, while 30 pass all three and give 3,
        // so level 2 is never returned. An empty list gives 0.
        var thresholds = RadianceLevels;
        for (int i = 0; i < thresholds.Count; i++)
        {
            if (GetRadiance(species) < thresholds[i]) return i - 1;
        }
        return thresholds.Count;
    }

    /// <summary>
    /// The level is an index into the thresholds and must be below their number; a negative one is
    /// taken as 0. With 0, 10 and 30, level 1 stores 10 points, while level 2 stores 30, which
    /// reads back as 3.
    /// </summary>
    public void SetRadianceLevel(PonySelection species, int level) => SetRadiance(species, RadianceLevels[Math.Max(0, level)]);
    public bool GetCanIncreaseRadiance(PonySelection species) => GetRadianceLevel(species) < RadianceLevels.Count;
    public bool GetRadianceLevelIsMaxed(PonySelection species) => !GetCanIncreaseRadiance(species);

    /// <summary>
    /// False outside adventure mode, whatever the points. CustomUltraMoves is number 4, so it needs
    /// level 5 or higher.
    /// </summary>
    public bool GetRadianceRewardUnlocked(PonySelection species, RadianceReward radianceReward) =>
        Globals.GetIsAdventureMode() && GetRadianceLevel(species) > (int)radianceReward;

    /// <summary>
    /// Goes through the species until one has the reward, working out a level for each.
    /// </summary>
    public bool GetAnyRadianceRewardUnlocked(RadianceReward radianceReward) =>
        Enum.GetValues<PonySelection>().Any(species => GetRadianceRewardUnlocked(species, radianceReward));
}
