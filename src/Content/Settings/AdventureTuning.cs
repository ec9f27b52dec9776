/*
 * Gathers the adventure's starting values, texts, sounds and pictures into the settings object
 * that the rest of the game reads. Build makes the settings and StartingBag makes the tamer's
 * first items; neither calls the other, so whoever starts an adventure has to ask for both.
 * Starter shortens the three opening ponies. Most entries point to art, sound and catalogue
 * classes, and the numbers written out here are the ones to tune by hand.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Templates.Overworld;
using PonyTamer.Content.World;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.World.Scripting;

namespace PonyTamer.Content.Settings;

/// <summary>The adventure's authored values.</summary>
public static class AdventureTuning
{
    /// <summary>
    /// Several values here depend on each other. The tamer's HP, GP and BV levels add up to the
    /// level, 13 + 13 + 12 = 38, and so do the default opponent's, 12 + 12 + 14 = 38.
    /// RadianceLevels has seven entries starting at 0, which leaves six steps up, the number of
    /// texts in RadianceDialogue; a new level needs a new text in the same place. The sprite
    /// thresholds are fractions rising from 0 to 1. The default wild pony takes its level range
    /// from RoadLevels.Pass, but the default opponent's 38 is fixed here and won't follow it.
    /// </summary>
    public static AdventureSettings Build() => new()
    {
        StartingWorldScene = OutpostStationArea.Scene,
        // A tap of an arrow only turns the tamer: a person's tap lasts a tenth of a second or more, so a walk begins only once
        // an arrow has been held a little longer than that.
        HoldTimeBeforeMovement = 0.18f,
        // A tamer who sets out already strong enough for Ultra forms, ring in the bag, with the last stretch to the cap to climb.
        Level = 38, HPLevel = 13, GPLevel = 13, BVLevel = 12,
        StartingPonies =
        [
            Starter(PonySelection.Zuzarora, Moves.Headbutt, Moves.Body_Slam, Moves.Hype_Up),
            Starter(PonySelection.Vamparas, Moves.Vita_Leech, Moves.Shadow_Rush, Moves.Terrorize),
            Starter(PonySelection.Lushroom, Moves.Acid, Moves.Nature_Blast, Moves.Sleep_Dust),
        ],
        StartingTravelMoves = [.. TravelMoves.All().Select(move => move.TravelMove)],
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
        BlockBreak = RadianceEffects.BlockBreak,
        BlockBreakSound = BattleSounds.GemShatter,
        BarFillSound = UiSounds.BarFill,
        BarFullSound = UiSounds.BarFull,
        RadiantSpriteThresholds =
        [
            new() { sprite = GemIcons.Capture_Gem, threshold = 0 },
            new() { sprite = GemIcons.Super_Gem, threshold = 0.25f },
            new() { sprite = GemIcons.Hyper_Gem, threshold = 0.5f },
            new() { sprite = GemIcons.Prime_Gem, threshold = 0.75f },
            new() { sprite = GemIcons.Master_Gem, threshold = 1 },
        ],
        RadianceDialogue =
        [
            new("Her radiance grows! This species can now join your pool."),
            new("Her radiance grows! Her gem power costs less in battle."),
            new("Her radiance grows! A new page of the encyclopaedia opens for this species."),
            new("Her radiance grows! She has learned to use her other ability."),
            new("Her radiance grows! Her Ultra form can now choose her own moves."),
            new("Her radiance is at its brightest! She can now travel in her Ultra form."),
        ],
        DialogueBoxBlack = DialogueSkin.Black,
        DialogueBoxSpeechPurple = DialogueSkin.SpeechPurple,
        DialogueBoxMetal = DialogueSkin.Metal,
        DialogueBoxWood = DialogueSkin.Wood,
        DialogueBoxStone = DialogueSkin.Stone,
        DialogueBoxScreen = DialogueSkin.Screen,
        DialogueBoxAlicornRed = DialogueSkin.AlicornRed,
        DialogueBoxAlicornPurple = DialogueSkin.AlicornPurple,
        DialogueBoxAlicornPink = DialogueSkin.AlicornPink,
        DialogueBoxAlicornBlue = DialogueSkin.AlicornBlue,
        DialogueBoxPickup = DialogueSkin.Pickup,
        SoundSuits =
        [
            new()
            {
                // The only suit in the list. Another would be a further entry with its own name
                // and its own set of these eight sounds. The two choice sounds are
                // UiSounds.Confirm and UiSounds.Back, so changing either of those changes the
                // dialogue too.
                SuiteName = "Default",
                OpenBox = UiSounds.OpenBox, PageDone = UiSounds.PageDone, NextPage = UiSounds.NextPage, ChoiceAppear = UiSounds.ChoiceAppear,
                ChoosePositive = UiSounds.Confirm, ChooseNegative = UiSounds.Back, FinalPageDone = UiSounds.FinalPageDone, CloseBox = UiSounds.CloseBox,
            },
        ],
        TextSpeeds = [new() { name = "Normal", value = 0.3f }],
        DefaultWildBattleSetup = new()
        {
            Pony = PonySelection.Mauss,
            RarityFrequency = PonyPresetFrequency.Rarity.Common,
            PonyPresets =
            [
                new() { MinimumLevel = RoadLevels.Pass.Wild.Lowest, MaximumLevel = RoadLevels.Pass.Wild.Highest, RarityFrequency = PonyPresetFrequency.Rarity.Common },
            ],
        },
        // Spread as a road tamer's points are, at the strength of the first road.
        DefaultTamerBattleSetup = new() { level = 38, hpLevel = 12, bvLevel = 12, gpLevel = 14, ponyPresets = [new() { ponySelection = PonySelection.Orscina }] },
        ItemSpawnable = Pickups.Spawnable,
        Empty = BagIcons.Empty,
        Basic = BagIcons.Basic,
        HealthCap = BagIcons.HealthCap,
        BattleEquip = BagIcons.BattleEquip,
        CaptureGem = BagIcons.CaptureGem,
        MoveTutor = BagIcons.MoveTutor,
    };

    /// <summary>
    /// Makes a new bag on each call, using the same type that describes a shop's stock. It holds
    /// ten gems, nine health caps of three kinds and one Ultra_Ring. That ring is the one Build
    /// counts on when it starts the tamer at a level fit for Ultra forms, so the two should be
    /// changed together.
    /// </summary>
    public static ShopConfiguration StartingBag() => new()
    {
        CaptureGems = [new(CaptureGems.Capture_Gem) { Quantity = 10 }],
        HealthCaps = [new(HealthCaps.Super_Oats) { Quantity = 5 }, new(HealthCaps.Sugar_Cube) { Quantity = 3 }, new(HealthCaps.Revival_Pod) { Quantity = 1 }],
        ItemCaps = [new(ItemCapsules.Ultra_Ring) { Quantity = 1 }],
    };

    /// <summary>
    /// The three moves share one type, so the compiler won't notice two of them swapped; their
    /// order alone decides the slot. For Zuzarora, Headbutt becomes the lite move, Body_Slam the
    /// heavy one and Hype_Up the status one. Everything else in the preset keeps its default.
    /// </summary>
    static PonyPreset Starter(PonySelection species, Moves lite, Moves heavy, Moves status) =>
        new() { ponySelection = species, LiteMove = lite, HeavyMove = heavy, StatusMove = status };
}
