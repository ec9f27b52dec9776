namespace PonyTamer.Engine.Scenes;

// A pose scales first, then turns about z, then mirrors, then moves.
public sealed partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float rotation;
    bool mirrored;
    Pose world;
    bool worldIsStale = true;

    /// <summary>
    /// The world pose has changed, by a move of this node or one above it. It is raised once, and not again until the
    /// pose has been read; a listener should only take note, and read the pose when it needs it.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get
        {
            Parent?.Box?.Settle();
            return localPosition;
        }
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local turn about z, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => Change(ref rotation, value);
    }

    /// <summary>A local half turn about y: x and z point the other way, and the scale stays positive.</summary>
    public bool Mirrored
    {
        get => mirrored;
        set => Change(ref mirrored, value);
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, world.Z);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Parent?.Box?.Settle();
            return WorldPose.Matrix;
        }
    }

    Pose WorldPose
    {
        get
        {
            if (!worldIsStale) return world;
            Pose above = Parent?.WorldPose ?? Pose.Identity;
            world = new Pose(
                LocalMatrix() * above.Matrix,
                above.Z + localPosition.Z * above.ScaleZ,
                above.ScaleZ * (mirrored ? -localScale.Z : localScale.Z),
                above.Mirrored != mirrored);
            worldIsStale = false;
            return world;
        }
        set
        {
            Pose above = Parent?.WorldPose ?? Pose.Identity;
            Position = new Vector3(value.Matrix.Translation, value.Z);
            if (!Matrix3x2.Invert(above.Matrix, out Matrix3x2 undo)) return;
            Mirrored = value.Mirrored != above.Mirrored;
            Matrix3x2 local = value.Matrix * undo * Matrix3x2.CreateScale(mirrored ? -1 : 1, 1);
            float scaleX = MathF.CopySign(new Vector2(local.M11, local.M12).Length(), local.GetDeterminant() * localScale.Y);
            if (scaleX == 0) return;
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12 / scaleX, local.M11 / scaleX));
            LocalScale = new Vector3(scaleX, local.GetDeterminant() / scaleX, localScale.Z);
        }
    }

    /// <summary>Places the node and returns it, for declaring trees.</summary>
    public Node At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), world.Z + local.Z * world.ScaleZ);

    /// <summary>A node scaled to nothing has no inside, and gives the origin.</summary>
    public Vector3 ToLocal(Vector3 point) => Matrix3x2.Invert(WorldMatrix, out Matrix3x2 undo)
        ? new(Vector2.Transform(point.XY(), undo), world.ScaleZ == 0 ? 0 : (point.Z - world.Z) / world.ScaleZ)
        : Vector3.Zero;

    Matrix3x2 LocalMatrix()
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        if (mirrored) (matrix.M11, matrix.M21) = (-matrix.M11, -matrix.M21);
        matrix.Translation = localPosition.XY();
        return matrix;
    }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
        Repaint();
    }

    void MarkMoved()
    {
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (Node child in children) child.MarkMoved();
        Moved?.Invoke();
    }

    readonly record struct Pose(Matrix3x2 Matrix, float Z, float ScaleZ, bool Mirrored)
    {
        public static readonly Pose Identity = new(Matrix3x2.Identity, 0, 1, false);
    }
}
