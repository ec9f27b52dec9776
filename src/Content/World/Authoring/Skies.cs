/*
 * Builds looping particle weather: each field is a factory that hands its look and motion to
 * Drifting, which makes a new node per call, and MapBuilder.Weather stores the chosen factory in
 * the map's record.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.Templates;

namespace PonyTamer.Content.World.Authoring;

/// <summary>A map's weather. It drifts over the screen, so it is measured in canvas units.</summary>
public static class Skies
{
    /// <summary>
    /// The nonzero spin turns off FacesMotion, so petals tumble at -140 to 140 whatever their
    /// heading.
    /// </summary>
    public static readonly Template Petals = () =>
        Drifting(ParticleSprites.Confetti, 0xffb8d8, rate: 3, heading: 215, speed: 130, size: 26, spin: 140);

    /// <summary>
    /// The short life offsets the high rate: 70 x 0.5 keeps about 35 streaks alive, each aligned
    /// with its fall.
    /// </summary>
    public static readonly Template Drizzle = () =>
        Drifting(ParticleSprites.Streak, 0xcfe6ff, rate: 70, heading: 255, speed: 1300, size: 56, life: 0.5f);

    /// <summary>
    /// The full range of headings sends each glow its own way.
    /// </summary>
    public static readonly Template Fireflies = () =>
        Drifting(ParticleSprites.Glow, 0xeaff8a, rate: 6, heading: (0, 360), speed: 35, size: 34);

    /// <summary>Low banks of mist that roll slowly across the water.</summary>
    public static readonly Template Mist = () =>
        Drifting(ParticleSprites.Glow, 0xeef6f0, rate: 1.2f, heading: (172, 188), speed: 28, size: 520, life: 14, alpha: 0.3f);

    public static readonly Template Bubbles = () =>
        Drifting(ParticleSprites.Ring, 0xdff6ff, rate: 6, heading: 90, speed: 110, size: 28);

    /// <summary>
    /// Speed and size are centres of a spread, so a speed of 130 gives 91 to 169.
    /// </summary>
    static Node Drifting(Sprite sprite, uint color, float rate, Spread heading, float speed, float size, float spin = 0, float life = 5, float alpha = 0.8f) =>
        new Node("Weather").With(new ParticleEmitter
        {
            Sprite = sprite,
            StartColor = Color.Hex(color, alpha),
            Loops = true,
            Rate = rate,
            HeadStart = life,
            Area = new(DrawList.Width + 200, DrawList.Height + 200),
            Lifetime = life,
            Direction = heading,
            Speed = (speed * 0.7f, speed * 1.3f),
            Size = (size * 0.6f, size * 1.2f),
            Spin = (-spin, spin),
            FacesMotion = spin == 0,
            ColorOverLife = EffectNodes.FadeInAndOut,
        });
}
