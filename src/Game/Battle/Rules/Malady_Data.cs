namespace PonyTamer.Game.Battle.Rules;

/// <summary>An ailment of a whole team that can outlast the battle. A side holds its own copy, which carries the counters.</summary>
public sealed class Malady_Data
{
    const float CureChancePerTurn = 30;

    public enum ReApplyType { noApply, fullReset, addStack, moveEffect }

    /// <summary>Something to show at a point of the pony.</summary>
    public sealed class TargetLocationAnimation
    {
        public Battle_ActionAnimation.MoveTargetPoint TargetPoint = Battle_ActionAnimation.MoveTargetPoint.Center;
        public required Template Template;
        public float Delay;
    }

    public int ID = -1;
    public string StatusEffectName = "";
    public Maladies Malady;
    public string Description = "";
    public TrackType MaladyTrackType;

    /// <summary>The clip of its orb.</summary>
    public SpriteClip? Anim;
    public PonyAnimations PonyAnimation = PonyAnimations.MAL;
    public List<TargetLocationAnimation> SpawnLocations = [];

    /// <summary>Shell animations that play until the cure.</summary>
    public string[] AnimationNames = [];
    [Kept]
    public Template? MaladyEffect;

    public Dialogue? OverworldCuredDialogue;

    /// <summary>Steps until it wears off in the overworld; with 0 or less it goes at once.</summary>
    public int OverworldStepCureCount = -1;
    public EmoteBubble.ActionEmote OverworldFaceEmote;
    public EmoteBubble.ActionEmote OverworldBubbleEmote;
    public Template? OverworldParticleSystem;

    public BattleText P1MaladyBattleText = new();
    public BattleText P2MaladyBattleText = new();

    public MoveEffect_Data[] EffectsOnApply = [];

    /// <summary>Includes its damage and its cure: a malady never ends by itself.</summary>
    public MoveEffect_Data[] Effects = [];
    public MoveEffect_Data[] EffectsOnCure = [];

    public CoolDown coolDown;
    public int minimumTurnCount;

    /// <summary>The length of a static count; a random count stays below it.</summary>
    public int maximumTurnCount;

    /// <summary>In percent, for the first turn, the second and so on.</summary>
    public List<float> cureMaladyTurnChance = [];
    public ReApplyType reApplyType;
    public MoveEffect_Data? reApplyMoveEffect;
    public Battle_ActionAnimation.AnimationContext AnimationContext = [];

    // The counters of a copy.
    public int turnCount;
    public int currentTurnCount;
    public int stacks;

    /// <summary>A copy for one application, with its duration decided.</summary>
    public Malady_Data Copy()
    {
        var copy = (Malady_Data)MemberwiseClone();
        copy.turnCount = coolDown switch
        {
            CoolDown.randomRangeTurnCount => Rng.Range(minimumTurnCount, maximumTurnCount),
            CoolDown.staticTurnCount => maximumTurnCount,
            _ => 0,
        };
        return copy;
    }

    public void DecrementEndOfTurn(Battle_PlayerData playerData)
    {
        currentTurnCount++;
        stacks++;
    }

    /// <summary>In percent.</summary>
    public float CureEffectChance() => coolDown switch
    {
        // Unlike a state or weather of this rule, a malady is not sure to end with the turn: its cure passes one
        // draw in a hundred. No malady of ours uses the rule; the count-based ones are what end a malady on time.
        CoolDown.endOfTurn => 1,
        CoolDown.staticTurnCount or CoolDown.randomRangeTurnCount => currentTurnCount < turnCount ? 0 : 100,
        _ when cureMaladyTurnChance.Count == 0 => currentTurnCount * CureChancePerTurn,
        _ => cureMaladyTurnChance[Math.Clamp(currentTurnCount - 1, 0, cureMaladyTurnChance.Count - 1)],
    };

    public void ClearStacks() => stacks = 1;

    public bool ShouldReApplyMalady(Maladies malady) => malady == Malady || IsMilderForm(malady);

    public bool CanReApplyMalady(Maladies malady) => (malady == Malady && reApplyType != ReApplyType.noApply) || IsMilderForm(malady);

    public void ReApply(Battle_PlayerData playerData)
    {
        switch (reApplyType)
        {
            case ReApplyType.noApply:
                return;
            case ReApplyType.fullReset:
                ClearStacks();
                break;
            case ReApplyType.addStack:
                stacks++;
                break;
            case ReApplyType.moveEffect:
                reApplyMoveEffect?.DoEffectSilent(playerData, null);
                break;
        }
        currentTurnCount = 1;
    }

    public BattleText GetMaladyBattleText(Player player) => player == Player.P1 ? P1MaladyBattleText : P2MaladyBattleText;

    public string GetDisplayTitle() => MaladyTrackType switch
    {
        TrackType.Countdown => $"{StatusEffectName} ({turnCount - currentTurnCount})",
        TrackType.Stack => $"{StatusEffectName} (x{stacks + 1})",
        _ => StatusEffectName,
    };

    public bool ShouldAutoCureInOverworld() => OverworldStepCureCount <= 0;

    /// <summary>Whether one of its cures would work on this pony, had it just been swapped in.</summary>
    public bool CanCureMalady(Pony_Data? ponyData)
    {
        var side = new Battle_PlayerData(Player.P1, null, null, ponyData) { Malady = this, FormSwapped = true };
        return Effects.OfType<MoveEffect_CureMalady_Data>().Any(cure => cure.CheckEffectConditionals(side, null));
    }

    public bool OverworldShouldHealOnSwap() => CanCureMalady(Partner());

    /// <summary>Hurts the partner in the overworld.</summary>
    public void TriggerDamage() =>
        Effects.OfType<MoveEffect_ModifyHP_Data>().FirstOrDefault()?.DoEffectSilent(new(Player.P1, null, null, Partner()), null);

    static Pony_Data? Partner() => DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(0));

    bool IsMilderForm(Maladies malady) => Malady == Maladies.BadlyPoisoned && malady == Maladies.Poisoned;
}
