/*
 * Builds the move rows for four types, one method and one array for each. A row opens with a
 * factory such as Lite, Heavy or Trick, which takes the move's id, type, numbers and player text,
 * and its effects follow as the last arguments. Calls chained to an effect inside the brackets
 * shape that effect alone, while calls chained after the row's closing bracket, such as Quick() or
 * Hits(), shape the whole move. The methods share no state and do not call one another, so they
 * can run in any order. Each call builds a fresh array.
 */
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Content.Catalogue.MoveTables.MoveRows;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;
using static PonyTamer.Game.Data.Vocabulary.Enums.Weather;

namespace PonyTamer.Content.Catalogue.MoveTables;

// Fire, Aqua, Ice and Surge. Attacks list power, accuracy and GP; tricks accuracy and GP; the rest only GP.
public static partial class MoveTable
{
    /// <summary>
    /// Chance binds only to the effect it follows. In Blazing_Blitz the burn comes 10 times in 100,
    /// while Recoil(33) has no such roll, so a hit for 60 costs the user about 20. Power(50) is a
    /// percentage, taking Burning_Horn from 35 to 52.5 on a burned foe. PowerPlus adds points from
    /// a formula instead: Eruption starts at 35 and gains 45 at full HP, making 80, or 22.5 at half
    /// HP. Multiplying before dividing keeps the fraction alive in whole-number maths. Attacks here
    /// of 85 power or more make the user pay in HP or EATK.
    /// </summary>
    static Moves_Data[] FireMoves() =>
    [
        Lite(Moves.Fire_Fang, Fire, Contact, 35, 100, 4, "A searing bite. May burn.", Inflict(Burned).Chance(20)),
        Lite(Moves.Fireball, Fire, Energy, 40, 95, 3, "Lobs a ball of flame. May burn.", Inflict(Burned).Chance(10)),
        Lite(Moves.Singe_Shot, Fire, Energy, 30, 100, 4, "A quick spit of fire that strikes first.").Quick(),
        Lite(Moves.Flame_Wing, (Fire, Air), Contact, 35, 100, 4, "A slap with a blazing wing. May burn.", Inflict(Burned).Chance(10)),
        Lite(Moves.Ember_Tornado, Fire, Energy, 30, 90, 4, "Traps the foe in embers that scorch her for two or three turns.",
            Give(Trap_EmberTornado)),
        Lite(Moves.Burning_Horn, Fire, Contact, 35, 100, 3, "A red-hot jab, 50% stronger on a burned foe.",
            Power(50).If(Foe.Has(Burned))),
        Heavy(Moves.Fire_Stream, Fire, Energy, 65, 90, 11, "A roaring jet of flame. May burn.", Inflict(Burned).Chance(20)),
        Heavy(Moves.Burn_Blast, Fire, Energy, 55, 85, 11, "A scorching burst that often burns.", Inflict(Burned).Chance(40)),
        Heavy(Moves.Burning_Saber, Fire, Contact, 60, 90, 11, "A blade of fire that often lands critically.").Sharp(),
        Heavy(Moves.Eruption, (Fire, Geo), Energy, 35, 90, 12, "Blows her top. The more HP the user has, the stronger.",
            PowerPlus("45 * HP / HP_MAX")).Varies(),
        Heavy(Moves.Inferno_Tomb, (Fire, Ghost), Energy, 55, 85, 12, "Seals the foe in fire. May trap her in embers.",
            Give(Trap_EmberTornado).Chance(30)),
        Heavy(Moves.Explode, Fire, Energy, 100, 100, 12, "A huge blast that costs the user 35% of her HP.",
            Hurt(Me, 35, "{me} is caught in her own blast!")),
        Boost(Moves.Magma_Armor, Fire, 6, "A molten crust raises DEF and kindles the user's Fire moves.", Raise(DEF), Gain(InnerFlame)),
        Trick(Moves.Smoke_Ball, Fire, 100, 3, "Blinds the foe with smoke for a few turns.", Give(Blinded)),
        Tutor(Moves.Blazing_Blitz, Fire, Contact, 85, 95, 8, "A flaming charge that may burn. The user takes a third of the damage.",
            Inflict(Burned).Chance(10), Recoil(33)),
        Tutor(Moves.Burnout, Fire, Energy, 85, 90, 8, "Gives everything at once, lowering the user's EATK.", Spend(EATK)),
        Tutor(Moves.Conjured_Flames, (Fire, Ghost), Energy, 45, 100, 7, "Eerie flames that may burn.", Inflict(Burned).Chance(30)),
        Tutor(Moves.Flame_Charge, Fire, Contact, 45, 100, 7, "A fiery run-up that raises SPD.", Raise(SPD)),
        Tutor(Moves.Flare_Kick, (Fire, Ki), Contact, 50, 95, 7, "A kick that trails fire. May burn.", Inflict(Burned).Chance(10)),
        Tutor(Moves.Pyroblast, Fire, Energy, 60, 90, 8, "A bursting shell of flame. May burn.", Inflict(Burned).Chance(10)),
        Field(Moves.Sunshine, Fire, 6, "Brings out the sun for five turns.", Summon(Sunshine)).Taught(),
    ];

