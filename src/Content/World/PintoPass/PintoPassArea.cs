using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;
using static PonyTamer.Content.World.Folk;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Content.World.PintoPass;

/// <summary>Pinto Pass, the first road out of town: tall grass on the slopes, a pond with a bridge, a gorge and a campers' clearing.</summary>
public static class PintoPassArea
{
    public const string Scene = "PintoPassScene", Warp = "Pinto Pass";

    public static readonly AreaPlan Plan = new(Scene, Plot: 3, area =>
    {
        MapBuilder pass = area.Map("Pinto Pass", Legend.Highland, """
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTYYTTTTTTTTYYTTTTTTTTTTTTTTTTTTTTTTTTTYYTTTTTTTTTTT
            TTY....;;;;;....TTTT#######....&....;;;;;;;..NNN..TT
            TT..*..;;;;;;...TTT########..*.....;;;;;;;;..NNN..TT
            TT.....;;;;;....YT..#####.......^...;;;;;;;.......TT
            TT..&.....::::::::::::::::::::::::::::......f..h..TT
            TT......:::..........;;;..........@.....::::::::::zT
            TT...@..:....*...&..;;;;;.....*............&.......T
            TT......:...........;;;;;......####....Y......*...TT
            TT..;;;.:...~~~~~.....;;...###########...........TTT
            TTv;;;;.:..~~~$~~.........###########.....;;;;....TT
            a::::::::..======:::::::::::::::::::::::::;;;;;;..TT
            ...;;;;....~~(~~~.....*.....##########....;;;;;...TT
            TT..;;..*...~~~~~...&...w.......######............TT
            TTT.......!!!!.....;;;;;..k.........*......@..TTTTTT
            TTTT...x..........;;;;;;..............TTTTTTTTTTTTTT
            TTTTTTT...TTTTTT..;;;;;...TTTTTTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Pass);
        pass.Warp('w', Warp);
        pass.Way('a', W).To(PintoTownArea.Scene, PintoTownArea.PassRoad);
        Sign(pass, 'v', "Pinto Pass. Wild ponies graze in the tall grass. Tread gently!");
        pass.Prop('N', Street.Tent).Prop('f', Street.Campfire).Prop('x', Nature.Stump);

        pass.Put('k', Caller(Townsfolk.Hiker, "Hiker Bram", N, "What a view!",
            "I've walked this pass a hundred times and I still stop at the top to catch my breath.",
            "Tall grass is where the wild ponies hide. Step in if you're feeling brave!"));
        pass.Put('h', Dreamer(Townsfolk.Swimmer with { Name = "Camper", Clothes = Clothes.Jacket, Top = 0xe87838 }, "Camper Lune", W,
            ActionEmote.Happy, "Nothing beats a campfire under the open sky. The ponies come right up to the warmth at night."));
        pass.Put('z', Talker(Townsfolk.Ranger, "Ranger Fern", W,
            "Opal Lake lies beyond this ridge, but the track is washed out.",
            "Come back another day. We'll have it fixed before long."));

        area.Arena(BattleLocations.Woods_PintoPass);
        area.Radar("None", PonySelection.Mauss, PonySelection.Furum, PonySelection.Lushroom, PonySelection.Mothlass);
        area.AfterLoss((OutpostStation.OutpostStationArea.Scene, OutpostStation.OutpostStationArea.Warp), (PintoTownArea.Scene, PintoTownArea.Warp));
    });
}
