/*
 * Follows the radar's slots from silhouettes to revealed ponies. Being caught is kept with the
 * player and being revealed with the area's radar event, and a slot needs both before it counts as
 * caught.
 */
using PonyTamer.Game.Overworld.Hud;
using static PonyTamer.Game.Overworld.Hud.UIp_Obj_PonyRadarItem;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class RadarTests : RambleTest
{
    UIp_Obj_PonyRadar Radar => Rambler.World.OverworldUI.GetPonyRadar();

    [Fact]
    public void A_slot_shows_a_silhouette_until_revealed_here_and_the_gem_only_once_caught()
    {
        // Caught elsewhere but never met on this radar: still a silhouette.
        Globals.player1.SetPonyCaught(PonySelection.Furum, CaptureGems.None);
        Radar.SetAreaManager(Rambler.Area);
        // This area fills the first two slots; the rest stay empty as None.
        Assert.Equal([DisplayType.NotCaught, DisplayType.NotCaught, .. Enumerable.Repeat(DisplayType.None, Radar.PonyRadarItems.Count - 2)], Types());
        // Setting the area decides the slot types but shows no picture yet; that waits for the
        // show routine.
        Assert.All(Radar.PonyRadarItems, slot => Assert.False(slot.PonyImage.Node.Active || slot.PonySilhouetteImage.Node.Active));

        AchievementManager.Shared.RevealRadarPony(Rambler.Area.PonyRadarEvent, PonySelection.Mauss);
        AchievementManager.Shared.RevealRadarPony(Rambler.Area.PonyRadarEvent, PonySelection.Furum);
        Routine show = Rambler.World.StartRoutine(Radar.PlayAnimateShow());
        Driver.Until(() => show.IsDone, limit: 2);
        // Mauss is only revealed, so it is Seen; Furum was also caught before, so it is Caught.
        Assert.Equal([DisplayType.Seen, DisplayType.Caught], Types()[..2]);

        UIp_Obj_PonyRadarItem furum = Radar.PonyRadarItems[1];
        Assert.True(furum.PonyImage.Node.Active && furum.CaughtGemImage.Node.Active && !furum.PonySilhouetteImage.Node.Active);
        // Furum was recorded with no gem, yet the slot shows the Capture_Gem sprite.
        Assert.Same(DataManager.shared.GetCaptureGemData(CaptureGems.Capture_Gem)?.Sprite, furum.CaughtGemImage.Sprite);
        Assert.False(Radar.PonyRadarItems[0].CaughtGemImage.Node.Active || Radar.PonyRadarItems[2].PonySilhouetteImage.Node.Active);
    }

    List<DisplayType> Types() => [.. Radar.PonyRadarItems.Select(slot => slot.PonyRadarDisplayType)];
}
