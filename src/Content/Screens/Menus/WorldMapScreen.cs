/*
 * Assembles the map screen from two maps, a list of warp points and a tracker text. Build makes
 * both maps through Map, puts them in one frame, and adds a TavikScrollView to the list and a
 * UI_WorldMap to the page, which then holds references to them all. Map draws the land and the
 * markers and lets WorldMapPlaces.Add fill in the places. Buttons are connected only once the
 * component that handles them exists.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Maps;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The world map: the map at the left, and at the right the warp points found or what the tracker shows.</summary>
public static class WorldMapScreen
{
    /// <summary>
    /// Nearly the shape of the 138 x 100 map space: 1150 / 138 is about 8.33 and 833 / 100 is 8.33.
    /// A place of 18 x 12 thus becomes about 150 x 100. Change both together, or the pieces
    /// stretch.
    /// </summary>
    const float MapWidth = 1150, MapHeight = 833;

    public static UI_WorldMap Build(IReadOnlyList<Place> main, IReadOnlyList<Place> town)
    {
        UIp_Obj_WorldMap mainMap = Map("MainMap", WorldMapPlaces.MainLand, main), townMap = Map("TownMap", WorldMapPlaces.TownLand, town);
        Node warping = new Node("WarpingMap").Cover(30), tracking = new Node("TrackerMap").Cover(30);
        // The extra 60 is the inset of 30 on both sides of each container, which leaves exactly
        // 1150 x 833 for a map.
        Node mapFrame = Panel().Sized(MapWidth + 60, MapHeight + 60).With(warping, tracking);
        warping.With(mainMap.Node, townMap.Node);

        Node warpContent = Column(gap: 20,
            Heading("Warp Points"),
            TeamPages.PagedList(out ScrollView list, out Button pageUp, out Button pageDown).Tall(560).FillWidth(),
            Label("", TypeSize.Large, Palette.Sun).As(out TavikText chosen),
            HexButton("Warp", Palette.Teal).Sounding(UiSounds.Confirm).As(out Button warp)).Named("WarpContent").FillWidth().AlignTop();
        Node trackerContent = Column(gap: 20, Heading("Pony Tracker"), Paragraph("Faces show where this pony has been seen on the radar."))
            .Named("TrackerContent").FillWidth().AlignTop();

        Node page = Page("WorldMap",
            Body(mapFrame, Column(warpContent, trackerContent).Wide(760).FillHeight().AlignTop()),
            Header("World Map", TextButton("Back", Palette.Danger).Sounding(UiSounds.Back).As(out Button back)),
            Footer(Hint("Z", "Choose"), Hint("X", "Back")));

        // Row here is this class's own method, which hides Widgets.Row. The method itself is
        // handed over, not a finished row, so the scroll view can make one for each element.
        var scroll = list.Node.Add(new TavikScrollView { scrollRect = list, elementTemplate = Row, selectedColor = Palette.Slate });
        pageUp.Clicked += scroll.OnScrollUp;
        pageDown.Clicked += scroll.OnScrollDown;
        var screen = page.Add(new UI_WorldMap
        {
            WorldMap = mainMap, WorldMap_Pinto = townMap, TownScene = OutpostStationArea.Scene, tavikScrollView = scroll, LocationText = chosen, WarpButton = warp,
            WarpingMapContainer = warping, PonyTrackerMapContainer = tracking, WarpContent = warpContent, PonyTrackerContent = trackerContent,
            DefaultCancelSelectable = back,
        });
        warp.Clicked += screen.OnWarp;
        back.Clicked += screen.OnCancel;
        return screen;
    }

    static UIp_Obj_WorldMap Map(string name, Sprite land, IReadOnlyList<Place> places)
    {
        Node pieces = Group("Pieces");
        // Later children stand in front, so the pieces lie on the land, and the faces, the player
        // and the warp marker lie above the pieces.
        Node map = new Node(name).Sized(MapWidth, MapHeight).PinCenter().With(
            Box(land, Color.White).Named("Land"),
            pieces,
            new Node("Faces").PinCenter().As(out Node faces),
            Icon(GlyphIcons.Horseshoe, 90).Named("Player").PinCenter().As(out Node player),
            new Node("WarpMarker").Sized(80).PinCenter().With(
                Icon(MapArt.WarpStone, 80).Named("Warp stone").As(out Node normal),
                Icon(MapArt.GrandGem, 96).Named("Grand gem").As(out Node grand)).As(out Node marker));
        var widget = map.Add(new UIp_Obj_WorldMap
        {
            MapParent = pieces, PlayerIndicator = player, WarpIndicator = marker, WarpIndicator_NormalTP = normal,
            WarpIndicator_GrandGem = grand, PonyFacesContainer = faces, UnselectedColor = Palette.Mist, MapNotSeenColor = Palette.Dusk,
        });
        // Comes after the widget is set up, because Add reads its node's size and puts each piece
        // under MapParent. An empty list leaves only the land and the markers.
        foreach (Place place in places) WorldMapPlaces.Add(widget, place);
        return widget;
    }

    static Node Row()
    {
        Node row = new Node("Location").FillWidth().Tall(RowHeight).With(Label("", 56).AlignLeft().Cover(24, 0, 24, 0).As(out TavikText text));
        row.Add(new Obj_MapLocationScrollElement { LocationText = text });
        return row;
    }
}
