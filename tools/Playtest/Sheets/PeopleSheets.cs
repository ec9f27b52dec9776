using PonyTamer.Art.People;

namespace PonyTamer.Playtest.Sheets;

/// <summary>The townsfolk from every side, the tamers in every stance, and the faces.</summary>
public static class PeopleSheets
{
    static readonly ContactSheet Figures = new(16, 116, 156) { Background = Color.Hex(0xb4dc94) };

    public static void Write(string folder)
    {
        Person[] everyone = [.. IconSheets.Listed<Person>(typeof(Townsfolk))];
        Person[] tamers = [Townsfolk.Niko, Townsfolk.Kari];
        Heading[] headings = Enum.GetValues<Heading>();
        Figures.Save(Path.Combine(folder, "people.png"), everyone.SelectMany(person =>
            headings.Select(heading => (person.Name, person.Clip(heading == Heading.West ? Stance.Walk : Stance.Idle, heading).Frames[2]))));
        Figures.Save(Path.Combine(folder, "people-stances.png"), tamers.SelectMany(tamer => Enum.GetValues<Stance>()
            .SelectMany(stance => headings.Select(heading => ($"{stance} {heading}", tamer.Clip(stance, heading).Frames[1])))
            .Concat([("Pickup", tamer.Pickup(Stance.Idle, raising: true).Frames[^1]), ("SpinOut", tamer.SpinOut.Frames[^1]),
                ("Menu", tamer.Menu(Stance.Idle).Frames[0]), ("MapIcon", tamer.MapIcon)])));
        new ContactSheet(13, 150, 150).Save(Path.Combine(folder, "people-portraits.png"),
            tamers.SelectMany(tamer => Enum.GetValues<Expression>().Select(tamer.Portrait)).Concat(everyone.Select(person => person.Portrait())));
    }
}
