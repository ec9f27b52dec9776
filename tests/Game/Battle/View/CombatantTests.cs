/*
 * Tests how two battling ponies look and move on a rehearsal stage, without a full battle around
 * them. The constructor starts the game, opens the stage and lets two frames pass; each test then
 * starts a move, state, label or text and advances the driver's clock to the moment it wants to
 * inspect. Many checks run from both sides, because the right-hand pony is mirrored and offsets,
 * particles and text must allow for that. The waits are tied to the lengths of the animations, so
 * changing a duration can mean changing a wait.
 */
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Tests.Game.Battle.View;

/// <summary>Simber on the left, and Orscina, who hovers, on the right.</summary>
public sealed class CombatantTests : DrivenTest
{
    readonly Rehearsal rehearsal;

    public CombatantTests()
    {
        driver.StartGame().UntilSettled();
        rehearsal = Rehearsal.Open(PonySelection.Simber, PonySelection.Orscina);
        driver.Frames(2);
    }

    Battle_Pony Left => rehearsal.Left;

    Battle_Pony Right => rehearsal.Right;

    [Fact]
    public void Every_move_plays_through_and_leaves_the_stage_as_it_was()
    {
        driver.FrameTime = 0.1f;
        foreach (Moves_Data move in DataManager.shared.MovesDataArray)
        {
            // Moves alternate between the sides by index, so one pass over the table uses both
            // ponies as attacker.
            Routine playing = rehearsal.Play(move.Move, move.Index % 2 == 0 ? Player.P1 : Player.P2);
            driver.Until(() => playing.IsDone);
            // The tint is checked as soon as each move ends, so the failure names the move that
            // left it behind.
            Assert.True(rehearsal.Tint.Color.A == 0, $"{move.Move} left its tint");
        }
        // Effects may outlive their move, so they get two more seconds before the stage is
        // compared with its resting state.
        driver.Seconds(2);

        Assert.Empty(Left.tran_MoveParent.Children);
        Assert.Equal(new Vector3(-1.1f, -0.45f, 0), Left.spr_Pony.Node.Position);
        Assert.Equal(Color.White, Left.spr_Pony.View?.Color);
    }

    [Theory]
    [InlineData(Player.P1)]
    [InlineData(Player.P2)]
    public void A_beam_and_a_volley_reach_the_foe_from_either_side(Player by)
    {
        (Battle_Pony user, Battle_Pony foe) = by == Player.P1 ? (Left, Right) : (Right, Left);

        rehearsal.Play(Moves.Ice_Beam, by);
        driver.Seconds(0.7f);
        // Single also demands that exactly one beam hangs under the attacker; a missing or doubled
        // one throws.
        WorldSprite beam = user.tran_MoveParent.FindAll<WorldSprite>().Single(sprite => sprite.Node.Name.EndsWith("beam"));
        Assert.True(beam.Bounds.Contains(foe.GetPosition(MoveTargetPoint.Center)));
        // Lets the first move run on before the second starts on the same ponies.
        driver.Seconds(1.5f);

        rehearsal.Play(Moves.Razor_Leaf, by);
        driver.Seconds(1.3f);
        // The impact sound is the sign of arrival: by now it has played on the foe and not on the
        // user.
        Assert.NotNull(foe.AudioSource_EffectHigh.LastOneShot);
        Assert.Null(user.AudioSource_EffectHigh.LastOneShot);
    }

