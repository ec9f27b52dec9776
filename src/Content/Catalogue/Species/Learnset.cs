namespace PonyTamer.Content.Catalogue.Species;

/// <summary>What one species can do in battle.</summary>
/// <param name="Favourite">The tutor it starts a versus match with.</param>
/// <param name="Dabbles">Classes whose tutors it can be taught, besides its own and Basic.</param>
sealed record Learnset(
    PonySelection Species, Learnset.Gifts Abilities, Moves Signature, Moves Favourite, MoveClass[] Dabbles, Moves[] Learned)
{
    /// <summary>
    /// A list ends on the last of these and starts as far back as it is long. A new adventure begins at level 38, with four moves to come.
    /// </summary>
    static readonly int[] Levels = [1, 2, 3, 4, 9, 14, 19, 24, 28, 32, 35, 37, 39, 42, 45, 48];

    /// <summary>A pony that cannot go Ultra needs no third ability.</summary>
    public sealed record Gifts(BattleAbilities Ordinary, BattleAbilities Alpha, BattleAbilities? Ultra = null);

    /// <summary>Gives each species its abilities and moves, and tells each move who can use it.</summary>
    public static void Teach(Pony_Data[] ponies, Moves_Data[] moves)
    {
        Moves_Data[] tutors = Array.FindAll(moves, move => move.IsMoveTutor);
        var users = moves.ToDictionary(move => move.Index, _ => new List<PonySelection>());
        foreach (Learnset set in Learnsets.All())
        {
            Pony_Data pony = ponies.Single(pony => pony.PonySelection == set.Species);
            set.GiveTo(pony, tutors);
            foreach (var entry in pony.PossibleLearnedMoves.Concat(pony.PossibleMoveTutors)) users[(int)entry.Move].Add(set.Species);
        }
        foreach (Moves_Data move in moves) move.PonysThatSupportMove = users[move.Index];
    }

    void GiveTo(Pony_Data pony, Moves_Data[] tutors)
    {
        pony.Ability = Abilities.Ordinary;
        pony.AbilityAlpha = Abilities.Alpha;
        pony.AbilityUltra = Abilities.Ultra ?? Abilities.Alpha;
        pony.SignatureMove = Signature;
        for (int i = 0; i < Learned.Length; i++) pony.PossibleLearnedMoves.Add(new(Learned[i], Levels[^(Learned.Length - i)]));

        pony.PossibleMoveTutors.Add(new(Favourite, Level: 1));
        foreach (Moves_Data tutor in tutors)
        {
            MoveClass kind = tutor.PrimaryClass;
            bool suits = kind == MoveClass.Basic || pony.GetPonyIsClass(kind) || Dabbles.Contains(kind);
            if (suits && tutor.Move != Favourite) pony.PossibleMoveTutors.Add(new(tutor.Move, Level: 1));
        }
    }
}
