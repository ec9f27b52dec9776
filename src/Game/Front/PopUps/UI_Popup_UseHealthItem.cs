/*
 * Holds one offered item and its owner, which SetHealthItem must set before OnUseItem looks them
 * up again. Using the item then goes one of three ways: a message that it cannot be used,
 * immediate completion for a pool item, or the party picker, whose answer completes it. Both
 * successful ways end in Complete, which closes the offer and reports the item with its target.
 */
namespace PonyTamer.Game.Front.PopUps;

/// <summary>Offers the one health item of a versus battle, and asks whom it is for.</summary>
public sealed class UI_Popup_UseHealthItem : Component
{
    /// <param name="selectedPony"><c>None</c> for an item that acts on the whole pool.</param>
    public delegate void CompletionHandler(HealthCaps_Data itemData, PonySelection selectedPony);

    public required TavikText titleText { get; init; }
    public required Image iconImage { get; init; }
    public required TavikText descriptionText { get; init; }

    /// <summary>Says that nopony can use the item.</summary>
    public required View messagePopUp { get; init; }
    public HealthCaps healthCaps { get; private set; }
    public Player player { get; private set; }
    public CompletionHandler? onComplete { get; set; }

    public View view => Node.Require<View>();

    public void SetHealthItem(Player owner, HealthCaps offered)
    {
        (player, healthCaps) = (owner, offered);
        HealthCaps_Data? item = DataManager.shared.GetHealthCapsData(offered);
        (titleText.Text, descriptionText.Text, iconImage.Sprite) = (item?.Name ?? "None", item?.Description ?? "", item?.Sprite);
    }

    [Kept]
    public void SetCompletion(CompletionHandler? completion) => onComplete = completion;

    public void OnUseItem(UI_PopUp_PartySelect partySelect)
    {
        PonySelection[] party = Globals.GetPlayerCache(player).GetParty();
        HealthCaps_Data? item = DataManager.shared.GetHealthCapsData(healthCaps);
        // One party member that can use the item is enough to go on. This test comes first, so it
        // holds for pool items too, and after the message the offer stays open.
        if (item is null || !party.Any(pony => item.HealthCapEffectData.CheckIfItemCanBeUsed(pony, player))) messagePopUp.Show();
        else if (item.HealthCapEffectData.ScreenToDisplay == HealthCapEffect.HealthCapEffectTarget.Pool) Complete(item, PonySelection.None);
        else AskForTarget(item, partySelect);
    }

    void AskForTarget(HealthCaps_Data item, UI_PopUp_PartySelect partySelect)
    {
        View picker = partySelect.Node.Require<View>();
        picker.Show();
        // Replaces whatever handler the picker had. Either answer closes the picker, but None
        // leaves the offer open, so the item can still be used.
        partySelect.DidFinishViewing = (_, pony) =>
        {
            picker.Hide();
            if (pony != PonySelection.None) Complete(item, pony);
        };
        // ViewShow draws the boxes and leaves the handler above in place, whereas View_Show would
        // overwrite it.
        partySelect.ViewShow();
    }

    void Complete(HealthCaps_Data item, PonySelection pony)
    {
        view.Hide();
        onComplete?.Invoke(item, pony);
    }
}
