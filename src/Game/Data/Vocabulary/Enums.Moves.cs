/*
 * Defines the moves, the tutors that teach some of them, and the small sets of choices that
 * describe a move: whom it targets, its group, its class, how it hits and its same-class bonus.
 * The values carry no behaviour; move data and battle rules refer to them. Moves and MoveTutors
 * are numbered independently and agree only in their names, so the way from one to the other goes
 * through the name. None is 0 throughout, which makes it the value of a field that was never set.
 */
namespace PonyTamer.Game.Data.Vocabulary;

public static partial class Enums
{
    /// <summary>
    /// Both is a value of its own. A test for Foe alone does not match a move that targets Both, so
    /// code that asks whether the foe is affected has to check for the two.
    /// </summary>
    public enum MoveTarget { None, Foe, Self, Both }

    /// <summary>
    /// Status is 3 here and in MoveHit, but the two enums are separate types, and the match ends
    /// there: a cast would turn Lite, 1, into Contact, and Tutor, 4, into a number that MoveHit
    /// does not name.
    /// </summary>
    public enum MoveGroup { None, Lite, Heavy, Status, Tutor }

    public enum MoveClass
    {
        /// <summary>
        /// The order is only partly alphabetical: Geo, 7, stands before Esper, 8, while Fairy, 14,
        /// and Basic, 15, follow Light, 13. A list that should read by name has to be sorted by
        /// name, not by number.
        /// </summary>
        None, Air, Aqua, Bug, Chaos, Dark, Draco, Geo, Esper, Fire, Ghost, Ice, Ki, Light, Fairy, Basic, Plant, Steel, Surge,
        Toxic,
    }

    public enum MoveHit { None, Contact, Energy, Status }

    /// <summary>The same-class bonus: x1, x1.1, x1.25 and x1.5.</summary>
    public enum MoveAce { None, Minor, Ace, Double }

