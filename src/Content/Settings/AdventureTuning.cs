using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Templates.Overworld;

namespace PonyTamer.Content.Settings;

/// <summary>The adventure's authored values.</summary>
public static class AdventureTuning
{
    public static AdventureSettings Build() => new()
    {
        StartingWorldScene = "OutpostStationScene",
        StartingPonies = [],
        VignetteSettings =
        [
            new() { name = "Cave", color = Palette.Night.WithAlpha(0.97f), torchColor = Palette.Night.WithAlpha(0.6f), torchScale = 3.5f },
            new() { name = "Gloom", color = Palette.Indigo.WithAlpha(0.55f), scale = 3.5f, torchColor = Palette.Indigo.WithAlpha(0.3f), torchScale = 4 },
        ],
        OverworldTutorials = TutorialBook.OnTheMap(),
        BattleTutorials = TutorialBook.InBattle(),
        SurfBoostAnimations = Whirlpools.Boosts(),
        LevelUpStartAudioClip = Music.LevelUp.Intro,
        LevelUpLoopAudioClip = Music.LevelUp.Loop,
        LevelUpDialogue = new("<Player1> reached <gold>level <Level_Up></>!"),
        RadianceLevels = [0, 10, 25, 45, 70, 100, 140],
        BlockBreakSound = BattleSounds.GemShatter,
        BarFillSound = UiSounds.BarFill,
        BarFullSound = UiSounds.BarFull,
        SoundSuits =
        [
            new()
            {
                SuiteName = "Default",
                OpenBox = UiSounds.OpenBox, PageDone = UiSounds.PageDone, NextPage = UiSounds.NextPage, ChoiceAppear = UiSounds.ChoiceAppear,
                ChoosePositive = UiSounds.Confirm, ChooseNegative = UiSounds.Back, FinalPageDone = UiSounds.FinalPageDone, CloseBox = UiSounds.CloseBox,
            },
        ],
        TextSpeeds = [new() { name = "Normal", value = 0.3f }],
        Empty = BagIcons.Empty,
        Basic = BagIcons.Basic,
        HealthCap = BagIcons.HealthCap,
        BattleEquip = BagIcons.BattleEquip,
        CaptureGem = BagIcons.CaptureGem,
        MoveTutor = BagIcons.MoveTutor,
    };

    // TODO: the starting bag and ponies.
    public static ShopConfiguration StartingBag() => new();
}
