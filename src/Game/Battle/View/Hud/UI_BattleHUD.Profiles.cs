/*
 * Draws both sides' profiles and the opponent's party slots, and slides profiles and gem rows in
 * and out. UpdateUI stores the two party indexes, marks those ponies as sent out and then starts
 * the profile routine, which reads the indexes and marks back. That routine draws the player's
 * side, then the opponent's, then the slots, and waits for each bar when animated. Nearly every
 * method picks its side's controls through Of, which takes the first for P1 and the second for any
 * other player.
 */
namespace PonyTamer.Game.Battle.View.Hud;

// Both sides' profiles, their rows of party gems, and the opponent's party.
public sealed partial class UI_BattleHUD
{
    public const string DamagedState = "UI_PonyHex_Damaged";

    const float GemSlideSeconds = 1;
    const float LowHealth = 0.1f;

    /// <summary>One of the opponent's party slots: its pony once sent out, a mystery until then.</summary>
    public sealed record OpponentSlot(UIp_Img_Pony Pony, Image PonyImage, Node MysteryPony, Node ShatteredPony);

    public required Node p1_Obj_Profile, p2_Obj_Profile;
    /// <summary>
    /// The start position is where a profile or gem row stands when it is in view, the end position
    /// where it goes when it slides out.
    /// </summary>
    public required Node p1_ProfileStartPosition, p1_ProfileEndPosition, p2_ProfileStartPosition, p2_ProfileEndPosition;
    public required Node p1_PartyGemsStartPosition, p1_PartyGemsEndPosition, p2_PartyGemsStartPosition, p2_PartyGemsEndPosition;
    public required Image p1_img_HexPortrait, p2_img_HexPortrait;
    public required StateAnimator p1_Hex_Animator, p2_Hex_Animator;
    public required TavikText p1_txt_PonyName, p1_txt_PonyLevel, p2_txt_PonyName, p2_txt_PonyLevel;
    public required UIp_Img_MaladyOrb p1_obj_MaladyOrb, p2_obj_MaladyOrb;
    public required UIp_Img_PartyGems p1_obj_PartyGems, p2_obj_PartyGems;
    public required UIp_Bar_HP p1_bar_HP, p2_bar_HP;
    public required UIp_Bar_GP p1_bar_GP;
    public required TavikBarProgress p1_bar_EXP;
    public required Node obj_PartyInfo;
    public required OpponentSlot[] P2_PartySlots;
    public required Color ShatteredColor;

    /// <summary>
    /// Raised as a slide-in begins and lowered when the SlideOutGems routine has finished its wait,
    /// so true covers the whole time a row is in, not just its motion.
    /// </summary>
    bool p1GemsAreAnimating, p2GemsAreAnimating;

    /// <summary>The pony on show, which is the previewed one while a swap is previewed.</summary>
    public int p1_PartyIndex { get; private set; }

    public int p2_PartyIndex { get; private set; }

    public void SetHealthTextEnabled(Player player, bool enabled)
    {
        // Only the opponent's health text can be switched here; a call for P1 changes nothing.
        if (player != Player.P2) return;
        p2_bar_HP.SetTextEnabled(enabled);
        p2_bar_HP.SetShowBarValueText(enabled);
    }

    public void SetPlayer1HPBarProgressTextFormat(TavikBarProgress.ProgressTextFormat progressTextFormat) =>
        p1_bar_HP.SetProgressTextFormat(progressTextFormat);

    public void UpdateUI(int p1PartyIndex, int p2PartyIndex, bool animated)
    {
        (p1_PartyIndex, p2_PartyIndex) = (p1PartyIndex, p2PartyIndex);
        // The marks come before the drawing because DrawOpponentSlot shows a pony only once its
        // slot is marked; set later, the newcomer would still be drawn as a mystery. Without a
        // battle the assignment is skipped.
        Player1BattleData?.PartyHasSpawned[p1PartyIndex] = true;
        Player2BattleData?.PartyHasSpawned[p2PartyIndex] = true;
        UpdateUIProfile(animated);
        UpdateMoveSet();
    }

