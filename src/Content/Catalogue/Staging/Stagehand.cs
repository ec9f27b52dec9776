/*
 * Walks each kind of record in the catalogue, hands it to the staging class for its kind, and
 * returns the same catalogue, changed in place.
 */
namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>Gives the battle's records their animations. Nothing is built until it is played.</summary>
public static class Stagehand
{
    public static DataManager Dress(DataManager catalogue)
    {
        // Must come before the moves are dressed, because MoveStaging chooses where a move's
        // animation goes by looking it up in this set.
        HashSet<Moves> forced = ForcedMoves(catalogue);
        foreach (Moves_Data move in catalogue.MovesDataArray) MoveStaging.Dress(move, forced);
        foreach (Malady_Data malady in catalogue.MaladiesDataArray) MaladyStaging.Dress(malady);
        foreach (BattlePonyStateData state in catalogue.StateDataArray) StateStaging.Dress(state);
        foreach (Weather_Data weather in catalogue.WeatherDataArray) WeatherStaging.Dress(weather);
        foreach (Ability_Data ability in catalogue.AbilitiesDataArray) AbilityStaging.Dress(ability);
        foreach (BattleEquips_Data equip in catalogue.BattleEquipsDataArray) ItemStaging.Dress(equip);
        foreach (HealthCaps_Data capsule in catalogue.HealthCapsDataArray) ItemStaging.Dress(capsule);
        return catalogue;
    }

    static HashSet<Moves> ForcedMoves(DataManager catalogue)
    {
        // Gathers effects from moves, states, maladies, abilities and battle equips; a further
        // source of effects that play moves would have to be joined here, or those moves could get
        // the grand style.
        IEnumerable<MoveEffect_Data> effects = catalogue.MovesDataArray.SelectMany(move => move.Effects)
            .Concat(catalogue.StateDataArray.SelectMany(state => state.moveEffects))
            .Concat(catalogue.MaladiesDataArray.SelectMany(malady => malady.Effects))
            .Concat(catalogue.AbilitiesDataArray.SelectMany(ability => ability.Effects))
            .Concat(catalogue.BattleEquipsDataArray.SelectMany(equip => equip.MoveEffects));
        return [.. effects.OfType<MoveEffect_PlayMove_Data>().Select(effect => effect.Move)];
    }
}
