using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.View.Stage;

// What is put on the pony: move animations, short effects, states, maladies and the Ultra form.
public sealed partial class Battle_Pony
{
    const float MaladyDepth = 0.5f;

    /// <summary>Holds the short effects, which go at the end of the turn.</summary>
    public required Node BattleEffectAnimationTransform;

    /// <summary>Stands at the world's origin, unscaled, so that its points are the world's.</summary>
    public required Node tran_MoveParent;
    public required Node tran_MoveParentFollow, tran_PonyState, tran_PonyStatesFollow, tran_Malady;
    public required Battle_MaladyParticles obj_MaladyParticles;
    public required Obj_Ultra UltraAnimation;

    readonly Dictionary<PonyStates, Node> stateObjects = [];

    public void PlayBattleEffectAnimation(Template animationTemplate, MoveTargetPoint moveTargetPoint) =>
        SpawnAtAnchor(animationTemplate, BattleEffectAnimationTransform, moveTargetPoint);

    /// <summary>Its end takes every short effect away, not only its own.</summary>
    public IEnumerator PlayBattleEffectAnimationEnumerator(Template animationTemplate, MoveTargetPoint moveTargetPoint, float duration)
    {
        PlayBattleEffectAnimation(animationTemplate, moveTargetPoint);
        yield return Wait.Seconds(duration);
        StopBattleEffectAnimations();
    }

    public void StopBattleEffectAnimations() => BattleEffectAnimationTransform.DestroyChildren();

    public void UpdateChildPosition(Node child, float scaleFactorX, float scaleFactorY, float scaleFactorZ)
    {
        child.LocalPosition *= new Vector3(scaleFactorX, scaleFactorY, scaleFactorZ);
        foreach (Node grandchild in child.Children) UpdateChildPosition(grandchild, scaleFactorX, scaleFactorY, scaleFactorZ);
    }

    public void CreateMoveAnimation(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        if (attackingPlayer.GetMoveAnimation() is { } animation) CreateMoveAnimation(animation, attackingPlayer, defendingPlayer);
    }

    public void CreateMoveAnimation(Template actionAnimation, Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        Node copy = actionAnimation();
        var animation = copy.Require<Battle_ActionAnimation>();
        copy.Mirrored = attackingPlayer.Player == Player.P2;
        copy.HideAllChildren();
        attackingPlayer.ActionAnimationObject = tran_MoveParent.AddChild(copy);
        attackingPlayer.ActionAnimation = animation;
        if (!animation.ShouldFollowTarget) return;

        bool followsDefender = animation.CastMoveAnimation.CameraPosition
            is MoveAnimationCameraPosition.Defender or MoveAnimationCameraPosition.CenterScreen;
        Battle_Pony followed = (followsDefender ? defendingPlayer.BattlePony : null) ?? this;
        copy.SetParent(followed.tran_MoveParentFollow, keepWorldPose: true);
    }

    public void PlayStateAnimation(BattlePonyStateData? stateData)
    {
        if (stateData is null || stateObjects.ContainsKey(stateData.ponyState)) return;
        if (HidesPony(stateData.ponyState)) ShowStatuses(false);
        if (stateData.GetCustomShellAnimation() is { } shellAnimation) PlayCustomShellAnimation(shellAnimation);
        if (stateData.stateTemplate is not { } template) return;

        Node parent = stateData.shouldFollowBattlePony ? tran_PonyStatesFollow : tran_PonyState;
        stateObjects[stateData.ponyState] = SpawnAtAnchor(template, parent, stateData.SpawnLocation);
    }

    public void StopStateAnimation(BattlePonyStateData stateData)
    {
        if (stateData.GetCustomShellAnimation() is { } shellAnimation) StopCustomShellAnimation(shellAnimation);
        if (stateObjects.Remove(stateData.ponyState, out Node? shown)) shown.Destroy();
        // Also for a hiding state that showed nothing of its own: what it hid must come back when it ends.
        if (HidesPony(stateData.ponyState)) ShowStatuses(true);
    }

