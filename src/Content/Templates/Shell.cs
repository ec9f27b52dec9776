using static PonyTamer.Game.Core.Shells.ShellAnimationManager;
using static PonyTamer.Game.Core.Shells.ShellStates;

namespace PonyTamer.Content.Templates;

/// <summary>
/// The animator that floats, jolts, flashes, tints and fades a pony or a person. It goes on a node of its own
/// whose origin is at the figure's feet, with the sprite on or below it. The figure faces right.
/// </summary>
public static class Shell
{
    // For move animations and maladies, beside the states that the game asks for itself.
    public const string MoveLunge = "MoveLunge";
    public const string MoveCharge = "MoveCharge";
    public const string MoveRecoil = "MoveRecoil";
    public const string MoveLeap = "MoveLeap";
    public const string MovePounce = "MovePounce";
    public const string MoveSoar = "MoveSoar";
    public const string MoveDescend = "MoveDescend";
    public const string MoveSidestep = "MoveSidestep";
    public const string MoveShiver = "MoveShiver";
    public const string RotateRear = "RotateRear";
    public const string RotateBuck = "RotateBuck";
    public const string RotateWobble = "RotateWobble";
    public const string SizeGrow = "SizeGrow";
    public const string SizeShrink = "SizeShrink";
    public const string SizeSquash = "SizeSquash";
    public const string SizeSpin = "SizeSpin";
    public const string Flash_White = "Flash_White";
    public const string Flash_Red = "Flash_Red";
    public const string Flash_Gold = "Flash_Gold";
    public const string Flash_Green = "Flash_Green";
    public const string Flash_Blue = "Flash_Blue";
    public const string Flash_Purple = "Flash_Purple";
    public const string Flash_Dark = "Flash_Dark";
    public const string Flicker = "Flicker";
    public const string TintPulse_Burn = "TintPulse_Burn";
    public const string TintPulse_Stun = "TintPulse_Stun";
    public const string TintPulse_Curse = "TintPulse_Curse";
    public const string TintPulse_Confusion = "TintPulse_Confusion";
    public const string Tint_Frozen = "Tint_Frozen";
    public const string Tint_Sleep = "Tint_Sleep";

    const string Grounded = "Grounded";

    static readonly Look White = new() { Glow = new Vector3(0.75f) };
    static readonly Look Red = Washed(0xff5040);
    static readonly Look Gold = Washed(0xffd83d);
    static readonly Look Purple = Washed(0xb04dff);
    static readonly Look Dark = new() { Tint = Color.Hex(0x4a3a78), Saturation = 0.5f };
    static readonly Look Fainted = new() { Tint = Color.Hex(0xb4aecb), Saturation = 0.15f };

    /// <param name="figureHeight">In world units: about 1 in battle and 0.2 in the overworld. Every move is in proportion to it.</param>
    public static StateAnimator Animator(float figureHeight = 1) => new(
        Layer(LayerName.BaseLayer, Floating(figureHeight)),
        Layer(LayerName.Position, Moves(figureHeight)),
        Layer(LayerName.Rotation, Turns()),
        Layer(LayerName.Size, Sizes()),
        Layer(LayerName.Color, Flashes()),
        Layer(LayerName.IdleColor, LastingTints()),
        Layer(LayerName.Transparancy, [.. Fades(), .. Flights(figureHeight)]));

    static AnimatorLayer Layer(LayerName layer, AnimatorState[] states) => new(GetLayerNameString(layer), states);

    static AnimatorState[] Floating(float height) =>
    [
        new(Float, 2.4f, t => new Look { Offset = new Vector2(0, height * 0.07f * Swell(t)) })
        {
            Loops = true, BlendTime = 0.2f, LeftByFlag = nameof(Parameter.StopFloating), Next = Grounded,
        },
        AnimatorState.Rest(Grounded) with { BlendTime = 0.2f },
    ];

    static AnimatorState[] Moves(float height)
    {
        return
        [
            Move(MoveHop, 0.5f, t => new(0, 0.3f * Arc(t))),
            Move(MoveLeap, 0.8f, t => new(0.3f * Swell(t), 0.7f * Arc(t))),
            Move(MovePounce, 1, Pounce),
            Move(MoveLunge, 0.5f, t => new(0.5f * Strike(t), 0)),
            Move(MoveCharge, 0.8f, t => new(1.4f * Strike(t), 0)),
            Move(MoveRecoil, 0.4f, t => new(-0.22f * Snap(t), 0)),
            Move(MoveSidestep, 0.6f, t => new(0.3f * Wiggle(t, 2), 0)),
            Move(MoveShiver, 0.6f, t => new(0.035f * Wiggle(t, 9), 0)),
        ];

        AnimatorState Move(string name, float length, Func<float, Vector2> path) => new(name, length, t => new Look { Offset = path(t) * height });
    }

    static AnimatorState[] Turns() =>
    [
        new(RotateRear, 0.6f, t => new Look { Rotation = 22 * Swell(t) }),
        new(RotateBuck, 0.45f, t => new Look { Rotation = -20 * Snap(t) }),
        new(RotateWobble, 1, t => new Look { Rotation = 10 * Wiggle(t, 3) }),
    ];

    static AnimatorState[] Sizes() =>
    [
        Towards(SizeGrow, 0.8f, new Look { Scale = new Vector2(1.3f) }, Swell),
        Towards(SizeShrink, 0.8f, new Look { Scale = new Vector2(0.65f) }, Swell),
        Towards(SizeSquash, 0.5f, new Look { Scale = new Vector2(1.2f, 0.65f) }, Snap),
        Towards(SizeSpin, 0.7f, new Look { Scale = new Vector2(-1, 1) }, t => Swell(t * 2)),
    ];

