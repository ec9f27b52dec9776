using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// Waiting for the player's choice, and what the screen's buttons tell the battle.
public sealed partial class BattleManager
{
    const int ShortestDriftPause = 3, LongestDriftPause = 5;
    const float ShieldLookPause = 1;

    float standByTextUpdateTimeStamp;
    bool isShowingMoveSelect;

    public bool WaitingForPlayerAction { get; private set; }

    bool BothSidesHaveChosen => P1_BattleData.PlayerTurnAction != TurnAction.None && P2_BattleData.PlayerTurnAction != TurnAction.None;

    /// <summary>None takes the choice back.</summary>
    public void MoveButton_Clicked(Moves selectedMove)
    {
        P1_BattleData.SelectMove(selectedMove);
        DetermineAIAction();
        P1_BattleData.PlayerTurnAction = P1_BattleData.SelectedMove is null ? TurnAction.None : TurnAction.Attack;
        UI_BattleHUD.UpdateUIProfile(false);
        if (P1_BattleData.SelectedMove is not null) EndStandByWords();
    }

    // The hint to choose is done with once the choice is made, whatever it is: the turn's own lines follow, and the words that
    // waited for the call would otherwise show again as the bag or the moves make way for them.
    void EndStandByWords() => UI_BattleHUD.SetBannerText("");

    public void SetHealthCapData(HealthCaps_Data healthCapData, PonySelection ponySelection)
    {
        P1_BattleData.SelectedHealthCap = healthCapData;
        P1_BattleData.SelectedHealthCapTarget = ponySelection;
        P1_BattleData.PlayerTurnAction = TurnAction.UserItem;
        OpponentAttacksAtRandom();
        EndStandByWords();
    }

    public void SetCaptureGemData(CaptureGems_Data captureGemData)
    {
        P1_BattleData.SelectedCaptureGem = captureGemData;
        P1_BattleData.PlayerTurnAction = TurnAction.CapturePony;
        OpponentAttacksAtRandom();
        EndStandByWords();
    }

    public void DidRunFromCombat()
    {
        P1_BattleData.PlayerTurnAction = TurnAction.Run;
        OpponentAttacksAtRandom();
        EndStandByWords();
    }

    public void OnShowItemBag(UI_Popup_UseHealthItem useHealthItemView) =>
        useHealthItemView.SetHealthItem(Player.P1, Globals.player1.Versus_HealthEquip);

    public void Fight_Clicked()
    {
        UI_BattleHUD.SetBannerText(Wording(MoveSelect, P1_BattleData));
        UI_BattleHUD.UpdateMoveSet();
    }

    /// <summary>
    /// While a swap is previewed the moves on offer are the incoming pony's, and the banner says that she would swap in for
    /// the one still on the field: the profile shows her, and nothing else on screen tells a look from a swap.
    /// </summary>
    public void SwapPreview_Clicked() => UI_BattleHUD.SetBannerText(Wording(P1_BattleData.WillSwap ? SwapMoveSelect : MoveSelect, P1_BattleData));

    public void FightCancel_Click() => UI_BattleHUD.SetBannerText(GetStandByBattleTextString());

    public void ItemBagView_Closed()
    {
        if (P1_BattleData.SelectedHealthCap is not null) MoveButton_Clicked(Moves.None);
    }

    public void MoveDetails_Clicked()
    {
        isShowingMoveSelect = false;
        ShowWholeArena();
    }

    public void MoveDetailsCancel_Clicked() => isShowingMoveSelect = true;

    public void OnFlashProfiles()
    {
        if (WaitingForPlayerAction) StartRoutine(FlashProfileState());
    }

    public string GetStandByBattleTextString() => GetPriorityBattleTextString() ?? GetRandomStandByBattleTextString();

    /// <summary>What matters more than chatter: the newest state, else a malady, else the weather. The player's side goes first.</summary>
    public string? GetPriorityBattleTextString()
    {
        foreach (Battle_PlayerData side in Sides)
        {
            if (side.GetStates().Select(state => state.GetBattleText(side.Player)).LastOrDefault(text => text is not null) is { } stateText)
                return Wording(stateText, side);
        }
        Battle_PlayerData? ailing = Array.Find(Sides, side => side.Malady is not null);
        // The first ailing side speaks for both, and hides the weather, even when its malady has nothing to say; then the chatter
        // fills the banner, which would otherwise stand empty for the whole choice.
        BattleText? key = ailing is null ? CurrentWeather?.WeatherContinuesText : ailing.Malady?.GetMaladyBattleText(ailing.Player);
        return key is { value: not "" } ? Wording(key, ailing ?? P1_BattleData) : null;
    }

    static int NextDriftPause() => Rng.Range(ShortestDriftPause, LongestDriftPause + 1);

