using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class BattleReturnTests : ScriptYardTest
{
    [Fact]
    public void A_loss_whose_entity_is_gone_still_drops_the_hand_off_lands_on_foot_and_later_saves_write()
    {
        ChallengerRoad.StartDuel(At('d'));
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        Globals.BattleAdventureCache handOff = Globals.battleAdventureCache!;
        (handOff.NPCID, handOff.IsSurfing, handOff.Result) = ("Nobody", true, BattleResult.Lost);
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);

        Assert.Null(Globals.battleAdventureCache);
        Assert.False(World.Act_Player.IsSurfing);
        Assert.Equal(Grid.Single('s'), Grid.SpotAt(World.Act_Player.GetPosition()));
        Assert.Equal(["Script Yard"], Area.GetAllMaps().Where(map => map.MapObject.Active).Select(map => map.DisplayName));
        Assert.True(World.SaveAdventure(saveGame: true));
    }
}
