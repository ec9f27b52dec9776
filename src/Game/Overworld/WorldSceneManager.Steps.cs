namespace PonyTamer.Game.Overworld;

// Where a step may go, and what it does to an ailing pony.
public sealed partial class WorldSceneManager
{
    const int NoCountdown = -1;
    const int StepsBetweenHurts = 4;

    readonly Stack<List<ContactBox>> spareLists = new();

    /// <summary>The step count at which the malady has been walked off.</summary>
    int CureMaladyStepDestination = NoCountdown;

    static Malady_Data? CurrentMalady =>
        Globals.GetPonyMalady(Player.P1) is not Maladies.None and var malady ? DataManager.shared.GetMaladyData(malady) : null;

    /// <param name="ignoreInteraction">Otherwise whatever is interactive on that cell is set off by being walked into.</param>
    public bool CanMoveToPosition(Vector3 position, bool ignorePlayer, Node? ignoreObject, bool ignoreInteraction)
    {
        // An interaction that is set off here may ask again before this is done, so each asker has a list.
        List<ContactBox> boxes = spareLists.TryPop(out List<ContactBox>? spare) ? spare : [];
        Contacts.At(position.XY(), boxes);
        bool free = true;
        foreach (ContactBox box in boxes)
        {
            if (box.Node == ignoreObject) continue;
            if (!ignorePlayer && box.Tag is Act_Player.Tag or Act_Partner.Tag) free = false;
            TileType kind = Act_Probe.KindOf(box);
            if (kind == TileType.None) continue;
            Obj_NPE? entity = Act_Probe.GetNPE(box);
            if (kind == TileType.Interactive && !ignoreInteraction && entity is not null)
                TriggerActionIgnorePlayerInteraction(entity, NPEEvent.NPEEventTrigger.NPECollision, shouldHideUI: true);
            if (Blocks(kind, entity)) free = false;
        }
        spareLists.Push(boxes);
        return free;
    }

    /// <summary>
    /// Whether the tamer stands still on a neighbouring cell and faces this one: about to speak to whoever is there, who
    /// should not walk off that moment.
    /// </summary>
    public bool IsFacedByStandingTamer(Vector3 cell) =>
        !Act_Player.GetIsMoving()
        && cell.Approximately(DirectionUtility.GetPosition(Act_Player.GetPosition() with { Z = 0 }, Act_Player.GetDirection()), ignoreZ: true, roundVectors: true);

    /// <summary>Whether the tamer or the partner stands on the cell or is stepping into it.</summary>
    public bool IsTakenByTamer(Vector3 cell) =>
        cell.Approximately(Act_Player.TargetPlayerPosition, ignoreZ: true, roundVectors: true)
        || cell.Approximately(Act_Partner.TargetPlayerPosition, ignoreZ: true, roundVectors: true);

    /// <summary>
    /// Whether a solid entity other than the asker has claimed the cell for its next step: its hit box goes ahead of it onto
    /// the cell it walks into, while its body is still on its way.
    /// </summary>
    public bool IsClaimedByWalker(Vector3 cell, Obj_NPE asker, Node? ignoreObject)
    {
        List<ContactBox> boxes = spareLists.TryPop(out List<ContactBox>? spare) ? spare : [];
        Contacts.At(cell.XY(), boxes);
        bool claimed = false;
        foreach (ContactBox box in boxes)
        {
            if (box.Node == ignoreObject || box.Node.Get<NPEHitBox>()?.GetNPE() is not { IsSolid: true } walker || walker == asker) continue;
            if (walker.Node.ActiveInTree && Blocks(EnumNames.ParseOr<TileType>(walker.Node.Tag), walker)) claimed = true;
        }
        spareLists.Push(boxes);
        return claimed;
    }

    public void PlayerDidTakeStep()
    {
        Flags.AddStep();
        if (CurrentMalady is not { } malady) return;
        int steps = Flags.GetNumberOfSteps();
        if (steps >= CureMaladyStepDestination)
        {
            CureMaladyStepDestination = NoCountdown;
            PlayCureMaladySync();
        }
        else if ((steps - CureMaladyStepDestination + malady.OverworldStepCureCount) % StepsBetweenHurts == 0) Hurt(malady);
    }

    /// <summary>Starts the countdown afresh, or cures a malady that does not outlast its battle.</summary>
    public IEnumerator CheckMalady(Maladies malady)
    {
        if (DataManager.shared.GetMaladyData(malady) is not { } record) yield break;
        long destination = (long)Flags.GetNumberOfSteps() + record.OverworldStepCureCount;
        if (record.ShouldAutoCureInOverworld() || destination > int.MaxValue)
        {
            yield return PlayCureMalady();
            yield break;
        }
        CureMaladyStepDestination = (int)destination;
        Act_Partner.PlayMiniMalady(record);
    }

    /// <summary>The step that cures can also be the one into a door or a challenger's sight, so this waits its turn.</summary>
    public void PlayCureMaladySync() => StartWhenFree(PlayCureMalady());

    public IEnumerator PlayCureMalady()
    {
        if (CurrentMalady is { } malady) yield return Holding(Recover(malady));
    }

    public void PlayPonyHurt(int currentValue, int maxValue, int deltaValue)
    {
        UIp_Obj_Notification.NotificationContext context = OverworldUI.GetNotificationContext(isSmall: true);
        (context.StartingValue, context.MaxValue, context.AddedValue) = (currentValue, maxValue, deltaValue);
        context.ShowBarValueText = true;
        context.Completion = () => OverworldUI.IsAnimatingPlayerHealth = false;
        if (OverworldUI.IsAnimatingPlayerHealth)
        {
            OverworldUI.AddNotificationBarContext(context, shouldCombine: true, isSmall: false);
            return;
        }
        OverworldUI.IsAnimatingPlayerHealth = true;
        StartRoutine(OverworldUI.ShowNotificationHPBar(context, isSmall: false));
    }

    /// <summary>Water stops only a walker and the coast only a surfer; an entity that is not solid opens even a wall.</summary>
    bool Blocks(TileType kind, Obj_NPE? entity)
    {
        if (kind == (Act_Player.IsSurfing ? TileType.Wall_Surf : TileType.Wall_Coast)) return false;
        return entity?.IsSolid ?? Probe.ObstructionTiles.Contains(kind);
    }

    void Hurt(Malady_Data malady)
    {
        int before = Tamer.GetPonyHP(Lead);
        malady.TriggerDamage();
        Act_Partner.PlayHurt();
        if (Tamer.GetPonyHP(Lead) <= 1)
        {
            Tamer.SetPonyHP(Lead, 1);
            PlayCureMaladySync();
        }
        PlayPonyHurt(before, Tamer.GetPonyHPMax(), Tamer.GetPonyHP(Lead) - before);
    }

    IEnumerator Recover(Malady_Data malady)
    {
        Act_Partner.StopSpriteEffectAnimations();
        Act_Partner.StopMiniMalady();
        yield return HopTwice(malady.OverworldFaceEmote, malady.OverworldBubbleEmote);
        Act_Partner.HideEmote();
        Tamer.ClearMalady();
        if (malady.OverworldCuredDialogue is { } cured) yield return OverworldUI.DisplayDialogue(cured);
        Act_Partner.UpdatePlayerPartnerAnims();
    }

    IEnumerator HopTwice(EmoteBubble.ActionEmote face, EmoteBubble.ActionEmote bubble)
    {
        yield return Act_Partner.PlayHop(face, bubble, Direction.None);
        yield return Act_Partner.PlayHop(face, bubble, Direction.None);
    }
}
