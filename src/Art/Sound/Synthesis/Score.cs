namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>Some bars of music: a band, a chord or two a bar, and the melody over them.</summary>
public sealed record Passage(Band Band, string Chords, string Melody)
{
    public int Bars => Notation.Bars(Chords).Length;

    public Passage By(Band other) => this with { Band = other };
}

/// <summary>An opening, played once, and the loop that it runs into.</summary>
public sealed record Tune(SoundClip Intro, SoundClip Loop);

/// <summary>Turns passages into clips at one tempo, in beats a minute.</summary>
public sealed record Score(string Name, float Tempo, int BeatsPerBar = 4)
{
    float BarLength => BeatsPerBar * 60 / Tempo;

    public Tune Tune(Passage intro, params Passage[] loop) => new(Record($"{Name}_Intro", false, 0, [intro]), Record($"{Name}_Loop", true, 0, loop));

    public SoundClip Loop(params Passage[] passages) => Record(Name, true, 0, passages);

    /// <param name="silence">Seconds after the last bar, in which the notes ring out.</param>
    public SoundClip Once(float silence, params Passage[] passages) => Record(Name, false, silence, passages);

    SoundClip Record(string name, bool loops, float silence, Passage[] passages)
    {
        if (passages.FirstOrDefault(passage => Notation.Bars(passage.Melody).Length != passage.Bars) is { } uneven)
            throw new ArgumentException($"{name}: the melody over {uneven.Chords} has another number of bars.");
        return new(name, passages.Sum(passage => passage.Bars) * BarLength + silence, samples =>
        {
            var tape = new Tape(samples, loops);
            int bar = 0;
            foreach (Passage passage in passages)
            {
                passage.Band.Play(tape, bar * BarLength, BarLength, passage.Chords, passage.Melody);
                bar += passage.Bars;
            }
            tape.Echo(delay: 0.75f * 60 / Tempo, amount: 0.2f);
            tape.Finish();
        });
    }
}
