/*
 * Builds the move rows of five classes, one method to a class. MoveTable.All spreads the five
 * arrays in among the other classes' and sorts the lot by Index, so the order of rows here does
 * not decide their place in the finished table. Learnset.Teach then keys the moves by Index, and
 * ToDictionary throws if two share one. A row is made by a builder call that takes effects as its
 * last arguments; a condition or chance is chained to one effect, while calls after the closing
 * bracket alter the whole row. Descriptions are plain text, so a changed number must be changed
 * there too.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Content.Catalogue.MoveTables.MoveRows;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;
using static PonyTamer.Game.Data.Vocabulary.Enums.Weather;

namespace PonyTamer.Content.Catalogue.MoveTables;

// Plant, Bug, Toxic, Geo and Air. Attacks list power, accuracy and GP; tricks accuracy and GP; the rest only GP.
public static partial class MoveTable
{
    /// <summary>
    /// Power(n) adds n percent, as Nature_Power shows: 45 with Power(60) comes to 72 in any
    /// weather. Hits multiplies a small base, so Seed_Shooter's 12 makes 24 to 60 in all, and
    /// Ivy_Swords' 18 makes 72 over four cuts. Conditions bind to the effect they follow: Growth
    /// raises its stats in any weather and heals only in sunshine, and Needle_Guard's pricking
    /// depends on moving first and on a contact move while its guard does not. Solar_Blast names
    /// SuperChargedSolarBlast twice, for the charge and for the flourish after moving, and the two
    /// must stay the same state.
    /// </summary>
    static Moves_Data[] PlantMoves() =>
    [
        Lite(Moves.Vine_Attack, Plant, Contact, 40, 100, 3, "Lashes out with a vine."),
        Lite(Moves.Razor_Leaf, Plant, Energy, 35, 95, 3, "Keen leaves that often land critically.").Sharp(),
        Lite(Moves.Seed_Shooter, Plant, Energy, 12, 95, 4, "Spits two to five seeds.").Hits(2, 5),
        Lite(Moves.Sap, Plant, Energy, 30, 100, 4, "Recovers half of the damage she deals.", Sip(50)),
        Lite(Moves.Tangle_Vine, Plant, Contact, 35, 95, 4, "Reaches foes high in the air. May trap.", Give(Trapped).Chance(30)),
        Lite(Moves.Tornado_Thorns, Plant, Energy, 30, 90, 4, "Traps the foe in thorns that tear at her for three or four turns.",
            Give(Trap_TornadoThorns)),
        Lite(Moves.Psycho_Leaf, (Plant, Esper), Energy, 35, Sure, 4, "Leaves steered by thought. Needs no aim."),
        Heavy(Moves.Grass_Bash, Plant, Contact, 65, 90, 10, "A clout with a bale of turf. May daze.", Daze(10)),
        Heavy(Moves.Ivy_Swords, Plant, Contact, 18, 90, 11, "Four cuts with blades of ivy.").Hits(4),
        Heavy(Moves.Frenzy_Root, Plant, Contact, 100, 90, 15, "Roots run wild. The user loses her next turn.", Gain(Recharging)),
        Heavy(Moves.Nature_Blast, Plant, Energy, 65, 90, 11, "The force of the wild. May lower EDEF.", Lower(EDEF).Chance(20)),
        Trick(Moves.Leech_Sprouts, Plant, 90, 5, "Sprouts drain the foe for five turns. Plant ponies are immune.",
            Give(LeechSprouts).If(Foe.IsNot(Plant))),
        Trick(Moves.Sleep_Dust, Plant, 70, 5, "A drifting pollen that puts the foe to sleep.", Inflict(Sleep)),
        Boost(Moves.Sun_Roots, Plant, 5, "Takes root to recover HP for five turns.", Gain(SunRoots)),
        Boost(Moves.Needle_Guard, Plant, 5,
            "Blocks this turn's move, and a foe that meant to touch loses 12% HP. May fail if repeated.", Guard(Protected),
            Hurt(Foe, 12, "{foe} is pricked by the needles!").If(Me.MovesFirst, Foe.Uses(Contact))).Instant(),
        Tutor(Moves.Gigazorb, Plant, Energy, 50, 100, 8, "Recovers half of the damage she deals.", Drain(50)),
        Tutor(Moves.Leaf_Storm, Plant, Energy, 85, 90, 8, "Sheds every leaf in one storm, lowering the user's EATK.", Spend(EATK)),
        Tutor(Moves.Nature_Power, Plant, Energy, 45, 100, 6, "Draws on the sky: 60% stronger in any weather.",
            Power(60).If(AnyWeather)),
        Tutor(Moves.Petal_Shower, (Plant, Fairy), Energy, 50, 100, 7, "A dizzying swirl of petals. May confuse.",
            Inflict(Confusion).Chance(10)),
        Tutor(Moves.Seed_Mortar, Plant, Contact, 60, 90, 8, "Brings a giant seed down on the foe. May daze.", Daze(10)),
        Tutor(Moves.Solar_Blast, Plant, Energy, 95, 100, 8, "Gathers light for a turn, then fires. Fires at once in sunshine.",
            Charges(Moves.Solar_Blast, SuperChargedSolarBlast, NotDuring(Sunshine)),
            AfterMoving(Flourish(() => EffectFamilies.Light.Charge).If(Me.Has(SuperChargedSolarBlast)))),
        Tutor(Moves.Swift_Leaf, Plant, Contact, 45, 100, 7, "A darting cut that strikes first.").Quick(),
        Boost(Moves.Growth, Plant, 6, "Raises ATK and EATK. In sunshine she also recovers 25% HP.", Raise(ATK, EATK),
            Heal(25).If(During(Sunshine))).Taught(),
    ];

    /// <summary>
    /// Frenzy_Cut goes from 30 to 60 power when it chains from another Bug move, since Power(100)
    /// adds the base again. Frantic_Swarm's 12 gives 24 to 60 over two to five stings. In Decoy
    /// only Gain(Dodging) hangs on Me.KeepsUp, so a repeated Decoy that loses its dodge still
    /// brings Decay and the SPD raise; moving the condition to the row would take those away as
    /// well. Swarm_Spawn gives Trapped, which is listed in Snares, so Rapid_Spin can shed it. The
    /// drains use Sip on the Lite row and Drain on the Heavy one, both at 50.
    /// </summary>
    static Moves_Data[] BugMoves() =>
    [
        Lite(Moves.Bug_Bite, Bug, Contact, 40, 100, 3, "A nip with hard little jaws."),
        Lite(Moves.Frenzy_Cut, Bug, Contact, 30, 100, 3, "Twice as strong straight after another Bug move.",
            Power(100).If(Me.Chains(Bug))),
        Lite(Moves.Frantic_Swarm, Bug, Energy, 12, 95, 4, "A swarm stings two to five times.").Hits(2, 5),
        Lite(Moves.Vita_Leech, Bug, Contact, 30, 100, 4, "Recovers half of the damage she deals.", Sip(50)),
        Heavy(Moves.Bug_Bash, Bug, Contact, 65, 90, 10, "Rams with a hard shell. May lower DEF.", Lower(DEF).Chance(20)),
        Heavy(Moves.Bug_Buzz, Bug, Energy, 65, 90, 11, "A drone that rattles the teeth. May lower EDEF.", Lower(EDEF).Chance(20)),
        Heavy(Moves.Blood_Siphon, (Bug, Dark), Contact, 55, 90, 12, "A deep bite that recovers half of the damage she deals.",
            Drain(50)),
        Heavy(Moves.Swarm_Spawn, Bug, Energy, 55, 90, 11, "Hatches a swarm that often pins the foe down.", Give(Trapped).Chance(50)),
        Boost(Moves.Swarm_Shield, Bug, 5, "A living cloud raises EDEF and EVA.", Raise(EDEF, EVA)),
        Trick(Moves.Stun_Spray, Bug, 85, 4, "A numbing spray that stuns.", Inflict(Stunned)),
        Boost(Moves.Decoy, Bug, 5, "Leaves a shed skin to take this turn's attack, and raises SPD. The skin may fail if repeated.",
            Gain(Dodging).If(Me.KeepsUp), Gain(Decay), Raise(SPD)).Instant(),
        Tutor(Moves.Horn_Jab, Bug, Contact, 55, 95, 7, "A beetle's thrust that often lands critically.").Sharp(),
        Tutor(Moves.Silver_Scales, Bug, Energy, 50, 100, 7, "A gust of glittering scales. May raise a stat at random.",
            Raise(RAND).Chance(30)),
        Boost(Moves.Shrink, Bug, 6, "Becomes very hard to hit for a few turns, but easier to squash.", Gain(Shrink)).Taught(),
    ];

    /// <summary>
    /// Maladies go through Inflict, here Poisoned and BadlyPoisoned, while a state such as
    /// AcidArmor goes through Gain. Where Inflict has no Chance, as in Poison_Spore and Venom, the
    /// malady is the whole point of the move and accuracy 90 is the only number on the row that
    /// limits it; on the attacks it is a side effect of 10 to 30 percent. Lethal_Pounce rises from
    /// 55 to 82.5 power against an ailing foe, which makes the poisoning moves a natural lead-in.
    /// Acid's StrongAgainst names the attacking class first and then the class it overcomes, and is
    /// separate from its 10 percent EDEF drop.
    /// </summary>
    static Moves_Data[] ToxicMoves() =>
    [
        Lite(Moves.Acid, Toxic, Energy, 35, 100, 3, "A splash of acid, super effective even on Steel. May lower EDEF.",
            StrongAgainst(Toxic, Steel), Lower(EDEF).Chance(10)),
        Lite(Moves.Poison_Spray, Toxic, Energy, 35, 100, 4, "A foul mist. May poison.", Inflict(Poisoned).Chance(30)),
        Lite(Moves.Sludge_Splatter, Toxic, Contact, 35, 100, 4, "Slaps on a hoofful of sludge. May poison.",
            Inflict(Poisoned).Chance(20)),
        Heavy(Moves.Slime_Mortar, Toxic, Energy, 65, 90, 11, "Lobs a great gob of slime. May lower SPD.", Lower(SPD).Chance(30)),
        Heavy(Moves.Impale, Toxic, Contact, 60, 90, 11, "Runs the foe through with a barb. May poison badly.",
            Inflict(BadlyPoisoned).Chance(20)),
        Heavy(Moves.Lethal_Pounce, Toxic, Contact, 55, 90, 10, "50% stronger on a foe with a malady.", Power(50).If(Foe.Ailing)),
        Trick(Moves.Poison_Spore, Toxic, 90, 4, "A cloud of spores that poisons.", Inflict(Poisoned)),
        Field(Moves.Smog_Cough, Toxic, 5, "Coughs up a smog that lasts five turns.", Summon(Smog)),
        Tutor(Moves.Poison_Fang, Toxic, Contact, 50, 100, 7, "A dripping bite. May poison badly.", Inflict(BadlyPoisoned).Chance(20)),
        Tutor(Moves.Toxic_Sludge, Toxic, Energy, 55, 95, 8, "A wave of filth. May poison.", Inflict(Poisoned).Chance(30)),
        Tutor(Moves.Toxic_Sting, Toxic, Contact, 45, 100, 7, "A quick sting that strikes first. May poison.",
            Inflict(Poisoned).Chance(10)).Quick(),
        Boost(Moves.Acid_Armor, Toxic, 6, "For five turns DEF is raised and touching the user may poison.", Gain(AcidArmor)).Taught(),
        Trick(Moves.Venom, Toxic, 90, 6, "Poisons the foe badly.", Inflict(BadlyPoisoned)).Taught(),
    ];

    /// <summary>
    /// Four moves share SuperChargedGemStorage: Gem_Storage and Jewel_Blast add gems, Gem_Release
    /// and Gem_Absorb spend them. Their lists hold four values, for no gem up to three, so a higher
    /// limit needs longer lists. Release gives 45 + 35 a gem, thus 115 with two; Absorb heals 30 +
    /// 25 a gem, thus 80 percent with two. Both shed the gems after the effect that counts them,
    /// since shedding first would leave none to count. Rocky_Twister totals 48 to 80 power and
    /// Rock_Riot 32 to 80. Petrify spells out PonyStates.Frozen, which ties it to the state enum
    /// whatever the other imported enums hold.
    /// </summary>
    static Moves_Data[] GeoMoves() =>
    [
        Lite(Moves.Rock_Toss, Geo, Contact, 40, 95, 3, "Heaves a rock at the foe."),
        Lite(Moves.Mud_Shot, Geo, Energy, 35, 100, 3, "A clod of mud. May lower SPD.", Lower(SPD).Chance(30)),
        Lite(Moves.Mud_Splash, Geo, Energy, 35, 100, 4, "Spreads mud that dampens all Surge moves for five turns.", Gain(MuddyMess)),
        Lite(Moves.Drill_Rush, Geo, Contact, 35, 100, 4, "A spinning charge that often lands critically.").Sharp(),
        Lite(Moves.Dust_Shower, Geo, Energy, 35, 100, 4, "A shower of grit. May blind.", Give(Blinded).Chance(20)),
        Heavy(Moves.Stone_Edge, Geo, Contact, 65, 85, 11, "A jagged slab that often lands critically.").Sharp(),
        Heavy(Moves.Seismic_Crash, Geo, Contact, 65, 90, 11, "Slams the ground, reaching foes beneath it. May stagger.",
            Give(Staggered).Chance(20)),
        Heavy(Moves.Burrow, Geo, Contact, 85, 100, 10, "Digs out of reach for a turn, then bursts up.",
            Charges(Moves.Burrow, Burrowed)),
        Heavy(Moves.Diamond_Storm, Geo, Energy, 60, 90, 12, "A storm of crystal. May raise DEF.", Raise(DEF).Chance(30)),
        Heavy(Moves.Muddy_Tide, (Geo, Aqua), Energy, 60, 90, 11, "A mudslide that reaches underground and dampens all Surge moves.",
            Gain(MuddyMess)),
        Heavy(Moves.Rocky_Twister, (Geo, Air), Energy, 16, 90, 11, "Whirling stones hit three to five times.").Hits(3, 5),
        Heavy(Moves.Fissure_Spikes, Geo, Contact, 55, 85, 12, "Splits the ground. May leave spires under the foe's team.",
            Give(Trap_HiddenSpire).Chance(30)),
        Trick(Moves.Sand_Spray, Geo, 100, 3, "Kicks up sand to lower the foe's ACC.", Lower(ACC)),
        Trick(Moves.Hidden_Spire, Geo, Sure, 5, "Buries spires that jab the foe's team for five turns.", Give(Trap_HiddenSpire)),
        Trick(Moves.Petrify, Geo, 85, 6, "A stony stare: the foe loses her next attack and her SPD is lowered.",
            Give(PonyStates.Frozen), Lower(SPD)),
        Field(Moves.Sandstorm, Geo, 5, "Whips up a sandstorm for five turns.", Summon(Sandstorm)),
        Boost(Moves.Fortify, Geo, 5, "For five turns the team takes 25% less damage and no critical hits.", Gain(Shield_Fortify)),
        Boost(Moves.Gem_Storage, Geo, 4, "Stores a gem, up to three, for Gem Release or Gem Absorb. Raises EDEF.",
            Gain(SuperChargedGemStorage), Raise(EDEF)),
        Boost(Moves.Power_Ruby, Geo, 4, "A glowing ruby raises EATK.", Raise(EATK)),
        Tutor(Moves.Terra_Power, Geo, Energy, 55, 95, 8, "The earth's own force, felt underground too. May lower EDEF.",
            Lower(EDEF).Chance(10)),
        Tutor(Moves.Quake, Geo, Contact, 60, 90, 8, "Shakes the ground, and anything under it."),
        Tutor(Moves.Rock_Riot, Geo, Contact, 16, 90, 7, "Pelts the foe with two to five rocks.").Hits(2, 5),
        Tutor(Moves.Jewel_Blast, Geo, Energy, 50, 100, 7, "A burst of gem light. May store a gem.",
            Gain(SuperChargedGemStorage).Chance(30)),
        Tutor(Moves.Gem_Release, Geo, Energy, 45, 100, 6, "Spends every stored gem; each adds 35 power.",
            PowerByStacks(Moves.Gem_Release, SuperChargedGemStorage, 45, 80, 115, 150), Shed(SuperChargedGemStorage)).Varies(),
        Boost(Moves.Gem_Absorb, Geo, 6, "Recovers 30% HP, and spends every stored gem for 25% more each.",
            HealByStacks(SuperChargedGemStorage, 30, 55, 80, 105).Then(Shed(SuperChargedGemStorage))).Taught(),
    ];

    /// <summary>
    /// The three two-turn attacks here pass Charges their own move and a state of their own:
    /// Airborne_SkySlam, Airborne_Bounce and Airborne_DiveCrash. A new one copied from these rows
    /// must change both arguments, or it would be tied to the move it was copied from. Plain
    /// Airborne is a different state, gained from Skyward_Strike at 30 percent and from
    /// Howling_Wind without a roll. Hurricane's Hit() applies only in rain, so accuracy 85 counts
    /// in other weather, and its 20 percent confusion is a separate effect. Evade puts its dodge in
    /// Guard, as the other blocking moves do, and its EVA raise stands outside that guard.
    /// </summary>
    static Moves_Data[] AirMoves() =>
    [
        Lite(Moves.Gust, Air, Energy, 40, 100, 3, "A stiff gust of wind."),
        Lite(Moves.Wing_Attack, Air, Contact, 40, 100, 3, "A buffet with spread wings."),
        Lite(Moves.Razor_Wing, Air, Contact, 35, 95, 4, "A slicing pass that often lands critically.").Sharp(),
        Lite(Moves.Skyward_Strike, Air, Contact, 35, 100, 4, "A rising blow. May leave the user airborne.", Gain(Airborne).Chance(30)),
        Lite(Moves.Whirlwind, Air, Energy, 30, 100, 4, "Blows the foe's raised stats away. Reaches foes high in the air.",
            ClearBuffs()),
        Heavy(Moves.Sky_Slam, Air, Contact, 90, 95, 12, "Soars out of reach for a turn, then slams down.",
            Charges(Moves.Sky_Slam, Airborne_SkySlam)),
        Heavy(Moves.Bounce, Air, Contact, 85, 90, 10, "Springs out of reach for a turn, then lands on the foe. May stun.",
            Charges(Moves.Bounce, Airborne_Bounce), Inflict(Stunned).Chance(30)),
        Heavy(Moves.Gale_Force, Air, Energy, 65, 90, 11, "A gale that blows the weather away.", ClearWeather()),
        Heavy(Moves.Windstorm, Air, Energy, 60, 90, 10, "Reaches foes high in the air. May stagger.", Give(Staggered).Chance(30)),
        Heavy(Moves.Corkscrew, Air, Contact, 60, 90, 11, "A twisting dive that shatters shields.", ShatterShields()),
        Boost(Moves.Evade, Air, 4, "Dodges this turn's attack and raises EVA. May fail if repeated.", Guard(Dodging),
            Raise(EVA)).Instant(),
        Boost(Moves.Howling_Wind, Air, 5, "A wind at her back raises SPD and lifts the user into the air.", Raise(SPD), Gain(Airborne)),
        Tutor(Moves.Dive_Crash, Air, Contact, 90, 95, 8, "Climbs out of reach for a turn, then dives.",
            Charges(Moves.Dive_Crash, Airborne_DiveCrash)),
        Tutor(Moves.Hurricane, Air, Energy, 60, 85, 8, "Reaches foes high in the air and needs no aim in rain. May confuse.",
            Hit().If(During(Rain)), Inflict(Confusion).Chance(20)),
        Tutor(Moves.Twister, (Air, Draco), Energy, 50, 100, 7, "A snaking funnel of wind. May daze.", Daze(20)),
        Tutor(Moves.Wing_Blade, Air, Contact, 50, 100, 7, "A honed wing that often lands critically.").Sharp(),
    ];
}
