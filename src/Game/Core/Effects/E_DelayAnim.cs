namespace PonyTamer.Game.Core.Effects;

/// <summary>Carries an authored delay and offers a wait. It shows nothing itself.</summary>
public sealed class E_DelayAnim : Component
{
    public float delayBySeconds { get; set; } = 0.1f;

    public bool hideUntilReady { get; set; } = true;

    [Kept]
    public Routine Wait(float sec, string str) => StartRoutine(WaitTime(sec, str));

    public IEnumerator WaitTime(float sec, string str)
    {
        yield return Engine.Time.Wait.Seconds(sec);
    }
}
