namespace PonyTamer.Game.Battle.Rules;

/// <summary>Keeps numbers within bounds. Unlike <see cref="Math.Clamp(int, int, int)"/>, crossed bounds are no error.</summary>
public static class Calc
{
    public static T Limit<T>(T val, T min, T max) where T : INumber<T> => val < min ? min : val > max ? max : val;

    /// <summary>A value past one end comes out at the other.</summary>
    public static T LimitLoop<T>(T val, T min, T max) where T : INumber<T> => val < min ? max : val > max ? min : val;
}
