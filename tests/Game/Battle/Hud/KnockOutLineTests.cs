using PonyTamer.Tests.Game.Battle.Engine;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class KnockOutLineTests : BattleTest
{
    // A pony that falls is said to, over her collapse, and for the player's side so is the one who takes her place: each
    // line stands long enough to be read by a player pressing Z on at a quick beat.
    [Theory]
    [InlineData(MoveEffectTargetKeyword.User, "Mauss is knocked out!", "Simber")]
    [InlineData(MoveEffectTargetKeyword.Target, "The wild Mauss is knocked out!", null)]
    public void A_knock_out_and_the_pony_who_comes_in_are_each_said(MoveEffectTargetKeyword felled, string fell, string? comesIn)
    {
        Begin();
        ChooseTackle(Fell(ActivationPhase.PostAttack, felled));
        UI_BattleHUD screen = Battle.UI_BattleHUD;
        List<(string Text, float Since)> lines = [];
        Driver.PressUntil(Key.Z, () =>
        {
            string text = screen.txt_Banner.Text;
            if (text != "" && (lines.Count == 0 || lines[^1].Text != text)) lines.Add((text, Clock.RealTime));
            return lines.Count > 2 && lines[^3].Text == fell;
        }, limit: 30, beat: 0.3f);

        int knockOut = lines.FindIndex(line => line.Text == fell);
        Assert.True(lines[knockOut + 1].Since - lines[knockOut].Since >= 2, $"{fell} up {lines[knockOut + 1].Since - lines[knockOut].Since} s");
        if (comesIn is null) return;
        Assert.Contains(comesIn, lines[knockOut + 1].Text);
        Assert.True(lines[knockOut + 2].Since - lines[knockOut + 1].Since >= 2, $"{lines[knockOut + 1].Text} up too briefly");
    }
}
