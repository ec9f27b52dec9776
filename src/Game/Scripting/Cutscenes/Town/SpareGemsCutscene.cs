using PonyTamer.Game.Core.Conversations;
using PonyTamer.Game.Menus.Shop;
using PonyTamer.Game.Scripting.Actions.Items;

namespace PonyTamer.Game.Scripting.Cutscenes.Town;

/// <summary>
/// A shopkeeper who sees a tamer without a single gem of the kind that they hand out, and with too few bits for the cheapest gem
/// on the shelf, hands over a few, so that catching never stops for good: wild battles pay no bits, and challengers are beaten
/// only once. Rarer gems in the bag do not count, since many of them work only on some ponies or at some times.
/// </summary>
public sealed class SpareGemsCutscene : CustomCutscene
{
    public required Obj_NPE Keeper { get; init; }
    public required Conversation Offer { get; init; }
    public required NPEActionItem Gems { get; init; }
    /// <summary>The keeper's own shop, whose gem shelf sets what a tamer can afford.</summary>
    public required ShopConfiguration Shop { get; init; }

    public override bool CanExecute()
    {
        PlayerCache tamer = Globals.player1;
        if (Gems.CaptureGem == CaptureGems.None || tamer.GetInventoryAmmount(Gems.CaptureGem) > 0) return false;
        return Shop.CaptureGems.Count == 0 || tamer.GetBits() < Shop.CaptureGems.Min(row => row.GetCalculatedPrice());
    }

    public override IEnumerator Execute()
    {
        yield return CutsceneHelper.PlayText(Keeper, Offer);
        yield return Gems.ExecuteCoroutine(Keeper);
    }
}
