/*
 * Runs the gallery command in one of two ways, chosen by --out. With it, the driver visits each
 * chosen page and saves pictures; without it, a small scene holding a PageTurner runs in the play
 * loop, and the swap keys change the page. The turner's scene is separate from the page's, so it
 * outlives each page it unloads.
 */
using PonyTamer.Desktop;

namespace PonyTamer.Playtest.Gallery;

/// <summary>Shows the gallery in real time for real keys and a real mouse, or with --out saves its pictures.</summary>
public static class GalleryCommand
{
    public static int Run(Arguments arguments)
    {
        List<GalleryPage> pages = arguments.Only(Exhibit.All<GalleryPage>(), page => page.Name);
        // The prefix ends in a separator, so that a picture's name becomes a file inside the
        // folder.
        string? prefix = arguments.Text("--out") is null ? null : arguments.OutputFolder() + Path.DirectorySeparatorChar;
        using GameWindow window = arguments.OpenWindow(waitForDisplay: prefix is null);
        var driver = new Driver(window: window) { ScreenshotPrefix = prefix };
        bool succeeded = Attempt.Succeeds("gallery", driver, _ =>
        {
            if (prefix is null) Browse(pages, window);
            else pages.ForEach(page => page.Visit(driver));
        });
        Console.WriteLine($"pictures {driver.ScreenshotCount}");
        // The exit code: 0 when the attempt succeeded, otherwise 1.
        return succeeded ? 0 : 1;
    }

    static void Browse(List<GalleryPage> pages, GameWindow window)
    {
        Log.Logged += entry => Console.WriteLine(entry.Message);
        SceneLoader.Show("Gallery", new Node("Gallery").With(new PageTurner(pages)));
        PlayLoop.Run(window);
    }

    sealed class PageTurner(List<GalleryPage> pages) : Component, IFrame
    {
        Scene? shown;
        int index;

        public void OnFrame()
        {
            // Nothing is shown before the first frame, and turning by 0 then opens the first page.
            if (shown is null) Turn(0);
            else if (ActionMap.Player.WentDown(MappedAction.SwapLeft)) Turn(-1);
            else if (ActionMap.Player.WentDown(MappedAction.SwapRight)) Turn(1);
        }

        void Turn(int by)
        {
            if (shown is not null) SceneLoader.Unload(shown);
            // Adding the count keeps the remainder from going negative: with five pages, turning
            // back from 0 gives (0 - 1 + 5) % 5 = 4, the last page.
            index = (index + by + pages.Count) % pages.Count;
            Log.Info($"page {pages[index].Name}");
            shown = SceneLoader.Show(pages[index].Name, pages[index].Build());
        }
    }
}
