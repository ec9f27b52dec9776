namespace PonyTamer.Game.Battle.Rules.Effects;

// The conditions of an effect and their parameters. Each comment names the conditions that read the fields below it.
public abstract partial class MoveEffect_Data
{
    public MoveEffectConditionalCompartor ConditionalCompartor;
    public List<MoveEffectConditional> MoveEffectConditionals = [];

    // Chance. Only cures and state removals read the first two.
    public ChanceType ChanceValueType;
    public PonyStates StacksState;
    public float ChancePercent;
    public MoveEffectConditional BonusChanceEffectConditional;
    public float BonusChancePercent;

    // Wager
    public float WagerChance;

    // NotCheckFlags
    public List<Flags> FlagTableList = [];

    // IsClasses, NotClass
    public Affector TargetAffect;
    public List<MoveClass> MoveClasses = [];
    public List<MoveClass> NotMoveClasses = [];

    // WasHitByMoveClass, WillUseMoveClass
    public List<MoveClass> WasHitByMoveClasses = [];
    public List<MoveClass> WillUseMoveClasses = [];

    // CheckMalady, NotMalady
    public Maladies Malady;

    // HasState, DoesNotHaveStates
    public List<PonyStates> States = [];
    public List<PonyStates> NotStates = [];

    // CheckWeather, NotWeather, AddedWeather
    public Weather CurrentWeather;
    public List<Weather> NotWeathers = [];
    public Weather AddedWeatherThisTurn;

    // CompareStat
    public StatStage FirstStat;
    public Comparator ComparatorFunction;
    public CompareTo CompareValue;
    public StatStage CompareToStat;
    public float CompareToValue;

    // CompareResource. A PercentFactor is a fraction: 0.5 is half the maximum.
    public ResourceTypes Resource;
    public Comparator ResourceComparatorFunction;
    public CompareTo ResourceCompareTo = CompareTo.PercentFactor;
    public float ResourceCompareToValue;

    // CheckMoveType
    public List<MoveHit> MoveHit = [];
    public List<Moves_Data.HitType> HitType = [];

    // BuffsChanged
    public StatStageModification StatStageModifyTypeType;
    public StatStage BuffStatStage;

    // WillUseMove, WillNotUseMove
    public List<Moves> WillUseMoves = [];
    public List<Moves> WillNotUseMoves = [];

    // CompareClassMatchUp
    public Comparator ClassMatchUpComparator;
    public float CompareClassMatchUpValue;

    // NumberOfTurns
    public TurnCountType turnCountType;
    public int EveryTurnCount;
    public int FixedTurnCount;
    public PonyStates PonyStatesTurnCount;
    public int PonyStatesFixedTurnCount = 2;

    // MoveCombo
    public List<Moves> MoveComboMoves = [];
    public List<MoveClass> MoveClassCombos = [];
    public int RequiredCombo = 2;

    // CheckDamage. The value is a fraction of the other side's maximum HP, or with State the stored amount itself.
    public ModifyType CheckDamageModifyType = ModifyType.None;
    public PonyStates CheckDamageState;
    public Comparator CheckDamageComparator;
    public float CheckDamageValue;

    // MoveTarget, PlayerTurnAction, NumberOfPonies
    public MoveTarget MoveTarget = MoveTarget.Foe;
    public Battle_PlayerData.TurnAction TurnAction;
    public int NumberOfPonies = 1;

    // CheckAceValue
    public List<MoveAce> AceValues = [];
    public List<MoveGroup> AceMoveGroups = [];

    // StateActive
    public List<PonyStates> StateActiveStates = [];
    public int StateActiveNumberOfTurns = 2;

    // CheckNoStateData
    public PonyStates CheckDataPonyStates;
}
