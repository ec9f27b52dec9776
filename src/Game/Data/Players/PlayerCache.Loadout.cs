/*
 * Holds each species' chosen moves, ability and BV group, together with the player's equip and
 * malady. Every species has four normal move slots and four Ultra ones; CurrentSlot decides which
 * set applies, and both GetMoveFromMoveSlot and AssignMove work through the reference it returns.
 * AutoAssignMoves writes the normal slots directly, from a versus preset if there is one and
 * otherwise from the moves learned by the player's level. Reading can also write: an empty Ultra
 * slot or an unset ability is filled with its fallback on first use.
 */
namespace PonyTamer.Game.Data.Players;

// What the ponies take into battle: moves, abilities, BV groups, the equip and the malady.
public sealed partial class PlayerCache
{
    /// <summary>Tutors that have to be found, which the automatic choice can be told to leave out.</summary>
    static readonly Moves[] unlockableMoveTutorMoves =
    [
        Moves.Aura_Shot, Moves.Blizzard, Moves.Conjured_Flames, Moves.Craze_Ray, Moves.Devil_Shot, Moves.Light_Cannon,
        Moves.Rock_Riot, Moves.Thunderbolt, Moves.Toxic_Sludge, Moves.Wing_Blade, Moves.Wonder_Bolt,
    ];

    /// <summary>By party slot, and shared by both players.</summary>
    public static readonly BattleAbilities[] OverridenAbility = new BattleAbilities[Globals.MAX_PARTY_SIZE];

    /// <summary>
    /// Indexed by species number. ClearAll resets slots to the enum value numbered 0, and the
    /// checks for an empty slot compare with Moves.None, so None has to keep that number.
    /// </summary>
    public readonly Moves[] MoveSlotLite = new Moves[SpeciesCount];
    public readonly Moves[] MoveSlotStatus = new Moves[SpeciesCount];
    public readonly Moves[] MoveSlotHeavy = new Moves[SpeciesCount];
    public readonly Moves[] MoveSlotTutor = new Moves[SpeciesCount];
    public readonly Moves[] UltraMoveSlotLite = new Moves[SpeciesCount];
    public readonly Moves[] UltraMoveSlotStatus = new Moves[SpeciesCount];
    public readonly Moves[] UltraMoveSlotHeavy = new Moves[SpeciesCount];
    public readonly Moves[] UltraMoveSlotTutor = new Moves[SpeciesCount];
    public readonly BattleAbilities[] BattleAbilities = new BattleAbilities[SpeciesCount];
    public readonly BVGroup[] SelectedBV = new BVGroup[SpeciesCount];
    public bool Disabled_BVs;
    public Maladies Malady;
    public BattleEquips BattleEquip;
    public HealthCaps Versus_HealthEquip;

    void ResetLoadout()
    {
        ClearAll(MoveSlotLite, MoveSlotStatus, MoveSlotHeavy, MoveSlotTutor, BattleAbilities);
        ClearAll(UltraMoveSlotLite, UltraMoveSlotStatus, UltraMoveSlotHeavy, UltraMoveSlotTutor);
        // SelectedBV is left out of the clearing above because its starting value is Speed, not
        // the enum's zero value.
        ResetBVs();
        Disabled_BVs = false;
        Malady = Maladies.None;
        BattleEquip = BattleEquips.None;
    }

    /// <summary>
    /// Returns the live array, so writing to an entry changes the loadout. An unknown group or None
    /// gives an empty array, which callers must not index.
    /// </summary>
    public Moves[] GetMoveSlotArray(MoveGroup moveGroup, bool ultra = false) => moveGroup switch
    {
        MoveGroup.Lite => ultra ? UltraMoveSlotLite : MoveSlotLite,
        MoveGroup.Heavy => ultra ? UltraMoveSlotHeavy : MoveSlotHeavy,
        MoveGroup.Status => ultra ? UltraMoveSlotStatus : MoveSlotStatus,
        MoveGroup.Tutor => ultra ? UltraMoveSlotTutor : MoveSlotTutor,
        _ => [],
    };

    public Moves GetLiteMove(PonySelection species) => MoveSlotLite[(int)species];
    public Moves GetStatusMove(PonySelection species) => MoveSlotStatus[(int)species];
    public Moves GetHeavyMove(PonySelection species) => MoveSlotHeavy[(int)species];
    public Moves GetTutorMove(PonySelection species) => MoveSlotTutor[(int)species];

