/*
 * Follows the area card, the pony radar and the objectives panel of the overworld HUD as they are
 * shown, cut short or hidden along with the HUD. A card is judged by its label's width, where 0
 * means closed, and by the colour of its name. Setting the HUD node inactive and then active again
 * plays the part of the HUD going away and coming back.
 */
using PonyTamer.Game.Overworld.Hud;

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
        // The card is still open here, one second in. When the HUD returns, a single frame has to
        // be enough to find it shut.
        Hud.Node.Active = false;
        Hud.Node.Active = true;
        Driver.Frames();
        Assert.Equal((0f, Color.Clear), (Hud.AreaLabelTransform.Width, Hud.RouteCardText.Color));
        // Runs on well past the opening, to show that the interrupted card does not start up again
        // later.
        Driver.Seconds(4);
        Assert.Equal(0f, Hud.AreaLabelTransform.Width);
    }

    [Fact]
    public void A_radar_that_a_script_shows_on_its_own_stays_up_when_the_hud_comes_back()
    {
        // The arrival's own card first runs its course.
        Driver.Seconds(5);
        // The routine is waited out so that the radar is already standing when the HUD goes.
        // Unlike the radar that came with a card, this one must still be up afterwards.
        Routine shown = Rambler.World.StartRoutine(Rambler.World.PlayShowPonyRadar());
        Driver.Until(() => shown.IsDone, limit: 5);
        Hud.Node.Active = false;
        Hud.Node.Active = true;
        Driver.Frames();
        Assert.Contains(Hud.PonyRadar.PonyRadarItems, slot => slot.PonySilhouetteImage.Node.Active);
    }

    [Fact]
    public void The_name_fades_out_before_the_card_closes_whether_it_runs_its_course_or_is_cut_short()
    {
        // The first round closes with an action that does nothing, leaving the card to end by
        // itself; the second cuts it short. Both then go through the same frame-by-frame check.
        foreach (Action close in (Action[])[() => { }, Hud.StopShowingAreaText])
        {
            Hud.ShowAreaText(Rambler.Area);
            Driver.Until(() => Hud.RouteCardText.Color == Color.White);
            float openWidth = Hud.AreaLabelTransform.Width;
            close();
            // Looks at the card on every frame until its width is 0. The limit of 600 frames turns
            // a card that never closes into a failure instead of an endless loop.
            for (int frame = 0; Hud.AreaLabelTransform.Width > 0; frame++, Driver.Frames())
            {
                Assert.True(frame < 600, "The card never closed.");
                // Once the label is any narrower than when open, the name must already be clear.
                // This is what proves the order of fade and closing.
                if (Hud.AreaLabelTransform.Width < openWidth) Assert.Equal(Color.Clear, Hud.RouteCardText.Color);
            }
        }
    }

    [Fact]
    public void A_shorter_list_of_objectives_hides_the_lines_left_over_and_a_longer_one_shows_them_again()
    {
        UIp_Obj_Objectives panel = Hud.Objectives;
        panel.ConfigureWithObjectives(["Tamers Beaten: 0/2", "Items Found: 1/3", "Alphas Encountered: 0/1"]);
        panel.ConfigureWithObjectives(["Items Found: 2/3"]);
        Assert.Equal(["Items Found: 2/3"], Shown());

        panel.ConfigureWithObjectives(["Tamers Beaten: 1/2", "Items Found: 3/3"]);
        Assert.Equal(["Tamers Beaten: 1/2", "Items Found: 3/3"], Shown());

        // The search takes in inactive lines and the filter then drops those switched off
        // themselves, so the result does not depend on whether the panel around them is showing.
        List<string> Shown() => [.. panel.ObjectiveParent.FindAll<UIp_Obj_Objective>(includeInactive: true)
            .Where(line => line.Node.Active).Select(line => line.objectiveLabel.Text)];
    }
}
