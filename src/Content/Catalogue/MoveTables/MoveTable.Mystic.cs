/*
 * Lists the moves of four types, with one method returning the array for each. The tables lean on
 * short words imported from Words and MoveRows, so a row reads as a factory call holding effects,
 * with conditions and odds chained to the effects they govern. Most such words imply their target:
 * Give, Inflict and Lower reach the foe, while Gain, Raise and Heal serve the user. Hurt and
 * Stages name the pony instead, which lets a row go against that habit. No method depends on
 * another or on stored state, and where a row has two types the table's own type comes first.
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

// Esper, Light, Fairy and Chaos. Attacks list power, accuracy and GP; tricks accuracy and GP; the rest only GP.
public static partial class MoveTable
{
    /// <summary>
    /// Confused and Confusion are different things: Give(Confused) leaves a state that muddles aim,
    /// as in Esper_Spiral, while Inflict(Confusion) causes a malady, as in Psybeam. Reflect works
    /// only because Slow() lets the foe act first; it then needs a hit taken, from an energy move,
    /// that did not fail, and returns 200%, so 30 damage taken sends back 60. Dream_Feast doubles
    /// from 55 to 110 on a sleeping foe, and its Drain(33) is a share of damage dealt, so 60 dealt
    /// restores about 20. Ability_Swap names EATK twice because Lower strikes the foe and Raise the
    /// user.
    /// </summary>
    static Moves_Data[] EsperMoves() =>
    [
        Lite(Moves.Esper_Spiral, Esper, Energy, 35, 100, 4, "A coil of thought. May muddle the foe's aim.", Give(Confused).Chance(20)),
        Lite(Moves.Drain, Esper, Energy, 30, 100, 4, "Draws on the foe's will, recovering half of the damage dealt.", Drain(50)),
        Lite(Moves.True_Hit, Esper, Contact, 35, Sure, 4, "Strikes where the foe is about to be. Needs no aim."),
        Heavy(Moves.Psystrike, Esper, Contact, 65, 90, 11, "A blow with a mind behind it. May lower DEF.", Lower(DEF).Chance(20)),
        Heavy(Moves.Mind_Crush, Esper, Energy, 65, 90, 11, "Bears down on the foe's mind. May lower EATK.", Lower(EATK).Chance(30)),
        Heavy(Moves.Psyclone, (Esper, Air), Energy, 60, 90, 11, "A storm of thought. May confuse.", Inflict(Confusion).Chance(20)),
        Heavy(Moves.Dream_Feast, Esper, Energy, 55, 90, 11, "Recovers a third of the damage she deals. Double power on a sleeping foe.",
            Power(100).If(Foe.Has(Sleep)), Drain(33)),
        Trick(Moves.Hypnosis, Esper, 70, 5, "A swaying gaze that puts the foe to sleep.", Inflict(Sleep)),
        Trick(Moves.Foreshadow, Esper, Sure, 6, "Foretells a blow that takes 35% HP from whoever is out two turns later.",
            Give(Foreshadow)),
        Trick(Moves.Reflect, Esper, Sure, 4, "Waits for an energy move and returns double the damage.",
            Repay(200, "{me} sends it straight back!").If(Me.WasHit, Foe.Uses(Energy), Foe.HasNotFailed)).Slow(),
        Trick(Moves.Ability_Swap, Esper, 100, 6, "Trades talents: lowers the foe's EATK and raises the user's.", Lower(EATK),
            Raise(EATK)),
        Boost(Moves.Barrier, Esper, 5, "Halves contact damage to the team for five turns.", Gain(Shield_Barrier)),
        Boost(Moves.Esper_Crest, Esper, 6, "A glowing sigil raises EATK and ACC.", Raise(EATK, ACC)),
        Field(Moves.Spatial_Rift, Esper, 5, "Folds space so that the user's team moves first for three turns.", Gain(SpatialRift)),
        Tutor(Moves.Astral_Wave, Esper, Energy, 55, 95, 7, "A wave from the stars. May raise EDEF.", Raise(EDEF).Chance(20)),
        Tutor(Moves.Mystic_Blast, Esper, Energy, 60, 90, 8, "A burst of raw magic. May lower EDEF.", Lower(EDEF).Chance(10)),
        Tutor(Moves.Psybeam, Esper, Energy, 50, 100, 7, "A wavering ray. May confuse.", Inflict(Confusion).Chance(20)),
        Tutor(Moves.Psychic_Kindle, (Esper, Fire), Energy, 45, 100, 7, "Lights a fire by thought, strengthening the user's Fire moves.",
            Gain(InnerFlame)),
        Boost(Moves.Meditate, Esper, 6, "Stills the mind to raise EATK and EDEF.", Raise(EATK, EDEF)).Taught(),
        Boost(Moves.Teleport, Esper, 6, "Vanishes from moves and weather for the turn, escaping any trap. May fail if repeated.",
            Guard(DodgingAll), Shed(Snares).Say("{me} left the trap behind!")).Instant().Taught(),
    ];

    /// <summary>
    /// Morning_Sun needs both its conditions, since two heals without them would add up to 95%.
    /// NotDuring and During on the same weather exclude each other, so exactly one applies: 60% in
    /// Sunshine, 35% otherwise. Prism_Sheen lists ClearDebuffs before Raise, and the order matters
    /// if effects play as listed: an EDEF of -2 goes to 0 and then +1, but swapped it would end at
    /// 0. Spectrum_Storm's 12 is for one strike, so four to seven total 48 to 84. Alicorn_Blast has
    /// 85 power with no recoil or lost turn, and costs 18 GP, the highest in these four tables.
    /// </summary>
    static Moves_Data[] LightMoves() =>
    [
        Lite(Moves.Ray_Cast, Light, Energy, 40, 100, 3, "A clean ray of light."),
        Lite(Moves.Chroma_Beam, Light, Energy, 35, 100, 4, "A beam of every colour. May lower a stat at random.",
            Lower(RAND).Chance(30)),
        Lite(Moves.Filly_Flash, Light, Contact, 30, 100, 4, "A dazzling dash that strikes first. May blind.",
            Give(Blinded).Chance(10)).Quick(),
        Lite(Moves.Laser_Vision, Light, Energy, 35, Sure, 4, "Hits whatever she looks at."),
        Heavy(Moves.Rainbomb, Light, Contact, 85, 90, 12, "Breaks through a ring of colour. The user takes a quarter of the damage.",
            Recoil(25)),
        Heavy(Moves.Spectrum_Storm, Light, Energy, 12, 90, 12, "Seven colours strike, four to seven of them true.").Hits(4, 7),
        Heavy(Moves.Solar_Flare, (Light, Fire), Energy, 65, 90, 12, "A tongue of the sun, fiercest in sunshine. May blind.",
            LooksLike(Moves.Solar_Flare, Moves.Final_Flash).If(During(Sunshine)), Give(Blinded).Chance(20)),
        Heavy(Moves.Final_Flash, Light, Energy, 100, 90, 15, "Every last ray at once. The user loses her next turn.", Gain(Recharging)),
        Heavy(Moves.Alicorn_Blast, Light, Energy, 85, 90, 18, "The radiance of an alicorn. Shatters shields.", ShatterShields()),
        Boost(Moves.Morning_Sun, Light, 6, "Recovers 35% HP, or 60% in sunshine.", Heal(35).If(NotDuring(Sunshine)),
            Heal(60).If(During(Sunshine))),
        Boost(Moves.Luster_Crest, Light, 6, "A shining sigil raises EATK and SPD.", Raise(EATK, SPD)),
        Boost(Moves.Prism_Sheen, Light, 5, "Restores lowered stats and raises EDEF.", ClearDebuffs(), Raise(EDEF)),
        Tutor(Moves.Light_Cannon, Light, Energy, 60, 90, 8, "A column of light. May blind.", Give(Blinded).Chance(10)),
        Tutor(Moves.Shining_Arrow, Light, Energy, 45, 100, 7, "An arrow of light that strikes first.").Quick(),
        Tutor(Moves.Star_Blast, Light, Energy, 50, Sure, 7, "A spray of stars that needs no aim."),
    ];

    /// <summary>
    /// Sonata chains If before Chance, so a foe who already has a malady is not made drowsy, and a
    /// healthy one is 20 times in 100. Moons_Light pairs opposite conditions on Oblivion, so only
    /// one of its heals can apply. Friendship rises from 55 to 82.5 when the user is the last pony.
    /// Trade_Heart gives Hurt and Heal the same 18, and the two must change together for the trade
    /// its text promises. Unicorn_Horn is an attack, yet CureAny() still treats the user and not
    /// the foe. Magic_Missile's three darts of 17 total 51.
    /// </summary>
    static Moves_Data[] FairyMoves() =>
    [
        Lite(Moves.Cuddle, Fairy, Contact, 35, 100, 4, "A disarming snuggle. May lower ATK.", Lower(ATK).Chance(30)),
        Lite(Moves.Squeeze_Hug, Fairy, Contact, 30, 95, 4, "A hug that holds on, weakening the foe's attacks for two turns.",
            Give(SqueezeHug)),
        Lite(Moves.Moonbeam, Fairy, Energy, 40, 100, 3, "A soft ray of moonlight."),
        Lite(Moves.Wonder_Bullet, Fairy, Energy, 13, 95, 4, "Fires two to four sparkling shots.").Hits(2, 4),
        Heavy(Moves.Moonfall, Fairy, Energy, 65, 90, 12, "Pulls the moon close. May lighten everything, weakening all contact moves.",
            Gain(Antigravity).Chance(30)),
        Heavy(Moves.Friendship, Fairy, Contact, 55, 90, 10, "Fights for her friends: 50% stronger when she is the last one standing.",
            Power(50).If(Me.LastPony)),
        Heavy(Moves.Sonata, Fairy, Energy, 60, 90, 11, "A lovely, lulling melody. May make the foe drowsy.",
            Give(Drowsy).If(Foe.Healthy).Chance(20)),
        Trick(Moves.Charm, Fairy, 100, 4, "A winning look that lowers the foe's ATK and DEF.", Lower(ATK, DEF)),
        Trick(Moves.Giggle, Fairy, 100, 3, "An infectious giggle that lowers the foe's EATK.", Lower(EATK)),
        Trick(Moves.Trade_Heart, Fairy, 100, 6, "A lopsided trade: takes 18% HP from the foe and recovers as much.",
            Hurt(Foe, 18, "{foe} gave her heart away!"), Heal(18)),
        Boost(Moves.Fairy_Mist, Fairy, 4, "Cures any malady and keeps new ones off the team for five turns.", CureAny(),
            Gain(FairyMist)),
        Boost(Moves.Warm_Hug, Fairy, 6, "Recovers 30% HP and cures any malady.", Heal(30), CureAny()),
        Boost(Moves.Moons_Light, Fairy, 6, "Recovers 35% HP, or 60% under Oblivion.", Heal(35).If(NotDuring(Oblivion)),
            Heal(60).If(During(Oblivion))),
        Boost(Moves.Magic_Shield, Fairy, 6, "Blocks this turn's move and raises EDEF. May fail if repeated.", Guard(Protected),
            Raise(EDEF)).Instant(),
        Tutor(Moves.Magic_Missile, Fairy, Energy, 17, Sure, 7, "Three darts that need no aim.").Hits(3),
        Tutor(Moves.Sparkle_Beam, Fairy, Energy, 55, 95, 7, "A glittering ray. May lower EATK.", Lower(EATK).Chance(20)),
        Tutor(Moves.Unicorn_Horn, Fairy, Contact, 55, 95, 8, "A thrust of a pure horn that cures the user's malady.", CureAny()),
    ];

    /// <summary>
    /// Mimic's formula subtracts 38 to cancel the listed power, leaving 38 * FOE_ATK / ATK. With a
    /// foe's ATK of 120 against 80 it adds 19 for 57; with equal ATK it adds nothing. Changing the
    /// base means changing both 38s in the formula. Derp adds a random share of 50 to its 15.
    /// Gamble(25, ...) is the chance that the foe gets the raises, not the user. Flatter needs
    /// Stages(Foe, 1, EDEF), as Raise would help the user, and Then ties it to the Confusion.
    /// Triple_Threat gives each malady its own 10, so one can come without the others.
    /// </summary>
    static Moves_Data[] ChaosMoves() =>
    [
        Lite(Moves.Derp, Chaos, Contact, 15, 95, 3, "Blunders into the foe. Nobody knows how hard.", PowerPlus("50 * RANDOM")).Varies(),
        Lite(Moves.Surprise, Chaos, Energy, 30, 100, 4, "Pops up to strike first. May daze.", Daze(20)).Quick(),
        Lite(Moves.Crazy_Pounce, Chaos, Contact, 35, 100, 4, "A leap from an impossible angle. May muddle the foe's aim.",
            Give(Confused).Chance(20)),
        Lite(Moves.Mimic, Chaos, Contact, 38, 100, 4, "Copies the foe, striking with her ATK in place of the user's.",
            PowerPlus("38 * FOE_ATK / ATK - 38")).Varies(),
        Heavy(Moves.Mosh, Chaos, Contact, 55, 90, 12, "Goes berserk, dealing and taking more damage. Up to two repeats are free.",
            Gain(Berserk)),
        Heavy(Moves.Triple_Threat, Chaos, Energy, 18, 90, 12, "Three blasts that may burn, stun or freeze.", Inflict(Burned).Chance(10),
            Inflict(Stunned).Chance(10), Inflict(Maladies.Frozen).Chance(10)).Hits(3),
        Heavy(Moves.Matter_Mix, Chaos, Energy, 65, 90, 11, "Stirs up matter itself, weakening all contact moves for five turns.",
            Gain(Antigravity)),
        Boost(Moves.Chaotic_Dance, Chaos, 4, "Raises ATK, EATK and SPD, but one time in four they are the foe's.",
            Gamble(25, ATK, EATK, SPD)),
        Field(Moves.Crazy_Weather, Chaos, 3, "Brings on one of the six weathers at random.",
            AnyOneOf(Sunshine, Rain, Hail, Sandstorm, Oblivion, Smog)),
        Trick(Moves.Skill_Shuffle, Chaos, 100, 4, "Lowers one of the foe's stats and raises one of the user's, both at random.",
            Lower(RAND), Raise(RAND)),
        Trick(Moves.Secret_Switch, Chaos, 100, 5, "Turns the foe about: for a few turns she takes half the damage she deals.",
            Give(Reversed)),
        Trick(Moves.Time_Flux, Chaos, 100, 6, "Bends time to lower the foe's SPD and raise the user's.", Lower(SPD), Raise(SPD)),
        Trick(Moves.Flatter, Chaos, 95, 4, "Confuses the foe with praise, which raises her EDEF.",
            Inflict(Confusion).Then(Stages(Foe, 1, EDEF))),
        Tutor(Moves.Craze_Ray, Chaos, Energy, 45, 100, 7, "A ray that scrambles the senses. May confuse.",
            Inflict(Confusion).Chance(30)),
        Tutor(Moves.Discord, Chaos, Energy, 55, 95, 8, "A jarring chord. May lower a stat at random.", Lower(RAND).Chance(30)),
        Trick(Moves.Provoke, Chaos, 100, 6, "Enrages the foe, so that her status moves fail, and lowers her DEF.", Give(Enraged),
            Lower(DEF)).Taught(),
    ];
}
