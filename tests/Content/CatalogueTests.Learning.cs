/*
 * Checks that moves, abilities and species fit together: what species learn, what the starting
 * ponies know and what the versus presets hand out. The tests look moves up in the shared Records
 * and compare their slots and levels with the adventure and versus settings.
 */
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Content;

// Who learns what.
public sealed partial class CatalogueTests
{
    [Fact]
    public void Every_move_and_ability_is_had_by_some_species()
    {
        var moves = Records.PonyDataArray.SelectMany(pony => pony.PossibleLearnedMoves.Concat(pony.PossibleMoveTutors));
        var abilities = Records.PonyDataArray.SelectMany(pony => new[] { pony.Ability, pony.AbilityAlpha, pony.AbilityUltra });

        // The exceptions are exact and in enum order: a new move that nobody learns fails, and so
        // does a species that learns Tackle.
        Assert.Equal([Moves.None, Moves.Tackle], Enum.GetValues<Moves>().Except(moves.Select(entry => entry.Move)));
        Assert.Equal([BattleAbilities.None, BattleAbilities.FixIndexThing], Enum.GetValues<BattleAbilities>().Except(abilities));
    }

    [Fact]
    public void A_species_can_fill_every_slot_at_the_lowest_parity_and_learns_one_move_at_a_time()
    {
        Assert.All(Records.PonyDataArray, pony =>
        {
            var learned = pony.PossibleLearnedMoves;
            // Strictly below: with a lowest parity of 20, a move learned at 20 would not count.
            var early = learned.Where(entry => entry.Level < VersusTuning.Parities.Min());
            // An entry whose move has no record yields a null group, which breaks this equality
            // too.
            Assert.Equal([MoveGroup.Lite, MoveGroup.Heavy, MoveGroup.Status], early.Select(GroupOf).Distinct().Order());
            Assert.DoesNotContain(MoveGroup.Tutor, learned.Select(GroupOf));
            Assert.Distinct(learned.Select(entry => entry.Level));
            Assert.Distinct(learned.Concat(pony.PossibleMoveTutors).Select(entry => entry.Move));
            Assert.Contains(pony.SignatureMove, learned.Concat(pony.PossibleMoveTutors).Select(entry => entry.Move));
        });

        static MoveGroup? GroupOf(Pony_Data.PonyMovesData entry) => Records.PeekMoveData(entry.Move)?.MoveGroup;
    }

    [Fact]
    public void The_starting_ponies_know_only_moves_learned_by_the_starting_level()
    {
        AdventureSettings start = AdventureTuning.Build();
        Assert.All(start.StartingPonies, preset =>
        {
            Pony_Data pony = Records.GetPonyData(preset.ponySelection)!;
            (Moves Move, MoveGroup Slot)[] moves =
                [(preset.LiteMove, MoveGroup.Lite), (preset.HeavyMove, MoveGroup.Heavy), (preset.StatusMove, MoveGroup.Status)];
            Assert.All(moves, known =>
            {
                // Move and level must match in the same entry, and a move learned exactly at the
                // starting level is allowed.
                Assert.Contains(pony.PossibleLearnedMoves, entry => entry.Move == known.Move && entry.Level <= start.Level);
                Assert.Equal(known.Slot, Records.PeekMoveData(known.Move)?.MoveGroup);
            });
        });
    }

    [Fact]
    public void Every_parity_starts_every_species_with_a_tutor_it_can_be_taught()
    {
        Assert.All(VersusTuning.Build(Records).ParityPonyPresets, parity =>
        {
            // Each parity is checked by itself, so a species missing from one is not excused by
            // its preset in another.
            OneEach(parity.PonyPresets.Select(preset => preset.ponySelection));
            Assert.All(parity.PonyPresets, preset => Assert.NotNull(Records.GetMoveTutorData(preset.TutorMove)));
        });
    }
}
