namespace PonyTamer.Engine.Time;

/// <summary>Tweens of a node's pose.</summary>
public static class NodeTweens
{
    const string Place = "Position";

    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, Place, node.Position, position, duration, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.Value(node, Place, node.LocalPosition, position, duration, value => node.LocalPosition = value);

    public static Tween MoveLocalXTo(this Node node, float x, float duration) =>
        Tween.Value(node, "X", node.LocalPosition.X, x, duration, value => node.LocalPosition = node.LocalPosition with { X = value });

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        Tween.Value(node, "Y", node.LocalPosition.Y, y, duration, value => node.LocalPosition = node.LocalPosition with { Y = value });

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tween.Value(node, "Scale", node.LocalScale, scale, duration, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale, scale, 1), duration);

    /// <summary>Moves from where it stands along a smooth line through the world points.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> waypoints, float duration)
    {
        Vector3[] points = [node.Position, .. waypoints];
        return Tween.Start(node, Place, duration, t => node.Position = t >= 1 ? points[^1] : Spline(points, t));
    }

    /// <summary>
    /// The same line drawn as straight steps, <paramref name="resolution"/> of them between two points, each taking an
    /// equal share of the time: the coarser the steps, the more the flight shows its corners.
    /// </summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> waypoints, float duration, int resolution)
    {
        Vector3[] points = [node.Position, .. waypoints];
        int steps = Math.Max(1, resolution) * (points.Length - 1);
        Vector3[] samples = [.. Enumerable.Range(0, steps + 1).Select(i => Spline(points, (float)i / steps))];
        return Tween.Start(node, Place, duration, t =>
        {
            float along = Math.Clamp(t, 0, 1) * steps;
            int step = Math.Min((int)along, steps - 1);
            node.Position = Vector3.Lerp(samples[step], samples[step + 1], along - step);
        });
    }

    /// <summary>Jitters the local position in all directions, and ends where it stood.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float duration, float shakesPerSecond = 10, bool diesDown = true) =>
        Wobble(node, duration, diesDown, seconds =>
        {
            float phase = seconds * shakesPerSecond * MathF.Tau;
            return new Vector3(strength.X * MathF.Sin(phase), strength.Y * MathF.Sin(phase * 1.37f + 2), 0);
        });

    /// <summary>Swings the local position to and fro along one line, dying down to where it stood.</summary>
    public static Tween ShakeAlong(this Node node, Vector3 reach, float duration, float shakesPerSecond = 10) =>
        Wobble(node, duration, diesDown: true, seconds => reach * MathF.Sin(seconds * shakesPerSecond * MathF.Tau));

    static Tween Wobble(Node node, float duration, bool diesDown, Func<float, Vector3> offsetAt)
    {
        const string Property = "Shake";
        Tweens.Find(node, Property)?.Complete();
        Vector3 rest = node.LocalPosition;
        Vector3 shown = rest;
        return Tween.Start(node, Property, duration, t =>
        {
            // Whoever places the node during the shake gives it a new rest position.
            if (node.LocalPosition != shown) rest = node.LocalPosition;
            node.LocalPosition = t >= 1 ? rest : rest + offsetAt(t * duration) * (diesDown ? 1 - t : 1);
            shown = node.LocalPosition;
        }).Eased(Ease.Linear);
    }

    static Vector3 Spline(Vector3[] points, float t)
    {
        float along = MathF.Max(0, t) * (points.Length - 1);
        int leg = (int)along;
        float u = along - leg;
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
