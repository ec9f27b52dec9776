namespace PonyTamer.Game.Scripting;

// Wild-encounter spots, items and the ground under the entity.
public partial class Obj_NPE
{
    const int FootDecorInFront = 5, FootDecorBehind = 3;

    /// <summary>The first activation of a wild spot may make it special, by the area's chroma chance.</summary>
    public void SetNPEIsActive(bool active)
    {
        if (GetIsWildEncounter() && !IsActivePopup && active && Area is { } area && !IsSpecialEntity)
            IsSpecialEntity = area.GetChromaChance() > Rng.Range(0f, 1f);
        IsActivePopup = active;
    }

    /// <summary>An active wild spot loses its special state and starts its idle cycle afresh.</summary>
    public void ClearSpecialEntityIfNeeded()
    {
        if (!GetIsWildEncounter() || !Node.ActiveInTree) return;
        IsSpecialEntity = false;
        StopAllRoutines();
        WaitingForActivationCoroutines.Clear();
        (CurrentIdleEventIndex, CurrentIdleActionIndex) = (-1, -1);
        StartIdleCycle();
    }

    /// <summary>
    /// A wild opponent from the spot's spawn groups, drawn by their rarity: chroma when the spot is special. None without groups,
    /// or when the drawn group has no preset; the battle decides what follows.
    /// </summary>
    public TamerBattleSetup? GetBattlePreset(List<WildBattleSetup> spawnGroups)
    {
        if (spawnGroups.Count == 0) return null;
        WildBattleSetup group = PickSpawnGroup(spawnGroups, World?.adventureSettings ?? Globals.Settings.Adventure, Rng.Range(0f, 1f));
        if (group.GetRandomPonyPreset() is not { } preset) return null;
        Globals.battleAdventureCache?.Rarity = group.RarityFrequency;
        return new TamerBattleSetup(group.Pony, preset, isWildEncounter: true, isChroma: IsSpecialEntity, canRunAway: group.CanRunFromBattle)
        {
            BattleLocation = group.BattleLocation,
            BattleAudioClip = group.BattleAudioClip,
            aiDifficultyLevel = group.aiDifficultyLevel,
            DoorTransitionKey = group.DoorTransitionKey,
        };
    }

    /// <summary>The first group whose share, added to those before it, reaches the roll.</summary>
    public static WildBattleSetup PickSpawnGroup(IReadOnlyList<WildBattleSetup> groups, AdventureSettings settings, float roll)
    {
        float total = 0;
        foreach (WildBattleSetup group in groups) total += settings.GetSpawnWeight(group.RarityFrequency);
        float reach = 0;
        foreach (WildBattleSetup group in groups)
        {
            reach += settings.GetSpawnWeight(group.RarityFrequency);
            if (reach / total >= roll) return group;
        }
        return groups[0];
    }

    /// <summary>The display name from the object's: what is in brackets, else between the first two underscores.</summary>
    public void CreateName(bool force)
    {
        if (!AutoSetName || (Name != "" && !force)) return;
        string name = Node.Name;
        int open = name.IndexOf('(');
        if (open >= 0)
        {
            int close = name.IndexOf(')', open + 1);
            Name = close < 0 ? name[(open + 1)..] : name[(open + 1)..close];
        }
        else if (name.IndexOf('_') is >= 0 and var first)
        {
            int second = name.IndexOf('_', first + 1);
            Name = second < 0 ? name[(first + 1)..] : name[(first + 1)..second];
        }
        else Name = name;
    }

    /// <summary>The ground's step decoration after a step, drawn in front of or behind the feet.</summary>
    public void PlayStepEffects()
    {
        if (FootDecorSpriteAnim is not { } decor) return;
        if (World?.GetTileProperties(NextPosition.XY()) is not { } tile || !BodyIsShown())
        {
            decor.Node.Active = false;
            return;
        }
        if (tile.GetFootDecorAnimation(isMoving: true, isRunning: false, Direction.None) is { } clip)
        {
            decor.Node.Active = true;
            decor.Play(clip);
        }
        FootDecorSpriteRenderer?.FlipX = tile.GetShouldFlipX(CurrentDirection);
        FootDecorSpriteRenderer?.SortingOrder = tile.GetFootDecorIsBehind(CurrentDirection) ? FootDecorBehind : FootDecorInFront;
    }

    /// <summary>The ground's resting decoration, shown still, when the area sets up its entities.</summary>
    public void LoadFootDecorIfNeeded()
    {
        if (FootDecorSpriteAnim is not { } decor) return;
        if (!BodyIsShown())
        {
            decor.Node.Active = false;
            return;
        }
        if (!IsSolid || !decor.Node.ActiveInTree || World?.GetTileProperties(NextPosition.XY()) is not { } tile) return;
        decor.Play(tile.GetFootDecorAnimation(isMoving: false, isRunning: false, CurrentDirection));
        decor.Pause();
    }

    bool BodyIsShown() => npeOverworldSpriteRenderer is { IsLive: true };
}
