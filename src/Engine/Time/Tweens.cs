/*
 * Keeps the running tweens and moves each on once per Advance. Killing or completing a tween only
 * marks it done; it stays listed until the sweep that ends the pass, so indexes hold while
 * callbacks start or kill tweens.
 */
namespace PonyTamer.Engine.Time;

/// <summary>The running tweens.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];
    static readonly bool signedUp = EngineState.Holds(typeof(Tweens), Reset);

    public static void KillTweens(this IDestructible target)
    {
        foreach (Tween tween in running)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    /// <summary>The tween that runs on a property, if one does.</summary>
    public static Tween? Find(IDestructible target, string property)
    {
        foreach (Tween tween in running)
        {
            // Done tweens may still be listed, so they are passed over here.
            if (tween.Target == target && !tween.IsDone && tween.Property == property) return tween;
        }
        return null;
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Advance()
    {
        // The count is taken first: tweens added by callbacks wait for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again next frame; the rest still advance.
                running[i].Kill();
                Log.Exception(exception, $"Tween of {running[i].Property}, {running[i].Target}");
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => running.Clear();
}
