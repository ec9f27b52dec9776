/*
 * Holds the choices that describe the overworld: what stands on a tile, how characters look, move
 * and sound, how wild ponies appear, and which map is loaded. Several of these enums have no None,
 * so an unset field there silently means the first real choice: Human for SpriteID, Stay for
 * WalkPattern, Read for InteractType.
 */
namespace PonyTamer.Game.Data.Vocabulary;

public static partial class Enums
{
    /// <summary>What the overworld's probe can touch.</summary>
    public enum TileType
    {
        None, Collectable, Door, Interactive, Item, NPC_Challenger, NPC_Human, NPC_Path, NPC_Pony, Spawnpoint, TM_Cut,
        /// <summary>
        /// The TM_ values are 10 to 16. Their endings match TravelMoveNames only in part: Cut,
        /// Push, Smash and Waterfall do, DiveSpot, Vines and Whirlpool do not, so cutting off the
        /// prefix does not always yield a travel move.
        /// </summary>
        TM_DiveSpot, TM_Push, TM_Smash, TM_Vines, TM_Waterfall, TM_Whirlpool, Trigger, Wall, Wall_Coast, Wall_Surf,
        Wild_Encounter, Wild_Path,
    }

    [Kept]
    public enum SpriteID { Human, Pony, Rider }

    [Kept]
    public enum HumanAnimation { None }

    [Kept]
    public enum WalkPattern { Stay, Wander, PatrolVert, PatrolHoriz, PatrolCW, PatrolCCW, PatrolReverseC }

    [Kept]
    public enum ActionPace { Slow, Calm, Lively, Frantic }

    [Kept]
    public enum NPCSound { None, Pony_Cry, M, F, MKid, FKid, MTeen, FTeen, MOld, FOld, MBig, FBig }

    /// <summary>
    /// Without a None, a battle type that was never set reads as Menu.
    /// </summary>
    public enum BattleType { Menu, Wild, Trainer, Paragon, Optional }

    [Kept]
    public enum WildKind { Grass, CaveDust, Splash }

    [Kept]
    public enum WildMovement { Ignore, Still, Towards, Away }

    [Kept]
    public enum WildRarity { None, VeryCommon, Common, Rare, VeryRare, Alpha, Legendary }

    [Kept]
    public enum InteractType { Read, Switch, TalkRedirect, WarpMap, GrandGem, MenuOpener }

    [Kept]
    public enum InteractSound { None, Read, Read_PageTurn, Button_On, Button_Off }

    [Kept]
    public enum DoorSound { None, Generic, Creak, Slide, Machine, Magic, Warp, Stairs_Up, Stairs_Down }

    [Kept]
    public enum TriggerType { Step, Act, Probe }

    public enum StepEffectType
    {
        /// <summary>
        /// The greens and other grasses are 1 to 5 and the dusts 6 to 8. Mud, 9, has no namesake in
        /// StepEffectSound, so its sound cannot be found by name.
        /// </summary>
        None, Grass_Green, Grass_Yellow, Grass_Teal, Grass_DarkGreen, Grass_Purple, Dust_Brown, Dust_Grey, Dust_Purple, Mud,
    }

    [Kept]
    public enum StepEffectSound { None, Grass, Dust, Splash }

    [Kept]
    public enum PonyBattleType { ATK, DEF }

    /// <summary>
    /// The map enums below each start at 0, so a map's number needs its kind beside it: 0 is
    /// Pinto_Town, Jade_Pass, Dive_Dot_Sea, SunShrineA or Gates.
    /// </summary>
    [Kept]
    public enum TileMapType { Town, Route, Cave, Sea, Special }

    public enum TileMapTowns
    {
        Pinto_Town, Honeydew_Springs, Honeydew_Springs_Interiors, Iris_City, Iris_City_Interiors, Ivory_City_Interiors,
        Ivory_City_Mall, Ivory_City_NorthEast, Ivory_City_NorthWest, Ivory_City_SouthEast, Ivory_City_SouthWest, Ivory_Docks,
        Umber_Town,
    }

    [Kept]
    public enum TileMapRoutes { Jade_Pass, Peridot_Woods_East, Peridot_Woods_North, Peridot_Woods_South, Route_Sphene, Zoo }

    [Kept]
    public enum TileMapSea { Dive_Dot_Sea, Sapphire_Sea }

    [Kept]
    public enum TileMapCaves { SunShrineA, SunShrineB, SunShrineC }

    [Kept]
    public enum TileMapSpecial { Gates, PHCs, Barn, Haze_Hut, Lab }
}
