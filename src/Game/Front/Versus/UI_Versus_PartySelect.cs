/*
 * Keeps two parties in Globals.player1 and Globals.player2 and draws both sides from them. Begin
 * resets the Ready flags, lets player 2 and then player 1 be filled in where that is automatic,
 * and redraws. Picks arrive through OnSelect, while the Ready, Reset and Overwrite handlers change
 * the flags or the party. UpdateUI works out anew whether each party is complete, and DrawSide
 * closes the row of a complete one. Whichever Ready comes second calls StartBattle, which stores
 * the arena and leaves for the battle scene.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>
/// Both players pick up to three ponies of their pool; the computer picks for player 2. Each side confirms with Ready,
/// and the battle starts the moment the second one does.
/// </summary>
public sealed class UI_Versus_PartySelect : Component
{
    const string ReadyText = "<litebow>Ready!", AllSetText = "All Set?", SelectingText = "Selecting...";

    public required Sprite spr_unselectedGem, spr_selectedGem;
    public required ClipPlayer obj_BeamAnimator;
    public required SpriteClip anim_YellowBeam, anim_WhiteBeam, anim_BlueBeam;
    public required StateAnimator glowAnimator, imgExplosion1Animator, imgExplosion2Animator;

    public required UIp_Obj_PoolPartySelect obj_poolPartySelectPlayer1;
    public required Button btn_resetPlayer1;
    public required Image[] images_Player1Gems;
    public required ClipPlayer[] sprAnim_player1Gems;
    public required TavikText txt_player1Ready;
    public required Button btn_player1Ready;
    public required TavikText txt_player1Name;
    public required UI_PartySelectInfoBox obj_PartySelectInfoBoxP1;
    public required UIp_Obj_EquipLabel obj_player1Equip, obj_player1Health;

    public required UIp_Obj_PoolPartySelect obj_poolPartySelectPlayer2;
    public required Button btn_confirm, btn_reset, btn_overwrite;
    public required Image[] images_Player2Gems;
    public required ClipPlayer[] sprAnim_player2Gems;
    public required TavikText txt_player2Ready;
    public required Button btn_player2Ready;
    public required TavikText txt_player2Name;
    public required UI_PartySelectInfoBox obj_PartySelectInfoBoxP2;
    public required UIp_Obj_EquipLabel obj_player2Equip, obj_player2Health;

    /// <summary>Player 2 is the computer, and picks at random.</summary>
    public bool autoSelectPlayer2 = true;

    /// <summary>
    /// StartBattle sets startingBattle and Begin clears it. OnBackToTeams sets startsAfresh, and
    /// the next View_Show uses it up.
    /// </summary>
    bool startingBattle, startsAfresh;

    /// <summary>The party is complete.</summary>
    public bool player1IsReady { get; private set; }
    public bool player2IsReady { get; private set; }

    /// <summary>The side has pressed Ready.</summary>
    public bool player1IsReadySet { get; private set; }
    public bool player2IsReadySet { get; private set; }

    public void View_Show()
    {
        if (startsAfresh)
        {
            // Cleared before Begin, because Begin calls View_Show itself and would otherwise come
            // back here without end.
            startsAfresh = false;
            Begin();
            return;
        }
        obj_poolPartySelectPlayer1.SetPlayer(Player.P1);
        obj_poolPartySelectPlayer2.SetPlayer(Player.P2);
        UpdateUI();
    }

    /// <summary>Both sides start afresh, as when the screen is first reached: the teams may have changed since.</summary>
    public void Begin()
    {
        obj_poolPartySelectPlayer1.onSelectHandler = obj_poolPartySelectPlayer2.onSelectHandler = OnSelect;
        obj_poolPartySelectPlayer1.onInfoHandler = obj_poolPartySelectPlayer2.onInfoHandler = OnInfo;
        foreach (ClipPlayer gem in sprAnim_player1Gems.Concat(sprAnim_player2Gems)) gem.Stop();
        (player1IsReadySet, player2IsReadySet, startingBattle) = (false, false, false);
        View_Show();
        // Player 2 may become Ready in here. That cannot start the battle, since both Ready flags
        // were cleared above and player 1 has not pressed yet.
        PickForPlayer2();
        PickForPlayer1();
        glowAnimator.Trigger("SuperSlow");
        foreach (StateAnimator explosion in (StateAnimator[])[imgExplosion1Animator, imgExplosion2Animator])
        {
            explosion.Trigger("Average");
            explosion.Trigger("Shake");
        }
        // PickForPlayer1 can change the party without drawing it, so the screen is drawn once
        // more.
        UpdateUI();
    }

    public void UpdateUI()
    {
        (PlayerCache first, PlayerCache second) = (Globals.player1, Globals.player2);
        // These two are snapshots from the last draw. The Ready handlers ask IsComplete themselves
        // rather than rely on them.
        player1IsReady = IsComplete(first);
        player2IsReady = IsComplete(second);
        (txt_player1Name.Text, txt_player2Name.Text) = (first.HumanName ?? "", second.HumanName ?? "");
        DrawSide(Player.P1, player1IsReady, player1IsReadySet, btn_player1Ready, sprAnim_player1Gems);
        DrawSide(Player.P2, player2IsReady, player2IsReadySet, btn_player2Ready, sprAnim_player2Gems);

        // Counts the sides that have pressed Ready: none gives the blue beam, one the yellow, two
        // the white.
        int ready = (player1IsReadySet ? 1 : 0) + (player2IsReadySet ? 1 : 0);
        SpriteClip beam = ready switch { 2 => anim_WhiteBeam, 1 => anim_YellowBeam, _ => anim_BlueBeam };
        // UpdateUI runs after every pick, and playing the same clip again would restart the beam
        // each time.
        if (!obj_BeamAnimator.IsPlayingClip(beam)) obj_BeamAnimator.Play(beam);

        obj_player1Equip.UpdateUI(DataManager.shared.GetBattleEquipsData(first.BattleEquip));
        obj_player1Health.UpdateUI(DataManager.shared.GetHealthCapsData(first.Versus_HealthEquip));
        obj_player2Equip.UpdateUI(DataManager.shared.GetBattleEquipsData(second.BattleEquip));
        obj_player2Health.UpdateUI(DataManager.shared.GetHealthCapsData(second.Versus_HealthEquip));
    }

    public void OnPlayer1Ready()
    {
        if (!IsComplete(Globals.player1)) return;
        player1IsReadySet = true;
        // The second side to confirm starts the battle, whichever it is. No redraw is needed then,
        // as StartBattle shuts both Ready buttons.
        if (player2IsReadySet) StartBattle();
        else UpdateUI();
    }

    public void OnPlayer2Ready()
    {
        if (!IsComplete(Globals.player2)) return;
        player2IsReadySet = true;
        if (player1IsReadySet) StartBattle();
        else UpdateUI();
    }

    public void OnPlayer1Reset()
    {
        foreach (ClipPlayer gem in sprAnim_player1Gems) gem.Stop();
        Globals.player1.ClearPonyParty();
        player1IsReadySet = false;
        UpdateUI();
        // UpdateUI only ever closes a row and never opens one, so a reset has to open it here.
        EnablePartySelectPool(Player.P1, true);
    }

    public void OnPlayer2Reset()
    {
        foreach (ClipPlayer gem in sprAnim_player2Gems) gem.Stop();
        Globals.player2.ClearPonyParty();
        // Taking back Ready matters if player 1 has already confirmed: the battle then waits for
        // player 2's next Ready.
        player2IsReadySet = false;
        UpdateUI();
        EnablePartySelectPool(Player.P2, true);
    }

    /// <summary>Player 1 picks player 2's party on player 2's row, and confirms it with player 2's controls.</summary>
    public void OnOverwrite()
    {
        btn_overwrite.Node.Active = false;
        btn_reset.Node.Active = btn_confirm.Node.Active = true;
        // Empties the party the computer picked and withdraws its Ready, so the battle cannot
        // start until the new party is confirmed.
        OnPlayer2Reset();
        btn_reset.Focus();
    }

    /// <summary>Leaves for the team builder. The teams may change there, so both parties are picked again on the way back.</summary>
    public void OnBackToTeams()
    {
        // Begin adds ponies but does not empty a party, so both are cleared before the screen is
        // reached again.
        Globals.player1.ClearPonyParty();
        Globals.player2.ClearPonyParty();
        EnablePartySelectPool(Player.P1, true);
        EnablePartySelectPool(Player.P2, true);
        startsAfresh = true;
        Node.Require<View>().Hide();
    }

    /// <summary>
    /// The old flags are copied before UpdateUI overwrites them. The focus thus moves only on the
    /// pick that completes a party, not on every later call.
    /// </summary>
    public void OnSelect()
    {
        (bool firstWasComplete, bool secondWasComplete) = (player1IsReady, player2IsReady);
        UpdateUI();
        // A party just filled shuts its row, and Ready is all that is left to press on that side.
        if (player1IsReady && !firstWasComplete) btn_player1Ready.Focus();
        else if (player2IsReady && !secondWasComplete) btn_player2Ready.Focus();
    }

    public void OnInfo(Pony_Data ponyData, Player player)
    {
        UI_PartySelectInfoBox? box = player switch
        {
            Player.P1 => obj_PartySelectInfoBoxP1,
            Player.P2 => obj_PartySelectInfoBoxP2,
            _ => null,
        };
        if (box is null) return;
        // Both values are set before the box is shown, so the pony and owner of an earlier call
        // are not seen.
        box.SetPlayer(player);
        box.SetPonyData(ponyData);
        box.view.Show();
    }

    public void EnablePartySelectPool(Player player, bool enabled) => PoolRow(player).EnablePonySelection(enabled);

    /// <summary>
    /// Any player other than P2 gets player 1's side; TextMesh and PoolRow choose the same way.
    /// </summary>
    public Image[] Images(Player player) => player == Player.P2 ? images_Player2Gems : images_Player1Gems;

    public TavikText TextMesh(Player player) => player == Player.P2 ? txt_player2Ready : txt_player1Ready;

    protected override void OnStarted() => Begin();

    // A side without a pony is never complete: its Ready would start a battle that has no one to send out.
    static bool IsComplete(PlayerCache player)
    {
        int partySize = player.GetPartySize();
        // With a limit of three, a pool of two is complete at two picks and a pool of five at
        // three.
        return partySize > 0 && (partySize == player.GetPoolSize() || partySize == Globals.MAX_PARTY_SIZE);
    }

    void PickForPlayer2()
    {
        PlayerCache second = Globals.player2;
        // A pool of one leaves nothing to choose, so its pony is taken even when autoSelectPlayer2
        // is off. Overwrite is shown but shut, and the row is closed.
        if (second.GetPoolSize() == 1)
        {
            second.AddPonyToParty(FirstOfPool(second));
            btn_overwrite.Node.Active = true;
            btn_overwrite.Interactable = false;
            btn_reset.Node.Active = btn_confirm.Node.Active = false;
            EnablePartySelectPool(Player.P2, false);
            // Without the automatic choice, the party is filled but still has to be confirmed by
            // hand.
            if (autoSelectPlayer2) OnPlayer2Ready();
            else btn_confirm.Node.Active = true;
            return;
        }
        if (!autoSelectPlayer2) return;
        // Empty pool slots read as None and are left out, so only real ponies are drawn from.
        PonySelection[] pool = [.. Enumerable.Range(0, Globals.MAX_POOL_SIZE).Select(second.GetPonyFromPool).Where(pony => pony != PonySelection.None)];
        // The draw is capped by the pool: two ponies give a party of two, not three.
        foreach (PonySelection pony in VSMatchSceneManager.ReturnRandomPonies(Math.Min(Globals.MAX_PARTY_SIZE, pool.Length), pool)) second.AddPonyToParty(pony);
        EnablePartySelectPool(Player.P2, false);
        // Called after the party is filled, because OnPlayer2Ready ignores an incomplete one.
        OnPlayer2Ready();
        // Set in full each time, since an earlier visit with a pool of one may have left Overwrite
        // shut.
        btn_overwrite.Node.Active = btn_overwrite.Interactable = true;
        btn_reset.Node.Active = btn_confirm.Node.Active = false;
    }

    void PickForPlayer1()
    {
        PlayerCache first = Globals.player1;
        // Shown again first, as an earlier visit with a pool of one may have hidden it.
        btn_resetPlayer1.Node.Active = true;
        if (first.GetPoolSize() != 1) return;
        // The party is complete from here on, but player 1 still has to press Ready.
        first.AddPonyToParty(FirstOfPool(first));
        btn_resetPlayer1.Node.Active = false;
        EnablePartySelectPool(Player.P1, false);
    }

    /// <summary>
    /// Both callers check for a pool of exactly one first. An empty pool would give the enum's
    /// default value.
    /// </summary>
    static PonySelection FirstOfPool(PlayerCache player) =>
        Enumerable.Range(0, Globals.MAX_POOL_SIZE).Select(player.GetPonyFromPool).FirstOrDefault(pony => pony != PonySelection.None);

    UIp_Obj_PoolPartySelect PoolRow(Player player) => player == Player.P2 ? obj_poolPartySelectPlayer2 : obj_poolPartySelectPlayer1;

    /// <summary>
    /// Draws one of three states: still selecting, complete but not confirmed, and confirmed. Only
    /// the middle one lets Ready be pressed.
    /// </summary>
    void DrawSide(Player player, bool isComplete, bool pressedReady, Button readyButton, ClipPlayer[] gems)
    {
        PlayerCache owner = Globals.GetPlayerCache(player);
        Image[] images = Images(player);
        int poolSize = owner.GetPoolSize();
        // One gem per pony in the pool, as far as there are images: a pool of two shows gems 0 and
        // 1. The first gem stays even for an empty pool.
        for (int gem = 0; gem < images.Length; gem++) images[gem].Node.Active = gem == 0 || poolSize > gem;

        if (!isComplete)
        {
            readyButton.Interactable = false;
            int partySize = owner.GetPartySize();
            // Gems fill from the first on, by count and not by which pony was picked.
            for (int gem = 0; gem < images.Length; gem++) images[gem].Sprite = gem < partySize ? spr_selectedGem : spr_unselectedGem;
            TextMesh(player).Text = SelectingText;
        }
        else if (pressedReady)
        {
            foreach (ClipPlayer gem in gems)
            {
                // A gem that is already playing is left alone, so a redraw does not restart its
                // clip.
                if (!gem.IsPlaying) gem.Play(gem.DefaultClip);
            }
            TextMesh(player).Text = ReadyText;
            readyButton.Interactable = false;
        }
        else
        {
            foreach (ClipPlayer gem in gems) gem.Stop();
            foreach (Image image in images) image.Sprite = spr_selectedGem;
            // Player 1 with a party of one reads Ready before pressing, though the button still
            // has to be pressed. Player 2 reads All Set in the same case.
            TextMesh(player).Text = player == Player.P1 && owner.GetPartySize() == 1 ? ReadyText : AllSetText;
            readyButton.Interactable = !startingBattle;
            // A complete party takes no more picks; only a reset or going back to the teams opens
            // the row again.
            EnablePartySelectPool(player, false);
        }
    }

    void StartBattle()
    {
        // Lets the scene change be asked for once; Begin clears the flag for the next match.
        if (startingBattle) return;
        startingBattle = true;
        btn_player1Ready.Interactable = btn_player2Ready.Interactable = false;
        Globals.BattleLocation = Globals.GetBattleRules().BattleLocation;
        // The match manager handles the departure when there is one; otherwise the scene is loaded
        // directly.
        if (VSMatchSceneManager.shared is { } match) match.Leave(Scenes.BattleScene);
        else GameManager.shared.LoadScene(Scenes.BattleScene);
    }
}
