namespace PonyTamer.Engine.Time;

/// <summary>One property on its way to a value. It runs in scaled time and eases out unless told otherwise, and dies with its target.</summary>
public sealed class Tween : IWaitable
{
    public const int Forever = -1;

    readonly float duration;
    readonly Action<float> apply;
    Ease ease = Ease.OutQuad;
    bool inRealTime;
    int legs = 1;
    float elapsed;
    Action? completed;
    bool hasArrived;

    Tween(IDestructible target, string property, float duration, Action<float> apply) =>
        (Target, Property, this.duration, this.apply) = (target, property, duration, apply);

    /// <summary>It has arrived or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }

    internal IDestructible Target { get; }
    internal string Property { get; }

    /// <summary>
    /// Calls <paramref name="apply"/> each frame with the eased progress, last with exactly 1. It replaces the tween
    /// that runs on the same property of the same target; a duration of 0 arrives at once.
    /// </summary>
    public static Tween Start(IDestructible target, string property, float duration, Action<float> apply)
    {
        Tweens.Find(target, property)?.Kill();
        var tween = new Tween(target, property, duration, apply);
        if (duration <= 0) tween.Complete();
        else Tweens.Add(tween);
        return tween;
    }

    public static Tween Value(IDestructible target, string property, float from, float to, float duration, Action<float> set) =>
        Start(target, property, duration, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(IDestructible target, string property, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Start(target, property, duration, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(IDestructible target, string property, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        Start(target, property, duration, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(IDestructible target, string property, Color from, Color to, float duration, Action<Color> set) =>
        Start(target, property, duration, t => set(Color.Lerp(from, to, t)));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        inRealTime = real;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Runs there and back; each way counts as one leg.</summary>
    public Tween BackAndForth(int legCount = Forever)
    {
        legs = legCount;
        return this;
    }

    /// <summary>Calls the action on arrival, at once if it has arrived, and never if it is killed.</summary>
    public Tween Then(Action action)
    {
        if (hasArrived) action();
        else completed += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsDone) return;
        IsDone = true;
        if (Target.IsDestroyed) return;
        hasArrived = true;
        apply(legs % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Advance()
    {
        if (Target.IsDestroyed) Kill();
        float delta = inRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsDone || IsPaused || delta == 0) return;
        elapsed += delta;
        if (legs == Forever) elapsed %= duration * 2;
        if (legs != Forever && elapsed >= duration * legs - 0.00002f) Complete();
        else if (elapsed >= 0) apply(ease.Apply(Maths.PingPong(elapsed / duration, 1)));
    }
}
