/*
 * Turns a posed person into a sprite of fixed size for the map, menu, portrait or map icon. Person
 * calls in here, through Film for clips and directly for stills. The canvas or pen is placed and
 * scaled first, then PersonRig paints upward from its own origin.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.People.Rig;

/// <summary>Puts a posed person into a sprite.</summary>
static class Framing
{
    const float MapScale = 0.92f, MapWidth = 132, MapHeight = 156, BelowFeet = 22;

    public static Sprite OnMap(string name, Person person, Pose pose) => new(name, MapWidth, MapHeight, canvas =>
    {
        // Moving before scaling keeps the offset in sprite pixels: the origin lands at (66, 134),
        // 22 above the bottom edge, matching the Pivot of 22 / 156.
        canvas.Translate(MapWidth / 2, MapHeight - BelowFeet);
        canvas.Scale(MapScale);
        new PersonRig(new(canvas) { OutlineWidth = 2 }, person, pose).Paint();
    })
    { Pivot = new(0.5f, BelowFeet / MapHeight), PixelsPerUnit = Ink.PixelsPerUnit };

    public static Sprite InMenu(string name, Person person, Pose pose) => new(name, 300, 380, canvas =>
    {
        var rig = new PersonRig(new(canvas) { OutlineWidth = 1.4f }, person, pose);
        canvas.Translate(150, 364);
        // Shrinks tall figures to fit: a HeadHeight of 100 without a hat gives 356 / 146 = 2.44,
        // below the 3.1 cap.
        canvas.Scale(MathF.Min(person.Has(Extras.Rod) ? 2.4f : 3.1f,
            356 / (rig.HeadHeight + (person.Hat is Hat.None or Hat.Flower ? 46 : 66))));
        rig.Paint();
    });

    public static Sprite Portrait(Person person, Expression face) => new($"{person.Name} {face}", 256, 256, canvas =>
    {
        var pen = new Sketch(canvas) { OutlineWidth = 1.3f };
        var rig = new PersonRig(pen, person, new(Heading.South, face) { NearArm = face == Expression.Yell ? 130 : 0 });
        // Setting the origin 2.7 x HeadHeight below y = 130 brings the head to the middle. The
        // borders come after the clipped body, to cover its cut edge.
        pen.Wash(Shape.Hexagon(128, 128, 118), new(0, 0), new(0, 256), person.Top.Lighter(0.75f),
            Color.Lerp(person.Top, Pigments.Lilac, 0.5f))
            .Inside(Shape.Hexagon(128, 128, 118), () => pen.At(128, 130 + rig.HeadHeight * 2.7f, 0, 2.7f, 2.7f, rig.Paint))
            .Line(Shape.Hexagon(128, 128, 118), Ink.Indigo, 16).Line(Shape.Hexagon(128, 128, 118), Color.White, 8);
    });

    public static Sprite MapIcon(Person person) => new($"{person.Name} MapIcon", 96, 96, canvas =>
    {
        var pen = new Sketch(canvas) { OutlineWidth = 2 };
        pen.Dot(48, 48, 47, Ink.Indigo).Dot(48, 48, 44, Color.White).Inside(Shape.Circle(48, 48, 41), () =>
            pen.At(48, 54, 0, 1.15f, 1.15f, new PersonRig(pen, person, new(Heading.South, Expression.Calm)).PaintHeadAlone));
    });
}
