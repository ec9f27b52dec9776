using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>What a move is made of, and how much of it there is.</summary>
sealed record Flavour(EffectFamily Look, ClassSounds Voice)
{
    /// <summary>How many blows or shots are shown.</summary>
    public int Hits { get; init; } = 1;

    /// <summary>A heavy move is drawn larger, shakes harder and darkens the arena.</summary>
    public bool IsGrand { get; init; }

    public float Size => IsGrand ? 1.3f : 1;

    public float Jolt => IsGrand ? 0.11f : 0.05f;

    public static Flavour Of(MoveClass moveClass) => moveClass switch
    {
        MoveClass.Air => new(EffectFamilies.Air, ClassSounds.Air),
        MoveClass.Aqua => new(EffectFamilies.Aqua, ClassSounds.Aqua),
        MoveClass.Bug => new(EffectFamilies.Bug, ClassSounds.Bug),
        MoveClass.Chaos => new(EffectFamilies.Chaos, ClassSounds.Chaos),
        MoveClass.Dark => new(EffectFamilies.Dark, ClassSounds.Dark),
        MoveClass.Draco => new(EffectFamilies.Draco, ClassSounds.Draco),
        MoveClass.Geo => new(EffectFamilies.Geo, ClassSounds.Geo),
        MoveClass.Esper => new(EffectFamilies.Esper, ClassSounds.Esper),
        MoveClass.Fire => new(EffectFamilies.Fire, ClassSounds.Fire),
        MoveClass.Ghost => new(EffectFamilies.Ghost, ClassSounds.Ghost),
        MoveClass.Ice => new(EffectFamilies.Ice, ClassSounds.Ice),
        MoveClass.Ki => new(EffectFamilies.Ki, ClassSounds.Ki),
        MoveClass.Light => new(EffectFamilies.Light, ClassSounds.Light),
        MoveClass.Fairy => new(EffectFamilies.Fairy, ClassSounds.Fairy),
        MoveClass.Plant => new(EffectFamilies.Plant, ClassSounds.Plant),
        MoveClass.Steel => new(EffectFamilies.Steel, ClassSounds.Steel),
        MoveClass.Surge => new(EffectFamilies.Surge, ClassSounds.Surge),
        MoveClass.Toxic => new(EffectFamilies.Toxic, ClassSounds.Toxic),
        _ => new(EffectFamilies.Basic, ClassSounds.Basic),
    };
}

/// <summary>A way of bringing a move across, whatever it is made of.</summary>
delegate Storyboard Delivery(Storyboard board, Flavour flavour);
