using PonyTamer.Art.Effects;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>How each malady shows on a pony, and how it flares up at the end of a turn.</summary>
static class MaladyStaging
{
    public static void Dress(Malady_Data malady)
    {
        switch (malady.Malady)
        {
            case Maladies.Frozen:
                Wear(MaladyEffects.Frozen, MoveTargetPoint.Foot, Shell.Tint_Frozen);
                break;
            case Maladies.Sleep:
                Wear(MaladyEffects.Sleep, MoveTargetPoint.Above, Shell.Tint_Sleep);
                break;
            case Maladies.Stunned:
                Wear(MaladyEffects.Stunned, MoveTargetPoint.Foot, Shell.TintPulse_Stun);
                break;
            case Maladies.Confusion:
                Wear(MaladyEffects.Confusion, MoveTargetPoint.Above, Shell.TintPulse_Confusion);
                break;
            case Maladies.Poisoned:
                Wear(MaladyEffects.Poisoned, MoveTargetPoint.Foot, ShellStates.TintPulse_Poison, flares: MoveClass.Toxic);
                break;
            case Maladies.BadlyPoisoned:
                Wear(MaladyEffects.BadlyPoisoned, MoveTargetPoint.Foot, ShellStates.TintPulse_Poison, flares: MoveClass.Toxic);
                break;
            case Maladies.Burned:
                Wear(MaladyEffects.Burned, MoveTargetPoint.Foot, Shell.TintPulse_Burn, flares: MoveClass.Fire);
                break;
            case Maladies.Cursed:
                Wear(MaladyEffects.Cursed, MoveTargetPoint.Foot, Shell.TintPulse_Curse, flares: MoveClass.Ghost);
                break;
        }

        void Wear(SpriteClip clip, MoveTargetPoint point, string tint, MoveClass? flares = null)
        {
            malady.SpawnLocations = [new() { TargetPoint = point, Template = () => Playing(clip, StageOrder.Status) }];
            malady.AnimationNames = [tint];
            if (flares is { } element) malady.AnimationContext[AnimationType.Turn] = new() { BattleAnimation = () => FlareUp(Flavour.Of(element)) };
        }
    }

    static Node FlareUp(Flavour f) => Storyboard.Aside("Flare-up", 0.5f)
        .Show(Spot.UserFeet, f.Look.Burst, 0.8f).Act(Spot.User, Shell.MoveShiver).Sound(Spot.User, f.Voice.Cast).Root;
}
