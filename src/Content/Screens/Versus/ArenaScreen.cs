/*
 * Builds the arena page and fills a UI_VSMenu_ArenaSelect with references to its nodes, while Back
 * and Next go out to the caller, who decides where they lead. The scroll list gets no rows here:
 * the component receives the list's content node as their parent and TilePair as the way to make
 * one. The banner likewise starts with an empty text.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Versus;

/// <summary>The list of arenas, led by the Random tile, beside a large picture of the one chosen.</summary>
static class ArenaScreen
{
    const float TileWidth = 380, PictureWidth = 960, PonySize = 240;

    public static UI_VSMenu_ArenaSelect Build(out Button back, out Button next)
    {
        // Two tiles of 380 and TilePair's gap of 24 take 784 of the 870 set here, which leaves 86
        // to spare; a change to the gap has to fit within that.
        Node list = ScrollList().Named("Arenas").Wide(2 * TileWidth + 110).FillHeight();
        // A width of 960 gives a height of 540, a 16:9 frame. Both roulette images share the arena
        // picture's inset of 10 and start hidden.
        Node picture = Box(Skin.Round, Palette.Night).Named("Chosen arena").Sized(PictureWidth, PictureWidth * 9 / 16).With(
            Box(null, Color.White).Cover(10).As(out Image arena),
            Box(null, Color.White).Named("Roulette back").Cover(10).As(out Image rouletteBack).Hidden(),
            Box(null, Color.White).Named("Roulette front").Cover(10).As(out Image front).Hidden(),
            Box(Skin.RoundRing, Palette.Slate));
        Node chosen = Column(gap: 20,
            picture,
            Banner("", Palette.Violet).As(out TavikText name),
            Row(gap: 0,
                PonyPicture(PonySize).As(out UIp_Img_Pony left),
                Spring(),
                HexButton("Next", Palette.Confirm).Named("Next").Sized(440, 112).As(out next),
                Spring(),
                PonyPicture(PonySize).Flipped().As(out UIp_Img_Pony right)).Wide(PictureWidth));

        Node page = Page("ArenaSelect",
            Body(list, Spring(), chosen),
            Header("Choose the Arena", BackButton().As(out back)),
            KeyHints());
        page.LeftBy(back);
        Node rows = list.Part<ScrollView>().Content;
        return page.Add(new UI_VSMenu_ArenaSelect
        {
            ContentParent = rows, ArenaScrollItemTemplate = TilePair, ArenaImage = arena, RandomArenaImages = [rouletteBack, front],
            ArenaText = name, LeftPony = left, RightPony = right,
        });
    }

    /// <summary>
    /// Passed on as a method rather than called in Build, so each call makes a new row with two
    /// boxes of its own.
    /// </summary>
    static UIp_Obj_ArenaScrollItem TilePair() => Row(gap: 24,
            ArenaBox(TileWidth).Named("Top tile").As(out UIp_Btn_ArenaBox top),
            ArenaBox(TileWidth).Named("Bottom tile").As(out UIp_Btn_ArenaBox bottom))
        .Named("ArenaRow").Add(new UIp_Obj_ArenaScrollItem { TopArenaBox = top, BottomArenaBox = bottom });
}
