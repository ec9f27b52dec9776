/*
 * Plays named shell states through the ShellAnimationManager on a small figure, a shell node with
 * one pony sprite below it, and checks what they leave behind. The constructor builds the figure
 * afresh for each test. Play forces a state on, Seconds lets it run, and LooksPlain tells whether
 * any trace of it remains.
 */
using PonyTamer.Content.Templates;
using static PonyTamer.Game.Core.Shells.ShellStates;

namespace PonyTamer.Tests.Game.Core;

public sealed class ShellAnimationTests : EngineTest
{
    readonly ShellAnimationManager manager;
    readonly StateAnimator shell = Shell.Animator();
    readonly WorldSprite pony = new() { Effect = new ColorEffect() };

    public ShellAnimationTests()
    {
        manager = Stage.Add(new ShellAnimationManager());
        Stage.AddChild(new Node("Shell").With(shell).With(new Node("Pony").With(pony)));
    }

    /// <summary>
    /// A state can show in three places: the sprite's colour, its effect and the shell's offset. A
    /// missing effect fails the pattern too, which is why the sprite is given one.
    /// </summary>
    bool LooksPlain => pony.Color == Color.White && pony.Effect is { IsNeutral: true } && shell.Node.LocalPosition == Vector3.Zero;

    float[] Weights => [.. Enumerable.Range(0, shell.Layers.Count).Select(shell.GetWeight)];

    [Fact]
    public void Only_transparency_acts_from_the_start_of_a_fade_out_to_the_end_of_the_fade_in()
    {
        Play(FadeOUT);
        Seconds(1);
        Assert.Equal(0, pony.Color.A);
        Play(FadeIN);
        Seconds(0.2f);
        // One weight per layer, in layer order: with the fade in still running, the last layer
        // alone counts and the other six are silenced.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1], Weights);

        Play(FadeIN);
        Seconds(0.1f);
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], Weights);
        Assert.True(LooksPlain);
    }

    [Fact]
    public void A_maladys_tint_outlasts_a_hit_and_does_not_reveal_a_hidden_pony()
    {
        Play(TintPulse_Poison);
        Play(Flash_Damage);
        Seconds(5);
        Assert.False(LooksPlain);

        // The hiding is done by hand while the poison tint is still on, so a tint that wrote its
        // own alpha would bring the pony back here.
        pony.Color = Color.Clear;
        Seconds(0.3f);
        Assert.Equal(0, pony.Color.A);
    }

    /// <summary>
    /// The same state is stopped early and late, as with Flash_KO at 0.5 and 4 seconds, because a
    /// tint can stay on the sprite after its state has ended.
    /// </summary>
    [Theory]
    [InlineData(TintPulse_White, 0.3f)]
    [InlineData(TintPulse_Poison, 4)]
    [InlineData(Flash_KO, 0.5f)]
    [InlineData(Flash_KO, 4)]
    [InlineData(Flash_KO_Hover, 4)]
    public void Stopping_clears_a_lasting_tint_whether_or_not_it_still_counts_as_running(string state, float after)
    {
        Play(state);
        Seconds(after);
        Assert.False(LooksPlain);

        manager.StopAnimation(shell, state);
        Assert.False(manager.GetAnimationIsPlaying(shell, state));
        Seconds(0.2f);
        Assert.True(LooksPlain);
    }

    [Fact]
    public void Stopping_everything_resets_the_figure_and_a_later_state_still_plays()
    {
        manager.StopAllAnimation(shell);
        Assert.False(shell.Enabled);

        shell.Play(Float);
        Play(TintPulse_Poison);
        Play(MoveHop);
        Seconds(0.2f);
        manager.StopAllAnimation(shell);
        Assert.True(LooksPlain);
        // Clearing the tint must not itself leave TintOFF counted as a running state.
        Assert.False(manager.GetAnimationIsPlaying(shell, TintOFF));

        // Stopping everything disables the animator, so a later Play has to wake it or the hop
        // would never lift the shell.
        Play(MoveHop);
        Seconds(0.2f);
        Assert.True(shell.Node.LocalPosition.Y > 0);
    }

    [Fact]
    public void A_floating_pony_comes_down_when_told_and_an_unknown_state_is_only_logged()
    {
        shell.Play(Float);
        Play("Cartwheel");
        Seconds(1);
        // TakeFailures must hand back exactly one entry, and the float goes on undisturbed by the
        // unknown name.
        Assert.Contains("Cartwheel", Assert.Single(TakeFailures()));
        Assert.True(shell.Node.LocalPosition.Y > 0);

        manager.SetBool(shell, ShellAnimationManager.Parameter.StopFloating, true);
        Seconds(0.5f);
        Assert.True(LooksPlain);
    }

    [Fact]
    public void A_second_clip_follows_the_first()
    {
        SpriteClip first = new("First", 2, loops: false, [Sprite.Solid]);
        SpriteClip second = new("Second", 2, loops: true, [Sprite.Solid]);
        ClipPlayer player = pony.Node.Add(new ClipPlayer());
        Stage.Add(new AnimationManager()).PlayTwoAnimations(player, first, second, speed: 1, firstAnimCount: 3);
        Seconds(0.4f);
        // The change from first to second has to fall between 0.4 and 0.65 seconds.
        Assert.True(player.IsPlayingClip(first));
        Seconds(0.25f);
        Assert.True(player.IsPlayingClip(second));
    }

    void Play(string state) => manager.PlayAnimation(shell, state, ShellAnimationManager.AnimationOverride.Force);
}
