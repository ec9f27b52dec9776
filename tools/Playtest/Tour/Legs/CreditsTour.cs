/*
 * Builds the credits screen, hangs it in the master scene and starts its routine, then waits for a
 * known phrase of each page, takes a picture and presses on to the next.
 */
using PonyTamer.Content.Screens.Story;
using PonyTamer.Game.Scripting.Cutscenes.Credits;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The end credits, page by page, with the supporters' link on the last page.</summary>
public sealed class CreditsTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame().UntilSettled();
        UI_CreditsCutscene credits = CreditsScreen.Build();
        SceneLoader.FindScene(nameof(Scenes.MasterScene))!.Root.AddChild(credits.Node);
        credits.StartRoutine(credits.ShowCredits());
        foreach ((string text, string picture) in (ReadOnlySpan<(string, string)>)
            [("Thank you for playing!", "thanks"), ("from scratch", "made"), ("walking the whole way", "thanks-to"), ("for now", "end")])
        {
            driver.Until(() => driver.Sees(text), limit: 40);
            driver.Seconds(1.2f);
            driver.Screenshot(picture);
            // No key is pressed on the last page, so the wait below sees the credits finish
            // without help.
            if (picture != "end") driver.Press(Key.Z);
        }
        driver.Until(() => !credits.IsPlaying, limit: 30);
    }
}
