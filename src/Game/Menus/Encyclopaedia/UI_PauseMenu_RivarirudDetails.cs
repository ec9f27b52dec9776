namespace PonyTamer.Game.Menus.Encyclopaedia;

// TODO: the encyclopaedia's details screen; this is only what the battle calls.
public sealed class UI_PauseMenu_RivarirudDetails : Component
{
    public enum Page { Seen, Caught, Alpha, Chroma, Radiance }

    public void ShowPonyDataWithCompletion(Pony_Data ponyData, Page showPage, Action? onCompletion) { }

    public IEnumerator ShowRadiance(Pony_Data ponyData, int startRadiance, int endRadiance, Page showPage, bool unlockPotential, Action<int> onLevelUp)
    {
        yield break;
    }
}
