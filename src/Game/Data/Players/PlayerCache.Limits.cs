namespace PonyTamer.Game.Data.Players;

// What no play can give, in a slot file edited by hand or damaged: each value is brought within the limits that every change
// keeps to, rather than shown and saved again as it stands.
public sealed partial class PlayerCache
{
    static IReadOnlyList<string> KeepWithinLimits(PlayerCacheSaveData saved)
    {
        var mends = new Mends();
        saved.HumanName = mends.Name(saved.HumanName);
        saved.PonyName = mends.Name(saved.PonyName);
        mends.Names(saved.FormNames);
        // Levels past the cap are the cap's to cut; a level-up may pass it, but nothing goes below nothing or past the top.
        saved.Level = mends.Within(saved.Level, 0, Globals.MAX_PONY_LEVEL);
        saved.EXP = mends.Within(saved.EXP, 0, int.MaxValue);
        saved.Wins = mends.Within(saved.Wins, 0, int.MaxValue);
        saved.Losses = mends.Within(saved.Losses, 0, int.MaxValue);
        saved.PlayTimeHours = mends.Within(saved.PlayTimeHours, 0, int.MaxValue);
        saved.PlayTimeMinutes = mends.Within(saved.PlayTimeMinutes, 0, int.MaxValue);
        saved.PlayTimeSeconds = mends.Within(saved.PlayTimeSeconds, 0, int.MaxValue);
        saved.Bits = mends.Within(saved.Bits, 0, Globals.MAX_MONEY);
        saved.HPLevel = mends.Within(saved.HPLevel, 0, Globals.MAX_HP_LEVEL);
        saved.BVLevel = mends.Within(saved.BVLevel, 0, Globals.MAX_BV_LEVEL);
        saved.GPLevel = mends.Within(saved.GPLevel, 0, Globals.MAX_GP_LEVEL);
        // The tops of HP and GP depend on the stats, which may be balanced anew between versions; only the floor is certain.
        mends.Within(saved.CurrentHPs, 0, int.MaxValue);
        saved.CurrentGP = mends.Within(saved.CurrentGP, 0, int.MaxValue);
        mends.Within(saved.InventoryBattleEquips, 0, Globals.MAX_ITEMS_BATTLEEQUIP);
        mends.Within(saved.InventoryCaptureGems, 0, Globals.MAX_ITEMS_CAPTUREGEMS);
        mends.Within(saved.InventoryHealthCaps, 0, Globals.MAX_ITEMS_HEALTHCAPS);
        mends.Within(saved.InventoryItemCaps, 0, Globals.MAX_ITEMS_ITEMCAPS);
        mends.Within(saved.InventoryMoveTutors, 0, Globals.MAX_ITEMS_MOVETUTOR);
        mends.Within(saved.InventoryMoveTutorConsumables, 0, Globals.MAX_ITEMS_MOVETUTOR);
        mends.Within(saved.AllRadiance, 0, int.MaxValue);
        return mends.Moved;
    }
}
