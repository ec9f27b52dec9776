namespace PonyTamer.Game.Menus;

/// <summary>
/// One drawn map of the world: its pieces in seen and unseen colours, the player's blinking marker, the chosen warp point,
/// and in the tracker the faces of a species where it lives.
/// </summary>
public sealed partial class UIp_Obj_WorldMap : Component, IFrame
{
    const string None = "None";

    /// <summary>Authored positions are in a space of this size, centred on the map.</summary>
    static readonly Vector2 MapSpace = new(138, 100);

    public List<MapLocation> MapLocations { get; } = [];
    public required Node MapParent { get; init; }
    public required Node PlayerIndicator { get; init; }
    public required Node WarpIndicator { get; init; }
    public required Node WarpIndicator_NormalTP { get; init; }
    public required Node WarpIndicator_GrandGem { get; init; }
    public required Node PonyFacesContainer { get; init; }
    /// <summary>The pony finder: where each species can be met.</summary>
    public WorldMap_Data? WorldMapData { get; set; }
    public Color UnselectedColor { get; init; } = Color.Clear;
    public Color MapNotSeenColor { get; init; } = Color.Black;
    public Color MapSeenColor { get; init; } = Color.White;
    public float PlayerBlinkOnDuration { get; init; } = 1;
    public float PlayerBlinkOffDuration { get; init; } = 0.5f;
    public Vector2 PonyFaceSize { get; init; } = new(100, 100);

    public Vector3 CalculatedPlayerLocation { get; private set; }
    public bool animatePlayer { get; private set; }
    public bool animateIndicatorBlinkState { get; private set; }
    public bool showingPonyFaces { get; private set; }
    float nextBlinkTime;

    static AchievementManager Flags => AchievementManager.Shared;

    public void ShowMap()
    {
        ResetStates();
        foreach (MapLocation location in MapLocations)
        {
            bool seen = IsSeen(location);
            location.mapPiece.Active = seen || !location.hideUntilUnlock;
            SetMapColor(location, seen ? MapSeenColor : MapNotSeenColor);
            if (location.MysteryCoverEvent != None && !Flags.GetCompletedEvent(location.MysteryCoverEvent))
                location.mapPiece.Get<ClipPlayer>()?.Play(location.MysteryCoverAnimationClip);
        }
    }

    public void HideMap() => ResetStates();

    public void ResetStates()
    {
        (showingPonyFaces, animatePlayer, animateIndicatorBlinkState, nextBlinkTime) = (false, false, false, 0);
        PlayerIndicator.Active = WarpIndicator.Active = WarpIndicator_NormalTP.Active = WarpIndicator_GrandGem.Active = false;
        PonyFacesContainer.DestroyChildren();
    }

    /// <summary>Back to the authored look: no warp marker, every piece plain white.</summary>
    [Kept]
    public void Reset()
    {
        WarpIndicator.Active = false;
        foreach (Image image in MapParent.FindAll<Image>(includeInactive: true)) image.Color = Color.White;
    }

    /// <summary>The warp points whose stones the player has found, in the map's order. The player's own area is no exception.</summary>
    public List<string> GetTeleportLocations() =>
        [.. MapLocations.SelectMany(location => location.TeleportLocations)
            .Where(warp => Flags.GetCompletedEvent(warp.WarpSpot)).Select(warp => warp.DisplayName)];

    /// <summary>Puts the marker on the first piece whose name is part of the area's scene name; on none, it stays hidden.</summary>
    public void SetPlayerLocation(string location)
    {
        if (MapLocations.FirstOrDefault(place => location.Contains(place.mapPiece.Name, StringComparison.Ordinal)) is not { } found) return;
        CalculatedPlayerLocation = GetLocalIconPosition(found.PlayerIconLocation);
        PlayerIndicator.LocalPosition = CalculatedPlayerLocation;
        animatePlayer = true;
    }

