/*
 * Steps through the master scene's overlays in one running game, photographing each while it is
 * up. The local Play starts a routine on the game and either waits for its end or photographs it
 * partway, and Shoot does the waiting and the picture. Each overlay is taken down or finished
 * before the next begins, and the leg ends by loading the versus scene and leaving it through
 * Escape.
 */
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Settings;
using static PonyTamer.Game.Core.Conversations.UI_OverlayEffect;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>What the master scene draws over any other: loading, Escape, tutorials and screen effects; then the way back from versus.</summary>
public sealed class OverlaysTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame();
        driver.UntilSees("Now Loading");
        driver.Frames(12);
        driver.Screenshot("loading");
        GameManager game = GameManager.shared;
        driver.Until(() => !game.IsSwitching);
        driver.WhileHolding(Key.Escape, () => Shoot("escape", 0.2f));

        Play(game.ShowLoading(Transitions.BattleStart), "battle-transition", 0.5f);
        Shoot("battle-logo", 1);
        Play(game.HideLoading(Transitions.BattleStart));
        Play(game.ShowLoading(Transitions.Default));
        Routine talk = Play(game.ShowLoadingConversation(new(new("Your ponies are worn out. You hurry back to safety..."))), "conversation", 3);
        // Play came back after the picture with the conversation still running, so it is read to
        // its end before the loading screen under it is hidden.
        driver.PressUntil(Key.Z, () => talk.IsDone);
        Play(game.HideLoading(Transitions.Default));

        Routine tutorial = Play(TutorialManager.shared.ShowTutorial(TutorialBook.SelectMoves), "tutorial", 1);
        driver.Press(Key.Z);
        Shoot("tutorial-last-page", 0.3f);
        driver.PressUntil(Key.Z, () => tutorial.IsDone);

        UI_OverlayEffect overlay = OverlayLayer.Build(CanvasOrder.Tutorial);
        SceneLoader.Show("Overlay", overlay.Node);
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.LetterBox, Duration = 1 });
        Play(overlay.PlayEffect(new() { OverlayEffect = OverlayEffect.FadeInCenterText, Dialogue = new("Some time later..."), playTogether = true }), "letterbox", 1);
        // With no picture given, this waits until the text has faded out, so the vignette starts
        // after it.
        Play(overlay.PlayEffect(new() { OverlayEffect = OverlayEffect.FadeOutCenterText, playTogether = true }));
        Play(overlay.PlayEffect(new() { OverlayEffect = OverlayEffect.Vignette, vignetteSettings = game.gameSettings.Adventure.VignetteSettings[0], playTogether = true }), "vignette", 1);

        // Away from the title, holding Escape leads back to it.
        game.LoadScene(Scenes.VSMatchScene);
        // The scene can be current while the loading screen still covers it, so both are checked
        // before Escape is held.
        driver.Until(() => game.CurrentScene == Scenes.VSMatchScene && !game.GetIsShowingLoading());
        driver.WhileHolding(Key.Escape, () =>
        {
            Shoot("escape-to-title", 0.5f);
            // Waiting inside the hold keeps the key down until the title is reached.
            driver.Until(() => game.CurrentScene == Scenes.TitleScene && !game.IsSwitching);
        });

        // With a picture, the routine may still be running on return, and the caller waits on it
        // if its end matters.
        Routine Play(IEnumerator steps, string? picture = null, float after = 0)
        {
            Routine routine = game.StartRoutine(steps);
            if (picture is null) driver.Until(() => routine.IsDone);
            else Shoot(picture, after);
            return routine;
        }

        void Shoot(string picture, float after)
        {
            driver.Seconds(after);
            driver.Screenshot(picture);
        }
    }
}
