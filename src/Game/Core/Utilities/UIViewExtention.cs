/*
 * Coroutines that start showing or hiding a view when first advanced, then yield until the view
 * reports that it has finished.
 */
namespace PonyTamer.Game.Core.Utilities;

public static class UIViewExtention
{
    public static IEnumerator PlayShowAndWait(this View view)
    {
        view.Show();
        while (!view.IsShown) yield return null;
    }

    public static IEnumerator PlayHideAndWait(this View view)
    {
        view.Hide();
        while (!view.IsHidden) yield return null;
    }
}
