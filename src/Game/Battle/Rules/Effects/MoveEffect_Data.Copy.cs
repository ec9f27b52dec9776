namespace PonyTamer.Game.Battle.Rules.Effects;

public abstract partial class MoveEffect_Data
{
    /// <summary>A copy whose own lists can be changed without touching the catalogue's effect.</summary>
    public MoveEffect_Data CopyEffect()
    {
        var copy = (MoveEffect_Data)MemberwiseClone();
        copy.MoveEffectConditionals = [.. MoveEffectConditionals];
        return copy;
    }
}
