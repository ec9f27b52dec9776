/*
 * Sets up a malady's visuals from one table. Dress gives each malady a looping place on the pony
 * and a shell tint; those with a flare class also get an end-of-turn burst from FlareUp and rising
 * specks on the map from OnTheMap.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>How each malady shows on a pony, and how it flares up at the end of a turn.</summary>
static class MaladyStaging
{
    // A pony on the map, beside one in battle.
    const float MapScale = 0.2f;

    /// <summary>
    /// A null Flare means no turn animation and no specks on the map. Dress reads this table by
    /// index, so a malady without a row throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<Maladies, (SpriteClip Clip, MoveTargetPoint Point, string Tint, MoveClass? Flare)> Looks = new()
    {
        [Maladies.Frozen] = (MaladyEffects.Frozen, MoveTargetPoint.Foot, Shell.Tint_Frozen, null),
        [Maladies.Sleep] = (MaladyEffects.Sleep, MoveTargetPoint.Above, Shell.Tint_Sleep, null),
        [Maladies.Stunned] = (MaladyEffects.Stunned, MoveTargetPoint.Foot, Shell.TintPulse_Stun, null),
        [Maladies.Confusion] = (MaladyEffects.Confusion, MoveTargetPoint.Above, Shell.TintPulse_Confusion, null),
        [Maladies.Poisoned] = (MaladyEffects.Poisoned, MoveTargetPoint.Foot, ShellStates.TintPulse_Poison, MoveClass.Toxic),
        [Maladies.BadlyPoisoned] = (MaladyEffects.BadlyPoisoned, MoveTargetPoint.Foot, ShellStates.TintPulse_Poison, MoveClass.Toxic),
        [Maladies.Burned] = (MaladyEffects.Burned, MoveTargetPoint.Foot, Shell.TintPulse_Burn, MoveClass.Fire),
        [Maladies.Cursed] = (MaladyEffects.Cursed, MoveTargetPoint.Foot, Shell.TintPulse_Curse, MoveClass.Ghost),
    };

    public static void Dress(Malady_Data malady)
    {
        var look = Looks[malady.Malady];
        malady.SpawnLocations = [new() { TargetPoint = look.Point, Template = () => Playing(look.Clip, StageOrder.Status) }];
        malady.AnimationNames = [look.Tint];
        // Unwraps the optional class. Leaving here keeps the clip and tint set above but neither
        // of the flare's two uses.
        if (look.Flare is not { } element) return;
        malady.AnimationContext[AnimationType.Turn] = new() { BattleAnimation = () => FlareUp(Flavour.Of(element)) };
        malady.OverworldParticleSystem = () => OnTheMap(Flavour.Of(element));
    }

    /// <summary>
    /// Shares the flare's speck, so a burned pony shows the Fire class's speck on the map as well.
    /// </summary>
    static Node OnTheMap(Flavour f)
    {
        ParticleEmitter specks = Rising(f.Look.Speck, rate: 5, size: 0.24f);
        // Keeps the specks coming for as long as the node is there, since a malady has no fixed
        // length on the map.
        specks.Loops = true;
        // The offset lies inside the scaled node, so 0.5 becomes 0.1 on the map.
        return new Node("Malady").Scaled(MapScale).With(Emitting(specks).At(0, 0.5f));
    }

    static Node FlareUp(Flavour f) => Storyboard.Aside("Flare-up", 0.5f)
        .Show(Spot.UserFeet, f.Look.Burst, 0.8f).Act(Spot.User, Shell.MoveShiver).Sound(Spot.User, f.Voice.Cast).Root;
}
