/*
 * Switches between two maps and uses them in two modes. Show fills the list with the active map's
 * found warp points; picking a row stores SelectedLocation, and OnWarp turns that into a scene and
 * a warp name for the callback. ShowWithPonyTracker moves the same maps to another container and
 * leaves the list out. OnWarp and OnCancel only report and do not hide the view themselves; that
 * is what Hide is for.
 */
namespace PonyTamer.Game.Menus;

/// <summary>
/// The world map. From the pause menu it lists the warp points found so far, shows the chosen one and reports where to warp;
/// from the encyclopaedia it marks where a species lives.
/// </summary>
public sealed class UI_WorldMap : InputResponderBehaviour, TavikScrollView.TavikScrollViewDelegate, TavikScrollView.TavikScrollViewDataSource
{
    public delegate void WorldMapDidCancel(UI_WorldMap worldMap);

    public delegate void WorldMapDidWarp(UI_WorldMap worldMap, string scene, string warpName);

    const float RowFontSize = 56;

    readonly List<string> locations = [];
    bool townMapActive;

    public required UIp_Obj_WorldMap WorldMap { get; init; }
    public required UIp_Obj_WorldMap WorldMap_Pinto { get; init; }

    /// <summary>An adventure that starts in this area scene travels on the town map.</summary>
    public required string TownScene { get; init; }
    public required TavikScrollView tavikScrollView { get; init; }
    public required TavikText LocationText { get; init; }
    public required Button WarpButton { get; init; }
    public required Node WarpingMapContainer { get; init; }
    public required Node PonyTrackerMapContainer { get; init; }
    public required Node WarpContent { get; init; }
    public required Node PonyTrackerContent { get; init; }

    [Kept]
    public IReadOnlyList<string> Locations => locations;
    public string PlayerLocation { get; private set; } = "";
    public string SelectedLocation { get; private set; } = "";
    public WorldMapDidCancel? OnWorldMapDidCancel { get; set; }
    public WorldMapDidWarp? OnWorldMapDidWarp { get; set; }
    public UIp_Obj_WorldMap ActiveWorldMap => townMapActive ? WorldMap_Pinto : WorldMap;

    public View View => Node.Require<View>();

    public void Show()
    {
        PlaceMapsIn(WarpingMapContainer);
        (WarpContent.Active, PonyTrackerContent.Active) = (true, false);
        locations.Clear();
        // Filled before the list is touched below, because NumberOfElements and ConfigureElement
        // read from it.
        locations.AddRange(ActiveWorldMap.GetTeleportLocations());
        tavikScrollView.tavikScrollViewDelegate ??= this;
        // The source is handed over once. Later calls find it set and ask for a new layout
        // instead, so that the rows follow the refilled names.
        if (tavikScrollView.tavikScrollViewDataSource is null) tavikScrollView.tavikScrollViewDataSource = this;
        else tavikScrollView.LayoutScrollView();
        View.Show();
        PlayerLocation = WorldSceneManager.shared?.CurrentScene ?? "";
        ActiveWorldMap.ShowMap();
        // Must follow ShowMap, whose reset hides the player's marker and stops its blinking.
        ActiveWorldMap.SetPlayerLocation(PlayerLocation);
    }

    public void ShowWithPonyTracker(PonySelection ponySelection)
    {
        PlaceMapsIn(PonyTrackerMapContainer);
        (WarpContent.Active, PonyTrackerContent.Active) = (false, true);
        View.Show();
        PlayerLocation = WorldSceneManager.shared?.CurrentScene ?? "";
        ActiveWorldMap.ShowMap();
        // Must follow ShowMap, which removes the faces and recolours the pieces that this call
        // sets.
        ActiveWorldMap.TrackPony(ponySelection);
        ActiveWorldMap.SetPlayerLocation(PlayerLocation);
    }

    public void Hide()
    {
        ActiveWorldMap.HideMap();
        View.Hide();
    }

    public void OnWarp()
    {
        // Empty until a row is first picked, so there is nowhere to warp to yet.
        if (SelectedLocation == "") return;
        // Both lookups take the first warp point with this display name, so the scene and the warp
        // name belong together.
        OnWorldMapDidWarp?.Invoke(this, ActiveWorldMap.GetSceneForMap(SelectedLocation), ActiveWorldMap.GetWarpName(SelectedLocation));
    }

    public void OnCancel() => OnWorldMapDidCancel?.Invoke(this);

    public override void OnCancelAction() => OnCancel();

    public void ActivateMainMap() => Activate(town: false);

    public void ActivatePintoMap() => Activate(town: true);

    public int NumberOfElements() => locations.Count;

    /// <summary>The list brings its own.</summary>
    public Template? ElementTemplate() => throw new InvalidOperationException("UI_WorldMap::ElementTemplate the list's own row template is used.");

    public void ConfigureElement(Node element, int atIndex)
    {
        var row = element.Require<Obj_MapLocationScrollElement>();
        row.LocationText.SetAutoSize(false);
        row.LocationText.SetFontSize(RowFontSize);
        row.LocationText.SetLeftAlignment();
        row.LocationText.Text = locations[atIndex];
        // DidSelectElement uses this index to find the name in the list again, so it must match
        // the row's text.
        row.index = atIndex;
    }

    public void DidSelectElement(Node element)
    {
        var row = element.Require<Obj_MapLocationScrollElement>();
        SelectedLocation = locations[row.index];
        LocationText.Text = row.DisplayText;
        WarpButton.Interactable = true;
        WarpButton.Node.Active = true;
        ActiveWorldMap.SetSelectedWarpLocation(PlayerLocation, SelectedLocation);
    }

    protected override void OnCreated()
    {
        // The adventure's starting scene decides the map, not the player's present one. The warp
        // button stays hidden and disabled until DidSelectElement turns it on.
        if (Globals.Settings.Adventure.StartingWorldScene == TownScene) ActivatePintoMap();
        else ActivateMainMap();
        WarpButton.Node.Active = WarpButton.Interactable = false;
    }

    void Activate(bool town)
    {
        // The flag and the visible node change together, so the map on screen is the one
        // ActiveWorldMap returns.
        townMapActive = town;
        (WorldMap_Pinto.Node.Active, WorldMap.Node.Active) = (town, !town);
    }

    /// <summary>
    /// Moves both maps, not just the active one, so that a later switch shows the other in the same
    /// container. The position is relative to the parent, hence it is zeroed after the move.
    /// </summary>
    void PlaceMapsIn(Node container)
    {
        foreach (UIp_Obj_WorldMap map in (ReadOnlySpan<UIp_Obj_WorldMap>)[WorldMap, WorldMap_Pinto])
        {
            map.Node.SetParent(container);
            map.Node.LocalPosition = Vector3.Zero;
        }
    }
}
