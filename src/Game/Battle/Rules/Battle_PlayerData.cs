namespace PonyTamer.Game.Battle.Rules;

/// <summary>
/// One side of one battle: what it chose this turn and how that went. HP, GP and the party stay in the player's record.
/// The other files of this class hold its states and malady, its stat stages, and its stats with their overrides.
/// </summary>
public sealed partial class Battle_PlayerData
{
    /// <summary>The value of a per-turn number that is not known yet.</summary>
    public const int Unset = -1;

    public enum TurnAction { None, Attack, UserItem, Skip, Run, CapturePony }

    public readonly Player Player;

    /// <summary>Absent in the temporary sides that serve checks outside a battle, as is <see cref="PonyPosition"/>.</summary>
    public readonly Battle_Pony? BattlePony;
    public readonly Node? PonyPosition;

    /// <summary>The active pony. A side made without one holds a blank species.</summary>
    public Pony_Data PonyData;

    // This turn's choices.
    public TurnAction PlayerTurnAction;
    public HealthCaps_Data? SelectedHealthCap;
    public PonySelection SelectedHealthCapTarget;
    public CaptureGems_Data? SelectedCaptureGem;
    public int PartyIndexToSwapTo;
    public bool GoUltra;

    // What effects decided for this turn.
    public bool WillEvade;
    public bool ShouldSkipAttack;
    public int forcedTurnOrder;
    public ClassMatchStruct primaryToPrimaryOverride;
    public ClassMatchStruct primaryToSecondaryOverride;
    public ClassMatchStruct secondaryToPrimaryOverride;
    public ClassMatchStruct secondaryToSecondaryOverride;
    public bool WeatherWillHit;
    public bool ShieldsShattered;
    public bool CritFailed;
    public int OverrideACC;
    public int GPOverride;
    public Moves ForceMove;

    // How this turn is going.
    public bool FinishedSemiTurn;
    public bool IsAttacking;
    public bool IsAttackingFirst;
    public bool MoveDidHit;
    public float DamageTaken;
    public float HealingDone;
    public float ClassMatchup;
    public bool WasCritical;
    public int NumberOfHits;
    public int NumberOfCrits;
    public bool ExecutionFail;
    public bool ImmunityFail;
    public bool DefensiveFail;
    public SoundClip? ExtraFailAudioClip;
    public bool FormSwapped;
    public bool KOed;
    public Node? ActionAnimationObject;
    public Battle_ActionAnimation? ActionAnimation;

    // Kept from turn to turn.
    public int TurnCount;
    public bool FailedLastTurn;
    public MoveClass ImmunityFailClassType;
    public bool ResetStatOverridesEndOfTurn;
    public int XPGained;
    public int BitsGained;
    public Moves MoveOverride;
    public Template? MoveAnimationOverride;
    public bool WentUltra;
    public bool ShouldCatchPony;
    public CaptureGems PonyCaughtCaptureGem;
    public readonly bool[] PartyHasSpawned = new bool[Globals.MAX_PARTY_SIZE];
    public readonly Dictionary<Moves, int> MoveCombos = [];
    public readonly Dictionary<MoveClass, int> MoveClassCombos = [];

    float damageDone;
    float uncountedDamage;

    public Battle_PlayerData(Player player, Battle_Pony? battlePony, Node? ponyPosition, Pony_Data? ponyData)
    {
        Player = player;
        BattlePony = battlePony;
        PonyPosition = ponyPosition;
        PonyData = ponyData ?? new Pony_Data();
        ResetTurnData();
    }

    public Moves_Data? SelectedMove { get; set; }

    /// <summary>The damage still to be dealt this turn: the impact sets it to 0 once it has been taken off the foe's HP.</summary>
    public float DamageDone
    {
        get => damageDone;
        set
        {
            damageDone = value;
            if (value > 0) uncountedDamage = value;
        }
    }

    public PlayerCache PlayerCache => Globals.GetPlayerCache(Player);

    /// <summary>The other side of the running battle, if there is one.</summary>
    public Battle_PlayerData? Opponent => BattleContext.Current?.GetBattlePlayerData(Player == Player.P1 ? Player.P2 : Player.P1);

    public PonySelection Species => PonyData.PonySelection;

    public int HP => PlayerCache.GetPonyHP(Species);

    public int MaxHP => PlayerCache.GetPonyHPMax();

    public BattleAbilities BattleAbility => PlayerCache.GetBattleAbility(Species);

    /// <summary>The active pony's classes in the form it has now.</summary>
    public ClassPair PonyClasses => ClassesOf(Species);