    public void SetSelectedWarpLocation(string location, string warpLocation)
    {
        foreach (MapLocation place in MapLocations) SetMapColor(place, IsSeen(place) ? UnselectedColor : MapNotSeenColor);
        if (Find(warpLocation) is not var (chosen, warp)) return;

        chosen.mapPiece.Require<Image>().Color = MapSeenColor;
        WarpIndicator_NormalTP.Active = !warp.IsGrandGem;
        WarpIndicator_GrandGem.Active = warp.IsGrandGem;
        WarpIndicator.LocalPosition = GetLocalIconPosition(warp.MapLocation);
        WarpIndicator.Active = true;
    }

    /// <summary>Marks the areas where a species lives, of those the player has seen and whose radar has been used there.</summary>
    public void TrackPony(PonySelection ponySelection)
    {
        showingPonyFaces = true;
        WorldMap_Data.PonyFinderData? finder = WorldMapData?.GetPonyData(ponySelection);
        PonyFacesContainer.DestroyChildren();
        foreach (MapLocation location in MapLocations)
        {
            if (finder is not null && finder.RadarEvents.Contains(location.RadarEvent)
                && Flags.GetCompletedEvent(location.MapSeenEvent) && Flags.GetCompletedEvent(location.RadarEvent))
            {
                Node face = PonyFacesContainer.AddChild($"{ponySelection}-{location.RadarEvent}").With(new Image { Sprite = finder.PonyFace });
                (face.Width, face.Height) = (PonyFaceSize.X, PonyFaceSize.Y);
                face.LocalPosition = GetLocalIconPosition(location.PlayerIconLocation);
                SetMapColor(location, MapSeenColor);
            }
            else SetMapColor(location, Flags.GetCompletedEvent(location.MapSeenEvent) ? UnselectedColor : MapNotSeenColor);
        }
    }

    public void SetMapColor(MapLocation mapLocation, Color color)
    {
        mapLocation.mapPiece.Require<Image>().Color = color;
        foreach (Node child in mapLocation.mapPiece.Children)
        {
            if (child.Get<Image>() is { } image) image.Color = color;
        }
    }

    /// <summary>The scene of the first place that has a warp point of that name.</summary>
    public string GetSceneForMap(string map) => Find(map)?.Location.SceneName ?? None;

    public string GetWarpName(string warpDisplayName) => Find(warpDisplayName)?.Warp.WarpSpot ?? None;

    public Vector3 GetLocalIconPosition(Vector3 offset)
    {
        Vector2 size = Node.Size;
        return new Vector3(size.X / MapSpace.X * (offset.X - MapSpace.X / 2), (offset.Y - MapSpace.Y / 2) * size.Y / MapSpace.Y, 0);
    }

    /// <summary>Blinks the marker in real time; the faces of the tracker blink while the marker stays.</summary>
    public void OnFrame()
    {
        if (!animatePlayer || Clock.RealTime < nextBlinkTime) return;
        animateIndicatorBlinkState = !animateIndicatorBlinkState;
        PlayerIndicator.Active = animateIndicatorBlinkState || showingPonyFaces;
        PonyFacesContainer.Active = showingPonyFaces && animateIndicatorBlinkState;
        nextBlinkTime = Clock.RealTime + (animateIndicatorBlinkState ? PlayerBlinkOnDuration : PlayerBlinkOffDuration);
    }

    protected override void OnStarted()
    {
        if (DataManager.shared.GetHumanData(Globals.player1.GetHumanSelection()) is { MapIcon: { } icon } && PlayerIndicator.Get<Image>() is { } marker)
            marker.Sprite = icon;
        PlayerIndicator.Active = CalculatedPlayerLocation != Vector3.Zero;
        WarpIndicator.Active = false;
    }

    static bool IsSeen(MapLocation location) => location.MapSeenEvent != None && Flags.GetCompletedEvent(location.MapSeenEvent);

    (MapLocation Location, MapLocation.TeleportLocation Warp)? Find(string displayName)
    {
        foreach (MapLocation location in MapLocations)
        {
            foreach (MapLocation.TeleportLocation warp in location.TeleportLocations)
            {
                if (warp.DisplayName == displayName) return (location, warp);
            }
        }
        return null;
    }
}
