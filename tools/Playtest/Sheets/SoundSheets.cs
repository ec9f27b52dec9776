/*
 * Renders the game's clips to 16-bit WAV files and measures each one. Write drives the work: it
 * takes the clips that reflection finds in the sound namespace, then the cries of the roster, and
 * sends each group to its own folder. Each clip is rendered once, and the same samples go to
 * WriteWav and into the level sums. The table is written last, so a clip that throws leaves no new
 * table.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Art.Sound.Synthesis;
using PonyTamer.Content.Catalogue.Species;

namespace PonyTamer.Playtest.Sheets;

/// <summary>Writes every tune and sound as a WAV file, and a table of their lengths and levels.</summary>
public static class SoundSheets
{
    /// <summary>Found by looking through the sound classes, so that a new sound cannot be forgotten.</summary>
    public static IEnumerable<SoundClip> AllClips() => typeof(Music).Assembly.GetExportedTypes()
        .Where(type => type.Namespace == typeof(Music).Namespace)
        .SelectMany(type => type.GetFields().Where(field => field.IsStatic).Select(field => field.GetValue(null))
            .Concat(type.GetProperties().Where(property => property.GetMethod is { IsStatic: true }).Select(property => property.GetValue(null))))
        .SelectMany(IEnumerable<SoundClip> (member) => member switch
        {
            SoundClip clip => [clip],
            Tune tune => [tune.Intro, tune.Loop],
            ClassSounds sounds => [sounds.Cast, sounds.Impact],
            _ => [],
        });

    /// <summary>The call, knock-out and Ultra cry of every species, as the catalogue gives them.</summary>
    public static IEnumerable<SoundClip> AllCries() => Roster.All()
        .SelectMany(pony => new[] { pony.DefaultAudio, pony.KOAudio, pony.UltraAudio }).OfType<SoundClip>();

    public static void Write(string folder)
    {
        string sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        string cries = Directory.CreateDirectory(Path.Combine(sounds, "cries")).FullName;
        List<string> levels = ["name\tseconds\tpeak\trms"];
        // The clip's name becomes the file's name, so within one folder a later clip of the same
        // name replaces the earlier file, though both keep a row in the table.
        foreach ((SoundClip clip, string place) in AllClips().Select(clip => (clip, sounds)).Concat(AllCries().Select(clip => (clip, cries))))
        {
            float[] samples = clip.Render();
            WriteWav(Path.Combine(place, $"{clip.Name}.wav"), samples);
            // Samples 0.6 and -0.8 give a peak of 0.80 and an rms of 0.707, the root of (0.36 +
            // 0.64) / 2. Max and Average throw on an empty array, so a clip must render at least
            // one sample.
            levels.Add($"{clip.Name}\t{clip.Length:F2}\t{samples.Max(MathF.Abs):F2}\t{Math.Sqrt(samples.Average(s => s * s)):F3}");
        }
        File.WriteAllLines(Path.Combine(sounds, "levels.tsv"), levels);
    }

    static void WriteWav(string file, float[] samples)
    {
        const short Pcm = 1;
        const short BytesPerFrame = SoundClip.Channels * sizeof(short);
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data header, then two per sample. 1000 samples give 2036.
        wav.Write(36 + samples.Length * sizeof(short));
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        // The casts to short choose the two-byte overload of Write; a four-byte value here would
        // shift every later field of the header.
        wav.Write((short)SoundClip.Channels);
        wav.Write(SoundClip.SampleRate);
        wav.Write(SoundClip.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(samples.Length * sizeof(short));
        // Expects samples from -1 to 1: 1 becomes 32767, and 0.5 becomes 16383, as the cast drops
        // the fraction.
        foreach (float sample in samples) wav.Write((short)(sample * short.MaxValue));
    }
}
