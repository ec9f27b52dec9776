namespace PonyTamer.Game.Battle.View.Hud;

// The line of commentary, and the big words that cross the screen.
public sealed partial class UI_BattleHUD
{
    static readonly Wait AfterConfirming = Wait.Seconds(0.5f);

    public required Node BannerObject, p1_Obj_ContinueButton, p1_Obj_BannerContinueMarker;
    public required TavikText txt_Banner;
    public required Image txt_image;
    public required UIp_Obj_BigWords obj_BigWords;

    public bool waitingOnUserResponse { get; private set; }

    /// <summary>The commands were offered while a line waited, and come when it has been answered.</summary>
    bool commandsAwaitLine;

    /// <summary>The moves were up when a line that has been answered put them away, and come back with the line now waiting.</summary>
    bool movesAwaitLine;

    // When the last line was answered: a press since then came while words went on by themselves.
    float lineAnswered = float.NegativeInfinity;

    /// <param name="waitTime">How long to linger afterwards, given whether the line had to be confirmed.</param>
    public IEnumerator SetBannerText(BattleText? battleText, Battle_PlayerData playerData, Func<bool, float>? waitTime = null)
    {
        txt_image.Color = Color.White;
        if (DataManager.shared.GetBattleText(battleText) is not { } row) yield break;
        SetBannerText(GetBattleTextString(row, playerData));

        // A line that needs no answer also lets go of one that is still waiting.
        waitingOnUserResponse = row.ShouldConfirm;
        if (row.ShouldConfirm) yield return WaitForContinue();
        if (waitTime is not null) yield return Wait.Seconds(waitTime(row.ShouldConfirm));
    }

    /// <summary>One of several lines, at random.</summary>
    public IEnumerator SetBannerText(IReadOnlyList<BattleText> battleTexts, Battle_PlayerData playerData) =>
        SetBannerText(battleTexts[Rng.Range(0, battleTexts.Count)], playerData);

    public void SetBannerText(string? bannerText) => txt_Banner.Text = bannerText ?? "";

    /// <summary>The emblem goes with it, since it stands on the banner.</summary>
    public void HideBattleBanner()
    {
        txt_image.Color = Color.Clear;
        obj_Logo.Active = false;
        txt_Banner.Text = "";
    }

    public string GetBattleTextString(BattleText_Data? battleTextData, Battle_PlayerData playerData) =>
        battleTextData is not null && Player1BattleData is { } one && Player2BattleData is { } two
            ? BattleTextKeys.Fill(battleTextData, playerData, one, two)
            : "";

    public void ContinueClicked()
    {
        waitingOnUserResponse = false;
        lineAnswered = Clock.RealTime;
        LevelUp.UserResponded();
    }

    public void PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType animationType)
    {
        obj_BigWords.Node.Active = true;
        obj_BigWords.DisplayUI(animationType);
    }

    IEnumerator WaitForContinue()
    {
        (bool hadMoves, bool hadCommands) = (p1_Obj_Moveset.Active || movesAwaitLine, p1_Obj_ActionSelect.Active || commandsAwaitLine);
        HideBottomPanel();
        obj_Logo.Active = false;
        p1_Obj_ContinueButton.Active = true;
        // It may come up after words and pictures that went on by themselves, such as a gem's throw: a press at their beat was
        // meant for them, and must not turn this line before it is read. Straight after a line that was answered, the next
        // press at the reader's beat is meant for this one.
        if (TavikInputManager.Shared.HasPressedActSince(lineAnswered)) TavikInputManager.Shared.RestActIfPressingOn();
        while (waitingOnUserResponse)
        {
            // The sign that the line waits comes only once Z would answer it: shown through the rest, it promised a press that did nothing.
            p1_Obj_BannerContinueMarker.Active = !TavikInputManager.Shared.IsActResting;
            yield return null;
        }
        yield return AfterConfirming;

        // Another line may have begun to wait meanwhile: it keeps the button, and what this one put away comes back only once
        // that one is answered, or the commands would stand ready beside a line that still takes the next Z.
        if (waitingOnUserResponse)
        {
            (movesAwaitLine, commandsAwaitLine) = (movesAwaitLine || hadMoves, commandsAwaitLine || hadCommands);
            yield break;
        }
        p1_Obj_ContinueButton.Active = p1_Obj_BannerContinueMarker.Active = false;
        hadMoves |= movesAwaitLine;
        SetMovesetActive(hadMoves);
        hadCommands |= commandsAwaitLine;
        commandsAwaitLine = movesAwaitLine = false;
        p1_Obj_ActionSelect.Active = hadCommands;
        // The press that answered the line, and the beat it belongs to, must not go on to choose a command or a move.
        if (hadMoves || hadCommands) RestChoiceWhilePagingOn();
        obj_Logo.Active = true;
    }
}