    string GetRandomStandByBattleTextString()
    {
        var (own, foe) = (P1_BattleData.PonyData, P2_BattleData.PonyData);
        List<string> chatter =
        [
            own.GetBattleTalk(BattleTalk.Default, Player.P1),
            foe.GetBattleTalk(BattleTalk.Default, Player.P2),
            own.GetBattleTalk(BattleTalk.Smell, Player.P1),
            own.GetBattleTalk(BattleTalk.Player, Player.P1),
            Wording(P1ActionSelect, P1_BattleData),
        ];
        if (Globals.player2.GetAlphaIsActive(foe.PonySelection)) chatter.Add(foe.GetBattleTalk(BattleTalk.Alpha));
        chatter.Add(foe.GetBattleTalk(BattleTalk.Trainer, Player.P2));
        return chatter[Rng.Range(0, chatter.Count)];
    }

    string Wording(BattleText key, Battle_PlayerData side) => UI_BattleHUD.GetBattleTextString(DataManager.shared.GetBattleText(key), side);

    IEnumerator StandBySequence()
    {
        UI_BattleHUD.ShowOrbs();
        yield return RaiseForBothSides(ActivationPhase.StandByPhase);
        foreach (Battle_PlayerData side in Sides)
        {
            foreach (var context in side.GetAnimationContexts())
                yield return PlayAnimationContext(context, AnimationType.Standby, side, Other(side));
        }
        yield return ReturnCameraToCentre(1);

        if (P1_BattleData.GetMoveData() is not null || P1_BattleData.PlayerTurnAction == TurnAction.Skip) AutoSelectedMove();
        else WaitingForPlayerAction = true;
        yield return AwaitChoices();
        if (P1_BattleData.PlayerTurnAction == TurnAction.Run)
        {
            WaitingForPlayerAction = false;
            yield break;
        }

        UI_BattleHUD.HideBottomPanel();
        if (P1_BattleData.PartyIndexToSwapTo != Unset || P2_BattleData.PartyIndexToSwapTo != Unset) RedrawScreen(animated: false);
        StartRoutine(SlideOutProfileState());
        yield return ReturnCameraToCentre(0.5f);
        RecalculateStatStages();
        WaitingForPlayerAction = false;
        UI_BattleHUD.HideOrbs();
    }

    /// <summary>
    /// Meanwhile shields and traps flicker now and then, and the camera drifts between the ponies. It leans toward one
    /// rather than closing in on it: a close-up would leave the other half off the screen while the player sizes it up.
    /// </summary>
    IEnumerator AwaitChoices()
    {
        flickerAnimationPlayTimeStamp = Clock.Time + flashProfilesWaitTime;
        float driftTime = Clock.Time + NextDriftPause() + flashProfilesWaitTime;
        Node spot = P1_P2_Pony_Position;
        List<Node> otherSpots = [P1_Lean_Position, P2_Lean_Position];
        var lesson = new TutorialData.TutorialContext
        {
            IsChallenger = IsChallenge,
            RequiresBattle = true,
            FailedLastTurn = P1_BattleData.FailedLastTurn,
            TurnCount = turn,
        };
        yield return ShowTutorials(TutorialData.Trigger.ActionSelect, lesson);

        bool ready;
        do
        {
            if (!IsVersus && UI_BattleHUD.GetIsShowingMoveSelect()) yield return ShowTutorials(TutorialData.Trigger.MoveSelect, lesson);
            ready = BothSidesHaveChosen;
            if (P1_BattleData.PlayerTurnAction == TurnAction.None && Clock.Time > standByTextUpdateTimeStamp)
            {
                standByTextUpdateTimeStamp = Clock.Time + standByTextDuration;
                UI_BattleHUD.SetBannerText(GetStandByBattleTextString());
            }
            if (Clock.Time > flickerAnimationPlayTimeStamp && !flickerAnimationIsPlaying)
            {
                // Looked for again a moment later: a shield can go up while the player is still choosing.
                if (!ShouldPlayFlickerAnimation(P1_BattleData, P2_BattleData)) flickerAnimationPlayTimeStamp = Clock.Time + ShieldLookPause;
                else
                {
                    ShowWholeArena();
                    StartRoutine(FlickerAnimationsPart(Sides));
                }
            }
            if (Clock.Time > driftTime && isShowingMoveSelect && !flickerAnimationIsPlaying)
            {
                driftTime = Clock.Time + NextDriftPause();
                int pick = Rng.Range(0, otherSpots.Count);
                (spot, otherSpots[pick]) = (otherSpots[pick], spot);
                LookAt(spot, spot == P1_P2_Pony_Position ? 1 : CloseUpZoom);
            }
            yield return Wait.PhysicsStep;
        }
        while (!ready);
    }
}
