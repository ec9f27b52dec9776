/*
 * Shows a black video surface, stops the background music and starts the video after a short
 * delay. The end of the video and GoBack_Clicked both run VideoPlayerFinished, which ends playback
 * and loads ReturnScene.
 */
namespace PonyTamer.Game.Front;

/// <summary>Plays the trailer once, and leaves when it ends or the player goes back.</summary>
public sealed class TrailerSceneManager : InputResponderBehaviour
{
    Routine? starting;

    public float VideoStartDelay { get; init; } = 0.3f;

    /// <summary><c>None</c> stays in the trailer.</summary>
    public Scenes ReturnScene { get; set; } = Scenes.TitleScene;

    public required VideoPlayer VideoPlayer { get; init; }

    public IEnumerator PlayVideo()
    {
        yield return Wait.Seconds(VideoStartDelay);
        VideoPlayer.Color = Color.White;
        VideoPlayer.Play();
    }

    public IEnumerator VideoPlayerFinished()
    {
        // With None, neither the end of the video nor going back changes anything, and the handler
        // stays attached.
        if (ReturnScene == Scenes.None) yield break;
        // If the player leaves during the start delay, the waiting routine would otherwise call
        // Play after the Stop below.
        starting?.Stop();
        VideoPlayer.Stop();
        VideoPlayer.Ended -= VideoPlayer_loopPointReached;
        GameManager.shared.LoadScene(ReturnScene, GameManager.shared.globalSettings.DefaultTrailerTransitionKey);
    }

    public void VideoPlayer_loopPointReached(VideoPlayer source) => StartRoutine(VideoPlayerFinished());

    public void GoBack_Clicked() => StartRoutine(VideoPlayerFinished());

    protected override void OnCreated()
    {
        VideoPlayer.Ended += VideoPlayer_loopPointReached;
        VideoPlayer.Color = Color.Black;
    }

    protected override void OnStarted()
    {
        // The trailer brings its own music.
        AudioManager.shared.Stop(AudioManager.AudioType.Background);
        starting = StartRoutine(PlayVideo());
    }
}
