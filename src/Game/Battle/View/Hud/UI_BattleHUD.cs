namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>
/// The battle screen. It shows what the battle tells it and turns the player's taps into calls back; it decides nothing.
/// The other files of this class hold its profiles, commands, banner, status displays and outcomes.
/// </summary>
public sealed partial class UI_BattleHUD : Component, IBattleScreen
{
    const int Unset = Battle_PlayerData.Unset;

    // Paler than a mid grey on purpose: the muted face of a command that cannot be used is dark, and a grey label on it
    // would all but vanish.
    static readonly Color DisabledLabel = Color.Hex(0xd2cde0);

    public delegate void OnSelectHealthCapHandler(HealthCaps_Data healthCapData, PonySelection ponySelection);

    public delegate void OnSelectCaptureGemHandler(CaptureGems_Data captureGemData);

    public delegate void DidRun();

    public required Button btn_bag, btn_run;
    public required TavikText txt_bag, txt_run;
    public required Image FightImage, StatsImage, BagImage, RunImage;
    public required Node p1_Obj_ActionSelect, p1_Obj_Moveset, obj_Logo;
    public required Node p1_Obj_LeftMovesetWing, p1_Obj_RightMovesetWing, p1_Obj_LeftMovesetMiniWing, p1_Obj_RightMovesetMiniWing;
    public required ClipPlayer infoButtonSpriteAnim;
    public required UI_PopUp_BattleFinished BattleFinishedPopup;
    public required UI_PauseMenu_ItemBag PauseMenuItemBag;
    public required UI_Popup_UseHealthItem UseHealthItemPopup;
    public required SoundSource BattleHudAudioSource;
    public required SoundClip ExitAudioClip;

    OnSelectHealthCapHandler? onSelectHealthCap;
    OnSelectCaptureGemHandler? onSelectCaptureGem;
    DidRun? DidRunCallback;
    Routine? PlayInfoShineRoutine;

    /// <summary>
    /// The battle that this screen serves: the scene wires it as it builds them both, and the battle lets go of the screen when
    /// it is destroyed. None on a screen that is built alone or outlives its battle; then every tap and call leaves the screen as
    /// it is and asks nothing of a battle, by design, since there is none to ask.
    /// </summary>
    public BattleManager? Battle { get; private set; }

    public Battle_PlayerData? Player1BattleData => Battle?.GetBattlePlayerData(Player.P1);

    public Battle_PlayerData? Player2BattleData => Battle?.GetBattlePlayerData(Player.P2);

    public void ServeBattle(BattleManager battle) => Battle = battle;

    /// <summary>Lets go of the battle, if it is the one served, so that nothing of it outlives it here.</summary>
    public void LetGoOfBattle(BattleManager battle)
    {
        if (Battle == battle) Battle = null;
    }

    public void SetOnSelectHealthCap(OnSelectHealthCapHandler callback) => onSelectHealthCap = callback;

    public void SetOnSelectCaptureGem(OnSelectCaptureGemHandler callback) => onSelectCaptureGem = callback;

    public void SetOnRunCallback(DidRun didRunCallback) => DidRunCallback = didRunCallback;

    public void SetBagEnabled(bool enabled) => SetCommandEnabled(btn_bag, txt_bag, enabled);

    public void SetRunEnabled(bool enabled) => SetCommandEnabled(btn_run, txt_run, enabled);

    /// <summary>The first drawing, once both sides exist.</summary>
    public void View_Show()
    {
        if (Player1BattleData is not { } own || Player2BattleData is not { } foe) return;
        own.PartyHasSpawned[0] = foe.PartyHasSpawned[0] = true;
        SetMovesetActive(false);
        UseHealthItemPopup.onComplete = OnSelectHealthCap;
        UpdateUI(Globals.player1.GetFirstAlivePartyIndex(), Globals.player2.GetFirstAlivePartyIndex(), false);
    }

    public void ShowActionSelect()
    {
        if (!waitingOnUserResponse) p1_Obj_ActionSelect.Active = true;
    }

    /// <summary>
    /// The commands come up after words that the player may still be pressing through, the entrance's, a send-out's or a
    /// turn's: while the presses keep that beat they choose nothing, and the first one after a pause opens what it is on.
    /// </summary>
    /// <remarks>Offered while a line waits to be confirmed, they come once it is.</remarks>
    public void OfferActionSelect()
    {
        if (p1_Obj_ActionSelect.Active) return;
        if (waitingOnUserResponse)
        {
            commandsAwaitLine = true;
            return;
        }
        ShowActionSelect();
        RestChoiceWhilePagingOn();
    }

