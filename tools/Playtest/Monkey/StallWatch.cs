namespace PonyTamer.Playtest.Monkey;

/// <summary>
/// Fails when, for <see cref="StallSeconds"/> of game time, nothing has changed that a player could tell apart: the scenes,
/// the open screens, the controls within reach, the focus, the words on screen, where the tamer stands and the battle's turn.
/// </summary>
public sealed class StallWatch(Driver driver, string doing)
{
    public const float StallSeconds = 180;

    const float CheckEvery = 1;

    int lastLook;
    float unchangedSince = Clock.RealTime, nextCheck = Clock.RealTime;

    public HashSet<string> ScenesSeen { get; } = [];
    public HashSet<string> ViewsSeen { get; } = [];

    /// <summary>After a fresh start, whose clock begins again at nought.</summary>
    public void Restart() => (unchangedSince, nextCheck) = (Clock.RealTime, Clock.RealTime);

    /// <summary>Looks, at most once a second, and throws once nothing has changed for too long.</summary>
    public void Check()
    {
        if (Clock.RealTime < nextCheck) return;
        nextCheck = Clock.RealTime + CheckEvery;
        int look = Look();
        if (look != lastLook)
        {
            (lastLook, unchangedSince) = (look, Clock.RealTime);
            return;
        }
        if (Clock.RealTime - unchangedSince <= StallSeconds) return;
        string controls = string.Join(", ", CanvasProbe.ReachableControls().Select(control => control.Node.Name));
        throw driver.Failure($"Stalled: nothing changed in {StallSeconds} s of {doing}\ncontrols: {controls}\nwords: {string.Join(" | ", driver.Texts().Take(12))}");
    }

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
}
