using static PonyTamer.Art.Sound.Synthesis.Layer;

namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>An instrument and the figure that it plays in every bar, written in chord tones; "135" sounds three at once.</summary>
public sealed record Figure(Instrument Instrument, string Pattern, float Volume);

/// <summary>Who plays a passage, and how they accompany the melody.</summary>
/// <param name="Drums">A pattern of k (kick), s (snare), h (hat), t (tom), w (wood block) and c (cymbal), repeated throughout.</param>
public sealed record Band(Instrument Lead, Figure Bass, string Drums, params Figure[] Harmony)
{
    const float LeadVolume = 0.2f;
    const int LowestBass = 36;
    const int LowestHarmony = 53;

    static readonly Dictionary<char, Layer[]> Kit = new()
    {
        ['k'] = [Tone(Wave.Sine, 150, 40, 0.16f).Soft(0.36f)],
        ['s'] = [Noise(3200, 2000, 0.15f).Soft(0.26f), Tone(Wave.Sine, 220, 160, 0.08f).Soft(0.15f)],
        ['h'] = [Noise(7000, 7000, 0.04f).Soft(0.08f)],
        ['t'] = [Tone(Wave.Round, 170, 85, 0.22f).Soft(0.24f)],
        ['w'] = [Tone(Wave.Sine, 900, 780, 0.04f).Soft(0.1f)],
        ['c'] = [Noise(7000, 5000, 0.9f).Soft(0.11f)],
    };

    /// <summary>An instrument that doubles the melody an octave higher.</summary>
    public Instrument? Descant { get; init; }

    public void Play(Tape tape, float start, float barLength, string chords, string melody)
    {
        List<Notation.Mark> changes = Notation.Read(chords);
        int bars = Notation.Bars(chords).Length;
        foreach (Notation.Mark note in Notation.Read(melody))
        {
            Sound(Lead, note, Notation.Pitch(note.Word), LeadVolume, 0);
            if (Descant is not null) Sound(Descant, note, Notation.Pitch(note.Word) + 12, LeadVolume / 4, 0.4f);
        }
        Accompany(Bass, LowestBass, 0);
        foreach ((int seat, Figure figure) in Harmony.Index()) Accompany(figure, LowestHarmony, seat % 2 == 0 ? -0.45f : 0.45f);
        foreach (Notation.Mark hit in Repeated(Drums, bars))
        {
            foreach (Layer layer in hit.Word.SelectMany(drum => Kit[drum])) layer.Record(tape, start + hit.Start * barLength, layer.Volume);
        }

        void Accompany(Figure figure, int lowest, float pan)
        {
            foreach (Notation.Mark step in Repeated(figure.Pattern, bars))
            {
                string chord = changes.FindLast(change => change.Start <= step.Start + 0.001f).Word;
                foreach (char tone in step.Word) Sound(figure.Instrument, step, Notation.ChordTone(chord, tone - '0', lowest), figure.Volume, pan);
            }
        }

        void Sound(Instrument instrument, Notation.Mark mark, int pitch, float volume, float pan) =>
            instrument.Play(tape, start + mark.Start * barLength, mark.Length * barLength * 0.92f, pitch, volume, pan);
    }

    static IEnumerable<Notation.Mark> Repeated(string pattern, int bars) =>
        Notation.Read(string.Join('|', Enumerable.Repeat(pattern, bars))).Where(mark => mark.Start < bars);
}
