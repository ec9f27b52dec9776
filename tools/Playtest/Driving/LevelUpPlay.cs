/*
 * Prepares the state that the level-up overlay reads and puts the overlay in a scene of its own,
 * so that it can be played without a battle before it. The constructor takes the driver to the
 * title first, then writes to the global tamer and shows the overlay. Start plays it as a routine,
 * and each part it reaches is added to Reached, which IsChoosing reads.
 */
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Theme;

namespace PonyTamer.Playtest.Driving;

/// <summary>The level-up overlay over the title, for a tamer of level 38 with a hurt lead, a fainted pony and an empty slot.</summary>
public sealed class LevelUpPlay
{
    public const PonySelection Lead = PonySelection.Simber, Fainted = PonySelection.Orscina;
    public const int LeadHP = 20;

    public LevelUpPlay(Driver driver, bool animated)
    {
        driver.StartGame();
        driver.Until(() => GameManager.IsRunning && GameManager.shared.CurrentScene == Scenes.TitleScene);
        // Here 0 is the setting that animates and 1 the one that does not.
        Globals.battleAdventureCache = new() { GeneralSettings = new() { LevelUp = animated ? 0 : 1 } };
        (Tamer.Level, Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel) = (38, 13, 13, 12);
        (Tamer.Pool[0], Tamer.Pool[1], Tamer.Party[0], Tamer.Party[1], Tamer.Party[2]) = (Lead, Fainted, 0, 1, -1);
        Tamer.SetPonyHP(Lead, LeadHP);
        Tamer.SetPonyHP(Fainted, 0);
        // Skips the lowest enum value and marks the others as caught, so the value of each must be
        // an index within PoniesCaught.
        foreach (PonySelection species in Enum.GetValues<PonySelection>().Skip(1)) Tamer.PoniesCaught[(int)species] = true;
        SceneLoader.Show("LevelUp", Widgets.Canvas("LevelUp", CanvasOrder.PopUps, Overlay.Node));
    }

    public static PlayerCache Tamer => Globals.player1;

    /// <summary>
    /// Property initialisers run before the constructor's body, so the overlay is built before the
    /// game is started.
    /// </summary>
    public Obj_LevelUp Overlay { get; } = LevelUpScreen.Build(withOwnButton: true);
    public List<Obj_LevelUp.LevelUpPart> Reached { get; } = [];
    public bool IsChoosing => Reached.Contains(Obj_LevelUp.LevelUpPart.ButtonsSelectable);

    public Routine Start()
    {
        // Drops the parts of an earlier run, so that IsChoosing is false again until this one
        // reaches its buttons.
        Reached.Clear();
        Overlay.Node.Active = true;
        return GameManager.shared.StartRoutine(Overlay.PlayLevelUp(Tamer, Reached.Add, applyLevelUp: true));
    }
}
