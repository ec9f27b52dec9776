namespace PonyTamer.Game.Core.Utilities;

/// <summary>Comparing positions that have been through many small steps.</summary>
public static class Vector3Extensions
{
    /// <summary>To two decimals; halves go to the even neighbour.</summary>
    public static Vector3 RoundVector3(this Vector3 vector) => Vector3.Round(vector * 100) / 100;

    public static bool Approximately(this Vector3 lhs, Vector3 rhs, bool ignoreZ = false, bool roundVectors = false)
    {
        if (roundVectors) (lhs, rhs) = (lhs.RoundVector3(), rhs.RoundVector3());
        return Approximately(lhs.X, rhs.X) && Approximately(lhs.Y, rhs.Y) && (ignoreZ || Approximately(lhs.Z, rhs.Z));
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
