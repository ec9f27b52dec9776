namespace PonyTamer.Game.Battle.Presets;

/// <summary>One way in which a wild pony can turn up.</summary>
public sealed class PonyPresetFrequency
{
    public PresetType Type = PresetType.Range;
    public int MinimumLevel, MaximumLevel = 1;
    public int Level = 3, HPLevel = 1, BVLevel = 1, GPLevel = 1;
    public BattleAbilities PonyAbility;
    public BVGroup BVGroup = BVGroup.Speed;
    public Rarity RarityFrequency;
    public Moves LiteMove, HeavyMove, StatusMove, TutorMove;
    /// <summary>Drawn moves ignore the move groups and the match's level limit.</summary>
    public bool isCheating;
    public bool EnterAsUltra;

    /// <summary>The lowest and highest levels at which a pony of this configuration is met.</summary>
    public int LowestLevel => Type == PresetType.Specific ? Level : MinimumLevel;
    public int HighestLevel => Type == PresetType.Specific ? Level : MaximumLevel;

    /// <summary><c>Specific</c> takes the levels, ability and moves given; <c>Range</c> draws them.</summary>
    public enum PresetType { Specific, Range }

    public enum Rarity { VeryCommon, Common, Rare, SuperRare }

    [Kept]
    public Dictionary<MoveGroup, Moves> GetMoves() =>
        new() { [MoveGroup.Lite] = LiteMove, [MoveGroup.Heavy] = HeavyMove, [MoveGroup.Status] = StatusMove, [MoveGroup.Tutor] = TutorMove };

    [Kept]
    public bool GetCanSpawn() => true;
}
