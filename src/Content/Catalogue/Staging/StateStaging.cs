/*
 * Gives each battle state a template that builds its look when it is shown. Dress fills in the
 * record, and the template calls Worn, which picks a clip and one of three manners: Staying leaves
 * the clip on, Brief ends it after a moment, and Hiding also moves the pony's shell out of sight
 * and back. Brief and Hiding both build on Staying, so a change there reaches all looks.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>What a pony wears while it is in a battle state.</summary>
static class StateStaging
{
    /// <summary>
    /// Seconds, used both as the lifetime of a brief look and as the flicker time of each dressed
    /// state, so changing it affects both.
    /// </summary>
    const float BriefTime = 1.5f;

    /// <summary>
    /// Changes the record in place. The None state is passed over and keeps its fields as they
    /// were, since Worn has no arm for it and would throw.
    /// </summary>
    public static void Dress(BattlePonyStateData state)
    {
        if (state.ponyState == PonyStates.None) return;
        // Worn runs when the template is called and not here, so a state without an arm passes
        // through dressing and throws only when its look is first built.
        state.stateTemplate = () => Worn(state.ponyState);
        // All looks hang from the feet, the hiding ones included, so a new clip has to be drawn to
        // stand on that point.
        state.SpawnLocation = Battle_ActionAnimation.MoveTargetPoint.Foot;
        state.flickerAnimationTime = BriefTime;
    }

    /// <summary>
    /// A new member of PonyStates needs an arm here. Choose Hiding if the pony leaves the field,
    /// Brief if the state lasts long and would cover it, and Staying if the clip should remain as
    /// long as the state's look does.
    /// </summary>
    static Node Worn(PonyStates state) => state switch
    {
        PonyStates.Burrowed => Hiding(StateEffects.Burrowed, ShellStates.FadeOUT, ShellStates.FadeIN),
        PonyStates.Dodging => Hiding(StateEffects.Dodging, ShellStates.Blink_Out, ShellStates.Blink_Flash),
        PonyStates.Airborne_SkySlam => Hiding(StateEffects.Airborne_SkySlam, Shell.MoveSoar, Shell.MoveDescend),
        PonyStates.Airborne_Bounce => Hiding(StateEffects.Airborne_Bounce, Shell.MoveSoar, Shell.MoveDescend),
        PonyStates.Airborne_DiveCrash => Hiding(StateEffects.Airborne_DiveCrash, Shell.MoveSoar, Shell.MoveDescend),
        PonyStates.DodgingAll => Hiding(StateEffects.DodgingAll, ShellStates.Blink_Out, ShellStates.Blink_Flash),

        PonyStates.AcidArmor => Brief(StateEffects.AcidArmor),
        PonyStates.Shrink => Brief(StateEffects.Shrink),
        PonyStates.Targeted => Brief(StateEffects.Targeted),
        PonyStates.Thawed => Brief(StateEffects.Thawed),
        PonyStates.RiseAndShine => Brief(StateEffects.RiseAndShine),
        PonyStates.Shield_Barrier => Brief(StateEffects.Shield_Barrier),
        PonyStates.Shield_ForceField => Brief(StateEffects.Shield_ForceField),
        PonyStates.Shield_EnergyWall => Brief(StateEffects.Shield_EnergyWall),
        PonyStates.Shield_Fortify => Brief(StateEffects.Shield_Fortify),
        PonyStates.Trap_EmberTornado => Brief(StateEffects.Trap_EmberTornado),
        PonyStates.Trap_TornadoThorns => Brief(StateEffects.Trap_TornadoThorns),
        PonyStates.Trap_HiddenSpire => Brief(StateEffects.Trap_HiddenSpire),
        PonyStates.Trap_Whirlpool => Brief(StateEffects.Trap_Whirlpool),
        PonyStates.SunRoots => Brief(StateEffects.SunRoots),
        PonyStates.InnerFlame => Brief(StateEffects.InnerFlame),
        PonyStates.Protected => Brief(StateEffects.Protected),
        PonyStates.Hexed => Brief(StateEffects.Hexed),
        PonyStates.IronCoat => Brief(StateEffects.IronCoat),
        PonyStates.Antigravity => Brief(StateEffects.Antigravity),
        PonyStates.FairyMist => Brief(StateEffects.FairyMist),
        PonyStates.MoistAir => Brief(StateEffects.MoistAir),
        PonyStates.MuddyMess => Brief(StateEffects.MuddyMess),
        PonyStates.Reversed => Brief(StateEffects.Reversed),
        PonyStates.SpatialRift => Brief(StateEffects.SpatialRift),
        PonyStates.Foreshadow => Brief(StateEffects.Foreshadow),

        PonyStates.Frozen => Staying(StateEffects.Frozen),
        PonyStates.Dazed => Staying(StateEffects.Dazed),
        PonyStates.Staggered => Staying(StateEffects.Staggered),
        PonyStates.Confused => Staying(StateEffects.Confused),
        PonyStates.Enraged => Staying(StateEffects.Enraged),
        PonyStates.Soaked => Staying(StateEffects.Soaked),
        PonyStates.Airborne => Staying(StateEffects.Airborne),
        PonyStates.Trapped => Staying(StateEffects.Trapped),
        PonyStates.TrappedStareDown => Staying(StateEffects.TrappedStareDown),
        PonyStates.SuperChargedSolarBlast => Staying(StateEffects.SuperChargedSolarBlast),
        PonyStates.SuperChargedPowerAmp => Staying(StateEffects.SuperChargedPowerAmp),
        PonyStates.SuperChargedBide => Staying(StateEffects.SuperChargedBide),
        PonyStates.SuperChargedGemStorage => Staying(StateEffects.SuperChargedGemStorage),
        PonyStates.Recharging => Staying(StateEffects.Recharging),
        PonyStates.Blinded => Staying(StateEffects.Blinded),
        PonyStates.Decay => Staying(StateEffects.Decay),
        PonyStates.Endure => Staying(StateEffects.Endure),
        PonyStates.Drowsy => Staying(StateEffects.Drowsy),
        PonyStates.SuperChargedSkullBash => Staying(StateEffects.SuperChargedSkullBash),
        PonyStates.LeechSprouts => Staying(StateEffects.LeechSprouts),
        PonyStates.Shiver => Staying(StateEffects.Shiver),
        PonyStates.Berserk => Staying(StateEffects.Berserk),
        PonyStates.BerserkOutrage => Staying(StateEffects.BerserkOutrage),
        PonyStates.Doomed => Staying(StateEffects.Doomed),
        PonyStates.SqueezeHug => Staying(StateEffects.SqueezeHug),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "The state has no look."),
    };

    /// <summary>
    /// Sets no lifetime of its own, and draws in the Status order instead of the default one.
    /// </summary>
    static Node Staying(SpriteClip clip) => Playing(clip, StageOrder.Status);

    /// <summary>Long-lived states would bury the pony, so they show for a moment and leave the rest to their orbs.</summary>
    static Node Brief(SpriteClip clip) => Staying(clip).Lasting(BriefTime);

    /// <summary>
    /// Takes the leaving state first and the returning one second. Both are plain strings, so the
    /// compiler will not notice a swapped pair; Airborne_Bounce, for instance, soars away and
    /// descends again.
    /// </summary>
    static Node Hiding(SpriteClip clip, string leave, string comeBack) => Staying(clip).With(new ShellWhileShown(leave, comeBack));
}
