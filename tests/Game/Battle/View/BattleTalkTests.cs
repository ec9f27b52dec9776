using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Battle.View;

public sealed class BattleTalkTests : IDisposable
{
    readonly Driver driver = new Driver { FrameTime = 0.1f }.StartGame().UntilSettled();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_chatter_calls_the_partner_by_the_name_the_hud_shows()
    {
        BattleManager battle = driver.Spar(prepare: () =>
        {
            PlayerCache tamer = PonyTamer.Playtest.Battles.Teams.Field(Player.P1, PonySelection.Zuzarora);
            tamer.PonyName = "Sunny";
            tamer.SetPonyFormName(PonySelection.Zuzarora, "Sunny");
        });
        driver.UntilChoice(battle);

        string[] chatter = [.. Enumerable.Range(0, 300).Select(_ => battle.GetStandByBattleTextString())];
        Assert.Contains("Sunny blows her cowlick out of her eyes.", chatter);
        Assert.DoesNotContain(chatter, line => line.Contains("Zuzarora"));
        Assert.Contains("The foe's Orscina", string.Join('\n', chatter));
    }
}
