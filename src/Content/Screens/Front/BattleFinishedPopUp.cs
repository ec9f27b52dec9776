/*
 * Builds the pop-up of choices shown on leaving a battle: eight buttons in a column inside a
 * modal, and the UI_PopUp_BattleFinished component that answers them. Build makes the nodes, hands
 * them to the component, then wires each click to its own handler, and presses and releases to two
 * shared handlers that are told which label to act on.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>The choices on leaving a battle.</summary>
static class BattleFinishedPopUp
{
    static readonly TextGradient Lettering = new(Palette.White, Palette.Paper);

    public static UI_PopUp_BattleFinished Build()
    {
        // The choices stop at their ends, as every menu's do: Down past Cancel does not come round to Run.
        Node buttons = Column(gap: 16,
            Option("Rematch", Palette.Flame, out Button rematch),
            Option("Team Select", Palette.Blue, out Button teamSelect),
            Option("Battle Rules", Palette.Violet, out Button rules),
            Option("Main Menu", Palette.Teal, out Button mainMenu),
            Option("Run", Palette.Flame, out Button run),
            Option("Retry", Palette.Confirm, out Button retry),
            Option("Retreat", Palette.Danger, out Button retreat),
            Option("Cancel", Palette.Neutral, out Button cancel)).LinkedDown(wraps: false).FaintWhileActRests();
        Node popUp = Modal("BattleFinished", 820, Title("").Tall(96).As(out TavikText title), buttons).As("Panel", out Image panel);
        panel.Node.Padded(64, 40).Gap(24);

        // LeftBy makes the Cancel key press the Cancel button. Rematch's label can serve for
        // ColorGradientText because Option gives each label the same gradient.
        var finished = popUp.LeftBy(cancel).Add(new UI_PopUp_BattleFinished
        {
            playerText = title, buttonsParent = buttons, contentTransform = panel.Node, ColorGradientText = rematch.Node.Part<TavikText>(),
            rematchButton = rematch.Node, teamSelectButton = teamSelect.Node, battleRulesButton = rules.Node, mainMenuButton = mainMenu.Node,
            runButton = run.Node, cancelButton = cancel.Node, retryButton = retry.Node, retreatButton = retreat.Node,
        });
        rematch.Clicked += finished.OnRematch;
        teamSelect.Clicked += finished.OnTeamSelect;
        rules.Clicked += finished.OnBattleRules;
        mainMenu.Clicked += finished.OnMainMenu;
        run.Clicked += finished.OnRun;
        retry.Clicked += finished.OnRetry;
        retreat.Clicked += finished.OnRetreat;
        cancel.Clicked += finished.OnCancel;
        // Inactive buttons are searched too, so a choice that is hidden when the pop-up is built
        // still gets its press and release handlers.
        foreach (Button button in buttons.FindAll<Button>(includeInactive: true))
        {
            // Declared inside the loop, so each pair of handlers keeps its own button's label.
            TavikText text = button.Node.Part<TavikText>();
            button.Pressed += () => finished.OnButtonDown(text);
            button.Released += () => finished.OnButtonUp(text);
        }
        return finished;
    }

    static Node Option(string text, Color color, out Button button) => HexButton(text, color).Sized(600, 112).As(out button)
        .Set<TavikText>(label => (label.BorderWidth, label.ShowShadows, label.Gradient) = (0, true, Lettering));
}
