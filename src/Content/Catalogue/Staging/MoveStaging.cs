using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Gives the moves their animations.</summary>
static class MoveStaging
{
    const int MostHitsShown = 3;

    /// <param name="forced">Moves that some effect plays by itself, which it can only do in the new style.</param>
    public static void Dress(Moves_Data move, IReadOnlySet<Moves> forced)
    {
        Template animation = () => Animation(move);

        // Only a move without a turn group can open with the hype slash.
        if (IsGrand(move) && move.MoveHitType == Moves_Data.HitType.Single && !forced.Contains(move.Move)) move.MoveAnimation = animation;
        else move.AnimationContext[AnimationType.Turn] = new() { BattleAnimation = animation };
    }

    static bool IsGrand(Moves_Data move) => move.MoveGroup == MoveGroup.Heavy && move.Hit != MoveHit.Status;

    static Node Animation(Moves_Data move)
    {
        Flavour flavour = Flavour.Of(move.PrimaryClass == MoveClass.Basic ? move.SecondaryClass : move.PrimaryClass);
        flavour = flavour with
        {
            Look = MoveLooks.Materials.GetValueOrDefault(move.Move, flavour.Look),
            Hits = Math.Clamp(Math.Max(move.minimumNumberOfHits, move.maximumNumberOfHits), 1, MostHitsShown),
            IsGrand = IsGrand(move),
        };
        var board = new Storyboard(move.Move.ToString()) { Tint = flavour.IsGrand ? flavour.Look.Tint : null };
        return MoveLooks.Deliveries[move.Move](board, flavour).Root;
    }
}
