namespace PonyTamer.Game.Core.Timing;

/// <summary>Building blocks for timed routines. They run in scaled time unless their name says otherwise.</summary>
public static class CoroutineUtility
{
    const float RouletteDuration = 0.5f;

    static readonly Dictionary<float, Wait> WaitForSecondsCache = [];
    static readonly bool signedUp = EngineState.Holds(typeof(CoroutineUtility), ClearCache);

    /// <summary>For fixed durations only: every distinct value is kept.</summary>
    public static Wait GetWaitForSeconds(float seconds)
    {
        if (!WaitForSecondsCache.TryGetValue(seconds, out Wait? wait)) WaitForSecondsCache[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    public static void ClearCache() => WaitForSecondsCache.Clear();

    public static IEnumerator WaitForCoroutines(params IReadOnlyList<Routine> coroutines)
    {
        for (int i = 0; i < coroutines.Count; i++) yield return coroutines[i];
    }

    [Kept]
    public static IEnumerator WaitForCoroutines(int numberOfCoroutines, Func<int, Routine> enumeratorGenerator) =>
        WaitForCoroutines(Enumerable.Range(0, numberOfCoroutines), enumeratorGenerator);

    /// <summary>Starts a routine for every element, then waits for them all.</summary>
    public static IEnumerator WaitForCoroutines<T>(IEnumerable<T> array, Func<T, Routine> enumeratorGenerator)
    {
        yield return WaitForCoroutines([.. array.Select(enumeratorGenerator)]);
    }

    /// <summary>Ends on a press of a direction, Act, Cancel, Menu or Escape, whatever action is named.</summary>
    public static IEnumerator WaitForAction(TavikInputManager.InputAction action)
    {
        bool pressedButton = false;
        var watcher = new CoroutineInputWatcher(_ => pressedButton = true);
        try
        {
            while (!pressedButton) yield return null;
        }
        finally
        {
            // Also when the scene closes mid-wait: the watcher would swallow all input for good.
            TavikInputManager.Shared.ResignFirstResponder(watcher);
        }
    }

    public static IEnumerator RouletteNumbers(int start, int end, Action<int> update) =>
        Lerp(RouletteDuration, t => update(Between(start, end, t)));

    /// <summary>Cycles the hue, and stops at the end of the cycle in which <paramref name="updatedColor"/> last said false.</summary>
    public static IEnumerator PlayRouletteColors(float saturartion, float value, float duration, Func<Color, bool> updatedColor)
    {
        bool keepGoing = true;
        // A cycle of no length could never end; callers pass their authored, positive durations.
        while (keepGoing && duration > 0)
        {
            for (float start = Clock.Time; Clock.Time < start + duration;)
            {
                keepGoing = updatedColor(Color.FromHsv((Clock.Time - start) / duration, saturartion, value));
                yield return null;
            }
        }
    }

    /// <summary>Reports the elapsed fraction each frame, from 0, and last exactly 1.</summary>
    public static IEnumerator Lerp(float duration, Action<float>? action) => Progress(static () => Clock.Time, duration, action);

    public static IEnumerator LerpRealTime(float duration, Action<float>? action) => Progress(static () => Clock.RealTime, duration, action);

    public static IEnumerator LerpColor(float duration, Color startColor, Color endColor, Action<Color> action) =>
        Lerp(duration, t => action(Color.Lerp(startColor, endColor, t)));

    public static IEnumerator LerpColorRealTime(float duration, Color startColor, Color endColor, Action<Color> action) =>
        LerpRealTime(duration, t => action(Color.Lerp(startColor, endColor, t)));

    public static IEnumerator LerpFloat(float startValue, float endValue, float duration, Action<float>? action)
    {
        action?.Invoke(startValue);
        yield return Lerp(duration, t => action?.Invoke(Maths.Lerp(startValue, endValue, t)));
    }

    public static IEnumerator LerpInt(int startValue, int endValue, float duration, Action<int>? action)
    {
        action?.Invoke(startValue);
        yield return Lerp(duration, t => action?.Invoke(Between(startValue, endValue, t)));
    }

    static int Between(int start, int end, float t) => t >= 1 ? end : (int)(t * (end - start) + start);

    static IEnumerator Progress(Func<float> now, float duration, Action<float>? action)
    {
        for (float start = now(); now() < start + duration;)
        {
            action?.Invoke((now() - start) / duration);
            yield return null;
        }
        action?.Invoke(1);
    }
}
