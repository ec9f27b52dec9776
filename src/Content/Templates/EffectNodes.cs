using PonyTamer.Art.Effects;

namespace PonyTamer.Content.Templates;

/// <summary>The pieces that battle effects are put together from.</summary>
public static class EffectNodes
{
    /// <summary>For particles: quickly in, slowly out.</summary>
    public static readonly Gradient FadeInAndOut = new(
        (0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.65f, Color.White), (1, Color.White.WithAlpha(0)));

    public static readonly Curve Dwindle = new(Ease.Linear, (0, 0.6f), (0.2f, 1), (1, 0));

    /// <summary>Plays its clip whenever it appears; a clip that plays once switches it off at the end.</summary>
    public static Node Playing(SpriteClip clip, int order = StageOrder.Effect)
    {
        Node node = new Node(clip.Name).With(new WorldSprite(sortingOrder: order), new ClipPlayer(clip));
        return clip.Loops ? node : node.With(new E_AutoHide());
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale, scale, 1);
        return node;
    }

    /// <summary>Switches itself off this long after it appears.</summary>
    public static Node Lasting(this Node node, float seconds) => node.With(new E_AutoHide { TimeBeforeHide = seconds, useClipPlayer = false });

    /// <summary>A holder that shows the node this long after it appears itself.</summary>
    public static Node Delayed(this Node node, float seconds)
    {
        node.Active = false;
        return new Node(node.Name).With(new E_AutoEnableTarget { TargetToEnable = node, Delay = seconds }).With(node);
    }

    public static Node Emitting(ParticleEmitter particles, int order = StageOrder.Effect)
    {
        particles.SortingOrder = order;
        return new Node("Particles").With(particles);
    }

    /// <summary>One puff of particles, flung outward.</summary>
    public static ParticleEmitter Spray(Sprite sprite, int count, float size = 0.16f) => new()
    {
        Sprite = sprite,
        Burst = count,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Speed = (1.2f, 2.6f),
        Drag = 3,
        Gravity = new(0, -1.2f),
        Size = (size * 0.7f, size * 1.2f),
        SizeOverLife = Dwindle,
        Spin = (-240, 240),
    };

    /// <summary>Particles that float up around a pony's middle, or sink with a negative speed, for a moment.</summary>
    public static ParticleEmitter Rising(Sprite sprite, float rate, float speed = 0.7f, float size = 0.16f) => new()
    {
        Sprite = sprite,
        Rate = rate,
        Duration = 0.5f,
        Area = new(0.85f, 0.55f),
        Lifetime = (0.5f, 0.8f),
        Direction = 90,
        Speed = (speed * 0.7f, speed * 1.3f),
        Size = (size * 0.7f, size * 1.2f),
        ColorOverLife = FadeInAndOut,
    };

    /// <summary>The glitter of a chroma pony, for its middle.</summary>
    public static Node ChromaSparkle() => Playing(BattleEffects.ChromaSparkle);
}