    /// <summary>The move the species uses now. An empty Ultra slot starts out with the normal move.</summary>
    public Moves GetMoveFromMoveSlot(PonySelection species, MoveGroup moveGroup)
    {
        // None has no slots, so without this exit the index into the empty array would throw.
        if (moveGroup == MoveGroup.None) return Moves.None;

        ref var slot = ref CurrentSlot(species, moveGroup);
        // The slot is a reference, so this stores the normal move in the Ultra array. From then on
        // the two are separate: changing the normal move later does not change the Ultra one. When
        // the normal set is in use, the slot is only copied onto itself.
        if (slot == Moves.None) slot = GetMoveSlotArray(moveGroup)[(int)species];
        return slot;
    }

    /// <summary>Stores the move if the species may use it; <c>None</c> clears the slot.</summary>
    public void AssignMove(PonySelection species, Moves move, MoveGroup moveGroup)
    {
        if (species == PonySelection.None || moveGroup == MoveGroup.None) return;
        // A move the species may not use is dropped without notice and the slot keeps what it had.
        // The write goes to the set in use now, so an active Ultra pony with the CustomUltraMoves
        // reward has its Ultra slot changed.
        if (move == Moves.None || MayUse(species, move, moveGroup)) CurrentSlot(species, moveGroup) = move;
    }

    /// <summary>Fills the normal slots of a pony that joins without chosen moves.</summary>
    /// <param name="filter">Leave out the tutors that have to be found.</param>
    public void AutoAssignMoves(PonySelection species, bool filter = false, bool skipTutor = false)
    {
        if (species == PonySelection.None || !DataManager.IsRunning || DataManager.shared.GetPonyData(species) is not { } pony) return;

        // A preset settles all four slots and returns, so filter and skipTutor play no part on
        // this path.
        if (VersusPresetOf(species) is { } preset)
        {
            AssignVersusMoves(pony, preset, Globals.GetBattleRules().Parity);
            return;
        }
        // Takes the newest move that is not Tackle. If a group's moves are learned at levels 1, 8
        // and 20, a player at level 15 gets the one from level 8. With nothing to choose, the slot
        // is emptied.
        foreach (var group in (ReadOnlySpan<MoveGroup>)[MoveGroup.Lite, MoveGroup.Heavy, MoveGroup.Status])
            GetMoveSlotArray(group)[(int)species] = LatestMoves(pony, group, Level).FirstOrDefault(move => move != Moves.Tackle);

        if (skipTutor) return;
        // The tutor is picked at random from those the species can use; if none is left after the
        // filter, the slot keeps its move.
        var tutors = pony.PossibleMoveTutors.FindAll(entry => !filter || !unlockableMoveTutorMoves.Contains(entry.Move));
        if (tutors.RandomOrDefault() is { } tutor) MoveSlotTutor[(int)species] = tutor.Move;
    }

    /// <summary>
    /// Parity takes the place of the player's level here. At parity 50, a Lite move the preset
    /// leaves open comes from those learned by level 49, and a Heavy or Status one from those
    /// learned by 50.
    /// </summary>
    void AssignVersusMoves(Pony_Data pony, PonyPreset preset, int parity)
    {
        int species = (int)pony.PonySelection;
        MoveSlotLite[species] = Chosen(preset.LiteMove) ?? LatestMoves(pony, MoveGroup.Lite, parity - 1).FirstOrDefault();
        MoveSlotHeavy[species] = Chosen(preset.HeavyMove) ?? LatestMoves(pony, MoveGroup.Heavy, parity).FirstOrDefault();
        MoveSlotStatus[species] = Chosen(preset.StatusMove) ?? LatestMoves(pony, MoveGroup.Status, parity).FirstOrDefault();
        MoveSlotTutor[species] = Chosen(preset.TutorMove) ?? pony.PossibleMoveTutors.RandomOrDefault()?.Move ?? Moves.None;

        // Turns None into null so that the ?? operators above can move on to the fallback; a plain
        // enum value is never null.
        static Moves? Chosen(Moves move) => move == Moves.None ? null : move;
    }

    /// <summary>
    /// Null outside the versus scene, when no preset list matches the parity, or when that list
    /// lacks the species. AutoAssignMoves then uses the learned moves.
    /// </summary>
    static PonyPreset? VersusPresetOf(PonySelection species)
    {
        if (GameManager.shared.CurrentScene != Scenes.VSMatchScene) return null;

        return Globals.Settings.VSMatch.ParityPonyPresets
            .Find(presets => presets.parityValue == Globals.GetBattleRules().Parity)?
            .PonyPresets.Find(preset => preset.ponySelection == species);
    }

