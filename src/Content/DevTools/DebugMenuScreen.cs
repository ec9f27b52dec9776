/*
 * Builds the developer's menu as one scrolling page and wires it to UI_DebugMenu, which carries
 * out most of the actions. The menu object comes first because the buttons take its methods as
 * handlers; the page is then built, and the resulting controls are stored in the menu's fields.
 * Only after that is the view's Showing event connected, so View_Show finds the fields filled.
 * Data checks go to a DataQuery, and the catalogue buttons to a GenerationManager that exists only
 * while the DataManager runs.
 */
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.World;
using PonyTamer.Game.DevTools.Debug;
using PonyTamer.Game.DevTools.Export;
using static PonyTamer.Game.DevTools.Export.GenerationManager;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.DevTools;

/// <summary>
/// The developer's menu as a page: player 1's levels, health and GP, species, items, money, story events and shortcuts. The title's
/// copy writes the universal progress where it can; the pause menu's writes the adventure's record.
/// </summary>
public static class DebugMenuScreen
{
    /// <summary>
    /// A row with a drop-down takes 420 + 24 + 560 + 24 + 300 = 1328, which is LineWidth. A slider
    /// spans the control, the gap and the button, 884, so its row comes to 1328 too. Buttons are a
    /// third of what two gaps leave, (1328 - 48) / 3, or about 427, even when a row has fewer than
    /// three; a fourth would run past the line.
    /// </summary>
    const float LabelWidth = 420, ControlWidth = 560, ActWidth = 300, Gap = 24;

    /// <summary>Every line is as wide as a drop-down's, so that they stand in one column.</summary>
    const float LineWidth = LabelWidth + ControlWidth + ActWidth + 2 * Gap;

    /// <summary>
    /// The chosen text goes to TriggerEvent as it stands, so the entries are the story events' own
    /// constants and not captions.
    /// </summary>
    static readonly string[] StoryEventOptions =
    [
        StoryEvents.SuspiciousGrunt, StoryEvents.TakeoverAvailable, StoryEvents.ExecutiveDefeated, StoryEvents.Postgame, StoryEvents.PostgameReturn,
    ];

