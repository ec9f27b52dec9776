/*
 * Builds a pony figure by laying pieces over one another from back to front, for one outfit, pose
 * and facing. The constructor turns the pose into joint matrices; a Stack method then wears the
 * outfit's mounts at those joints, and the figure gathered on the way is handed back. In a matrix
 * product the left factor applies first, so a piece's own fit stands at the left and the joint at
 * the right; swapping them moves the piece elsewhere. Up is negative y, with the ground at zero.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Ponies.Rig.Curves;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>
/// The one jointed pony: it takes an outfit and a pose, and stacks up a figure seen from the side, the front or the back.
/// </summary>
sealed partial class PonyRig
{
    const float BoldOutline = 6;
    const float FineOutline = 3.2f;

    readonly Outfit outfit;
    readonly Build build;
    readonly Pose pose;
    readonly Facing facing;
    readonly Figure figure;
    readonly bool isMini;

    // The joints, each mapping a part's own space into the figure's.
    readonly Matrix3x2 body;
    readonly Matrix3x2 head;
    readonly Matrix3x2 barrel;

    PonyRig(Outfit outfit, Pose pose, Facing facing, bool isMini, bool measuresOnly = false)
    {
        // HasLegs and IsSide read outfit and facing, so these must be set before the joints are
        // worked out below.
        this.outfit = outfit;
        this.pose = pose;
        this.facing = facing;
        this.isMini = isMini;
        build = isMini ? outfit.Build.Mini : outfit.Build;
        figure = new(isMini ? BoldOutline : FineOutline, measuresOnly);

        // Rise is subtracted because y grows downwards. For an endwise pony with legs, Crouch 1
        // gives sink = Height - Barrel.Y, so the body ends at y = -Barrel.Y however tall the build
        // is. A legless pony has no legs to fold and dips by only 10.
        float sink = pose.Crouch * (HasLegs ? build.Height - build.Barrel.Y : 10) - pose.Rise;
        body = IsSide
            ? Turn(pose.Pitch * (HasLegs ? 1 : 0.6f), -build.Barrel.X * 0.55f, 8) * Move(build.Middle + new Vector2(pose.Lean, sink))
            : Move(0, sink - build.Height);
        Vector2 neck = IsSide ? build.Neck
            + pose.Head : new(0, build.Neck.Y * (facing == Facing.Back ? 1.02f : 0.94f) + pose.Head.Y * 0.6f);
        float tilt = IsSide ? pose.Pitch * 0.4f + pose.Nod : pose.Sway * 2.5f;
        // Only the neck's position goes through the body matrix, so the head follows the trunk
        // without taking on its whole turn: in a side view a Pitch of -20 tilts the head by -8
        // plus Nod. The body must be set first.
        head = Grow(build.HeadSize) * Turn(tilt) * Move(Vector2.Transform(neck, body));
        // Pieces for the barrel are drawn to the standard size, and this stretches them to the
        // build before the body places them.
        barrel = Matrix3x2.CreateScale(build.Barrel / Build.StandardBarrel) * body;
    }

    bool IsSide => facing == Facing.Side;
    bool HasLegs => outfit.Design.Hindquarters == Hindquarters.Legs;
    Color Coat => outfit.Palette[Tone.Coat];

    /// <param name="measuresOnly">For a figure whose bounds are wanted and nothing else.</param>
    public static Figure Stand(Outfit outfit, Pose pose, Facing facing = Facing.Side, bool isMini = false, bool measuresOnly = false)
    {
        var rig = new PonyRig(outfit, pose, facing, isMini, measuresOnly);
        if (facing == Facing.Side) rig.StackSide();
        else if (facing == Facing.Front) rig.StackFront();
        else rig.StackBack();
        return rig.figure;
    }

    /// <summary>
    /// Takes only the head joint from a mini rig at rest. The halo and mane go on before the face
    /// so that the face covers them.
    /// </summary>
    public static Figure HeadAlone(Outfit outfit)
    {
        var rig = new PonyRig(outfit, default, Facing.Front, isMini: true);
        rig.Wear(Mount.Halo, rig.head);
        rig.WearBoth(Mount.Mane, rig.ManeFromFront, rig.head);
        rig.FrontOfHead();
        return rig.figure;
    }

    /// <summary>Where the middle of the head is, seen from the side.</summary>
    public static Vector2 HeadPlace(Outfit outfit, Pose pose) => new PonyRig(outfit, pose, Facing.Side, isMini: false).head.Translation;

    Matrix3x2 ManeFromFront => Grow(0.76f, 0.86f);
    /// <summary>
    /// The collar's place hangs from the head, but its size follows the barrel's height, so a big
    /// head does not widen it.
    /// </summary>
    Matrix3x2 Nape => Grow(build.Barrel.Y / Build.StandardBarrel.Y) * Turn(IsSide ? 14 + pose.Pitch : 0)
        * Move(Vector2.Transform(new(IsSide ? -14 : 0, 50), head));
    Matrix3x2 WingEndwise => Grow(0.82f) * Turn(pose.Flap * 20 - 14) * Move(-20, -6);
    Matrix3x2 FlukeEndwise => Grow(0.8f) * Turn(pose.Sway * 10) * Move(-83, -12) * FishEndwise;
    Matrix3x2 Drift => Move(0, pose.Sway * 4) * barrel;
    /// <summary>
    /// Narrows side-view pieces for an endwise barrel. The shift comes before the squeeze, so what
    /// was at x = -8 lands on the middle line and x = 42 lands at 36.
    /// </summary>
    Matrix3x2 Endwise => Move(8, 0) * Grow(0.72f, 1) * barrel;

    /// <summary>
    /// Paint order is depth. The far wing goes on before the body and the near one after it, so
    /// moving a line here changes what hides what.
    /// </summary>
    void StackSide()
    {
        Matrix3x2 shoulder = Move(HasLegs ? new(-2, -12) : new(14, 6)) * barrel;
        Wear(Mount.Halo, Move(-6, 0) * head);
        Wear(Mount.Orbit, Drift);
        Wear(Mount.Wing, Grow(0.9f) * Turn(24 + pose.Flap * 16) * Move(4, -8) * shoulder, isFar: true);
        Wear(Mount.Load, barrel);
        Wear(Mount.Tail, Turn(pose.Sway * 7) * Move(HasLegs ? new(-48, -10) : new(-83, -12)) * barrel);
        SideBody();
        Wear(Mount.Garb, barrel);
        Wear(Mount.Collar, Nape);
        Wear(Mount.Mane, Turn(pose.Sway * 3, 0, -40) * head);
        Wear(Mount.Wing, Turn(pose.Flap * 20 - 2) * shoulder);
        SideOfHead();
        Hands();
        Charge();
    }

    void StackFront()
    {
        Wear(Mount.Halo, head);
        Wear(Mount.Orbit, Move(-24, 0) * Grow(0.75f, 1) * Drift);
        if (HasLegs) Wear(Mount.Tail, Grow(0.72f) * Turn(14 + pose.Sway * 12) * Move(-12, -8) * barrel);
        else Wear(Mount.Tail, FlukeEndwise);
        Wear(Mount.Load, Endwise);
        WearBoth(Mount.Wing, WingEndwise, barrel);
        WearBoth(Mount.Mane, ManeFromFront, head);
        EndwiseBody();
        Wear(Mount.Garb, Endwise);
        Wear(Mount.Collar, Nape);
        FrontOfHead();
        Hands();
    }

    /// <summary>
    /// From behind the order turns round: hands and collar go under the body, while wings, load and
    /// tail come after it because they are nearest the viewer. The negative width in the orbit's
    /// matrix flips it from its front view.
    /// </summary>
    void StackBack()
    {
        Wear(Mount.Halo, head);
        Wear(Mount.Orbit, Move(-24, 0) * Grow(-0.75f, 1) * Drift);
        Hands();
        Wear(Mount.Collar, Nape);
        EndwiseBody();
        BackOfHead();
        Wear(Mount.Garb, Endwise);
        WearBoth(Mount.Wing, WingEndwise, barrel);
        Wear(Mount.Load, Grow(0.85f) * Move(0, 6) * Endwise);
        if (HasLegs) WearCentred(Mount.Tail, Grow(0.6f, 0.66f) * Turn(pose.Sway * 12) * Move(0, 4) * barrel);
        else Wear(Mount.Tail, FlukeEndwise);
    }

    void Charge()
    {
        if (pose.Charge <= 0) return;
        // The size and the turn both follow the charge, so at 0.5 the sparkle is half size and
        // turned by 30 degrees. Hanging it from the head keeps it at the brow through a nod.
        Matrix3x2 spot = Grow(pose.Charge) * Turn(pose.Charge * 60) * Move(74, -38) * head;
        figure.Glow(Shape.Circle(0, 0, 44), spot, outfit.Palette[Tone.Streak]);
        figure.Flat(Sparkle(0, 0, 28), spot, Color.White);
    }

    void Wear(Mount mount, Matrix3x2 at, bool isFar = false)
    {
        foreach (Piece piece in outfit[mount]) Wear(piece, at, isFar);
    }

    void WearBoth(Mount mount, Matrix3x2 left, Matrix3x2 joint)
    {
        // Mirroring after the placement and before the joint reflects the tilt and offset as well,
        // which keeps the pair symmetrical about the joint. The mirrored piece goes on first, so
        // the plain one lies on top where they meet.
        Wear(mount, left * Mirror * joint);
        Wear(mount, left * joint);
    }

    /// <summary>Seen from behind, what trails to the west in a side view hangs down the middle.</summary>
    void WearCentred(Mount mount, Matrix3x2 at)
    {
        // Joins the bounds of the mount's shapes and shifts their middle to x = 0: boxes from -80
        // to 0 and from -60 to 20 join to -80 to 20, so the move is 30. The length check matters
        // because Aggregate throws on an empty mount.
        SKRect[] boxes = [.. outfit[mount].SelectMany(piece => piece.Shapes).Select(shape => shape.Bounds)];
        if (boxes.Length > 0) Wear(mount, Move(-boxes.Aggregate(SKRect.Union).MidX, 0) * at);
    }

    void Wear(Piece piece, Matrix3x2 joint, bool isFar)
    {
        Matrix3x2 at = piece.Fit * joint;
        bool showsPatterns = facing != Facing.Back || piece.Mount != Mount.Ear;
        foreach (SKPath shape in piece.Shapes)
        {
            SKRect box = shape.TightBounds;
            // Shading is the dearest part of painting, and is lost on trinkets and on the many blades of a fan.
            bool isShaded = box.Height > 26 && !isFar && (piece.Shapes.Length < 3 || piece.CoreTone is null);
            // The shading grows with the shape up to a limit: a height of 28 gives 4, and 42 or
            // more gives 6.
            Figure.Layer layer = figure.Form(shape, at, Tint(piece.Tone, isFar), isShaded ? MathF.Min(6, box.Height / 7) : 0);
            if (!showsPatterns) continue;
            // The core is the same shape shrunk about CoreCentre, so moving that centre moves the
            // core by only 0.42 as much: the 16 for a wide mane shifts it by about 6.7.
            if (piece.CoreTone is { } core)
                layer.Inlay(shape, Matrix3x2.CreateScale(0.58f, CoreCentre(piece.Mount, box)) * at, Tint(core, isFar));
            foreach ((Tone tone, SKPath pattern, float width) in piece.Patterns)
            {
                if (Touches(pattern, box)) layer.Inlay(pattern, at, Tint(tone, isFar), width);
            }
        }
    }

    Color Tint(Tone tone, bool isFar) => isFar ? outfit.Palette[tone].Shade() : outfit.Palette[tone];

    /// <summary>Patterns that lie straight on the coat.</summary>
    void Paint(Figure.Layer coat, Mount mount, Matrix3x2 at)
    {
        // Unlike Wear, this opens no layer of its own. The inlays go into the given coat layer at
        // the given matrix, shapes first so that their patterns lie over them.
        foreach (Piece piece in outfit[mount])
        {
            foreach (SKPath shape in piece.Shapes) coat.Inlay(shape, at, outfit.Palette[piece.Tone]);
            foreach ((Tone tone, SKPath pattern, float width) in piece.Patterns) coat.Inlay(pattern, at, outfit.Palette[tone], width);
        }
    }

    /// <summary>
    /// A cheap test on bounding boxes, both in the piece's own space. The margin lets in a pattern
    /// that stops just short: one ending at x = 9 still counts for a box starting at 10.
    /// </summary>
    static bool Touches(SKPath pattern, SKRect box) => SKRect.Inflate(pattern.Bounds, 2, 2).IntersectsWith(box);

    // A mane's middle is hidden behind the head, so its core sits further back.
    static Vector2 CoreCentre(Mount mount, SKRect box) =>
        new(mount == Mount.Mane && box.Width > 70 ? box.MidX - 16 : box.MidX, box.MidY + box.Height * 0.08f);
}
