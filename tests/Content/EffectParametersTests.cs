using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Content;

/// <summary>The content test's reading of the checks, on records made for it.</summary>
public sealed class EffectParametersTests
{
    [Fact]
    public void A_parameter_counts_only_where_a_listed_condition_or_the_kind_itself_reads_it()
    {
        (MoveEffect_Data Effect, string[] Unread)[] table =
        [
            (new MoveEffect_ApplyMalady_Data { ChancePercent = 20 }, ["ChancePercent"]),
            (new MoveEffect_ApplyMalady_Data { MoveEffectConditionals = [MoveEffectConditional.Chance], ChancePercent = 20 }, []),
            (new MoveEffect_ApplyMalady_Data { MoveEffectConditionals = [MoveEffectConditional.Chance], CurrentWeather = Weather.Rain }, ["CurrentWeather"]),
            // The chance reads the bonus's own condition, and so its parameters.
            (new MoveEffect_ApplyMalady_Data
            {
                MoveEffectConditionals = [MoveEffectConditional.Chance], BonusChanceEffectConditional = MoveEffectConditional.CheckWeather,
                BonusChancePercent = 10, CurrentWeather = Weather.Rain,
            }, []),
            // Only a kind whose own version of a check reads a parameter makes use of it.
            (new MoveEffect_ApplyMalady_Data { MoveEffectConditionals = [MoveEffectConditional.Wager], WagerChance = 50 }, ["WagerChance"]),
            (new MoveEffect_ModifyStatStage_Data { MoveEffectConditionals = [MoveEffectConditional.Wager], WagerChance = 50 }, []),
            (new MoveEffect_ApplyMalady_Data { MoveEffectConditionals = [MoveEffectConditional.Chance], ChanceValueType = ChanceType.TurnCount },
                ["ChanceValueType"]),
            (new MoveEffect_RemoveStates_Data { MoveEffectConditionals = [MoveEffectConditional.Chance], ChanceValueType = ChanceType.TurnCount }, []),
            // A kind may read a parameter in its own work, with no condition at all.
            (new MoveEffect_ModifyEffectChance_Data { ChancePercent = 10 }, []),
        ];

        Assert.All(table, row => Assert.Equal(row.Unread, EffectParameters.Unread(row.Effect)));
    }
}