    /// <summary>
    /// The verb decides who is affected. Give and Lower land on the foe, Gain and Raise on the
    /// user, and Spend lowers the user's own stat, so Hydro_Torrent must use Spend(EATK):
    /// Lower(EATK) would weaken the foe instead. Spray_Spout gains MoistAir for the same reason,
    /// though its text speaks of all Fire moves. Whirlpool and Pincer_Clamp give different states,
    /// Trap_Whirlpool and Trapped, and only the second depends on a roll here. Recoil(25) is a
    /// share of the damage dealt, not of HP: a Tidal_Crash that deals 40 costs the user 10.
    /// </summary>
    static Moves_Data[] AquaMoves() =>
    [
        Lite(Moves.Water_Splash, Aqua, Energy, 35, 100, 3, "A big splash that leaves the foe soaked.", Give(Soaked)),
        Lite(Moves.Bubble_Beam, Aqua, Energy, 35, 100, 4, "A stream of bubbles. May lower SPD.", Lower(SPD).Chance(30)),
        Lite(Moves.Waterjet, Aqua, Contact, 30, 100, 3, "Rides a jet of water to strike first.").Quick(),
        Lite(Moves.Spray_Spout, Aqua, Energy, 35, 100, 4, "A fine spray that dampens all Fire moves for five turns.", Gain(MoistAir)),
        Lite(Moves.Whirlpool, Aqua, Energy, 30, 90, 4, "Traps the foe in water that batters her for two or three turns.",
            Give(Trap_Whirlpool)),
        Lite(Moves.Pincer_Clamp, Aqua, Contact, 35, 95, 4, "A crushing pinch. May trap.", Give(Trapped).Chance(30)),
        Heavy(Moves.Hydro_Gush, Aqua, Energy, 65, 90, 10, "A hard gush of water. May soak.", Give(Soaked).Chance(30)),
        Heavy(Moves.Hydro_Torrent, Aqua, Energy, 90, 85, 15, "Empties every reserve in one torrent, lowering the user's EATK.",
            Spend(EATK)),
        Heavy(Moves.Waterfall, Aqua, Contact, 60, 90, 10, "Comes down like a waterfall. May daze.", Daze(20)),
        Heavy(Moves.Tidal_Crash, Aqua, Contact, 85, 90, 12, "Crashes in on a wave. The user takes a quarter of the damage.",
            Recoil(25)),
        Heavy(Moves.Coral_Crush, (Aqua, Fairy), Contact, 60, 90, 11, "Grinds the foe against coral. May lower DEF.",
            Lower(DEF).Chance(30)),
        Heavy(Moves.Murky_Water, Aqua, Energy, 60, 90, 11, "A dirty flood that reaches underground. May lower ACC.",
            Lower(ACC).Chance(20)),
        Heavy(Moves.Steam_Burst, (Aqua, Fire), Energy, 60, 90, 11, "Scalding steam. May burn.", Inflict(Burned).Chance(20)),
        Boost(Moves.Slick_Up, Aqua, 5, "A slippery coat slides out of traps and raises SPD and EVA.",
            Shed(Snares).Say("{me} slid free!"), Raise(SPD, EVA)),
        Trick(Moves.Ink_Jet, Aqua, 95, 4, "A faceful of ink blinds and soaks the foe.", Give(Blinded), Give(Soaked)),
        Boost(Moves.Outer_Shell, Aqua, 5, "Withdraws into a shell to raise DEF and recover 15% HP.", Raise(DEF), Heal(15)),
        Tutor(Moves.Aqua_Pulse, Aqua, Energy, 50, 100, 7, "Rings of water. May confuse.", Inflict(Confusion).Chance(20)),
        Tutor(Moves.Geyser, Aqua, Energy, 55, 95, 7, "Boiling water from below. May burn.", Inflict(Burned).Chance(10)),
        Tutor(Moves.Tsunami, Aqua, Energy, 60, 90, 8, "A towering wave that reaches underground. May soak.", Give(Soaked).Chance(30)),
        Field(Moves.Downpour, Aqua, 6, "Brings rain for five turns.", Summon(Rain)).Taught(),
    ];

