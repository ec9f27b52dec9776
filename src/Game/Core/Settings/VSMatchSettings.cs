/*
 * Holds the defaults for versus matches: the names and humans of both sides, what is unlocked at
 * the start, and how a level is split between HP, GP and BV. The values are public fields that can
 * be changed after construction, and each settings object builds its own lists. The two nested
 * types are the rows of the arena list and of the preset list.
 */
namespace PonyTamer.Game.Core.Settings;

/// <summary>The tuning of the versus mode.</summary>
public sealed class VSMatchSettings
{
    public HumanSelection Player1Human = HumanSelection.Niko;
    public string Player1Name = "Player";
    public string Player1PonyName = "Rerar";
    public HumanSelection Player2Human = HumanSelection.Kari;
    /// <summary>
    /// The second player's names are lists where the first player has single strings. Each list
    /// starts with one entry.
    /// </summary>
    public List<string> Player2Names = ["Rival"];
    public List<string> Player2PonyNames = ["Kelsa"];

    // What is open before any adventure has been played.
    public int InitialMaxLevelUnlocked = 35;
    /// <summary>
    /// These are the first fourteen species of GlobalSettings.Ponies, in the same order. Joyance,
    /// Shorral, Burnatina, Aquatina, Floratina, Bucktina and Aerotina are in that list but not in
    /// this one. The two lists are written out separately, so a change to one does not reach the
    /// other.
    /// </summary>
    public List<PonySelection> InitialUnlockedPonies =
    [
        PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Mothlass,
        PonySelection.Shyshock, PonySelection.Vinerva, PonySelection.Verrow, PonySelection.Petrifus, PonySelection.Thestra,
        PonySelection.Rainbryte, PonySelection.Furum, PonySelection.Poni_Bot, PonySelection.Xenoir,
    ];
    public List<BattleEquips> InitialUnlockedBattleEquips =
    [
        BattleEquips.Alarm_Clock, BattleEquips.Horse_Armor, BattleEquips.Aviators, BattleEquips.Battle_Badge, BattleEquips.Beach_Shell,
        BattleEquips.Blazing_Heart, BattleEquips.Body_Cloud, BattleEquips.Book_of_Reason, BattleEquips.Bright_Glitter,
        BattleEquips.Cool_Shades, BattleEquips.Crystal_Dust, BattleEquips.Dragon_Skull, BattleEquips.Flame_Guard,
        BattleEquips.Float_Coat, BattleEquips.Foil_Cap, BattleEquips.Frost_Stone, BattleEquips.Glass_Eye, BattleEquips.Glow_Stick,
        BattleEquips.Golden_Beetle, BattleEquips.Golden_Halo, BattleEquips.Hoof_Heels, BattleEquips.Horned_Helmet,
        BattleEquips.Hover_Spoon, BattleEquips.Incense, BattleEquips.Iron_Plate, BattleEquips.Know_Scope, BattleEquips.Medicinal_Herb,
        BattleEquips.Pesticide, BattleEquips.Pink_Flower, BattleEquips.Poison_Needle, BattleEquips.Pure_Charm, BattleEquips.Rain_Stone,
        BattleEquips.Rainbow_Rock, BattleEquips.Rancid_Mulch, BattleEquips.Reflector, BattleEquips.Repel_Cloak,
        BattleEquips.Rubber_Boots, BattleEquips.Saddle_Shell, BattleEquips.Sand_Stone, BattleEquips.Shin_Guards,
        BattleEquips.Shine_Stone, BattleEquips.Snowdrop, BattleEquips.Spirit_Token, BattleEquips.Star_Spurs, BattleEquips.Steed_Shield,
        BattleEquips.Title_Belt, BattleEquips.Tough_Slab, BattleEquips.Umbra_Halo, BattleEquips.Volt_Battery,
        BattleEquips.Wacky_Glasses, BattleEquips.Winter_Cloak, BattleEquips.Witch_Hat,
    ];
    public List<HealthCaps> InitialHealthCaps = [HealthCaps.Revival_Pod, HealthCaps.Deluxe_Tonic, HealthCaps.Sugar_Pyramid];
    public List<SelectableBattleLocation> BattleConfigLocations = [];

    // A custom match gives these shares of its level to GP and BV, and the rest to HP.
    public float DefaultGPLevelPercent = 0.33f, DefaultBVLevelPercent = 0.33f;
    public List<ParityPonyPreset> ParityPonyPresets = [];

    // A random battle gives these shares of its level to HP and BV, and the rest to GP.
    public int RandomBattleLevel = 50;
    /// <summary>
    /// At level 50 this gives 25 to HP and 10 to BV, which leaves 15 for GP. The two shares must
    /// not add up to more than 1, or the rest for GP falls below zero.
    /// </summary>
    public float RandomBattleHPLevelPercent = 0.5f, RandomBattleBVLevelPercent = 0.2f;

    public sealed class SelectableBattleLocation
    {
        public BattleLocations BattleLocation;
        /// <summary>
        /// False unless set, so an entry that names only its arena counts as locked.
        /// </summary>
        public bool Unlocked;
    }

    /// <summary>The moves that ponies start with in a match at one level.</summary>
    public sealed class ParityPonyPreset(int parityValue)
    {
        /// <summary>
        /// Copied from the constructor argument once. The field can be changed afterwards, and
        /// nothing here keeps two presets from having the same value.
        /// </summary>
        public int parityValue = parityValue;
        public List<PonyPreset> PonyPresets = [];
    }
}
