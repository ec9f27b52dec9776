namespace PonyTamer.Game.Battle.Rules.Effects.Stats;

/// <summary>Lays an override on a pony's stat or its move's power or accuracy, until the side's next stat rebuild.</summary>
public sealed class MoveEffect_ModifyStat_Data : MoveEffect_Data
{
    /// <summary>Shares of the base value for matching both classes, the primary only, the secondary only.</summary>
    static readonly float[] ClassBonuses = [0.15f, 0.1f, 0.05f];
    static readonly float[] ClassPenalties = [-0.15f, -0.1f, -0.05f];

    public enum ModifierDirection { Positive, Negative }

    public enum MoveStats { None, POW, ACC }

    /// <summary>One override as a side holds it.</summary>
    public sealed record BattleStatOverride
    {
        public Affector Affector { get; init; }

        /// <summary>None stands for every class; Basic only for what is Basic in both its classes.</summary>
        public MoveClass[] AffectedMoveClasses { get; init; } = [];
        public StatStage AffectedStatStage { get; init; }
        public StatStage ModifyWithStatStage { get; init; }
        public MoveStats MoveStat { get; init; }
        public ModifyType ModifyType { get; init; }
        public Moves ModifierMove { get; init; }
        public PonyStates ModifierState { get; init; }
        public float Modifier { get; init; }
        public float[] Modifiers { get; init; } = [];
        public bool ResetBaseStat { get; init; }
        public bool ResetStat { get; init; }
        public string Formula { get; init; } = "";
        public float RandomUpperBound { get; init; }
        public float RandomLowerBound { get; init; }
        public int CustomFormulaMaladyBonus { get; init; }
        public Maladies FormulaMalady { get; init; }

        internal BattleStatOverride NumbersOnly(Affector affector) =>
            new() { Affector = affector, ModifyType = ModifyType, Modifier = Modifier, Modifiers = Modifiers };

        internal bool Reaches(ClassPair pony) => Matches(pony) || ClassesBesidesBasic() is [MoveClass.None];

        internal bool Reaches(Moves_Data move) =>
            Matches(ClassPair.Of(move)) || ModifierMove == move.Move || AffectedMoveClasses.Contains(MoveClass.None);

        bool Matches(ClassPair classes) =>
            (classes.IsPureBasic && AffectedMoveClasses.Contains(MoveClass.Basic)) || classes.AnyIn(ClassesBesidesBasic());

        List<MoveClass> ClassesBesidesBasic()
        {
            List<MoveClass> classes = [.. AffectedMoveClasses];
            classes.Remove(MoveClass.Basic);
            return classes;
        }
    }

    public ModifyType ModifierType;
    public Affector ModifierAffector;

    /// <summary>Multiply adds this share of the base value (0.5 is +50%), unless <see cref="ResetStat"/> is set.</summary>
    public float Modifier = 1;
    public ModifierDirection ModifyDirection;

    /// <summary>The pony's stat, or None.</summary>
    public StatStage StatStage;

    /// <summary>The move's stat. It counts whatever the affector is, so set it to None to change the pony alone.</summary>
    public MoveStats MoveStat = MoveStats.POW;

    /// <summary>Empty means every class.</summary>
    public List<MoveClass> AppliedMoveClasses = [];

    public Moves StateStackMove;
    public PonyStates StateStackState;
    public List<float> StatStackValues = [];
    public StatStage ModifyWithStatStage;

    public Moves CustomFormulaMove;
    public string CustomFormula = "";
    public float RandomLowerBound;
    public float RandomUpperBound = 1;
    public int FomulaMaladyBonus = 10;
    public Maladies FormulaMalady;

    public bool ResetEndOfTurn;

    /// <summary>Starts from 0 instead of the value so far.</summary>
    public bool ResetStat;
    public bool OverrideBaseValue;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        (!AppliedMoveClasses.Contains(MoveClass.Basic) || PassesBasicTest(GetOwnerPlayerData(playerData, otherPlayerData)))
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        ActivateEffectSilent(playerData, otherPlayerData);
        yield break;
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is { } side) ProcessStatOverrides(side);
    }

    public void ProcessStatOverrides(Battle_PlayerData playerData)
    {
        bool byStacks = ModifierType == ModifyType.StateStacks;
        playerData.AddBattleStatOverride(new()
        {
            Affector = ModifierAffector,
            AffectedMoveClasses = AppliedMoveClasses.Count > 0 ? [.. AppliedMoveClasses] : [MoveClass.None],
            AffectedStatStage = StatStage,
            ModifyWithStatStage = ModifyWithStatStage,
            MoveStat = MoveStat,
            ModifyType = ModifierType,
            ModifierMove = CustomFormulaMove == Moves.None && byStacks ? StateStackMove : CustomFormulaMove,
            ModifierState = StateStackState,
            Modifier = Modifier,
            Modifiers = byStacks ? [.. StatStackValues] : ModifyDirection == ModifierDirection.Positive ? ClassBonuses : ClassPenalties,
            ResetBaseStat = OverrideBaseValue,
            ResetStat = ResetStat,
            Formula = CustomFormula,
            RandomUpperBound = RandomUpperBound,
            RandomLowerBound = RandomLowerBound,
            CustomFormulaMaladyBonus = FomulaMaladyBonus,
            FormulaMalady = FormulaMalady,
        });
        playerData.ResetStatOverridesEndOfTurn = ResetEndOfTurn;
    }

    public bool FormulaIsValid(string customFormula, out string errorMessage) =>
        CalculationsManager.FormulaIsValid(customFormula, RandomLowerBound, RandomUpperBound, out errorMessage);

    /// <summary>A bonus for Basic is for a Basic pony using a move that is not.</summary>
    bool PassesBasicTest(Battle_PlayerData? owner)
    {
        bool moveFits = owner?.GetMoveData() is { PrimaryClass: not MoveClass.Basic };
        bool ponyFits = owner?.PonyData.PrimaryClass == MoveClass.Basic;
        return ModifierAffector switch
        {
            Affector.Move => moveFits,
            Affector.Pony => ponyFits,
            Affector.PonyAndMove => moveFits && ponyFits,
            _ => true,
        };
    }
}
