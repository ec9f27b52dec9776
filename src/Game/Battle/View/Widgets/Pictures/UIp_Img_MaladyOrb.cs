/*
 * Plays one clip on an orb, chosen from a malady or from the share of HP left. The shorter
 * overloads only gather a pony, its malady data and a player, and all end in the overload with
 * three parameters, where the choice is made.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>An orb that shows a pony's malady, or how healthy it is.</summary>
public sealed class UIp_Img_MaladyOrb : Component
{
    /// <summary>
    /// Both limits are inclusive: 5 of 100 HP is peril, 20 is danger and 50 is healthy.
    /// </summary>
    const float PerilRatio = 0.1f;
    const float DangerRatio = 0.33f;

    public required ClipPlayer anim_Orb { get; init; }
    public required Image img_MaladOrb { get; init; }
    public required Sprite spr_NoOrb { get; init; }

    /// <summary>Usable only while there is a malady to explain. An orb that lies on another button has none.</summary>
    public Button? maladyButton { get; init; }
    public required SpriteClip anim_Healthy { get; init; }
    public required SpriteClip anim_Danger { get; init; }
    public required SpriteClip anim_Peril { get; init; }
    public bool showHealth { get; set; } = true;
    public bool showMalady { get; set; }
    public Player Player { get; set; }

    public void SetPlayer(Player player) => Player = player;

    /// <summary>
    /// Given only a malady, the orb takes the pony in party slot 0 for the health reading.
    /// </summary>
    public void UpdateUI(Maladies malady) =>
        UpdateUI(Globals.GetPlayerCache(Player).GetPonyFromParty(0), DataManager.shared.GetMaladyData(malady), Player);

    public void UpdateUI(PonySelection ponySelection) =>
        UpdateUI(ponySelection, DataManager.shared.GetMaladyData(Globals.GetPonyMalady(Player)), Player);

    /// <summary>
    /// Uses the player of the battle data for this one update and leaves the Player property
    /// unchanged.
    /// </summary>
    public void UpdateUI(Battle_PlayerData playerData) => UpdateUI(playerData.Species, playerData.Malady, playerData.Player);

    public void UpdateUI(PonySelection ponySelection, Malady_Data? malady, Player player)
    {
        // The button follows the malady itself, even where showMalady is off and the orb shows
        // health.
        maladyButton?.Interactable = malady is not null;
        if (showMalady && malady is not null)
        {
            anim_Orb.Play(malady.Anim);
        }
        else if (showHealth)
        {
            PlayerCache owner = Globals.GetPlayerCache(player);
            // The cast comes before the division, so that whole numbers do not divide down to 0.
            float ratio = (float)owner.GetPonyHP(ponySelection) / owner.GetPonyHPMax();
            anim_Orb.Play(ratio <= PerilRatio ? anim_Peril : ratio <= DangerRatio ? anim_Danger : anim_Healthy);
        }
        else
        {
            anim_Orb.Stop();
            img_MaladOrb.Sprite = spr_NoOrb;
        }
    }
}
