/*
 * Builds short clips out of tones, noise and notes, which Layer.Mix records onto one tape. A clip
 * lasts until its latest layer ends. Mix then scales the sum to the given peak, so Soft weighs a
 * layer against the others in its clip and does not make the clip quieter. Clips are named after
 * their fields, so renaming a field renames its clip.
 */
using static PonyTamer.Art.Sound.Synthesis.Instrument;
using static PonyTamer.Art.Sound.Synthesis.Layer;
using static PonyTamer.Art.Sound.Synthesis.Wave;

namespace PonyTamer.Art.Sound;

/// <summary>Menus and dialogue boxes.</summary>
public static class UiSounds
{
    const float Faint = 0.35f;
    /// <summary>
    /// Tape.Finish rounds peaks off after scaling, so 0.75 comes out near 0.75 / 1.25 = 0.6, while
    /// 0.35 stays near 0.33.
    /// </summary>
    const float Clear = 0.75f;

    public static readonly SoundClip Move = Mix(nameof(Move), Faint, Tone(Round, 880, 990, 0.05f));
    /// <summary>
    /// Two steps of 0.05 seconds plus the marimba's release of 0.15 make 0.25 seconds.
    /// </summary>
    public static readonly SoundClip Select = Mix(nameof(Select), Clear, Notes(Marimba, "E5 B5", 0.05f));
    public static readonly SoundClip Confirm = Mix(nameof(Confirm), Clear, Notes(Harp, "G5 B5 D6 G6", 0.045f));
    public static readonly SoundClip Back = Mix(nameof(Back), Clear, Notes(Marimba, "A5 D5", 0.05f));
    /// <summary>
    /// Tones of 0.1 seconds start 0.11 apart, which leaves a gap of 0.01 between the two.
    /// </summary>
    public static readonly SoundClip Denied = Mix(nameof(Denied), Clear, Tone(Hollow, 200, 180, 0.1f).Times(2, 0.11f));
    public static readonly SoundClip Open = Mix(nameof(Open), Clear, Tone(Sine, 420, 900, 0.14f, swell: 0.3f), Noise(900, 3000, 0.12f, 0.5f).Soft(0.3f));
    public static readonly SoundClip Close = Mix(nameof(Close), Clear, Tone(Sine, 800, 380, 0.14f, swell: 0.2f), Noise(2600, 800, 0.12f, 0.3f).Soft(0.3f));
    public static readonly SoundClip Slide = Mix(nameof(Slide), Faint, Noise(700, 3200, 0.2f, swell: 0.5f));
    public static readonly SoundClip Tick = Mix(nameof(Tick), Faint, Tone(Sine, 1500, 1300, 0.03f));
    /// <summary>
    /// The notes wait 0.04 seconds, until the noise has ended.
    /// </summary>
    public static readonly SoundClip Equip = Mix(nameof(Equip), Clear, Noise(2500, 1800, 0.04f), Notes(Pluck, "D5 A5", 0.05f).At(0.04f));
    /// <summary>
    /// The bursts share the notes' step of 0.05 seconds, so they fall on the first three of the
    /// four.
    /// </summary>
    public static readonly SoundClip Coins = Mix(nameof(Coins), Clear, Notes(Bell, "G6 E6 A6 C7", 0.05f), Noise(6000, 6000, 0.03f).Times(3, 0.05f).Soft(0.4f));
    public static readonly SoundClip Saved = Mix(nameof(Saved), Clear, Notes(Bell, "C5 G5 E5 C6", 0.09f));
    public static readonly SoundClip Notice = Mix(nameof(Notice), Clear, Notes(Bell, "A5 E6", 0.1f));
    /// <summary>
    /// Five harp notes of 0.06 seconds take 0.3, so the bell enters as the run ends, over the
    /// harp's release.
    /// </summary>
    public static readonly SoundClip Unlock = Mix(nameof(Unlock), Clear, Notes(Harp, "D5 F#5 A5 D6 F#6", 0.06f), Notes(Bell, "A6", 0.2f).At(0.3f));
    /// <summary>
    /// Grows for 0.8 of its 0.7 seconds, so it is loudest at 0.56 and then drops away quickly.
    /// </summary>
    public static readonly SoundClip BarFill = Mix(nameof(BarFill), Faint, Tone(Round, 400, 1200, 0.7f, warble: 0.06f, warbleHertz: 24, swell: 0.8f));
    public static readonly SoundClip BarFull = Mix(nameof(BarFull), Clear, Notes(Bell, "E6 G#6 B6", 0.06f));

    public static readonly SoundClip OpenBox = Mix(nameof(OpenBox), Faint, Tone(Round, 500, 760, 0.09f));
    public static readonly SoundClip CloseBox = Mix(nameof(CloseBox), Faint, Tone(Round, 700, 440, 0.09f));
    public static readonly SoundClip PageDone = Mix(nameof(PageDone), Faint, Notes(Marimba, "C6", 0.04f));
    public static readonly SoundClip FinalPageDone = Mix(nameof(FinalPageDone), Faint, Notes(Marimba, "C6 G5", 0.06f));
    public static readonly SoundClip NextPage = Mix(nameof(NextPage), Faint, Noise(1800, 3600, 0.07f, swell: 0.3f), Tone(Sine, 660, 780, 0.06f));
    public static readonly SoundClip ChoiceAppear = Mix(nameof(ChoiceAppear), Clear, Notes(Marimba, "G5 A5 D6", 0.05f));
}
