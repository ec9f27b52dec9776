using PonyTamer.Art.Lessons;

namespace PonyTamer.Playtest.Sheets;

/// <summary>The illustrations of the tutorials and the how-to-play pages.</summary>
public static class LessonSheets
{
    public static void Write(string folder) =>
        new ContactSheet(3, 604, 274).Save(Path.Combine(folder, "lessons.png"), IconSheets.Listed<Sprite>(typeof(LessonPictures)));
}
