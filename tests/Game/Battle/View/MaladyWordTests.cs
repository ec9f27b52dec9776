using PonyTamer.Content.Catalogue.Builders;
using PonyTamer.Playtest.Battles;
using PonyTamer.Tests.Game.Battle.Engine;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.View;

/// <summary>Where and when the word for a malady floats up: over the pony it fell on, once, while the move that caused it plays.</summary>
public sealed class MaladyWordTests : BattleTest
{
    [Theory]
    [InlineData(Player.P1, true, false, false)]
    [InlineData(Player.P1, false, false, false)]
    [InlineData(Player.P2, true, false, false)]
    [InlineData(Player.P1, true, true, false)]
    [InlineData(Player.P1, false, true, false)]
    [InlineData(Player.P1, true, false, true)]
    [InlineData(Player.P2, true, false, true)]
    public void Burned_shows_once_over_the_burned_pony_during_the_burning_move(Player burner, bool goesFirst, bool onItself, bool bothRecoil)
    {
        Begin();
        ChooseTackle();
        var (by, other) = burner == Player.P1 ? (P1, P2) : (P2, P1);
        Assert.IsType<Moves_Data>(by.SelectedMove).Effects =
            [OnHit(Words.Inflict(onItself ? Words.Me : Words.Foe, Maladies.Burned)), .. bothRecoil ? [OnHit(Words.Recoil(33))] : NoEffects];
        Assert.IsType<Moves_Data>(other.SelectedMove).Effects = [.. bothRecoil ? [OnHit(Words.Recoil(33))] : NoEffects];
        (by.forcedTurnOrder, other.forcedTurnOrder) = goesFirst ? (1, 2) : (2, 1);
        Player burned = onItself ? burner : other.Player;

        // Each time the word floats up: on whom, and whose move was playing.
        var showings = new List<(Player On, Player During)>();
        bool[] wasShown = [false, false];
        Driver.ReadOnUntil(Battle, () =>
        {
            foreach (var (side, pony) in new[] { (Player.P1, Battle.P1_Pony), (Player.P2, Battle.P2_Pony) })
            {
                bool shown = pony.obj_FeedbackText.txt_MaladyText.Text.Contains("Burned!");
                if (shown && !wasShown[(int)side]) showings.Add((side, P1.IsAttacking ? Player.P1 : Player.P2));
                wasShown[(int)side] = shown;
            }
            return Battle.WaitingForPlayerAction && P1.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });

        Assert.Equal(Maladies.Burned, Battle.GetBattlePlayerData(burned)?.Malady?.Malady);
        Assert.Equal([(burned, burner)], showings);
    }

    // A second dose of poison poisons badly: the line says so, as the word over the pony does.
    [Fact]
    public void A_dose_that_worsens_a_poison_is_told_as_the_bad_poison_it_becomes()
    {
        Begin();
        P2.ApplyMalady(Maladies.Poisoned);
        ChooseTackle(OnHit(Words.Inflict(Words.Foe, Maladies.Poisoned)));
        List<string> lines = ReadTurn();
        Assert.Equal(Maladies.BadlyPoisoned, P2.Malady?.Malady);
        Assert.Contains(lines, line => line.Contains("was badly poisoned!"));
        Assert.DoesNotContain(lines, line => line.Contains("was poisoned!"));
    }

    // At the end of the turn each pony's malady plays under an empty box: the foe's burn is not still told while the
    // player's own pony plays her poison.
    [Fact]
    public void Each_pony_s_upkeep_plays_after_the_line_about_the_other_has_gone()
    {
        Begin();
        P2.ApplyMalady(Maladies.Burned);
        P1.ApplyMalady(Maladies.Poisoned);
        ChooseTackle();
        bool burnOverOwn = false;
        List<string> lines = ReadTurn(() => burnOverOwn |= P1.ActionAnimationObject.Exists() && Battle.UI_BattleHUD.txt_Banner.Text.Contains("hurt by the burn"));
        Assert.Contains(lines, line => line.Contains("hurt by the burn"));
        Assert.Contains(lines, line => line.Contains("hurt by the poison"));
        Assert.False(burnOverOwn);
    }

    List<string> ReadTurn(Action? eachFrame = null)
    {
        var lines = new List<string>();
        Driver.ReadOnUntil(Battle, () =>
        {
            eachFrame?.Invoke();
            string line = Battle.UI_BattleHUD.txt_Banner.Text;
            if (lines.Count == 0 || lines[^1] != line) lines.Add(line);
            return Battle.WaitingForPlayerAction && P1.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });
        return lines;
    }

    static readonly MoveEffect_Data[] NoEffects = [];

    static MoveEffect_Data OnHit(MoveEffect_Data effect) => Words.At(ActivationPhase.PostAttackMoveHit1, effect);
}
