/*
 * Paints the head for each facing by adding forms and worn pieces to the figure from back to
 * front, so the order of the calls decides what covers what. SideOfHead and FrontOfHead both go
 * through Face, which lays down the skull with its markings, then the eyes, and then either a beak
 * or a snout, nostrils and lips; BackOfHead paints a bare skull and the mane instead. Places are
 * given relative to the head matrix, and the pose chooses the eyes and the mouth.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Ponies.Rig.Curves;

namespace PonyTamer.Art.Ponies.Rig;

// From the side the head is turned three quarters toward the player, so that both eyes show.
sealed partial class PonyRig
{
    static readonly SKPath Skull = Shape.Path("M0 -47 C32 -47 52 -26 52 2 C52 32 28 45 0 45 C-28 45 -52 32 -52 2 C-52 -26 -32 -47 0 -47Z");
    static readonly SKPath SquareSkull = Shape.Box(-52, -46, 104, 90, 20);
    static readonly SKPath SideSnout = Shape.Path("M40 4 C49 11 58 10 64 15 C72 25 63 43 44 45 C30 47 14 46 2 44Z");
    static readonly SKPath FrontSnout = Shape.Oval(0, 37, 24, 16.5f);
    static readonly SKPath SideMuzzle = Shape.Oval(54, 33, 25, 19);
    static readonly SKPath Parting = Shape.Path("M-22 -44 Q0 -54 22 -44 C32 -6 22 30 0 52 C-22 30 -32 -6 -22 -44Z");
    /// <summary>
    /// Has a radius of 1, so the factors given to Grow are the radii of the finished oval.
    /// </summary>
    static readonly SKPath Dot = Shape.Circle(0, 0, 1);
    static readonly SKPath Eyeball = Shape.Oval(0, 0, 14, 18);
    static readonly SKPath UpperLid = Shape.Path("M-14.5 1 C-16 -23 12 -26 14 -5");
    static readonly SKPath Lashes = Shape.Path("M-13 -8 l-7 -2 M-10 -14 l-6 -5");
    static readonly SKPath Fang = Shape.Polygon(-3, 0, 3, 0, 0, 6.5f);

    Color Pencil => Color.Lerp(Coat.Outline(), Ink.OutlineTone, 0.6f);
    float PencilWidth => isMini ? 1.35f : 1;
    /// <summary>
    /// Turns the ear about its root before moving the root to its place on the skull. Droop lowers
    /// the angle: 30 of it, with no sway, gives -50 degrees, further out to the side.
    /// </summary>
    Matrix3x2 EarRoot => Turn(-20 - pose.Droop + pose.Sway * 2) * Move(-33, -31);

    void SideOfHead()
    {
        Matrix3x2 farSide = Grow(-0.8f, 0.98f) * Move(3, -2) * head;
        Wear(Mount.Hood, Move(-5, 0) * head);
        Wear(Mount.Ear, EarRoot * farSide, isFar: true);
        Wear(Mount.Pair, farSide, isFar: true);
        Wear(Mount.Tusk, Mirror * Move(28, -8) * head, isFar: true);
        Face();
        Wear(Mount.Fringe, Turn(pose.Sway, 0, -20) * Grow(0.95f, 1) * Move(7, 0) * head);
        Wear(Mount.Ear, EarRoot * Move(-3, 2) * head);
        Wear(Mount.Pair, Move(3, 0) * head);
        Wear(Mount.Hat, Move(3, 0) * head);
        Wear(Mount.Horn, Turn(20) * Move(4, 0) * head);
        Wear(Mount.Tusk, Mirror * Turn(28) * Move(16, -4) * head);
    }

    void FrontOfHead()
    {
        Wear(Mount.Hood, head);
        Face();
        Wear(Mount.Fringe, Turn(pose.Sway, 0, -20) * Grow(0.92f, 1) * head);
        WearBoth(Mount.Ear, EarRoot * Move(-6, 0), head);
        WearBoth(Mount.Pair, Matrix3x2.Identity, head);
        Wear(Mount.Hat, head);
        Wear(Mount.Horn, head);
        WearBoth(Mount.Tusk, Matrix3x2.Identity, head);
    }

    void BackOfHead()
    {
        // What faces away, from the tusks to the ears, goes in first so that the skull covers it.
        // The fringe and the hat are drawn from the front, so they are mirrored for this view.
        WearBoth(Mount.Tusk, Matrix3x2.Identity, head);
        Wear(Mount.Horn, head);
        WearBoth(Mount.Pair, Matrix3x2.Identity, head);
        WearBoth(Mount.Ear, EarRoot * Move(-6, 0), head);
        figure.Form(outfit.Design.HasSquareHead ? SquareSkull : Skull, head, Coat);
        Wear(Mount.Hood, head);
        WearBoth(Mount.Mane, Move(30, 0) * Grow(0.66f, 0.74f), head);
        ManeParting();
        Wear(Mount.Fringe, Mirror * head);
        Wear(Mount.Hat, Mirror * head);
    }

    /// <summary>A lock down the back of the head, which hides where the mane's two halves meet.</summary>
    void ManeParting()
    {
        // The lock takes its colour from the first mane piece, so a pony without a mane gets none.
        if (outfit[Mount.Mane].FirstOrDefault() is not { } mane) return;
        Matrix3x2 at = Turn(pose.Sway * 3, 0, -40) * head;
        figure.Form(Parting, at, outfit.Palette[mane.Tone]).Inlay(Parting, Grow(0.4f, 0.6f) * at, outfit.Palette[Tone.Streak]);
    }

    void Face()
    {
        bool hasBeak = outfit[Mount.Beak].Any();
        // Squeezes front-drawn patterns and slides them toward the nose, to follow the turned
        // head: x 0 lands at 17, and x 52 at about 61.
        Matrix3x2 face = IsSide ? Grow(0.85f, 1) * Move(17, -1) * head : head;
        using SKPath shape = Shape.Build(path =>
        {
            path.AddPath(outfit.Design.HasSquareHead ? SquareSkull : Skull);
            if (IsSide && !hasBeak) path.AddPath(SideSnout);
        });
        Figure.Layer coat = figure.Form(shape, head, Coat);
        Paint(coat, Mount.Blaze, face);
        if (IsSide && !hasBeak) coat.Inlay(SideMuzzle, head, outfit.Palette[Tone.Pale]);
        foreach (float x in IsSide ? [-19] : (float[])[-39, 39]) coat.Inlay(Dot, Grow(11, 6.5f) * Move(x, IsSide ? 28 : 24) * head,
            Color.Hex(0xff6f91, 0.5f));
        Wear(Mount.Mask, face);

        Eye(IsSide ? Grow(1.1f) * Move(0, 4) : Move(-25, 1), isMirrored: false);
        Eye(IsSide ? Grow(0.66f, 0.92f) * Move(39, -3) : Move(25, 1), isMirrored: true);
        if (hasBeak)
        {
            // A beak ends the face here: no nostrils or lips follow, so the pose's mouth has no
            // effect.
            Wear(Mount.Beak, IsSide ? Turn(-48, 0, 18) * Move(36, 2) * head : head);
            return;
        }
        if (!IsSide) figure.Form(FrontSnout, head, Coat, 0).Inlay(FrontSnout, head, outfit.Palette[Tone.Pale]);
        foreach (Vector2 nostril in IsSide ? [new(58, 21)] : (Vector2[])[new(-10, 29), new(10, 29)])
            figure.Flat(Dot, Grow(2.1f, 2.7f) * Move(nostril) * head, Coat.Outline());
        Lips(Grow(0.88f) * (IsSide ? Turn(6) * Move(43, 32) : Move(0, 39)) * head);
    }

    /// <summary>The eye's own x runs toward the nose; the iris is never mirrored, so that both eyes look the same way.</summary>
    void Eye(Matrix3x2 socket, bool isMirrored)
    {
        Matrix3x2 gaze = Grow(isMini ? 1.08f : 1) * socket * head;
        Matrix3x2 at = isMirrored ? Mirror * gaze : gaze;
        // The pose's eyes win unless they are Open, which lets the outfit's own eyes through.
        Eyes eyes = pose.Eyes == Eyes.Open ? outfit.Eyes : pose.Eyes;
        if (ShutEye(eyes) is { } shut)
        {
            figure.Line(Shape.Path(shut), at, Pencil, (eyes == Eyes.Dizzy ? 3.2f : 4.6f) * PencilWidth);
            return;
        }

        (float Outer, float Inner)? lid = eyes switch
        {
            Eyes.Fierce => (-16, -9),
            Eyes.Drowsy => (-6, -8),
            Eyes.Shy => (-8, -16),
            Eyes.Angry => (-14, -1),
            Eyes.Sad => (-3, -13),
            _ => null,
        };
        float arch = eyes is Eyes.Angry or Eyes.Sad ? 0 : 8;
        SKPath white = lid is { } lowered ? Eyeball.Within(Lid(lowered, arch, closesBelow: true)) : Eyeball;
        Color iris = outfit.Palette[Tone.Iris];
        // Built on gaze rather than at, so the highlights fall on the same side in both eyes. From
        // the front the shift of 1.5 changes sign instead, which brings both irises toward the
        // nose.
        Matrix3x2 ball = Grow(eyes == Eyes.Wide ? 0.58f : 1) * Move(IsSide ? 2.5f : isMirrored ? -1.5f : 1.5f, 1) * gaze;
        figure.Line(white, at, Pencil, 3 * PencilWidth);
        figure.Flat(white, at, Color.White)
            .Inlay(Dot, Grow(12, 16.5f) * ball, iris)
            .Inlay(Dot, Grow(9, 6.5f) * Move(0, 10) * ball, iris.Lighten(0.5f))
            .Inlay(Dot, Grow(7.5f, 10.5f) * Move(0.5f, -2) * ball, Ink.OutlineTone)
            .Inlay(Dot, Grow(4.6f, 5.2f) * Move(-3.5f, lid is null ? -7.5f : -3) * ball, Color.White)
            .Inlay(Dot, Grow(2.2f) * Move(5, 6) * ball, Color.White);
        figure.Line(lid is { } edge ? Lid(edge, arch, closesBelow: false) : UpperLid, at, Pencil, 4.4f * PencilWidth);
        // The var pattern also tests for null: a fierce lid has its corner at -16 and gets one
        // lash from (-14, -16) to (-20, -20), while an eye without a lid gets Lashes.
        if (outfit.Design.HasLashes) figure.Line(lid is var (corner, _) ? Shape.Line(-14, corner, -20, corner - 4) : Lashes, at, Pencil, 3);
    }

    static SKPath Lid((float Outer, float Inner) lid, float arch, bool closesBelow) => Shape.Build(path =>
    {
        // One curve serves both as the lid's line and, closed below, as the cut for the white;
        // closing at y 20 clears the eyeball's lowest point, 18. Fierce, with -16, -9 and an arch
        // of 8, puts the control point at y -20.5.
        path.MoveTo(-14, lid.Outer);
        path.QuadTo(0, (lid.Outer + lid.Inner) / 2 - arch, 13, lid.Inner);
        if (!closesBelow) return;
        path.LineTo(20, 20);
        path.LineTo(-20, 20);
        path.Close();
    });

    /// <summary>
    /// Null means that the eye is drawn open, so a value without an arm here gets a white and an
    /// iris.
    /// </summary>
    static string? ShutEye(Eyes eyes) => eyes switch
    {
        Eyes.Closed => "M-14 2 Q0 15 13 3",
        Eyes.Happy => "M-13 6 Q0 -14 13 6",
        Eyes.Squeezed => "M-11 -8 L11 2 L-11 11",
        Eyes.Dizzy => "M1 2 C-5 4 -6 -4 0 -5 C9 -6 10 8 0 9 C-14 10 -15 -10 -2 -12 C6 -13 11 -9 13 -4",
        _ => null,
    };

    void Lips(Matrix3x2 at)
    {
        Color throat = Color.Hex(0x7a2346);
        Color tongue = outfit.Palette[Tone.Rose];
        SKPath lips = Shape.Path(pose.Mouth switch
        {
            Mouth.Laugh => "M-12 -2 Q0 1 12 -2 C10 14 -10 14 -12 -2Z",
            Mouth.Frown => "M-9 6 Q0 -2 9 6",
            Mouth.Grit => "M-12 6 Q-11 -2 0 -1 Q11 -2 12 6 Q0 9 -12 6Z",
            Mouth.Gasp => "M0 -3 C9 -3 9 11 0 11 C-9 11 -9 -3 0 -3Z",
            _ => "M-12 -1 Q0 10 12 0",
        });
        // Fills go in before the lip line, which is painted last to cover their edges and the root
        // of the tongue.
        if (pose.Mouth is Mouth.Laugh or Mouth.Gasp) figure.Flat(lips, at, throat).Inlay(Dot, Grow(8, 5) * Move(0, 10) * at, tongue);
        if (pose.Mouth == Mouth.Grit) figure.Flat(lips, at, Color.White);
        if (pose.Mouth == Mouth.Tongue) figure.Flat(Shape.Path("M-6 4 L7 4 C9 19 -7 19 -6 4Z"), at, Color.Hex(0xff5f8a));
        // The pattern's "or" binds tighter than &&, so a laugh needs HasFangs too. A smile's fangs
        // start 3 lower because its curve sags between the corners.
        if (outfit.Design.HasFangs && pose.Mouth is Mouth.Smile or Mouth.Laugh)
        {
            using SKPath fangs = Both(Fang.At(7, pose.Mouth == Mouth.Smile ? 3 : 0));
            figure.Line(fangs, at, Pencil, 2.4f);
            figure.Flat(fangs, at, Color.White);
        }
        figure.Line(lips, at, Pencil, 2.8f * PencilWidth);
    }
}
