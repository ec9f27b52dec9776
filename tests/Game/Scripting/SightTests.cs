using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoPass;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>A challenger on a real road who stops whoever walks into his sight.</summary>
public sealed class SightTests() : YardTest(PintoPassArea.Plan, "Pinto_Pass")
{
    [Fact]
    public void Walking_into_the_hikers_sight_after_a_battle_starts_his_challenge()
    {
        Spot hiker = Grid.Single('k');
        Obj_NPE wild = SceneLoader.FindAll<Obj_NPE>().First(npe => npe.GetIsWildEncounter() || npe.GetIsPony());
        World.TriggerAction(wild, NPEEvent.NPEEventTrigger.ActionButton, shouldHideUI: true);
        Return(BattleResult.Forfeit);
        Driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 60);
        Stand(new(hiker.X - 3, hiker.Y + 3), Direction.E);
        Driver.HoldUntil(Key.Right, () => Driver.Sees("Oh, a new face!"), limit: 5);
        Assert.Equal(Direction.S, World.GetPlayerDirection());
    }
}