    /// <summary>
    /// Starts the routine and returns without waiting for it; a caller that has to wait for the
    /// bars runs co_UpdateUIProfile itself.
    /// </summary>
    public void UpdateUIProfile(bool animated) => StartRoutine(co_UpdateUIProfile(animated, false));

    /// <summary>Animated, the bars move one after the other, and the opponent's profile waits for the player's.</summary>
    public IEnumerator co_UpdateUIProfile(bool animated, bool useLevelPlusOne)
    {
        // Both sides are needed: if either is missing, nothing is drawn, not even the other one.
        if (Player1BattleData is not { } one || Player2BattleData is not { } two) yield break;
        PonySelection own = Globals.player1.GetPonyFromParty(p1_PartyIndex);
        PonySelection foe = Globals.player2.GetPonyFromParty(p2_PartyIndex);
        // Only the written level is raised, not the stored one: a player at level 7 reads 8.
        int levelsAhead = useLevelPlusOne ? 1 : 0;

        DrawProfile(one, own, levelsAhead);
        if (animated)
        {
            // Each wait lets one bar finish before the next starts: GP, then health, then
            // experience, whose target is set just before it moves.
            yield return p1_bar_GP.UpdateUIAsync();
            yield return p1_bar_HP.UpdateUIAsync(own);
            p1_bar_EXP.TargetValue = Globals.player1.EXP;
            yield return p1_bar_EXP.UpdateUIAsync();

            // The opponent may have sent out another pony while those bars moved.
            foe = Globals.player2.GetPonyFromParty(p2_PartyIndex);
        }
        else
        {
            p1_bar_GP.UpdateUI();
            p1_bar_HP.UpdateUI(own);
            p1_bar_EXP.TargetValue = Globals.player1.EXP;
            p1_bar_EXP.UpdateUI();
        }

        // The level that is being gained is the player's alone.
        DrawProfile(two, foe, 0);
        if (animated) yield return p2_bar_HP.UpdateUIAsync(foe);
        else p2_bar_HP.UpdateUI(foe);
        // The slots come last, so they also show marks made while the bars were moving.
        for (int slot = 0; slot < P2_PartySlots.Length; slot++) DrawOpponentSlot(slot);
    }

    public void PonyWasDamaged(Player player) => Of(player, p1_Hex_Animator, p2_Hex_Animator).Play(DamagedState);

    /// <summary>
    /// Without isAnimated the duration is ignored and the profile goes to its place at once.
    /// </summary>
    public void SlideOutProfiles(Player player, bool isAnimated = false, float duration = 0) =>
        Slide(Of(player, p1_Obj_Profile, p2_Obj_Profile), Of(player, p1_ProfileEndPosition, p2_ProfileEndPosition),
            isAnimated ? duration : 0);

    public void SlideInProfiles(Player player, float duration) =>
        Slide(Of(player, p1_Obj_Profile, p2_Obj_Profile), Of(player, p1_ProfileStartPosition, p2_ProfileStartPosition), duration);

    public void SlideOutGems(Player player, bool snapToPosition) =>
        Slide(Gems(player).Node, Of(player, p1_PartyGemsEndPosition, p2_PartyGemsEndPosition), snapToPosition ? 0 : GemSlideSeconds);

    public IEnumerator SlideInGems(Player player)
    {
        // A row that is in, or still on its way in or out, is left alone, and the caller gets no
        // wait. The flag is raised before the slide so that a second call in the meantime ends
        // here.
        if (GemsAreIn(player)) yield break;
        GemsAreIn(player) = true;
        Slide(Gems(player).Node, Of(player, p1_PartyGemsStartPosition, p2_PartyGemsStartPosition), GemSlideSeconds);
        yield return Wait.Seconds(GemSlideSeconds);
    }

