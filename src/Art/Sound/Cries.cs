/*
 * Derives three clips for a species from dice seeded with its name. The constructor rolls the
 * traits first and Voice then turns them into layers, so the fields must be set before Voice is
 * called.
 */
using PonyTamer.Art.Sound.Synthesis;

namespace PonyTamer.Art.Sound;

/// <summary>A species' voice: a few chirps and a whinny. The name picks the tune, so no two are alike and none ever changes.</summary>
public sealed class Cries
{
    const float Peak = 0.55f;

    static readonly Wave[] Throats = [Wave.Round, Wave.Hollow, Wave.Reedy, Wave.Bright, Wave.Glassy];

    readonly Wave throat;
    readonly float[] chirps;
    readonly float pitch, pace, fall, shake, shakeHertz, breath;

    /// <param name="bulk">From 0, a foal, to 1, the largest: bigger ponies are deeper and slower.</param>
    public Cries(string species, float bulk)
    {
        // For "Ab" the seed is (17 * 31 + 65) * 31 + 98 = 18450. The rolls below must keep their
        // order and number: one more in between would change the later traits of every species.
        var dice = new Random(species.Aggregate(17, (seed, letter) => seed * 31 + letter));
        throat = Throats[dice.Next(Throats.Length)];
        chirps = [.. Enumerable.Range(0, dice.Next(1, 4)).Select(_ => Between(0.7f, 1.4f))];
        pitch = float.Lerp(950, 330, bulk) * Between(0.85f, 1.18f);
        pace = float.Lerp(0.075f, 0.12f, bulk) * Between(0.85f, 1.2f);
        (fall, shake, shakeHertz, breath) = (Between(0.55f, 1.1f), Between(0.04f, 0.13f), Between(10, 22), Between(0.05f, 0.35f));

        Call = Layer.Mix($"{species}_Call", Peak, Voice(1, 1, fall));
        KnockOut = Layer.Mix($"{species}_KnockOut", Peak, Voice(0.85f, 1.5f, 0.4f));
        // Two voices keep the same pace, so their chirps coincide, with the upper one half as high
        // again.
        Ultra = Layer.Mix($"{species}_Ultra", Peak * 1.3f, [.. Voice(0.5f, 1.5f, fall), .. Voice(0.75f, 1.5f, fall * 1.3f)]);

        float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
    }

    public SoundClip Call { get; }
    public SoundClip KnockOut { get; }
    public SoundClip Ultra { get; }

    Layer[] Voice(float height, float slowness, float slide)
    {
        (float hertz, float step) = (pitch * height, pace * slowness);
        // Chirps start one step apart and last 1.2 steps, so they overlap. With three chirps and a
        // step of 0.1, whinny and breath both start at 0.3 and end at 0.9 and 0.8.
        return
        [
            .. chirps.Select((chirp, i) => Layer.Tone(throat, hertz * chirp * 0.8f, hertz * chirp * 1.2f, step * 1.2f, swell: 0.3f).At(i * step)),
            Layer.Tone(throat, hertz * 1.3f, hertz * slide, step * 6, shake, shakeHertz, swell: 0.15f).At(chirps.Length * step),
            Layer.Noise(hertz * 3, hertz * 2, step * 5, swell: 0.2f, shakeHertz).At(chirps.Length * step).Soft(breath),
        ];
    }
}