    public bool IsUltra => PlayerCache.GetUltraIsActive(Species);

    public bool Willattack => PlayerTurnAction == TurnAction.Attack && SelectedMove is not null && ForceMove == Moves.None;

    public bool WillSwap => PartyIndexToSwapTo != Unset && PartyIndexToSwapTo != Globals.GetPartyIndex(Player);

    public bool GetIsPonyKO() => HP <= 0;

    public bool GetMoveFailed() => ExecutionFail || DefensiveFail || ImmunityFail;

    public MoveClass GetPrimaryMoveClass(PonySelection ponySelection = PonySelection.None) => ClassesOf(ponySelection).Primary;

    public MoveClass GetSecondaryMoveClass(PonySelection ponySelection = PonySelection.None) => ClassesOf(ponySelection).Secondary;

    public List<Flags> GetPlayerFlags() => [.. DataManager.shared.GetAbilityMoveData(BattleAbility)?.Flags ?? []];

    public void ResetTurnData()
    {
        SettleCombos();
        FailedLastTurn = GetMoveFailed();
        ResetChoices();
        ResetEffectDecisions();
        ResetResults();
        BattlePony?.StopBattleEffectAnimations();
        if (ResetStatOverridesEndOfTurn) CalculateTemporaryStatStages();
    }

    public void DecrementEndOfTurn()
    {
        TurnCount++;
        foreach (var state in GetStates()) state.DecrementEndOfTurn(this);
        Malady?.DecrementEndOfTurn(this);
    }

    /// <summary>Call once <see cref="PonyData"/> is the incoming pony.</summary>
    public void DidSwap()
    {
        ResetFormStates();
        TurnCount = 0;
        CalculateTemporaryStatStages();
        FormSwapped = true;
    }

    public void PonyKO()
    {
        CureMalady(stopShellAnimations: true);
        SelectedMove = null;
        ResetFormStates();
        ResetTurnData();
        KOed = true;
    }

    public void DidImmunityFail()
    {
        ImmunityFail = true;
        BreakCombos();
    }

    /// <summary>Changes what the hit is worth, also to nothing; setting <see cref="DamageDone"/> to 0 only says it has landed.</summary>
    internal void RewriteDamage(float damage)
    {
        damageDone = damage;
        uncountedDamage = MathF.Max(damage, 0);
    }

    /// <summary>The damage of the last hit, given out once, whether it is asked for before or after the impact.</summary>
    internal float TakeUncountedDamage()
    {
        float damage = uncountedDamage;
        uncountedDamage = 0;
        return damage;
    }

    Pony_Data SpeciesRecord(PonySelection ponySelection) => ponySelection == PonySelection.None || ponySelection == Species
        ? PonyData
        : DataManager.shared.GetPonyData(ponySelection) ?? new Pony_Data();

    ClassPair ClassesOf(PonySelection ponySelection)
    {
        var species = SpeciesRecord(ponySelection);
        return PlayerCache.GetUltraIsActive(species.PonySelection)
            ? new(species.PrimaryClassUltra, species.SecondaryClassUltra)
            : ClassPair.Of(species);
    }

    void ResetChoices()
    {
        PlayerTurnAction = TurnAction.None;
        SelectedMove = null;
        SelectedHealthCap = null;
        SelectedHealthCapTarget = PonySelection.None;
        SelectedCaptureGem = null;
        PartyIndexToSwapTo = Unset;
        GoUltra = false;
    }

    void ResetEffectDecisions()
    {
        WillEvade = ShouldSkipAttack = ShieldsShattered = CritFailed = false;
        forcedTurnOrder = OverrideACC = GPOverride = Unset;
        primaryToPrimaryOverride = primaryToSecondaryOverride = ClassMatchStruct.Empty;
        secondaryToPrimaryOverride = secondaryToSecondaryOverride = ClassMatchStruct.Empty;
        WeatherWillHit = true;
        ForceMove = Moves.None;
    }

    void ResetResults()
    {
        FinishedSemiTurn = IsAttacking = IsAttackingFirst = MoveDidHit = WasCritical = FormSwapped = KOed = false;
        ExecutionFail = ImmunityFail = DefensiveFail = false;
        RewriteDamage(Unset);
        DamageTaken = HealingDone = ClassMatchup = Unset;
        NumberOfHits = NumberOfCrits = 0;
        ExtraFailAudioClip = null;
        ActionAnimationObject = null;
        ActionAnimation = null;
    }
}
