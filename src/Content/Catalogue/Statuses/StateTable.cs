/*
 * Lists the battle states as rows: what each does, how long it lasts and what is said when it
 * ends. All joins six groups, and each row pairs the columns from StateRows with effects written
 * in the vocabulary of Words. The private methods at the end build effects that several rows
 * share, such as shields, damped fields and two-turn moves. Some states have no effects of their
 * own and matter because other code asks for them by name, as MaladyTable.Wards does with
 * FairyMist. Descriptions repeat the numbers by hand, so a changed percentage or duration must be
 * changed in the text as well.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Content.Catalogue.Statuses.StateRows;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;

namespace PonyTamer.Content.Catalogue.Statuses;

/// <summary>The battle states. "Me" is the side that has the state, whoever put it there.</summary>
public static class StateTable
{
    /// <summary>
    /// Shared by Sky Slam, Bounce and Dive Crash. The moves it names must stay in step with
    /// ReachTheSky, where Hurricane, Whirlwind and Windstorm are the gales.
    /// </summary>
    const string HighAbove = "High in the air until next turn. Only gales, Wonder Bolt and Tangle Vine reach her, and they hit harder.";

    /// <summary>
    /// The moves that reach a Burrowed pony. Being listed does two things through OutOfReach: the
    /// move is no longer dodged, and it deals 50% more.
    /// </summary>
    static readonly Moves[] ReachUnderground =
        [Moves.Quake, Moves.Terra_Power, Moves.Seismic_Crash, Moves.Tsunami, Moves.Murky_Water, Moves.Muddy_Tide];

    /// <summary>
    /// The same exception list for the three rows that send a pony into the air. Airborne does not
    /// use it: that state gives immunity to Geo moves and raised EVA instead.
    /// </summary>
    static readonly Moves[] ReachTheSky = [Moves.Hurricane, Moves.Whirlwind, Moves.Windstorm, Moves.Wonder_Bolt, Moves.Tangle_Vine];

    /// <summary>
    /// Builds all rows anew on each call. A state belongs in one group, since its ID comes from the
    /// enum and a second row would repeat it. The rows in WindUps mostly have no duration: Releases
    /// forces the second move and sheds the state just before it. Bide sheds after moving instead,
    /// because the check for stored damage and the move itself still need the state. Its IsForced
    /// conditions tie all this to the turn of the payback, not the turn in which she began to
    /// store. Outrage is the one with a countdown, and its end brings Confusion.
    /// </summary>
    public static BattlePonyStateData[] All() => [.. Hindrances(), .. Traps(), .. Defences(), .. Boons(), .. WindUps(), .. Fields()];

    /// <summary>
    /// Durations count the turn of application, so For(2) reaches through the next turn. Frozen is
    /// shed as soon as it has cost an attack, and its countdown clears it if no attack was lost.
    /// Drowsy, Doomed and Foreshadow do their work in the follow-up to their removal, so shortening
    /// the count brings the blow forward. Foreshadow is on the team, so it strikes whoever is out
    /// by then, while Doomed stays with one pony. Decay has no countdown: at the end of a turn that
    /// added no stack it sheds itself. Soaked also wards off burns, through MaladyTable.Wards.
    /// </summary>
    static BattlePonyStateData[] Hindrances() =>
    [
        State(Frozen, "Frozen Stiff", StateOrbs.Frozen, "Loses her next attack.",
            LoseAttack("{me} can't move a muscle!").Then(Shed(Frozen))).For(2),
        State(Dazed, "Dazed", StateOrbs.Dazed, "Loses her attack this turn.", LoseAttack("{me} is dazed and can't attack!")).ThisTurn(),
        State(Staggered, "Staggered", StateOrbs.Staggered, "Moves last.", Lag()).For(2),
        State(Confused, "Muddled", StateOrbs.Confused, "One attack in three goes wide.",
            Miss().If(Me.Attacks, Me.HasNotFailed).Chance(33)).For(3, "{me} found her bearings."),
        State(Enraged, "Enraged", StateOrbs.Enraged, "Too angry for status moves: they fail.",
            Fizzle("{me} is too angry for tricks!").If(Me.Uses(MoveHit.Status))).For(4, "{me} calmed down."),
        State(Soaked, "Soaked", StateOrbs.Soaked, "Takes 40% more from Surge and Ice moves, but cannot be burned.",
            DamageTaken(40).If(Foe.Uses(Surge, Ice))).For(4, "{me} dried off.").Renewable(),
        State(Targeted, "Targeted", StateOrbs.Targeted, "Moves aimed at her do not miss, and deal 30% more.",
            WhenAimedAt(Hit()), DamageTaken(30)).For(3, "{me} slipped out of the sights."),
        State(Blinded, "Blinded", StateOrbs.Blinded, "ACC is lowered.", Keeps(-2, ACC)).For(4, "{me} can see again.").Renewable(),
        State(Hexed, "Hexed", StateOrbs.Hexed, "Moves, abilities and equips cannot heal her, and she takes 15% more damage.",
            DamageTaken(15)).For(5, "The hex on {me} wore off."),
        State(Shiver, "Shivering", StateOrbs.Shiver,
            "ATK and SPD are lowered.", Keeps(-2, ATK, SPD)).For(4, "{me} warmed up.").Renewable(),
        State(Reversed, "Reversed", StateOrbs.Reversed,
            "Takes half of the damage she deals.", OnHit(Recoil(50))).For(4, "{me} is the right way round again."),
        State(Drowsy, "Drowsy", StateOrbs.Drowsy, "Falls asleep when the count runs out.")
            .For(2, then: Inflict(Me, Maladies.Sleep)).Reminding("{me} can barely keep her eyes open."),
        State(Doomed, "Doomed", StateOrbs.Doomed, "Loses half her maximum HP when the count runs out.")
            .For(3, then: Hurt(Me, 50, "{me}'s doom has come!").If(Foe.Standing)).Reminding("Time is running out for {me}."),
        State(Foreshadow, "Foreshadowed", StateOrbs.Foreshadow, "Whoever is out when the count runs out loses 35% HP.")
            .For(3, then: Hurt(Me, 35, "The foretold blow strikes {me}!").If(Foe.Standing)).OnTeam(),
        State(LeechSprouts, "Leech Sprouts", StateOrbs.LeechSprouts, "Loses 8% HP each turn to heal her foe.",
            Each(Hurt(Me, 8, "The sprouts sap {me}!").Then(Heal(Foe, 8)))).For(5, "The sprouts on {me} withered."),
        // The opponent picks a move even when told to pass, so the attack is skipped as well.
        State(Recharging, "Recharging", StateOrbs.Recharging, "Spent: loses her next turn.",
            AtTurnStart(new MoveEffect_SkipTurn_Data()),
            BeforeMoving(new MoveEffect_SkipAttack_Data().Say("{me} has to recharge!"))).For(2),
        State(Decay, "Winded", StateOrbs.Decay, "Guarding or dodging again may fail. Passes after a turn without.",
            At(ActivationPhase.PreEndOfTurn, Shed(Decay).If(NoNewStack(Decay)))).Stacks(2),
    ];

    /// <summary>
    /// Damage goes through Each, apart from the countdown that ends the trap. Where TrapDamage is
    /// used, the amount is looked up by move and not given here, so the 3% in Squeezed's
    /// description has to follow that move. Stared Down locks swapping in the stand-by phase of
    /// each turn, since the lock does not outlast a turn. Hidden Spire lies on the team and not on
    /// a pony, so the class is tested each time: an Air pony takes nothing, and the one swapped in
    /// after her is hurt again.
    /// </summary>
    static BattlePonyStateData[] Traps() =>
    [
        State(Trapped, "Trapped", StateOrbs.Trapped, "Loses 6% HP each turn, and SPD is lowered.",
            Each(Hurt(Me, 6, "{me} struggles to get free!")), Keeps(-2, SPD)).Between(3, 4, "{me} broke free."),
        State(TrappedStareDown, "Stared Down", StateOrbs.TrappedStareDown, "Cannot be swapped out, and takes 15% more damage.",
            At(ActivationPhase.StandByPhase, SwapLock()), DamageTaken(15))
            .For(4, "{me} tore her eyes away."),
        State(SqueezeHug, "Squeezed", StateOrbs.SqueezeHug, "Loses 3% HP each turn, and ATK and EATK are lowered.",
            Each(Hurt(TrapDamage(Moves.Squeeze_Hug), "{me} is being squeezed!")), Keeps(-2, ATK, EATK)).For(3, "{me} wriggled free."),
        State(Trap_EmberTornado, "Ember Tornado", StateOrbs.Trap_EmberTornado, "Takes Fire damage each turn.",
            Each(Hurt(TrapDamage(Moves.Ember_Tornado), "The embers scorch {me}!"))).Between(2, 3, "The embers around {me} died down."),
        State(Trap_Whirlpool, "Whirlpool", StateOrbs.Trap_Whirlpool, "Takes Aqua damage each turn.",
            Each(Hurt(TrapDamage(Moves.Whirlpool), "The whirlpool drags at {me}!"))).Between(2, 3, "The water around {me} drained away."),
        State(Trap_TornadoThorns, "Tornado Thorns", StateOrbs.Trap_TornadoThorns, "Loses 8% HP each turn.",
            Each(Hurt(Me, 8, "The thorns tear at {me}!"))).Between(3, 4, "The thorns around {me} fell away."),
        State(Trap_HiddenSpire, "Hidden Spire", StateOrbs.Trap_HiddenSpire,
            "Whoever is out loses 7% HP each turn, unless she is an Air pony.",
            Each(Hurt(Me, 7, "A spire juts up under {me}!").If(Me.IsNot(Air)))).For(5, "The spires crumbled.").OnTeam(),
    ];

    /// <summary>
    /// The single-turn guards differ in what gets through. Protected blocks any move unless the foe
    /// has Piercing, Dodging avoids attacks but lets other moves pass, and DodgingAll has no
    /// condition at all. Endure speaks up only if the hit really left her hanging on. A negative
    /// DamageTaken is a reduction: Iron Coat's -20 turns 100 damage into 80, while Shrink's 25
    /// makes a contact hit of 100 into 125. Fairy Mist, Thawed and Rise and Shine carry no effects
    /// beyond their countdown; their protection comes from MaladyTable.Wards, so renaming or
    /// dropping one means changing that list too.
    /// </summary>
    static BattlePonyStateData[] Defences() =>
    [
        State(Shield_Barrier, "Barrier", StateOrbs.Shield_Barrier, "The team takes half damage from contact moves.",
            Shield(Shield_Barrier, 50, MoveHit.Contact)).For(5, "The barrier faded.").OnTeam(),
        State(Shield_EnergyWall, "Energy Wall", StateOrbs.Shield_EnergyWall, "The team takes half damage from energy moves.",
            Shield(Shield_EnergyWall, 50, MoveHit.Energy)).For(5, "The energy wall faded.").OnTeam(),
        State(Shield_ForceField, "Force Field", StateOrbs.Shield_ForceField, "The team takes 35% less damage.",
            Shield(Shield_ForceField, 35, MoveHit.Contact, MoveHit.Energy)).For(4, "The force field faded.").OnTeam(),
        State(Shield_Fortify, "Fortify", StateOrbs.Shield_Fortify, "The team takes 25% less damage and no critical hits.",
            Shield(Shield_Fortify, 25, MoveHit.Contact, MoveHit.Energy), NoCriticalHits()).For(5, "The ramparts crumbled.").OnTeam(),
        State(Protected, "Protected", StateOrbs.Protected,
            "Moves aimed at her fail this turn.", Block().If(Foe.Lacks(Traits.Piercing))).ThisTurn(),
        State(Dodging, "Dodging", StateOrbs.Dodging, "Attacks miss her this turn.", Dodge().If(Foe.Attacks)).ThisTurn(),
        State(DodgingAll, "Vanished", StateOrbs.DodgingAll, "Neither moves nor weather reach her this turn.", Dodge()).ThisTurn(),
        State(Endure, "Enduring", StateOrbs.Endure, "No attack can take her last HP this turn.",
            Survive(), WhenHit(Announce("{me} endured the hit!").If(Me.HangingOn))).ThisTurn(),
        State(AcidArmor, "Acid Armor", StateOrbs.AcidArmor, "DEF is raised, and touching her may poison.",
            Keeps(1, DEF), WhenTouched(Inflict(Maladies.Poisoned).FixedChance(50))).For(5, "{me}'s acid dripped away."),
        State(IronCoat, "Iron Coat", StateOrbs.IronCoat, "Takes 20% less damage, and touching her costs 10% HP.",
            DamageTaken(-20), WhenTouched(Hurt(Foe, 10, "{foe} is pricked by the iron!"))).For(5, "{me}'s iron coat flaked off."),
        State(Shrink, "Shrunk", StateOrbs.Shrink, "EVA is sharply raised, but contact moves deal 25% more.",
            Keeps(3, EVA), DamageTaken(25).If(Foe.Uses(MoveHit.Contact))).For(4, "{me} is back to her full size."),
        State(Airborne, "Airborne", StateOrbs.Airborne, "Geo moves cannot reach her, and EVA is raised.",
            ImmuneTo(Geo), Keeps(1, EVA)).For(4, "{me} drifted back down."),
        State(FairyMist, "Fairy Mist", StateOrbs.FairyMist, "The team cannot be given a malady.").For(6, "The mist lifted.").OnTeam(),
        State(Thawed, "Thawed", StateOrbs.Thawed, "Cannot be frozen again yet.").For(3),
        State(RiseAndShine, "Rise and Shine", StateOrbs.RiseAndShine, "Cannot be put to sleep again yet.").For(3),
    ];

    /// <summary>
    /// Sun Roots has two heals with opposite conditions on the same test, so one of them runs each
    /// turn and not both. Change the 3 in both places, or a turn could heal twice or not at all.
    /// Five turns of healing come to 8 + 8 + 12 + 12 + 12 = 52% HP. Amped has no duration: it is
    /// shed when an attack lands, so a miss keeps the doubled power for the next try. Gem Storage
    /// has neither effects nor an ending here, and simply holds up to three stacks.
    /// </summary>
    static BattlePonyStateData[] Boons() =>
    [
        State(SunRoots, "Sun Roots", StateOrbs.SunRoots, "Recovers 8% HP each turn; 12% from the third turn on.",
            Each(Heal(8).Unless(Me.HasHad(SunRoots, 3))), Each(Heal(12).If(Me.HasHad(SunRoots, 3)))).For(5, "{me}'s roots let go."),
        State(InnerFlame, "Inner Flame", StateOrbs.InnerFlame,
            "Her Fire moves are 50% stronger.", Power(50).If(Me.Uses(Fire))).For(4).Renewable(),
        State(Berserk, "Berserk", StateOrbs.Berserk,
            "Deals and takes 25% more damage.", Power(25), DamageTaken(25)).For(3, "{me} settled down.").Renewable(),
        State(SuperChargedPowerAmp, "Amped", StateOrbs.SuperChargedPowerAmp,
            "Her next attack to land has double power.", Power(100), OnHit(Shed(SuperChargedPowerAmp))),
        State(SuperChargedGemStorage, "Gem Storage", StateOrbs.SuperChargedGemStorage,
            "Stored gems strengthen Gem Release and Gem Absorb.").Stacks(3),
    ];

    /// <summary>Each of these makes the second half of a move happen.</summary>
    static BattlePonyStateData[] WindUps() =>
    [
        State(SuperChargedSolarBlast, "Solar Charge", StateOrbs.SuperChargedSolarBlast,
            "Fires Solar Blast next turn.", Releases(SuperChargedSolarBlast, Moves.Solar_Blast)),
        State(SuperChargedSkullBash, "Head Down", StateOrbs.SuperChargedSkullBash, "Takes 30% less damage until she charges next turn.",
            Releases(SuperChargedSkullBash, Moves.Skull_Bash), DamageTaken(-30)),
        State(SuperChargedBide, "Biding", StateOrbs.SuperChargedBide,
            "Stores the damage she takes, to pay it back at the end of next turn.",
            Force(Moves.Bide), Lag().If(Me.IsForced),
            Fizzle("{me} has nothing to pay back.").If(Me.IsForced, Me.StoredNothing(SuperChargedBide)),
            AfterMoving(Shed(SuperChargedBide).If(Me.IsForced))),
        State(Burrowed, "Burrowed", StateOrbs.Burrowed,
            "Underground until next turn. Only quakes and floods reach her, and they hit harder.",
            Releases(Burrowed, Moves.Burrow), OutOfReach(ReachUnderground)),
        State(Airborne_SkySlam, "Sky Slam", StateOrbs.Airborne_SkySlam,
            HighAbove, Releases(Airborne_SkySlam, Moves.Sky_Slam), OutOfReach(ReachTheSky)),
        State(Airborne_Bounce, "Bounce", StateOrbs.Airborne_Bounce,
            HighAbove, Releases(Airborne_Bounce, Moves.Bounce), OutOfReach(ReachTheSky)),
        State(Airborne_DiveCrash, "Dive Crash", StateOrbs.Airborne_DiveCrash,
            HighAbove, Releases(Airborne_DiveCrash, Moves.Dive_Crash), OutOfReach(ReachTheSky)),
        State(BerserkOutrage, "Outrage", StateOrbs.BerserkOutrage, "Keeps using Outrage, and ends up confused.", Force(Moves.Outrage))
            .Between(2, 3, "{me}'s rampage is over.", then: Inflict(Me, Maladies.Confusion)),
    ];

    /// <summary>
    /// A field is held by one team, so an effect on both sides has to be written from the holder's
    /// view twice, which Dampens does. The lambda receives a side so that the same test can be
    /// asked of Me and of Foe. Spatial Rift is one-sided on purpose: the lag is put on the foes
    /// when turn order is decided, and the holder therefore goes first.
    /// </summary>
    static BattlePonyStateData[] Fields() =>
    [
        State(Antigravity, "Antigravity", StateOrbs.Antigravity, "Contact moves of both sides deal 30% less.",
            Dampens(30, side => side.Uses(MoveHit.Contact))).For(5, "Everything dropped back to the ground.").OnField(),
        State(MoistAir, "Moist Air", StateOrbs.MoistAir, "Fire moves of both sides deal half damage.",
            Dampens(50, side => side.Uses(Fire))).For(5, "The air dried out.").OnField(),
        State(MuddyMess, "Muddy Mess", StateOrbs.MuddyMess, "Surge moves of both sides deal half damage.",
            Dampens(50, side => side.Uses(Surge))).For(5, "The mud dried up.").OnField(),
        State(SpatialRift, "Spatial Rift", StateOrbs.SpatialRift, "The team that opened it always moves first.",
            AtFoes(ActivationPhase.DecideTurnOrder, Lag())).For(4, "The rift closed.").OnField(),
    ];

    /// <summary>
    /// Marks the effect as upkeep caused by a state, where MaladyTable.Suffers uses Damager.Malady
    /// for the same purpose.
    /// </summary>
    static MoveEffect_Data Each(MoveEffect_Data effect) => Upkeep(Damager.State, effect);

    /// <summary>The state goes first, so that a hidden pony is back in view for its attack.</summary>
    static MoveEffect_Data[] Releases(PonyStates state, Moves move) => [Force(move), BeforeMoving(Shed(state).If(Me.IsForced))];

    /// <summary>
    /// The two conditions are opposites over one list, so a foe's move is either dodged or
    /// strengthened. Against a Burrowed pony, Quake lands and 100 damage becomes 150; a move
    /// outside the list misses.
    /// </summary>
    static MoveEffect_Data[] OutOfReach(Moves[] except) => [Dodge().If(Foe.UsesNoneOf(except)), DamageTaken(50).If(Foe.Uses(except))];

    /// <summary>
    /// The first effect cuts damage of the listed kinds, unless the foe pierces or the shields are
    /// broken. Force Field and Fortify list both Contact and Energy, so one hit of either kind is
    /// enough to match. The second waits for the foe's first hit and then removes the state if the
    /// shields were broken. The state is passed in because each shield must shed itself and not
    /// another one.
    /// </summary>
    static MoveEffect_Data[] Shield(PonyStates state, int percent, params MoveHit[] against) =>
    [
        DamageTaken(-percent).If(Foe.Uses(against), Foe.Lacks(Traits.Piercing)).Unless(Me.ShieldsBroken),
        AtFoes(ActivationPhase.PostAttackMoveHit1, Shed(state).If(Me.ShieldsBroken).Say("{me}'s shield shattered!")),
    ];

    /// <summary>
    /// Me covers the holder's own attacks and Foe those coming in, so an attack meets one of the
    /// two cuts and is not reduced twice. With 50, a Fire move of 100 deals 50 whichever side uses
    /// it.
    /// </summary>
    static MoveEffect_Data[] Dampens(int percent, Func<Who, Clause> moves) =>
        [DamageDealt(-percent).If(moves(Me)), DamageTaken(-percent).If(moves(Foe))];

    /// <summary>Each turn's start unlocks the swap buttons again.</summary>
    static MoveEffect_Data SwapLock() => new MoveEffect_CanNotSwapPony_Data
    {
        MoveEffectEffectReason = MoveEffect_CanNotSwapPony_Data.EffectReason.State, State = TrappedStareDown,
    };

    /// <summary>A chance of 0 would still pass once in a hundred.</summary>
    static Clause NoNewStack(PonyStates state) => new(MoveEffectConditional.Chance, Me, e =>
        (e.ChanceValueType, e.StacksState, e.ChancePercent) = (ChanceType.StacksNotProgressed, state, -1));
}