    // These pass, and leave a malady's tint on the layer above as it was.
    static AnimatorState[] Flashes() =>
    [
        new(Flash_Damage, 0.45f, t => Look.Lerp(Look.Plain, t < 0.25f ? White : Red, (1 - t) * (t % 0.25f < 0.17f ? 1 : 0.3f))),
        KnockOut(Flash_KOFinal, 2, flashes: 5),
        Towards(Flash_White, 0.5f, White, Snap),
        Towards(Flash_Red, 0.7f, Red, Snap),
        Towards(Flash_Gold, 0.7f, Gold, Snap),
        Towards(Flash_Green, 0.7f, Washed(0x58e07a), Snap),
        Towards(Flash_Blue, 0.7f, Washed(0x4da6ff), Snap),
        Towards(Flash_Purple, 0.7f, Purple, Snap),
        Fade(Flicker, 0.6f, t => t < 1 && t % 0.25f < 0.15f ? 0.15f : 1),
        Towards(Flash_Dark, 0.9f, Dark, Swell),
    ];

    // These last until the tint-off state takes their layer. That state has no length, so that it can be asked for again at once.
    static AnimatorState[] LastingTints() =>
    [
        AnimatorState.Rest(TintOFF) with { BlendTime = 0.1f },
        KnockOut(Flash_KO, 1.2f, flashes: 3),
        KnockOut(Flash_KO_Hover, 1.8f, flashes: 4),
        Pulse(TintPulse_White, 1, White),
        Pulse(TintPulse_Poison, 1.8f, Purple),
        Pulse(TintPulse_Burn, 1.4f, Red),
        Pulse(TintPulse_Stun, 0.9f, Gold),
        Pulse(TintPulse_Curse, 2.2f, Dark),
        Pulse(TintPulse_Confusion, 1.8f, Washed(0xff7ad0)),
        Towards(Tint_Frozen, 0.4f, Washed(0x7fd8ff) with { Saturation = 0.25f }, t => t),
        Towards(Tint_Sleep, 0.8f, new Look { Tint = Color.Hex(0xc4c4f0), Saturation = 0.75f }, t => t),
    ];

    static AnimatorState[] Fades() =>
    [
        Fade(FadeIN, 0.25f, t => t),
        Fade(FadeIN_Slow, 1, t => t),
        Fade(Blink_Flash, 0.5f, t => t >= 1 || t % 0.25f >= 0.125f ? 1 : 0),
        Fade(FadeOUT, 0.25f, t => 1 - t),
        Fade(FadeOUT_Slow, 1, t => 1 - t),
        Fade(Blink_Out, 0.5f, t => t >= 1 || t % 0.25f >= 0.125f ? 0 : 1),
    ];

    // Beside the fades, where no jolt or float can bring a pony back down before its time.
    static AnimatorState[] Flights(float height)
    {
        return [new(MoveSoar, 0.4f, t => Aloft(t * t)), new(MoveDescend, 0.25f, t => Aloft(1 - t))];

        Look Aloft(float share) => new() { Offset = new Vector2(0, height * 3 * share) };
    }

    static AnimatorState Towards(string name, float length, Look peak, Func<float, float> amount) =>
        new(name, length, t => Look.Lerp(Look.Plain, peak, amount(t)));

    static AnimatorState Pulse(string name, float length, Look peak) =>
        Towards(name, length, peak, t => 0.15f + 0.65f * Swell(t)) with { Loops = true, BlendTime = 0.2f };

    static AnimatorState KnockOut(string name, float length, int flashes) => new(name, length, t =>
        Look.Lerp(Look.Plain, Fainted, t).And(Look.Lerp(Look.Plain, White, Swell(t * flashes) * (1 - t))));

    static AnimatorState Fade(string name, float length, Func<float, float> alpha) =>
        new(name, length, t => new Look { Tint = Color.White.WithAlpha(alpha(t)) });

    /// <summary>A colour that shows on dark and light coats alike: part multiplied, part added.</summary>
    static Look Washed(uint rgb)
    {
        Color color = Color.Hex(rgb);
        return new Look { Tint = Color.Lerp(Color.White, color, 0.75f), Glow = new Vector3(color.R, color.G, color.B) * 0.35f, Saturation = 0.5f };
    }

    /// <summary>Softly from 0 to 1 and back.</summary>
    static float Swell(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    /// <summary>A jump's height.</summary>
    static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Quickly to 1, slowly back.</summary>
    static float Snap(float t) => t < 0.2f ? Ease.OutQuad.Apply(t / 0.2f) : 1 - Ease.InOutQuad.Apply((t - 0.2f) / 0.8f);

    /// <summary>A step back, a dash to 1, and home again.</summary>
    static float Strike(float t) => t < 0.45f ? Ease.InBack.Apply(t / 0.45f) : 1 - Ease.InOutQuad.Apply((t - 0.45f) / 0.55f);

    /// <summary>A high leap on to the foe's back, and a hop home.</summary>
    static Vector2 Pounce(float t)
    {
        const float Landing = 0.55f;
        float along = t < Landing ? t / Landing : (1 - t) / (1 - Landing);
        return new Vector2(1.75f, 0.3f) * along + new Vector2(0, (t < Landing ? 0.6f : 0.25f) * Arc(along));
    }

    static float Wiggle(float t, int swings) => MathF.Sin(t * swings * MathF.Tau) * Arc(t);
}
