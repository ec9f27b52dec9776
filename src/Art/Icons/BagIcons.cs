/*
 * Draws the money pictures and the item-kind icons in the 100-unit square of Icon. The kinds share
 * one capsule and differ in colour and mark, which Capsule takes as arguments.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>Money, and a picture for each kind of item.</summary>
public static class BagIcons
{
    public static readonly Sprite Bits = Icon(s => s.Coin(Gold).Put(Horseshoe, Orange, 50, 50, 46));
    /// <summary>
    /// Paints the finished Bits sprite, shrunk to 46, on the pouch, so the coin is drawn in one
    /// place. Bits stays above this field so that it is set before it can be painted.
    /// </summary>
    public static readonly Sprite BitsPouch = Icon(s => s.Pouch(Brown).Place(50, 63, 46, 0, () => Bits.Paint(s.Canvas)));
    public static readonly Sprite Empty = Icon(s => s.Line(Shape.Circle(50, 50, 28), Slate.WithAlpha(0.5f), 5));
    public static readonly Sprite Basic = Capsule(Gold, Star);
    public static readonly Sprite HealthCap = Capsule(Green, Plus);
    public static readonly Sprite BattleEquip = Capsule(Red, Shield);
    public static readonly Sprite CaptureGem = Capsule(Rose, Gem);
    public static readonly Sprite MoveTutor = Capsule(Violet, Feather);

    /// <summary>
    /// The cream caps overlap the body by 7 units at either end (14 to 21 and 79 to 86), so no gap
    /// shows. They must follow the body, and the mark comes last.
    /// </summary>
    static Sprite Capsule(Color color, Motif mark, [CallerMemberName] string name = "") => Icon(s => s
        .Box(22, 14, 56, 72, 12, color).Box(28, 7, 44, 14, 6, Cream).Box(28, 79, 44, 14, 6, Cream).Stamp(mark, color, size: 44), name);
}
