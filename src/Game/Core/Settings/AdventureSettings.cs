/*
 * Holds the numbers, pictures, sounds and lists that the adventure starts from and is tuned by,
 * with defaults that stand wherever nothing else is set. Most of it is plain data read straight
 * from the fields, and a nullable field stays null until it is given a value. A few methods turn a
 * choice into a setting: a rarity into its spawn weight, a box type into its sprite, and a name
 * into a sound suit or text speed through one shared lookup. These lookups fall back rather than
 * throw on an unknown value, so a wrong name shows only as the wrong look, sound or speed.
 */
namespace PonyTamer.Game.Core.Settings;

/// <summary>The adventure's tuning. Times are in seconds, speeds in seconds a cell, and a vector is a range from X to Y.</summary>
public sealed class AdventureSettings
{
    public string StartingWorldScene = "None";
    /// <summary>For trying out an area: starts with a fresh player, and neither loads nor saves.</summary>
    public bool SkipEssentials;
    public List<string> CompletedAdvetureEvents = [];
    public List<TutorialData> OverworldTutorials = [];
    public List<VignetteSettings> VignetteSettings = [];
    public float BigPonyRadarScale = 1.25f;
    /// <summary>An unfinished quest ends the check, so no two quests may list one event.</summary>
    public List<OverworldEventQuest> OverworldQuests = [];

    // A new game.
    public int Level = 38, HPLevel = 13, GPLevel = 13, BVLevel = 12;
    public string LocationLabel = "None";
    public int BitsTotal = 1300;
    public int EXP;
    public List<PonyPreset> StartingPonies = [];
    public List<string> StartingTravelMoves = [];

    // Battles.
    public int VeryCommonSpawnWeightedValue = 100, CommonSpawnWeightedValue = 65;
    /// <summary>
    /// Weights count against each other and are not percentages: the four defaults add up to 205,
    /// and a very common pony weighs ten times a super rare one, 100 to 10.
    /// </summary>
    public int RareSpawnWeightedValue = 30, SuperRareSpawnWeightedValue = 10;
    public WildBattleSetup? DefaultWildBattleSetup;
    public TamerBattleSetup? DefaultTamerBattleSetup;
    public List<TutorialData> BattleTutorials = [];

    // The camera, which zooms in while the player holds up a find.
    public float ZoomLevel = 0.3f, ZoomDurationIn = 0.15f, ZoomDurationOut = 0.15f, ZoomDelay = 0.3f, ZoomYOffSet = 0.16f;
    public float CameraSmootherness = 0.15f;

    // Levelling up in the overworld.
    public SoundClip? LevelUpStartAudioClip, LevelUpLoopAudioClip;
    public Dialogue? LevelUpDialogue;

    // Radiance.
    public List<int> RadianceLevels = [];
    public List<RadiantSprite> RadiantSpriteThresholds = [];
    public List<Dialogue> RadianceDialogue = [];
    public SpriteClip? BlockBreak;
    public SoundClip? BlockBreakSound, BarFillSound, BarFullSound;

    // Getting about.
    public float HoldTimeBeforeMovement = 0.05f;
    public float IdleTimer = 5;
    /// <summary>
    /// Being seconds a cell, a smaller number is faster: ten cells take 3 seconds at a walk, 1
    /// second at a run and 6.4 seconds at SnailSpeed.
    /// </summary>
    public float WalkingSpeed = 0.3f, RunningSpeed = 0.1f, SurfSpeed = 0.3f, SurfDashSpeed = 0.1f, RideSpeed = 0.1f, SnailSpeed = 0.64f;
    public float FlyHeightRatio = 0.5f, FlyBobRatio = 0.25f, FlyHeightDuration = 0.5f, FlyBobDuration = 0.5f;
    public float RideHopDuration = 0.5f, RidePartnerSlideDuration = 0.5f;
    public float JumpHeight = 0.12f, FallDuration = 0.18f, HopDustOffset, HopDustDelay = 0.12f;
    public float HurtAnimationDuration = 0.75f;
    public float FadeOutDuration = 0.25f;
    public DirectionSurfBoostAnimationTemplateDictionary SurfBoostAnimations = [];
    /// <summary>
    /// Alpha runs from 0 to 1, so 75 of 255 is about 0.29. The f keeps the division from being one
    /// of integers, which would give 0.
    /// </summary>
    public float DescendHeight = -0.09f, TakeOffHeight = 0.48f, TakeOffShadowScale = 0.5f, TakeOffShadowAlpha = 75 / 255f;

