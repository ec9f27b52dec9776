/*
 * Checks what a battle leaves behind: bits, experience, caught ponies, radiance and gems, and the
 * lines that tell of them. Outcomes are forced by a Fell effect on the chosen Tackle or by
 * DidRunFromCombat, and then read from HandOff and the player's cache. The capture tests go
 * through MarkWithGem, which begins the battle and spends a turn on the gem, so the foe has to be
 * fielded before it and is felled in a later turn.
 */
using PonyTamer.Content.Catalogue;
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Battle.Engine;

public sealed class ResultTests : BattleTest
{
    /// <summary>
    /// A win pays ten times the wager of 35, so 100 becomes 450, and the token doubles that to 800.
    /// A loss costs 30, or 60 with the token, and nothing on a return to the checkpoint. A forfeit
    /// costs 30 even with the token, and 20 bits stop at 0 instead of going below.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.Won, false, false, 100, 450)]
    [InlineData(BattleResult.Won, true, false, 100, 800)]
    [InlineData(BattleResult.Lost, false, false, 100, 70)]
    [InlineData(BattleResult.Lost, true, false, 100, 40)]
    [InlineData(BattleResult.Lost, false, true, 100, 100)]
    [InlineData(BattleResult.Forfeit, true, false, 100, 70)]
    [InlineData(BattleResult.Forfeit, false, false, 20, 0)]
    public void Bits_change_hands_with_a_challenger(BattleResult result, bool dares, bool toCheckpoint, int before, int after)
    {
        (HandOff.IsChallenger, HandOff.Wager, HandOff.IsReturningToCheckpoint) = (true, 35, toCheckpoint);
        Field(Player.P2, First);
        // A party of one on each side lets a single fall decide the battle.
        PlayerCache tamer = Field(Player.P1, First);
        (tamer.Rank, tamer.bitsTotal, tamer.BattleEquip) = (2, before, dares ? BattleEquips.Dare_Token : BattleEquips.None);
        Begin();
        var loser = result == BattleResult.Won ? MoveEffectTargetKeyword.Target : MoveEffectTargetKeyword.User;
        if (result == BattleResult.Forfeit) Battle.DidRunFromCombat();
        else ChooseTackle(Fell(ActivationPhase.PreAttack, loser));
        Assert.False(PlayTurn());
        Assert.Equal((result, after), (HandOff.Result, tamer.bitsTotal));
    }

