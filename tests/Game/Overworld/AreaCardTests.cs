namespace PonyTamer.Tests.Game.Overworld;

public sealed class AreaCardTests : RambleTest
{
    UI_Overworld Hud => Rambler.World.OverworldUI;

    [Fact]
    public void A_card_cut_short_fades_its_name_and_closes_and_one_playing_when_the_hud_comes_back_is_shut_at_once()
    {
        Hud.ShowAreaText(Rambler.Area);
        Driver.Seconds(1);
        Assert.Equal(("Proving Ground", 800f, Color.White), (Hud.RouteCardText.Text, Hud.AreaLabelTransform.Width, Hud.RouteCardText.Color));
        Assert.Contains(Hud.PonyRadar.PonyRadarItems, slot => slot.PonySilhouetteImage.Node.Active);

        Hud.StopShowingAreaText();
        Driver.Seconds(0.6f);
        Assert.Equal((0f, Color.Clear), (Hud.AreaLabelTransform.Width, Hud.RouteCardText.Color));
        Assert.DoesNotContain(Hud.PonyRadar.PonyRadarItems, slot => slot.PonySilhouetteImage.Node.Active);

        Hud.ShowSubAreaText("Proving House");
        Driver.Seconds(1);
        Hud.Node.Active = false;
        Hud.Node.Active = true;
        Driver.Frames();
        Assert.Equal((0f, Color.Clear), (Hud.AreaLabelTransform.Width, Hud.RouteCardText.Color));
        Driver.Seconds(4);
        Assert.Equal(0f, Hud.AreaLabelTransform.Width);
    }
}
