/*
 * Builds the data for the maladies, in battle and in the overworld. Malady makes a row with what
 * they have in common, and the chained methods (Lasting, Fading, Lingering and the rest) then set
 * on that same object how it ends, what a second dose does and what is left behind. Immunity has
 * two sides here: ImmuneClasses names the pony classes and Wards the states. Holding closes a loop
 * with Wards: being cured of Frozen gives the state Thawed, which Wards lists against Frozen, and
 * Sleep does the same with RiseAndShine.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;
using Emote = PonyTamer.Game.Overworld.Actors.EmoteBubble.ActionEmote;

namespace PonyTamer.Content.Catalogue.Statuses;

/// <summary>The maladies. One stays with the team through swaps, unless the pony coming in is immune to it.</summary>
public static class MaladyTable
{
    const int StepsToWalkOff = 24;

    /// <summary>
    /// Builds new objects on each call. In rows that cost attacks, WearsOff stands before
    /// LoseAttack, and LoseAttack asks Me.Has again, so a pony whose time is up is cured first and
    /// keeps her attack. Keep both the order and the check when adding such a row.
    /// </summary>
    public static Malady_Data[] All() =>
    [
        Malady(Frozen, MaladyOrbs.Frozen, Emote.Sweat, "{me} is frozen solid.",
            "Cannot attack, or swap except to a Fire or Ice pony. Thaws within three turns, or when hit by Fire.",
            At(ActivationPhase.PreEndOfTurn, Cure(Me, Frozen).If(Me.WasHit, Foe.StruckWith(Fire), Foe.Attacks)),
            WearsOff(Frozen),
            LoseAttack("{me} is frozen solid!").If(Me.Has(Frozen)))
            .Fading(25, 50, 100).Holding(PonyAnimations.FRZ, afterwards: PonyStates.Thawed),

        Malady(Sleep, MaladyOrbs.Sleep, Emote.Exclamation, "{me} is snoring softly.",
            "Cannot attack until she wakes, two or three turns later.",
            WearsOff(Sleep),
            LoseAttack("{me} is fast asleep.").If(Me.Has(Sleep), Me.UsesNoneOf(Moves.Snore_Attack, Moves.Sleep_Talk)))
            .Lasting(2, 3).Holding(PonyAnimations.SLP, afterwards: PonyStates.RiseAndShine),

        Malady(Poisoned, MaladyOrbs.Poisoned, Emote.Sigh, "{me} looks queasy.",
            "Loses 9% HP each turn. A second dose poisons badly. Toxic and Steel ponies are immune.",
            Suffers(Lose(Me, 9), "{me} is hurt by the poison!"))
            .Lingering().Worsening(BadlyPoisoned),

        Malady(Burned, MaladyOrbs.Burned, Emote.Sweat, "{me} is still smouldering.",
            "Loses 6% HP each turn, and ATK is lowered. Fire ponies are immune.",
            Suffers(Lose(Me, 6), "{me} is hurt by the burn!"),
            Keeps(-2, ATK))
            .Lingering(),

        Malady(Stunned, MaladyOrbs.Stunned, Emote.Exclamation, "{me} twitches and sparks.",
            "SPD is lowered and one attack in four is lost, for four or five turns. Surge ponies are immune.",
            WearsOff(Stunned),
            LoseAttack("{me} is too stunned to move!").If(Me.Has(Stunned)).Chance(25),
            Keeps(-2, SPD))
            .Lasting(4, 5),

        Malady(Cursed, MaladyOrbs.Cursed, Emote.Sigh, "Something is whispering to {me}.",
            "Loses 7% HP each turn, and EATK is lowered, for five turns. Ghost and Light ponies are immune.",
            Suffers(Lose(Me, 7), "The curse gnaws at {me}!"),
            At(ActivationPhase.EndOfTurn, WearsOff(Cursed)),
            Keeps(-2, EATK))
            .Lasting(5, 5),

        Malady(BadlyPoisoned, MaladyOrbs.BadlyPoisoned, Emote.Sigh, "{me} looks very ill.",
            "Loses 6% HP, and 3% more with each turn; a swap starts the count again. Toxic and Steel ponies are immune.",
            Suffers(GrowingDamage(6, more: 3), "The poison is spreading through {me}!"),
            At(ActivationPhase.PostSwap, new MoveEffect_ResetStacks_Data()))
            .Lingering().Stacking(),

        Malady(Confusion, MaladyOrbs.Confusion, Emote.Qestion, "{me} is wandering in circles.",
            "One time in three she loses 10% HP instead of attacking. Ends in two to four turns or with a swap. Chaos ponies are immune.",
            WearsOff(Confusion),
            At(ActivationPhase.PostSwap, Cure(Me, Confusion).If(Me.JustSwapped)),
            LoseAttack("{me} trips over her own hooves!").If(Me.Has(Confusion)).Chance(33).Then(Lose(Me, 10)))
            .Lasting(2, 4),
    ];

    /// <summary>
    /// Sleep has no immune class and falls through to the empty list, which SwapCure reads as "no
    /// cure on swapping". The classes are also spelled out in the descriptions above, so change
    /// both together.
    /// </summary>
    internal static MoveClass[] ImmuneClasses(Maladies malady) => malady switch
    {
        Frozen => [Fire, Ice],
        Poisoned or BadlyPoisoned => [Toxic, Steel],
        Burned => [Fire],
        Stunned => [Surge],
        Cursed => [Ghost, Light],
        Confusion => [Chaos],
        _ => [],
    };

    /// <summary>The states that keep a malady off.</summary>
    internal static PonyStates[] Wards(Maladies malady) => malady switch
    {
        Frozen => [PonyStates.FairyMist, PonyStates.Thawed],
        Sleep => [PonyStates.FairyMist, PonyStates.RiseAndShine],
        Burned => [PonyStates.FairyMist, PonyStates.Soaked],
        _ => [PonyStates.FairyMist],
    };

    /// <summary>
    /// The enum value doubles as the ID, so a malady can have one row. BadlyPoisoned needs its name
    /// written out because ToString would give it without the space. The swap cure is added after
    /// the row's own effects, so rows need not mention it.
    /// </summary>
    static Malady_Data Malady(
        Maladies malady, SpriteClip orb, Emote relief, string standBy, string description, params EffectSet[] effects) => new()
        {
            ID = (int)malady,
            Malady = malady,
            StatusEffectName = malady == BadlyPoisoned ? "Badly Poisoned" : malady.ToString(),
            Description = description,
            Anim = orb,
            P1MaladyBattleText = EffectTexts.Line(standBy, Player.P1),
            P2MaladyBattleText = EffectTexts.Line(standBy, Player.P2),
            OverworldFaceEmote = Emote.Happy,
            OverworldBubbleEmote = relief,
            OverworldCuredDialogue = new(StatusLines.Recovery(malady).Replace("{who}", "Your pony")),
            Effects = [.. EffectSet.Join(effects), .. SwapCure(malady)],
        };

    /// <summary>
    /// The pattern asks for at least one immune class. A Burned team that swaps in a Fire pony is
    /// cured after the swap; JustSwapped keeps the cure from touching a pony who was already out.
    /// </summary>
    static MoveEffect_Data[] SwapCure(Maladies malady) => ImmuneClasses(malady) is [_, ..] immune
        ? [At(ActivationPhase.PostSwap, Cure(Me, malady).If(Me.JustSwapped, Me.Is(immune)))]
        : [];

    /// <summary>The damage stands by itself, because that is where the overworld looks for it.</summary>
    static MoveEffect_Data[] Suffers(MoveEffect_ModifyHP_Data damage, string line) =>
        [Upkeep(Damager.Malady, Announce(line)), Upkeep(Damager.Malady, damage)];

    /// <summary>
    /// Starts from a plain loss and makes it grow with the malady's own turn count: 6 and 3 give
    /// 6%, 9%, 12% and so on. Resetting the stacks after a swap brings it back to 6%.
    /// </summary>
    static MoveEffect_ModifyHP_Data GrowingDamage(int percent, int more)
    {
        var damage = Lose(Me, percent);
        damage.deltaType = MoveEffect_ModifyHP_Data.DeltaType.ProgressiveTurnCount;
        (damage.turnCounter, damage.progressiveTurnFactor) = (MoveEffect_ModifyHP_Data.TurnCounter.Malady, more);
        return damage;
    }

    /// <summary>
    /// Tests TimeIsUp before the pony moves, so the row also needs Lasting or Fading to say when
    /// that is.
    /// </summary>
    static MoveEffect_Data WearsOff(Maladies malady) =>
        BeforeMoving(new MoveEffect_CureMalady_Data { CureMalady = malady }.If(TimeIsUp).Say(StatusLines.Recovery(malady)));

    /// <summary>
    /// The stored maximum is one above the argument: Lasting(2, 3) stores 2 and 4, and Lasting(5,
    /// 5) stores 5 and 6. Pass the longest duration meant, without adding to it.
    /// </summary>
    static Malady_Data Lasting(this Malady_Data malady, int fewestTurns, int mostTurns)
    {
        (malady.coolDown, malady.minimumTurnCount, malady.maximumTurnCount) = (CoolDown.randomRangeTurnCount, fewestTurns, mostTurns + 1);
        malady.MaladyTrackType = TrackType.Countdown;
        return malady;
    }

    /// <summary>
    /// Takes one chance per turn, in order. With 25, 50, 100 a pony stays frozen past the first
    /// check 75% of the time and past the second 37.5%; the closing 100 is what keeps the
    /// description's promise of three turns.
    /// </summary>
    static Malady_Data Fading(this Malady_Data malady, params float[] chances)
    {
        (malady.coolDown, malady.cureMaladyTurnChance) = (CoolDown.progressiveCureChance, [.. chances]);
        return malady;
    }

    /// <summary>Never ends in battle, and takes a walk to shake off.</summary>
    static Malady_Data Lingering(this Malady_Data malady)
    {
        malady.OverworldStepCureCount = StepsToWalkOff;
        malady.OverworldParticleSystem = Templates.Overworld.ActorTemplates.Ailing;
        return malady;
    }

    /// <summary>
    /// A second dose runs Succumb with the worse malady. This and Stacking both write reApplyType,
    /// so in one chain the later call would win.
    /// </summary>
    static Malady_Data Worsening(this Malady_Data malady, Maladies worse)
    {
        (malady.reApplyType, malady.reApplyMoveEffect) = (Malady_Data.ReApplyType.moveEffect, Succumb(worse));
        return malady;
    }

    /// <summary>
    /// A second dose adds a stack. The track type set here would replace the countdown from
    /// Lasting.
    /// </summary>
    static Malady_Data Stacking(this Malady_Data malady)
    {
        (malady.reApplyType, malady.MaladyTrackType) = (Malady_Data.ReApplyType.addStack, TrackType.Stack);
        return malady;
    }

    /// <summary>A malady that takes every turn away leaves a ward behind, so that nobody is held for good.</summary>
    static Malady_Data Holding(this Malady_Data malady, PonyAnimations pose, PonyStates afterwards)
    {
        (malady.PonyAnimation, malady.EffectsOnCure) = (pose, [Gain(afterwards)]);
        return malady;
    }
}
