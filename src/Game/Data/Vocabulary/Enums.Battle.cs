/*
 * Names the fixed choices that battles are described with: stats, maladies, states, weather,
 * abilities and arenas. No member is given an explicit number, so each one's number is its
 * position in the list, and inserting, removing or sorting members renumbers those behind. That
 * matters most for BattleLocations, which UniversalCache uses both as an array index and, through
 * ToString, as a recorded name.
 */
namespace PonyTamer.Game.Data.Vocabulary;

public static partial class Enums
{
    /// <summary>The stats that receive a pony's BV points.</summary>
    public enum BVGroup { None, Physical, Energy, Speed }

    /// <summary>Numbered differently from <see cref="StatStage"/>.</summary>
    public enum BV { None, ATK, DEF, EATK, EDEF, SPD }

    /// <summary>
    /// Convert to and from BV by name, not by a cast: 2 is EATK here but DEF in BV, and 3 is DEF
    /// here but EATK there. ATK, EDEF and SPD happen to share their numbers.
    /// </summary>
    public enum StatStage { None, ATK, EATK, DEF, EDEF, SPD, ACC, EVA, CRIT, PRI, RAND }

    /// <summary><c>Any</c> only matches in conditions; no pony carries it.</summary>
    public enum Maladies { None, Frozen, Sleep, Poisoned, Burned, Stunned, Cursed, BadlyPoisoned, Confusion, Any }

    /// <summary>How a malady, battle state or weather ends.</summary>
    public enum CoolDown
    {
        /// <summary>
        /// Zero is infinite, not a None as in the neighbouring enums, so a field that is left unset
        /// means an effect without an end.
        /// </summary>
        infinite, staticTurnCount, randomRangeTurnCount, endOfTurn, hitByMove, outOfStacks, progressiveCureChance,
        StacksNotProgressed,
    }

    /// <summary>How a malady, battle state or weather shows its counter.</summary>
    public enum TrackType { None, Stack, Countdown }

    public enum Weather { None, Sunshine, Sandstorm, Hail, Rain, Oblivion, Smog }

    /// <summary>The battle states.</summary>
    public enum PonyStates
    {
        /// <summary>
        /// These are separate values, not flags, and a prefix is only part of the name: Airborne is
        /// 10 and Airborne_SkySlam is 28, so a comparison with Airborne alone does not match the
        /// variant.
        /// </summary>
        None, Frozen, AcidArmor, Dazed, Staggered, Burrowed, Confused, Enraged, Soaked, Shrink, Airborne, Targeted, Trapped,
        TrappedStareDown, SuperChargedSolarBlast, SuperChargedPowerAmp, SuperChargedBide, SuperChargedGemStorage, Recharging,
        Dodging, Blinded, Thawed, RiseAndShine, Decay, Shield_Barrier, Shield_ForceField, Shield_EnergyWall, Shield_Fortify,
        Airborne_SkySlam, Airborne_Bounce, Airborne_DiveCrash, Trap_EmberTornado, Trap_TornadoThorns, Trap_HiddenSpire,
        Trap_Whirlpool, SunRoots, Endure, Drowsy, SuperChargedSkullBash, DodgingAll, InnerFlame, Protected, Hexed, IronCoat,
        LeechSprouts, Shiver, Berserk, BerserkOutrage, Antigravity, Doomed, FairyMist, MoistAir, MuddyMess, Reversed, SpatialRift,
        Foreshadow, SqueezeHug,
    }

    /// <summary>
    /// The order is not quite alphabetical, with Poisonous after Takeoff and SmallFry last; sorting
    /// it would change the numbers. Shiver is also a member of PonyStates, so the type has to be
    /// clear wherever the name is used.
    /// </summary>
    public enum BattleAbilities
    {
        None, Absorbent, FixIndexThing, Adrenaline, Battery, Battle_Ready, Berserker, Clear_Skies, Clumsy, Combo_Maker,
        Compensate, Copycat, Cosmic_Power, Critical_Curse, Defiant, Detect, Dire_Drill, Disruptive, Drizzle, Endurance,
        Engagement, Entrap, Explosion, Fake_Out, Filter_Factor, Fluff, Focus, Fortified, Harvest, Haunt, Healing_Factor,
        Honed_Edge, Huge_Power, Imitator, Inner_Flame, Intangible, Intimidate, Last_Breath, Leeway, Levitate, Lucky, Magic_Guard,
        Magic_Touch, Malicious, Mental_Block, Mind_Games, Moody, Nature_Link, Nightfall, Nullify, Overgrown, Parasite, Patience,
        Penetrate, Power_Hooves, Powerhouse, Prancer, Pristine, Proficient, Quick_Cast, Raging_Fire, Reflective, Refresh,
        Restless, Retreat, Rough_Coat, Sand_Stream, Scorch, Sharp_Sight, Shiver, Slime, Snow_Storm, Solar_Power, Speedster,
        Speedy, Spore_Cloud, Starburst, Static, Stench, Sticky, Sturdy_Armor, Sunrise, Swimmer, Synchronize, Takeoff, Poisonous,
        Thirsty, Thrash, Toxic_Touch, Weatherproof, Web_Trap, Wonder_Armor, SmallFry,
    }

