namespace PonyTamer.Game.Battle.Presets;

/// <summary>A wild species of one place, and the ways it can turn up.</summary>
public sealed class WildBattleSetup
{
    static readonly (PonyPresetFrequency.Rarity Rarity, float Weight)[] rarestFirst =
    [
        (PonyPresetFrequency.Rarity.SuperRare, 0.02f),
        (PonyPresetFrequency.Rarity.Rare, 0.05f),
        (PonyPresetFrequency.Rarity.Common, 0.4f),
        (PonyPresetFrequency.Rarity.VeryCommon, 1),
    ];

    public PonySelection Pony;
    public PonyPresetFrequency.Rarity RarityFrequency;
    public BattleLocations BattleLocation = BattleLocations.Meadow;
    public SoundClip? BattleAudioClip;
    public int aiDifficultyLevel = 2;
    public bool CanRunFromBattle = true;
    public string DoorTransitionKey = "None";
    public List<PonyPresetFrequency> PonyPresets = [];

    /// <summary>A rarity with no entries passes its share on to the commoner ones.</summary>
    public PonyPresetFrequency? GetRandomPonyPreset()
    {
        if (PonyPresets.Count == 0) return null;

        float roll = Rng.Range(0f, 1f);
        float reach = 0;
        foreach (var (rarity, weight) in rarestFirst)
        {
            reach += weight;
            if (reach >= roll && PonyPresets.FindAll(entry => entry.RarityFrequency == rarity).RandomOrDefault() is { } pick) return pick;
        }
        return PonyPresets.MinBy(entry => entry.RarityFrequency);
    }
}
