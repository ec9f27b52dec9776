using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Content.Catalogue.MoveTables;

/// <summary>The columns of the move table. An effect that names no moment of its own follows a hit.</summary>
static class MoveRows
{
    /// <summary>In place of an accuracy: the move needs no roll.</summary>
    public const int Sure = int.MaxValue;

    const int OrdinaryPriority = 1;
    const int TutorBasePrice = 600, TutorPricePerGP = 200, MinisPerTutor = 4;

    /// <summary>One class, or a pair written as a tuple.</summary>
    public readonly record struct Classes(MoveClass Primary, MoveClass Secondary)
    {
        public static implicit operator Classes(MoveClass only) => new(only, MoveClass.Basic);

        public static implicit operator Classes((MoveClass Primary, MoveClass Secondary) pair) => new(pair.Primary, pair.Secondary);
    }

    public static Moves_Data Lite(
        Moves move, Classes classes, MoveHit hit, int pow, int acc, int gp, string text, params EffectSet[] effects) =>
        Row(move, MoveGroup.Lite, classes, hit, pow, acc, gp, text, effects);

    public static Moves_Data Heavy(
        Moves move, Classes classes, MoveHit hit, int pow, int acc, int gp, string text, params EffectSet[] effects) =>
        Row(move, MoveGroup.Heavy, classes, hit, pow, acc, gp, text, effects);

    public static Moves_Data Tutor(
        Moves move, Classes classes, MoveHit hit, int pow, int acc, int gp, string text, params EffectSet[] effects) =>
        Row(move, MoveGroup.Tutor, classes, hit, pow, acc, gp, text, effects).Taught();

    /// <summary>A status move aimed at the foe.</summary>
    public static Moves_Data Trick(Moves move, Classes classes, int acc, int gp, string text, params EffectSet[] effects)
    {
        var row = Row(move, MoveGroup.Status, classes, MoveHit.Status, 0, acc, gp, text, effects);
        if (row.Effects is [var only] && only.Action().OnFailureActivationMoveEffect is null) only.OrSay("But nothing happened.");
        return row;
    }

    /// <summary>A status move used on the pony itself or its team.</summary>
    public static Moves_Data Boost(Moves move, Classes classes, int gp, string text, params EffectSet[] effects)
    {
        var row = Trick(move, classes, Sure, gp, text, effects);
        row.Target = MoveTarget.Self;
        return row;
    }

    /// <summary>A status move that changes the field for both. The foe can neither dodge it nor be immune to it.</summary>
    public static Moves_Data Field(Moves move, Classes classes, int gp, string text, params EffectSet[] effects)
    {
        var row = Boost(move, classes, gp, text, effects);
        row.UITarget = nameof(MoveTarget.Both);
        return row;
    }

    public static Moves_Data Taught(this Moves_Data move)
    {
        (move.MoveGroup, move.IsMoveTutor) = (MoveGroup.Tutor, true);
        move.MoveTutor_BuyWorth = TutorBasePrice + TutorPricePerGP * move.GP;
        move.MoveTutorMini_BuyWorth = move.MoveTutor_BuyWorth / MinisPerTutor;
        (move.MoveTUtor_SellWorht, move.MoveTUtorMini_SellWorht) = (move.MoveTutor_BuyWorth / 2, move.MoveTutorMini_BuyWorth / 2);
        return move;
    }

    public static Moves_Data Hits(this Moves_Data move, int times) => move.Hits(times, times);

    public static Moves_Data Hits(this Moves_Data move, int fewest, int most)
    {
        move.MoveHitType = fewest == most ? Moves_Data.HitType.MultiFixed : Moves_Data.HitType.MultiRandom;
        (move.minimumNumberOfHits, move.maximumNumberOfHits) = (fewest, most);
        return move;
    }

    public static Moves_Data Slow(this Moves_Data move) => move.WithPriority(OrdinaryPriority - 1);

    public static Moves_Data Quick(this Moves_Data move) => move.WithPriority(OrdinaryPriority + 1);

    /// <summary>Ahead even of quick moves.</summary>
    public static Moves_Data Instant(this Moves_Data move) => move.WithPriority(OrdinaryPriority + 2);

    /// <summary>The critical roll only reads the pony's stage, so the move's has to be added to that.</summary>
    public static Moves_Data Sharp(this Moves_Data move, int stages = 1)
    {
        move.Critical = stages;
        move.Effects.Add(Keen(stages));
        return move;
    }

    /// <summary>The listed power is only where its effects start from.</summary>
    public static Moves_Data Varies(this Moves_Data move)
    {
        move.POWVaries = true;
        return move;
    }

    // The pages show the turn order against an ordinary move's: quick moves +1, slow ones -1, the rest 0.
    static Moves_Data WithPriority(this Moves_Data move, int priority)
    {
        (move.Priority, move.UIPriority) = (priority, $"{priority - OrdinaryPriority}");
        return move;
    }

    static Moves_Data Row(Moves move, MoveGroup group, Classes classes, MoveHit hit, int pow, int acc, int gp, string text, EffectSet[] sets)
    {
        var effects = EffectSet.Join(sets);
        foreach (var effect in effects.Where(effect => effect.Phase == ActivationPhase.None)) At(ActivationPhase.PostAttackMoveHit1, effect);
        return new Moves_Data
        {
            ID = ((int)move).ToString("000"),
            Move = move,
            Name = move == Moves.Moons_Light ? "Moon's Light" : DisplayName(move),
            Description = text,
            MoveGroup = group,
            PrimaryClass = classes.Primary,
            SecondaryClass = classes.Secondary,
            Hit = hit,
            Target = MoveTarget.Foe,
            POW = pow,
            ACC = Math.Min(acc, 100),
            ACC_WillNeverMess = acc == Sure,
            GP = gp,
            Effects = [.. effects],
            EffectKeyword = Keywords(effects.Select(effect => effect.GetType().Name.Replace("MoveEffect_", "").Replace("_Data", ""))),
            Conditional = Keywords(effects.SelectMany(effect => effect.MoveEffectConditionals).Select(condition => condition.ToString())),
        }.WithPriority(OrdinaryPriority);
    }

    /// <summary>The distinct words in the order they come, or "-" for none.</summary>
    static string Keywords(IEnumerable<string> words) => string.Join(", ", words.Distinct()) is { Length: > 0 } text ? text : "-";
}
