namespace PonyTamer.Game.Core.Loading;

/// <summary>The two halves of a transition as routines to wait on. Before the transition is live they end at once.</summary>
public static class ScreenTransitionExtensions
{
    public static IEnumerator TavikTransitionExit(this ScreenTransition transition) => IfReady(transition, transition.PlayExit());

    public static IEnumerator TavikTransitionEnter(this ScreenTransition transition) => IfReady(transition, transition.PlayEnter());

    static IEnumerator IfReady(ScreenTransition transition, IEnumerator half)
    {
        if (transition.IsLive) yield return half;
        else Log.Warning("GameManager::PlayTransition The screen transition is not ready yet.");
    }
}