    /// <summary>
    /// Moves ids are written with their enum name because bare names mean something else here:
    /// Moves.Shiver is the move, while Give(Shiver) is the state it leaves. Frozen is likewise
    /// written as Maladies.Frozen throughout. Avalanche needs Slow() as well as its condition,
    /// since the foe has to act first for Me.WasHit to hold; its 55 then becomes 88. Ice_Needle
    /// lists power for one hit, so two to five hits of 12 total 24 to 60. In Blizzard, Hit() waives
    /// the accuracy of 85 only during Hail, while the 10 in 100 freeze applies in any weather.
    /// </summary>
    static Moves_Data[] IceMoves() =>
    [
        Lite(Moves.Snowball, Ice, Energy, 40, 95, 3, "A well-packed snowball. May freeze.", Inflict(Maladies.Frozen).Chance(10)),
        Lite(Moves.Ice_Needle, Ice, Contact, 12, 95, 4, "Jabs with two to five icicles.").Hits(2, 5),
        Lite(Moves.Frost_Breath, Ice, Energy, 35, 100, 4, "A freezing puff. May leave the foe shivering.", Give(Shiver).Chance(30)),
        Heavy(Moves.Avalanche, Ice, Contact, 55, 90, 10, "Moves late, and is 60% stronger if the user was hit first.",
            Power(60).If(Me.WasHit, Foe.Attacks)).Slow(),
        Heavy(Moves.Absolute_Zero, Ice, Energy, 70, 85, 16, "The deepest cold, super effective even on Aqua. May freeze.",
            StrongAgainst(Ice, Aqua), Inflict(Maladies.Frozen).Chance(30)),
        Heavy(Moves.Aurora_Wave, (Ice, Light), Energy, 60, 90, 11, "A curtain of cold light. May lower ATK.", Lower(ATK).Chance(30)),
        Heavy(Moves.Snow_Drench, (Ice, Aqua), Energy, 60, 90, 11, "Buries the foe in slush. May soak.", Give(Soaked).Chance(30)),
        Field(Moves.Hailstorm, Ice, 5, "Brings hail for five turns.", Summon(Hail)),
        Trick(Moves.Shiver, Ice, 100, 4, "A chill lowers the foe's ATK and SPD for a few turns.", Give(Shiver)),
        Tutor(Moves.Blizzard, Ice, Energy, 60, 85, 8, "A howling snowstorm that needs no aim in hail. May freeze.",
            Hit().If(During(Hail)), Inflict(Maladies.Frozen).Chance(10)),
        Tutor(Moves.Frost_Bite, Ice, Contact, 50, 100, 7, "An icy bite. May freeze.", Inflict(Maladies.Frozen).Chance(10)),
        Tutor(Moves.Ice_Beam, Ice, Energy, 55, 95, 8, "A ray of frost. May freeze.", Inflict(Maladies.Frozen).Chance(10)),
        Tutor(Moves.Icy_Wind, Ice, Energy, 45, 95, 6, "A biting wind that lowers SPD.", Lower(SPD)),
    ];

