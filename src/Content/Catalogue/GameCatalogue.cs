/*
 * Assembles the complete game data in one pass. Build first creates the tables that several steps
 * share, lets Learnset link ponies and moves, then fills a DataManager and hands it to Stagehand,
 * whose result it returns. Tables that nothing else here needs are created in place.
 */
using PonyTamer.Content.Catalogue.Abilities;
using PonyTamer.Content.Catalogue.Arenas;
using PonyTamer.Content.Catalogue.Builders;
using PonyTamer.Content.Catalogue.Equips;
using PonyTamer.Content.Catalogue.Items;
using PonyTamer.Content.Catalogue.MoveTables;
using PonyTamer.Content.Catalogue.Species;
using PonyTamer.Content.Catalogue.Staging;
using PonyTamer.Content.Catalogue.Statuses;
using PonyTamer.Content.Catalogue.Tamers;

namespace PonyTamer.Content.Catalogue;

/// <summary>Gathers every authored record into the registry.</summary>
public static class GameCatalogue
{
    public static DataManager Build()
    {
        var ponies = Roster.All();
        var moves = MoveTable.All();
        var maladies = MaladyTable.All();
        var states = StateTable.All();
        var weathers = WeatherTable.All();
        var abilities = AbilityTable.All();
        var equips = EquipTable.All();
        // Teach returns nothing that is used here, so its work must show in the arrays passed in.
        // It runs before Lore and EffectTexts read those same arrays, and they must stay the same
        // objects that are registered below.
        Learnset.Teach(ponies, moves);
        return Stagehand.Dress(new()
        {
            PonyDataArray = ponies,
            RivarirudDataArray = Lore.Tell(ponies),
            HumanDataArray = TamerRecords.All(),
            BattleSceneDataAray = ArenaAtlas.All(),
            ClassMatchDataArray = ClassChart.All(),
            TravelMovesDataArray = TravelMoves.All(),
            HealthCapsDataArray = MedicineChest.All(),
            CaptureGemsDataArray = GemCase.All(),
            ItemCapsDataArray = Keepsakes.All(),
            MovesDataArray = moves,
            MaladiesDataArray = maladies,
            StateDataArray = states,
            WeatherDataArray = weathers,
            AbilitiesDataArray = abilities,
            BattleEquipsDataArray = equips,
            BattleTextDataArray = [.. BattleLines.All, .. EffectTexts.Of(moves, maladies, states, weathers, abilities, equips)],
        });
    }
}
