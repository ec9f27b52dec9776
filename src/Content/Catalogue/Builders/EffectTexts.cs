namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>The battle texts of the effects. Each line is written where it is used and is its own key, so none can go missing.</summary>
public static class EffectTexts
{
    /// <summary>A line as it reads when <paramref name="owner"/> is {me}. The other side's pony is "the foe's", as in the battle's own lines.</summary>
    public static BattleText Line(string line, Player owner) => owner == Player.P1
        ? Name(line.Replace("{me}", "<P1Pony>"), "{foe}")
        : Name(line.Replace("{foe}", "<P1Pony>"), "{me}");

    static string Name(string line, string placeholder) => FoeWording.Name(line, placeholder, "<P2Pony>");

    public static BattleText_Data[] Of(
        Moves_Data[] moves, Malady_Data[] maladies, BattlePonyStateData[] states, Weather_Data[] weathers,
        Ability_Data[] abilities, BattleEquips_Data[] equips)
    {
        MoveEffect_Data[] effects =
        [
            .. moves.SelectMany(move => move.Effects),
            .. maladies.SelectMany(malady => malady.Effects),
            .. states.SelectMany(state => state.moveEffects),
            .. weathers.SelectMany(weather => weather.MoveEffects),
            .. abilities.SelectMany(ability => ability.Effects),
            .. equips.SelectMany(equip => equip.MoveEffects),
        ];
        BattleText[] keys =
        [
            .. effects.SelectMany(effect => effect.Chain()).SelectMany(KeysOf),
            .. maladies.SelectMany(malady => new[] { malady.P1MaladyBattleText, malady.P2MaladyBattleText }),
            .. states.SelectMany(state => new[] { state.player1StandByBattleText, state.player2StandByBattleText }),
            .. weathers.Select(weather => weather.WeatherContinuesText),
        ];
        return [.. keys.Where(key => key.value != "").Distinct().Select(Row)];
    }

    static BattleText[] KeysOf(MoveEffect_Data effect) =>
        [effect.Player1BattleText, effect.Player2BattleText, effect.Player1FailedBattleText, effect.Player2FailedBattleText];

    static BattleText_Data Row(BattleText key) => new() { BattleTextKey = key, English = key.value, Japaneese = key.value };
}
