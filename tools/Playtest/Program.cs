/*
 * Runs one of the playtest tools from the command line: the first word picks an entry in a table,
 * and the rest become that entry's arguments. Main looks the word up, wraps the remaining words in
 * an Arguments and returns the number the command's Run gives back as the process's exit code. A
 * StartupException thrown on the way is turned into a message, a usage line and its own exit code;
 * other exceptions pass through.
 */
using PonyTamer.Desktop.Startup;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Bench;
using PonyTamer.Playtest.Gallery;
using PonyTamer.Playtest.Kills;
using PonyTamer.Playtest.Memory;
using PonyTamer.Playtest.Monkey;
using PonyTamer.Playtest.Sheets;
using PonyTamer.Playtest.Story;
using PonyTamer.Playtest.Tour;

namespace PonyTamer.Playtest;

static class Program
{
    /// <summary>
    /// The usage texts are printed from this table too, so a new entry is both runnable and listed.
    /// Options goes to Arguments as well as to the screen, so a change to its wording reaches more
    /// than the help.
    /// </summary>
    static readonly (string Name, string Options, string Purpose, Func<Arguments, int> Run)[] Commands =
    [
        ("tour", "--out DIR [--only LEG] [--size WxH] [--seed S] [--compare DIR]", "visit every screen and save a PNG of each; with --compare, count the pixels that differ from the same pictures in DIR", TourCommand.Run),
        ("compare", "--before DIR --after DIR", "count the pixels that differ in each picture of two tours' folders", PictureComparison.Run),
        ("sheets", "--out DIR [--only GROUP]", "contact sheets of all art, and every sound as WAV", SheetsCommand.Run),
        ("battles", "[--count N] [--seed S]", "fight whole battles between random teams, without a window", BattlesCommand.Run),
        ("wilds", "[--count N] [--seed S] [--fights F]", "a new tamer's party against the first road's wild ponies, F fights in a row, as a careful beginner plays them", WildsCommand.Run),
        ("monkey", "[--minutes M] [--seed S] [--from START]", "random input for M minutes of game time, from the title and from an adventure, or from the one START (title, adventure, versus)", MonkeyCommand.Run),
        ("story", "[--seed S] [--adventure 1|2|both] [--out DIR] [--size WxH]", "play the adventure from a new game along the route, saving and reloading on the way; with --out, in a window, with a picture of each goal", StoryCommand.Run),
        ("kills", "[--count N] [--seed S] [--saver DIR]", "kill the game N times while it saves, and load the slot after each kill; --saver DIR is the game that is killed", KillsCommand.Run),
        ("memory", "[--switches N] [--teams same|random] [--size WxH] [--seed S]", "switch between the title, versus, a battle and an adventure N times, and print the memory held", MemoryCommand.Run),
        ("bench", "[--only LEG] [--game FILE] [--empty EMPTY] [--size WxH] [--seed S]", "measure speed and memory; the leg start times the game's executable FILE (by default the build beside the driver) from launch to its title, and reads its memory there and in town, beside the empty window EMPTY (by default the one beside the driver)", BenchCommand.Run),
        ("plant", "--saves DIR [--scene NAME] [--seed S]", "write a save folder whose first card holds an adventure made in the area of the scene NAME", PlantCommand.Run),
        ("gallery", "[--only PAGE] [--out DIR] [--size WxH]", "try the engine's features by hand (Q and E turn the page), or save them", GalleryCommand.Run),
    ];

    static int Main(string[] args)
    {
        // With no arguments FirstOrDefault gives null, which matches no entry. The comparison is
        // exact, so "Monkey" does not find "monkey".
        var command = Array.Find(Commands, command => command.Name == args.FirstOrDefault());
        // Find returns a default tuple when nothing matches, and its null Name is the sign of
        // that; every entry must therefore have a name.
        if (command.Name is null)
        {
            Console.WriteLine("Usage: Playtest COMMAND [options]");
            foreach (var known in Commands) Console.WriteLine($"\n  {known.Name} {known.Options}\n      {known.Purpose}");
            // Only a lone --help counts as success; an empty command line or an unknown word
            // prints the same list but returns BadUsage.
            return args is ["--help"] ? 0 : StartupException.BadUsage;
        }
        try
        {
            // A match means that args holds at least one word, so the slice cannot fail; "monkey"
            // alone leaves an empty array. Arguments is built inside the try, so a
            // StartupException from it is reported like one from the command.
            return command.Run(new Arguments(args[1..], command.Options));
        }
        catch (StartupException failure)
        {
            // For example, "monkey --from nowhere" ends here with the list of starts, followed by
            // the usage of monkey alone.
            Console.Error.WriteLine($"{failure.Message}\nUsage: Playtest {command.Name} {command.Options}");
            return failure.ExitCode;
        }
    }
}
