using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Monkey;

/// <summary>
/// A player who does anything at all: taps and holds keys, clicks what is on screen and types nonsense. A state that
/// nothing changes for <see cref="StallSeconds"/> of such play is a stall.
/// </summary>
public sealed class Monkey(Driver driver, int seed)
{
    public const float StallSeconds = 180;

    const float CheckEvery = 1;
    const string Letters = "abcdefghijklmnopqrstuvwxyz ABCXYZ-'0123456789";

    static readonly Key[] Taps = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Z, Key.X, Key.Enter, Key.Space, Key.Q, Key.E, Key.Tab, Key.Backspace, Key.Escape];
    static readonly Key[] Walks = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D];

    readonly Random chance = new(seed);
    int lastLook;
    float unchangedSince;
    float nextCheck;

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public HashSet<string> ScenesSeen { get; } = [];
    public HashSet<string> ViewsSeen { get; } = [];

    /// <summary>Plays until that much game time has passed; reports progress each <paramref name="reportEvery"/> seconds.</summary>
    public void Play(float seconds, float reportEvery, Action<float> report)
    {
        float played = 0;
        float nextReport = reportEvery;
        (unchangedSince, nextCheck) = (Clock.RealTime, Clock.RealTime);
        while (played < seconds)
        {
            float before = Clock.RealTime;
            Act();
            Actions++;
            driver.Frames(chance.Next(1, 20));
            if (App.QuitRequested) Restart();
            // A fresh start sets the clock back to nought.
            played += Clock.RealTime >= before ? Clock.RealTime - before : Clock.RealTime;
            Watch();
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
        unchangedSince = Clock.RealTime;
    }

    /// <summary>Remembers what has been seen, and fails when nothing has changed for too long.</summary>
    void Watch()
    {
        if (Clock.RealTime < nextCheck) return;
        nextCheck = Clock.RealTime + CheckEvery;
        int look = Look();
        if (look != lastLook)
        {
            (lastLook, unchangedSince) = (look, Clock.RealTime);
            return;
        }
        if (Clock.RealTime - unchangedSince > StallSeconds)
            throw driver.Failure($"Stalled: nothing changed in {StallSeconds} s of random input");
    }

    /// <summary>What a player could tell apart: the scenes, the open screens, the controls, the focus, the words and where the tamer stands.</summary>
    int Look()
    {
        var look = new HashCode();
        foreach (Scene scene in SceneLoader.Loaded)
        {
            look.Add(scene.Name);
            ScenesSeen.Add(scene.Name);
        }
        foreach (View view in SceneLoader.FindAll<View>())
        {
            if (!view.IsOpen) continue;
            look.Add(view.Node.Name);
            ViewsSeen.Add(view.Node.Name);
        }
        foreach (Control control in CanvasProbe.ReachableControls()) look.Add(control.Node.Name);
        look.Add(UiEvents.Shared.FocusedControl?.Node.Name);
        foreach (string text in driver.Texts()) look.Add(text);
        if (WorldSceneManager.shared?.Act_Player is { } walker) look.Add(Vector3.Round(walker.GetPosition() * 10));
        if (BattleManager.shared is { } battle) look.Add(battle.turn);
        return look.ToHashCode();
    }

    T Pick<T>(T[] choices) => choices[chance.Next(choices.Length)];

    string Nonsense() => new([.. Enumerable.Range(0, chance.Next(1, 12)).Select(_ => Letters[chance.Next(Letters.Length)])]);
}
