/*
 * Turns option texts into forced moves on the battle manager, and passes log display and reporting
 * on to the logger. The drop-downs are filled from the same list of names that the force methods
 * parse back into moves. Battle manager and logger are both optional, and an operation that lacks
 * its own does nothing.
 */
namespace PonyTamer.Game.DevTools.Debug;

/// <summary>The battle's developer panel: forced moves, the log over the battle, and the log as a report.</summary>
public sealed class UI_DebugMenuBattle : Component
{
    public Toggle? toggle_Logging;
    public DropDown? dropdown_P1_ForceMove, dropdown_P2_ForceMove;
    public Logger? logger;
    public Battle.Engine.BattleManager? battleManager;

    /// <summary>Found on the master scene when the panel is made.</summary>
    public DataManager? DataManager;

    /// <summary>
    /// "None" comes first and is there even without a catalogue, so the list is never empty.
    /// </summary>
    public static string[] MoveOptions() =>
        ["None", .. DataManager.IsRunning ? DataManager.shared.MovesDataArray.Select(move => move.Move.ToString()) : []];

    /// <summary>
    /// The field shares its type's name; IsRunning and shared are still read from the type.
    /// </summary>
    protected override void OnCreated() => DataManager = SceneLoader.Find("MasterMind")?.Get<DataManager>() ?? (DataManager.IsRunning ? DataManager.shared : null);

    protected override void OnStarted()
    {
        if (toggle_Logging is not null) toggle_Logging.IsOn = false;
        Logging_ToggleChanged(false);
    }

    public void View_Show() => Refresh();

    public void Refresh()
    {
        string[] moves = MoveOptions();
        if (dropdown_P1_ForceMove is not null) dropdown_P1_ForceMove.Options = moves;
        if (dropdown_P2_ForceMove is not null) dropdown_P2_ForceMove.Options = moves;
    }

    public void Logging_ToggleChanged(bool value) => logger?.ToggleUI(value);

    public void P1_ForceMove(string option)
    {
        // Parse trims the text, and a name it doesn't know becomes None instead of an error.
        if (battleManager is not null) battleManager.P1_Move_Overide = UI_DebugMenu.Parse<Moves>(option);
    }

    public void P2_ForceMove(string option)
    {
        if (battleManager is not null) battleManager.P2_Move_Overide = UI_DebugMenu.Parse<Moves>(option);
    }

    /// <summary>
    /// False without a logger or when the post fails. The log is newest first and capped: growing
    /// from 1990 to 2010 characters cuts it to the newest 1000.
    /// </summary>
    public bool EmailFiles() => logger is not null && ReportUpload.Post(logger.myLog);
}
