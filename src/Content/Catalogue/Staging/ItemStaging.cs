/*
 * Builds the animations for using a capsule and for an equip that acts as battle opens. Both Dress
 * methods store functions that read the item's name and icon when they run, and both show the icon
 * through HeldUp.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Capsules and equips show their own picture over the pony.</summary>
static class ItemStaging
{
    const float ShowTime = 0.8f;
    /// <summary>
    /// A constant, because the property pattern in Dress accepts nothing else.
    /// </summary>
    const MoveEffect_Data.ActivationPhase Opening = MoveEffect_Data.ActivationPhase.StartOfBattle;

    public static void Dress(HealthCaps_Data capsule) => capsule.ActionAnimation = () => new Storyboard(capsule.RawType)
        .Cast(ShowTime).Show(Spot.OverUser, HeldUp(capsule.Icon)).Show(Spot.UserFeet, BattleEffects.Heal)
        .Act(Spot.User, Shell.Flash_Green).Root;

    /// <summary>An activation plays whether or not anything follows, so only the equips that open the battle have one.</summary>
    public static void Dress(BattleEquips_Data equip)
    {
        // A weather effect qualifies whatever its phase; any other effect must have the opening
        // phase. An equip with neither is left unchanged.
        if (!equip.MoveEffects.Any(effect => effect is MoveEffect_ApplyWeather_Data or { Phase: Opening })) return;
        equip.ActivationPhase = Opening;
        equip.AnimationContext[AnimationType.Activate] = new() { BattleAnimation = ShowOff };

        Node ShowOff() => Storyboard.Aside(equip.RawType, ShowTime)
            .Show(Spot.OverUser, HeldUp(equip.Icon)).Sound(Spot.User, BattleSounds.Twinkle).Root;
    }

    /// <summary>
    /// The enlargement is on the inner node, so it affects the icon and not the glints, while the
    /// movement on the outer node carries both.
    /// </summary>
    static Node HeldUp(Sprite? icon) => new Node("Item").Lasting(ShowTime).With(new E_Movement { PositionAdjust = new(0, 0.15f, 0) }).With(
        new Node("Icon").Scaled(1.5f).With(new WorldSprite(icon, StageOrder.Effect + 1)),
        Emitting(Spray(ParticleSprites.Glint, count: 10)));
}
