/*
 * Keeps a player's team in arrays that depend on each other: Pool holds species, and Party holds
 * indices into Pool. HP is stored by pool slot, so a pony keeps it whether or not it is in the
 * party. A pony goes into the pool before the party, because AddPonyToParty looks up its pool
 * slot. HP and GP changes made through SetPonyHP, ModifyPonyHP and ModifyGP are clamped by Within,
 * while SetGP stores what it is given. The maxima come from the player's levels, so all ponies
 * share one HP maximum.
 */
namespace PonyTamer.Game.Data.Players;

// The pool of six, the party of three, and their HP and GP.
public sealed partial class PlayerCache
{
    /// <summary>
    /// Has to stay -1: Array.IndexOf and Array.FindIndex return that for no match, and their
    /// results are compared with it and stored in Party directly.
    /// </summary>
    const int NoSlot = -1;

    /// <summary>The pool slot that each party slot names, or -1.</summary>
    public readonly int[] Party = new int[Globals.MAX_PARTY_SIZE];
    /// <summary>A species is in at most one slot, and the forms of Zuzarora share one.</summary>
    public readonly PonySelection[] Pool = new PonySelection[Globals.MAX_POOL_SIZE];
    /// <summary>By pool slot.</summary>
    public readonly int[] CurrentHP = new int[Globals.MAX_POOL_SIZE];
    /// <summary>One value for the whole team.</summary>
    public int CurrentGP;

    /// <summary>
    /// The ones for HP and GP match the defaults in PlayerCacheSaveData, so change both together.
    /// </summary>
    void ResetTeam()
    {
        ClearPonyParty();
        ClearPonyPool();
        Array.Fill(CurrentHP, 1);
        CurrentGP = 1;
    }

    public bool IsZuzaroraForm(PonySelection species) => Globals.IsZuzaroraForm(species);
    public int ZuzaroraFormPoolIndex() => Array.FindIndex(Pool, Globals.IsZuzaroraForm);
    /// <summary>
    /// Any form finds the slot of whichever form is in the pool, so HP carries over when the form
    /// changes.
    /// </summary>
    public int GetPonyPoolSlotNumber(PonySelection species) =>
        IsZuzaroraForm(species) ? ZuzaroraFormPoolIndex() : Array.IndexOf(Pool, species);
    public PonySelection GetPonyFromPool(int poolSlot) => IsPoolSlot(poolSlot) ? Pool[poolSlot] : PonySelection.None;
    /// <summary>
    /// Matches the exact species, so another form of Zuzarora does not count. AddPonyToPool relies
    /// on this to let a new form in.
    /// </summary>
    public bool GetPonyIsInPool(PonySelection species) => Array.IndexOf(Pool, species) >= 0;
    public PonySelection[] GetPool() => Pool;
    /// <summary>
    /// A shorter list leaves the later slots as they were, and a longer one throws. HP is not
    /// touched.
    /// </summary>
    public void SetPool(IEnumerable<PonySelection> species) => species.ToArray().CopyTo(Pool, 0);
    public List<PonySelection> GetAllPoniesFromPool() => [.. Pool.Where(IsPony)];
    public int GetPoolSize() => Pool.Count(IsPony);
    public bool GetPoolIsFull(bool useBattleRules = false) =>
        Pool.Take(useBattleRules ? Globals.GetBattleRules().PoolSize : Pool.Length).All(IsPony);
    public void RemovePonyFromPool(int index) => SetPonyInPoolSlotNumber(PonySelection.None, index);
    public void ClearPonyPool() => Array.Clear(Pool);

    public void SetPonyInPoolSlotNumber(PonySelection species, int poolSlot)
    {
        if (IsPoolSlot(poolSlot)) Pool[poolSlot] = species;
    }