    /// <param name="customize">The screen that "Customize Pony" opens, where there is one.</param>
    public static UI_DebugMenu Build(bool isMainMenu, View? customize = null, View? pauseMenu = null)
    {
        // The alpha list rewrites these names: a species "A_B" becomes "Alpha_A-B", so the
        // underscore after the prefix is the only one left.
        string[] species = UI_DebugMenu.SpeciesOptions();
        // "All" comes first for catching and for chroma and ultra ponies. Adding to the party uses
        // the bare species list, as there one species must be picked.
        string[] all = ["All", .. species];
        var query = new DataQuery();
        // Without a running DataManager this is null. The catalogue buttons are still shown, but
        // their calls go through ?. and then do nothing.
        GenerationManager? export = DataManager.IsRunning ? new() { APIRoute = App.Settings.ExportRoute, DataManager = DataManager.shared } : null;
        // KindNames is read from the type and not from the export object, so the drop-down is
        // filled even when there is no export.
        string[] kinds = [.. KindNames];
        // The controls do not exist yet, so only the flag and the two optional views are set here.
        // Binding a method as a handler does not run it, so the empty fields do no harm at this
        // point.
        var menu = new UI_DebugMenu { IsMainMenu = isMainMenu, view_CustomizeMenu = customize, view_PauseMenu = pauseMenu };

        // Arguments are evaluated in order, and the controls come out of them as out variables.
        // The row "Catalogue kind" must therefore stay ahead of "Publish kind" and "Remove kind",
        // whose handlers read kind.ChosenText when clicked.
        Node page = Page("DebugMenu",
            Body(Scrolling(Column(gap: 16,
                Section("World"),
                Toggle("Developer vision").As(out Toggle vision),
                Choose("Story event", StoryEventOptions, out DropDown storyEvent, "Trigger", menu.TriggerEvent),
                Buttons(("Unlock postgame", menu.UnlockPostgame), ("Pinto map", menu.ActivatePintoMap), ("Main map", menu.ActivateMainMap)),
                Buttons(("Warp", menu.WarpToLocation)),
                Buttons(("Battle scene", menu.OpenBattleTestScene), ("Customize pony", menu.OpenCustomizePony)),

                Section("Tamer"),
                Level("HP Level", out Slider hp, out TavikText hpText),
                Level("BV Level", out Slider bv, out TavikText bvText),
                Level("GP Level", out Slider gp, out TavikText gpText),
                Level("Level", out Slider level, out TavikText levelText),
                Buttons(("Boost EXP", menu.BoostEXP), ("Level up", menu.LevelUp), ("Swap avatar", menu.SwapAvatar)),

                Section("Party"),
                Buttons(("Restore health", menu.RestoreHealth), ("Deplete health", menu.DepleteHealth), ("Last pony peril", menu.LastPonyPeril)),
                Buttons(("Restore GP", menu.RestoreGP), ("Deplete GP", menu.DepleteGP)),
                Choose("Malady", Enum.GetNames<Maladies>(), out DropDown malady, "Apply", menu.ApplyMalady),
                Choose("Catch", all, out DropDown caught, "Catch", menu.CatchPony),
                Choose("Alpha", ["All", .. species.Select(name => "Alpha_" + name.Replace('_', '-'))], out DropDown alpha, "Unlock", menu.UnlockAlphaPony),
                Choose("Chroma", all, out DropDown chroma, "Unlock", menu.UnlockChromaPony),
                Choose("Ultra", all, out DropDown ultra, "Unlock", menu.UnlockUltraPony),
                Choose("Add to the party", species, out DropDown add, "Add", menu.AddPonyToParty),

                Section("Items"),
                Buttons(("Get all items", menu.GetAllItems), ("Refill items", menu.RefillItems), ("Chroma scale", menu.AddChromaScale)),
                Buttons(("Travel moves", menu.UnlockAllTravelMoves), ("Max out money", menu.MaxOutMoney)),

                Section("Data"),
                Buttons(("Check moves", () => query.RunValidMovesQuery()), ("Move targets", query.RunMoveEffectTargetsQuery),
                    ("Send stat table", () => query.RunBVStatCalcs())),
                Buttons(("Give checked moves", () => DataQuery.AssignCheckedMoves(Globals.player1)), ("Send save data", () => menu.EmailFiles()),
                    ("Delete everything", menu.DeleteEverything)),

                Section("Catalogue"),
                Choose("Catalogue kind", kinds, out DropDown kind, "Read", name => export?.Run(name, ExportAction.Read)),
                Buttons(("Publish kind", () => export?.Run(kind.ChosenText, ExportAction.Publish)),
                    ("Remove kind", () => export?.Run(kind.ChosenText, ExportAction.Remove))),
                Buttons(("Publish all", () => export?.SetAll()), ("Clear all", () => export?.ClearAll()))).FillWidth())),
            Header("Debug Menu", BackButton().As(out Button back)),
            KeyHints());
        page.LeftBy(back);
        // The menu and the query become components of the page; the export joins them only if it
        // was created.
        page.With(menu, query);
        if (export is not null) page.With(export);

        (menu.toggle_DeveloperVision, menu.dropdown_TriggerEvent, menu.dropdown_Malady) = (vision, storyEvent, malady);
        (menu.dropdown_CatchPonies, menu.dropdown_AlphaPonies, menu.dropdown_ChromaPonies) = (caught, alpha, chroma);
        (menu.dropdown_UltraPonies, menu.dropdown_AddPonies) = (ultra, add);
        (menu.slider_HPLevel, menu.slider_BVLevel, menu.slider_GPLevel, menu.slider_Level) = (hp, bv, gp, level);
        (menu.txt_HPLevel, menu.txt_BVLevel, menu.txt_GPLevel, menu.txt_Level) = (hpText, bvText, gpText, levelText);

        View view = page.Part<View>();
        // Connected after the field assignments above, since showing the page is what starts the
        // menu's work on its controls.
        view.Showing += menu.View_Show;
        // Back only hides the page, so the same page can be shown again later.
        back.Clicked += () => view.Hide();
        vision.Changed += menu.ToggleDeveloperVision;
        // Acts on release and not on every change, so a drag across many levels sets the level
        // once. The slider moves in whole numbers, so the cast to int drops no fraction.
        hp.Released += () => menu.SetHPLevel((int)hp.Value);
        bv.Released += () => menu.SetBVLevel((int)bv.Value);
        gp.Released += () => menu.SetGPLevel((int)gp.Value);
        level.Released += () => menu.SetLevel((int)level.Value);
        return menu;
    }

    static Node Section(string title) => Heading(title).AlignLeft().Wide(LineWidth);

    /// <summary>A drop-down, and a button that acts on its chosen option.</summary>
    static Node Choose(string name, IReadOnlyList<string> options, out DropDown list, string act, Action<string> onAct)
    {
        // A lambda cannot capture an out parameter, so the drop-down is first held in a local,
        // which the button's handler uses, and then copied to the parameter.
        Node choices = DropDown(options).Named(name).Wide(ControlWidth).As(out DropDown chosen);
        list = chosen;
        // The option is read at the click. The button's name joins the action and the row's name,
        // as in "Unlock Chroma" and "Unlock Ultra", because several rows share the caption
        // "Unlock".
        return Row(gap: Gap, Label(name).AlignLeft().Wide(LabelWidth), choices,
            TextButton(act, onClick: () => onAct(chosen.ChosenText)).Named($"{act} {name}").Wide(ActWidth)).AlignLeft();
    }

    /// <summary>
    /// Hands out the label as well as the slider, so the menu can rewrite the caption along with
    /// the value. The slider starts at 0 in a range of 0 to 1.
    /// </summary>
    static Node Level(string name, out Slider slider, out TavikText value) => Row(gap: Gap,
        Label($"{name}:").AlignLeft().Wide(LabelWidth).As(out value),
        Slider(0, 1, 0, wholeNumbers: true).Named(name).Wide(ControlWidth + ActWidth + Gap).As(out slider)).AlignLeft();

    /// <summary>Up to three buttons that share a line.</summary>
    static Node Buttons(params (string Text, Action Act)[] buttons) =>
        Row(gap: Gap, buttons.Select(button => TextButton(button.Text, onClick: button.Act).Named(button.Text).Wide((LineWidth - 2 * Gap) / 3)))
            .AlignLeft().Wide(LineWidth);
}
