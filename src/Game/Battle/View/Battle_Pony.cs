namespace PonyTamer.Game.Battle.View;

/// <summary>The view of one combatant.</summary>
// TODO: the view itself and every body; this is only what the rules call.
public sealed partial class Battle_Pony : Component
{
    public required ContactBox Collider;

    public void PlayStateAnimation(BattlePonyStateData state) { }

    public void StopStateAnimation(BattlePonyStateData state) { }

    public void PlayMaladyAnimation(Malady_Data maladyData) { }

    public void StopMaladyAnimation(Malady_Data maladyData, bool stopShellAnimations) { }

    public void ShowShadow() { }

    public void HideShadow() { }

    public void ShowFloatShadow() { }

    public void HideFloatShadow() { }

    public void PlayBattleEffectAnimation(Template animationTemplate, Battle_ActionAnimation.MoveTargetPoint moveTargetPoint) { }

    public void StopBattleEffectAnimations() { }

    public void PlayCustomShellAnimations(string[] animations) { }
}