    // How lively the world is.
    public Vector2 CalmBehaviorDuration = new(4, 9), NormalBehaviorDuration = new(2, 6), FranticBehaviorDuration = new(1, 3);
    /// <summary>
    /// By the middle of their ranges, on against off is 15 to 5.5 seconds for often, 7.5 to 7.5 for
    /// moderately and 4.5 to 11.5 for rarely. Changing one range of a pair shifts that balance.
    /// </summary>
    public Vector2 ActiveOftenOn = new(10, 20), ActiveOftenOff = new(3, 8);
    public Vector2 ActiveModeratelyOn = new(5, 10), ActiveModeratelyOff = new(5, 10);
    public Vector2 ActiveRarelyOn = new(3, 6), ActiveRarelyOff = new(8, 15);
    public Vector2 PonyCryWaitDuration = new(10, 100);
    public List<NPEAction> ChromaItemActions = [];
    public NPEAction SpecialEntityIdleAction = new();

    // Dialogue.
    public Sprite? DialogueBoxBlack, DialogueBoxSpeechPurple, DialogueBoxMetal, DialogueBoxWood, DialogueBoxStone, DialogueBoxScreen;
    public Sprite? DialogueBoxAlicornRed, DialogueBoxAlicornPurple, DialogueBoxAlicornPink, DialogueBoxAlicornBlue, DialogueBoxPickup;
    public List<SoundSuit> SoundSuits = [];
    public List<TextSpeed> TextSpeeds = [];

    // What the three choices of an option are worth.
    public float TextSpeedSlow = 0.5f, TextSpeedNormal = 1, TextSpeedFast = 2;
    public int DefaultSensitivity = 50;
    public float JoystickSensitivityLess = 0.5f, JoystickSensitivityNormal = 1, JoystickSensitivityMore = 2;

    // Items lying on the ground.
    public Template? ItemSpawnable;
    public Sprite? Empty, Basic, HealthCap, BattleEquip, CaptureGem, MoveTutor;

    /// <summary>
    /// What an entry needs for GetKeyword to find it, so that sound suits and text speeds share one
    /// lookup.
    /// </summary>
    public interface TavikKeyword
    {
        /// <summary>
        /// Compared with ==, so case and spaces count. Nothing here keeps it unique: of two entries
        /// with one name, the earlier in the list is found.
        /// </summary>
        string stringId { get; }
    }

    /// <summary>The sounds of a dialogue box.</summary>
    public sealed class SoundSuit : TavikKeyword
    {
        public string SuiteName = "None";
        public SoundClip? OpenBox, PageDone, NextPage, ChoiceAppear, ChoosePositive, ChooseNegative, FinalPageDone, CloseBox;

        public string stringId => SuiteName;
    }

    public sealed class TextSpeed : TavikKeyword
    {
        /// <summary>
        /// The same word that GetTextSpeed falls back to, so an entry left unnamed can serve as the
        /// fallback.
        /// </summary>
        public string name = "Normal";
        public float value;

        public string stringId => name;
    }

    /// <summary>The radiance gem's look once it is filled to the threshold.</summary>
    public sealed class RadiantSprite
    {
        public required Sprite sprite;
        public float threshold;
    }

