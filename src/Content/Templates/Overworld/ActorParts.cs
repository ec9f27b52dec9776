using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Places;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Templates.Overworld;

/// <summary>The pieces shared by everyone who stands on a map. Their node is on the middle of the cell.</summary>
public static class ActorParts
{
    public const float Cell = WorldSceneManager.GRID_SIZE;

    /// <summary>Feet are drawn this far above the cell's lower edge, level with the foot of a tree.</summary>
    public const float Lift = 0.03f;

    /// <summary>From the feet to the top of the head.</summary>
    public const float Height = 0.26f, PonyHeight = 0.21f;

    public static readonly Color Dust = Color.Hex(0xfff1d2), Glitter = Color.Hex(0xfff3a0);

    public static readonly float FeetY = Act_Player.OnFoot.Y + Lift;

    /// <summary>Half a cell, so that neighbours never touch.</summary>
    public static ContactBox Box() => new(Cell / 2, Cell / 2);

    public static WorldSprite Shadow(Node actor) =>
        actor.AddChild("Shadow").At(0, FeetY).Add(new WorldSprite(Underfoot.Shadow, MapOrder.Shadow) { Color = Color.White.WithAlpha(150 / 255f) });

    /// <summary>A new child with a sprite that clips are played on.</summary>
    public static ClipPlayer Clips(Node parent, string name, int order, float y = 0, float z = 0)
    {
        Node node = parent.AddChild(name).At(0, y, z).With(new WorldSprite(sortingOrder: order));
        return node.Add(new ClipPlayer { PlaysOnEnable = false });
    }

    public static ClipPlayer FootDecor(Node actor) => Clips(actor, "FootDecor", MapOrder.Standing, FeetY, -MapOrder.Nudge);

    /// <param name="height">From the feet up to the bubble's tail.</param>
    public static EmoteBubble Emotes(Node actor, float height = Height)
    {
        Node node = actor.AddChild("Emotes").At(0, FeetY);
        // The balloon alone moves to stay seen; the particles stay by the face they come from.
        Node balloon = node.AddChild("Balloon");
        ClipPlayer bubble = Clips(balloon, "Bubble", MapOrder.Bubble, height);
        balloon.Add(new KeepInView(bubble.Node));
        return node.Add(new EmoteBubble
        {
            EmoteBackgroundSpriteAnim = bubble,
            EmoteIconSpriteAnim = Clips(balloon, "Sign", MapOrder.Bubble, height, -MapOrder.Nudge),
            BubbleOnAnimation = EmoteBubbles.PopUp,
            BubbleOffAnimation = EmoteBubbles.PopDown,
            AngerAnimation = EmoteBubbles.Yell,
            DizzyAnimation = EmoteBubbles.Dizzy,
            GrumbleAnimation = EmoteBubbles.Grumble,
            LoveAnimation = EmoteBubbles.Love,
            SighAnimation = EmoteBubbles.Sigh,
            SingAnimation = EmoteBubbles.Sing,
            SleepAnimation = EmoteBubbles.Sleep,
            SweatAnimation = EmoteBubbles.Sweat,
            AngryAnimation = EmoteBubbles.Angry,
            DotsAnimation = EmoteBubbles.Dots,
            DropAnimation = EmoteBubbles.Drop,
            ExclamationAnimation = EmoteBubbles.Exclamation,
            HappyAnimation = EmoteBubbles.Happy,
            HeartbreakAnimation = EmoteBubbles.Heartbreak,
            HeartfillAnimation = EmoteBubbles.Heartfill,
            QuestionAnimation = EmoteBubbles.Qestion,
            SadAnimation = EmoteBubbles.Sad,
            SickAnimation = EmoteBubbles.Sick,
            ParticlesParentTransform = node.AddChild("Around").At(0, height * 0.7f),
            N_ParticlesParentTransform = node.AddChild("North").At(0, height * 0.8f),
            S_ParticlesParentTransform = node.AddChild("South").At(0, height * 0.5f),
            E_ParticlesParentTransform = node.AddChild("East").At(Cell / 3, height * 0.55f),
            W_ParticlesParentTransform = node.AddChild("West").At(-Cell / 3, height * 0.55f),
            N_ColdbreadthTemplate = () => Breath(90),
            S_ColdbreadthTemplate = () => Breath(270),
            E_ColdbreadthTemplate = () => Breath(0),
            W_ColdbreadthTemplate = () => Breath(180),
            ConfettiTemplate = Confetti,
            SparklingTemplate = () => Wisps(ParticleSprites.Glint, Glitter, rate: 12),
            SmokeTemplate = () => Wisps(ParticleSprites.Puff, Color.Hex(0x8a90b2), rate: 6),
        });
    }

    /// <summary>Small things that keep rising round a character.</summary>
    public static Node Wisps(Sprite sprite, Color color, float rate) => Emitting(new()
    {
        Sprite = sprite,
        StartColor = color,
        Loops = true,
        Rate = rate,
        Area = new(Cell, Cell / 2),
        Lifetime = (0.6f, 1),
        Direction = 90,
        Speed = (0.06f, 0.14f),
        Size = (0.04f, 0.065f),
        SizeOverLife = Dwindle,
    }, MapOrder.Effect);

    /// <summary>Gives one small cloud each time that it is told to emit.</summary>
    public static ParticleEmitter Puffer(float direction, Color color) => new()
    {
        Sprite = ParticleSprites.Puff,
        StartColor = color,
        SortingOrder = MapOrder.Effect,
        Lifetime = 0.45f,
        Direction = direction,
        Speed = 0.25f,
        Drag = 3,
        Size = 0.07f,
        SizeOverLife = Dwindle,
    };

    static Node Breath(float direction)
    {
        ParticleEmitter breath = Puffer(direction, Color.Hex(0xe4f6ff));
        (breath.Loops, breath.Rate) = (true, 4);
        return Emitting(breath, MapOrder.Effect);
    }

    static Node Confetti() => Emitting(new()
    {
        Sprite = ParticleSprites.Confetti,
        Palette = Gradient.Even(Color.Hex(0xf8508f), Color.Hex(0xffc22e), Color.Hex(0x48bd5a), Color.Hex(0x5cc8fa)),
        Loops = true,
        Burst = 16,
        Lifetime = (0.7f, 1),
        Direction = (55, 125),
        Speed = (0.3f, 0.6f),
        Gravity = new(0, -0.9f),
        Size = 0.035f,
        Spin = (-400, 400),
        ColorOverLife = FadeInAndOut,
    }, MapOrder.Effect);
}
