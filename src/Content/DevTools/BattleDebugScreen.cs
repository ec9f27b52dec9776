using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.DevTools.Debug;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.DevTools;

/// <summary>The battle's developer panel: either side's forced move, the log over the battle, and the log as a report.</summary>
public static class BattleDebugScreen
{
    const float PanelWidth = 900, LogWidth = 760;

    public static UI_DebugMenuBattle Build(BattleManager battle)
    {
        Node log = Box(Sprite.Solid, Palette.Veil).Named("Log").Wide(LogWidth).FillHeight(160).PinLeft(40)
            .With(Paragraph("", TypeSize.Small).AlignLeft().AlignTop().Cover(24).As(out TavikText logText));
        Node panel = Overlay("BattleDebugMenu", Panel(
            Heading("Battle Debug"),
            Toggle("Show the log").As(out Toggle logging),
            Forced("P1", out DropDown p1, out Button forceP1),
            Forced("P2", out DropDown p2, out Button forceP2),
            TextButton("Send the battle log").Named("Send the battle log").As(out Button send)).Wide(PanelWidth).PinTopRight(40, 160));
        Node opener = TextButton("Battle debug", Palette.Slate).Named("Battle debug").Wide(340).PinTop(16).As(out Button open);

        Node root = Canvas("BattleDebug", CanvasOrder.PopUps, log, panel, opener);
        var logger = root.Add(new Logger { Image = log, Text = logText });
        var menu = root.Add(new UI_DebugMenuBattle
        {
            toggle_Logging = logging, dropdown_P1_ForceMove = p1, dropdown_P2_ForceMove = p2, logger = logger, battleManager = battle,
        });

        View view = panel.Part<View>();
        view.Showing += menu.View_Show;
        open.Clicked += () =>
        {
            if (view.IsOpen) view.Hide();
            else view.Show();
        };
        logging.Changed += menu.Logging_ToggleChanged;
        forceP1.Clicked += () => menu.P1_ForceMove(p1.ChosenText);
        forceP2.Clicked += () => menu.P2_ForceMove(p2.ChosenText);
        send.Clicked += () => menu.EmailFiles();
        return menu;
    }

    static Node Forced(string side, out DropDown moves, out Button force) => Row(
        Label($"{side} move").AlignLeft().Wide(200),
        DropDown(UI_DebugMenuBattle.MoveOptions()).Named($"{side} forced move").Wide(420).As(out moves),
        TextButton("Force").Named($"Force {side}").Wide(200).As(out force)).AlignLeft();
}
