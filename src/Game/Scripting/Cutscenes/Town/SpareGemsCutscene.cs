using PonyTamer.Game.Core.Conversations;
using PonyTamer.Game.Menus.Shop;
using PonyTamer.Game.Scripting.Actions.Items;

namespace PonyTamer.Game.Scripting.Cutscenes.Town;

/// <summary>
/// A shopkeeper who sees a tamer with no gems at all and too few bits for the cheapest on the shelf hands over a few, so that
/// catching never stops for good: wild battles pay no bits, and challengers are beaten only once.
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
        if (Enum.GetValues<CaptureGems>().Any(gem => gem != CaptureGems.None && tamer.GetInventoryAmmount(gem) > 0)) return false;
        return Shop.CaptureGems.Count == 0 || tamer.GetBits() < Shop.CaptureGems.Min(row => row.Price);
    }

    public override IEnumerator Execute()
    {
        yield return CutsceneHelper.PlayText(Keeper, Offer);
        yield return Gems.ExecuteCoroutine(Keeper);
    }
}