    public void AddPonyToPool(PonySelection species)
    {
        int slot = Array.IndexOf(Pool, PonySelection.None);
        if (slot == NoSlot || GetPonyIsInPool(species)) return;

        // A new form takes over the slot of the old one instead of the free slot. With a form in
        // slot 1 and slot 2 free, slot goes from 2 to 1.
        if (IsZuzaroraForm(species) && ZuzaroraFormPoolIndex() is not NoSlot and var formSlot) slot = formSlot;
        Pool[slot] = species;
        CurrentHP[slot] = GetPonyHPMax();
    }

    public void SwapPonyPool(int slotToMove, int slotToReplace)
    {
        if (!IsPony(Pool[slotToMove])) return;

        // Read before the swap, while slotToReplace still shows whether a pony is there. If 40 HP
        // moves from slot 0 to an empty slot 3 with 25 left over, slot 3 gets 40 and slot 0 gets
        // 0. Party is not adjusted, so a party slot naming slot 0 now names what arrived there.
        int arrivingHP = IsPony(Pool[slotToReplace]) ? CurrentHP[slotToReplace] : 0;
        (Pool[slotToMove], Pool[slotToReplace]) = (Pool[slotToReplace], Pool[slotToMove]);
        (CurrentHP[slotToMove], CurrentHP[slotToReplace]) = (arrivingHP, CurrentHP[slotToMove]);
    }

    /// <summary>
    /// The cast turns a negative slot into a huge number, so one comparison covers both ends and
    /// NoSlot gives None.
    /// </summary>
    public PonySelection GetPonyFromParty(int partySlot) =>
        (uint)partySlot < Party.Length ? GetPonyFromPool(Party[partySlot]) : PonySelection.None;
    public PonySelection[] GetParty() => Array.ConvertAll(Party, GetPonyFromPool);
    public void SetParty(int[] values) => values.CopyTo(Party, 0);
    public int GetPartySize() => Party.Count(poolSlot => IsPony(GetPonyFromPool(poolSlot)));
    /// <summary>
    /// Looks only for NoSlot, so a party slot that names an empty pool slot counts as taken here,
    /// though not in GetPartySize.
    /// </summary>
    [Kept]
    public bool GetPartyIsFull() => !Party.Contains(NoSlot);
    public bool GetPonyIsInParty(PonySelection species) => GetPonyPartySlotNumber(species) != NoSlot;
    /// <summary>
    /// The test for None matters because GetPonyPartySlotNumber would match None to a party slot
    /// that names an empty pool slot.
    /// </summary>
    public int GetPonyIndexFromParty(PonySelection species) => IsPony(species) ? GetPonyPartySlotNumber(species) : NoSlot;
    public int GetFirstAlivePartyIndex() => Array.FindIndex(Party, IsAlive);
    public PonySelection GetFirstAlivePonyFromParty() => GetPonyFromParty(GetFirstAlivePartyIndex());
    public bool GetPartyIsAlive() => GetFirstAlivePartyIndex() != NoSlot;
    public void ClearPonyParty() => Array.Fill(Party, NoSlot);
    public void SwapPonyParty(int slotToMove, int slotToReplace) =>
        (Party[slotToMove], Party[slotToReplace]) = (Party[slotToReplace], Party[slotToMove]);

    public int GetPonyPartySlotNumber(PonySelection species)
    {
        for (int slot = 0; slot < Party.Length; slot++)
        {
            if (IsPoolSlot(Party[slot]) && Pool[Party[slot]] == species) return slot;
        }
        return NoSlot;
    }

    public void AddPonyToParty(PonySelection species)
    {
        for (int slot = 0; slot < Party.Length; slot++)
        {
            // Stops at the first slot that is free, names an empty pool slot or already holds the
            // species. With Party 0, -1, -1 and the species in pool slot 1, slot 0 is passed over
            // and slot 1 becomes 1. A species missing from the pool stores -1, which leaves the
            // slot free.
            if (Party[slot] == NoSlot) Party[slot] = Array.IndexOf(Pool, species);
            else if (!IsPony(Pool[Party[slot]])) Pool[Party[slot]] = species;
            else if (Pool[Party[slot]] != species) continue;
            return;
        }
    }

