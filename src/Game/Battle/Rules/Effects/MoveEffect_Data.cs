namespace PonyTamer.Game.Battle.Rules.Effects;

/// <summary>
/// One authored rule of battle: at a phase, if some conditions hold, do the action of its kind. Moves, abilities, equips, statuses
/// and areas carry lists of them. One instance serves every holder and every battle, so effects compare by reference.
/// </summary>
/// <remarks>
/// A run gets two sides: the one whose phase it is (playerData) and the other, which is absent in the stat rebuild, around going Ultra
/// and in the overworld. Whatever needs something absent does not hold or does nothing.
/// </remarks>
public abstract partial class MoveEffect_Data
{
    const float TextSeconds = 1.5f;
    const int CameraMovesToSettle = 4;

    public ActivationPhase Phase;
    public TriggerRate Trigger;

    /// <summary>Retired together with this effect when it is a once-only effect and succeeds.</summary>
    public List<MoveEffect_Data> TriggerPool = [];

    /// <summary>Whose phase it answers: its owner's (User) or the opponent's (Target).</summary>
    public MoveEffectTargetKeyword Target = MoveEffectTargetKeyword.User;

    /// <summary>Where the action lands, seen from the owner.</summary>
    public MoveEffectTargetKeyword EffectTarget = MoveEffectTargetKeyword.User;
    public bool FocusCameraOnEffectTarget;

    public DataTargetType DataTargetReferenceType;

    /// <summary>Whose data the conditions read, seen from the owner.</summary>
    public MoveEffectTargetKeyword DataTarget = MoveEffectTargetKeyword.User;

    /// <summary>The same for each condition in turn, with <see cref="DataTargetType.PerMoveEffectConditional"/>.</summary>
    public List<MoveEffectTargetKeyword> DataTargets = [MoveEffectTargetKeyword.User];

    public MoveEffect_Data? OnSuccessfulActivationMoveEffect;
    public MoveEffect_Data? OnFailureActivationMoveEffect;

    protected static IBattleContext? Controller => BattleContext.Current;

