namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>One effect or several, so that a table row can list both alike.</summary>
public readonly record struct EffectSet(MoveEffect_Data[] Effects)
{
    public static implicit operator EffectSet(MoveEffect_Data effect) => new([effect]);

    public static implicit operator EffectSet(MoveEffect_Data[] effects) => new(effects);

    public static MoveEffect_Data[] Join(EffectSet[] sets) => [.. sets.SelectMany(set => set.Effects)];
}
