/*
 * Checks how the audio manager moves one music source between tunes, along with its saved
 * settings, weighted battle music and partial loops. xUnit builds a new instance for each test
 * case, so the constructor hands each case its own manager with Town already playing. Tests send
 * requests to audio, let time pass with Seconds and read the outcome from music, the Background
 * source. The waits are worked out from the clip lengths, so changing a length means recalculating
 * them.
 */
using PonyTamer.Content.Settings;
using static PonyTamer.Game.Core.Sound.AudioManager.AudioType;

namespace PonyTamer.Tests.Game.Core;

public class AudioManagerTests : ServicesTest
{
    const float MusicVolume = 0.5f;

    /// <summary>
    /// Thirty seconds outlasts the longest case, about 11 seconds, so Town and Cave do not run out
    /// during a check.
    /// </summary>
    static readonly SoundClip Town = Clip("Town", 30), Cave = Clip("Cave", 30), Intro = Clip("Intro", 3), Chime = Clip("Chime", 1);

    readonly AudioManager audio;
    readonly SoundSource music;

    public AudioManagerTests()
    {
        audio = Stage.AddChild(SoundSetup.Build()).Require<AudioManager>();
        music = audio.GetAudioSource(Background);
        audio.Play(Background, Town);
    }

    float Cutoff => audio.MasterAudioMixer[AudioManager.BackgroundCutOffFrequencyKey];

    [Fact]
    public void Music_cross_fades_into_an_intro_whose_loop_survives_a_sweep_and_a_repeated_request()
    {
        audio.Play(Background, Intro, Cave, shouldFade: true);
        Seconds(0.5f);
        Assert.Equal(Town, music.Clip);
        // Town is down to 0.25 after half a second, so the fade-out takes about one second and
        // Intro starts near the 1 s mark.
        Assert.Equal(MusicVolume / 2, music.Volume, 0.02f);

        Seconds(1);
        audio.AnimateAudioFrequencyMin();
        // This repeat names no follow-up, yet it must neither restart Intro nor drop Cave. Intro
        // runs from about 1 s to 4 s, and the checks at 3.8 s and 4.2 s fall on either side of its
        // end. A restart here, at 1.5 s, would still show Intro at 4.2 s.
        audio.Play(Background, Intro);
        Seconds(2.3f);
        Assert.Equal((Intro, MusicVolume), (music.Clip, music.Volume));
        Seconds(0.4f);
        Assert.Equal(Cave, music.Clip);
    }

    public static TheoryData<string, Action<AudioManager>> Interruptions => new()
    {
        { "a cross-fade", audio => audio.Play(Background, Cave, shouldFade: true) },
        { "a fade-out", audio => audio.FadeOut(Background, 1) },
        { "a jingle", audio => audio.Play(Background, Chime, Cave) },
        { "a list", audio => audio.Play(Background, [Chime, Cave]) },
    };

    [Theory]
    [MemberData(nameof(Interruptions), DisableDiscoveryEnumeration = true)]
    public void The_latest_request_wins_at_the_volume_from_before(string unfinished, Action<AudioManager> start)
    {
        foreach (bool shouldFade in (bool[])[true, false])
        {
            start(audio);
            Seconds(0.5f);
            audio.Play(Background, Intro, Town, shouldFade);
            // With a fade, about one second of fading plus three of Intro bring Town on after 4 s,
            // so 5 s covers both passes.
            Seconds(5);
            // The case name stands on both sides so that a failure message tells which
            // interruption was running.
            Assert.Equal((unfinished, Town, MusicVolume, true), (unfinished, music.Clip, music.Volume, music.IsPlaying));
        }
    }

    [Fact]
    public void Turning_back_during_a_cross_fade_keeps_the_old_tune()
    {
        audio.Play(Background, Cave, shouldFade: true);
        Seconds(0.5f);
        audio.Play(Background, Town, shouldFade: true);
        Seconds(3);
        Assert.Equal((Town, MusicVolume), (music.Clip, music.Volume));
    }

    [Fact]
    public void Fading_out_plays_on_in_silence_and_fading_in_follows_the_music_setting()
    {
        audio.FadeOut(Background, 1);
        Seconds(1.1f);
        Assert.Equal((0f, true), (music.Volume, music.IsPlaying));
        audio.FadeIn(Background, 1);
        Seconds(1.1f);
        Assert.Equal(MusicVolume, music.Volume);

        // A level of -15 must lead to 0.75, so the next fade-in takes its goal from the current
        // setting and not from the 0.5 used before.
        audio.LoadAudioSettings("""{"MusicDecibles":-15}""");
        audio.FadeIn(Background, 1);
        Seconds(1.1f);
        Assert.Equal(0.75f, music.Volume);
    }

