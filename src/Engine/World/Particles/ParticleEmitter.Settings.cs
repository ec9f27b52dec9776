namespace PonyTamer.Engine.World.Particles;

// Lengths are in the node's own units, angles in degrees anticlockwise from the right. All of it may change while it plays.
public sealed partial class ParticleEmitter
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite: a looping clip at its own pace, any other stretched over the particle's life.</summary>
    public SpriteClip? Clip { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The seconds between being played and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds for which one round emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds that are simulated at once when it is played, so that rain is already falling.</summary>
    public float HeadStart { get; set; }

    public int MaxParticles { get; set; } = 400;

    /// <summary>How fast time passes for the emitter and all of its live particles.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    public bool InRealTime { get; set; }

    /// <summary>Live particles stay behind when the node moves.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts. With a negative speed it then flies inwards.</summary>
    public Spread Radius { get; set; }

    /// <summary>When set, particles start on the solid parts of this sprite.</summary>
    public WorldSprite? Shape { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles slow down; at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles drift from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>The length of the sprite's longer side.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each particle so that the right of its sprite leads.</summary>
    public bool FacesMotion { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one random colour of these, times the start colour.</summary>
    public Gradient? Palette { get; set; }

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>When set, a particle that meets a contact box with this tag ends there and raises <see cref="Hit"/>.</summary>
    public string? HitsTag { get; set; }
}
