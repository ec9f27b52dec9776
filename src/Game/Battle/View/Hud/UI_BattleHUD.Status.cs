/*
 * Passes state, weather and malady orbs, stat cards and the threat level on to the controls that
 * draw them. Orbs and Cards choose the side's control, while field orbs belong to neither side.
 * Showing a side's whole set of cards is guarded by a flag per side, which AnimateBuffCard holds
 * for the show and the rest after it.
 */
namespace PonyTamer.Game.Battle.View.Hud;

// The state orbs, the stat cards and the threat level.
public sealed partial class UI_BattleHUD
{
    /// <summary>
    /// How long a side's cards count as busy after they are shown, four seconds.
    /// </summary>
    static readonly Wait CardsRest = Wait.Seconds(4);

    public required UIp_Obj_StateOrbs p1_stateOrbs, p2_stateOrbs, FieldOrbs;
    public required UIp_CardBuffGroup p1_CardBuffGroup, p2_CardBuffGroup;
    public required UIp_Obj_ThreatLevel ThreatLevel;

    bool p1BuffCardIsAnimating, p2BuffCardIsAnimating;

    public void ShowOrbs() => p1_stateOrbs.Node.Active = p2_stateOrbs.Node.Active = FieldOrbs.Node.Active = true;

    public void HideOrbs() => p1_stateOrbs.Node.Active = p2_stateOrbs.Node.Active = FieldOrbs.Node.Active = false;

    public void AddOrb(BattlePonyStateData stateData, Player player) => Orbs(player).Show(stateData);

    public void RemoveOrb(BattlePonyStateData stateData, Player player) => Orbs(player).Remove(stateData);

    public void AddFieldOrb(BattlePonyStateData stateData) => FieldOrbs.Show(stateData);

    public void AddFieldOrb(Weather_Data weatherData) => FieldOrbs.Show(weatherData);

    public void RemoveFieldOrb(BattlePonyStateData stateData) => FieldOrbs.Remove(stateData);

    public void RemoveFieldOrb(Weather_Data weatherData) => FieldOrbs.Remove(weatherData);

    public void OnTogglePlayer1MaladyDetails() => ToggleMaladyDetails(Player1BattleData);

    public void OnTogglePlayer2MaladyDetails() => ToggleMaladyDetails(Player2BattleData);

    public IEnumerator PlayThreatLevel(int threatLevel) => ThreatLevel.PlayThreatLevel(threatLevel);

    public IEnumerator SlideInBuffCards(Battle_PlayerData playerData)
    {
        // While the side's cards are busy the request is dropped, not queued, and the caller goes
        // on without a wait.
        if (!CardsAreBusy(playerData.Player)) yield return AnimateBuffCard(playerData);
    }

    /// <summary>
    /// Shows the card of a single stat and neither checks nor sets the busy flag.
    /// </summary>
    public void SlideInBuffCard(Battle_PlayerData playerData, StatStage statStage) => Cards(playerData).Show(playerData, statStage);

    public void SlideOutBuffCards(Battle_PlayerData playerData) => Cards(playerData).Hide();

    void SlideOutAllBuffCards()
    {
        // The side is known only through its battle data, so a side without any is passed over.
        if (Player1BattleData is { } own) SlideOutBuffCards(own);
        if (Player2BattleData is { } foe) SlideOutBuffCards(foe);
    }

    /// <summary>
    /// Hooked to the opening of each orb row in OnCreated. It goes straight to both groups, so it
    /// works without a battle, and it leaves the busy flags as they are.
    /// </summary>
    void PutAwayBuffCards()
    {
        p1_CardBuffGroup.PutAway();
        p2_CardBuffGroup.PutAway();
    }

    public float EstimatedBuffCardAnimationTime(Battle_PlayerData playerData) => Cards(playerData).EstimatedAnimationTime(playerData);

    UIp_Obj_StateOrbs Orbs(Player player) => Of(player, p1_stateOrbs, p2_stateOrbs);

    UIp_CardBuffGroup Cards(Battle_PlayerData side) => Of(side.Player, p1_CardBuffGroup, p2_CardBuffGroup);

    /// <summary>
    /// Gives the flag itself, so the same call serves to test it and to set it.
    /// </summary>
    ref bool CardsAreBusy(Player player) => ref player == Player.P1 ? ref p1BuffCardIsAnimating : ref p2BuffCardIsAnimating;

    void ToggleMaladyDetails(Battle_PlayerData? side)
    {
        // Does nothing while the moves are in view, or when the side is missing or has no malady,
        // as there is then no orb to open.
        if (!GetIsShowingMoveSelect() && side?.Malady is { } malady) Orbs(side.Player).ToggleOpenOrb(malady);
    }

    IEnumerator AnimateBuffCard(Battle_PlayerData playerData)
    {
        // Raised before the cards show, so that a second request can't start them again, and
        // lowered only after the rest; the routine therefore has to run to its end. It doesn't
        // hide the cards: that is left to SlideOutBuffCards or PutAwayBuffCards.
        CardsAreBusy(playerData.Player) = true;
        Cards(playerData).Show(playerData);
        yield return CardsRest;
        CardsAreBusy(playerData.Player) = false;
    }
}