    /// <summary>
    /// None stands for the absence of a move. The bot's records start with it, and a planned turn
    /// whose move for player 2 is None leaves that side's selection untouched.
    /// </summary>
    public enum Moves
    {
        None, Ability_Swap, Absolute_Zero, Acid, Acid_Armor, Alicorn_Blast, Angry_Buck, Aqua_Pulse, Astral_Wave, Aura_Shot,
        Aurora_Wave, Avalanche, Barrier, Bide, Bite, Black_Mist, Blazing_Blitz, Blizzard, Blood_Siphon, Bluff, Body_Slam,
        Bolt_Buck, Bone_Club, Bone_Toss, Boom_Blast, Bounce, Brick_Buck, Bubble_Beam, Buck, Bug_Bash, Bug_Bite, Bug_Buzz,
        Burn_Blast, Burning_Horn, Burning_Saber, Burnout, Burrow, Chaotic_Dance, Charm, Cheap_Shot, Chroma_Beam, Claw_Clobber,
        Comet_Crash, Conjured_Flames, Coral_Crush, Corkscrew, Counter, Craze_Ray, Crazy_Pounce, Crazy_Weather, Cuddle, Dark_Fang,
        Dark_Rift, Dark_Stars, Dark_Thoughts, Dark_Wind, Death_Glare, Decoy, Defend, Defense_Crouch, Demon_Torch, Derp,
        Devil_Shot, Diamond_Storm, Dire_Kick, Disable, Discharge, Discord, Dive_Crash, Doom_Desire, Double_Kick, Double_Sting,
        Downpour, Draco_Claw, Draconic_Fury, Dragon_Pulse, Dragon_Rage, Drain, Drake_Fire, Dream_Feast, Drill_Breaker, Drill_Rush,
        /// <summary>
        /// Terra_Power and Seismic_Crash stand between Dying_Wish and Electro_Wave, away from the
        /// other names in T and S. Moved to their alphabetical places, they would lower the number
        /// of Electro_Wave by two and shift the moves after it as well.
        /// </summary>
        Dust_Shower, Dying_Wish, Terra_Power, Seismic_Crash, Electro_Wave, Ember_Tornado, Endure, Energy_Wall, Eruption,
        Esper_Crest, Esper_Spiral, Evade, Evil_Pulse, Exhaust, Explode, Fairy_Mist, Filly_Flash, Final_Flash, Fire_Fang,
        Fire_Stream, Fireball, Fissure_Spikes, Flame_Charge, Flame_Wing, Flare_Kick, Flatter, Flex, Fluff_Up, Focus_Blast,
        Force_Field, Foreshadow, Fortify, Frantic_Swarm, Frenzy_Cut, Frenzy_Root, Friendship, Frost_Bite, Frost_Breath,
        Furious_Claws, Gale_Force, Gem_Absorb, Gem_Release, Gem_Storage, Geyser, Gigazorb, Giggle, Grass_Bash, Growth, Gust,
        Hailstorm, Hammer_Hoof, Headbutt, Heal_Block, Hex, Hex_Powder, Hidden_Spire, Hone_Edge, Hoof_Stomp, Horn_Jab,
        Howling_Wind, Hurricane, Hydro_Gush, Hydro_Torrent, Hype_Up, Hyper_Cut, Hyper_Impact, Hypnosis, Ice_Beam, Ice_Needle,
        Icy_Wind, Impale, Imprison, Inferno_Tomb, Ink_Jet, Inner_Power, Iron_Coat, Ivy_Swords, Jewel_Blast, Jolt_Arrow, Ki_Blasts,
        Ki_Wave, Laser_Vision, Leaf_Storm, Leech_Sprouts, Lethal_Pounce, Life_Drain, Light_Cannon, Lights_Out, Lock_On,
        Luster_Crest, Magic_Missile, Magic_Shield, Magma_Armor, Matter_Mix, Meditate, Megaton_Kick, Metal_Tail, Meteor_Shower,
        Mighty_Roar, Mimic, Mind_Crush, Missile_Launch, Moons_Light, Moonbeam, Moonfall, Morning_Sun, Mud_Shot, Mud_Splash,
        Muddy_Tide, Murky_Water, Mystic_Blast, Nature_Blast, Nature_Power, Needle_Guard, Night_Burst, Night_Fright, Nightmare,
        Oblivion, Oblivion_Crest, Outer_Shell, Outrage, Petal_Shower, Petrify, Phantom_Horn, Pincer_Clamp, Poison_Fang,
        Poison_Spore, Poison_Spray, Polish, Possession, Power_Amp, Power_Buck, Power_Nap, Power_Ruby, Pressure_Point, Prism_Sheen,
        Provoke, Psybeam, Psychic_Kindle, Psycho_Leaf, Psyclone, Psystrike, Pursuit, Pyroblast, Quake, Quick_Shock, Quick_Slice,
        /// <summary>
        /// Mosh sits among the names in R, behind Rapid_Spin. Look a move up by searching the whole
        /// list before adding it, since a gap in the alphabet does not prove that it is absent.
        /// </summary>
        Quick_Strike, Rainbomb, Rapid_Spin, Mosh, Ray_Cast, Razor_Leaf, Razor_Wing, Reflect, Resistance, Restore, Rock_Riot,
        Rock_Toss, Rocket_Headbutt, Rocky_Twister, Roundhouse, Sand_Spray, Sandstorm, Sap, Scary_Face, Scatter_Bomb,
        Searing_Metal, Secret_Strike, Secret_Switch, Seed_Mortar, Seed_Shooter, Self_Destruct, Shadow_Blitz, Shadow_Claw,
        Shadow_Clone, Shadow_Rush, Shadow_Strike, Shared_Soul, Sharp_Fang, Shatter, Shining_Arrow, Shiver, Shock_Ball, Shock_Fang,
        Shrink, Silver_Scales, Singe_Shot, Skill_Shuffle, Skull_Bash, Sky_Slam, Skyward_Strike, Slam, Slash, Sleep_Dust,
        Sleep_Talk, Slick_Up, Slime_Mortar, Sludge_Splatter, Smog_Cough, Smoke_Ball, Snore_Attack, Snow_Drench, Snowball,
        Solar_Blast, Solar_Flare, Sonata, Soul_Sacrifice, Soul_Sphere, Sound_Wave, Spark_Dash, Sparkle_Beam, Spatial_Rift,
        Spectrum_Storm, Spirit_Bomb, Spook, Spray_Spout, Squeeze_Hug, Star_Blast, Stare_Down, Steady_Swipe, Steam_Burst,
        Steel_Claw, Stone_Edge, Stun_Spray, Substitute, Sun_Roots, Sunshine, Super_Slam, Surge_Strike, Surprise, Swarm_Shield,
        Swarm_Spawn, Swift_Kick, Swift_Leaf, Swipe, Tackle, Tail_Slash, Takedown, Tangle_Vine, Taunt, Teleport, Terrorize,
        Thunderbolt, Tidal_Crash, Time_Flux, Tornado_Thorns, Torment, Toxic_Sludge, Toxic_Sting, Trade_Heart, Triple_Kick,
        Triple_Threat, True_Hit, Tsunami, Twister, Unicorn_Horn, Uproar, Venom, Vine_Attack, Vita_Leech, Volt_Rush, Volt_Spear,
        Warm_Hug, Water_Splash, Waterfall, Waterjet, Whine, Whiplash, Whirlpool, Whirlwind, Windstorm, Wing_Attack, Wing_Blade,
        /// <summary>
        /// Rest holds the highest number although its name belongs near Restore. The end is the one
        /// place where a new move leaves the numbers of all the others as they are.
        /// </summary>
        Wire_Whip, Wonder_Bolt, Wonder_Bullet, Yawn, Zeta_Zap, Rest,
    }

