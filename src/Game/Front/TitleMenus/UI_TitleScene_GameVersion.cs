namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>Writes the game's version after the text on its node.</summary>
public sealed class UI_TitleScene_GameVersion : Component
{
    protected override void OnStarted() => Node.Require<TavikText>().Text += App.Version;
}