    [Theory]
    [InlineData(Player.P1)]
    [InlineData(Player.P2)]
    public void A_rainbow_ray_reaches_out_until_it_meets_the_foe_and_drains_into_it_from_either_side(Player by)
    {
        (Battle_Pony user, Battle_Pony foe) = by == Player.P1 ? (Left, Right) : (Right, Left);
        Routine playing = rehearsal.Play(Moves.Chroma_Beam, by);
        // Searches inactive nodes too, since the parts exist before they show. The name must occur
        // exactly once or Single throws.
        Node Part(string name) => rehearsal.Node.Subtree(includeInactive: true).Single(node => node.Name == name);

        driver.Until(() => Part("Beam").Active, limit: 1);
        Node beam = Part("Beam"), drained = Part("Drained");
        float reach = 0;
        // The beam's greatest width is recorded on the way, because by the time Drained appears
        // the beam may already be shrinking.
        driver.Until(() =>
        {
            reach = MathF.Max(reach, beam.Get<WorldSprite>()!.Bounds.Size.X);
            return drained.Active;
        }, limit: 1.5f);
        Vector3 foeAt = foe.GetPosition(MoveTargetPoint.Center).WithZ();
        Assert.Equal(foeAt.X, drained.Position.X, 0.3f);
        // The ponies stand about 2.2 apart, at -1.1 and 1.1, so a reach within these bounds
        // neither stops at the user nor runs far past the foe.
        Assert.InRange(reach, 1, 2.5f);

        // Drained before the move is over, and gone with it.
        driver.Until(() => !beam.Active, limit: 1);
        Assert.False(playing.IsDone);
        driver.Until(() => playing.IsDone, limit: 3);
        Assert.DoesNotContain(rehearsal.Node.Subtree(includeInactive: true), node => node.Name == "Beam");
    }

    /// <summary>
    /// For the left pony the rotation stays 10 with no flip. For the right one the override of 30
    /// replaces it and is negated to -30, with FlipX set.
    /// </summary>
    [Fact]
    public void Player_twos_particles_are_flipped_and_player_ones_left_alone()
    {
        foreach ((Battle_Pony user, Battle_Pony foe, float rotation) in new[] { (Left, Right, 10f), (Right, Left, -30f) })
        {
            var particles = rehearsal.Node.AddChild("Sparks").Add(new ParticleEmitter { StartRotation = 10 });
            new MoveEffect { ParticleSystem = particles, Player2ParticleSystemOverride = new() { startRotation = 30 } }.Play(user, foe);
            Assert.Equal((rotation, user == Right), (particles.StartRotation.Min, particles.FlipX));
        }
    }

    [Fact]
    public void An_ultra_chroma_pony_takes_that_forms_clips_and_anchors_and_stops_floating()
    {
        Pony_Data pony = rehearsal.P2.PonyData;
        Assert.True(Right.tran_FloatShadow.Active);

        // Both flags are set before Display, which chooses the clip, anchors and shadow for the
        // form.
        Globals.player2.UltraPoniesActive[(int)pony.PonySelection] = Globals.player2.ChromaPoniesActive[(int)pony.PonySelection] = true;
        Right.Display(pony);

        Assert.Same(pony.GetAnimation(PonyAnimations.Chroma_Ultra_Idle), Right.spr_Pony.Clip);
        Assert.Equal(pony.UltraEmitter, Right.GetLocalPosition(MoveTargetPoint.Emitter));
        // The right pony stands at 1.1 and faces left, so the emitter's X offset is subtracted
        // where the left side would add it.
        Assert.Equal(1.1f - pony.UltraEmitter.X, Right.GetPosition(MoveTargetPoint.Emitter).X, precision: 4);
        Assert.Equal((true, false), (Right.tran_ShadowSprite.Active, Right.tran_FloatShadow.Active));
    }

