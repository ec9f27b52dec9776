/*
 * Builds the rows of item and move lists, the titles above a move list, and the hexagon and arena
 * tiles of grids. A method lays out its nodes, hands the parts to a behaviour and, except for the
 * hexagon, subscribes that behaviour's select method to the button's click. ItemRow and MoveRow
 * both start from PointedRow, which supplies the face, the button and the cursor. MoveRow and
 * MoveListHeader share the column widths below and must list their columns in the same order, or
 * titles and values drift apart.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

// The rows and tiles of lists and grids.
public static partial class GameParts
{
    /// <summary>
    /// Left padding of a row, where its cursor is pinned. The header adds the same amount, so its
    /// titles start where the cells do.
    /// </summary>
    const float CursorRoom = 52;
    const float LevelColumn = 56;
    const float NumberColumn = 84;
    const float MarkColumn = 52;

    /// <summary>A <see cref="UIp_Spr_Cursor"/>, pointing right. It starts hidden.</summary>
    public static Node Cursor(float size = 48) =>
        new Node("Cursor").Sized(size).With(Animated("Arrow", size, null, out ClipPlayer arrow, out _)).Hidden().With(new UIp_Spr_Cursor
        {
            spr_CursorAnim = arrow, RedArrowRotation = 90,
            DefaultArrowAnimationClip = PartSkin.Arrow, RedArrowAnimationClip = PartSkin.RedArrow, PinkArrowAnimationClip = PartSkin.PinkArrow,
        });

    /// <summary>A <see cref="UIp_Btn_ListedItem"/> that fills the width; a click selects it. Extra cells stand at its right.</summary>
    public static Node ItemRow(params IEnumerable<Node> extras)
    {
        // The name takes the spare width, which pushes the badge and the extras to the right. Gap
        // replaces the 12 that PointedRow sets; MoveRow keeps that 12, because its header relies
        // on it.
        Node row = PointedRow("ItemRow", out Image face, out Button button, out UIp_Spr_Cursor cursor,
        [
            Icon(PartSkin.PlainSocket, 68).As(out Image socket).With(Icon(null).Cover(2).As(out Image icon)),
            Label("").FillWidth().AlignLeft().As(out TavikText name),
            Badge("Sold Out", Palette.Danger).As(out Node soldOut).Hidden(),
            .. extras,
        ]).Gap(18);
        // A disabled row keeps its full colours.
        button.DimsWhenDisabled = false;
        // Add returns the new behaviour, so its SelectItem can be subscribed in the same
        // statement.
        button.Clicked += row.Add(new UIp_Btn_ListedItem
        {
            btn_Button = button, img_Button = face, spr_Cursor = cursor, img_Icon = icon, img_IconBackground = socket, txt_ItemName = name,
            deSelectedButtonSprite = PartSkin.PlainRow, selectedButtonSprite = PartSkin.LitRow, SoldOutObject = soldOut,
            sprite_ItemIcon_Default = PartSkin.PlainSocket, sprite_ItemIcon_Selected = PartSkin.LitSocket, spr_emptyIcon = GemIcons.Empty,
        }).SelectItem;
        return row;
    }

    /// <summary>A <see cref="UIp_Btn_ListedMove"/> that fills the width, of which it needs about 1050; a click selects it.</summary>
    public static Node MoveRow()
    {
        // Only the name stretches; at a width of 1050 the other cells, gaps and padding take 748
        // and leave it about 302. The tutor icon stands between the name and the fixed columns, so
        // showing it shortens the name and leaves the numbers under their titles, which is why the
        // header has no title for it.
        Node row = PointedRow("MoveRow", out Image face, out Button button, out UIp_Spr_Cursor cursor,
            Label("", 36).Wide(LevelColumn).As(out TavikText level),
            Row(gap: 0, ClassIcon(56).As(out UIp_Img_IcoClass primary), ClassIcon(56).As(out UIp_Img_IcoClass secondary)),
            Label("", 38).FillWidth().AlignLeft().As(out TavikText name),
            Icon(null, 56).As(out Image tutor).Hidden(),
            Label("", 36).Wide(NumberColumn).As(out TavikText gp),
            Label("", 36).Wide(NumberColumn).As(out TavikText power),
            Label("", 36).Wide(NumberColumn).As(out TavikText accuracy),
            HitIcon(MarkColumn, showsPower: false).As(out UIp_Img_IcoHIT hit),
            AceIcon(MarkColumn).As(out UIp_Img_IcoAce ace));
        // The dictionary of hovered sprites is one static object shared by the move rows, so it
        // must not be changed for a single row.
        button.Clicked += row.Add(new UIp_Btn_ListedMove
        {
            btn_Button = button, img_Button = face, spr_Cursor = cursor,
            spr_selected = PartSkin.LitRow, spr_unSelected = PartSkin.PlainRow, moveGroupSelectedSpriteDictionary = PartSkin.HoveredMoveRows,
            txt_LevelOrMTID = level, img_ClassPrimary = primary, img_ClassSescondary = secondary, txt_MoveName = name,
            txt_gp = gp, txt_pow = power, txt_acc = accuracy, img_HIT = hit, img_Ace = ace, img_MT_Icon = tutor,
            YellowColorGradient = new(Color.Hex(0xffffb0), Palette.Sun),
        }).OnSelect;
        return row;
    }

    /// <summary>The column titles for <see cref="MoveRow"/>s, lined up with rows that stand in a <c>ScrollList</c> below.</summary>
    public static Node MoveListHeader()
    {
        // The gap must equal PointedRow's 12, and "Class" is 112 wide for two icons of 56 with no
        // gap. In the padding, CursorRoom and 20 repeat the row's own; the further 12 and 44 allow
        // for the list around the rows.
        return Row(gap: 12,
            Over("Lv", LevelColumn), Over("Class", 112), Over("Move", 0).FillWidth().AlignLeft(),
            Over("GP", NumberColumn), Over("POW", NumberColumn), Over("ACC", NumberColumn), Over("Hit", MarkColumn), Over("Ace", MarkColumn))
            .Named("MoveListHeader").FillWidth().Set<Layout>(row => row.Padding = new Edges(CursorRoom + 12, 0, 20 + 44, 0));

        static Node Over(string title, float width) => Label(title, 28, Palette.Mist).Wide(width);
    }

    /// <summary>A <see cref="UIp_Btn_PonyHex"/> with a button for its owner to wire. Give it a page, then call <c>View_Show</c>.</summary>
    /// <param name="named">The name stands across its foot.</param>
    public static Node PonyHex(float height = 200, bool named = false)
    {
        // Half the difference between the hexagon's width and its height, negative when it is
        // taller than wide. As a margin on both sides it makes the portrait a square as wide as
        // the hexagon is high: with an aspect of 0.87 and a height of 200, the width is 174, the
        // margin -13, and 174 + 26 = 200.
        float overhang = (height * HexAspect - height) / 2;
        Node hex = Box(Skin.Hex, Palette.Mist).Named("PonyHex").Sized(height * HexAspect, height).With(
            Box(Skin.Hex, Color.Clear).As(out Image background),
            Icon(null).Named("Portrait").Cover(overhang, 0, overhang, 0).As(out Image portrait),
            Box(PartSkin.DarkRim, Color.White).As(out Image rim),
            Box(Skin.HexRing, Palette.Mint).Named("Selected").Cover(height * 0.03f).As(out Node selected).Hidden());
        // The threshold makes the see-through corners of the hexagon's rectangle ignore the
        // pointer, so they do not take clicks meant for a neighbour. The focus ring reaches 2.5%
        // of the height beyond the edge, 5 at 200.
        hex.Clickable(Box(Skin.HexRing, Palette.White).Cover(-height * 0.025f)).Part<Image>().AlphaHitThreshold = 0.1f;
        // inPool is the whole mark, knob and check together, so showing that one node shows both.
        hex.With(Picture(Skin.HexKnob, height * 0.24f, height * 0.28f).Named("InPool").Tinted(Palette.Blue).PinTopRight(0, height * 0.12f)
            .With(Icon(Skin.Check).Cover(height * 0.035f)).As(out Node inPool).Hidden());

        // Null when not named, and PonySpeciesText is then null too.
        TavikText? name = named ? hex.AddChild(Label("", TypeSize.Small).Heavy().PinBottom(height * 0.11f)).Part<TavikText>() : null;
        name?.BorderWidth = 0.16f;
        return hex.With(new UIp_Btn_PonyHex
        {
            img_Portrait = portrait, img_Background = background, img_Rim = rim, PonySpeciesText = name, SelectedMark = selected, PoolMark = inPool,
            rim_White = PartSkin.FlickerRim, rim_Black = PartSkin.DarkRim, UnseenHexSprite = PartSkin.UnseenRim, SeenHexSprite = PartSkin.CaughtRim,
        });
    }

    /// <summary>A <see cref="UIp_Btn_ArenaBox"/>, 16 by 9; a click selects it.</summary>
    public static Node ArenaBox(float width = 320)
    {
        // At the default width of 320 the tile is 180 high. The lock's veil is built visible while
        // the selection ring is hidden, so a tile looks locked until something hides the veil.
        Node tile = Box(Skin.Round, Palette.Night).Named("ArenaBox").Sized(width, width * 9 / 16).With(
            Box(null, Color.White).Cover(6).As(out Image picture),
            Box(Skin.RoundRing, Palette.Slate),
            Box(Skin.Round, Palette.Veil).Named("Lock").With(Icon(GlyphIcons.Lock, width / 4)).As(out Image locked),
            Box(Skin.Pill, Palette.Night).Named("Name").FillWidth(width / 8).Tall(TypeSize.Small + 16).PinBottom(12)
                .With(Label("", TypeSize.Small).Heavy().As(out TavikText name)),
            Box(Skin.FocusRing, Color.White).Named("Selection").Cover(-3).As(out Image selection).Hidden()).Clickable().As(out Button button);
        // A disabled tile is not dimmed on top of its veil.
        button.DimsWhenDisabled = false;
        button.Clicked += tile.Add(new UIp_Btn_ArenaBox
        {
            ArenaButton = button, ArenaImage = picture, LockImage = locked, SelectionImage = selection, ArenaNameText = name,
            RandomArenaSprite = PartSkin.RandomArena,
            RainbowSaturation = 65, RainbowValue = 100, RainbowDuration = 1.5f,
        }).OnSelectArena;
        return tile;
    }

    /// <summary>
    /// The base of a list row. The cursor is added after the cells but pinned to the left, so it
    /// takes no place among them. The face starts as PlainRow and goes out to the caller, whose
    /// behaviour swaps its sprite on selection.
    /// </summary>
    static Node PointedRow(string name, out Image face, out Button button, out UIp_Spr_Cursor cursor, params IEnumerable<Node> cells) =>
        Row(gap: 12, [.. cells, Cursor().PinLeft(6, 3).As(out cursor)]).Named(name).AlignLeft().FillWidth().Tall(RowHeight)
            .Set<Layout>(row => row.Padding = new Edges(CursorRoom, 6, 20, 0))
            .On(PartSkin.PlainRow, Color.White).As(out face).Clickable().As(out button);
}
