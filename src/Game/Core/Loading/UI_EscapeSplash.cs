namespace PonyTamer.Game.Core.Loading;

/// <summary>Tells the player what holding Escape is about to do, and what going back to the title throws away.</summary>
public sealed class UI_EscapeSplash : Component
{
    const double SecondsAMinute = 60;

    public required TavikText MessageTextRef { get; init; }

    /// <summary>What is lost: nothing is saved on the way out.</summary>
    public required TavikText LossTextRef { get; init; }

    public string ReturnToTitleScreenMessage { get; init; } = "Back to Title Screen";
    public string QuitGameMessage { get; init; } = "Closing Game";

    protected override void OnEnabled()
    {
        bool onTitle = GameManager.shared.CurrentScene == Scenes.TitleScene;
        MessageTextRef.Text = onTitle ? QuitGameMessage : ReturnToTitleScreenMessage;
        string loss = onTitle ? "" : WhatIsLost();
        LossTextRef.Text = loss;
        LossTextRef.Node.Active = loss != "";
    }

    /// <summary>The play since the slot's last save, or the match under way.</summary>
    public static string WhatIsLost()
    {
        Scenes scene = GameManager.shared.CurrentScene;
        bool inAdventure = scene is Scenes.AdventureScene or Scenes.IntroductionScene || (scene == Scenes.BattleScene && Globals.battleAdventureCache is not null);
        if (!inAdventure) return scene == Scenes.BattleScene ? "This match will be lost." : "";
        if (SaveManager.GetFileMetaData(SaveManager.CurrentSelectedFile) is not { } saved) return "This adventure has not been saved yet: all of it will be lost.";
        int minutes = (int)Math.Floor(Math.Max(0, SaveManager.GetTotalPlayTime() - saved.PlayTime) / SecondsAMinute);
        return minutes switch
        {
            0 => "Less than a minute of play since your last save will be lost.",
            1 => "1 minute of play since your last save will be lost.",
            _ => $"{minutes} minutes of play since your last save will be lost.",
        };
    }
}