    /// <summary>The row stays in while the class chart is open.</summary>
    public IEnumerator SlideOutGems(Player player)
    {
        // Leaving here keeps the flag raised, as the row has not moved.
        if (IsShowingHelp) yield break;
        SlideOutGems(player, false);
        yield return Wait.Seconds(GemSlideSeconds);
        // Lowered only after the wait, so that no slide-in starts while the row is still on its
        // way out.
        GemsAreIn(player) = false;
    }

    /// <summary>
    /// Runs as the player's health bar updates, since OnCreated hands it to that bar. The battle
    /// hears of low health only while the bar is heading for a value above zero: at 0.08 with a
    /// target of 8 it is told, at 0.08 on the way to 0 it is not.
    /// </summary>
    public void OnHPDidUpdate(int value)
    {
        if (p1_bar_HP.HPBar is { TargetValue: > 0, CurrentPercent: <= LowHealth }) Battle?.OnUpdateP1Health(value);
    }

    /// <summary>
    /// Copies a local position, so the node and its place need parents that share the same frame,
    /// or the node lands elsewhere.
    /// </summary>
    static void Slide(Node node, Node place, float duration) => node.MoveLocalTo(place.LocalPosition, duration);

    UIp_Img_PartyGems Gems(Player player) => Of(player, p1_obj_PartyGems, p2_obj_PartyGems);

    /// <summary>
    /// Returns the field itself and not its value, which is why callers can assign to the call.
    /// </summary>
    ref bool GemsAreIn(Player player) => ref player == Player.P1 ? ref p1GemsAreAnimating : ref p2GemsAreAnimating;

    void DrawProfile(Battle_PlayerData side, PonySelection species, int levelsAhead)
    {
        Player player = side.Player;
        // A species without data clears the portrait, and None clears the name below.
        Of(player, p1_img_HexPortrait, p2_img_HexPortrait).Sprite = DataManager.shared.GetPonyData(species)?.GetHexPortrait(player);
        Of(player, p1_txt_PonyName, p2_txt_PonyName).Text = species == PonySelection.None ? "" : side.PlayerCache.GetPonyFormName(species);
        Of(player, p1_txt_PonyLevel, p2_txt_PonyLevel).Text = $"{side.PlayerCache.Level + levelsAhead}";
        // While a swap is previewed, every part of the profile is the previewed pony's: its health band and
        // classes too, not those of the pony still on the field. A malady is the whole side's.
        Of(player, p1_obj_MaladyOrb, p2_obj_MaladyOrb).UpdateUI(species, side.Malady, player);
        Orbs(player).KeepMalady(side.Malady);
        Gems(player).UpdateUI(side, species);
    }

    /// <summary>
    /// An empty slot shows nothing, a filled one either its pony or the mystery figure. Shattering
    /// is judged apart from that, so a shattered pony that was never sent out shows the mystery
    /// figure and the shattered mark together.
    /// </summary>
    void DrawOpponentSlot(int index)
    {
        OpponentSlot slot = P2_PartySlots[index];
        PonySelection species = Globals.player2.GetPonyFromParty(index);
        bool isFilled = species != PonySelection.None;
        bool isKnown = isFilled && Player2BattleData?.PartyHasSpawned[index] == true;
        bool isShattered = isFilled && Globals.player2.GetPonyIsShattered(species);
        slot.Pony.Node.Active = isKnown;
        slot.MysteryPony.Active = isFilled && !isKnown;
        slot.ShatteredPony.Active = isShattered;
        // Has to follow the switch above, since ActiveInTree depends on it; a pony that is
        // unknown, or whose parents are hidden, is not drawn.
        if (slot.Pony.Node.ActiveInTree) slot.Pony.DisplayPony(DataManager.shared.GetPonyData(species));
        // White undoes the tint when the slot's pony is no longer shattered.
        slot.PonyImage.Color = isShattered ? ShatteredColor : Color.White;
    }
}
