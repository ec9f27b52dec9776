/*
 * Writes four sheets of people: everyone by heading, the tamers by stance, portraits, and a tamer
 * on ponies. The first three pick single frames out of clips and label them. For the last, Riding
 * composes a new sprite whose painter draws the pony and then the rider, so the rider lies on top.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Art.People;
using PonyTamer.Art.Ponies;

namespace PonyTamer.Playtest.Sheets;

/// <summary>The townsfolk from every side, the tamers in every stance, and the faces.</summary>
public static class PeopleSheets
{
    static readonly ContactSheet Figures = new(16, 132, 156) { Background = Color.Hex(0xb4dc94) };

    public static void Write(string folder)
    {
        Person[] everyone = [.. IconSheets.Listed<Person>(typeof(Townsfolk))];
        Person[] tamers = [Townsfolk.Niko, Townsfolk.Kari];
        Heading[] headings = Enum.GetValues<Heading>();
        // West shows the walk and the other headings the idle stance, so one row covers both.
        // Frames[2] needs clips of at least three frames.
        Figures.Save(Path.Combine(folder, "people.png"), everyone.SelectMany(person =>
            headings.Select(heading =>
                (person.Name, person.Clip(heading == Heading.West ? Stance.Walk : Stance.Idle, heading).Frames[2]))));
        Figures.Save(Path.Combine(folder, "people-stances.png"), tamers.SelectMany(tamer => Enum.GetValues<Stance>()
            .SelectMany(stance => headings.Select(heading => ($"{stance} {heading}", tamer.Clip(stance, heading).Frames[1])))
            .Concat([("Pickup", tamer.Pickup(Stance.Idle, raising: true).Frames[^1]), ("SpinOut", tamer.SpinOut.Frames[^1]),
                ("Menu", tamer.Menu(Stance.Idle).Frames[0]), ("MapIcon", tamer.MapIcon)])));
        new ContactSheet(13, 150, 150).Save(Path.Combine(folder, "people-portraits.png"),
            tamers.SelectMany(tamer => Enum.GetValues<Expression>().Select(tamer.Portrait))
                .Concat(everyone.Select(person => person.Portrait())));
        PonyArt[] riders = [PonyArt.Zuzarora, PonyArt.Galloop, PonyArt.Colossic];
        new ContactSheet(9, 200, 260).Save(Path.Combine(folder, "people-riding.png"), riders
            .SelectMany(art => Enum.GetValues<Facing>().Select(facing => Riding(art.Look(), facing))));
    }

    static Sprite Riding(PonyLook pony, Facing facing) => new(pony.Name, 140, 180, canvas =>
    {
        Heading heading = facing switch { Facing.Side => Heading.East, Facing.Front => Heading.South, _ => Heading.North };
        Stand(pony.Mini(facing, Gait.Run).Frames[0], Vector2.Zero);
        // The saddle anchor is scaled by PixelsPerUnit to become an offset in canvas pixels from
        // the pony's pivot.
        Stand(Townsfolk.Niko.Clip(Stance.Ride, heading).Frames[0], pony.Anchors.Saddle(facing) * Ink.PixelsPerUnit);

        void Stand(Sprite sprite, Vector2 at)
        {
            canvas.Save();
            // Puts the sprite's pivot at (70 + at.X, 170 - at.Y), with pivot and offset counted
            // upwards while the canvas counts down. A 100 x 80 sprite with pivot (0.5, 0) and no
            // offset starts at (20, 90), its lower edge on 170.
            canvas.Translate(70 + at.X - sprite.Size.X * sprite.Pivot.X, 170 - at.Y - sprite.Size.Y * (1 - sprite.Pivot.Y));
            sprite.Paint(canvas);
            canvas.Restore();
        }
    });
}
