/*
 * Builds a whole figure from a person and a pose, working in units where y grows downwards and the
 * ground is 0. Paint handles the rider's special case and calls WholeFigure, which mirrors the
 * figure, then draws the far layers, the legs and the near layers. AboveHips and AtHead move the
 * origin to the hips and then to the head, so that leaning or nodding carries along what is
 * attached. The person and pose are only read, and the order of drawing alone decides what hides
 * what.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.People.Rig;

/// <summary>Paints one person in one pose, about 100 tall, with the feet on the origin.</summary>
sealed partial class PersonRig(Sketch pen, Person person, Pose pose)
{
    /// <param name="Girth">Half the width of the body.</param>
    readonly record struct Measures(float Legs, float Trunk, float Girth, float Head);

    readonly Measures size = person.Physique switch
    {
        Physique.Child => new(13, 21, 11, 0.93f),
        Physique.Youth => new(20, 26, 12, 1),
        Physique.Tall => new(27, 32, 13, 0.94f),
        Physique.Stout => new(18, 32, 19, 0.98f),
        Physique.Elder => new(15, 26, 14, 0.96f),
        _ => new(23, 29, 13, 0.96f),
    };

    readonly Color skin = Color.Hex(person.Complexion switch
    {
        Complexion.Pale => 0xffe8dcu,
        Complexion.Fair => 0xffd8b8,
        Complexion.Golden => 0xf6c490,
        Complexion.Olive => 0xdca878,
        Complexion.Brown => 0xbc8054,
        _ => 0x94603f,
    });

    /// <summary>From the ground to the middle of the head, when standing.</summary>
    public float HeadHeight => size.Legs + size.Trunk + 19 * size.Head;

    bool IsSideOn => pose.IsSideOn;
    bool IsFromBehind => pose.Heading == Heading.North;
    /// <summary>
    /// Shapes are drawn facing right, so west is flipped. North is flipped too, which keeps things
    /// in the same hand when the person turns round: the near arm is on the left from the front and
    /// on the right from behind.
    /// </summary>
    int Mirror => pose.Heading is Heading.West or Heading.North ? -1 : 1;
    /// <summary>
    /// Moves a rider seen from the side 11 towards the pony's tail. WholeFigure multiplies it by
    /// Mirror so that it is backwards both ways.
    /// </summary>
    float SetBack => pose.IsMounted && IsSideOn ? 11 : 0;
    float Girth => IsSideOn ? size.Girth * 0.82f : size.Girth;

    public void Paint()
    {
        // A rider is drawn over the pony, so from the front what the pony's head would hide is left out.
        if (pose.IsMounted && pose.Heading == Heading.South)
            pen.Inside(Shape.Path("M-70-150H70V4H18Q0-3-18 4H-70Z"), () => pen.At(0, 17, 0, 1, 1, WholeFigure));
        else
            WholeFigure();
    }

    void WholeFigure() => pen.At(-Mirror * SetBack, -pose.Lift, 0, Mirror, 1, () =>
    {
        if (pose.HasBoard) Board();
        // Sinking lowers the hips while the feet stay put: with legs of 23 and a Crouch of 5 the
        // hips are at -18.
        float hips = pose.IsSeated ? -3 : pose.Crouch - size.Legs;
        AboveHips(hips, FarLayers);
        Leg(-1, hips);
        Leg(1, hips);
        AboveHips(hips, NearLayers);
    });

    /// <summary>
    /// Applies no scale, tilt or mirroring, so the pen's origin becomes the middle of the head.
    /// </summary>
    public void PaintHeadAlone()
    {
        HairBehind();
        Head();
    }

    void AboveHips(float hips, Action draw) => pen.At(0, hips, IsSideOn ? pose.Lean : 0, 1, 1, draw);

    /// <summary>
    /// The offset repeats the sum in HeadHeight, so change them together. For an adult it is -29 -
    /// 19 * 0.96, about 47 above the hips.
    /// </summary>
    void AtHead(Action draw) => pen.At(IsSideOn ? 1 : 0, -size.Trunk - 19 * size.Head + pose.HeadDip, pose.HeadTilt, size.Head, size.Head, draw);

    /// <summary>
    /// From behind, luggage and back hair are left to the near layers, as they then lie on the
    /// viewer's side of the body.
    /// </summary>
    void FarLayers()
    {
        if (!IsFromBehind) Luggage();
        if (!IsFromBehind) AtHead(HairBehind);
        if (IsSideOn) Arm(isNear: false);
        if (pose.Heading == Heading.East) Satchel();
    }

    /// <summary>
    /// The arms follow the head, so that a raised hand passes in front of the face. From behind
    /// they come earlier, under the luggage and head.
    /// </summary>
    void NearLayers()
    {
        Trunk();
        if (pose.Heading != Heading.East) Satchel();
        if (IsFromBehind) Arms();
        if (IsFromBehind) Luggage();
        Neckwear();
        AtHead(Head);
        if (!IsFromBehind) Arms();
    }

    void Arms()
    {
        if (!IsSideOn) Arm(isNear: false);
        Arm(isNear: true);
    }

    void Board() => pen.At(0, 0, 0, IsSideOn ? 1 : 0.56f, IsSideOn ? 1 : 1.7f, () => pen
        .Flat(Shape.Oval(0, 3, 47, 11), White.WithAlpha(0.55f))
        .Form(Shape.Path("M-38 0Q-34-8 0-8T42 0Q34 8 0 8T-38 0Z"), Yellow, 2.5f).Line(IsSideOn ? "M-32 0H34" : "M0-6V5", person.Top, 4));

    void Leg(int side, float hips)
    {
        float swing = pose.Stride * side;
        var hip = new Vector2(IsSideOn ? -side : side * size.Girth * 0.46f, hips - 2);
        // The foot is placed from the ground, not from the hip. Walking side-on, a foot lifts only
        // once it trails by more than 0.4: at a swing of -1 it rises 0.6 * 8 = 4.8. From the front
        // it is the leading foot that lifts, by up to 6.
        Vector2 foot = (pose.IsSeated, IsSideOn) switch
        {
            (true, true) => new(9 - side * 2, side > 0 ? 11 : 0),
            (true, false) => new(side * (size.Girth + 3), 9),
            (false, true) => new(swing * 13 - side * 2, -4 - MathF.Max(0, -swing - 0.4f) * 8),
            _ => new(hip.X + (pose.HasBoard ? side * 3 : 0), -4 - MathF.Max(0, swing) * 6),
        };
        // Bare legs are thinner and skin-coloured. A dress then uses Bottom for the shoes, and a
        // swimsuit leaves the feet bare.
        bool isBare = person.Clothes is Clothes.Dress or Clothes.Swimsuit;
        Color cloth = isBare ? skin : person.Bottom;
        Color shoe = person.Clothes == Clothes.Swimsuit ? skin : isBare ? person.Bottom : Color.Hex(0x7c5040);
        bool isFar = IsSideOn && side < 0;
        pen.Cord(Shape.Line(hip.X, hip.Y, foot.X, foot.Y - 2), isFar ? cloth.Shade() : cloth, size.Girth * (isBare ? 0.5f : 0.64f))
            .Oval(foot.X + (IsSideOn ? 2 : 0), foot.Y, IsSideOn ? 7 : 5.4f, 3.8f, isFar ? shoe.Shade() : shoe);
    }

    void Arm(bool isNear)
    {
        float raised = isNear ? pose.NearArm : pose.FarArm;
        // Only the far arm holds things, and its angle then ignores the pose. Seated people put
        // the item away and move the arm freely.
        bool isHolding = !isNear && person.Has(Extras.Cane | Extras.Rod | Extras.Book) && !pose.IsSeated;
        if (isHolding) raised = IsSideOn ? 62 : 16;

        // A raised arm is stretched, and from the side the near one goes backwards, to keep it clear of the big head.
        bool isHigh = raised > 100;
        int side = isNear && (isHigh || !IsSideOn) ? -1 : 1;
        float length = isHigh ? 1.12f : IsSideOn && raised > 68 ? 0.95f : 0.62f;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(raised + (IsSideOn ? 0 : 17)));
        var shoulder = new Vector2(IsSideOn ? -1 : side * (Girth - 1), 7 - size.Trunk);
        // At 0 degrees the arm hangs straight down, at 90 it points sideways and towards 180 it
        // goes up. Its length scales with the trunk: 29 * 0.62 is about 18 for an adult.
        Vector2 hand = shoulder + new Vector2(side * sin, cos) * size.Trunk * length;
        float sleeve = person.Clothes switch
        {
            Clothes.Swimsuit => 0,
            Clothes.Tee or Clothes.Dress or Clothes.Overalls or Clothes.Apron => 0.3f,
            _ => 0.8f,
        };
        Vector2 cuff = Vector2.Lerp(shoulder, hand, sleeve);
        Color cloth = person.Clothes == Clothes.Vest ? Cream : person.Top;
        // Drawn before the arm so that the hand closes over the item.
        if (isHolding) pen.At(hand.X, hand.Y, 0, 1, 1, () => Held(hand.Y));
        pen.Cord(Shape.Line(shoulder.X, shoulder.Y, hand.X, hand.Y), skin, 5);
        if (sleeve > 0) pen.Cord(Shape.Line(shoulder.X, shoulder.Y, cuff.X, cuff.Y), IsSideOn && !isNear ? cloth.Shade() : cloth, 7);
        pen.Ball(hand.X, hand.Y, 3.6f, skin);
    }

    /// <summary>
    /// The origin is the hand. The cane's foot is worked out from belowHips, so that it ends 2
    /// above the ground when the legs are straight.
    /// </summary>
    void Held(float belowHips)
    {
        if (person.Has(Extras.Cane)) pen.Cord(Shape.Line(3, -7, 4, size.Legs - belowHips - 2), Brown, 2.4f).Ball(3, -8, 3, Tan);
        if (person.Has(Extras.Rod)) pen.Line("M33-40V-10", White, 1).Cord("M-4 6Q16-26 33-40", Tan, 1.6f).Ball(33, -8, 2.4f, Red);
        if (person.Has(Extras.Book)) pen.Box(-2, -13, 13, 16, 1.5f, Wine).Line("M2-8H8", Gold, 1.5f);
    }
}