    /// <summary>Runs the effect with its camera move, label and texts.</summary>
    public virtual IEnumerator DoEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var running = RunningEffects(playerData, otherPlayerData);
        if (!running.Add(this)) yield break;
        try
        {
            bool success = CheckEffectConditionals(playerData, otherPlayerData);
            var side = GetEffectTargetPlayerData(playerData, otherPlayerData);
            var texts = side is null ? [] : GetBattleText(side, success);
            if (!success)
            {
                if (OnFailureActivationMoveEffect is { } fallback) yield return fallback.DoEffect(playerData, otherPlayerData);
                yield return ShowTexts(texts, side);
                yield break;
            }
            yield return FocusCamera(side);
            yield return ShowLabel(GetOwnerPlayerData(playerData, otherPlayerData));
            // An effect with a line of its own plays under an empty box, not under the line before, which is about something else.
            if (texts.Exists(text => text.value != "")) Controller?.UI_BattleHUD.SetBannerText("");
            yield return ActivateEffect(playerData, otherPlayerData);
            yield return ShowTexts(texts, side);
            yield return FocusCamera(side);
            NoteSuccess(playerData, otherPlayerData);
            if (OnSuccessfulActivationMoveEffect is { } next) yield return next.DoEffect(playerData, otherPlayerData);
        }
        finally
        {
            running.Remove(this);
        }
    }

    /// <summary>Runs the effect at once, showing nothing, and tells whether it succeeded.</summary>
    public bool DoEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var running = RunningEffects(playerData, otherPlayerData);
        if (!running.Add(this)) return false;
        try
        {
            if (!CheckEffectConditionals(playerData, otherPlayerData))
            {
                OnFailureActivationMoveEffect?.DoEffectSilent(playerData, otherPlayerData);
                return false;
            }
            ActivateEffectSilent(playerData, otherPlayerData);
            NoteSuccess(playerData, otherPlayerData);
            OnSuccessfulActivationMoveEffect?.DoEffectSilent(playerData, otherPlayerData);
            return true;
        }
        finally
        {
            running.Remove(this);
        }
    }

    /// <summary>The kind's action in a presented run.</summary>
    public abstract IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData);

    /// <summary>The kind's action in a silent run. Most kinds have none.</summary>
    public virtual void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
    }

    public Battle_PlayerData? GetOwnerPlayerData(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Resolve(MoveEffectTargetKeyword.User, playerData, otherPlayerData);

    [Kept]
    public Battle_PlayerData? GetTargetPlayerData(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetOwnerPlayerData(playerData, otherPlayerData);

    public Battle_PlayerData? GetEffectTargetPlayerData(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        Resolve(EffectTarget, playerData, otherPlayerData);

    /// <summary>Two conditions of one kind share the data side of the first.</summary>
    public Battle_PlayerData? GetDataTargetPlayerData(
        Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData, MoveEffectConditional conditional)
    {
        if (DataTargetReferenceType == DataTargetType.SingleValue) return Resolve(DataTarget, playerData, otherPlayerData);
        int index = MoveEffectConditionals.IndexOf(conditional);
        var keyword = index >= 0 && index < DataTargets.Count ? DataTargets[index] : DataTargets.FirstOrDefault();
        return Resolve(keyword, playerData, otherPlayerData);
    }

    /// <summary>The effects of one kind in a side's pool, and those of the other side that land on it.</summary>
    public virtual T[] GetMoveEffects<T>(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) where T : MoveEffect_Data =>
    [
        .. playerData.GetEffects().OfType<T>(),
        .. otherPlayerData?.GetEffects().OfType<T>().Where(effect => effect.EffectTarget == MoveEffectTargetKeyword.Target) ?? [],
    ];

    /// <summary>The side that a keyword names, seen from the owner.</summary>
    protected Battle_PlayerData? Resolve(MoveEffectTargetKeyword keyword, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        keyword.PointsAcross() == Target.PointsAcross() ? playerData : otherPlayerData;

    /// <summary>For the few kinds that read <see cref="EffectTarget"/> from the side whose phase it is, whoever the owner.</summary>
    protected Battle_PlayerData? GetDirectTarget(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        EffectTarget == MoveEffectTargetKeyword.Target ? otherPlayerData : playerData;

    /// <summary>The other one of a run's two sides.</summary>
    protected static Battle_PlayerData? Across(Battle_PlayerData side, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        side == playerData ? otherPlayerData : playerData;

    /// <summary>Plays an animation from one side towards the other, which the stage has even when the run does not.</summary>
    protected static IEnumerator Animate(
        Battle_ActionAnimation.AnimationContext? context, Battle_ActionAnimation.AnimationType type,
        Battle_PlayerData from, Battle_PlayerData? to)
    {
        if (context is not null && Controller is { } battle && (to ?? from.Opponent) is { } other)
            yield return battle.PlayAnimationContext(context, type, from, other);
    }

    protected static Battle_ActionAnimation.AnimationType Ending(bool isForced) =>
        isForced ? Battle_ActionAnimation.AnimationType.Interrupted : Battle_ActionAnimation.AnimationType.Deactivate;

    static IEnumerator ShowTexts(List<BattleText> texts, Battle_PlayerData? side)
    {
        foreach (var text in texts)
        {
            if (text.value != "" && side is not null && Controller is { } battle)
                yield return battle.UI_BattleHUD.SetBannerText(text, side, static confirmed => confirmed ? 0 : TextSeconds);
        }
    }

    HashSet<MoveEffect_Data> RunningEffects(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        (GetOwnerPlayerData(playerData, otherPlayerData) ?? playerData).RunningEffects;

    IEnumerator FocusCamera(Battle_PlayerData? side)
    {
        if (!FocusCameraOnEffectTarget || side is null || Controller is not { } battle || battle.IsCameraAtPosition(side)) yield break;
        battle.SetCameraDestination(side);
        yield return Wait.Seconds(battle.CameraMoveDuration * CameraMovesToSettle);
    }

    IEnumerator ShowLabel(Battle_PlayerData? owner)
    {
        if (owner is not null && Controller is { } battle && GetBannerText(owner, success: true) is { } label)
            yield return battle.SlideOutLabelPart(owner, GetBannerTrigger(), label);
    }

    void NoteSuccess(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        Controller?.EffectSucceeded?.Invoke(this);
        if (Trigger == TriggerRate.Once)
            GetOwnerPlayerData(playerData, otherPlayerData)?.TriggeredMoveEffects.AddRange([this, .. TriggerPool]);
    }
}
