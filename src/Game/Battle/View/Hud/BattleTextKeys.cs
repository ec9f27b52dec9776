/*
 * Starts from the row's text for the subject's player and replaces one key after another in that
 * same string, so each step sees what the earlier ones wrote. Keys that carry P1 or P2 read from
 * the first or second side passed in, whichever of them is the subject, so the sides must come in
 * that order. The remaining helpers work out single values, such as the class that a defender is
 * immune to.
 */
namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>Fills the keys of a line of commentary that depend on how the battle stands.</summary>
public static class BattleTextKeys
{
    /// <param name="subject">The side that the line is about.</param>
    public static string Fill(BattleText_Data row, Battle_PlayerData subject, Battle_PlayerData one, Battle_PlayerData two)
    {
        string text = row.GetText(subject.Player);
        ForBoth("NextPony", side => side.PlayerCache.GetPonyFormName(NextSpecies(side)));
        ForBoth("NextSpecies", side => NextSpecies(side).ToPrettyString());
        // Without a move, the first side is named by its chosen health capsule instead. The second
        // has no such fallback and leaves an empty string.
        Put("<P1Move>", () => Spaced(one.GetMoveData()?.DisplayText ?? one.SelectedHealthCap?.RawType));
        Put("<P2Move>", () => Spaced(two.GetMoveData()?.DisplayText));
        // The match is case-sensitive, so a key with "Debuff" does not also count as "Buff". For a
        // key that has both, the raised stats are filled in first.
        if (row.BattleTextKey.value.Contains("Buff")) NameStats(change => change.WasBuffed);
        if (row.BattleTextKey.value.Contains("Debuff")) NameStats(change => change.WasDeuffed);
        ForBoth("Item", side => Spaced(ItemName(side)));
        Put("<StoredValP1>", () => one.GetStacks(PonyStates.SuperChargedGemStorage));
        Put("<StoredValP2>", () => two.GetStacks(PonyStates.SuperChargedGemStorage));
        // The class belongs to the move of whichever side is attacking, so the roles swap when
        // that is the second side.
        Put("<FailedMoveClass>", () => one.IsAttacking ? FailedClass(one, two) : FailedClass(two, one));
        ForBoth("HealedForm", _ => subject.SelectedHealthCapTarget.ToString());
        // The pony a capsule reached, by the name her tamer knows her by, as the other lines name a pony to the player.
        ForBoth("HealedPony", _ => subject.PlayerCache.GetPonyFormName(subject.SelectedHealthCapTarget));
        // The first state that is a known trap gives the name; with none, the plain word stands
        // in.
        Put("<TrapName>", () => subject.GetPonyStates().Select(TrapName).FirstOrDefault(name => name is not null) ?? "Trap");
        ForBoth("Ability", side => side.Species == PonySelection.None ? "Ability" : side.PonyData.Ability.ToString());
        // Must be read before the next step, which replaces the very keys it looks for.
        // Underscores then turn to spaces in the whole line, not just in the equip's name.
        bool namesEquip = text.Contains("<P1Equip>") || text.Contains("<P2Equip>");
        ForBoth("Equip", side => side.PlayerCache.BattleEquip.ToString());
        if (namesEquip) text = Spaced(text);
        Put("<EXP>", () => subject.XPGained);
        Put("<Bits>", () => subject.BitsGained);
        Put("<Level_Up>", () => subject.PlayerCache.Level + 1);
        Put("<Level+>", () => subject.PlayerCache.Level + 1);
        return text;

        void Put(string key, Func<object?> value)
        {
            // The value is worked out only if the line holds the key, so a line without it never
            // touches data that may not be set. A null value removes the key.
            if (text.Contains(key)) text = text.Replace(key, value()?.ToString());
        }

        void ForBoth(string name, Func<Battle_PlayerData, string?> value)
        {
            Put($"<P1{name}>", () => value(one));
            Put($"<P2{name}>", () => value(two));
        }

        void NameStats(Predicate<Battle_StatStageChange> isMeant)
        {
            ForBoth("Stat1", side => Nth(side, 0));
            // A missing second stat puts its own key back, where a missing first one is erased.
            // That leaves the key for the other pass to fill when both run.
            ForBoth("Stat2", side => Nth(side, 1) ?? $"<{side.Player}Stat2>");

            string? Nth(Battle_PlayerData side, int index) =>
                side.StatStageChanges.FindAll(isMeant).ElementAtOrDefault(index)?.StatStageAffected.ToString();
        }
    }

    static string Spaced(string? name) => name?.Replace('_', ' ') ?? "";

    static PonySelection NextSpecies(Battle_PlayerData side) => side.PlayerCache.GetPonyFromParty(side.PartyIndexToSwapTo);

    static string? ItemName(Battle_PlayerData side) => side.PlayerTurnAction switch
    {
        Battle_PlayerData.TurnAction.UserItem => side.SelectedHealthCap?.RawType,
        Battle_PlayerData.TurnAction.CapturePony => side.SelectedCaptureGem?.RawType,
        _ => null,
    };

    static string? TrapName(PonyStates state) => state switch
    {
        PonyStates.Trap_HiddenSpire => "Hidden Spire",
        PonyStates.Trap_TornadoThorns => "Tornado Thorns",
        PonyStates.Trap_EmberTornado => "Ember Tornado",
        PonyStates.Trap_Whirlpool => "Whirlpool",
        _ => null,
    };

    /// <summary>The class of the attacker's move that the defender is immune to.</summary>
    static MoveClass FailedClass(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.SelectedMove is not { } move) return MoveClass.None;
        // The secondary class is looked at before the primary, so it is the one named if the
        // defender is immune to both. A secondary class of None is never named here.
        if (CannotTouch(move.SecondaryClass))
        {
            if (move.SecondaryClass != MoveClass.None) return move.SecondaryClass;
        }
        else if (CannotTouch(move.PrimaryClass))
        {
            return move.PrimaryClass;
        }
        // Reached when the class chart has named nothing. The attacker's overrides then decide,
        // primary first, and None means that neither cancels the move.
        if (GrantsImmunity(attacker.primaryToPrimaryOverride)) return move.PrimaryClass;
        return GrantsImmunity(attacker.primaryToSecondaryOverride) ? move.SecondaryClass : MoveClass.None;

        // A modifier of 0 against either of the defender's classes is enough. A class without a
        // record counts as able to touch.
        bool CannotTouch(MoveClass attacking) => DataManager.shared.GetClassData(attacking) is { } record
            && (record.GetClassMatchStruct(defender.PonyData.PrimaryClass).Modifier == 0
                || record.GetClassMatchStruct(defender.PonyData.SecondaryClass).Modifier == 0);
    }

    /// <summary>
    /// The modifier alone does not decide: an override that names no defending class is ignored
    /// even at 0.
    /// </summary>
    static bool GrantsImmunity(ClassMatchStruct match) => match is { DefendingClass: not MoveClass.None, Modifier: 0 };
}
