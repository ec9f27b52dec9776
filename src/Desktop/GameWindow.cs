using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PonyTamer.Content;
using PonyTamer.Desktop.Devices;
using PonyTamer.Desktop.Rendering;
using PonyTamer.Desktop.Startup;
using Raylib_cs;
using SkiaSharp;

namespace PonyTamer.Desktop;

/// <summary>The one window: it shows draw lists, letterboxed to 16:9, and reports the input devices to the engine.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    const int IconSide = 64;
    const string NoDisplay = "there is no display to open a window on";
    const string NoOpenGl = "it needs OpenGL 3.3, which this display does not offer";

    // The three numbers stand for no OpenGL at all, too old a version, and no usable pixel format.
    static readonly (string Start, string Reason)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay), ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl), ("GLFW: Error: 65543", NoOpenGl), ("GLFW: Error: 65545", NoOpenGl),
        ("GLFW: Error: 65544 Description: GLX", NoOpenGl), ("GLFW: Failed to initialize Window", NoOpenGl),
    ];

    readonly Renderer renderer;
    readonly InputDevices devices;
    readonly ManagedHeap heap = new();

    // A frame has been drawn and handed to the driver, but is not on screen yet.
    bool isWaiting;

    // The frame of a scene switch builds the new scene, which is long enough: the heap is collected in the frame after,
    // once that one is on screen, so that the two never add up to one long wait.
    bool collectsHeap;

    // Kept, so that handing it to the renderer each frame allocates nothing.
    readonly Action present;

    /// <param name="waitForDisplay">Holds each picture back until the display is ready for it.</param>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool waitForDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow
            | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, GameStart.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(DefaultWidth / 4, DefaultHeight / 4);
        Raylib.SetMouseScale(1, 1);
        SetIcon(GameStart.Icon);

        renderer = new Renderer();
        present = Present;
        NoteSize();
        devices = new InputDevices(this);
        SpriteWarmer.Cache = renderer.Pictures;
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized() || View.IsEmpty;

    /// <summary>How many calls the last picture took.</summary>
    public int BatchCount => renderer.BatchCount;

    public long TextureBytes => renderer.Pictures.Bytes;

    /// <summary>The window's own side of <see cref="SpriteWarmer"/>, which it hands to the engine when it opens.</summary>
    public ISpriteCache SpriteCache => renderer.Pictures;

    /// <summary>How many screens the last picture's quads cover, by their boxes, drawn unblended and blended: what a software renderer fills.</summary>
    public (float Opaque, float Blended) ScreensDrawn =>
        (renderer.Covered.Opaque / (DrawList.Width * DrawList.Height), renderer.Covered.Blended / (DrawList.Width * DrawList.Height));

    /// <summary>When the last frame went on screen, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long ShownAt { get; private set; }

    static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    static Rect View => Letterbox(PixelSize);

    public void PollInput()
    {
        devices.Poll();
        NoteSize();
    }

    /// <summary>Keeps the window responsive while something other than the player supplies the input.</summary>
    public void PollInputUnheard()
    {
        Raylib.PollInputEvents();
        NoteSize();
    }

    /// <summary>
    /// Draws the list, and shows it when the next frame comes to be drawn or at <see cref="Present"/>, whichever is
    /// first: meanwhile a software renderer paints it while the next frame's logic runs, and while the renderer works
    /// out what the next frame draws.
    /// </summary>
    public void Show(DrawList list)
    {
        if (collectsHeap)
        {
            Present();
            heap.ReturnWhatScenesLeft();
        }
        collectsHeap = heap.IsDue;
        NoteSize();
        renderer.Draw(list, View, exact: false, beforeDrawing: present);
        DriverQueue.Flush();
        isWaiting = true;
    }

    /// <summary>Shows the frame drawn last, if it is not on screen yet: before the loop waits for the next one.</summary>
    public void Present()
    {
        if (!isWaiting) return;
        isWaiting = false;
        Swap();
    }

    /// <summary>The bench's yardstick: the frame of a window that does nothing but clear, with none of the renderer's savings.</summary>
    public void ShowEmpty()
    {
        Present();
        renderer.LoseWindow();
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableDepthMask();
        Swap();
    }

    /// <summary>For frames that are not shown, so that a wait for warmed sprites still ends.</summary>
    public void CollectWarmedSprites() => renderer.Pictures.BeginFrame();

    /// <summary>
    /// For a run on a stepped clock, between its frames: waits for every sprite being warmed, and keeps them in the order
    /// they were asked for, so that the run's pictures come out the same however quickly the painters were done.
    /// </summary>
    public void AwaitWarmedSprites() => renderer.Pictures.AwaitPainters();

    /// <summary>Lets go of every sprite painted so far, so that what is drawn next owes nothing to what was drawn before.</summary>
    public void ForgetSprites() => renderer.Pictures.Forget();

    /// <summary>Shows the list with every sprite at its best, and saves the whole window as a PNG.</summary>
    public void SaveScreenshot(DrawList list, string file)
    {
        Present();
        renderer.Draw(list, View, exact: true);
        Raylib_cs.Image screen = Raylib.LoadImageFromScreen();
        Swap();
        Save(screen, file);
        Raylib.UnloadImage(screen);
    }

    static void Save(Raylib_cs.Image screen, string file)
    {
        using var pixels = new SKPixmap(new(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)screen.Data);
        using FileStream stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    /// <summary>
    /// Draws the list as a frame is shown, with what stands still kept in textures, and again with the same pictures but
    /// every quad drawn afresh, and tells where the two differ: what the player sees must not depend on how it is drawn.
    /// The frame after it is drawn whole.
    /// </summary>
    /// <param name="tolerance">How many levels of a colour the two may differ by in a pixel that still counts as alike.</param>
    /// <param name="savedAs">Where both pictures are saved, as FILE-kept.png and FILE-afresh.png, if they differ.</param>
    public DrawingDifference CompareDrawings(DrawList list, int tolerance, string? savedAs = null)
    {
        Present();
        NoteSize();
        renderer.Draw(list, View, exact: false);
        Raylib_cs.Image kept = Raylib.LoadImageFromScreen();
        renderer.Draw(list, View, exact: false, keeps: false);
        Raylib_cs.Image afresh = Raylib.LoadImageFromScreen();
        renderer.LoseWindow();
        Swap();
        try
        {
            // Now and then the window's corner pixel bears the mark that finds out whether the window keeps its picture.
            int corner = (kept.Height - 1) * kept.Width * 4;
            new Span<byte>(afresh.Data, afresh.Width * afresh.Height * 4).Slice(corner, 4).CopyTo(new Span<byte>(kept.Data, kept.Width * kept.Height * 4)[corner..]);
            var difference = DrawingDifference.Between(
                new ReadOnlySpan<byte>(kept.Data, kept.Width * kept.Height * 4), new ReadOnlySpan<byte>(afresh.Data, afresh.Width * afresh.Height * 4),
                kept.Width, tolerance);
            if (difference.Pixels > 0 && savedAs is not null)
            {
                Save(kept, $"{savedAs}-kept.png");
                Save(afresh, $"{savedAs}-afresh.png");
            }
            return difference;
        }
        finally
        {
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(afresh);
        }
    }

    public void Dispose()
    {
        SpriteWarmer.Cache = null;
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The largest 16:9 rectangle of whole pixels in the middle of a window.</summary>
    internal static Rect Letterbox(Vector2 window)
    {
        Vector2 size = Vector2.Round(DrawList.Screen.Size * MathF.Min(window.X / DrawList.Width, window.Y / DrawList.Height));
        Vector2 corner = Vector2.Truncate((window - size) / 2);
        return new(corner, corner + size);
    }

    void Swap()
    {
        Raylib.SwapScreenBuffer();
        ShownAt = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    internal void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    internal Vector2 ToCanvas(Vector2 mouse)
    {
        // Only macOS counts the mouse in points rather than pixels.
        if (OperatingSystem.IsMacOS()) mouse *= Raylib.GetWindowScaleDPI();
        return View.IsEmpty ? Pointer.Nowhere : (new Vector2(mouse.X, PixelSize.Y - mouse.Y) - View.Min) / View.Size * DrawList.Screen.Size;
    }

    void NoteSize()
    {
        if (IsMinimised) return;
        renderer.Pictures.PixelScale = View.Width / DrawList.Width;
        Camera.ScreenPixelsHigh = View.Height;
    }

    static void SetIcon(Sprite icon)
    {
        if (OperatingSystem.IsMacOS()) return;
        using SKBitmap painted = icon.Rasterize(IconSide, IconSide);
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using (SKPixmap pixels = painted.PeekPixels()) pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)straight.GetPixels(), Width = IconSide, Height = IconSide, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>
    /// When it gets no window, Raylib warns and then carries on into a crash. No exception can cross it, so the game ends here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = Array.Find(FatalWarnings, fatal => warning.StartsWith(fatal.Start)).Reason;
        if (reason is not null)
        {
            Console.Error.WriteLine($"{GameStart.Title} cannot start: {reason}.");
            Environment.Exit(StartupException.Failure);
        }
        if (warning.StartsWith("SHADER") && warning.Contains("error")) Log.Error(warning);
    }
}
