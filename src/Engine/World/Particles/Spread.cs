namespace PonyTamer.Engine.World.Particles;

/// <summary>A range from which each particle draws its own value. Write it as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    internal float Largest => MathF.Max(MathF.Abs(Min), MathF.Abs(Max));

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator -(Spread spread) => new(-spread.Max, -spread.Min);
}
