/*
 * Runs the opening of a battle behind the loading overlay, then reveals it and brings in the
 * opponent's pony, followed by the player's. BattleStartSequence is the path through it all: it
 * builds both sides, parks the ponies off stage, waits for sprites to be warmed and only then
 * lifts the overlay. The sides must exist before the screen is set up, and SlideOutPony must run
 * before SlideInPony, because it stores the positions that the slide-in returns to.
 * Start-of-battle effects wait until both ponies have come in, and the action choice is offered
 * after them.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// Setting the stage behind the loading overlay, and the two ponies' entrance.
public sealed partial class BattleManager
{
    // How far a pony waits beside its spot, as a share of a close-up's width: just past the stage's edge, so that it is in
    // sight from the moment it starts to come in, while the line that sends it out is read.
    const float OffStageShare = 0.6f;
    const float SlideInSeconds = 1;

    /// <summary>The forms that the player's party came in with, and goes back to afterwards.</summary>
    readonly Dictionary<PonySelection, bool> startingUltras = [];
    Vector3 p1_startPosition_Pony, p2_startPosition_Pony;

    static bool IsChroma(Battle_PlayerData side) => side.PlayerCache.GetChromaIsActive(side.Species);

    /// <summary>
    /// The side starts with the first living pony of the party, so a fallen lead in slot 0 is
    /// passed over.
    /// </summary>
    static Battle_PlayerData NewSide(Player player, Battle_Pony pony, Node spot) =>
        new(player, pony, spot, DataManager.shared.GetPonyData(Globals.GetPlayerCache(player).GetFirstAlivePonyFromParty()));

    IEnumerator BattleStartSequence()
    {
        turn = 1;
        ShowArena();
        WarmEntrance();
        yield return Wait.Seconds(1);
        yield return SetUpSides();
        SetUpScreen();
        yield return ShowOverlayEffect();
        SpriteWarmer.WarmScreen();
        // Holds the overlay in place until the warming is done, so that the reveal does not begin
        // with sprites still loading.
        yield return Wait.Until(static () => SpriteWarmer.IsDone);
        // Started on the GameManager and not awaited, so the overlay lifts while this sequence
        // goes on to warm the blink poses and wait its second.
        GameManager.shared.StartRoutine(GameManager.shared.HideLoading(Globals.Settings.Global.DefaultBattleStartTransitionKey));
        foreach (Battle_PlayerData side in Sides) WarmPose(side, PonyAnimations.Blink);
        yield return Wait.Seconds(1);

        yield return OpponentEntrance();
        yield return PlayerEntrance();
        yield return RaiseForBothSides(ActivationPhase.StartOfBattle);

        // Comes after the start-of-battle effects, so that stages they changed are counted before
        // the player chooses an action.
        RecalculateStatStages();
        ShowWholeArena();
        UI_BattleHUD.OfferActionSelect();
        StartRoutine(SlideInProfileState());
        if (!IsVersus) Globals.player1.SetPonySeen(P2_BattleData.Species);
        foreach (Battle_PlayerData side in Sides) yield return PlayAbilityAnimation(side, AnimationType.Activate, side);
        RecordOpponentAsSeen();
    }

    void ShowArena()
    {
        // A location without scene data falls back to the meadow; if that is missing too, the
        // background sprite is set to null.
        var arena = DataManager.shared.GetBattleSceneData(Globals.BattleLocation)
            ?? DataManager.shared.GetBattleSceneData(BattleLocations.Meadow);
        Spr_Background.Sprite = arena?.BackgroundSprite;
    }

    IEnumerator SetUpSides()
    {
        Challenger?.numberOfChallenges += 1;
        challengerLines = HandOff?.ChallengerBattleDialog?.Copy();
        // PlayCharacterDialogIfNeeded skips lines listed here, so the copy must start with an
        // empty list or lines said in an earlier battle could stay silent in this one.
        challengerLines?.SpokenDialogs.Clear();
        foreach (PonySelection species in Globals.player1.GetParty()) startingUltras[species] = Globals.player1.GetUltraIsActive(species);

        P1_BattleData = NewSide(Player.P1, P1_Pony, P1_Pony_Position);
        P2_BattleData = NewSide(Player.P2, P2_Pony, P2_Pony_Position);
        // The views must know their species before an effect or a malady is put on them.
        foreach (Battle_PlayerData side in Sides) PonyOf(side).Display(side.PonyData);
        yield return ActivateMoveEffectsPart(ActivationPhase.OnBattleManagerLoad, P1_BattleData, P2_BattleData);
        // A malady kept in the player's cache from before the battle is put on the new side here,
        // after the load-phase effects have run.
        foreach (Battle_PlayerData side in Sides) side.ApplyMalady(side.PlayerCache.Malady);
    }

    void SetUpScreen()
    {
        ResetSpeedClash();
        UI_BattleHUD.View_Show();
        if (!IsVersus) UI_BattleHUD.SetHealthTextEnabled(Player.P2, false);
        // Applies only when a hand-off exists, is not a challenger's and has its special entity
        // flag set; without a hand-off the pattern fails and nothing is recorded.
        if (HandOff is { IsChallenger: false, ClearSpecialEntity: true }) Globals.player1.SetPonyChromaSeen(P2_BattleData.Species);

        UI_BattleHUD.HideActionSelect();
        foreach (Battle_PlayerData side in Sides)
        {
            UI_BattleHUD.SlideOutProfiles(side.Player);
            UI_BattleHUD.SlideOutGems(side.Player, true);
            SlideOutPony(side.Player);
        }
        if (IsWild) UI_BattleHUD.ShowWildUI();
        else UI_BattleHUD.ShowTamerUI();
    }

    IEnumerator ShowOverlayEffect()
    {
        if (HandOff?.AreaBattleOverlayEffectContext is { } context) yield return overlayEffect.PlayEffect(context);
        else overlayEffect.Node.Active = false;
    }

    IEnumerator OpponentEntrance()
    {
        WalkOn(P2_BattleData);
        // The line is awaited while the slide is already under way, and the extra second after it
        // lets the slide finish before the roar even if the line is short.
        yield return Announce(IsWild ? WildIntro : TrainerIntro, P2_BattleData);
        yield return Wait.Seconds(SlideInSeconds);
        Roar(P2_BattleData);
        if (IsWild)
        {
            StartRoutine(UI_BattleHUD.PlayThreatLevel(CalculationsManager.CalculateThreatLevel(P1_BattleData, P2_BattleData)));
            if (Globals.player1.GetPonyCaught(P2_BattleData.Species)) UI_BattleHUD.PlayTwinkleAnimation();
        }
        yield return Wait.Seconds(2);
    }

    IEnumerator PlayerEntrance()
    {
        WalkOn(P1_BattleData);
        // Runs beside the slide, unlike the opponent's line, so the player's entrance keeps to a
        // fixed three seconds however long the text takes.
        StartRoutine(UI_BattleHUD.SetBannerText([PlayerIntro1, PlayerIntro2, PlayerIntro3, PlayerIntro4], P1_BattleData));
        yield return Wait.Seconds(SlideInSeconds);
        Roar(P1_BattleData);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Only starts the movements and returns at once; the caller has to wait SlideInSeconds before
    /// it plays anything that needs the pony in place.
    /// </summary>
    void WalkOn(Battle_PlayerData side)
    {
        LookAt(SpotOf(side), CloseUpZoom);
        SlideInPony(side.Player);
        UI_BattleHUD.SlideInProfiles(side.Player, SlideInSeconds);
    }

    void Roar(Battle_PlayerData side)
    {
        PonyOf(side).SpriteShake.ViolentShake();
        PonyOf(side).PlayPonyAnimation(PonyAnimations.EATK);
        Cry(side);
    }

    void Cry(Battle_PlayerData side)
    {
        PlaySound(side, side.PonyData.DefaultAudio);
        if (!IsChroma(side)) return;
        PonyOf(side).PlayBattleEffectAnimation(ChromaSparkle, MoveTargetPoint.Center);
        PlaySound(side, ChromaSpawn);
    }

    void SlideOutPony(Player player)
    {
        Node pony = PonyOf(GetBattlePlayerData(player)).Node;
        // Remembers the resting place before the pony is moved. A second call before the slide-in
        // would store the off-stage spot as the place to return to.
        if (player == Player.P1) p1_startPosition_Pony = pony.Position;
        else p2_startPosition_Pony = pony.Position;
        float distance = CloseUpWidth * OffStageShare;
        // With a close-up 10 units wide the shift is 6 units, negative for P1 and positive for P2,
        // so the two wait at opposite edges.
        pony.Position += Vector3.UnitX * (player == Player.P1 ? -distance : distance);
    }

    void SlideInPony(Player player) => PonyOf(GetBattlePlayerData(player)).Node
        .MoveLocalTo(player == Player.P1 ? p1_startPosition_Pony : p2_startPosition_Pony, SlideInSeconds);

    void RecordOpponentAsSeen()
    {
        if (IsVersus) return;
        Globals.player1.SetPonySeen(P2_BattleData.Species);
        if (IsChroma(P2_BattleData)) Globals.player1.SetPonyChromaSeen(P2_BattleData.Species);
    }
}
