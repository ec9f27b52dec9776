/*
 * Drives the shared game manager's full-screen tint through flashes and fades, and reads its
 * colour after measured stretches of time. The base class builds that manager in its constructor,
 * so Game and Tint can be used from the first line of a test.
 */
namespace PonyTamer.Tests.Game.Core;

public sealed class ScreenTintTests : ServicesTest
{
    static GameManager Game => GameManager.shared;

    static Color Tint => Game.canvasScreenEffect.Color;

    [Fact]
    public void A_flash_comes_and_goes_in_real_time_also_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        Game.FlashWhite(waitDuration: 0.2f);
        // The samples fall 0.26, 0.41 and 0.76 seconds after the start: white must outlast the 0.2
        // second wait and then be gone.
        Seconds(0.26f);
        Assert.Equal(Color.White, Tint);
        Seconds(0.15f);
        Assert.Equal(Color.White, Tint);
        Seconds(0.35f);
        Assert.Equal(Color.White.WithAlpha(0), Tint);
    }

    // Fading out, or to clear after white, fades from what is on screen: nothing vanishes at once, nothing turns grey.
    [Fact]
    public void A_fade_stays_where_it_ends_and_the_next_one_starts_from_there()
    {
        Game.FadeToBlack();
        Seconds(0.125f);
        Assert.Equal(0.5f, Tint.A, 0.1f);
        Seconds(0.15f);
        Assert.Equal(Color.Black, Tint);

        Game.FadeOut();
        Seconds(0.125f);
        // Alpha may be 0.1 off, as the sample need not land exactly half way, but red must be
        // exactly 0.
        Assert.Equal(Color.Black.WithAlpha(0.5f), Tint, (shown, expected) => Math.Abs(shown.A - expected.A) < 0.1f && shown.R == 0);

        Game.StartRoutine(Game.PlayFadeTo(Color.White));
        Seconds(0.3f);
        Game.StartRoutine(Game.PlayFadeTo(Color.Clear));
        Seconds(0.125f);
        Assert.True(Tint is { R: 1, G: 1, B: 1, A: > 0.3f and < 0.7f }, $"Half way to clear the tint is {Tint}.");
        Seconds(0.15f);
        Assert.Equal(Color.Clear, Tint);
    }
}
