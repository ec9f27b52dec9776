using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

/// <summary>
/// Runs one battle as one long routine, from the entrance to the result. This file holds the loop of turns; the others each hold a step
/// of it. A battle is an adventure battle exactly when there is a hand-off record.
/// </summary>
/// <remarks>A knock-out can happen inside any effect phase and clears that side's choices, so steps read the move again after a wait.</remarks>
public sealed partial class BattleManager : Component
{
    public const int gp_Recover_Turn = 2;
    public const int gp_GoUltra = 10;
    /// <summary>A health capsule goes before all but the quickest moves.</summary>
    public const int priority_Item = 4;

    /// <summary>Blank until the battle has started.</summary>
    public Battle_PlayerData P1_BattleData = new(Player.P1, null, null, null), P2_BattleData = new(Player.P2, null, null, null);

    /// <summary>Absent while no battle runs.</summary>
    public static BattleManager? shared { get; private set; }

    static readonly bool signedUp = EngineState.Holds(typeof(BattleManager), () => shared = null);

    /// <summary>The entrance counts as turn 1, so the sides first choose in turn 2.</summary>
    public int turn { get; set; } = 1;

    static Globals.BattleAdventureCache? HandOff => Globals.battleAdventureCache;
    static bool IsVersus => HandOff is null;
    static bool IsWild => HandOff is { IsChallenger: false };
    static bool IsChallenge => HandOff is { IsChallenger: true };

    /// <summary>The player's history with the challenger, in a battle against one.</summary>
    static Obj_NPE.NPEChallengerContext? Challenger => IsChallenge ? HandOff?.ChallengerContext : null;

    Battle_PlayerData[] Sides => [P1_BattleData, P2_BattleData];
    Battle_PlayerData[] SidesInTurnOrder => P1_BattleData.IsAttackingFirst ? Sides : [P2_BattleData, P1_BattleData];

    public Battle_PlayerData GetBattlePlayerData(Player player) => player == Player.P1 ? P1_BattleData : P2_BattleData;

    public bool CheckIfBattleIsOver() => !Globals.player1.GetPartyIsAlive() || !Globals.player2.GetPartyIsAlive();

    protected override void OnCreated()
    {
        UI_BattleHUD.Node.Active = true;
        if (shared is not null)
        {
            Destroy();
            return;
        }
        shared = this;
        Globals.p1_PartyIndex = Globals.player1.GetFirstAlivePartyIndex();
        Globals.p2_PartyIndex = Globals.player2.GetFirstAlivePartyIndex();
        Globals.PlayerIsInBattleScene = true;
        ForgetRecentEffects();
    }

    protected override void OnStarted()
    {
        UI_BattleHUD.SetBagEnabled(IsVersus ? Globals.player1.Versus_HealthEquip != HealthCaps.None : BagHoldsSomethingForThisBattle());
        UI_BattleHUD.SetRunEnabled(IsVersus || HandOff?.BattlePreset?.CanRunFromBattle == true);
        UI_BattleHUD.SetOnSelectHealthCap(SetHealthCapData);
        UI_BattleHUD.SetOnSelectCaptureGem(SetCaptureGemData);
        UI_BattleHUD.SetOnRunCallback(DidRunFromCombat);
        StartRoutine(MainBattleSequence());
    }

    protected override void OnDestroyed()
    {
        UI_BattleHUD.LetGoOfBattle(this);
        if (shared != this) return;
        Globals.PlayerIsInBattleScene = false;
        shared = null;
    }

    static void ForgetRecentEffects()
    {
        Globals.p1_RecentMoveEffects.Clear();
        Globals.p2_RecentMoveEffects.Clear();
    }

    static IEnumerator ShowTutorials(TutorialData.Trigger trigger, TutorialData.TutorialContext context)
    {
        foreach (TutorialData tutorial in HandOff?.tutorials ?? [])
        {
            if (tutorial.BattleTrigger == trigger && tutorial.CheckConditionals(context))
                yield return TutorialManager.shared.ShowTutorial(tutorial);
        }
    }

    /// <summary>It is the first of the party whose ability counts here, whoever is out.</summary>
    static bool BringsWeather(Battle_PlayerData side) =>
        side.PlayerCache.BattleEquip is BattleEquips.Dusk_Stone or BattleEquips.Rain_Stone or BattleEquips.Shine_Stone
        || side.PlayerCache.GetBattleAbility(side.PlayerCache.GetPonyFromParty(0)) is BattleAbilities.Drizzle
            or BattleAbilities.Nightfall or BattleAbilities.Sand_Stream or BattleAbilities.Snow_Storm or BattleAbilities.Sunrise;

    IEnumerator MainBattleSequence()
    {
        yield return BattleStartSequence();
        yield return ShowTutorials(TutorialData.Trigger.StartOfBattle, new() { RequiresBattle = true });
        while (!CheckIfBattleIsOver())
        {
            yield return StartTurnSequence();
            if (CheckIfBattleIsOver()) break;
            yield return StandBySequence();
            if (P1_BattleData.PlayerTurnAction == TurnAction.Run) break;
            yield return TurnSequence();
            TurnPlayed?.Invoke();
            yield return EndTurnSequence();
        }
        yield return BattleOverSequence();
        HasEnded = true;
    }

