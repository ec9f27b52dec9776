/*
 * Checks the sound of music and one-shots by mixing short synthetic clips into a buffer and
 * reading the samples. One music source on the stage plays them: Heard switches the shared mixer's
 * device flag on and waits until a clip is ready, Listen mixes a stretch of samples, and Seconds
 * lets time pass. Listening and time are driven apart.
 */
namespace PonyTamer.Tests.Engine.Audio;

public class SoundTests : EngineTest
{
    static readonly Mixer Mixer = Mixer.Shared;

    readonly SoundSource source;

    public SoundTests() => source = Stage.Add(new SoundSource { Group = SoundGroup.Music });

    public override void Dispose()
    {
        // The mixer is shared and Heard leaves this flag on, so it goes off here before the next
        // test, which may count on having no device.
        Mixer.HasDevice = false;
        base.Dispose();
    }

    [Fact]
    public void Positions_follow_real_time_with_no_device_and_nothing_is_synthesised()
    {
        Clock.TimeScale = 0;
        source.Clip = Level(0.5f, seconds: 2);
        source.Position = 0.5f;
        source.Play(delay: 1);
        // One second goes to the delay and half a second to playing from 0.5, which gives position
        // 1 although scaled time stands still.
        Seconds(1.5f);
        Assert.Equal(1, source.Position, 0.01f);

        source.Pause();
        Seconds(3);
        source.Play();
        Seconds(0.9f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.CachedBytes);
    }

    [Fact]
    public void An_intro_runs_into_its_loop_without_a_gap()
    {
        SoundClip intro = Heard(Level(0.25f, 0.1f)), loop = Heard(Level(0.5f, 0.1f));
        source.Loop = true;
        source.Play(intro, loop);
        float[] samples = Listen(0.35f);
        Assert.All(samples[..(intro.FrameCount * 2)], sample => Assert.Equal(0.25f, sample, 0.001f));
        Assert.All(samples[(intro.FrameCount * 2)..], sample => Assert.Equal(0.5f, sample, 0.001f));

        Seconds(0.35f);
        Assert.Equal(loop, source.Clip);
        // Of 0.35 seconds the intro takes 0.1, and the other 0.25 is two and a half loops, hence
        // 0.05. Had Listen moved the position too, it would be near 0.
        Assert.Equal(0.05f, source.Position, 0.01f);
    }

    [Fact]
    public void One_shots_overlap_never_clip_and_end_softly_with_their_node()
    {
        SoundClip clip = Heard(Level(0.4f, 1));
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Assert.Equal(0.8f, Listen(0.05f)[^1], 0.001f);

        // 20 decibels is ten times the amplitude, so the sum of 0.8 would reach 8 if nothing held
        // it below 1.
        Mixer[MixerControl.MusicVolume] = 20;
        Assert.InRange(Listen(0.05f).Max(), 0.9f, 1);

        Stage.Active = false;
        float[] ending = Listen(0.05f);
        Assert.True(ending[0] > 0.5f);
        Assert.Equal(0, ending[^1]);
    }

    [Theory]
    [InlineData(0, 22000, 0.49f, 0.51f)]
    [InlineData(-20, 22000, 0.049f, 0.051f)]
    [InlineData(-80, 22000, 0, 0)]
    [InlineData(0, 800, 0.001f, 0.02f)]
    public void The_volume_and_the_low_pass_shape_the_music(float decibels, float cutoff, float least, float most)
    {
        source.Play(Heard(new SoundClip("Whistle", 1, samples =>
        {
            // The whole-number i / 2 gives both channels of a frame the same point of the wave.
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(i / 2 * MathF.Tau * 5000 / SoundClip.SampleRate);
        })));
        Mixer[MixerControl.MusicVolume] = decibels;
        Mixer[MixerControl.MusicCutoff] = cutoff;
        Listen(0.05f);
        Assert.InRange(Listen(0.05f).Max(), least, most);
    }

    [Fact]
    public void A_slow_clip_holds_up_nothing_and_the_cache_stays_in_its_budget()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new SoundClip("Slow", 1, samples =>
        {
            finish.Wait();
            Array.Fill(samples, 0.5f);
        });
        // Heard cannot be used yet: it would wait for a clip that is itself waiting for finish.
        Mixer.HasDevice = true;
        source.Play(slow);
        Assert.Equal(0, Listen(0.05f).Max());
        finish.Set();
        Heard(slow);

        for (int i = 0; i < 4; i++) Mixer.Warm(new SoundClip("Theme", 60, _ => { }));
        Assert.InRange(Mixer.CachedBytes, 1, Mixer.CacheBudgetBytes);
        Assert.Equal(0.5f, Listen(0.05f)[^1], 0.001f);
    }

    static SoundClip Level(float level, float seconds) => new($"Level {level}", seconds, samples => Array.Fill(samples, level));

    static SoundClip Heard(SoundClip clip)
    {
        Mixer.HasDevice = true;
        Assert.True(SpinWait.SpinUntil(() => Mixer.IsReady(clip), TimeSpan.FromSeconds(30)));
        return clip;
    }

    static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate) * SoundClip.Channels];
        Mixer.Mix(samples);
        return samples;
    }
}
