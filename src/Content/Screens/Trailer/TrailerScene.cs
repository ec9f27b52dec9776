/*
 * Builds the trailer's node tree: a film whose player is handed a half-volume speaker in the music
 * group, and a Back button that the scene's manager answers.
 */
using PonyTamer.Art.Trailer;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Trailer;

/// <summary>The trailer over the whole screen, and a way back.</summary>
public static class TrailerScene
{
    public static Node Build()
    {
        Video film = TrailerFilm.Cut();
        Mixer.Shared.Warm(film.Sound);
        Node scene = new Node(nameof(Scenes.TrailerScene)).With(
            Canvas("TrailerControls", CanvasOrder.Hud, TextButton("Back").PinBottomLeft(40, 36).As(out Button back)));
        SoundSource speaker = scene.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0.5f });
        TrailerSceneManager manager = scene.Add(new TrailerSceneManager
        {
            VideoPlayer = scene.Add(new VideoPlayer(film, speaker)),
            DefaultSelectedObject = back.Node,
            DefaultCancelSelectable = back,
        });
        // The manager is built with the button as its default, so the click can be joined only
        // here, once both exist.
        back.Clicked += manager.GoBack_Clicked;
        return scene;
    }
}