    /// <summary>
    /// The commands or the moves come up while the player may still be paging through the words before them: presses at
    /// that beat choose nothing until the row or the moves have been up the longest rest, as one who goes on pressing with
    /// them in plain view means it. A move once used cannot be taken back, so the moves take no press that follows the one
    /// of Fight within a reader's rest either.
    /// </summary>
    public void RestChoiceWhilePagingOn() =>
        TavikInputManager.Shared.RestActWhilePagingOn(p1_Obj_Moveset.Active ? TavikInputManager.ActRest : 0);

    public void HideActionSelect()
    {
        p1_Obj_ActionSelect.Active = false;
        commandsAwaitLine = false;
    }

    public void HideBottomPanel()
    {
        HideActionSelect();
        SetMovesetActive(false);
        movesAwaitLine = false;
    }

    public void SetMovesetActive(bool active)
    {
        p1_Obj_Moveset.Active = active;
        SetRampsActive(active);
        obj_Logo.Active = !active;
        PlayInfoShineRoutine?.Stop();
        infoButtonSpriteAnim.Node.Active = false;
        PlayInfoShineRoutine = active ? StartRoutine(PlayInfoShine()) : null;
    }

    public void SetRampsActive(bool active) => p1_Obj_LeftMovesetWing.Active = p1_Obj_RightMovesetWing.Active = active;

    public void SetMiniRampsActive(bool active) => p1_Obj_LeftMovesetMiniWing.Active = p1_Obj_RightMovesetMiniWing.Active = active;

    public bool GetIsShowingMoveSelect() => p1_Moveset.Node.ActiveInTree;

    public void PlayExitAudio() => BattleHudAudioSource.PlayOneShot(ExitAudioClip);

    protected override void OnCreated()
    {
        // Nothing is chosen before the entrance is over, not even by a press that lands while the battle loads.
        HideBottomPanel();
        foreach (Image command in (Image[])[FightImage, StatsImage, BagImage, RunImage]) command.AlphaHitThreshold = 1;
        BannerObject.Active = CaptureBox.Node.Active = obj_PartyInfo.Active = true;
        p1_obj_PartyGems.Node.Active = p2_obj_PartyGems.Node.Active = p1_CardBuffGroup.Node.Active = p2_CardBuffGroup.Node.Active = true;
        txt_gpChange.Node.Active = LevelUp.Node.Active = false;
        ShowTamerUI();
        ShowOrbs();
        // An open orb's words lie over the stat cards' row: the cards go, rather than show through the gaps between them.
        foreach (UIp_Obj_StateOrbs orbs in (UIp_Obj_StateOrbs[])[p1_stateOrbs, p2_stateOrbs, FieldOrbs]) orbs.Opened += PutAwayBuffCards;
        p1_bar_HP.SetOnUpdate(OnHPDidUpdate);
    }

    protected override void OnStarted()
    {
        if (Globals.GameMode == Globals.Mode.VSMatch)
        {
            p2_bar_HP.SetShowBarValueText(true);
            p2_bar_HP.SetProgressTextFormat(TavikBarProgress.ProgressTextFormat.CurrentWithMax);
        }
        p1_bar_EXP.MaxValue = Globals.EXP_PER_LEVEL;
        foreach (OpponentSlot slot in P2_PartySlots) slot.Pony.SetPlayer(Player.P2);
        p2_DialogBox.Node.Active = true;
        if (Globals.battleAdventureCache is not { } handOff)
        {
            BattleFinishedPopup.DisplayVSMatchFormat();
            return;
        }
        BattleFinishedPopup.DisplayOverworldFormat(handOff.IsChallenger);
        p1_obj_IcoHIT.SetAceCalculationEnabled(handOff.GeneralSettings?.MovePowDisplay == 1);
    }

    static void SetCommandEnabled(Button button, TavikText label, bool enabled)
    {
        button.Interactable = enabled;
        label.Color = enabled ? Color.White : DisabledLabel;
    }

    static T Of<T>(Player player, T first, T second) => player == Player.P1 ? first : second;

    IEnumerator PlayInfoShine()
    {
        const float Delay = 2, CutShort = 0.1f;
        yield return Wait.Seconds(Delay);
        infoButtonSpriteAnim.Node.Active = true;
        infoButtonSpriteAnim.Play();
        yield return Wait.Seconds((infoButtonSpriteAnim.Clip?.Length ?? 0) - CutShort);
        infoButtonSpriteAnim.Node.Active = false;
        PlayInfoShineRoutine = null;
    }
}
