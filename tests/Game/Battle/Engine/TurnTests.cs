/*
 * Plays real battles, by seed through RandomBattle or step by step through the base class helpers,
 * and checks the rules of a turn and what the screen shows of them. Most tests set up the party
 * caches or HandOff first, call Begin to reach the first choice, choose Tackle and play the turn.
 * Others run a single phase or effect routine, or call a method of the battle directly. Party HP,
 * GP and items are read from Globals, while P1 and P2 stand for the ponies now on the field.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Tests.Game.Battle.Engine;

public sealed class TurnTests : BattleTest
{
    [Fact]
    public void The_same_seed_gives_the_same_battle_whatever_came_before()
    {
        Driver.FrameTime = RandomBattle.CoarseFrame;
        // Seed 5 runs before and after seed 6, so anything that leaks from one battle to the next
        // would make the first and third stories differ. The unlike second story shows that the
        // seed matters at all.
        string[] stories = [.. new[] { 5, 6, 5 }.Select(Fight)];
        Assert.Equal(stories[0], stories[2]);
        Assert.NotEqual(stories[0], stories[1]);

        string Fight(int seed)
        {
            var battle = new RandomBattle(Driver, seed);
            battle.Fight();
            return battle.Story;
        }
    }

    [Fact]
    public void A_battle_fought_after_another_leaves_nothing_of_the_last_one_in_memory()
    {
        Driver.FrameTime = RandomBattle.CoarseFrame;
        WeakReference[] fought = [.. new[] { 5, 6, 7 }.Select(Fight)];
        // The second collection takes the objects that were kept until their finalizers had run in
        // between.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // The last battle is still held by BattleManager.shared, so only the first two must be
        // gone.
        Assert.Equal([false, false, true], fought.Select(battle => battle.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of this method lingers in the test's own
    /// frame and keeps a battle alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Fight(int seed)
    {
        new RandomBattle(Driver, seed).Fight();
        return new WeakReference(BattleManager.shared);
    }

    [Fact]
    public void A_turn_costs_gp_hurts_both_sides_and_gives_gp_back()
    {
        Globals.player1.SetGP(20);
        Begin();
        // The opening counts as a turn and gives 2 GP, so 20 becomes 22 and the first choice falls
        // on turn 2.
        Assert.Equal((2, 22), (Battle.turn, Globals.player1.CurrentGP));
        ChooseTackle().GP = 7;
        PlayTurn();
        // 22 less 7 for the move, plus 2 at the end of the turn, is 17.
        Assert.Equal((3, 17), (Battle.turn, Globals.player1.CurrentGP));
        Assert.All([P1, P2], side => Assert.InRange(side.HP, 1, side.MaxHP - 1));
        Assert.True(Globals.player1.GetPonySeen(First));
    }

    // The line of a miss is up for half a second: the pony that was missed says so over her too.
    [Fact]
    public void A_move_that_misses_says_so_over_the_pony_it_missed()
    {
        Begin();
        Moves_Data move = ChooseTackle();
        (move.ACC_WillNeverMess, move.ACC) = (false, -1000);
        TavikText word = Battle.P2_Pony.obj_FeedbackText.txt_BattleEffectivenes;
        string shown = "";
        // The word is cleared again before the turn ends, so the last text seen is kept at each
        // step. Waiting for the action to be None as well keeps the reading from stopping before
        // the chosen move has been played.
        Driver.ReadOnUntil(Battle, () =>
        {
            if (word.Text != "") shown = word.Text;
            return Battle.WaitingForPlayerAction && P1.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });
        Assert.Equal((false, "<miss>Missed!"), (P1.MoveDidHit, shown));
    }

    [Fact]
    public void Forced_places_go_before_priority_and_priority_before_speed()
    {
        // Place 1 goes before an unset place, but 2 goes after it: (2, Unset) gives the lead to
        // the foe even at priority +5. Between two set places the lower one leads, so 2 beats Last
        // even at priority -5.
        const int Last = int.MaxValue;
        Begin();
        (int Own, int Foe, int Priority, Player Leader)[] cases =
        [
            (1, Unset, -5, Player.P1), (Unset, 1, 5, Player.P2), (2, Unset, 5, Player.P2), (2, Last, -5, Player.P1),
            (Last, 2, 5, Player.P2), (Unset, Unset, 5, Player.P1), (Unset, Unset, -5, Player.P2),
        ];
        foreach (var (own, foe, priority, leader) in cases)
        {
            // Selecting Tackle anew resets its priority on each pass. If the offsets added up, the
            // last case would run at +5 instead of -5 and the wrong side would lead. Those last
            // two cases differ in priority alone and expect opposite leaders, so speed cannot have
            // decided both.
            P1.SelectMove(Moves.Tackle);
            P2.SelectMove(Moves.Tackle);
            P1.SelectedMove?.Priority += priority;
            (P1.forcedTurnOrder, P2.forcedTurnOrder, P1.IsAttackingFirst, P2.IsAttackingFirst) = (own, foe, false, false);
            Play(Battle.DecideTurnOrderPhase());
            Assert.Equal((leader == Player.P1, leader == Player.P2), (P1.IsAttackingFirst, P2.IsAttackingFirst));
        }
    }

    [Fact]
    public void A_shield_raised_while_the_player_chooses_flickers_before_the_choice_is_made()
    {
        Begin();
        Node effects = Battle.P1_Pony.BattleEffectAnimationTransform;
        P1.AddState(DataManager.shared.GetStateData(PonyStates.Shield_Barrier));
        // Clears what adding the state has started, so that the children awaited below come from a
        // later flicker.
        Battle.P1_Pony.StopBattleEffectAnimations();

        Driver.Until(() => effects.Children.Count > 0);
        Assert.True(Battle.WaitingForPlayerAction);
    }

    [Fact]
    public void A_tie_of_speeds_is_shown_once()
    {
        Begin();
        // A started routine runs at once up to its first wait, so IsDone tells whether there was
        // anything to show. The first run has to wait for the tie; the second, in the same battle,
        // finishes on the spot.
        Assert.False(Battle.StartRoutine(Battle.DecideTurnOrderPhase()).IsDone);
        Driver.Until(() => P1.IsAttackingFirst || P2.IsAttackingFirst);
        Assert.True(Battle.StartRoutine(Battle.DecideTurnOrderPhase()).IsDone);
    }

    [Fact]
    public void A_foe_without_moves_tackles_and_keeps_its_wounds()
    {
        Globals.player2.AssignMove(First, Moves.None, MoveGroup.Lite);
        // The wound is on the benched pony and set before the battle starts, so a 7 at the end
        // shows that neither the setup nor the turn overwrote it.
        Globals.player2.SetPonyHP(Second, 7);
        Begin();
        ChooseTackle();
        Assert.Equal(Moves.Tackle, P2.SelectedMove?.Move);
        Assert.True(PlayTurn());
        Assert.Equal(7, Globals.player2.GetPonyHP(Second));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_swapping_defender_is_hit_on_the_way_out_only_by_a_fast_move(int priority, bool hitsOutgoing)
    {
        Begin();
        ChooseTackle().Priority = priority;
        P2.PartyIndexToSwapTo = 1;
        PlayTurn();
        Assert.Equal(Second, P2.Species);
        // After the swap P2 reads as the newcomer, so the outgoing pony's HP has to come from the
        // party cache. Just one of the two is hurt: at priority 1 the newcomer, at priority 2 the
        // one leaving.
        Assert.Equal((hitsOutgoing, !hitsOutgoing), (Globals.player2.GetPonyHP(First) < P2.MaxHP, P2.HP < P2.MaxHP));
        Assert.True(Globals.player1.GetPonySeen(Second));
    }

    [Fact]
    public void The_strongest_foe_goes_ultra_and_then_regains_no_gp()
    {
        Field(Player.P2, Second).SetGP(20);
        Globals.GetBattleRules().AIDifficulty = 3;
        (HandOff.IsChallenger, HandOff.ChallengerContext) = (true, new());
        Begin();
        ChooseTackle();
        // A free move leaves Ultra as the only expense: 20 plus 2 at the opening, less 10, is 12.
        // Regaining GP at the end of the turn would make it 14.
        P2.SelectedMove?.GP = 0;
        PlayTurn();
        Assert.Equal((true, 12, 1), (P2.IsUltra, Globals.player2.CurrentGP, HandOff.ChallengerContext.numberOfTimesWentUltra));
        Assert.Equal(Battle.UltraBackgroundDimColor, Battle.Spr_Background.Color);
    }

    [Fact]
    public void A_capsule_heals_before_the_foe_attacks_and_is_used_up()
    {
        HealthCaps_Data capsule = DataManager.shared.HealthCapsDataArray[0];
        Globals.player1.AddToInventory(capsule.HealthItem, 2);
        Globals.player1.SetPonyHP(Second, 1);
        Begin();
        Battle.SetHealthCapData(capsule, Second);
        // Stops at the moment the benched pony is healed, so P1's full HP on the next line shows
        // that the foe has not struck yet.
        Driver.ReadOnUntil(Battle, () => Globals.player1.GetPonyHP(Second) > 1);
        Assert.Equal(P1.MaxHP, P1.HP);
        PlayTurn();
        Assert.Equal(1, Globals.player1.GetInventoryAmmount(capsule.HealthItem));
    }

    [Fact]
    public void The_old_animation_style_still_shows_the_damage()
    {
        HandOff.GeneralSettings = new() { FeedbackText = 1 };
        Begin();
        Moves_Data move = ChooseTackle();
        move.AnimationContext = [];
        move.MoveAnimation = () => new Node("Old").With(new Battle_ActionAnimation { ImpactMoveAnimation = { TimeInPhase = 1 } });
        TavikText number = Battle.P2_Pony.obj_FeedbackText.txt_ImpactFeedback;
        // Ends either when the damage number is on screen or when P1's half of the turn is over;
        // the assert below tells which came first.
        Driver.ReadOnUntil(Battle, () => P1.FinishedSemiTurn || (P2.HP < P2.MaxHP && number.Text.Contains($"{P2.MaxHP - P2.HP}")));
        Assert.False(P1.FinishedSemiTurn);
    }

    [Fact]
    public void Every_share_of_hp_has_its_comment()
    {
        Begin();
        // 4 and 5 mark the step from chip to minor, 48 and 49 the one from strong to devastating.
        // A full 100 may give any of three lines, so it is checked apart.
        Assert.Equal(
            [Battle.HitChip, Battle.HitMinor, Battle.HitMinor, Battle.HitLight, Battle.HitStrong, Battle.HitDevastate, Battle.HitDevastate],
            new[] { 4, 5, 13, 28, 48, 49, 99 }.Select(Battle.HitPercentBattleText));
        Assert.Contains(Battle.HitPercentBattleText(100), new[] { Battle.HitOHKO1, Battle.HitOHKO2, Battle.HitOHKO3 });
    }

    [Fact]
    public void A_sandstorm_held_by_its_stone_keeps_one_set_of_particles()
    {
        Begin();
        Globals.player2.BattleEquip = BattleEquips.Sand_Stone;
        // Enum values come in numeric order, so this takes Sandstorm and the weather after it. The
        // second one is cast against the sandstorm that the stone holds, and must neither replace
        // it nor add particles.
        foreach (Weather weather in Enum.GetValues<Weather>().Where(kind => kind >= Weather.Sandstorm).Take(2))
            Play(new MoveEffect_ApplyWeather_Data { Weather = weather }.DoEffect(P1, P2));
        Assert.Equal(Weather.Sandstorm, Battle.CurrentWeather?.WeatherEnum);
        Assert.Single(Battle.WeatherParent.Children);

        Play(Battle.RemoveWeather(Weather.Sandstorm, isForced: true));
        Assert.Empty(Battle.WeatherParent.Children);
    }

    [Fact]
    public void A_weather_that_ends_takes_its_stages_with_it()
    {
        Begin();
        Globals.player1.SetBattleAbility(BattleAbilities.FixIndexThing, First);
        Play(new MoveEffect_ApplyWeather_Data { Weather = Weather.Rain }.DoEffect(P1, P2));
        Weather_Data rain = Assert.IsType<Weather_Data>(Battle.CurrentWeather);
        // The stage is hung on the running weather itself, so it should count only while that
        // weather lasts.
        rain.MoveEffects.Add(new MoveEffect_ModifyStatStage_Data
        {
            Phase = ActivationPhase.StatStageCalculations,
            StagesToAffect = [new() { StageToAffect = StatStage.ATK, EffectTarget = MoveEffectTargetKeyword.User }],
        });
        P1.CalculateTemporaryStatStages();
        Assert.Equal(1, P1.GetStatStageValue(StatStage.ATK));

        Play(Battle.RemoveWeather(Weather.Rain, isForced: false));
        Assert.Null(Battle.CurrentWeather);
        // Nothing recalculates the stages here, so the removal has to do it.
        Assert.Equal(0, P1.GetStatStageValue(StatStage.ATK));
    }

    [Fact]
    public void The_stand_by_banner_speaks_of_a_state_before_a_malady_and_of_a_malady_before_the_weather()
    {
        Begin();
        string Say(BattleText key, Battle_PlayerData side) =>
            Battle.UI_BattleHUD.GetBattleTextString(DataManager.shared.GetBattleText(key), side);

        // Each step adds a source without removing the earlier ones, and gives it a text of its
        // own, so a changed answer proves that the new source outranks those before it.
        Play(new MoveEffect_ApplyWeather_Data { Weather = Weather.Rain }.DoEffect(P1, P2));
        Assert.IsType<Weather_Data>(Battle.CurrentWeather).WeatherContinuesText = Battle.HitChip;
        Assert.Equal(Say(Battle.HitChip, P1), Battle.GetPriorityBattleTextString());

        P2.ApplyMalady(Maladies.Poisoned);
        Assert.IsType<Malady_Data>(P2.Malady).P2MaladyBattleText = Battle.HitMinor;
        Assert.Equal(Say(Battle.HitMinor, P2), Battle.GetPriorityBattleTextString());

        // The player's malady, with nothing to say, silences the foe's and the rain: the chatter fills the banner.
        P1.ApplyMalady(Maladies.Burned);
        Assert.IsType<Malady_Data>(P1.Malady).P1MaladyBattleText = new();
        Assert.Null(Battle.GetPriorityBattleTextString());
        Assert.NotEqual("", Battle.GetStandByBattleTextString());

        BattlePonyStateData state = Assert.IsType<BattlePonyStateData>(DataManager.shared.GetStateData(PonyStates.Soaked));
        state.player1StandByBattleText = Battle.HitLight;
        P1.AddState(state);
        Assert.Equal(Say(Battle.HitLight, P1), Battle.GetPriorityBattleTextString());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Half_the_foes_hp_in_one_critical_and_telling_hit_brings_the_hype_slash(bool critical, bool slashes)
    {
        Begin();
        ChooseTackle();
        // Half of the HP and a matchup of 2 stay the same in both cases, so the critical flag
        // alone decides.
        P1.DamageDone = P2.MaxHP * 0.5f;
        (P1.ClassMatchup, P1.WasCritical, P1.MoveDidHit) = (2, critical, true);
        Assert.Equal(slashes, Battle.ShouldShowHypeSlash(P1, P2));
    }

    [Fact]
    public void A_challenger_says_a_line_once_in_each_battle()
    {
        const string Taunt = "Is that all?";
        HandOff.IsChallenger = true;
        HandOff.ChallengerBattleDialog = new()
        {
            BattleDialogs = [new() { activationPhase = ActivationPhase.StandByPhase, conversation = new(new Dialogue(Taunt)) }],
        };
        // Both battles share one HandOff and its dialog, so a line marked as said on those objects
        // would be missing from the rematch.
        for (int rematch = 0; rematch < 2; rematch++)
        {
            Driver.EnterBattle(HandOff);
            Driver.UntilSees(Taunt);
            Driver.PressUntil(Key.Z, () => Battle.WaitingForPlayerAction);
            ChooseTackle();
            Assert.True(PlayTurn());
        }
    }

    [Fact]
    public void A_label_borrows_the_camera_and_gives_it_back()
    {
        Begin();
        // This is the view that the label must give back; the final assert finds it at P2.
        Battle.SetCameraDestination(MoveAnimationCameraPosition.Attacker);
        Routine label = Battle.StartRoutine(Battle.SlideOutLabelPart(P1, BattleBannerTrigger.State, "Label"));
        Assert.True(Battle.IsCameraAtPosition(P1));
        Driver.Until(() => label.IsDone);
        Assert.True(Battle.IsCameraAtPosition(P2));
    }

    [Fact]
    public void The_last_pony_in_peril_changes_the_music_until_it_is_healed()
    {
        // With one pony fielded, the one at 1 HP is also the last one left.
        Field(Player.P1, First).SetPonyHP(First, 1);
        Begin();
        Battle.OnUpdateP1Health(1);
        Assert.True(Battle.IsPlayingLowHPMusic);
        Globals.player1.FullHealParty();
        Battle.OnUpdateP1Health(2);
        Assert.False(Battle.IsPlayingLowHPMusic);
    }
}