    public void SwapPonyBetweenPartyAndPool(int partySlot, int poolSlot)
    {
        // Keeps a pool slot from being named twice. With Party 0, 1, 2, putting pool slot 2 into
        // party slot 0 gives 2, 1, 0; putting in pool slot 4 gives 4, 1, 2.
        int alreadyAt = Array.IndexOf(Party, poolSlot);
        if (alreadyAt != NoSlot) Party[alreadyAt] = Party[partySlot];
        Party[partySlot] = poolSlot;
    }

    public int GetPonyHPMax() => (int)CalculationsManager.CalculateHPStat(HPLevel);
    public int GetPonyGPMax() => CalculationsManager.CalculateGPStat(GPLevel);
    public int GetPonyBVMax() => CalculationsManager.CalculateBVValue(BVLevel);

    public int GetPonyHP(PonySelection species) => GetPonyPoolSlotNumber(species) is not NoSlot and var slot ? CurrentHP[slot] : 0;
    public void ModifyPonyHP(PonySelection species, int value) => SetPonyHP(species, GetPonyHP(species) + value);

    public void SetPonyHP(PonySelection species, int hp)
    {
        int slot = GetPonyPoolSlotNumber(species);
        if (slot != NoSlot) CurrentHP[slot] = Within(hp, GetPonyHPMax());
    }

    /// <param name="valueToRestoreTo">Added to the pony's HP; -1 fills it.</param>
    public void RevivePony(PonySelection species, int valueToRestoreTo = -1) =>
        ModifyPonyHP(species, valueToRestoreTo == -1 ? GetPonyHPMax() : valueToRestoreTo);

    /// <summary>Heals and revives the whole pool.</summary>
    public void FullHealParty()
    {
        // FullAmount exceeds any maximum, so the clamp in SetPonyHP brings the pony to exactly its
        // full HP.
        foreach (var species in Pool) ModifyPonyHP(species, FullAmount);
    }

    /// <summary>Shattered ponies stay shattered.</summary>
    public void HealPool(int hp)
    {
        foreach (var species in Pool)
        {
            if (GetPonyHP(species) != 0) ModifyPonyHP(species, hp);
        }
    }

    /// <summary>
    /// Also true for a species that is not in the pool, since GetPonyHP gives 0 for it.
    /// </summary>
    public bool GetPonyIsShattered(PonySelection species) => GetPonyHP(species) < 1;
    public bool GetAnyPonyIsShattered() => AnyPonyBelow(1);
    public bool GetPoolIsHurt() => AnyPonyBelow(GetPonyHPMax());

    public int GetGP() => CurrentGP;
    public void SetGP(int gp) => CurrentGP = gp;
    /// <summary>
    /// Widened to long so that a large value cannot overflow the sum before it is clamped.
    /// </summary>
    public void ModifyGP(int value) => CurrentGP = Within((long)CurrentGP + value, GetPonyGPMax());

    bool AnyPonyBelow(int hp) => Pool.Where((species, slot) => IsPony(species) && CurrentHP[slot] < hp).Any();

    // An empty pool slot keeps the HP it last had, so HP alone does not tell.
    bool IsAlive(int poolSlot) => IsPony(GetPonyFromPool(poolSlot)) && CurrentHP[poolSlot] > 0;

    static bool IsPony(PonySelection species) => species != PonySelection.None;

    static bool IsPoolSlot(int slot) => slot is >= 0 and < Globals.MAX_POOL_SIZE;

    /// <summary>
    /// With a maximum of 120, 30 + 999999 gives 120 and 30 - 50 gives 0. Zero is applied last, so
    /// the result is not negative even if the maximum is.
    /// </summary>
    static int Within(long value, int maximum) => (int)Math.Max(0, Math.Min(value, maximum));
}
