/*
 * Describes screen transitions as data and turns each half into the form that gets played. A
 * TransitionEffect pairs two halves under a key, and a half can name other transitions by their
 * keys. ToHalf picks the look through GetTransitionType and copies the timing, colour and shape
 * beside it. Plays has to be asked separately, because the look alone cannot say that a half has
 * no effect.
 */
namespace PonyTamer.Game.Core.Settings;

public sealed partial class GlobalSettings
{
    /// <summary>A keyed transition: how the screen is covered, what the overlay shows meanwhile, and how it is uncovered.</summary>
    public sealed class TransitionEffect
    {
        public string key = "Default";
        public UI_Loading.LoadingStyleEnum LoadingStyle = UI_Loading.LoadingStyleEnum.LoadingText;
        public Sprite? LogoIcon;
        public required TransitionEffectData ExitEffect, EnterEffect;
    }

    /// <summary>One half of a transition.</summary>
    public sealed record TransitionEffectData
    {
        public enum TransitionEfectEnum { None, Fade, Circle, Shutters, Wipe, Blinds, Texture, LetterBox }

        public TransitionEfectEnum EffectType = TransitionEfectEnum.Fade;
        public float Duration = 0.5f, Delay;
        public bool flipX, flipY;
        public Ease EaseType = Ease.OutQuad;
        public Color BackgroundColor = Color.Black;
        public TransitionSide Side;
        public TransitionDirection Direction;
        public int Blinds = 16;
        public Sprite? Texture;
        public float TextureSmoothing = 0.2f;

        /// <summary>Other transitions, played in full before this half.</summary>
        public List<string> EffectTransitionKeys = [];

        /// <summary>
        /// The one member here that tells None apart: GetTransitionType answers Fade for it, so ask
        /// this before using the half.
        /// </summary>
        public bool Plays => EffectType != TransitionEfectEnum.None;

        /// <summary>
        /// Fade, None and LetterBox all end in the last arm, as would an effect added to the enum
        /// without an arm of its own.
        /// </summary>
        public TransitionLook GetTransitionType() => EffectType switch
        {
            TransitionEfectEnum.Circle => TransitionLook.Circle,
            TransitionEfectEnum.Shutters => TransitionLook.Shutters,
            TransitionEfectEnum.Wipe => TransitionLook.Wipe,
            TransitionEfectEnum.Blinds => TransitionLook.Blinds,
            TransitionEfectEnum.Texture => TransitionLook.Texture,
            _ => TransitionLook.Fade,
        };

        /// <summary>
        /// Copies the values as they are now, whatever the look: a Fade still carries its 16
        /// blinds. EffectTransitionKeys is not handed over, so whoever plays those transitions
        /// first must read them from this object.
        /// </summary>
        public TransitionHalf ToHalf() => new(GetTransitionType())
        {
            Duration = Duration, Delay = Delay, Ease = EaseType, Color = BackgroundColor, Side = Side, Direction = Direction,
            Blinds = Blinds, Texture = Texture, TextureSmoothing = TextureSmoothing,
        };
    }
}
