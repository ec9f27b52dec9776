namespace PonyTamer.Engine.World.Animation;

/// <summary>Puts an animator's look on its figure. It writes only what changes, so other code may move and colour the same figure.</summary>
sealed class LookWearer
{
    Look worn = Look.Plain;
    Channel x, y, scaleX, scaleY, turn;

    public void Wear(Look look, StateAnimator animator)
    {
        Node node = animator.Node;
        if (look.Offset != Vector2.Zero || worn.Offset != Vector2.Zero)
        {
            Vector3 at = node.LocalPosition;
            node.LocalPosition = new Vector3(x.Show(at.X, plus: look.Offset.X), y.Show(at.Y, plus: look.Offset.Y), at.Z);
        }
        if (look.Scale != Vector2.One || worn.Scale != Vector2.One)
        {
            Vector3 scale = node.LocalScale;
            node.LocalScale = new Vector3(scaleX.Show(scale.X, times: look.Scale.X), scaleY.Show(scale.Y, times: look.Scale.Y), scale.Z);
        }
        if (look.Rotation != 0 || worn.Rotation != 0) node.Rotation = turn.Show(node.Rotation, plus: look.Rotation);
        if (look.Tint != worn.Tint && animator.View is { } tinted)
        {
            // A figure that other code has hidden stays hidden under a pulsing tint; only a fade brings it back.
            tinted.Color = look.Tint.A == worn.Tint.A ? look.Tint.WithAlpha(tinted.Color.A) : look.Tint;
        }
        if ((look.Glow != worn.Glow || look.Saturation != worn.Saturation) && animator.View is { } view)
        {
            ColorEffect effect = view.Effect ??= new ColorEffect();
            (effect.Add, effect.Saturation) = (look.Glow, look.Saturation);
        }
        worn = look;
    }

    /// <summary>One number of a pose. Whoever else sets it gives it a new rest value.</summary>
    struct Channel
    {
        float rest;
        float shown;

        public float Show(float current, float plus = 0, float times = 1)
        {
            if (current != shown) rest = current;
            return shown = rest * times + plus;
        }
    }
}
