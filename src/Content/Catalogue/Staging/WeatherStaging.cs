/*
 * Gives a weather its look and sound, and the way it starts and stops. Dress stores a factory in
 * the weather's data, and the node tree is built by Air when that factory is called. Air joins the
 * particles, the sound and a tint that fades in under one node.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>What fills the air in each weather.</summary>
static class WeatherStaging
{
    /// <summary>
    /// Shared by the tint's fade and the second entry of ApplyWeatherConfigurations, so the
    /// particles settle just as the tint reaches full strength.
    /// </summary>
    const float FadeInTime = 0.8f;

    static readonly Vector2 Sky = new(6, 4.2f);

    public static void Dress(Weather_Data weather)
    {
        // Weather.None has to leave here, because the switch below sends any value it does not
        // name to the smog arm.
        if (weather.WeatherEnum == Weather.None) return;
        weather.WeatherEffect = () => weather.WeatherEnum switch
        {
            Weather.Sunshine => Air(WeatherLooks.Sunshine, BattleSounds.Sunshine, rate: 1.2f, size: 2.8f, lifetime: 4, new(Sky.X, 0.6f)),
            Weather.Sandstorm => Air(WeatherLooks.Sandstorm, BattleSounds.Wind, rate: 70, size: 0.55f, lifetime: 0.7f, Sky),
            Weather.Hail => Air(WeatherLooks.Hail, BattleSounds.Wind, rate: 90, size: 0.2f, lifetime: 0.7f, Sky),
            Weather.Rain => Air(WeatherLooks.Rain, BattleSounds.Rain, rate: 300, size: 0.26f, lifetime: 0.4f, Sky),
            Weather.Oblivion => Air(WeatherLooks.Oblivion, BattleSounds.Thunder, rate: 14, size: 0.2f, lifetime: 2.5f, Sky),
            _ => Air(WeatherLooks.Smog, BattleSounds.Wind, rate: 3, size: 1, lifetime: 3.5f, Sky, StageOrder.BehindPony),
        };

        // It blows in quickly and settles; at the end it hurries away.
        weather.ApplyWeatherConfigurations = [new(0, 2.5f, looping: true), new(FadeInTime, 1, looping: true)];
        weather.RemoveWeatherConfigurations = [new(0, 4, looping: false), new(0.6f, 4, looping: false)];
    }

    static Node Air(WeatherLook look, SoundClip sound, float rate, float size, float lifetime, Vector2 area, int order = StageOrder.Weather)
    {
        var fadeIn = new AnimatorState("FadeIn", FadeInTime, t => new Look { Tint = Color.White.WithAlpha(t) });
        // Drift sets both heading and pace: a drift of (3, -4) has length 5, so it gives about -53
        // degrees and speeds from 4 to 6.
        var particles = new ParticleEmitter
        {
            Sprite = look.Particle,
            Loops = true,
            Rate = rate,
            Area = area,
            Lifetime = lifetime,
            Direction = float.RadiansToDegrees(MathF.Atan2(look.Drift.Y, look.Drift.X)),
            Speed = (look.Drift.Length() * 0.8f, look.Drift.Length() * 1.2f),
            Size = (size * 0.7f, size * 1.2f),
            ColorOverLife = FadeInAndOut,
        };
        return Emitting(particles, order).With(new SoundOnEnable(sound)).With(new Node("Wash").With(
            new WorldSprite(look.Tint, StageOrder.WeatherTint),
            new StateAnimator(new AnimatorLayer("Wash", [fadeIn]) { Default = fadeIn.Name })));
    }
}
