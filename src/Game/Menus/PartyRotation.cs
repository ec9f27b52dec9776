namespace PonyTamer.Game.Menus;

/// <summary>How the pause menu and the party gems page turn the party to bring another pony to the lead.</summary>
public static class PartyRotation
{
    /// <summary>An empty slot can no more lead than a pony without HP.</summary>
    public static bool CanLead(PlayerCache tamer, int partySlot) =>
        tamer.GetPonyFromParty(partySlot) is not PonySelection.None and var pony && tamer.GetPonyHP(pony) > 0;

    /// <summary>Brings the pony of <paramref name="primary"/> to the lead, or that of <paramref name="secondary"/> when the first cannot lead.</summary>
    public static void Rotate(PlayerCache tamer, int primary, int secondary)
    {
        if (CanLead(tamer, primary))
        {
            tamer.SwapPonyParty(0, secondary);
            tamer.SwapPonyParty(0, primary);
        }
        else if (CanLead(tamer, secondary))
        {
            tamer.SwapPonyParty(0, primary);
            tamer.SwapPonyParty(0, secondary);
        }
    }
}
