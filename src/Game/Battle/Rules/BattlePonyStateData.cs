namespace PonyTamer.Game.Battle.Rules;

/// <summary>A battle state of one pony or of a whole side. A side holds its own copy, which carries the counters.</summary>
public sealed class BattlePonyStateData
{
    public enum Category { Default, Field, SingleTurn, Party }

    public enum BattlePonyShellAnimations { None, TintPulseWhite, TintPulseToxic }

    /// <summary>What applying the state again does: restart it, add a stack, or fail.</summary>
    public enum AppliedType { reApplied, stacked, None }

    /// <summary>-1 means no orb.</summary>
    public int ID = -1;
    public string StatusEffectName = "";
    public PonyStates ponyState;
    public string Description = "";
    public Category StateCategory;
    public TrackType StateTrackType;
    public BattleText player1StandByBattleText = new();
    public BattleText player2StandByBattleText = new();
    public AppliedType appliedType;
    public bool isPartyState;

    public Template? stateTemplate;
    public SpriteClip? ponyAnimation;
    public Sprite? OrbSprite;
    public float flickerAnimationTime = 1.5f;
    public bool shouldFollowBattlePony;
    public BattlePonyShellAnimations ShellAnimation;
    public PonyAnimations OverridePonyAnimiation;
    public Battle_ActionAnimation.MoveTargetPoint SpawnLocation = Battle_ActionAnimation.MoveTargetPoint.Center;
    public MoveEffect_Data.ActivationPhase TurnAnimationActivationPhase = MoveEffect_Data.ActivationPhase.EndOfTurn;
    public Battle_ActionAnimation.AnimationContext Animations = [];

    public CoolDown coolDown;

    /// <summary>The length of a static count; a random count includes both ends.</summary>
    public int minimumTurns;
    public int maximumTurns;
    public int stackedLimit;

    public MoveEffect_Data[] moveEffectsOnApply = [];

    /// <summary>Includes the effect that removes it: a state does not end by itself at its turn limit.</summary>
    public MoveEffect_Data[] moveEffects = [];

    // The counters of a copy.
    public int currentStackValue;
    public int turnsActive;
    public int turnLimit = -1;

    /// <summary>The damage stored by Bide (a float), or the move behind a trap (its record).</summary>
    public object? data;

    /// <summary>The datum if it is a stored amount, else 0.</summary>
    public float StoredAmount => data as float? ?? 0;

    /// <summary>A copy for one application, with its duration decided.</summary>
    public BattlePonyStateData Copy()
    {
        var copy = (BattlePonyStateData)MemberwiseClone();
        copy.data = null;
        copy.turnLimit = coolDown switch
        {
            CoolDown.endOfTurn => 1,
            CoolDown.randomRangeTurnCount => Rng.Range(minimumTurns, maximumTurns + 1),
            CoolDown.staticTurnCount => minimumTurns,
            _ => -1,
        };
        return copy;
    }

    public void AddStack()
    {
        if (currentStackValue == stackedLimit) return;
        currentStackValue++;
        turnsActive = 0;
    }

    public void DecrementEndOfTurn(Battle_PlayerData playerData) => turnsActive++;

    public void DecrementOnHit(Battle_PlayerData playerData, Battle_PlayerData otherPlayerData)
    {
        if (ponyState == PonyStates.SuperChargedBide) data = StoredAmount + otherPlayerData.TakeUncountedDamage();
        if (coolDown == CoolDown.hitByMove && otherPlayerData.MoveDidHit) playerData.RemoveState(this, updateFormStates: true);
    }

    /// <summary>The turn in which it is renewed does not count.</summary>
    public void ReApplyState() => turnsActive = -1;

    public bool GetStackProgressed() => turnsActive == 0;

    public string? GetCustomShellAnimation() => ShellAnimation switch
    {
        BattlePonyShellAnimations.TintPulseWhite => "TintPulse_White",
        BattlePonyShellAnimations.TintPulseToxic => "TintPulse_Poison",
        _ => null,
    };

    public BattleText? GetBattleText(Player player)
    {
        var text = player == Player.P1 ? player1StandByBattleText : player2StandByBattleText;
        return text.value == "" ? null : text;
    }

    public bool GetCanShowOrb() => OrbSprite is not null && ID != -1;

    public bool GetIsFieldOrb() => GetCanShowOrb() && StateCategory == Category.Field;

    public string GetDisplayTitle() => StateTrackType switch
    {
        TrackType.Countdown => $"{StatusEffectName} (x{turnLimit - turnsActive})",
        TrackType.Stack => $"{StatusEffectName} ({currentStackValue})",
        _ => StatusEffectName,
    };
}
