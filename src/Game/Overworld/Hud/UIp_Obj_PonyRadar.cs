/*
 * Fills a fixed row of slots with the species of the current area and fades them in and out
 * together. SetAreaManager has to come first, since without an area a refresh does nothing. Each
 * refresh pairs slots with species by index and ends with the slots hidden; PlayAnimateShow
 * refreshes again, then runs one fade per slot and waits for them.
 */
using static PonyTamer.Game.Overworld.Hud.UIp_Obj_PonyRadarItem;

namespace PonyTamer.Game.Overworld.Hud;

/// <summary>The wild species of the area, and how far the player has got with each.</summary>
public sealed class UIp_Obj_PonyRadar : Component
{
    AreaManager? area;

    public float FadeDuration { get; init; } = 0.5f;
    public required IReadOnlyList<UIp_Obj_PonyRadarItem> PonyRadarItems { get; init; }

    public void SetAreaManager(AreaManager areaManager)
    {
        area = areaManager;
        UpdateRadarData();
    }

    /// <summary>Leaves the slots ready but hidden.</summary>
    public void UpdateRadarData()
    {
        if (area is null) return;
        for (int i = 0; i < PonyRadarItems.Count; i++)
        {
            // A slot past the end of the area's list gets the default value here rather than an
            // exception.
            PonySelection species = area.RadarPonies.ElementAtOrDefault(i);
            if (species != PonySelection.None) PonyRadarItems[i].SetPonyData(DataManager.shared.GetPonyData(species));
            PonyRadarItems[i].SetDisplayType(Progress(area, species));
        }
        // Has to come last: setting a slot's data or type redraws it and switches its images back
        // on.
        HideRadarItems();
    }

    public IEnumerator PlayAnimateShow()
    {
        UpdateRadarData();
        yield return CoroutineUtility.WaitForCoroutines(PonyRadarItems, slot => StartRoutine(slot.PlayAnimateShow(FadeDuration)));
    }

    public IEnumerator PlayAnimateHide() =>
        CoroutineUtility.WaitForCoroutines(PonyRadarItems, slot => StartRoutine(slot.PlayAnimateHide(FadeDuration)));

    public void HideRadarItems()
    {
        StopAllRoutines();
        foreach (UIp_Obj_PonyRadarItem slot in PonyRadarItems) slot.HideRadarItem();
    }

    /// <summary>
    /// The reveal is asked before the catch, so a species the player has caught still counts as
    /// NotCaught until this area's event has revealed it.
    /// </summary>
    static DisplayType Progress(AreaManager area, PonySelection species)
    {
        if (species == PonySelection.None) return DisplayType.None;
        if (!AchievementManager.Shared.GetPonyRevealed(area.PonyRadarEvent, species)) return DisplayType.NotCaught;
        return Globals.player1.GetPonyCaught(species) ? DisplayType.Caught : DisplayType.Seen;
    }
}