    /// <summary>
    /// Double_Sting's 17 is for one hit, so its two hits total 34, close to the single blows around
    /// it. Power(40) lifts Surge_Strike from 55 to 77, but only if the foe is stunned already. Sure
    /// stands in the accuracy column for a move that needs no aim, whereas Thunderbolt keeps its 95
    /// and waives it with Hit() only in Rain. Electro_Wave has no Chance on its stun, so the
    /// accuracy of 90 is the one roll listed. Tutor rows take power and a class as attacks do, so
    /// this taught trick is built with Trick and marked by Taught().
    /// </summary>
    static Moves_Data[] SurgeMoves() =>
    [
        Lite(Moves.Quick_Shock, Surge, Energy, 30, 100, 3, "A snap of static that strikes first.").Quick(),
        Lite(Moves.Shock_Ball, Surge, Energy, 35, 100, 4, "A crackling ball. May stun.", Inflict(Stunned).Chance(20)),
        Lite(Moves.Spark_Dash, Surge, Contact, 35, 100, 4, "A sparking dash. May raise SPD.", Raise(SPD).Chance(30)),
        Lite(Moves.Jolt_Arrow, Surge, Energy, 35, Sure, 4, "A bolt that homes in on the foe."),
        Lite(Moves.Double_Sting, Surge, Contact, 17, 100, 4, "Stings twice with live tendrils. May stun.",
            Inflict(Stunned).Chance(10)).Hits(2),
        Heavy(Moves.Bolt_Buck, Surge, Contact, 65, 90, 11, "A kick like a thunderclap. May stun.", Inflict(Stunned).Chance(10)),
        Heavy(Moves.Discharge, Surge, Energy, 60, 90, 11, "Lets all her charge go. May stun.", Inflict(Stunned).Chance(30)),
        Heavy(Moves.Volt_Rush, Surge, Contact, 85, 90, 12, "A charge at lightning speed. The user takes a quarter of the damage.",
            Recoil(25)),
        Heavy(Moves.Zeta_Zap, Surge, Energy, 70, 85, 15, "An unearthly bolt that often stuns.", Inflict(Stunned).Chance(50)),
        Boost(Moves.Power_Amp, Surge, 4, "Charges up: the user's next attack to land has double power.", Gain(SuperChargedPowerAmp)),
        Boost(Moves.Energy_Wall, Surge, 5, "Halves energy damage to the team for five turns.", Gain(Shield_EnergyWall)),
        Trick(Moves.Disable, Surge, 90, 5, "Shorts the foe out: strips her raised stats and staggers her.", ClearBuffs(),
            Give(Staggered)),
        Tutor(Moves.Shock_Fang, Surge, Contact, 50, 100, 7, "A live bite. May stun.", Inflict(Stunned).Chance(20)),
        Tutor(Moves.Surge_Strike, Surge, Contact, 55, 95, 7, "A charged blow, 40% stronger on a stunned foe.",
            Power(40).If(Foe.Has(Stunned))),
        Tutor(Moves.Thunderbolt, Surge, Energy, 55, 95, 8, "A bolt from above that needs no aim in rain. May stun.",
            Hit().If(During(Rain)), Inflict(Stunned).Chance(10)),
        Tutor(Moves.Volt_Spear, Surge, Energy, 50, 100, 7, "A lance of lightning that often lands critically.").Sharp(),
        Tutor(Moves.Wonder_Bolt, (Surge, Air), Energy, 55, 95, 8, "Sky lightning that reaches foes high in the air."),
        Trick(Moves.Electro_Wave, Surge, 90, 6, "A ripple of current that stuns.", Inflict(Stunned)).Taught(),
    ];
}