    IEnumerator StartTurnSequence()
    {
        standByTextUpdateTimeStamp = 0;
        turn++;
        foreach (Battle_PlayerData side in Sides) RecoverGP(side);

        UI_BattleHUD.UpdatePonySwapGP();
        UI_BattleHUD.UpdatePonySwap(P1_BattleData.Malady?.Malady ?? Maladies.None);
        UI_BattleHUD.UpdateUIProfile(false);
        UI_BattleHUD.UpdateMoveSet();
        // The versus item is taken away once used; an adventure's bag changes as capsules and gems are spent.
        if (!IsVersus) UI_BattleHUD.SetBagEnabled(BagHoldsSomethingForThisBattle());
        yield return PlayStartTurnMoveEffectsPart(P1_BattleData, P2_BattleData);

        if (UI_BattleHUD.GetGPIsLow() && P1_BattleData.IsUltra) yield return DeactivateUltraPart(P1_BattleData, P2_BattleData);
        if (P1_BattleData.SelectedMove is not null || P1_BattleData.PlayerTurnAction == TurnAction.Skip || CheckIfBattleIsOver()) yield break;
        StartRoutine(FlashProfileState());
        // The commands are on offer from the end of the entrance, so a quick player may be past them already.
        if (!UI_BattleHUD.GetIsShowingMoveSelect() && !UI_BattleHUD.IsShowingHelp) UI_BattleHUD.OfferActionSelect();
        isShowingMoveSelect = true;
    }

    /// <summary>A capsule, or a gem where a wild pony may be caught: a challenger's ponies cannot be.</summary>
    /// <remarks>Gems count too, or a player carrying gems but no capsule could never open the bag to throw one.</remarks>
    static bool BagHoldsSomethingForThisBattle() =>
        Globals.player1.GetHasUsableHealthCap() || !IsChallenge && Globals.player1.PlayerCaptureGems.ContainsAnyExcept(0);

    void RecoverGP(Battle_PlayerData side)
    {
        if (side.IsUltra) return;
        int before = side.PlayerCache.CurrentGP;
        side.PlayerCache.ModifyGP(gp_Recover_Turn);
        if (side.PlayerCache.CurrentGP > before) ShowGPChange(side, side.PlayerCache.CurrentGP - before);
    }

    /// <summary>When both sides bring a weather the faster goes first, so the slower one's is left standing.</summary>
    IEnumerator PlayStartTurnMoveEffectsPart(Battle_PlayerData player1, Battle_PlayerData player2)
    {
        var (first, second) = (player1, player2);
        if (BringsWeather(player1) && BringsWeather(player2))
        {
            Challenger?.numberOfSpeedClashes += 1;
            yield return ActivateMoveEffectsPart(ActivationPhase.PreSpeedClash, player1, player2);
            if (player1.GetTurnBasedSPD() < player2.GetTurnBasedSPD()) (first, second) = (player2, player1);
        }
        yield return ActivateMoveEffectsPart(ActivationPhase.StartOfTurn, first, second);
        yield return ActivateMoveEffectsPart(ActivationPhase.StartOfTurn, second, first);
    }

    IEnumerator TurnSequence()
    {
        yield return Wait.Seconds(1);
        yield return DecideTurnOrderPhase();
        foreach (Battle_PlayerData attacker in SidesInTurnOrder)
        {
            Battle_PlayerData defender = Other(attacker);
            yield return PreAttackPhase(attacker, defender);
            yield return AttackPhase(attacker, defender);
            yield return PostAttackPhase(attacker, defender);
            if (defender.GetIsPonyKO() || CheckIfBattleIsOver()) yield break;
        }
    }

    IEnumerator EndTurnSequence()
    {
        if (CheckIfBattleIsOver()) yield break;
        foreach (Battle_PlayerData side in Sides) yield return PlayStateTurnAnimations(ActivationPhase.EndOfTurn, side, Other(side));
        yield return RaiseForBothSides(ActivationPhase.PreEndOfTurn);

        CurrentWeather?.DecrementEndOfTurn();
        ForgetRecentEffects();
        foreach (Battle_PlayerData side in Sides) side.DecrementEndOfTurn();
        foreach (Battle_PlayerData side in Sides) side.ResetTurnData();

        yield return MaladyDamagePart();
        yield return StateDamagePart();
        yield return WeatherStatePart();
        if (CurrentWeather is { WeatherContinuesText: { value: not "" } continues })
        {
            yield return Announce(continues, P1_BattleData);
            yield return Wait.Seconds(2);
        }
        PreviousTurnWeather = CurrentWeather?.WeatherEnum ?? Weather.None;
        yield return RaiseForBothSides(ActivationPhase.EndOfTurn);
        EffectParent.DestroyChildren();
        ShowWholeArena();
    }

    IEnumerator PlayStateTurnAnimations(ActivationPhase phase, Battle_PlayerData side, Battle_PlayerData other)
    {
        foreach (BattlePonyStateData state in side.GetStates())
        {
            if (state.TurnAnimationActivationPhase == phase) yield return PlayAnimationContext(state.Animations, AnimationType.Turn, side, other);
        }
    }

    Battle_PlayerData Other(Battle_PlayerData side) => side.Player == Player.P1 ? P2_BattleData : P1_BattleData;

    Battle_Pony PonyOf(Battle_PlayerData side) => side.Player == Player.P1 ? P1_Pony : P2_Pony;

    IEnumerator Announce(BattleText text, Battle_PlayerData side) => UI_BattleHUD.SetBannerText(text, side);

    void RedrawScreen(bool animated) => UI_BattleHUD.UpdateUI(Globals.p1_PartyIndex, Globals.p2_PartyIndex, animated);

    void RecalculateStatStages()
    {
        P1_BattleData.CalculateTemporaryStatStages();
        P2_BattleData.CalculateTemporaryStatStages();
    }

    void ChangeGP(Battle_PlayerData side, int change)
    {
        side.PlayerCache.ModifyGP(change);
        ShowGPChange(side, change);
    }

    /// <summary>Only the player's GP is on screen.</summary>
    void ShowGPChange(Battle_PlayerData side, int change)
    {
        if (side.Player == Player.P1) StartRoutine(UI_BattleHUD.ShowGPChange(change));
    }
}
