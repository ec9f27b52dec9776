using PonyTamer.Content.Catalogue.Items;
using PonyTamer.Content.Catalogue.Species;

namespace PonyTamer.Content.Catalogue;

/// <summary>Gathers every authored record into the registry.</summary>
public static class GameCatalogue
{
    public static DataManager Build() => Around(Roster.All());

    static DataManager Around(Pony_Data[] ponies) => new()
    {
        PonyDataArray = ponies,
        RivarirudDataArray = Lore.Tell(ponies),
        ClassMatchDataArray = ClassChart.All(),
        TravelMovesDataArray = TravelMoves.All(),
        HealthCapsDataArray = MedicineChest.All(),
        CaptureGemsDataArray = GemCase.All(),
        ItemCapsDataArray = Keepsakes.All(),
        BattleTextDataArray = [.. BattleLines.All],
    };
}
