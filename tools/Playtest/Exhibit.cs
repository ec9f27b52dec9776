using System.Text.Json;

namespace PonyTamer.Playtest;

/// <summary>
/// A tour leg, a bench leg or a gallery page. Each is one class in its own file and is found by its type, so there is no
/// list to keep. It is named after the class, less the last word: TeamBuilderTour is "team-builder".
/// </summary>
public abstract class Exhibit
{
    public string Name
    {
        get
        {
            string words = JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);
            return words.Contains('-') ? words[..words.LastIndexOf('-')] : words;
        }
    }

    public static List<T> All<T>() where T : Exhibit =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<T>()
            .OrderBy(exhibit => exhibit.Name),
    ];
}
