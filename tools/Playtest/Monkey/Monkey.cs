using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Monkey;

/// <summary>
/// A player who does anything at all: taps and holds keys, clicks what is on screen and types nonsense. A state that
/// nothing changes for <see cref="StallWatch.StallSeconds"/> of such play is a stall.
/// </summary>
public sealed class Monkey(Driver driver, int seed)
{
    const string Letters = "abcdefghijklmnopqrstuvwxyz ABCXYZ-'0123456789";

    static readonly Key[] Taps = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Z, Key.X, Key.Enter, Key.Space, Key.Q, Key.E, Key.Tab, Key.Backspace, Key.Escape];
    static readonly Key[] Walks = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D];

    readonly Random chance = new(seed);
    readonly StallWatch watch = new(driver, "random input");

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public HashSet<string> ScenesSeen => watch.ScenesSeen;
    public HashSet<string> ViewsSeen => watch.ViewsSeen;

    /// <summary>Plays until that much game time has passed; reports progress each <paramref name="reportEvery"/> seconds.</summary>
    public void Play(float seconds, float reportEvery, Action<float> report)
    {
        float played = 0;
        float nextReport = reportEvery;
        watch.Restart();
        while (played < seconds)
        {
            float before = Clock.RealTime;
            Act();
            Actions++;
            driver.Frames(chance.Next(1, 20));
            if (App.QuitRequested) Restart();
            // A fresh start sets the clock back to nought.
            played += Clock.RealTime >= before ? Clock.RealTime - before : Clock.RealTime;
            watch.Check();
            if (played < nextReport) continue;
            report(played);
            nextReport += reportEvery;
        }
    }

    void Act()
    {
        int roll = chance.Next(100);
        if (roll < 40) ClickSomething();
        else if (roll < 70) driver.Press(Pick(Taps));
        else if (roll < 85) driver.Hold(Pick(Walks), 0.2f + 1.3f * chance.NextSingle());
        else if (roll < 90) driver.Click(new Vector2(chance.NextSingle() * 2160, chance.NextSingle() * 1215));
        else if (roll < 95) driver.Type(Nonsense());
        else if (roll < 98) driver.Seconds(0.5f + 2.5f * chance.NextSingle());
        else driver.Hold(Key.Escape, 2.5f * chance.NextSingle());
    }

    void ClickSomething()
    {
        List<(Control Control, Vector2 Place)> offered = [.. driver.Clickables()];
        if (offered.Count == 0)
        {
            driver.Press(Key.Z);
            return;
        }
        driver.Click(offered[chance.Next(offered.Count)].Place);
    }

    // Leaving the game is something a player may do; they come back to the title with their saves.
    void Restart()
    {
        Restarts++;
        driver.StartGame().UntilSettled();
        watch.Restart();
    }

    T Pick<T>(T[] choices) => choices[chance.Next(choices.Length)];

    string Nonsense() => new([.. Enumerable.Range(0, chance.Next(1, 12)).Select(_ => Letters[chance.Next(Letters.Length)])]);
}