    /// <summary>The arenas.</summary>
    public enum BattleLocations
    {
        /// <summary>
        /// The number is the index into UniversalCache.BattleSceneUnlocked, whose saved form fills
        /// the leading entries by position, so new arenas belong at the end. Renaming one breaks
        /// the match with unlocks already recorded by name. Those are compared by name alone, so an
        /// arena must not share its name with a species or an equip.
        /// </summary>
        None, Alicorn_Demistar, Alicorn_Elysicorn, Alicorn_Lumani, Alicorn_Solira, Arena_Iris, Arena_Neon, Arena_Paleburg,
        Arena_Taupton, Beach, Beach_Bimini, Beach_Carmine, Campgrounds, Cave_Astral_Pink, Cave_Cavern, Cave_Dank, Cave_Golden,
        IcePalace, Cave_Mines, Cave_Quartz, Shipwreck, Cave_Solid, Underweb, Cave_Steam, Cave_Twilight, City_Gate, City_Ivory,
        City_Neon, Desert, Desert_Tomb, Desert_Temple, Graveyard, House_Blue, House_Brown, House_Red, Meadow, Mountain_Ridge,
        Meadow_Quartz, Meadow_Sphene, Meadow_Spinel, Meadow_Sunset, Mountain_Astral, Mountain_Onyx, Mountain_Solid,
        Mountain_Spinel, Mountain_Thawfrost, Ocean, Ocean_Astral, Ocean_Thunderstorm, Paragon_Base, Paragon_Hideout, Paragon_Lab,
        Paragon_Office, Paragon_Tower, Paragon_Warehouse, Road_Bridge, Sewer_Blue, Sewer_Green, Shrine_Moon, Shrine_Sun, Snow,
        Stadium_Day, Stadium_Dusk, Stadium_Finale, Stadium_Night, Swamp_Muddy, Town_Mauve, Town_Plaza, Underworld_Blue,
        /// <summary>
        /// UNUSED2 holds number 75. Without it Desert_Gulch would move from 76 to 75, and each
        /// arena behind it would read its neighbour's saved unlock.
        /// </summary>
        Underworld_Portal, Underworld_Watertop, Woods_Peridot, Woods_Wraith, AbandonedTower, Beach_Storm, UNUSED2, Desert_Gulch,
        Cave_Astral_Purple, Cave_Astral_Chamber, Cave_Astral_Craters, Cave_Wet, UNUSED3, Cave_Astral_Shrine, UNUSED4, UNUSED5,
        Cave_GreatGrandGem, Volcano, Sewer_Waters_Blue, Sewer_Waters_Green, House_Amber, House_Cabin, House_Carmine,
        EquestrianLabs, House_Haze, House_HazeDojo, House_Iris, House_Ivory, House_Mauve, House_NeonGold, House_NeonRed,
        House_Paleburg, House_Pink, House_Sienna, House_SiennaRed, House_Taupton, House_Yellow, Ocean_Night, UNUSED6,
        Mountain_Taupe, Ocean_Quartz, Mountain_Quartz, Ocean_Sunrise, Ocean_Sunset, Paragon_Backrooms, Paragon_Office_Red,
        Shrine_Garnet_Day, Shrine_Garnet_Night, Shrine_MoonB, Shrine_MoonC, Shrine_MoonD, Shrine_SunB, Shrine_SunC, Woods_Spinel,
        Snow_Mountain, Ship_Deck, Ship_Room, Swamp_Water, Beach_Sunset, Classroom, Town_Iris, Town_IvoryAlley, Town_IvoryDocks,
        Hotel_Womble, Town_IvoryPark, Hotel_Mob, Beach_Night, Town_Paleburg, Town_Paleburg_Park, Town_Taupton, Underwater,
        Underworld_Forest, Underworld_Red, Cave_Victory, Woods_Victory, Woods_BeePath, Woods_Garnet, Woods_Garnet_Night,
        Underwater_Coral, Underwater_Trench, Campgrounds_Night, Cave_Dragon, Station_West, Station_East, Meadow_Night,
        Desert_Sunset, Meadow_Farm, Shrine_Ruins, Snow_Blizzard, Swamp_Grassy, Woods_PintoPass, Ship_RoomB, Ship_RoomC,
        /// <summary>
        /// Lake_Opal is number 164; the unlock array has 200 entries, so the last number that fits
        /// is 199.
        /// </summary>
        Meadow_Quartz_Waterfront, MimicIsle, Lake_Opal,
    }
}
