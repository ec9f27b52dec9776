namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>One strand of an effect or a drum: a sliding tone, a rush of noise or a run of notes.</summary>
public sealed record Layer(float Length, Action<Tape, float, float> Record)
{
    public float Start { get; init; }
    public float Volume { get; init; } = 1;
    public float End => Start + Length;

    /// <summary>A tone that slides between two pitches, in hertz, as it dies away.</summary>
    /// <param name="warble">How far the pitch trembles, as a share of it.</param>
    /// <param name="swell">The share of the length over which it grows.</param>
    public static Layer Tone(Wave wave, float from, float to, float length, float warble = 0, float warbleHertz = 12, float swell = 0) =>
        new(length, (tape, start, volume) =>
        {
            (int first, int total) = (Tape.Frames(start), Tape.Frames(length));
            float phase = 0, tremble = 0, hertz = from, slide = MathF.Pow(to / from, 1f / total);
            for (int i = 0; i < total; i++)
            {
                hertz *= slide;
                tremble = Wave.Advance(tremble, warbleHertz);
                phase = Wave.Advance(phase, hertz * (1 + warble * Wave.Sine.At(tremble)));
                tape.Add(first + i, wave.At(phase) * Envelope(i, total, swell) * volume);
            }
        });

    /// <summary>Noise through a band that slides between two pitches, in hertz.</summary>
    /// <param name="flutterHertz">Chops it this often a second; 0 leaves it smooth.</param>
    public static Layer Noise(float from, float to, float length, float swell = 0, float flutterHertz = 0) =>
        new(length, (tape, start, volume) =>
        {
            (int first, int total) = (Tape.Frames(start), Tape.Frames(length));
            uint seed = (uint)first * 2654435761 + 1;
            float low = 0, band = 0, flutter = 0.25f, hertz = from, slide = MathF.Pow(to / from, 1f / total);
            for (int i = 0; i < total; i++)
            {
                seed = seed * 1664525 + 1013904223;
                hertz *= slide;
                float width = MathF.Min(1, MathF.Tau * hertz / SoundClip.SampleRate);
                low += width * band;
                band += width * ((int)seed / (float)int.MaxValue - low - band);
                flutter = Wave.Advance(flutter, flutterHertz);
                float level = (0.6f + 0.4f * Wave.Sine.At(flutter)) / MathF.Sqrt(width);
                tape.Add(first + i, band * level * Envelope(i, total, swell) * volume);
            }
        });

    /// <summary>Notes as in a score, one every <paramref name="step"/> seconds.</summary>
    public static Layer Notes(Instrument instrument, string notes, float step)
    {
        float length = Notation.Words(notes).Length * step;
        return new(length + instrument.Release, (tape, start, volume) =>
        {
            foreach (Notation.Mark note in Notation.Read(notes))
                instrument.Play(tape, start + note.Start * length, note.Length * length, Notation.Pitch(note.Word), volume);
        });
    }

    /// <summary>A sound of these layers, at a peak from 0 to 1.</summary>
    public static SoundClip Mix(string name, float peak, params Layer[] layers) => new(name, layers.Max(layer => layer.End), samples =>
    {
        var tape = new Tape(samples, loops: false);
        foreach (Layer layer in layers) layer.Record(tape, layer.Start, layer.Volume);
        tape.Normalize(peak);
        tape.Finish();
    });

    public Layer At(float start) => this with { Start = start };

    public Layer Soft(float volume) => this with { Volume = volume };

    /// <summary>Plays it again and again, <paramref name="gap"/> seconds apart.</summary>
    public Layer Times(int count, float gap) => new(Length + gap * (count - 1), (tape, start, volume) =>
    {
        for (int i = 0; i < count; i++) Record(tape, start + gap * i, volume);
    })
    { Start = Start, Volume = Volume };

    static float Envelope(int frame, int total, float swell)
    {
        float rise = MathF.Max(total * swell, 100);
        if (frame < rise) return frame / rise;
        float left = (total - frame) / (total - rise);
        return left * left;
    }
}
