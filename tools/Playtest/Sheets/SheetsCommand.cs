/*
 * Hands one output folder to each chosen group of sheet writers in turn, then prints how many
 * files lie there; an exception in one group ends the run before the later ones.
 */
namespace PonyTamer.Playtest.Sheets;

/// <summary>Writes labelled contact sheets of all art, and every tune and sound as WAV.</summary>
public static class SheetsCommand
{
    static readonly (string Name, Action<string> Write)[] Groups =
    [
        ("icons", IconSheets.Write),
        ("sounds", SoundSheets.Write),
        ("places", PlaceSheets.Write),
        ("effects", EffectSheets.Write),
        ("lessons", LessonSheets.Write),
        ("ponies", PonySheets.Write),
        ("arenas", ArenaSheets.Write),
        ("people", PeopleSheets.Write),
    ];

    public static int Run(Arguments arguments)
    {
        string folder = arguments.OutputFolder();
        foreach ((string name, Action<string> write) in arguments.Only(Groups, group => group.Name))
        {
            Console.WriteLine($"drawing {name}");
            write(folder);
        }
        // Counts what the folder holds at every depth, so a file that was there before the groups
        // ran is counted too.
        Console.WriteLine($"files {Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length}");
        return 0;
    }
}
