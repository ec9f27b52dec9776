using PonyTamer.Art.People;
using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;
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
        area.Master(new PintoPassMaster());
        MapBuilder pass = area.Map("Pinto Pass", Legend.Highland, """
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            TTYYTTTTTTTTYYTTTTTTTTTTTTTTTTTTTTTTTTTYYTTTTTTTTTTT
            TTY....;;;;;....TTTT#######....&....;;;;;;;..NNN..TT
            TT..i..;;y;;;...TTT########..*.....;;;;;;;;..NNN..TT
            TT.....;;;;;....YT..#####.......^...;;;;;;;.......TT
            TT..&.....::::::::::::::::::::::::::::......f..h..TT
            TT......:::..........;;;..........@.....::::::::::zT
            TT...@..:....*...&..;;;;;.....*............&.......T
            TT......:...........;;;;;......####....Y......*...TT
            TT..;;;.:...~~~~~.....;;...###########...........TTT
            TTv;;;;.:..~~~$~~.........###########.....;;y;....TT
            a::::::::..======:::::::::::::::::::::::::;;;;;;..TT
            ...;;;;....~~(~~~.....*.....##########....;;;;;...TT
            TT..;;..*...~~~~~...&...w.......######.......j....TT
            TTT.......!!!!.....;;;;;..k.........*......@..TTTTTT
            TTTT...x..........;;;;;;..............TTTTTTTTTTTTTT
            TTTTTTT...TTTTTT..;;;;;...TTTTTTTTTTTTTTTTTTTTTTTTTT
            TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
            """).Music(AreaMusic.Pass);
        pass.Warp('w', Warp);
        pass.Way('a', W).To(PintoTownArea.Scene, PintoTownArea.PassRoad);
        Sign(pass, 'v', "Pinto Pass. Wild ponies graze in the tall grass. Tread gently!");
        pass.Prop('N', Street.Tent).Prop('f', Street.Campfire).Prop('x', Nature.Stump);

        pass.Put('k', HikerBram());
        pass.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Medic_Oats, 2), "Oats"));
        pass.Put('j', Pickups.Item(Pickups.Gift(CaptureGems.Capture_Gem, 3), "Gems"));
        pass.PutEach('y', () => EntityParts.WildPony(PonySelection.Furum, "Furum").Facing(S).Interacts(
            Event("Meet", new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.WildEncounter })));
        pass.Put('h', Dreamer(Townsfolk.Swimmer with { Name = "Camper", Clothes = Clothes.Jacket, Top = 0xe87838 }, "Camper Lune", W,
            ActionEmote.Happy, "Nothing beats a campfire under the open sky. The ponies come right up to the warmth at night."));
        pass.Put('z', Talker(Townsfolk.Ranger, "Ranger Fern", W,
            "Opal Lake lies beyond this ridge, but the track is washed out.",
            "Come back another day. We'll have it fixed before long."));

        area.Arena(BattleLocations.Woods_PintoPass);
        area.Radar("None", PonySelection.Mauss, PonySelection.Furum, PonySelection.Lushroom, PonySelection.Mothlass);
        area.AfterLoss((OutpostStation.OutpostStationArea.Scene, OutpostStation.OutpostStationArea.Warp), (PintoTownArea.Scene, PintoTownArea.Warp));
    });

    /// <summary>Stops whoever walks up the gorge for a friendly first battle, with a pony no stronger than the player's own.</summary>
    static Obj_NPE HikerBram() => EntityParts.Person(Townsfolk.Hiker, "Hiker Bram", Obj_NPE.NPEType.Challenger).Facing(N)
        .Interacts(
            Event("Challenge",
                    Emote(ActionEmote.Exclamation),
                    Talk(Says(Line("Oh, a new face! Every tamer who climbs this pass owes me a battle. House rules."))),
                    new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = BramsTeam() },
                    Talk(Says(Line("Ha! What a climb that was. You'll go far, you and your pony."))).OnBranch("Success"),
                    Talk(Says(Line("Catch your breath and come back. The view will wait."))).OnBranch("Forfeit"))
                .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.ActionButton)
                .Reaching(3)
                .Completes(NPECompletionTrigger.FinishedOnTimeline, "Success"),
            Event("Beaten", Talk(Says(Line("I've walked this pass a hundred times and I still stop at the top to catch my breath.")))).Priority(-1));

    static TamerBattleSetup BramsTeam() => new()
    {
        CanRunFromBattle = true, level = 4, hpLevel = 1, bvLevel = 1, gpLevel = 3, playerName = "Hiker Bram",
        ponyPresets = [new() { ponySelection = PonySelection.Mauss }],
    };
}
