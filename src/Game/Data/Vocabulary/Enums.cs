namespace PonyTamer.Game.Data.Vocabulary;

/// <summary>
/// The vocabulary that the whole game shares. Saves store the numbers and some rules parse the names,
/// so never reorder, insert or rename a value.
/// </summary>
public static partial class Enums
{
    public enum Language { English, Japaneese }

    public enum HowToPlayTab { None, HTP_Battle, HTP_Classes, HTP_Customize, HTP_World }

    public enum PauseBlades { None, TrainerID, ItemBag, Rivarirud, PonyGems, SaveGame, Options }

    /// <summary>The top-level scenes; each is registered under the name of its value.</summary>
    public enum Scenes
    {
        None, MasterScene, TitleScene, BattleScene, VSMatchScene, AdventureScene, BattleBotScene, TrailerScene, IntroductionScene,
        TestTransitionScene, CustomGameScene, ScrollViewTestScene, ProbeTestScene, LabelTestScene, AudioTestScene, ShopTestScene,
    }

    public enum Direction { None, N, E, S, W }

    /// <summary>The human player and the opponent.</summary>
    public enum Player { P1, P2 }
}
