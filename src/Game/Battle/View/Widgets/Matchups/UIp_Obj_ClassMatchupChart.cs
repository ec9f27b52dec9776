namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>
/// How well a move hits each class: a grid of all classes whose marks flash, or the simplified rows.
/// A second view lists the move's stat changes, the battle states it gives and its malady.
/// </summary>
public sealed partial class UIp_Obj_ClassMatchupChart : Component, IFrame
{
    public delegate void DidSelectMalady(Maladies malady);

    public delegate void DidSelectWeather(Weather weather);

    public delegate void DidSelectState(PonyStates ponyState);

    /// <summary>The classes that can be weak or strong against a move, in the order they are shown.</summary>
    public static readonly IReadOnlyList<MoveClass> DefendingClasses =
    [
        MoveClass.Fire, MoveClass.Aqua, MoveClass.Plant, MoveClass.Surge, MoveClass.Ice, MoveClass.Ki,
        MoveClass.Toxic, MoveClass.Geo, MoveClass.Air, MoveClass.Esper, MoveClass.Bug, MoveClass.Ghost,
        MoveClass.Draco, MoveClass.Steel, MoveClass.Light, MoveClass.Dark, MoveClass.Chaos, MoveClass.Fairy,
    ];

    /// <summary>The real time of the next flash step; 0 while not flashing.</summary>
    float nextTime;
    bool flashOn = true;

    public required UIp_Obj_ClassMatchupListedBox[] ico_Matchup { get; init; }
    public required Node DefaultClassMatchUpParent { get; init; }
    public required Node SimplifiedClassMatchUpParent { get; init; }
    public required Node sideTitle { get; init; }
    public required Node ClassMatchUpContent { get; init; }
    public required Node MoveDetailContent { get; init; }
    public required UIp_Img_Malady MaladyLabel { get; init; }
    public required IReadOnlyList<UIp_Obj_BuffChange> BuffChanges { get; init; }
    /// <summary>
    /// A move that brings on a malady later, through a state (a yawn's drowsiness), has no malady of its own:
    /// without these rows its effects would read as nothing at all.
    /// </summary>
    public IReadOnlyList<UIp_Obj_StateChange> StateChanges { get; init; } = [];
    public bool ShowSimplifiedClassMatchup { get; init; }
    public float flashOnTime { get; init; } = 1;
    public float flashOffTime { get; init; } = 0.5f;
    public Moves_Data? MoveData { get; private set; }
    public DidSelectMalady? OnSelectMaladyHandler { get; set; }
    public DidSelectWeather? OnSelectWeatherHandler { get; set; }
    public DidSelectState? OnSelectStateHandler { get; set; }

    /// <param name="playerData">The defending side.</param>
    public void UpdateUI(Moves_Data moveData, Battle_PlayerData playerData)
    {
        if (ShowSimplifiedClassMatchup)
        {
            UpdateSimplifiedUI(moveData, playerData);
            return;
        }
        var (primary, secondary) = ClassesOf(moveData);
        UpdateUI(primary, secondary, playerData.PonyData.PrimaryClass, playerData.PonyData.SecondaryClass);
    }

    /// <summary>The boxes of the two defending classes shine.</summary>
    public void UpdateUI(
        ClassMatch_Data? primaryClassMatchData, ClassMatch_Data? secondaryClassMatchData, MoveClass primaryClass, MoveClass secondaryClass)
    {
        foreach (var box in ico_Matchup) box.UpdateUI(primaryClassMatchData, secondaryClassMatchData, primaryClass, secondaryClass, false);
        ScheduleFlash();
    }

    public void ShowClassMatchup()
    {
        (ClassMatchUpContent.Active, MoveDetailContent.Active) = (true, false);
        flashOn = true;
        ScheduleFlash();
    }

    public void ShowMoveDetails()
    {
        (ClassMatchUpContent.Active, MoveDetailContent.Active) = (false, true);
        UpdateMoveDataUI();
    }

    public void ToggleViews()
    {
        if (ClassMatchUpContent.Active) ShowMoveDetails();
        else ShowClassMatchup();
    }

    public void SetMoveData(Moves_Data? moveData)
    {
        MoveData = moveData;
        if (MoveDetailContent.Active) UpdateMoveDataUI();
    }

    public void UpdateMoveDataUI()
    {
        var changes = MoveData?.GetStatStageChanges() ?? [];
        for (int i = 0; i < BuffChanges.Count; i++)
        {
            BuffChanges[i].Node.Active = i < changes.Count;
            if (i < changes.Count) BuffChanges[i].UpdateUI(changes[i].StageToAffect, changes[i].EffectTarget, changes[i].Value);
        }
        // A state can follow another effect's success (a nap's heal, then drowsiness): it is the move's all the same.
        List<MoveEffect_ApplyState_Data> states = [.. (MoveData?.Effects ?? []).SelectMany(Chain).OfType<MoveEffect_ApplyState_Data>()];
        for (int i = 0; i < StateChanges.Count; i++)
        {
            StateChanges[i].Node.Active = i < states.Count;
            if (i < states.Count) StateChanges[i].UpdateUI(states[i].StateToApply, states[i].EffectTarget);
        }
        MaladyLabel.UpdateUI(MoveData?.GetMalady() ?? Maladies.None, PonySelection.None);
    }

    static IEnumerable<MoveEffect_Data> Chain(MoveEffect_Data effect)
    {
        for (MoveEffect_Data? step = effect; step is not null; step = step.OnSuccessfulActivationMoveEffect) yield return step;
    }

    public void EnableSideTitle(bool enabled) => sideTitle.Active = enabled;

    public void SetOnSelectMalady(DidSelectMalady? onSelectMalady) => OnSelectMaladyHandler = onSelectMalady;

    public void SetOnSelectWeather(DidSelectWeather? onSelectWeather) => OnSelectWeatherHandler = onSelectWeather;

    public void SetOnSelectState(DidSelectState? onSelectState) => OnSelectStateHandler = onSelectState;

    [Kept]
    public void OnSelectMalady() => OnSelectMaladyHandler?.Invoke(MoveData?.GetMalady() ?? Maladies.None);

    [Kept]
    public void OnSelectWeather() => OnSelectWeatherHandler?.Invoke(MoveData?.GetWeather() ?? Weather.None);

    [Kept]
    public void OnSelectState(int index) => OnSelectStateHandler?.Invoke(MoveData?.GetStates().ElementAtOrDefault(index) ?? PonyStates.None);

    public void OnFrame()
    {
        if (ShowSimplifiedClassMatchup || !ClassMatchUpContent.Active || nextTime == 0 || Clock.RealTime < nextTime) return;
        foreach (var box in ico_Matchup) box.DisplayClassMatch(flashOn);
        ScheduleFlash();
        flashOn = !flashOn;
    }

    protected override void OnCreated()
    {
        DefaultClassMatchUpParent.Active = !ShowSimplifiedClassMatchup;
        SimplifiedClassMatchUpParent.Active = ShowSimplifiedClassMatchup;
    }

    protected override void OnStarted()
    {
        if (!ShowSimplifiedClassMatchup) ShowClassMatchup();
    }

    protected override void OnDisabled()
    {
        (nextTime, flashOn) = (0, true);
        StopAllRoutines();
    }

    static (ClassMatch_Data? Primary, ClassMatch_Data? Secondary) ClassesOf(Moves_Data move) =>
        (DataManager.shared.GetClassData(move.PrimaryClass), DataManager.shared.GetClassData(move.SecondaryClass));

    void ScheduleFlash() => nextTime = Clock.RealTime + (flashOn ? flashOnTime : flashOffTime);
}
