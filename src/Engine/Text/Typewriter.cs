namespace PonyTamer.Engine.Text;

/// <summary>Reveals a text letter by letter in real time, resting at punctuation. It reads the clock, so nothing needs to step it.</summary>
public sealed class Typewriter
{
    // How many steps a letter takes to fade in.
    const float StepsToArrive = 4;

    const int SentenceRest = 5;
    const int ClauseRest = 2;

    readonly TextBlock block;

    // For each letter, the step at which it shows.
    readonly List<int> steps = [];
    bool started;
    double since;
    double stepsBefore;

    internal Typewriter(TextBlock block) => this.block = block;

    /// <summary>While on, every new text is revealed instead of shown at once.</summary>
    public bool IsOn { get; set; }

    /// <summary>Letters fade and rise into place.</summary>
    public bool FadesIn { get; set; }

    /// <summary>0 shows a text at once. A change keeps what is already shown.</summary>
    public float SecondsPerLetter
    {
        get;
        set
        {
            started = IsReading && value > 0;
            if (started) Mark(Progress);
            field = value;
        }
    } = 1 / 40f;

    /// <summary>True from the very frame a text is set until its last letter has had its turn.</summary>
    public bool IsReading => started && Progress < steps[^1] + 1;

    /// <summary>Until the last letter has come all the way in, the text looks different each frame.</summary>
    internal bool IsMoving => started && Progress < steps[^1] + (FadesIn ? StepsToArrive : 1);

    public int LettersShown
    {
        get
        {
            if (!IsReading) return block.Letters.Count;
            int index = steps.BinarySearch((int)Progress);
            return index >= 0 ? index + 1 : ~index;
        }
    }

    double Progress => stepsBefore + (Clock.ExactRealTime - since) / SecondsPerLetter;

    /// <summary>Starts the present text over.</summary>
    public void Restart()
    {
        started = IsOn && SecondsPerLetter > 0 && block.Letters.Count > 0;
        block.Restyled?.Invoke();
        if (!started) return;
        Mark(0);
        steps.Clear();
        List<Letter> letters = block.Letters;
        for (int i = 0, step = 0; i < letters.Count; i++, step++)
        {
            if (i > 0 && (letters[i].IsSpace || letters[i].IsBreak)) step += RestAfter(letters[i - 1]);
            steps.Add(step);
        }
    }

    public void Skip()
    {
        started = false;
        block.Restyled?.Invoke();
    }

    /// <summary>How far a letter has come into view, 0 to 1.</summary>
    internal float Arrival(int index)
    {
        return started && FadesIn ? Maths.Clamp01((float)(Progress - steps[index]) / StepsToArrive) : 1;
    }

    void Mark(double progress)
    {
        stepsBefore = progress;
        since = Clock.ExactRealTime;
    }

    static int RestAfter(Letter letter) => letter.Rune.Value switch
    {
        '.' or '!' or '?' or '…' => SentenceRest,
        ',' or ';' or ':' => ClauseRest,
        _ => 0,
    };
}
