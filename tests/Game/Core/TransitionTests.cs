/*
 * Runs screen transitions against a handful of records made here and checks which looks cover and
 * uncover the screen, in which order. The constructor replaces the game's own records once the
 * base class has built the manager. Watch then turns one transition into a list of signed looks
 * that a test can compare.
 */
using static PonyTamer.Game.Core.Settings.GlobalSettings;
using Look = PonyTamer.Game.Core.Settings.GlobalSettings.TransitionEffectData.TransitionEfectEnum;

namespace PonyTamer.Tests.Game.Core;

public sealed class TransitionTests : ServicesTest
{
    static GameManager Game => GameManager.shared;

    /// <summary>Each half that moved the cover, in turn, named as it began: "+" covers, "-" uncovers.</summary>
    static List<string> Watch(IEnumerator transition)
    {
        ScreenTransition cover = Game.TransitionFX;
        List<string> seen = [];
        (float last, int moving) = (cover.Progress, 0);
        Routine playing = Game.StartRoutine(transition);
        while (!playing.IsDone)
        {
            Frames();
            // Rising progress covers and falling progress uncovers. A still frame keeps the former
            // direction, so 0, 0.5, 0.5, 1 gives one "+" entry, not two.
            int way = Math.Sign(cover.Progress - last);
            if (way != 0 && way != moving) seen.Add(way > 0 ? $"+{cover.Exit.Look}" : $"-{cover.Enter.Look}");
            (last, moving) = (cover.Progress, way == 0 ? moving : way);
        }
        return seen;
    }

    /// <summary>
    /// Chained keys go on the exit half alone, and the enter half takes the same look unless
    /// another is given.
    /// </summary>
    static TransitionEffect Record(string key, Look look, List<string>? first = null, Look? enter = null) => new()
    {
        key = key,
        ExitEffect = new() { EffectType = look, Duration = 0.2f, EffectTransitionKeys = first ?? [] },
        EnterEffect = new() { EffectType = enter ?? look, Duration = 0.2f },
    };

    public TransitionTests() => Game.globalSettings.TransitionEffects =
    [
        Record("Ring", Look.Circle),
        Record("Sweep", Look.Wipe),
        Record("Flashy", Look.Blinds, first: ["Ring", "Sweep"]),
        Record("Bare", Look.None),
        Record("Shuttered", Look.Shutters, enter: Look.Fade),
    ];

    [Fact]
    public void A_chained_half_plays_each_chained_transition_whole_before_its_own()
    {
        Assert.Equal(["+Circle", "-Circle", "+Wipe", "-Wipe", "+Blinds"], Watch(Game.PlayTransition("Flashy", isExit: true)));
        Assert.Equal(["-Blinds"], Watch(Game.PlayTransition("Flashy", isExit: false)));
    }

    [Fact]
    public void Uncovering_with_another_key_keeps_the_look_that_covered_unless_that_key_plays_no_half()
    {
        Watch(Game.PlayTransition("Shuttered", isExit: true));
        // Ring's own look is Circle, yet Fade is seen: the enter half comes from Shuttered, which
        // covered the screen.
        Assert.Equal(["-Fade"], Watch(Game.PlayTransition("Ring", isExit: false)));

        Watch(Game.PlayTransition("Ring", isExit: true));
        Assert.Empty(Watch(Game.PlayTransition("Bare", isExit: false)));
        // Bare has no look to play, so nothing moves and the screen stays fully covered.
        Assert.Equal(1, Game.TransitionFX.Progress);
    }
}
