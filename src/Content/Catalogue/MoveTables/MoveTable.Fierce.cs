/*
 * Defines the moves of four types as plain data, one array for each type, with no branching and no
 * fields. Conditions such as Foe.Has(Sleep) are handed over as arguments, so these methods
 * describe when an effect applies but do not test it against a battle. Player texts are literals
 * that repeat numbers given to the effects, so a change to Power(30) must also be made in its "30%
 * stronger". Give, Gain and Summon take no number of turns, so changing a duration in a text
 * changes only the words. The four methods are independent and rebuild their rows on each call.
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

// Dark, Ghost, Draco and Steel. Attacks list power, accuracy and GP; tricks accuracy and GP; the rest only GP.
public static partial class MoveTable
{
    /// <summary>
    /// Cheap_Shot lists two conditions in one If because the bonus depends on both: the user moves
    /// first and the foe is about to attack. Its 30 then becomes 39, and Quick() is what makes
    /// moving first likely. Taunt needs Quick() too, since Enraged must land before the foe uses a
    /// status move to stop it that turn. Pursuit doubles from 45 to 90 on a foe just swapped in.
    /// Daze takes its odds as its own argument, so Daze(20) needs no Chance. Imprison and
    /// Stare_Down share the state TrappedStareDown, so a change to that state alters both moves.
    /// </summary>
    static Moves_Data[] DarkMoves() =>
    [
        Lite(Moves.Bite, Dark, Contact, 35, 100, 3, "A nasty nip. May daze.", Daze(20)),
        Lite(Moves.Dark_Fang, Dark, Contact, 35, 100, 4, "A shadowed bite. May lower DEF.", Lower(DEF).Chance(30)),
        Lite(Moves.Cheap_Shot, Dark, Contact, 30, 100, 4, "Strikes first, and is 30% stronger on a foe that is about to attack.",
            Power(30).If(Me.MovesFirst, Foe.Attacks)).Quick(),
        Lite(Moves.Dark_Stars, Dark, Energy, 13, 95, 4, "Throws two to four black stars.").Hits(2, 4),
        Lite(Moves.Dark_Wind, (Dark, Air), Energy, 35, 100, 4, "An ill wind. May raise a stat at random.", Raise(RAND).Chance(10)),
        Lite(Moves.Shadow_Blitz, Dark, Contact, 18, 100, 4, "Strikes twice out of the shadows.").Hits(2),
        Heavy(Moves.Dark_Rift, Dark, Energy, 65, 90, 12, "Tears the dark open. May bring Oblivion.", Summon(Oblivion).Chance(20)),
        Heavy(Moves.Shadow_Rush, Dark, Contact, 85, 90, 12, "A blind rush through the dark. The user takes a quarter of the damage.",
            Recoil(25)),
        Heavy(Moves.Night_Fright, Dark, Contact, 60, 90, 10, "Leaps out of the night. May daze.", Daze(30)),
        Heavy(Moves.Demon_Torch, (Dark, Fire), Energy, 60, 90, 11, "A black flame. May curse.", Inflict(Cursed).Chance(20)),
        Boost(Moves.Dark_Thoughts, Dark, 4, "Broods to raise EATK.", Raise(EATK)),
        Boost(Moves.Oblivion_Crest, Dark, 6, "A black sigil raises ATK and EDEF.", Raise(ATK, EDEF)),
        Trick(Moves.Scary_Face, Dark, 100, 3, "A horrible grimace that lowers the foe's SPD and DEF.", Lower(SPD, DEF)),
        Trick(Moves.Terrorize, Dark, 90, 5, "Lowers the foe's ATK and EATK.", Lower(ATK, EATK)),
        Trick(Moves.Imprison, Dark, 95, 5, "Cages the foe, trapping her and stopping her from swapping out.", Give(Trapped),
            Give(TrappedStareDown)),
        Tutor(Moves.Devil_Shot, (Dark, Fire), Energy, 50, 95, 7, "A wicked little flame that often lands critically.").Sharp(),
        Tutor(Moves.Evil_Pulse, Dark, Energy, 55, 95, 7, "A throb of malice. May daze.", Daze(20)),
        Tutor(Moves.Lights_Out, Dark, Contact, 50, 95, 7, "A knock on the head. May put the foe to sleep.", Inflict(Sleep).Chance(10)),
        Tutor(Moves.Night_Burst, Dark, Energy, 55, 95, 8, "A burst of night. May blind.", Give(Blinded).Chance(20)),
        Tutor(Moves.Pursuit, Dark, Contact, 45, 100, 6, "Twice as strong on a foe that has just been swapped in.",
            Power(100).If(Foe.JustSwapped)),
        Tutor(Moves.Torment, Dark, Energy, 60, 95, 8,
            "Feeble against an unhurt foe and cruel against a wounded one, more so if she has a malady.", Power(-50)).Varies(),
        Trick(Moves.Black_Mist, Dark, Sure, 6, "Strips the foe's raised stats, restores the user's lowered ones and blinds the foe.",
            ClearBuffs(), ClearDebuffs(), Give(Blinded)).Taught(),
        Field(Moves.Oblivion, Dark, 6, "Blots out the sky for five turns.", Summon(Oblivion)).Taught(),
        Trick(Moves.Stare_Down, Dark, 100, 6, "For a few turns the foe cannot swap out and takes more damage. Lowers her ATK.",
            Give(TrappedStareDown), Lower(ATK)).Taught(),
        Trick(Moves.Taunt, Dark, 100, 6, "Enrages the foe before she can act, so that her status moves fail.",
            Give(Enraged)).Quick().Taught(),
    ];

    /// <summary>
    /// Dying_Wish repeats its condition because If covers only the effect it is chained to.
    /// HpAbove(33) and HpAtMost(33) must keep the same number to leave no gap or overlap: at
    /// exactly 33% the foe is cursed and doomed, just above it she is only hexed. Shared_Soul takes
    /// its damage from a formula, so a foe with 80 HP left loses 40 and one with 20 loses 10; the
    /// listed 55 does not enter that formula. Shadow_Clone uses Stages(Me, 2, EVA) because Raise,
    /// as used here, names no number of stages. Hex doubles from 30 to 60 on an ailing foe.
    /// </summary>
    static Moves_Data[] GhostMoves() =>
    [
        Lite(Moves.Shadow_Claw, Ghost, Contact, 35, 100, 4, "A claw of shadow that often lands critically.").Sharp(),
        Lite(Moves.Spook, Ghost, Energy, 35, 100, 3, "Boo! May daze.", Daze(20)),
        Lite(Moves.Bone_Toss, Ghost, Contact, 18, 95, 3, "A bone that hits going and coming.").Hits(2),
        Lite(Moves.Hex, Ghost, Energy, 30, 100, 4, "Twice as strong on a foe with a malady.", Power(100).If(Foe.Ailing)),
        Lite(Moves.Shadow_Strike, Ghost, Contact, 30, 100, 3, "Her shadow strikes first.").Quick(),
        Heavy(Moves.Soul_Sphere, Ghost, Energy, 65, 90, 11, "A ball of spirit fire. May lower EDEF.", Lower(EDEF).Chance(20)),
        Heavy(Moves.Bone_Club, Ghost, Contact, 65, 90, 10, "A swing of a heavy bone. May daze.", Daze(10)),
        Heavy(Moves.Nightmare, Ghost, Energy, 55, 90, 11, "Double power on a sleeping foe. May curse.", Power(100).If(Foe.Has(Sleep)),
            Inflict(Cursed).Chance(20)),
        Heavy(Moves.Soul_Sacrifice, Ghost, Energy, 90, 95, 12, "Burns 20% of the user's HP as fuel.",
            Hurt(Me, 20, "{me} pays the price!")),
        Heavy(Moves.Possession, Ghost, Contact, 55, 90, 11, "Slips inside the foe. May confuse.", Inflict(Confusion).Chance(30)),
        Heavy(Moves.Shared_Soul, Ghost, Energy, 55, 90, 12, "Takes half of the foe's remaining HP.", DamageOf("FOE_HP / 2")).Varies(),
        Trick(Moves.Death_Glare, Ghost, 85, 5, "A baleful look that curses.", Inflict(Cursed)),
        Trick(Moves.Doom_Desire, Ghost, 90, 6, "The foe loses half her maximum HP in two turns, unless she swaps out.", Give(Doomed)),
        Trick(Moves.Hex_Powder, Ghost, 95, 4, "Hexes the foe: she cannot heal and takes more damage. Lowers her EDEF.", Give(Hexed),
            Lower(EDEF)),
        Trick(Moves.Dying_Wish, Ghost, Sure, 5, "At a third of her HP or less, curses and dooms the foe. Otherwise only hexes her.",
            Give(Hexed).If(Me.HpAbove(33)), Inflict(Cursed).If(Me.HpAtMost(33)), Give(Doomed).If(Me.HpAtMost(33))),
        Boost(Moves.Shadow_Clone, Ghost, 4, "Shadowy doubles sharply raise EVA.", Stages(Me, 2, EVA)),
        Tutor(Moves.Life_Drain, Ghost, Energy, 50, 100, 8, "Recovers half of the damage she deals.", Drain(50)),
        Tutor(Moves.Phantom_Horn, Ghost, Contact, 55, Sure, 8, "A horn that passes through anything. Needs no aim."),
        Trick(Moves.Heal_Block, Ghost, Sure, 6, "For five turns the foe cannot heal and takes more damage.",
            Give(Hexed)).Quick().Taught(),
    ];

    /// <summary>
    /// Outrage depends on its last two effects together. The turn the player picks it, Me.IsForced
    /// is false and the user gains BerserkOutrage; on the forced turns Unless skips that gain, so
    /// that the rampage is not started afresh by its own repeats. PlaysWhenForced names the move
    /// itself, so changing the id means changing it there too. Dragon_Rage takes 22 HP through
    /// FixedDamage whatever its listed 40 says. Draconic_Fury counts exactly half HP as low enough,
    /// going from 65 to 84.5. Meteor_Shower's 17 is for one meteor, so three to five of them total
    /// 51 to 85.
    /// </summary>
    static Moves_Data[] DracoMoves() =>
    [
        Lite(Moves.Drake_Fire, Draco, Energy, 35, 100, 4, "A puff of dragon fire. May burn.", Inflict(Burned).Chance(10)),
        Lite(Moves.Dragon_Rage, Draco, Energy, 40, 100, 4, "Always takes 22 HP.", FixedDamage(22)).Varies(),
        Lite(Moves.Tail_Slash, Draco, Contact, 40, 100, 3, "A swipe of a spiked tail."),
        Lite(Moves.Sharp_Fang, Draco, Contact, 35, 100, 4, "A piercing bite that often lands critically.").Sharp(),
        Heavy(Moves.Draconic_Fury, Draco, Energy, 65, 90, 11, "Ancient wrath, 30% stronger at half HP or less.",
            Power(30).If(Me.HpAtMost(50))),
        Heavy(Moves.Claw_Clobber, Draco, Contact, 65, 90, 10, "A two-clawed wallop. May lower DEF.", Lower(DEF).Chance(20)),
        Heavy(Moves.Meteor_Shower, (Draco, Geo), Energy, 17, 85, 15, "Calls down three to five meteors.").Hits(3, 5),
        Trick(Moves.Mighty_Roar, Draco, 100, 5, "Lowers the foe's ATK and staggers her.", Lower(ATK), Give(Staggered)),
        Boost(Moves.Hone_Edge, Draco, 5, "Sharpens her claws to raise ATK and ACC.", Raise(ATK, ACC)),
        Tutor(Moves.Comet_Crash, Draco, Contact, 85, 90, 8, "Falls like a comet. The user takes a third of the damage.", Recoil(33)),
        Tutor(Moves.Draco_Claw, Draco, Contact, 55, 100, 7, "A rake of great claws."),
        Tutor(Moves.Dragon_Pulse, Draco, Energy, 55, 100, 7, "A shock wave from an open maw."),
        Tutor(Moves.Outrage, Draco, Contact, 60, 95, 8, "Rampages for two or three turns, paying once, and ends up confused.",
            Gain(BerserkOutrage).Unless(Me.IsForced), PlaysWhenForced(Moves.Outrage)),
    ];

    /// <summary>
    /// Self_Destruct buys its 150 power with Hurt(Me, 100, ...), where 100 is a percentage of HP
    /// and not points, so the user faints however much she has. Hammer_Hoof pays for its 70 with
    /// Spend(SPD), which has no Chance and so is not a gamble. Sharp(2) on Hyper_Cut is a higher
    /// critical grade than the plain Sharp() of other rows, matching its text of half the time.
    /// Scatter_Bomb totals 24 to 60 over two to five hits of 12. Force_Field and Iron_Coat are
    /// gained by the user, while Lock_On gives Targeted to the foe, as Missile_Launch may.
    /// </summary>
    static Moves_Data[] SteelMoves() =>
    [
        Lite(Moves.Steel_Claw, Steel, Contact, 35, 100, 4, "A metal claw. May raise ATK.", Raise(ATK).Chance(10)),
        Lite(Moves.Quick_Slice, Steel, Contact, 30, 100, 3, "A flick of steel that strikes first.").Quick(),
        Lite(Moves.Scatter_Bomb, Steel, Energy, 12, 95, 4, "Two to five bomblets go off.").Hits(2, 5),
        Lite(Moves.Wire_Whip, (Steel, Surge), Contact, 35, 100, 4, "A lash of live wire. May stun.", Inflict(Stunned).Chance(10)),
        Lite(Moves.Whiplash, Steel, Contact, 35, 100, 3, "A crack of chain. May stagger.", Give(Staggered).Chance(30)),
        Heavy(Moves.Hammer_Hoof, Steel, Contact, 70, 90, 11, "A blow like a sledgehammer. Lowers the user's SPD.", Spend(SPD)),
        Heavy(Moves.Hyper_Cut, Steel, Contact, 60, 90, 11, "A flawless cut that lands critically half the time.").Sharp(2),
        Heavy(Moves.Drill_Breaker, (Steel, Geo), Contact, 60, 90, 11, "Bores straight through, shattering shields.", ShatterShields()),
        Heavy(Moves.Missile_Launch, Steel, Energy, 65, 90, 11, "A guided missile. May leave the foe targeted.",
            Give(Targeted).Chance(20)),
        Heavy(Moves.Searing_Metal, (Steel, Fire), Energy, 60, 90, 11, "A splash of molten metal. May burn.",
            Inflict(Burned).Chance(20)),
        Heavy(Moves.Self_Destruct, Steel, Energy, 150, 100, 15, "A colossal blast that knocks the user out.",
            Hurt(Me, 100, "{me} blew herself up!")),
        Boost(Moves.Polish, Steel, 5, "Buffs herself to a shine, raising SPD and DEF.", Raise(SPD, DEF)),
        Boost(Moves.Force_Field, Steel, 6, "The team takes 35% less damage for four turns.", Gain(Shield_ForceField)),
        Trick(Moves.Lock_On, Steel, Sure, 4, "For two turns, moves aimed at the foe do not miss and deal 30% more.", Give(Targeted)),
        Tutor(Moves.Metal_Tail, Steel, Contact, 60, 90, 8, "A swing of an iron tail. May lower DEF.", Lower(DEF).Chance(20)),
        Tutor(Moves.Rocket_Headbutt, Steel, Contact, 55, 95, 7, "A jet-powered headbutt. May daze.", Daze(20)),
        Boost(Moves.Iron_Coat, Steel, 6, "For five turns she takes 20% less damage, and touching her hurts.", Gain(IronCoat)).Taught(),
    ];
}
