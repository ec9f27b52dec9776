using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

public static partial class GameParts
{
    /// <summary>The <see cref="Obj_CaptureBox"/>, in the middle of its parent. It is closed until a gem is thrown.</summary>
    public static Node CaptureBox()
    {
        const float Width = 860, Height = 640;
        Node diamond = Icon(null, 400).Named("Diamond").As(out Image gem);
        Node holder = new Node("Gem").Sized(400).With(diamond);
        Node stage = new Node("Stage").Sized(Width, Height).With(
            Icon(Skin.Glow, 620).Tinted(Palette.Violet.WithAlpha(0.8f)),
            Picture(Skin.HexRing, 540 * HexAspect, 540).Tinted(Palette.Slate),
            Effect("Wave", 640, out ClipPlayer wave),
            holder,
            Effect("Burst", 440, out ClipPlayer burst),
            Effect("Twinkle", 440, out ClipPlayer twinkle),
            Box(Skin.Pill, Color.Clear).Sized(600, 100).PinBottom(44).As(out Image banner)
                .With(Label("Link Confirmed!", TypeSize.Heading).Heavy().As(out TavikText confirmed)));
        // The cover is the box's own panel, so that the box opens and closes as a panel rather than as a bare white card, and
        // it holds the thrown gem where the diamond will be, so that the box opens on the gem rather than empty.
        Node box = Box(Skin.Panel, Color.White).Named("CaptureBox").Sized(Width, Height).Clipped()
            .With(stage, Box(Skin.Panel, Color.White).As(out Image cover).With(Icon(null, 400).Named("Thrown").As(out Image thrown)));
        return box.With(new Obj_CaptureBox
        {
            CaptureBoxTransform = box, AspectRatio = Width / Height, WhiteCoverImage = cover, CoverGemImage = thrown,
            DiamondParentTransform = holder, DiamondTransform = diamond, DiamondImage = gem, DiamondShrinkPercent = 0.82f,
            CatchWaveSpriteAnim = wave, GemSpriteAnim = burst, TwinkleSpriteAnim = twinkle,
            LinkConfirmedImage = banner, LinkConfirmedText = confirmed, CatchWaveAudioSource = box.Add(new SoundSource()),
            CatchWaveTransitionSound = BattleSounds.GemWave, CaughtSound = BattleSounds.GemSeal, FailedSound = BattleSounds.GemShatter,
            // The gem is plain to see from the moment the box opens, or the box reads as an empty panel until it breaks.
            transitionThresholds = [0.25f, 0.5f, 0.75f], transitionAlphaValues = [0.7f, 0.8f, 0.9f, 1], ShakeConfiguration = new() { strength = 22, vibrato = 14 },
            CatchWaveA = CaptureEffects.WaveA, CatchWaveB = CaptureEffects.WaveB, CatchWaveC = CaptureEffects.WaveC,
            CatchWaveD = CaptureEffects.WaveCaught, GemTwinkle = CaptureEffects.Twinkle,
            CaughtGemFlash = CaptureEffects.Flash, FailedGemBreak = CaptureEffects.Shatter,
        });

        static Node Effect(string name, float size, out ClipPlayer player) => Icon(null, size).Named(name).With(player = new ClipPlayer());
    }
}
