/*
 * Gives markup tags that paint a letter from one fixed colour at the top to another at the bottom.
 * The abstract base does all the work: it holds the tag and the gradient, and ApplyEffect hands
 * the gradient's first two colours to each letter it is given. The sealed classes below add
 * nothing but their tag, so a change to the base reaches all of them.
 */
namespace PonyTamer.Game.Core.UiKit;

/// <summary>A markup tag that draws its letters in two fixed colours, top to bottom, whatever the text's own colour.</summary>
public abstract class StaticVerticalGradientBehavior(string tag) : TextEffect
{
    public string Tag => tag;

    /// <summary>Its first two stops are the top and the bottom colour.</summary>
    public required Gradient ColorCurve { get; init; }

    /// <summary>
    /// True because the result depends on neither time nor the letter's index.
    /// </summary>
    public override bool IsStill => true;

    /// <summary>
    /// Reads stops 0 and 1 only: a third stop has no effect, and a gradient with fewer than two
    /// fails here. Stop positions are not used either.
    /// </summary>
    public override void ApplyEffect(ref LetterLook data, int charIndex) => data.Paint(ColorCurve.Stops[0].Color, ColorCurve.Stops[1].Color);
}

/// <summary>
/// The class fixes the tag alone. Its colours come from ColorCurve, which is required, so whoever
/// creates the effect must supply a gradient that suits the tag.
/// </summary>
public sealed class BasicGradientBehavior() : StaticVerticalGradientBehavior("basic");
public sealed class WhiteGradientBehavior() : StaticVerticalGradientBehavior("white");
public sealed class YellowGradientBehavior() : StaticVerticalGradientBehavior("yellow");
public sealed class PinkGradientBehavior() : StaticVerticalGradientBehavior("pink");
public sealed class GreenGradientBehavior() : StaticVerticalGradientBehavior("green");
public sealed class RedGradientBehavior() : StaticVerticalGradientBehavior("red");
public sealed class BlueGradientBehavior() : StaticVerticalGradientBehavior("blue");
public sealed class GoldGradientBehavior() : StaticVerticalGradientBehavior("gold");
public sealed class ScarletGradientBehavior() : StaticVerticalGradientBehavior("scarlet");
public sealed class PeriwinkleGradientBehavior() : StaticVerticalGradientBehavior("periwinkle");
public sealed class FailGradientBehavior() : StaticVerticalGradientBehavior("fail");
public sealed class MissGradientBehavior() : StaticVerticalGradientBehavior("miss");

/// <summary>
/// The "class_" prefix is part of the tag, so text must spell it out, as in class_fire, and these
/// tags cannot clash with the plain ones above.
/// </summary>
public sealed class ClassAquaGradientBehavior() : StaticVerticalGradientBehavior("class_aqua");
public sealed class ClassAirGradientBehavior() : StaticVerticalGradientBehavior("class_air");
public sealed class ClassBugGradientBehavior() : StaticVerticalGradientBehavior("class_bug");
public sealed class ClassChaosGradientBehavior() : StaticVerticalGradientBehavior("class_chaos");
public sealed class ClassDracoGradientBehavior() : StaticVerticalGradientBehavior("class_draco");
public sealed class ClassDarkGradientBehavior() : StaticVerticalGradientBehavior("class_dark");
public sealed class ClassEarthGradientBehavior() : StaticVerticalGradientBehavior("class_earth");
public sealed class ClassEsperGradientBehavior() : StaticVerticalGradientBehavior("class_esper");
public sealed class ClassFairyGradientBehavior() : StaticVerticalGradientBehavior("class_fairy");
public sealed class ClassFireGradientBehavior() : StaticVerticalGradientBehavior("class_fire");
public sealed class ClassGhostGradientBehavior() : StaticVerticalGradientBehavior("class_ghost");
public sealed class ClassIceGradientBehavior() : StaticVerticalGradientBehavior("class_ice");
public sealed class ClassKiGradientBehavior() : StaticVerticalGradientBehavior("class_ki");
public sealed class ClassLightGradientBehavior() : StaticVerticalGradientBehavior("class_light");
public sealed class ClassPlantGradientBehavior() : StaticVerticalGradientBehavior("class_plant");
public sealed class ClassSteelGradientBehavior() : StaticVerticalGradientBehavior("class_steel");
public sealed class ClassSurgeGradientBehavior() : StaticVerticalGradientBehavior("class_surge");
public sealed class ClassToxicGradientBehavior() : StaticVerticalGradientBehavior("class_toxic");
