/*
 * Builds the move rows of the Basic and Ki classes, which MoveTable.All puts first before it sorts
 * the whole table by Index. The two reach ponies differently: Learnset.GiveTo offers a tutor move
 * whose primary class is Basic to any species, but a Ki one only to a species that is Ki or
 * dabbles in it, or has it as its favourite. A new Basic tutor row therefore widens the choice of
 * the whole roster. Effects are passed at the end of a row and carry their own conditions, while
 * calls chained to the row change the move itself. Snares comes from the class's shared part.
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

// Basic and Ki. Attacks list power, accuracy and GP; tricks accuracy and GP; the rest only GP.
public static partial class MoveTable
{
    /// <summary>
    /// Bide's two effects name the same SuperChargedBide: Charges builds it up and DamageStoredIn
    /// pays out 150 percent of it, so 40 damage soaked up returns 60. Rest and Power_Nap use Then
    /// to put sleep or drowsiness after the healing. Substitute costs 10 percent HP only above 10
    /// percent, so the price cannot finish off the user, yet guard and EVA come either way.
    /// Snore_Attack doubles from 45 to 90 while asleep, Hoof_Stomp from 35 to 70 on a shrunken foe.
    /// Rapid_Spin sheds the whole Snares list, so a new trap is added there and not on this row.
    /// </summary>
    static Moves_Data[] BasicMoves() =>
    [
        Lite(Moves.Tackle, Basic, Contact, 25, 100, 0, "A plain shove that costs nothing. When no other attack can be paid for, it takes the Lite slot."),
        Lite(Moves.Buck, Basic, Contact, 40, 100, 3, "A sturdy kick with both hind hooves."),
        Lite(Moves.Headbutt, Basic, Contact, 35, 100, 3, "Leads with the skull. May daze.", Daze(20)),
        Lite(Moves.Hoof_Stomp, Basic, Contact, 35, 100, 4, "Stamps down hard. Twice as strong on a shrunken foe, and may stagger.",
            Power(100).If(Foe.Has(Shrink)), Give(Staggered).Chance(20)),
        Lite(Moves.Quick_Strike, Basic, Contact, 30, 100, 3, "A dash that strikes first.").Quick(),
        Lite(Moves.Slash, Basic, Contact, 35, 100, 4, "A raking cut that often lands critically.").Sharp(),
        Lite(Moves.Furious_Claws, Basic, Contact, 12, 95, 4, "Scratches two to five times.").Hits(2, 5),
        Lite(Moves.Steady_Swipe, Basic, Contact, 35, Sure, 4, "An unhurried swipe that needs no aim."),
        Lite(Moves.Rapid_Spin, Basic, Contact, 30, 100, 4, "Spins free of traps and sprouts, and may raise SPD.",
            Shed(Snares).Say("{me} spun free!"), Raise(SPD).Chance(30)),
        Heavy(Moves.Power_Buck, Basic, Contact, 70, 85, 11, "A buck with the whole body behind it."),
        Heavy(Moves.Body_Slam, Basic, Contact, 60, 90, 11, "Lands on the foe with full weight. May stun.", Inflict(Stunned).Chance(20)),
        Heavy(Moves.Slam, Basic, Contact, 65, 90, 10, "Flings the foe to the ground. May stagger.", Give(Staggered).Chance(20)),
        Heavy(Moves.Skull_Bash, Basic, Contact, 100, 100, 12, "Lowers her head for a turn, taking less damage, then charges.",
            Charges(Moves.Skull_Bash, SuperChargedSkullBash)),
        Heavy(Moves.Hyper_Impact, Basic, Contact, 100, 90, 15, "An all-out collision. The user loses her next turn.", Gain(Recharging)),
        Heavy(Moves.Boom_Blast, Basic, Energy, 65, 90, 11, "A deafening bang. May lower EDEF.", Lower(EDEF).Chance(20)),
        Boost(Moves.Defend, Basic, 4, "Blocks whatever comes this turn. May fail if repeated.", Guard(Protected)).Instant(),
        Boost(Moves.Defense_Crouch, Basic, 3, "Hunkers down to raise DEF.", Raise(DEF)),
        Boost(Moves.Fluff_Up, Basic, 6, "Puffs up her coat to raise DEF and EDEF.", Raise(DEF, EDEF)),
        Boost(Moves.Hype_Up, Basic, 6, "Works herself up to raise ATK and SPD.", Raise(ATK, SPD)),
        Boost(Moves.Rest, Basic, 6, "Recovers all HP and falls asleep in place of any malady.", Heal(100).Then(Succumb(Sleep))),
        Boost(Moves.Restore, Basic, 6, "Recovers 40% HP.", Heal(40)),
        Trick(Moves.Bluff, Basic, 100, 3, "Acts tougher than she is, lowering the foe's ATK.", Lower(ATK)),
        Trick(Moves.Whine, Basic, 100, 3, "A piercing complaint that lowers the foe's EDEF.", Lower(EDEF)),
        Trick(Moves.Yawn, Basic, 100, 4, "A catching yawn. The foe falls asleep after the next turn.", Give(Drowsy).If(Foe.Healthy)),
        Tutor(Moves.Bide, Basic, Contact, 50, Sure, 6, "Soaks up blows for two turns, then returns one and a half times the damage.",
            Charges(Moves.Bide, SuperChargedBide), DamageStoredIn(SuperChargedBide, 150)).Quick().Varies(),
        Tutor(Moves.Inner_Power, Basic, Energy, 45, 100, 6,
            "Grows stronger with the tamer's level, most of all for a pure Basic pony.", PowerByLevel()).Varies(),
        Tutor(Moves.Secret_Strike, Basic, Contact, 50, 100, 7, "A blow from nowhere. May lower a stat at random.",
            Lower(RAND).Chance(30)),
        Tutor(Moves.Snore_Attack, Basic, Energy, 45, 100, 6, "A thunderous snore. Works while asleep, at double power.",
            Power(100).If(Me.Has(Sleep))),
        Tutor(Moves.Sound_Wave, Basic, Energy, 50, 100, 7, "A ringing note that shatters shields.", ShatterShields()),
        Tutor(Moves.Swipe, Basic, Contact, 45, 100, 6, "A sly grab that strips the foe's raised stats.", ClearBuffs()),
        Tutor(Moves.Takedown, Basic, Contact, 85, 90, 8, "A reckless charge. The user takes a third of the damage.", Recoil(33)),
        Tutor(Moves.Uproar, Basic, Energy, 45, 95, 8,
            "A din that is often critical, and always when kept up. Up to three repeats are free. Wakes the foe.",
            Cure(Foe, Sleep)).Sharp(2),
        Boost(Moves.Endure, Basic, 6, "Keeps at least 1 HP through this turn's attack and raises ATK. May fail if repeated.",
            Guard(Endure), Raise(ATK)).Instant().Taught(),
        Boost(Moves.Power_Nap, Basic, 6, "Recovers 60% HP, but nods off after the next turn.", Heal(60).Then(Gain(Drowsy))).Taught(),
        Boost(Moves.Sleep_Talk, Basic, 6,
            "Mutters herself into raising a stat at random. Works while asleep, and then also recovers 25% HP.", Raise(RAND),
            Heal(25).If(Me.Has(Sleep))).Taught(),
        Boost(Moves.Substitute, Basic, 6,
            "Gives up 10% HP for a stand-in that takes this turn's move, and raises EVA. May fail if repeated.", Guard(Protected),
            Raise(EVA), Hurt(Me, 10, "{me} put some of herself into the stand-in.").If(Me.HpAbove(10))).Instant().Taught(),
    ];

    /// <summary>
    /// Spirit_Bomb's bonus is a formula in a string, so a misspelt name in it gets past the C#
    /// compiler. With GP at its maximum it adds 30 to 55 for 85 power, and at half it adds 15 for
    /// 70. Dire_Kick goes from 55 to 88 at half HP or less, and Angry_Buck from 30 to 60 once the
    /// user was hit. Counter is Slow because it repays a blow that must already have landed: 30
    /// damage taken gives back 60. Fixed hits total 36 power for Double_Kick and 42 for
    /// Triple_Kick. Spend lowers the user's own stats, Lower the foe's.
    /// </summary>
    static Moves_Data[] KiMoves() =>
    [
        Lite(Moves.Double_Kick, Ki, Contact, 18, 100, 3, "One kick with each hind hoof.").Hits(2),
        Lite(Moves.Triple_Kick, Ki, Contact, 14, 95, 4, "Three kicks in a row.").Hits(3),
        Lite(Moves.Brick_Buck, Ki, Contact, 35, 100, 4, "A kick that shatters shields.", ShatterShields()),
        Lite(Moves.Ki_Blasts, Ki, Energy, 12, 95, 4, "Throws two to five bolts of spirit.").Hits(2, 5),
        Lite(Moves.Pressure_Point, Ki, Contact, 30, 100, 4, "A precise jab. May stun.", Inflict(Stunned).Chance(30)),
        Lite(Moves.Angry_Buck, Ki, Contact, 30, 100, 3, "Twice as strong if the user was hit earlier this turn.",
            Power(100).If(Me.WasHit, Foe.Attacks)),
        Heavy(Moves.Roundhouse, Ki, Contact, 60, 90, 10, "A sweeping kick. May daze.", Daze(30)),
        Heavy(Moves.Dire_Kick, Ki, Contact, 55, 90, 10, "A desperate kick, 60% stronger at half HP or less.",
            Power(60).If(Me.HpAtMost(50))),
        Heavy(Moves.Super_Slam, Ki, Contact, 85, 90, 12, "Throws caution away. Lowers the user's DEF and EDEF.", Spend(DEF, EDEF)),
        Heavy(Moves.Ki_Wave, Ki, Energy, 65, 90, 11, "A rolling wall of spirit. May stagger.", Give(Staggered).Chance(20)),
        Heavy(Moves.Spirit_Bomb, Ki, Energy, 55, 85, 12, "Gathers the team's spirit: the more GP is left, the stronger.",
            PowerPlus("30 * GP / GP_MAX")).Varies(),
        Boost(Moves.Flex, Ki, 4, "Shows off her muscles to raise ATK.", Raise(ATK)),
        Boost(Moves.Resistance, Ki, 5, "Shakes off any malady and raises EDEF.", CureAny(), Raise(EDEF)),
        Trick(Moves.Exhaust, Ki, 95, 5, "Wears the foe out, lowering her ATK and SPD.", Lower(ATK, SPD)),
        Tutor(Moves.Aura_Shot, Ki, Energy, 50, Sure, 7, "A ball of aura that always finds the foe."),
        Tutor(Moves.Focus_Blast, Ki, Energy, 60, 85, 8, "A blast of pure concentration. May lower EDEF.", Lower(EDEF).Chance(20)),
        Tutor(Moves.Megaton_Kick, Ki, Contact, 60, 85, 8, "A kick like a falling boulder. May stagger.", Give(Staggered).Chance(30)),
        Tutor(Moves.Shatter, Ki, Contact, 50, 100, 7, "Shatters shields, and may lower DEF.", ShatterShields(), Lower(DEF).Chance(20)),
        Tutor(Moves.Swift_Kick, Ki, Contact, 45, 100, 7, "A snap kick that strikes first.").Quick(),
        Trick(Moves.Counter, Ki, Sure, 6, "Waits for a contact move and returns double the damage.",
            Repay(200, "{me} hits right back!").If(Me.WasHit, Foe.Uses(Contact), Foe.HasNotFailed)).Slow().Taught(),
    ];
}
