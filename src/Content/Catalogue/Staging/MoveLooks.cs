/*
 * Holds two lookups that together decide how a move appears. Deliveries gives the way it travels
 * or strikes, as a function that fills a storyboard; Materials gives an effect family for moves
 * that should not look like their class. The two are independent, so a move can change its
 * material without changing its motion. Both are written as rows of one look and many moves, and
 * ByMove turns the rows round into a dictionary keyed by move.
 */
using PonyTamer.Art.Effects;
using static PonyTamer.Game.Data.Vocabulary.Enums.Moves;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>How each move is brought across. What it is made of comes from its class, unless its name asks for something else.</summary>
static class MoveLooks
{
    /// <summary>
    /// A move belongs to one row only, so changing its delivery means taking it out of the old row
    /// as well. Plain entries such as Shots.Volley are the delivery itself, while
    /// Shots.Volley(ParticleSprites.Seed) is a call that makes one. Such a call runs once, when the
    /// table is built, and its moves share the result: Seed_Shooter and Leech_Sprouts hold the same
    /// delegate. A delivery should therefore keep nothing from one play to the next. A move with no
    /// row has no entry, and indexing the table with it throws KeyNotFoundException.
    /// </summary>
    public static readonly Dictionary<Moves, Delivery> Deliveries = ByMove<Delivery>(
    [
        (Blows.Ram, [Tackle, Headbutt, Takedown, Bug_Bash, Grass_Bash, Skull_Bash, Quick_Strike, Counter, Bide, Pursuit, Shatter,
            Hyper_Impact, Bone_Club, Coral_Crush, Mosh, True_Hit, Surge_Strike, Friendship, Derp, Mimic, Lights_Out, Psystrike]),
        (Blows.Blitz, [Blazing_Blitz, Flame_Charge, Spark_Dash, Volt_Rush, Shadow_Blitz, Rocket_Headbutt, Comet_Crash, Outrage,
            Waterfall, Waterjet, Filly_Flash, Tidal_Crash]),
        (Blows.Kick, [Dire_Kick, Double_Kick, Triple_Kick, Flare_Kick, Megaton_Kick, Swift_Kick, Hammer_Hoof, Roundhouse]),
        (Blows.Buck, [Buck, Angry_Buck, Bolt_Buck, Brick_Buck, Power_Buck]),
        (Blows.Bite, [Bite, Bug_Bite, Dark_Fang, Fire_Fang, Frost_Bite, Poison_Fang, Sharp_Fang, Shock_Fang, Pincer_Clamp]),
        (Blows.Slash, [Slash, Burning_Saber, Frenzy_Cut, Hyper_Cut, Ivy_Swords, Quick_Slice, Razor_Wing, Wing_Attack, Wing_Blade,
            Flame_Wing, Tail_Slash, Metal_Tail, Swift_Leaf, Skyward_Strike]),
        (Blows.Claw, [Claw_Clobber, Draco_Claw, Furious_Claws, Shadow_Claw, Steel_Claw, Swipe, Steady_Swipe]),
        (Blows.Pierce, [Horn_Jab, Burning_Horn, Phantom_Horn, Unicorn_Horn, Impale, Double_Sting, Toxic_Sting, Pressure_Point,
            Drill_Breaker]),
        (Blows.Spin, [Rapid_Spin, Corkscrew, Drill_Rush]),
        (Blows.Slam, [Slam, Body_Slam, Super_Slam, Sky_Slam, Bounce, Dive_Crash, Crazy_Pounce, Lethal_Pounce, Hoof_Stomp]),
        (Blows.Ambush, [Cheap_Shot, Secret_Strike, Shadow_Rush, Shadow_Strike, Night_Fright, Possession]),
        (Blows.Whip, [Whiplash, Wire_Whip, Vine_Attack, Tangle_Vine]),
        (Blows.Hug, [Cuddle, Squeeze_Hug]),

        (Shots.Shot, [Aura_Shot, Devil_Shot, Focus_Blast, Mud_Shot, Singe_Shot, Shock_Ball, Soul_Sphere, Wonder_Bullet, Ki_Blasts,
            Magic_Missile, Mystic_Blast, Nature_Blast, Star_Blast, Jewel_Blast, Quick_Shock, Conjured_Flames, Demon_Torch,
            Burn_Blast, Soul_Sacrifice, Reflect]),
        (Shots.Arrow, [Jolt_Arrow, Shining_Arrow, Volt_Spear]),
        (Shots.Lob, [Rock_Toss, Snowball, Smoke_Ball, Acid, Mud_Splash, Water_Splash, Sludge_Splatter, Searing_Metal, Fireball]),
        (Shots.Bomb, [Slime_Mortar, Scatter_Bomb, Spirit_Bomb, Pyroblast]),
        (Shots.Throw(ParticleSprites.Bone), [Bone_Toss]),
        (Shots.Throw(ParticleSprites.Seed), [Seed_Mortar]),
        (Shots.Volley, [Razor_Leaf, Ice_Needle, Dark_Stars, Rock_Riot, Gem_Release, Frantic_Swarm, Swarm_Spawn, Silver_Scales,
            Psycho_Leaf, Triple_Threat]),
        (Shots.Volley(ParticleSprites.Seed), [Seed_Shooter, Leech_Sprouts]),
        (Shots.Volley(ParticleSprites.Missile), [Missile_Launch]),
        (Shots.Beam, [Ice_Beam, Psybeam, Moonbeam, Sparkle_Beam, Light_Cannon, Laser_Vision, Solar_Blast, Final_Flash, Craze_Ray,
            Ray_Cast, Hydro_Gush, Hydro_Torrent, Zeta_Zap, Solar_Flare]),
        (Shots.RainbowRay, [Chroma_Beam]),
        (Shots.RainbowBeam, [Alicorn_Blast, Aurora_Wave]),
        (Shots.RainbowBomb, [Rainbomb, Spectrum_Storm]),
        (Shots.Stream, [Fire_Stream, Drake_Fire, Dragon_Rage, Frost_Breath, Bubble_Beam, Spray_Spout, Poison_Spray, Sand_Spray,
            Venom, Gust, Psychic_Kindle, Draconic_Fury, Burnout, Ink_Jet]),
        (Shots.Wave, [Tsunami, Murky_Water, Muddy_Tide, Astral_Wave, Gale_Force, Ki_Wave, Toxic_Sludge]),
        (Shots.Pulse, [Inner_Power, Aqua_Pulse, Dragon_Pulse, Evil_Pulse, Discharge, Night_Burst, Shared_Soul, Matter_Mix, Electro_Wave]),
        (Shots.Cry, [Sound_Wave, Bug_Buzz, Mighty_Roar, Uproar, Snore_Attack, Sonata, Whine, Giggle, Charm, Flatter, Discord,
            Boom_Blast]),
        (Shots.Vortex, [Twister, Whirlwind, Whirlpool, Hurricane, Ember_Tornado, Tornado_Thorns, Rocky_Twister, Psyclone,
            Esper_Spiral]),
        (Shots.Burst, [Geyser, Eruption, Steam_Burst, Hidden_Spire, Stone_Edge, Frenzy_Root, Inferno_Tomb, Terra_Power,
            Nature_Power, Dark_Rift, Absolute_Zero, Surprise, Burrow]),
        (Shots.Shower, [Avalanche, Meteor_Shower, Petal_Shower, Dust_Shower, Moonfall, Snow_Drench]),
        (Shots.Thunder, [Thunderbolt, Wonder_Bolt]),
        (Shots.Storm, [Blizzard, Leaf_Storm, Diamond_Storm, Windstorm, Icy_Wind, Dark_Wind]),
        (Shots.Quake, [Quake, Seismic_Crash, Fissure_Spikes]),
        (Shots.Drain, [Drain, Life_Drain, Blood_Siphon, Vita_Leech, Gigazorb, Sap, Dream_Feast]),
        (Shots.Explode, [Explode, Self_Destruct]),

        (Tricks.PowerUp, [Hype_Up, Meditate, Power_Amp, Gem_Storage, Dark_Thoughts, Endure, Resistance, Oblivion_Crest,
            Esper_Crest, Luster_Crest, Power_Ruby, Howling_Wind]),
        (Tricks.Grow, [Flex, Growth, Fluff_Up]),
        (Tricks.Shrink, [Shrink]),
        (Tricks.Coat, [Acid_Armor, Iron_Coat, Magma_Armor, Polish, Prism_Sheen, Slick_Up, Hone_Edge, Outer_Shell]),
        (Tricks.Guard, [Moves.Barrier, Defend, Defense_Crouch, Energy_Wall, Force_Field, Fortify, Magic_Shield, Needle_Guard,
            Swarm_Shield]),
        (Tricks.Mend, [Restore, Morning_Sun, Moons_Light, Sun_Roots, Gem_Absorb, Warm_Hug]),
        (Tricks.Nap, [Rest, Power_Nap]),
        (Tricks.Dance, [Chaotic_Dance, Sleep_Talk]),
        (Tricks.Feint, [Decoy, Evade, Shadow_Clone, Substitute, Teleport]),
        (Tricks.Summon, [Sunshine, Downpour, Hailstorm, Sandstorm, Oblivion, Crazy_Weather, Fairy_Mist, Spatial_Rift, Smog_Cough]),
        (Tricks.Glare, [Death_Glare, Scary_Face, Stare_Down, Spook, Terrorize, Petrify]),
        (Tricks.Tease, [Taunt, Provoke, Torment, Bluff]),
        (Tricks.Spell, [Hex, Hypnosis, Disable, Doom_Desire, Heal_Block, Imprison, Mind_Crush, Nightmare, Foreshadow, Dying_Wish,
            Shiver, Time_Flux, Exhaust]),
        (Tricks.Waft, [Sleep_Dust, Poison_Spore, Stun_Spray, Hex_Powder, Black_Mist, Yawn]),
        (Tricks.Trade, [Ability_Swap, Skill_Shuffle, Secret_Switch, Trade_Heart]),
        (Tricks.Mark, [Lock_On]),
    ]);