    [Fact]
    public void A_win_earns_experience_unlocks_the_arena_and_ends_an_ultra_form()
    {
        const BattleLocations Arena = (BattleLocations)100;
        HandOff.BattleSceneData = new() { Location = Arena };
        Field(Player.P1, Second).SetLevel(40);
        Field(Player.P2, First).SetLevel(35);
        Begin();
        ChooseTackle(Fell(ActivationPhase.PostAttack, MoveEffectTargetKeyword.Target));
        P1.GoUltra = true;
        // Waits until the form has really begun, so that the last check shows it ended and not
        // that it never started.
        Driver.ReadOnUntil(Battle, () => P1.IsUltra);
        Assert.False(PlayTurn());
        // The figures are the winner's level of 40 and the loser's of 35, as set above.
        Assert.Equal(CalculationsManager.CalculateXpGained(40, 35, 1), Globals.player1.EXP);
        Assert.True(SaveManager.UniversalCache.GetBattleSceneUnlocked(Arena));
        Assert.False(P1.IsUltra);
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(5, false, true)]
    public void A_caught_pony_replaces_another_only_if_the_pool_was_full(int poolSize, bool replaces, bool fullRadiance)
    {
        const PonySelection Wild = PonySelection.Elysicorn;
        PlayerCache tamer = Globals.player1;
        // A species whose radiance is full gains no level, so its gain waits for the overworld as any other such gain.
        int before = fullRadiance ? Globals.Settings.Adventure.RadianceLevels[^1] : 0;
        tamer.SetRadiance(Wild, before);
        // Fills the pool with the species numbered just below the wild one until it has the wanted
        // size. Five leaves room for the catch and six does not.
        for (PonySelection other = Wild - 1; tamer.GetPoolSize() < poolSize; other--) tamer.AddPonyToPool(other);
        Field(Player.P2, Wild);
        MarkWithGem();
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.Target));

        Driver.ReadOnUntil(Battle, () => Driver.Sees("The wild Elysicorn is beaten, and her gem is yours!"));
        Driver.ReadOnUntil(Battle, () => Battle.renameFormView.view.IsShown);
        Driver.Type("Bean");
        Driver.Press(Key.Enter);
        // A handler in place is the sign that the popup is ready to take an answer.
        Driver.ReadOnUntil(Battle, () => Battle.poolSelectPopup.DidFinishViewing is not null);
        Driver.Frames(2);
        // A pool with room has taken the new pony already, and names it as it was just named.
        Assert.Equal(!replaces, Battle.poolSelectPopup.GetPonyBoxes().Any(box => box.txt_PonyName.Text == "Bean"));
        // Answers for the player by naming Second in every case. She must leave the pool only
        // where it was full.
        Battle.poolSelectPopup.DidFinishViewing?.Invoke(Battle.poolSelectPopup, Second);
        Assert.False(PlayTurn());

        // The catch must be in the pool exactly once, whichever way she got there.
        Assert.Single(tamer.Pool, Wild);
        Assert.Equal(!replaces, tamer.GetPonyIsInPool(Second));
        Assert.Equal(("Bean", tamer.GetPonyHPMax()), (tamer.GetPonyFormName(Wild), tamer.GetPonyHP(Wild)));
        // The gain of 2 is added even to full radiance, which then stands above the highest
        // level's figure.
        Assert.Equal((Wild, 2, before + 2), (HandOff.AddRadiancePony, HandOff.AddedRadiance, tamer.GetRadiance(Wild)));
    }

    [Fact]
    public void A_catch_of_a_kind_already_owned_says_so_and_asks_for_no_name()
    {
        const PonySelection Wild = PonySelection.Elysicorn;
        PlayerCache tamer = Globals.player1;
        tamer.SetPonyCaught(Wild, CaptureGems.Capture_Gem);
        tamer.SetPonyFormName(Wild, "Ellie");
        // A copy, so that the later comparison is with the pool as it was before the catch.
        PonySelection[] pool = [.. tamer.Pool];
        Field(Player.P2, Wild);
        MarkWithGem();
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.Target));

        Driver.ReadOnUntil(Battle, () => Driver.Sees("The wild Elysicorn is beaten! You have her kind already, so her gem adds to her radiance."));
        Assert.False(Driver.Sees("her gem is yours"));
        Assert.False(PlayTurn());
        Assert.False(Battle.renameFormView.view.IsOpen);
        Assert.Equal(pool, tamer.Pool);
        Assert.Equal("Ellie", tamer.GetPonyFormName(Wild));
        Assert.Equal((Wild, 2), (HandOff.AddRadiancePony, HandOff.AddedRadiance));
    }

    [Fact]
    public void Running_loses_a_marked_pony_and_the_gem()
    {
        Field(Player.P2, PonySelection.Elysicorn);
        MarkWithGem();
        Battle.DidRunFromCombat();
        Assert.False(PlayTurn());
        Assert.False(Globals.player1.GetPonyCaught(PonySelection.Elysicorn));
        // MarkWithGem added this gem and used it, and running away does not give it back.
        Assert.Equal(0, Globals.player1.GetInventoryAmmount(CaptureGems.Master_Gem));
    }

    [Theory]
    [InlineData(1f, false, nameof(BattleLines.CaptureGemFail))]
    [InlineData(0.5f, true, nameof(BattleLines.CaptureGemFailWithMalady))]
    [InlineData(0.3f, false, nameof(BattleLines.CaptureGemFailWornDown))]
    [InlineData(0.05f, true, nameof(BattleLines.CaptureGemFailAtBest))]
    public void A_gem_shaken_off_says_what_is_left_to_try_against_that_foe(float hpShare, bool malady, string advice)
    {
        Field(Player.P2, First);
        Begin();
        // Set after Begin, because the share is taken of the MaxHP that the battle reports. The
        // cast drops any fraction.
        P2.PlayerCache.SetPonyHP(First, (int)(P2.MaxHP * hpShare));
        if (malady) P2.ApplyMalady(Maladies.Sleep);

        BattleText said = Battle.CaptureGemFailAdvice(P2);
        // Single also fails if the key has no line or has more than one.
        string line = BattleLines.All.Single(row => row.BattleTextKey == said).English;

        Assert.Equal(advice, said.value);
        // A foe in the red would only be knocked out by more wearing down, and one asleep is asleep already.
        Assert.Equal(hpShare > 0.34f, line.Contains("once she is worn down", StringComparison.Ordinal) || line.Contains("wear her down", StringComparison.Ordinal));
        Assert.Equal(!malady, line.Contains("has a malady", StringComparison.Ordinal) || line.Contains("give her a malady", StringComparison.Ordinal));
    }

    // Z pressed on at a quick beat through the gem's flight does not turn the line that tells how it went before it is read.
    [Fact]
    public void A_gem_s_result_stands_against_Z_pressed_on_through_the_throw()
    {
        Field(Player.P2, PonySelection.Elysicorn);
        Globals.player1.AddToInventory(CaptureGems.Master_Gem);
        Begin();
        Battle.SetCaptureGemData(Assert.IsType<CaptureGems_Data>(DataManager.shared.GetCaptureGemData(CaptureGems.Master_Gem)));
        Driver.FrameTime = 1 / 30f;
        UI_BattleHUD screen = Battle.UI_BattleHUD;
        float? cameUp = null, turned = null;
        Driver.PressUntil(Key.Z, () =>
        {
            bool waits = screen.waitingOnUserResponse && screen.txt_Banner.Text.Contains("locked on", StringComparison.Ordinal);
            // Keeps the first moment the line waits for an answer. The first later frame in which
            // it no longer waits is taken as the turn of the line.
            if (waits) cameUp ??= Clock.RealTime;
            else if (cameUp is not null) turned = Clock.RealTime;
            return turned is not null;
        }, limit: 30, beat: 0.45f);
        // A press comes every 0.45 seconds, so the first one after the rest is at most that late.
        // A frame of 1/30 makes it about 0.48, just within the 0.5 allowed.
        Assert.InRange(turned!.Value - cameUp!.Value, TavikInputManager.LongestActRest, TavikInputManager.LongestActRest + 0.5f);
    }

    /// <summary>
    /// Begins the battle itself, so parties and HandOff must be ready before the call. The gem goes
    /// into the inventory first and is chosen once the battle runs. The foe has to outlast this
    /// turn, and the caller then has a fresh choice to make.
    /// </summary>
    void MarkWithGem()
    {
        Globals.player1.AddToInventory(CaptureGems.Master_Gem);
        Begin();
        Battle.SetCaptureGemData(Assert.IsType<CaptureGems_Data>(DataManager.shared.GetCaptureGemData(CaptureGems.Master_Gem)));
        Assert.True(PlayTurn());
    }
}