    /// <summary>Each tutor is named exactly like the move it teaches.</summary>
    public enum MoveTutors
    {
        /// <summary>
        /// A cast from a tutor to a move gives the wrong move. Acid_Armor is 1 here and 4 in Moves,
        /// where 1 is Ability_Swap; Aqua_Pulse is 2 here and 7 there. Converting by name, as
        /// Enum.Parse does, gives the right one, and it depends on both spellings staying equal.
        /// </summary>
        None, Acid_Armor, Aqua_Pulse, Astral_Wave, Aura_Shot, Bide, Black_Mist, Blazing_Blitz, Blizzard, Burnout, Comet_Crash,
        Conjured_Flames, Counter, Craze_Ray, Devil_Shot, Discord, Dive_Crash, Downpour, Draco_Claw, Dragon_Pulse, Terra_Power,
        Electro_Wave, Endure, Evil_Pulse, Flame_Charge, Flare_Kick, Focus_Blast, Frost_Bite, Gem_Absorb, Gem_Release, Geyser,
        Gigazorb, Growth, Heal_Block, Horn_Jab, Hurricane, Ice_Beam, Icy_Wind, Inner_Power, Iron_Coat, Jewel_Blast, Leaf_Storm,
        Life_Drain, Light_Cannon, Lights_Out, Magic_Missile, Meditate, Megaton_Kick, Metal_Tail, Mystic_Blast, Nature_Power,
        Night_Burst, Oblivion, Outrage, Petal_Shower, Phantom_Horn, Poison_Fang, Power_Nap, Provoke, Psybeam, Psychic_Kindle,
        Pursuit, Pyroblast, Quake, Rock_Riot, Rocket_Headbutt, Secret_Strike, Seed_Mortar, Shatter, Shining_Arrow, Shock_Fang,
        Shrink, Silver_Scales, Sleep_Talk, Snore_Attack, Solar_Blast, Sound_Wave, Sparkle_Beam, Star_Blast, Stare_Down,
        Substitute, Sunshine, Surge_Strike, Swift_Kick, Swift_Leaf, Swipe, Takedown, Taunt, Teleport, Thunderbolt, Torment,
        /// <summary>
        /// Only some moves have a tutor: Wonder_Bolt does, Wonder_Bullet and Rest do not. Each
        /// tutor's name is found in Moves, but a lookup from move to tutor can fail and has to
        /// allow for that.
        /// </summary>
        Toxic_Sludge, Toxic_Sting, Tsunami, Twister, Unicorn_Horn, Uproar, Venom, Volt_Spear, Wing_Blade, Wonder_Bolt,
    }
}
