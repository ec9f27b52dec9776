/*
 * Plays one battle in which a Master Gem captures a pony that is just short of a radiance level,
 * then checks that the species page appears with its message and stays until Finished is clicked.
 * Opponent, radiance and gem are all set before Begin, and the page is awaited only after the turn
 * is chosen.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Tests.Game.Battle.Engine;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Menus;

public sealed class CaptureRadianceTests : BattleTest
{
    const PonySelection Wild = PonySelection.Elysicorn;

    [Fact]
    public void A_capture_that_reaches_a_level_shows_the_species_page_with_its_message_until_Finished()
    {
        PlayerCache tamer = Globals.player1;
        List<int> thresholds = Globals.Settings.Adventure.RadianceLevels;
        Field(Player.P2, Wild);
        // One point below level 1, so a gain of a single point is enough to reach it.
        tamer.SetRadiance(Wild, thresholds[1] - 1);
        tamer.AddToInventory(CaptureGems.Master_Gem);
        Begin();
        Battle.SetCaptureGemData(Assert.IsType<CaptureGems_Data>(DataManager.shared.GetCaptureGemData(CaptureGems.Master_Gem)));
        Assert.True(PlayTurn());
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.Target));

        UI_PauseMenu_RivarirudDetails details = Battle.rivarirudDetails;
        Driver.ReadOnUntil(Battle, () => details.obj_Radiance_Popup.view.IsShown);
        Driver.UntilSees(Globals.Settings.Adventure.RadianceDialogue[0].GetText());
        Assert.False(details.btn_Back.Node.Active);
        Driver.Click("OK");
        Driver.Click("Finished");
        Driver.Until(() => !details.view.IsOpen);
        Assert.Equal(1, tamer.GetRadianceLevel(Wild));
    }
}
