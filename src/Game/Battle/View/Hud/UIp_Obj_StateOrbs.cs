namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>A row of orbs for states and weather. It pages through more than fit, and opens one at a time to describe it.</summary>
public sealed class UIp_Obj_StateOrbs : Component
{
    public float CycleDuration = 1;
    public required UIp_Btn_StateOrb OpenOrb;
    public required IReadOnlyList<UIp_Btn_StateOrb> ClosedOrbs;

    /// <summary>Puts the closed orbs among their siblings in the order of the list, whatever order they were built in.</summary>
    public bool ShouldReverseOrder;

    readonly List<object> OrbDatas = [];
    int PageIndex;
    Routine? CycleOrbsRoutine;

    public bool IsOpen { get; private set; }

    int PageCount => Math.Max(1, (OrbDatas.Count + ClosedOrbs.Count - 1) / ClosedOrbs.Count);

    public void Show(BattlePonyStateData stateData)
    {
        if (OrbDatas.OfType<BattlePonyStateData>().Any(shown => shown.ponyState == stateData.ponyState)) return;
        OrbDatas.Add(stateData);
        UpdateUI();
    }

    public void Show(Weather_Data weatherData)
    {
        if (OrbDatas.OfType<Weather_Data>().Any(shown => shown.WeatherEnum == weatherData.WeatherEnum)) return;
        OrbDatas.Insert(0, weatherData);
        UpdateUI();
    }

    /// <summary>Takes out a state or a weather, and its description with it.</summary>
    public void Remove(object orbData)
    {
        OrbDatas.Remove(orbData);
        if (IsOpen && OpenOrb.GetOrbData() == orbData) CloseOpenOrb();
        else UpdateUI();
    }

    public void UpdateUI()
    {
        if (IsOpen) return;
        for (int i = 0; i < ClosedOrbs.Count; i++)
        {
            object? entry = OrbDatas.ElementAtOrDefault(PageIndex * ClosedOrbs.Count + i);
            ClosedOrbs[i].Node.Active = entry is not null || PageIndex > 0;
            ClosedOrbs[i].UpdateUI(entry);
        }
        if (Node.ActiveInTree && PageCount > 1) CycleOrbsRoutine ??= StartRoutine(PlayCycleOrbs());
    }

    /// <summary>An orb has opened over the row, and over whatever lies beside it.</summary>
    public event Action? Opened;

    public void OpenClosedOrb(object? orbData)
    {
        IsOpen = OpenOrb.Node.Active = true;
        Opened?.Invoke();
        StopCycleOrbs();
        OpenOrb.UpdateUI(orbData);
        foreach (UIp_Btn_StateOrb orb in ClosedOrbs) orb.Node.Active = false;
    }

    public void OpenClosedOrb(UIp_Btn_StateOrb startOrb) => OpenClosedOrb(startOrb.GetOrbData());

    public void CloseOpenOrb()
    {
        IsOpen = OpenOrb.Node.Active = false;
        PageIndex = 0;
        OpenOrb.UpdateUIEmpty();
        UpdateUI();
    }

    public void ToggleOpenOrb(Malady_Data maladyData)
    {
        if (IsOpen && OpenOrb.GetOrbData() is Malady_Data) CloseOpenOrb();
        else OpenClosedOrb(maladyData);
    }

    /// <summary>Closes the description of a malady that the side no longer carries, as after a knock-out or a cure.</summary>
    public void KeepMalady(Malady_Data? malady)
    {
        if (IsOpen && OpenOrb.GetOrbData() is Malady_Data shown && shown != malady) CloseOpenOrb();
    }

    protected override void OnCreated()
    {
        OpenOrb.SetOnSelectOrb(SelectedOpenOrb);
        OpenOrb.Node.Active = IsOpen;
        for (int index = 0; index < ClosedOrbs.Count; index++)
        {
            UIp_Btn_StateOrb orb = ClosedOrbs[index];
            orb.SetOnSelectOrb(SelectedClosedOrb);
            orb.Node.Active = false;
            if (ShouldReverseOrder) orb.Node.SiblingIndex = index;
        }
    }

    protected override void OnEnabled()
    {
        PageIndex = 0;
        StopCycleOrbs();
        UpdateUI();
    }

    void SelectedClosedOrb(UIp_Btn_StateOrb orb)
    {
        OpenClosedOrb(orb);
        UiEvents.Shared.Focus(OpenOrb.Node);
    }

    void SelectedOpenOrb(UIp_Btn_StateOrb orb) => CloseOpenOrb();

    void StopCycleOrbs()
    {
        CycleOrbsRoutine?.Stop();
        CycleOrbsRoutine = null;
    }

    IEnumerator PlayCycleOrbs()
    {
        Wait page = Wait.Seconds(CycleDuration);
        while (true)
        {
            yield return page;
            PageIndex = (PageIndex + 1) % PageCount;
            UpdateUI();
        }
    }
}
