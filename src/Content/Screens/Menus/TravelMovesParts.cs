using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>Travel moves: one as an icon on a name label, and a row of them that pages by itself.</summary>
public static class TravelMovesParts
{
    const float EntryWidth = 210, EntryHeight = 64;

    /// <summary>An <see cref="Obj_TravelMoves"/> of three entries.</summary>
    public static Node Row()
    {
        Node row = Widgets.Row(gap: 12).Named("TravelMoves").Tall(EntryHeight);
        return row.With(new Obj_TravelMoves { TravelMovesUIParent = row, TravelMovesTemplate = Entry });
    }

    public static IEnumerable<Node> Entries(int count, out UIp_Obj_TravelMove[] entries)
    {
        entries = [.. Enumerable.Range(0, count).Select(_ => Entry())];
        return entries.Select(entry => entry.Node);
    }

    public static UIp_Obj_TravelMove Entry()
    {
        Node entry = new Node("TravelMove").Sized(EntryWidth, EntryHeight).With(
            Box(Skin.Pill, Palette.Dusk).Named("Label").Cover(24, 6, 0, 6).As(out Image label),
            Label("", TypeSize.Small).Cover(76, 4, 14, 10).AlignLeft().As(out TavikText name),
            Icon(null, EntryHeight).PinLeft().As(out Image icon));
        return entry.Add(new UIp_Obj_TravelMove { txt_TravelName = name, img_TravelIcon = icon, img_Label = label });
    }
}
