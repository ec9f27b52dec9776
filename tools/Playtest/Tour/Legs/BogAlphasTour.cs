using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Willow Hollow once the story is over, its lanterns lit: the three Alphas that come back with it, the mystic who waits there, and the island's own Alpha met.</summary>
public sealed class BogAlphasTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, BijouBogArea.Plan);
        var bog = new Road(driver, world);
        IReadOnlyList<MapBuilder> maps = BijouBogArea.Plan.Build().Maps;
        (MapGrid main, MapGrid hollow) = (maps[0].Grid, maps[1].Grid);

        // The story ends far from here; the bog sees to its after-story folk when it next opens.
        AchievementManager.Shared.CompletedEvent(StoryEvents.Postgame);
        AchievementManager.Shared.CompletedEvent(StoryEvents.BogLanternsLit);
        bog.Stand(main, main.Single('n').Toward(S), N);
        bog.Leave(Key.Up, PintoTownArea.Scene);
        bog.Leave(Key.Down, BijouBogArea.Scene);
        bog.Stand(main, main.Single('s').Toward(N), S);
        bog.Leave(Key.Down, hollow);
        bog.Pause("lanterns", 1.2f);

        // The mystic watches the path south of her, so she is looked at from the side.
        foreach ((char mark, string picture, Direction side) in new[] { ('X', "xenoir", S), ('J', "joyance", S), ('L', "malduin", S), ('Q', "mystic", E) })
        {
            bog.Stand(hollow, hollow.Single(mark).Toward(side), DirectionUtility.GetOppositeDirection(side));
            bog.Pause(picture, 1);
        }

        bog.Stand(hollow, hollow.Single('A').Toward(E), W);
        driver.Press(Key.Z);
        driver.UntilSees("something green");
        bog.Pause("alpha", 1.2f);
        driver.PressUntil(Key.Z, () => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 30);
        bog.Pause("alpha-battle", 3.5f);
    }
}