    [Fact]
    public void An_idle_pony_blinks_now_and_then_unless_it_is_held()
    {
        SpriteClip? blink = rehearsal.P1.PonyData.GetAnimation(PonyAnimations.Blink);
        int blinking = 0;
        // Takes 300 samples over thirty seconds. Between 10 and 120 of them may show the blink,
        // which leaves room for chance but rules out both no blinking and constant blinking.
        for (int i = 0; i < 300; i++)
        {
            driver.Seconds(0.1f);
            if (Left.spr_Pony.Clip == blink) blinking++;
        }
        Assert.InRange(blinking, 10, 120);

        // This flag holds the pony in the chosen clip: after four seconds KO is still playing and
        // neither idle nor blink has replaced it.
        Left.playCustomAnimation = true;
        Left.PlayPonyAnimation(PonyAnimations.KO);
        driver.Seconds(4);
        Assert.Same(rehearsal.P1.PonyData.GetAnimation(PonyAnimations.KO), Left.spr_Pony.Clip);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hiding_state_hides_the_other_statuses_until_it_ends_with_or_without_a_template(bool hasTemplate)
    {
        BattlePonyStateData[] states = DataManager.shared.StateDataArray;
        // Works on a copy, because the template is removed in one case and the state array is
        // shared by the whole game.
        BattlePonyStateData burrowed = states.Single(state => state.ponyState == PonyStates.Burrowed).Copy();
        if (!hasTemplate) burrowed.stateTemplate = null;
        Left.PlayStateAnimation(states.Single(state => state.ponyState == PonyStates.Soaked));
        Left.PlayMaladyAnimation(DataManager.shared.MaladiesDataArray.Single(malady => malady.Malady == Maladies.Sleep));
        // Both statuses are picked up before burrowing starts, so the later checks concern exactly
        // these two.
        Node[] statuses = [Left.tran_PonyState.Children.Single(), Left.tran_Malady.Children.Single()];

        Left.PlayStateAnimation(burrowed);
        driver.Seconds(1);
        Assert.DoesNotContain(statuses, status => status.Active);
        // With a template the pony itself turns invisible; without one she stays in view, though
        // her other statuses are hidden in both cases.
        Assert.Equal(hasTemplate ? 0 : 1, Left.spr_Pony.View?.Color.A);

        Left.StopStateAnimation(burrowed);
        driver.Seconds(1);
        Assert.All(statuses, status => Assert.True(status.Active));
        Assert.Equal(1, Left.spr_Pony.View?.Color.A);
    }

    /// <summary>
    /// Percentages are shares of full health: 84 is 25%, 1 is still shown as 1% and not 0, and 400
    /// stops at 100%, while raw numbers are not capped. Negative damage is healing, shown in green
    /// without a minus sign. Zero shows no number unless forced, and a miss hides the number even
    /// when damage is passed in.
    /// </summary>
    [Theory]
    [InlineData(84, true, 2, false, false, "<red>-25%", "<yellow>Weak spot!")]
    [InlineData(1, true, 0.5f, false, false, "<red>-1%", "<periwinkle>Resisted")]
    [InlineData(400, true, 1, false, false, "<red>-100%", "")]
    [InlineData(400, true, 1, true, false, "<red>-400", "")]
    [InlineData(-400, true, 1, false, false, "<green>100%", "")]
    [InlineData(-20, true, 1, true, false, "<green>20", "")]
    [InlineData(0, true, 0, false, false, "", "<fail>No effect")]
    [InlineData(0, true, 1, false, true, "<miss>0%", "")]
    [InlineData(9, false, 2, false, false, "", "<miss>Missed!")]
    public void Feedback_shows_after_half_a_second_and_clears_itself(
        int damage, bool hit, float matchUp, bool rawNumbers, bool force, string number, string effectiveness)
    {
        // Fixes the health level first, since the percentages are worked out from the maximum it
        // gives.
        Globals.player1.HPLevel = Globals.MAX_HP_LEVEL;
        if (rawNumbers) Globals.battleAdventureCache = new() { GeneralSettings = new() { FeedbackText = 1 } };
        Battle_FeedbackText texts = Left.obj_FeedbackText;

        Left.StartRoutine(Left.DisplayFeedback(PonySelection.Simber, Player.P1, damage, hit, matchUp, wasCritical: false, force));
        // The text is looked at after 0.4 seconds, when it is still empty, at 1.8, when it shows,
        // and at 2.2, when it has gone.
        driver.Seconds(0.4f);
        Assert.Equal(("", ""), Shown());
        driver.Seconds(1.4f);
        Assert.Equal((number, effectiveness), Shown());
        driver.Seconds(0.4f);
        Assert.Equal(("", ""), Shown());

        (string, string) Shown() => (texts.txt_ImpactFeedback.Text, texts.txt_BattleEffectivenes.Text);
    }

    // The number stands by the pony that took the hit, on its far side from the foe: in the gap between them it read as the foe's.
    [Fact]
    public void The_damage_number_stands_beside_the_pony_that_was_hit_away_from_its_foe()
    {
        foreach ((Battle_Pony hit, Battle_Pony foe, PonySelection species, Player player) in
            new[] { (Left, Right, PonySelection.Simber, Player.P1), (Right, Left, PonySelection.Orscina, Player.P2) })
        {
            hit.StartRoutine(hit.DisplayFeedback(species, player, 10, true, 1, wasCritical: false, force: false));
            driver.Seconds(0.8f);
            TavikText number = hit.obj_FeedbackText.txt_ImpactFeedback;
            Assert.NotEqual("", number.Text);

            float pony = hit.GetPosition(MoveTargetPoint.Center).X, other = foe.GetPosition(MoveTargetPoint.Center).X;
            // Compares distances to the foe. With ponies at -1.1 and 1.1, a number at -1.5 is 2.6
            // away, more than the pony's 2.2, and passes; one at -0.5 is just 1.6 away and fails.
            Assert.True(MathF.Abs(number.Node.Position.X - other) > MathF.Abs(pony - other), $"{species}'s number leans to the foe");
            // Waits for this text to clear before the other pony is hit.
            driver.Seconds(1.5f);
        }
    }

    // The counter of a move that hits more than once says that it counts hits, beside the critical ones among them.
    [Fact]
    public void The_hit_counter_says_what_it_counts_and_clears()
    {
        Battle_FeedbackText texts = Left.obj_FeedbackText;
        (string, string, string) Shown() => (texts.txt_MultiHit.Text, texts.txt_MultiHitCaption!.Text, texts.txt_CriticalText.Text);

        // A single hit takes the singular caption and shows no critical text; three hits take the
        // plural, with the critical count beside them.
        Routine first = Left.StartRoutine(texts.DisplayMultiHit(1, 0));
        driver.Until(() => first.IsDone);
        Assert.Equal(("1", "hit", ""), Shown());
        Routine third = Left.StartRoutine(texts.DisplayMultiHit(3, 1));
        driver.Until(() => third.IsDone);
        Assert.Equal(("3", "hits", "<gold>Critical! x1"), Shown());

        // Clearing works at once, so no time is advanced before the check.
        texts.ClearMultiHit();
        Assert.Equal(("", "", ""), Shown());
    }

    [Fact]
    public void The_same_stat_rising_twice_shows_its_lines_twice()
    {
        ClipPlayer lines = Left.obj_BuffParticlesOne.BuffLineAnimators[0];
        Routine showing = Left.StartRoutine(Left.PlayStatStageChange([new(StatStage.ATK, 1), new(StatStage.ATK, 1)]));

        // Each change gets 1.05 seconds, and the lines are checked at 0.5 and again at 1.55. If
        // equal changes were merged, the second check would find no clip playing.
        for (int change = 0; change < 2; change++)
        {
            driver.Seconds(0.5f);
            Assert.True(lines.IsPlayingClip(Left.obj_BuffParticlesOne.BuffStatStageAnimations[StatStage.ATK]));
            driver.Seconds(0.55f);
        }
        Assert.True(showing.IsDone);
    }

    [Fact]
    public void The_label_opens_to_its_full_width_and_reads_forward_on_both_sides()
    {
        foreach (Battle_Pony pony in new[] { Left, Right })
        {
            UIp_SlideOutLabel label = pony.cardBattle_SlideOutLabel;
            // Starts from a closed label, so the full width found later must come from the slide.
            Assert.Equal(0, label.maskTransform.Width);

            pony.DisplaySlideOutText(MoveEffect_Data.BattleBannerTrigger.State, "Soaked");
            driver.Seconds(0.4f);

            // Requires a width above zero, or the comparison below would also hold for a label
            // that stayed shut.
            Assert.True(label.maxWidth > 0 && label.isOpen);
            Assert.Equal(label.maxWidth, label.maskTransform.Width);
            // A negative M11 would mean that the X axis is mirrored and the text reads backwards,
            // so the text on the flipped right-hand pony must be turned back.
            Assert.True(label.text.Node.WorldMatrix.M11 > 0 && pony.obj_FeedbackText.txt_ImpactFeedback.Node.WorldMatrix.M11 > 0);
        }
    }
}