    /// <summary>The group's moves learned by this level, the latest first.</summary>
    static IEnumerable<Moves> LatestMoves(Pony_Data pony, MoveGroup group, int level) => pony.PossibleLearnedMoves
        .Where(entry => entry.Level <= level && DataManager.shared.PeekMoveData(entry.Move)?.MoveGroup == group)
        .OrderByDescending(entry => entry.Level)
        .Select(entry => entry.Move);

    bool MayUse(PonySelection species, Moves move, MoveGroup moveGroup)
    {
        // A species or move without data is refused, so AssignMove cannot store it.
        if (DataManager.shared.GetPonyData(species) is not { } pony || DataManager.shared.PeekMoveData(move) == null) return false;

        // A tutor move only has to be on the species' list; level plays no part. For other groups,
        // a move the species does not learn makes Find return null, and comparing null with a
        // level gives false. One learned at level 20 is refused at 19 and allowed at 20.
        return moveGroup == MoveGroup.Tutor
            ? pony.PossibleMoveTutors.Exists(entry => entry.Move == move)
            : pony.PossibleLearnedMoves.Find(entry => entry.Move == move)?.Level <= Level;
    }

    /// <summary>
    /// The Ultra set needs both an active Ultra form and the reward. Rewards count only in
    /// adventure mode, so elsewhere an Ultra pony uses its normal slots. Callers rule out
    /// MoveGroup.None first, as it has no entry to refer to.
    /// </summary>
    ref Moves CurrentSlot(PonySelection species, MoveGroup moveGroup)
    {
        bool ultra = GetUltraIsActive(species) && GetRadianceRewardUnlocked(species, RadianceReward.CustomUltraMoves);
        return ref GetMoveSlotArray(moveGroup, ultra)[(int)species];
    }

    public BattleAbilities GetBattleAbility(PonySelection species)
    {
        ref var chosen = ref BattleAbilities[(int)species];
        if (DataManager.shared.GetPonyData(species) is not { } pony) return chosen;
        // The Ultra form's own ability wins over the chosen one, which stays stored for when the
        // form is switched off.
        if (GetUltraIsActive(species)) return pony.AbilityUltra;

        // Stores the species' default through the reference, so later calls find it set. The enum
        // is written with Enums in front because the array of the same name hides it in this
        // class.
        if (chosen == Enums.BattleAbilities.None) chosen = pony.Ability;
        return chosen;
    }

    public void SetBattleAbility(BattleAbilities battleAbility, PonySelection species) => BattleAbilities[(int)species] = battleAbility;
    /// <summary>
    /// The index is the party slot, not the species, and must be below MAX_PARTY_SIZE.
    /// GetBattleAbility does not look at this array.
    /// </summary>
    public void SetOverridenAbility(int partyIndex, BattleAbilities battleAbility) => OverridenAbility[partyIndex] = battleAbility;

    /// <summary>
    /// Disabling hides the chosen group without erasing it, so it is back as soon as BVs are
    /// enabled again.
    /// </summary>
    public BVGroup GetPonySelectedBVGroup(PonySelection species) => Disabled_BVs ? BVGroup.None : SelectedBV[(int)species];
    public void SetPonySelectedBVGroup(PonySelection species, BVGroup bvGroup) => SelectedBV[(int)species] = bvGroup;
    [Kept]
    public bool GetDisabledBVs() => Disabled_BVs;
    [Kept]
    public void SetDisabledBVs(bool disabled) => Disabled_BVs = disabled;
    public void SetBVSEnabled(bool enabled) => Disabled_BVs = !enabled;
    /// <summary>
    /// Overwrites the choice of every species, not just of those in the party.
    /// </summary>
    public void SetAllBVGroupsToSpeed() => Array.Fill(SelectedBV, BVGroup.Speed);
    public void ResetBVs() => SetAllBVGroupsToSpeed();

    public Maladies GetMalady() => Malady;
    public void ClearMalady() => Malady = Maladies.None;

    /// <summary>Only the human player's malady outlasts a battle, so the opponent's is not kept here.</summary>
    public void SetMalady(Maladies malady)
    {
        if (player == Player.P1) Malady = malady;
    }

    public BattleEquips GetBattleEquip() => BattleEquip;
    [Kept]
    public void SetBattleEquip(BattleEquips battleEquip) => BattleEquip = battleEquip;
    [Kept]
    public HealthCaps GetVersusHealthCap() => Versus_HealthEquip;
    [Kept]
    public void SetVersusHealthCap(HealthCaps healthCap) => Versus_HealthEquip = healthCap;
}
