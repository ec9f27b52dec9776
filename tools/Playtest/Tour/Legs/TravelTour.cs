/*
 * Moves a single Rambler about the proving ground and photographs each way of travelling: walking,
 * running, doors, riding, surfing, the whirlpool, diving and the cave. The shots share one player,
 * so run mode, surfing and the overlay's weather last until a later step undoes them. Shoot takes
 * its picture while a key is held, and Pause takes one without any key.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Every way of getting about, on the proving ground.</summary>
public sealed class TravelTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var rambler = new Rambler(driver, PonySelection.Zuzarora);
        Act_Player player = rambler.Player;
        Spot door = rambler.Grid.Marked('H')[2], lake = rambler.Grid.Single('a');
        rambler.Partner.ShowEmote(EmoteBubble.ActionEmote.Love);
        Shoot(driver, "walk", Key.Right, 0.5f);
        rambler.Partner.HideEmote();
        rambler.Stand(rambler.Grid.Single('g').Behind(E), E);
        Shoot(driver, "grass", Key.Right, 0.55f);
        rambler.Stand(new(21, 9), E);
        driver.Press(Key.X);
        Shoot(driver, "run", Key.Right, 0.7f);
        // Undoes the press before the run; without it the next shots would start in run mode.
        driver.Press(Key.X);

        rambler.Stand(door.Toward(S), N);
        player.ShowGotItem(BagIcons.CaptureGem);
        Pause(driver, "find", 1.6f);
        player.StopGotItem();
        driver.Seconds(1);
        // Movement being switched off is the sign that the door has taken the player over, so the
        // key is let go then.
        driver.HoldUntil(Key.Up, () => !player.GetMovementEnabled());
        Pause(driver, "indoors", 2);

        rambler.Arrive(Obj_Door.DoorValue.None);
        Rambler.Lead(PonySelection.Drexaroc);
        driver.Press(Key.X);
        rambler.Stand(door.Toward(S).Toward(E), E);
        Pause(driver, "ride-east", 0.7f);
        Shoot(driver, "ride-south", Key.Down, 0.25f);
        Shoot(driver, "ride-north", Key.Up, 0.15f);
        driver.Press(Key.X);

        // Orscina alone surfs with the run key down. It comes last, so the key is still down after
        // the loop and has to be released there.
        foreach (PonySelection pony in new[] { PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Shyshock, PonySelection.Orscina })
        {
            rambler.Surf(pony, lake, E);
            driver.Seconds(0.6f);
            player.SetRunKeyDown(pony == PonySelection.Orscina);
            Shoot(driver, $"surf-{pony}", Key.Right, 0.22f);
        }
        player.SetRunKeyDown(false);
        // The mark and the whirlpool share the index 3; change both together.
        rambler.Stand(rambler.Grid.Marked('O')[3], E);
        Routine ride = player.StartRoutine(rambler.Whirlpool(3).PlayWhirlpoolAnimation());
        Pause(driver, "whirlpool", 1.2f);
        // The ride must finish before the player is moved to the next arrival.
        driver.PressUntil(Key.Z, () => ride.IsDone);
        rambler.Arrive(Obj_Door.DoorValue.BB);
        UI_OverlayEffect overlay = OverlayLayer.Build(CanvasOrder.Tutorial);
        SceneLoader.Show("Overlay", overlay.Node);
        overlay.DisplayWeather(Skies.Bubbles);
        Pause(driver, "dive", 0.3f);
        player.SetIsSurfing(false);
        rambler.Arrive(Obj_Door.DoorValue.iD);
        overlay.RemoveWeather();
        foreach (Template sky in new[] { Skies.Fireflies, Skies.Drizzle, Skies.Petals }) overlay.DisplayWeather(sky);
        Pause(driver, "cave", 0.3f);
    }
}
