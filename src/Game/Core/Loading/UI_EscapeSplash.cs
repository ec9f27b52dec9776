namespace PonyTamer.Game.Core.Loading;

/// <summary>Tells the player what holding Escape is about to do, and what going back to the title throws away.</summary>
public sealed class UI_EscapeSplash : Component, IFrame
{
    const double SecondsAMinute = 60;

    public const string OptionsGoBack = "All options but the volumes go back to how they were then.";

    public required TavikText MessageTextRef { get; init; }

    /// <summary>What is lost: nothing is saved on the way out.</summary>
    public required TavikText LossTextRef { get; init; }

    /// <summary>Fills as the key is held, and is full as the hold does what the heading says.</summary>
    public required Image HoldFillRef { get; init; }

    public string ReturnToTitleScreenMessage { get; init; } = "Back to Title Screen";
    public string QuitGameMessage { get; init; } = "Closing Game";

    protected override void OnEnabled()
    {
        bool onTitle = GameManager.shared.CurrentScene == Scenes.TitleScene;
        MessageTextRef.Text = onTitle ? QuitGameMessage : ReturnToTitleScreenMessage;
        string loss = onTitle ? "" : WhatIsLost();
        LossTextRef.Text = loss;
        LossTextRef.Node.Active = loss != "";
        OnFrame();
    }

    public void OnFrame() => HoldFillRef.FillAmount = GameManager.shared.GetEscapeHeldShare();

    /// <summary>The play since the slot's last save, or the match under way.</summary>
    public static string WhatIsLost()
    {
        Scenes scene = GameManager.shared.CurrentScene;
        bool inAdventure = scene is Scenes.AdventureScene or Scenes.IntroductionScene || (scene == Scenes.BattleScene && Globals.battleAdventureCache is not null);
        if (!inAdventure) return scene == Scenes.BattleScene ? "This match will be lost." : "";
        if (SaveManager.GetFileMetaData(SaveManager.CurrentSelectedFile) is not { } saved) return "This adventure has not been saved yet: all of it will be lost.";
        int minutes = (int)Math.Floor(Math.Max(0, SaveManager.GetTotalPlayTime() - saved.PlayTime) / SecondsAMinute);
        string played = minutes switch
        {
            0 => "Less than a minute",
            1 => "1 minute",
            _ => $"{minutes} minutes",
        };
        // The slot's card counts the kinds caught, so a new pony caught since the save is named with what goes: it leaves the
        // pool. The options are kept with the slot, so they go back with it too, every one of them, and the notice says so when
        // one of them has changed since; the volumes belong to the game.
        int caught = Globals.player1.GetPoniesCaughtCount() - saved.PoniesCaughtCount;
        string ponies = caught switch
        {
            <= 0 => "",
            1 => " and 1 new pony",
            _ => $" and {caught} new ponies",
        };
        string options = OptionsInPlay() is { } now && SaveManager.OptionsDifferFromSave(now) ? $"\n{OptionsGoBack}" : "";
        return $"{played} of play{ponies} since your last save will be lost.{options}";
    }

    // A battle carries the adventure's options with it, and none can be changed there.
    static UIp_Obj_GeneralSettings.GeneralSettingsSaveData? OptionsInPlay() =>
        WorldSceneManager.shared?.SaveData.GeneralSettingsSaveData ?? Globals.battleAdventureCache?.GeneralSettings;
}
