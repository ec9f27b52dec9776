/*
 * Paints the head in layers: skull, face, front hair, then brows and eyewear, and the hat on top.
 * Head sets that order, and later layers are meant to cover earlier ones. Face features are drawn
 * inside OnFace, which shifts and narrows them for the side view, and paired ones go through
 * BothSides, which mirrors a shape drawn on the right. The pose picks the expression, while the
 * person supplies hair, colours and extras.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.People.Rig;

// The head is 50 wide and centred on the origin. From the side the face slides forwards on it, which leaves both eyes in view.
sealed partial class PersonRig
{
    /// <summary>
    /// Looked up once for the rig, because the back hair, the front hair and the ear all depend on
    /// it.
    /// </summary>
    readonly Haircut haircut = Haircut.Of(person.Hair);

    bool IsHooded => person.Hat == Hat.Hood;
    /// <summary>
    /// Positive for both side views, since WholeFigure mirrors the whole drawing when the person
    /// faces west.
    /// </summary>
    float Turn => IsSideOn ? 11 : 0;

    /// <summary>From the side the eyes look the way the body faces, so that a turn reads at a glance.</summary>
    float Glance(int side) => IsSideOn ? 1.8f * side : 0;

    /// <summary>
    /// Expects the pen's origin at the middle of the head. From the front or side, HairBehind must
    /// already have been called, as here it runs only for the view from behind.
    /// </summary>
    void Head()
    {
        if (!IsSideOn) pen.Ball(-25, 5, 4.5f, skin).Ball(25, 5, 4.5f, skin);
        pen.Form(Shape.Path("M-25 0C-25-32 25-32 25 0C26 16 14 22 0 22S-26 16-25 0Z"), skin, 2.5f);
        // Seen from behind, the back hair lies over the skull, so it is drawn after it and the
        // face is left out.
        if (IsFromBehind) HairBehind();
        else OnFace(Face);
        HairInFront();
        // The side ear goes over the front hair, which would otherwise hide it, unless a hood or
        // the haircut covers it.
        if (IsSideOn && !IsHooded && !haircut.CoversEars) Ear();
        // Brows and glasses come after the front hair so that a fringe does not hide them.
        if (!IsFromBehind) OnFace(OverFace);
        Headwear();
    }

    void Ear() => pen.Flat(Shape.Oval(-13, 7, 4.5f, 5), skin).Line("M-13 2C-19 0-19 13-13 12", skin.Outline(), 1.5f);

    /// <summary>
    /// In the side view an eye at x 10.5 lands at 11 + 0.8 * 10.5 = 19.4 and its twin at 2.6, both
    /// inside the head's edge at 25.
    /// </summary>
    void OnFace(Action draw) => pen.At(Turn, 0, 0, IsSideOn ? 0.8f : 1, 1, draw);

    void HairBehind()
    {
        if (haircut.Behind is { } hair && !IsHooded) pen.At(IsSideOn ? -4 : 0, 0, 0, IsSideOn ? 0.9f : 1, 1, () =>
            pen.Form(hair, person.HairColor));
    }

    /// <summary>
    /// A haircut without a Mass draws nothing here. From behind no opening is cut, so the mass
    /// covers the back of the head.
    /// </summary>
    void HairInFront()
    {
        if (haircut.Mass is not { } mass) return;
        // The hats listed here perch on the hair and leave it whole. Any other hat presses it
        // flat, so a new hat that should not do so has to be added to the list.
        bool isFlattened = person.Hat is not (Hat.None or Hat.Bow or Hat.Flower or Hat.Headband or Hat.Goggles or Hat.Crown or Hat.NurseCap);
        SKPath hair = Shape.Path(mass);
        // Under a hood the hair is kept to a circle that fits inside it. Under other hats what
        // rises above y -18 is cut off, or it would stick out around the crown.
        if (isFlattened) hair = hair.Within(IsHooded ? Shape.Circle(0, -2, 28) : Shape.Box(-60, -18, 120, 90));
        if (!IsFromBehind) hair = hair.Minus(Opening(haircut.Fringe));
        pen.Form(hair, person.HairColor, 2.5f);
        if (!isFlattened && haircut.Shines) pen.Line("M-16-20Q-11-25-4-26M2-26H5", person.HairColor.Lighter(0.4f), 2.2f);
    }

    /// <summary>The gap that the face looks out of, under an edge that runs from temple to temple.</summary>
    SKPath Opening(string edge)
    {
        // The added text drops from the end of the edge to y 60, runs left to x -22 and closes, so
        // the edge must be an open line that ends on the right.
        SKPath gap = Shape.Path(edge + "V60H-22Z");
        gap.Transform(SKMatrix.CreateTranslation(Turn, 0));
        // The extra box, from x 20 to 60, clears hair from in front of the face in the side view.
        return IsSideOn ? Shape.Union(gap, Shape.Box(20, -3, 40, 60)) : gap;
    }

    void Face()
    {
        // Turned, the cheeks come in a little, so that the nearer one stays on the face.
        float cheek = IsSideOn ? 13 : 16;
        // With 16 in the side view the blush would reach 11 + 0.8 * (16 + 4.4) = 27.3, beyond the
        // head's edge at 25. With 13 it stops at 24.9.
        pen.Flat(Shape.Oval(-cheek, 12, 4.4f, 2.6f), Rose.WithAlpha(0.3f)).Flat(Shape.Oval(cheek, 12, 4.4f, 2.6f), Rose.WithAlpha(0.3f));
        if (person.Has(Extras.Freckles)) pen.Dots(Brown, 0.7f, -18, 11, -15, 13, -13, 11, 18, 11, 15, 13, 13, 11);
        if (person.Has(Extras.Wrinkles)) pen.Line("M-14 11Q-10 13-7 11M14 11Q10 13 7 11", skin.Shade(), 1.1f);
        if (person.Has(Extras.Beard)) pen.Form(Shape.Path("M-22 8Q-14 16-8 12H8Q14 16 22 8Q22 28 0 32Q-22 28-22 8Z"), person.HairColor,
            2.5f);
        // Clears a patch of skin in the beard, so that the mouth drawn later stays readable.
        if (person.Has(Extras.Beard)) pen.Flat(Shape.Oval(0, 16, 7, 4.6f), skin);
        BothSides(Eye);
        pen.Line("M-0.8 9.6H0.8", skin.Shade(), 1.6f);
        Mouth();
        // Comes after the mouth so that it hangs over the upper lip.
        if (person.Has(Extras.Moustache)) BothSides(_ => pen.Form(Shape.Path("M0 11Q7 9 12 15Q4 16 0 13Z"), person.HairColor, 0));
    }

    /// <summary>
    /// Draws the left side first, with side -1 and x flipped, then the right with side 1. The
    /// callback gets the side so that it can undo the flip where both halves should match.
    /// </summary>
    void BothSides(Action<int> draw) => pen.Each(2, i => pen.At(0, 0, 0, i * 2 - 1, 1, () => draw(i * 2 - 1)));

    /// <summary>Drawn on the right, and mirrored for the left.</summary>
    void Eye(int side) => pen.At(10.5f, 4, 0, 1, 1, () =>
    {
        // A blink swaps only the eyes for sleeping ones. Mouth and brows go on following
        // pose.Face.
        _ = (pose.Blinks ? Expression.Asleep : pose.Face) switch
        {
            Expression.Happy => pen.Line("M-4 2Q0-5 4 2", Ink.OutlineTone, 2),
            Expression.Asleep => pen.Line("M-4 1Q0 5 4 1", Ink.OutlineTone, 1.8f),
            Expression.Hurt => pen.Line("M4-3L-3 1L4 4", Ink.OutlineTone, 2),
            Expression.Dizzy => pen.Line("M0 0Q2-1 2 1Q0 4-3 1Q-4-4 1-4Q6-3 5 2Q4 5 0 6", Ink.OutlineTone, 1.3f),
            Expression.Love => pen.Put(Motifs.Heart, Rose, 0, 0, 13),
            Expression.Whoa => pen.Flat(Shape.Oval(0, 0, 5.6f, 6.6f), Ink.OutlineTone).Flat(Shape.Oval(0, 0, 4.6f, 5.6f), White)
                .Dot(0, 0, 2.2f, Ink.OutlineTone),
            _ => OpenEye(side),
        };
    });

    Sketch OpenEye(int side)
    {
        // The offset changes sign with the side and the left eye is mirrored, so both irises move
        // the same way on the page. The white glint uses side likewise, to sit on the left of both
        // pupils.
        float look = Glance(side);
        pen.Flat(Shape.Oval(0, 0, 4.3f, 5.8f), Ink.OutlineTone).Flat(Shape.Oval(look, 2, 3, 3), person.Eyes.Lighter(0.15f))
            .Dot(look, 0, 2.2f, Ink.OutlineTone).Dot(look - 1.4f * side, -2.2f, 1.7f, White);
        if (person.Has(Extras.Lashes)) pen.Line("M2-4.5L6-5.5M3.5-2.5L6.5-2.5", Ink.OutlineTone, 1.2f);
        // A lid is a patch of skin laid over the top of the finished eye, with a line along its
        // edge. It is low near the nose for anger and high there for sadness.
        return pose.Face switch
        {
            Expression.Angry or Expression.Yell => pen.Flat("M-6-0.5L7-6V-8H-6Z", skin).Line("M-5-1L5-5.2", Ink.OutlineTone, 1.5f),
            Expression.Sad => pen.Flat("M-6-6L8-0.5V-8H-6Z", skin).Line("M-4-5.2L5-1.6", Ink.OutlineTone, 1.4f),
            Expression.Smug => pen.Flat("M-6-2H8V-8H-6Z", skin).Line("M-5-2H5", Ink.OutlineTone, 1.5f),
            _ => pen,
        };
    }

    void Mouth() => _ = pose.Face switch
    {
        Expression.Happy or Expression.Love => pen.Flat("M-5 13H5Q4 20 0 20T-5 13Z", Wine).Flat(Shape.Oval(0, 18.3f, 2.6f, 1.5f), Pink),
        Expression.Yell => pen.Flat("M-6 20Q-6 11 0 11T6 20Z", Wine).Flat("M-4 12.5H4V14.3H-4Z", White),
        Expression.Whoa => pen.Flat(Shape.Oval(0, 16, 3, 3.8f), Wine),
        Expression.Asleep or Expression.Puzzled => pen.Flat(Shape.Oval(1, 16, 1.8f, 1.6f), Wine),
        Expression.Angry or Expression.Sad => pen.Line("M-3.5 17Q0 13.5 3.5 17", skin.Outline(), 1.5f),
        Expression.Hurt or Expression.Dizzy or Expression.Worried => pen.Line("M-5 16l2.5-1.5l2.5 2l2.5-2l2.5 1.5", skin.Outline(), 1.4f),
        Expression.Smug => pen.Line("M-3 16Q3 17.5 5.5 13.5", skin.Outline(), 1.5f),
        _ => pen.Line("M-3.5 14.5Q0 18 3.5 14.5", skin.Outline(), 1.5f),
    };

    void OverFace()
    {
        // The guard covers both Puzzled and Smug, so only the right brow is raised and the left
        // one gets the default arm.
        BothSides(side => pen.Line(pose.Face switch
        {
            Expression.Angry or Expression.Yell => "M5-3L15-7.5",
            Expression.Sad or Expression.Worried or Expression.Hurt => "M6-7.5L15-4",
            Expression.Whoa => "M6-7Q10-10 15-7",
            Expression.Puzzled or Expression.Smug when side > 0 => "M6-7Q10-10 15-7",
            _ => "M7-4.8Q10-6.2 14-4.8",
        }, person.HairColor.Outline, 1.4f));
        if (person.Has(Extras.Glasses)) BothSides(_ =>
            pen.Line(Shape.Circle(10.5f, 4, 7.8f), Dusk, 1.5f).Line("M0 3H2.5M18.5 3L23 1", Dusk, 1.5f));
        if (person.Has(Extras.Shades)) BothSides(_ => pen.Flat("M0-2H21Q20 11 11 11Q3 11 2 2H0Z", Night).Line("M8 6L12 1", Gloss, 1.4f));
        if (person.Has(Extras.Visor)) pen.Form(Shape.Path("M-22-2H22L18 10H5L0 7L-5 10H-18Z"), person.Trim, 2)
            .Line("M-16 5L-12 1M-9 5L-5 1", Gloss, 1.6f);
        // These marks are outside BothSides and so appear once, on the side the figure faces when
        // turned.
        if (pose.Face is Expression.Worried or Expression.Hurt) pen.Put(Motifs.Drop, Pigments.Sky, 23, -6, 12);
        if (pose.Face == Expression.Sad) pen.Put(Motifs.Drop, Pigments.Sky, 14, 12, 7);
        if (pose.Face == Expression.Angry) pen.Put(Motifs.Anger, Red, 19, -14, 13);
    }
}