    [Fact]
    public void A_jingle_over_an_intro_leads_to_its_own_follow_up_through_a_sweep()
    {
        audio.Play(Background, Intro, Cave, shouldFade: false);
        Seconds(1);
        audio.Play(Background, Chime, Town);
        audio.AnimateAudioFrequencyMin();
        Seconds(0.5f);
        Assert.Equal(Chime, music.Clip);
        // Cave was due when Intro would have ended, at 3 s. Checking at 4.5 s shows that the
        // jingle cancelled that plan.
        Seconds(3);
        Assert.Equal((Town, true), (music.Clip, music.IsPlaying));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Asking_for_the_paused_tune_goes_on_with_it_and_a_stopped_one_starts_over(bool stopped, float from)
    {
        Seconds(2);
        if (stopped) audio.Stop(Background);
        else audio.Pause(Background);
        Seconds(1);
        audio.Play(Background, Town);
        Assert.Equal((Town, true), (music.Clip, music.IsPlaying));
        Assert.Equal(from, music.Position, 0.1f);
    }

    [Fact]
    public void A_reversed_sweep_takes_only_the_time_that_is_left()
    {
        audio.AnimateAudioFrequencyMin();
        Seconds(1);
        Assert.Equal(11400, Cutoff, 200f);
        audio.AnimateAudioFrequencyMax();
        // One second went on the way down, so 1.05 s must be enough to return to exactly 22000.
        Seconds(1.05f);
        Assert.Equal(22000, Cutoff);
    }

    /// <summary>
    /// Muting the background gives -80 for music; muting the UI gives -80 for effects too, despite
    /// their -9. A key missing from valid JSON gives 0, as for effects in the first row, while
    /// empty or broken text gives -25, 7 and -7.
    /// </summary>
    [Theory]
    [InlineData("""{"MusicDecibles":-10,"UIDecibles":3,"BackgroundAudioMuted":true}""", -80, 3, 0)]
    [InlineData("""{"MusicDecibles":-10.5,"UIDecibles":3,"EffectsDecibles":-9,"UIAudioMuted":true}""", -10.5f, -80, -80)]
    [InlineData("", -25, 7, -7)]
    [InlineData("{broken", -25, 7, -7)]
    public void Settings_reach_the_mixer_and_survive_a_save(string json, float musicLevel, float ui, float effects)
    {
        audio.LoadAudioSettings(json);
        // Loading the saved form again means the mixer values checked below have been through a
        // full round trip.
        audio.LoadAudioSettings(audio.GetAudioSettingsSaveData());
        Mixer mixer = audio.MasterAudioMixer;
        Assert.Equal((musicLevel, ui, effects), (mixer["MusicVolume"], mixer["UIVolume"], mixer["EffectsVolume"]));
    }

    /// <summary>
    /// Weights 1 and 3 should pick the first entry about 250 times in 1000. For independent draws
    /// the standard deviation is near 14, so a margin of 50 rarely fails by chance. Two zero
    /// weights must give the first entry on all draws.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 200, 300)]
    [InlineData(3, 1, 700, 800)]
    [InlineData(0, 0, 1000, 1000)]
    public void Battle_music_is_drawn_by_weight(float first, float second, int least, int most)
    {
        var arena = new BattleScene_Data { audioFrequencies = [new() { frequency = first }, new() { frequency = second }] };
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => audio.GetBackgroundMusic(arena) == arena.audioFrequencies[0]), least, most);
    }

    [Fact]
    public void A_partial_loop_stays_in_its_range_until_the_source_plays_something_else()
    {
        SoundSource source = Stage.Add(new SoundSource());
        audio.Play(source, new Audio { Clip = Intro, AudioPlayType = Audio.PlayType.LoopPartial, LoopRange = new(1, 2) });
        Seconds(4.5f);
        Assert.Equal(1.5f, source.Position, 0.1f);
        audio.Play(source, new Audio { Clip = Intro, StartTime = 1, DelayStartTime = 0.5f });
        Seconds(2);
        // Half a second of delay leaves 1.5 s of playing from 1, which gives 2.5. That lies beyond
        // 2, so the earlier loop range no longer holds.
        Assert.Equal(2.5f, source.Position, 0.05f);
        Seconds(1);
        Assert.False(source.IsPlaying);
    }

    static SoundClip Clip(string name, float seconds) => new(name, seconds, _ => { });
}
