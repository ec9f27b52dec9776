/*
 * Builds the whole catalogue and checks the animations it holds, without fighting a battle. Phases
 * makes an instance of a template and returns its four parts in the fixed order cast, toss, impact
 * and final, so the indices 0 to 3 mean the same in every test here. The tests hold moves to
 * having a timed cast and impact, and the animations of statuses, weather, abilities and equipment
 * to having neither.
 */
using PonyTamer.Content.Catalogue;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Tests.Content;

/// <summary>What the turn engine takes for granted of the authored animations.</summary>
public sealed class StagingTests : EngineTest
{
    readonly DataManager catalogue = GameCatalogue.Build();

    [Fact]
    public void Every_move_has_one_brisk_animation_that_is_heard_and_delivers_its_damage()
    {
        Assert.All(catalogue.MovesDataArray, move =>
        {
            Template? turn = move.AnimationContext.GetValueOrDefault(AnimationType.Turn)?.BattleAnimation;
            // Reads as (turn is null) != (MoveAnimation is null), so it fails both for a move with
            // neither style and for one with both.
            Assert.True(turn is null != move.MoveAnimation is null, $"{move.Move} needs exactly one style");
            if (move.AnimationContext.TryGetValue(AnimationType.Activate, out AnimationGroup? opening))
                Assert.Equal(0, Phases(opening.BattleAnimation)[2].TimeInPhase);

            MovePhase[] phases = Phases(turn ?? move.MoveAnimation);
            Assert.True(phases[0].TimeInPhase > 0 && phases[2].TimeInPhase > 0, $"{move.Move} needs a cast and an impact");
            // All four phases together must last from 1 to 2: 0.4 + 0.3 + 0.5 + 0.2 = 1.4 passes.
            Assert.InRange(phases.Sum(phase => phase.TimeInPhase), 1, 2);
            Assert.True(phases[2].ScreenTintEffect is null && phases[3].ScreenTintEffect is null, $"{move.Move} would leave its tint behind");
            Assert.Contains(phases.SelectMany(phase => phase.MoveEffects), effect => effect.EffectAudio.Count > 0);

            bool touchesFoe = phases.SelectMany(phase => phase.MoveEffects)
                .Any(effect => effect.MoveEffectOrigin == MoveEffectOrigin.Defender);
            // Holds both ways: a move aimed at the foe needs an effect that starts at the
            // defender, and a move aimed elsewhere may have none.
            Assert.True(touchesFoe == (move.Target == MoveTarget.Foe), $"{move.Move} is aimed at {move.Target}, and does not look it");
        });
    }

    [Fact]
    public void Forced_moves_are_in_the_new_style_and_many_heavy_ones_in_the_old()
    {
        // Moves that a state makes its bearer use, gathered from the effects of all states.
        Moves[] forced = [.. catalogue.StateDataArray.SelectMany(state => state.moveEffects).OfType<MoveEffect_ForceMove_Data>()
            .Select(force => force.Move)];
        Moves[] oldStyle = [.. catalogue.MovesDataArray.Where(move => move.MoveAnimation is not null).Select(move => move.Move)];

        Assert.Contains(Moves.Burrow, forced);
        // A move given only in the old style must not be one that a state can force.
        Assert.Empty(forced.Intersect(oldStyle));
        Assert.True(oldStyle.Length >= 20);
    }

    [Fact]
    public void No_animation_but_a_moves_can_attack_or_deal_damage()
    {
        IEnumerable<AnimationContext> contexts =
        [
            .. catalogue.MaladiesDataArray.Select(malady => malady.AnimationContext),
            .. catalogue.StateDataArray.Select(state => state.Animations),
            .. catalogue.WeatherDataArray.Select(weather => weather.AnimationContext),
            .. catalogue.AbilitiesDataArray.Select(ability => ability.AnimationContext),
            .. catalogue.BattleEquipsDataArray.Select(equip => equip.AnimationContext),
        ];
        MovePhase[][] animations = [.. contexts.SelectMany(context => context.Values).Select(group => Phases(group.BattleAnimation))];

        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(animations);
        Assert.All(animations, phases => Assert.Equal((0, 0), (phases[0].TimeInPhase, phases[2].TimeInPhase)));
    }

    [Fact]
    public void Every_status_and_capsule_has_something_to_show()
    {
        // A state without a template gives null here and so fails, just like a template without a
        // ClipPlayer.
        Assert.All(catalogue.StateDataArray, state => Assert.NotNull(state.stateTemplate?.Invoke().Get<ClipPlayer>()));
        Assert.All(catalogue.MaladiesDataArray, malady => Assert.NotEmpty(malady.SpawnLocations));
        Assert.All(catalogue.WeatherDataArray, weather => Assert.NotNull(weather.WeatherEffect?.Invoke().Get<ParticleEmitter>()));
        Assert.All(catalogue.HealthCapsDataArray, capsule => Assert.True(Phases(capsule.ActionAnimation)[0].TimeInPhase > 0));
    }

    /// <summary>
    /// Each call invokes the template anew and fails on a missing one, so callers need no null
    /// check of their own.
    /// </summary>
    static MovePhase[] Phases(Template? template)
    {
        Assert.NotNull(template);
        var animation = template().Require<Battle_ActionAnimation>();
        return [animation.CastMoveAnimation, animation.TossMoveAnimation, animation.ImpactMoveAnimation, animation.FinalMoveAnimation];
    }
}