    /// <summary>An event that completes by itself when all the listed ones have.</summary>
    public sealed class OverworldEventQuest
    {
        public string[] OverworldEvents = [];
        public string EventToComplete = "None";
    }

    public sealed record ItemIconImages(
        Sprite? Empty, Sprite? Basic, Sprite? HealthCap, Sprite? BattleEquip, Sprite? CaptureGem, Sprite? MoveTutor);

    public sealed class DirectionSurfBoostAnimationTemplateDictionary : SerializedDictionary<Direction, Template>;

    /// <summary>
    /// The last arm takes super rare and whatever else is not listed, so a rarity added to the enum
    /// without an arm here gets the super rare weight, 10 by default.
    /// </summary>
    public int GetSpawnWeight(PonyPresetFrequency.Rarity rarity) => rarity switch
    {
        PonyPresetFrequency.Rarity.VeryCommon => VeryCommonSpawnWeightedValue,
        PonyPresetFrequency.Rarity.Common => CommonSpawnWeightedValue,
        PonyPresetFrequency.Rarity.Rare => RareSpawnWeightedValue,
        _ => SuperRareSpawnWeightedValue,
    };

    /// <summary>
    /// A type without an arm of its own gets the black box. A listed type whose sprite is unset
    /// gives null instead, as the fallback goes by the type and not by the missing picture.
    /// </summary>
    public Sprite? GetDialogueBoxSprite(Obj_NPE.NPEDialogueBoxType boxType) => boxType switch
    {
        Obj_NPE.NPEDialogueBoxType.SpeechPurple => DialogueBoxSpeechPurple,
        Obj_NPE.NPEDialogueBoxType.Metal => DialogueBoxMetal,
        Obj_NPE.NPEDialogueBoxType.Wood => DialogueBoxWood,
        Obj_NPE.NPEDialogueBoxType.Screen => DialogueBoxScreen,
        Obj_NPE.NPEDialogueBoxType.AlicornRed => DialogueBoxAlicornRed,
        Obj_NPE.NPEDialogueBoxType.AlicornPurple => DialogueBoxAlicornPurple,
        Obj_NPE.NPEDialogueBoxType.AlicornPink => DialogueBoxAlicornPink,
        Obj_NPE.NPEDialogueBoxType.AlicornBlue => DialogueBoxAlicornBlue,
        Obj_NPE.NPEDialogueBoxType.Stone => DialogueBoxStone,
        Obj_NPE.NPEDialogueBoxType.Pickup => DialogueBoxPickup,
        _ => DialogueBoxBlack,
    };

    /// <summary>
    /// The fallback needs a suit named "Default" in the list, since a new suit is called "None".
    /// Without one, the first suit in the list is used.
    /// </summary>
    public SoundSuit? GetSoundSuite(string suiteName) => GetKeyword(SoundSuits, suiteName, "Default");

    public TextSpeed? GetTextSpeed(string textSpeedName) => GetKeyword(TextSpeeds, textSpeedName, "Normal");

    /// <summary>
    /// Tries the value, then the default, then the first entry, so null comes back only from an
    /// empty list. With Slow, Normal and Fast, asking for "Turbo" gives Normal; with only Slow and
    /// Fast it gives Slow, which makes the list's order matter.
    /// </summary>
    public static T? GetKeyword<T>(List<T> keywords, string value, string defaultValue) where T : class, TavikKeyword =>
        keywords.Find(keyword => keyword.stringId == value)
        ?? keywords.Find(keyword => keyword.stringId == defaultValue)
        ?? keywords.FirstOrDefault();

    /// <summary>
    /// The arguments go by position and share one type, so a swapped pair would still compile and
    /// show the wrong icons: keep them in the record's order. Each call builds a new record from
    /// the sprites as they are set at that moment.
    /// </summary>
    public ItemIconImages GetIconImages() => new(Empty, Basic, HealthCap, BattleEquip, CaptureGem, MoveTutor);
}