    /// <summary>
    /// Lists exceptions only, so a missing move is normal here and means that its class decides;
    /// look moves up in a way that allows for a miss. Petal_Shower shows how the tables combine:
    /// Deliveries makes it a Shower and this table makes it fall as Petals. The values are effect
    /// families without sounds, so an entry says nothing about the voice. Dark and Light are also
    /// the families of two classes, and listing a move under them gives it that look whatever its
    /// own class is.
    /// </summary>
    public static readonly Dictionary<Moves, EffectFamily> Materials = ByMove<EffectFamily>(
    [
        (EffectFamilies.Sound, [Sound_Wave, Mighty_Roar, Uproar, Snore_Attack, Sonata, Whine, Giggle, Boom_Blast, Discord, Sleep_Talk]),
        (EffectFamilies.Love, [Charm, Flatter, Cuddle, Warm_Hug, Squeeze_Hug, Trade_Heart, Friendship]),
        (EffectFamilies.Petals, [Petal_Shower]),
        (EffectFamilies.Mud, [Mud_Shot, Mud_Splash, Muddy_Tide, Murky_Water]),
        (EffectFamilies.Sand, [Sand_Spray, Sandstorm, Dust_Shower]),
        (EffectFamilies.Smoke, [Smoke_Ball, Smog_Cough, Exhaust, Steam_Burst, Yawn]),
        (EffectFamilies.Jewel, [Jewel_Blast, Diamond_Storm, Power_Ruby, Gem_Absorb, Gem_Release, Gem_Storage, Prism_Sheen,
            Coral_Crush]),
        (EffectFamilies.Stars, [Star_Blast, Dark_Stars, Astral_Wave, Comet_Crash, Meteor_Shower, Dying_Wish]),
        (EffectFamilies.Dark, [Ink_Jet, Moonbeam, Moonfall, Moons_Light]),
        (EffectFamilies.Light, [Sunshine, Morning_Sun]),
    ]);

    /// <summary>
    /// Turns rows grouped by look into one entry for each move. The row (Blows.Hug, [Cuddle,
    /// Squeeze_Hug]) becomes two entries with the same delegate. It uses no shared state, so the
    /// two tables can be built in either order.
    /// </summary>
    static Dictionary<Moves, T> ByMove<T>((T Look, Moves[] Moves)[] rows)
    {
        Dictionary<Moves, T> looks = [];
        // Row order has no effect on the result, because no move can appear twice; rows can be
        // sorted or grouped freely.
        foreach ((T look, Moves[] moves) in rows)
        {
            // Add is used because it throws on a repeated move, where the indexer would let the
            // later row win unnoticed. As this runs while the static fields are being set, one
            // duplicate surfaces as a TypeInitializationException and makes both tables unusable,
            // not just the one that holds it. A row with no moves adds nothing.
            foreach (Moves move in moves) looks.Add(move, look);
        }
        return looks;
    }
}