    public void PlayMaladyAnimation(Malady_Data maladyData)
    {
        if (maladyData.SpawnLocations.Count == 0) return;
        foreach (Malady_Data.TargetLocationAnimation spawn in maladyData.SpawnLocations)
        {
            Node copy = spawn.Template();
            copy.LocalPosition = GetLocalPosition(spawn.TargetPoint).WithZ(MaladyDepth);
            tran_Malady.AddChild(copy);
        }
        PlayCustomShellAnimations(maladyData.AnimationNames);
        obj_MaladyParticles.PlayMaladyParticleEffect(maladyData.Malady);
        if (maladyData.Malady == Maladies.Frozen && Hovers) StopFloating();
    }

    public void StopMaladyAnimation(Malady_Data maladyData, bool stopShellAnimations)
    {
        tran_Malady.DestroyChildren();
        if (stopShellAnimations) PlayCustomShellAnimation(ShellStates.TintOFF);
        foreach (string shellAnimation in maladyData.AnimationNames) StopCustomShellAnimation(shellAnimation);
        StopSpriteAnimation();
        obj_MaladyParticles.PlayMaladyParticleEffect(Maladies.None);
        if (maladyData.Malady == Maladies.Frozen && Hovers) StartFloating();
    }

    /// <summary>
    /// A pony that falls lies there free: its own states and its malady are dropped once the knock-out has played, but
    /// their looks, the malady's tint too, go as it falls. The side's states stay in sight, for they pass to the pony that comes in.
    /// </summary>
    public void HideConditions(IEnumerable<BattlePonyStateData> ownStates)
    {
        foreach (BattlePonyStateData state in ownStates)
        {
            if (stateObjects.TryGetValue(state.ponyState, out Node? shown)) shown.Active = false;
        }
        foreach (Node malady in tran_Malady.Children) malady.Active = false;
        obj_MaladyParticles.PlayMaladyParticleEffect(Maladies.None);
        // The malady's tint goes with them: the last knock-out's flash is on another layer and would leave it pulsing.
        PlayCustomShellAnimation(ShellStates.TintOFF);
    }

    public IEnumerator PlayActivateUltra(Battle_PlayerData playerData)
    {
        UltraAnimation.SetUltraGradient(playerData.PonyData.UltraGradient);
        return UltraAnimation.PlayUltraOn();
    }

    public IEnumerator PlayDeactivateUltra() => UltraAnimation.PlayUltraOff();

    public IEnumerator PlayUltraIdle() => UltraAnimation.PlayUltraIdle();

    public IEnumerator StopUltraIdle() => UltraAnimation.StopUltraIdle();

    public BattleText GetActivateUltraBattleText() => UltraAnimation.GetActivatedBattleText();

    public BattleText GetCompletedUltraBattleText() => UltraAnimation.GetCompletedBattleText();

    static bool HidesPony(PonyStates state) => state is PonyStates.Burrowed or PonyStates.Dodging or PonyStates.DodgingAll
        or PonyStates.Airborne_SkySlam or PonyStates.Airborne_Bounce or PonyStates.Airborne_DiveCrash;

    void ShowStatuses(bool shown)
    {
        foreach (Node status in stateObjects.Values.Concat(tran_Malady.Children)) status.Active = shown;
        if (IsUltra) StartRoutine(shown ? PlayUltraIdle() : StopUltraIdle());
    }

    Node SpawnAtAnchor(Template template, Node parent, MoveTargetPoint targetPoint)
    {
        Node copy = template();
        copy.LocalPosition = GetLocalPosition(targetPoint).WithZ();
        Vector3 ratio = copy.LocalScale / Node.LocalScale;
        foreach (Node child in copy.Children) UpdateChildPosition(child, ratio.X, ratio.Y, ratio.Z);
        return parent.AddChild(copy);
    }
}
