/*
 * Gives tests the game's services without its real content. The constructor points the settings at
 * a temporary folder and calls Restart, which resets the game and shows one scene holding the
 * small catalogue, the achievements, the master services and the sound. Derived tests then call
 * NewAdventure for a played state and Restart again to act out a new launch over the same files.
 * Dispose puts the host's settings back, since App.Settings is shared by everything in the
 * process.
 */
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Game.Data;

/// <summary>
/// The game's services over a catalogue of a few records and a save folder of its own, so that rules can be tested
/// against numbers that balancing the real catalogue never changes.
/// </summary>
public abstract class SmallCatalogueTest : EngineTest
{
    /// <summary>
    /// Field initialisers run before any constructor body, so this holds the settings as they were
    /// before the constructor replaces them.
    /// </summary>
    readonly AppSettings hostSettings = App.Settings;

    protected SmallCatalogueTest()
    {
        App.Settings = new() { SaveFolder = Folder };
        // Must follow the line above, so that the services start with this test's folder.
        Restart();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("pony-saves-").FullName;
    protected static PlayerCache One => Globals.player1;
    protected static PlayerCache Two => Globals.player2;

    protected ShopConfiguration StartingBag { get; } = new()
    {
        CaptureGems = [new(CaptureGems.Capture_Gem) { Quantity = 5 }],
        HealthCaps = [new(HealthCaps.Medic_Oats) { Quantity = 3 }],
    };

    public override void Dispose()
    {
        // Game state goes first and the folder after it, so that nothing still in play refers to a
        // folder that is gone.
        GameState.Reset();
        App.Settings = hostSettings;
        Directory.Delete(Folder, recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Forgets everything but the files. The saves are not read yet.</summary>
    protected void Restart()
    {
        // Clears the old state before new services are built; the other way round, the reset would
        // hit the new ones.
        ResetGame();
        SceneLoader.Show("Services", new Node("Services").With(
            Catalogue(),
            new AchievementManager()).With(MasterScene.Director(Settings(), StartingBag, Scenes.None).Node, SoundSetup.Build()));
    }

    protected static void NewAdventure(int slot = 0, string name = "Kari")
    {
        // The order matters: Begin empties the caches and opens the introduction, and Create then
        // ends it by making the player in the same slot, after which saving is possible.
        SaveManager.BeginNewAdventure(slot);
        Globals.GameMode = Globals.Mode.Adventure;
        SaveManager.CreateNewAdventure(slot, HumanSelection.Kari, name, "Rerar");
    }

    /// <summary>
    /// An adventure starts at level 10 with two ponies. Tests rely on their order and moves, such
    /// as Slam as the heavy move of Zuzarora, which a saved team must bring back.
    /// </summary>
    static GameSettings Settings() => new()
    {
        Global = new(),
        VSMatch = new(),
        Adventure = new()
        {
            Level = 10,
            HPLevel = 10,
            RadianceLevels = [0, 10, 20, 30, 40, 50, 60],
            StartingPonies =
            [
                new() { ponySelection = PonySelection.Zuzarora, LiteMove = Moves.Tackle, HeavyMove = Moves.Slam },
                new() { ponySelection = PonySelection.Simber, LiteMove = Moves.Bite },
            ],
        },
    };

    /// <summary>
    /// Tackle stands twice, with POW 20 and then 99, so a lookup that took the last entry instead
    /// of the first would show. Against Simber, which is Fire and Plant, the factors multiply to 2
    /// × 0.5 = 1 for Aqua, 1 × 2 = 2 for Toxic and 2 × 2 = 4 for Air.
    /// </summary>
    static DataManager Catalogue() => new()
    {
        PonyDataArray =
        [
            Species(PonySelection.Zuzarora, MoveClass.Basic, MoveClass.Basic),
            Species(PonySelection.Burnatina, MoveClass.Fire, MoveClass.Basic),
            Species(PonySelection.Simber, MoveClass.Fire, MoveClass.Plant),
            Species(PonySelection.Poni_Bot, MoveClass.Plant, MoveClass.Basic),
        ],
        MovesDataArray =
        [
            new() { Move = Moves.Tackle, MoveGroup = MoveGroup.Lite, POW = 20 },
            new() { Move = Moves.Tackle, MoveGroup = MoveGroup.Lite, POW = 99 },
            new() { Move = Moves.Bite, MoveGroup = MoveGroup.Lite },
            new() { Move = Moves.Slash, MoveGroup = MoveGroup.Lite },
            new() { Move = Moves.Slam, MoveGroup = MoveGroup.Heavy },
            new() { Move = Moves.Defend, MoveGroup = MoveGroup.Status },
            new() { Move = Moves.Blizzard, MoveGroup = MoveGroup.Tutor, IsMoveTutor = true },
            new() { Move = Moves.Quake, MoveGroup = MoveGroup.Tutor, IsMoveTutor = true, MoveTutor_BuyWorth = 900, MoveTutorMini_BuyWorth = 90 },
            new() { Move = Moves.Terra_Power, MoveGroup = MoveGroup.Tutor },
        ],
        ClassMatchDataArray =
        [
            new() { SelectedMoveClass = MoveClass.Aqua, ClassMatches = [new(MoveClass.Fire, 2), new(MoveClass.Plant, 0.5f)] },
            new() { SelectedMoveClass = MoveClass.Toxic, ClassMatches = [new(MoveClass.Fire, 1), new(MoveClass.Plant, 2)] },
            new() { SelectedMoveClass = MoveClass.Air, ClassMatches = [new(MoveClass.Fire, 2), new(MoveClass.Plant, 2)] },
        ],
        HealthCapsDataArray = [new() { HealthItem = HealthCaps.Medic_Oats, BuyWorth = 30, SellWorth = 15, HealthCapEffectData = new() }],
    };

    /// <summary>
    /// All species share one list of moves, so they differ only in class. At level 10, where an
    /// adventure starts, Bite, Tackle and Slam are within reach, while Slash at 20 and Defend at 30
    /// are not.
    /// </summary>
    static Pony_Data Species(PonySelection species, MoveClass primary, MoveClass secondary) => new()
    {
        PonySelection = species,
        PrimaryClass = primary,
        SecondaryClass = secondary,
        Ability = BattleAbilities.Lucky,
        AbilityUltra = BattleAbilities.Huge_Power,
        PossibleLearnedMoves = [new(Moves.Bite, 1), new(Moves.Tackle, 5), new(Moves.Slam, 10), new(Moves.Slash, 20), new(Moves.Defend, 30)],
        PossibleMoveTutors = [new(Moves.Blizzard, 99), new(Moves.Quake, 99)],
    };
}
