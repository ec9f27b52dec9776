/*
 * Checks that battle talk names ponies as the HUD does: by nickname, and with an owner for the
 * opposing side. Each test gets its own driver, starts a sparring battle and runs it to the first
 * choice. It then gathers many lines and searches them for names that must or must not appear.
 * Lines come from two sources: idle chatter, which varies from call to call, and the battle text
 * table, rendered through the HUD.
 */
using System.Text.RegularExpressions;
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
        // The nickname is given while the battle is being prepared, both as the tamer's pony name
        // and as the name of the species' form.
        BattleManager battle = driver.Spar(prepare: () =>
        {
            PlayerCache tamer = PonyTamer.Playtest.Battles.Teams.Field(Player.P1, PonySelection.Zuzarora);
            tamer.PonyName = "Sunny";
            tamer.SetPonyFormName(PonySelection.Zuzarora, "Sunny");
        });
        driver.UntilChoice(battle);

        // One call gives one line, so a large sample is drawn to make it very likely that the
        // lines looked for turn up.
        string[] chatter = [.. Enumerable.Range(0, 300).Select(_ => battle.GetStandByBattleTextString())];
        Assert.Contains("Sunny blows her cowlick out of her eyes.", chatter);
        Assert.DoesNotContain(chatter, line => line.Contains("Zuzarora"));
        Assert.Contains("The foe's Orscina", string.Join('\n', chatter));
    }

    [Fact]
    public void In_a_mirror_match_every_line_names_each_pony_as_the_hud_does_and_the_other_one_as_the_foes()
    {
        BattleManager battle = driver.Spar(prepare: () =>
        {
            foreach (var (player, nickname) in new[] { (Player.P1, "Tide"), (Player.P2, "Frost") })
            {
                // Both sides field the same species, so only the nicknames Tide and Frost can tell
                // the two apart in a line.
                PonyTamer.Playtest.Battles.Teams.Field(player, PonySelection.Orscina, PonySelection.Mauss)
                    .SetPonyFormName(PonySelection.Orscina, nickname);
            }
        });
        driver.UntilChoice(battle);
        var hud = (UI_BattleHUD)battle.UI_BattleHUD;
        Assert.Equal(("Tide", "Frost"), (hud.p1_txt_PonyName.Text, hud.p2_txt_PonyName.Text));
        // Both sides get a swap target before the lines are built, because the rows are rendered
        // outside any turn that would have chosen one.
        battle.P1_BattleData.PartyIndexToSwapTo = battle.P2_BattleData.PartyIndexToSwapTo = 1;

        // The table is rendered in full for both sides, so its rows do not depend on chance as the
        // chatter does.
        string[] lines =
        [
            .. Enumerable.Range(0, 300).Select(_ => battle.GetStandByBattleTextString()),
            .. DataManager.shared.BattleTextDataArray.SelectMany(row =>
                new[] { battle.P1_BattleData, battle.P2_BattleData }.Select(side => hud.GetBattleTextString(row, side))),
        ];
        Assert.Contains(lines, line => line.StartsWith("Tide ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("The foe's Frost ", StringComparison.Ordinal));
        // Owned mentions are cut out first, and any Frost left over was named without an owner.
        // "The foe's Frost faints" loses the name and passes, while "Frost faints" keeps it and
        // fails.
        Assert.DoesNotContain(lines, line => line.Contains("Orscina") || Regex.Replace(line, OwnedFoe, "").Contains("Frost"));
    }

    [Fact]
    public void A_wild_pony_is_the_wild_one_in_every_line_of_her_battle()
    {
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false));
        driver.UntilChoice(battle);
        var hud = (UI_BattleHUD)battle.UI_BattleHUD;

        // The rows are rendered for P2 alone, as she is the wild pony under test.
        string[] lines =
        [
            .. Enumerable.Range(0, 300).Select(_ => battle.GetStandByBattleTextString()),
            .. DataManager.shared.BattleTextDataArray.Select(row => hud.GetBattleTextString(row, battle.P2_BattleData)),
        ];
        Assert.Contains(lines, line => line.StartsWith("The wild Orscina ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("foe's Orscina") || line.Contains("foe Orscina"));
    }

    // The foe's pony is the foe's, the wild one, or named with its tamer.
    const string OwnedFoe = @"(foe's |foe |wild )Frost|Wren.*Frost";
}
