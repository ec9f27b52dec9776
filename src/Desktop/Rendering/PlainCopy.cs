using System.Runtime.InteropServices;
using System.Text;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Copies a texture into the window as the driver copies memory, where it can. A software renderer runs its pixel code
/// for every pixel of a textured quad, even one that reads a texel a pixel with no blending, but a copy between buffers
/// alike in layout it makes row by row: a screen of ground costs about a thirtieth as much. Alike means the window's order of
/// channels and its top row first, so a texture that is to be copied is made so and drawn into upside down from the
/// usual way, which a driver that offers it does by itself: its pictures then read it top row first, as a painting is.
/// </summary>
static unsafe class PlainCopy
{
    const uint Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401, Nearest = 0x2600, ColorBufferBit = 0x4000;
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, FlipY = 0x8BBB;
    const uint Extensions = 0x1F03, ExtensionCount = 0x821D;
    const string RowsTopFirst = "GL_MESA_framebuffer_flip_y";

    // Looked for when first asked, once the window's context is current.
    static Entries? found;
    static bool isLookedFor;

    static Entries? Calls
    {
        get
        {
            if (!isLookedFor) (found, isLookedFor) = (Find(), true);
            return found;
        }
    }

    /// <summary>Whether textures can be made to be copied into the window.</summary>
    public static bool IsOffered => Calls is not null;

    /// <summary>Gives the bound texture storage of this size laid out as the window's buffer is.</summary>
    public static void LayOutLikeWindow(int width, int height)
    {
        // Unsized, the format follows the data's, so the channels lie in the window's order; no data is given.
        Calls!.TexImage2D(Texture2D, 0, (int)Rgba, width, height, 0, Bgra, UnsignedByte, null);
    }

    /// <summary>Has the bound framebuffer keep its top row first, as the window does.</summary>
    public static void KeepRowsTopFirst() => Calls!.FramebufferParameter(Framebuffer, FlipY, 1);

    /// <summary>Copies from the framebuffer into the window, whose framebuffer is then bound again for drawing.</summary>
    public static void Copy(uint from, WindowCopy copy)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Calls!.BlitFramebuffer(
            copy.FromX, copy.FromY, copy.FromX + copy.Width, copy.FromY + copy.Height,
            copy.ToX, copy.ToY, copy.ToX + copy.Width, copy.ToY + copy.Height, ColorBufferBit, Nearest);
        Raylib_cs.Rlgl.DisableFramebuffer();
    }

    sealed class Entries
    {
        public required delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public required delegate* unmanaged<uint, uint, int, void> FramebufferParameter;
        public required delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    }

    /// <summary>The calls, where the driver offers a framebuffer that keeps its top row first; none elsewhere.</summary>
    static Entries? Find()
    {
        // The software renderers that need this are found through the system's own library; a graphics card copies quickly anyway.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint library)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out nint lookUp))
            return null;
        var address = (delegate* unmanaged<byte*, nint>)lookUp;
        nint Call(string name)
        {
            byte[] bytes = Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* first = bytes) return address(first);
        }
        var getInteger = (delegate* unmanaged<uint, int*, void>)Call("glGetIntegerv");
        var getString = (delegate* unmanaged<uint, uint, byte*>)Call("glGetStringi");
        if (getInteger is null || getString is null) return null;

        // Any name has an address here, so the driver is asked which it offers.
        int count = 0;
        getInteger(ExtensionCount, &count);
        bool offers = false;
        for (uint i = 0; i < count && !offers; i++) offers = Marshal.PtrToStringAnsi((nint)getString(Extensions, i)) == RowsTopFirst;
        if (!offers) return null;
        var calls = new Entries
        {
            TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Call("glTexImage2D"),
            FramebufferParameter = (delegate* unmanaged<uint, uint, int, void>)Call("glFramebufferParameteri"),
            BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Call("glBlitFramebuffer"),
        };
        return calls.TexImage2D is null || calls.FramebufferParameter is null || calls.BlitFramebuffer is null ? null : calls;
    }
}

/// <summary>
/// Where a copy into the window takes its texels from and where it puts them: in whole pixels from the bottom left
/// corners of the framebuffer that it reads and of the window, as the driver counts them.
/// </summary>
readonly record struct WindowCopy(int FromX, int FromY, int ToX, int ToY, int Width, int Height)
{
    // In texels. A pixel whose middle lies nearer than this to a texel's edge might read either, as the card rounds, and a
    // copy must read the very texel that drawing the quad would.
    const double Tie = 0.01;

    /// <summary>
    /// The copy that puts in the view just the pixels that drawing the quad over all of it would, reading the nearest texel:
    /// none unless the quad lies upright, unmirrored and a texel to a pixel, and reads within its sheet.
    /// </summary>
    /// <param name="view">Where the picture goes in the window, in its pixels, which the quad covers.</param>
    /// <param name="sheetSize">In texels.</param>
    /// <param name="isTopFirst">Whether the sheet's first row, where a sprite's top lies, is the top of its framebuffer.</param>
    public static WindowCopy? Of(in Quad quad, Picture picture, Vector2 sheetSize, bool isTopFirst, Vector2 pixelsPerUnit, Rect view)
    {
        (Corner low, Corner right, Corner high) = (quad.BottomLeft, quad.BottomRight, quad.TopRight);
        if (low.Position.X != quad.TopLeft.Position.X || low.Position.Y != right.Position.Y || high.Position.X != right.Position.X
            || high.Position.Y != quad.TopLeft.Position.Y || low.Uv.X != quad.TopLeft.Uv.X || low.Uv.Y != right.Uv.Y
            || high.Uv.X != right.Uv.X || high.Uv.Y != quad.TopLeft.Uv.Y)
            return null;

        // A place in the sheet, along each axis of its framebuffer.
        double Texel(Vector2 uv, int axis)
        {
            double place = picture.Origin[axis] + (double)uv[axis] * picture.Stretch[axis];
            return (axis == 1 && isTopFirst ? 1 - place : place) * sheetSize[axis];
        }
        int? fromX = FirstRead(0, low.Position.X, high.Position.X, Texel(low.Uv, 0), Texel(high.Uv, 0));
        int? fromY = FirstRead(1, low.Position.Y, high.Position.Y, Texel(low.Uv, 1), Texel(high.Uv, 1));
        (int width, int height) = ((int)view.Width, (int)view.Height);
        if (fromX is not { } x || fromY is not { } y || x < 0 || y < 0 || x + width > sheetSize.X || y + height > sheetSize.Y) return null;
        return new WindowCopy(x, y, (int)view.Min.X, (int)view.Min.Y, width, height);

        // The texel that the first pixel of the view reads along an axis, where each pixel reads the one after its neighbour's.
        int? FirstRead(int axis, float from, float to, double fromTexel, double toTexel)
        {
            (double edge, double far) = (view.Min[axis] + from * (double)pixelsPerUnit[axis], view.Min[axis] + to * (double)pixelsPerUnit[axis]);
            if (far <= edge || Math.Abs(toTexel - fromTexel - (far - edge)) > Tie) return null;
            double slope = (toTexel - fromTexel) / (far - edge);
            (int first, int last) = ((int)view.Min[axis], (int)view.Max[axis] - 1);
            (double read, double lastRead) = (fromTexel + (first + 0.5 - edge) * slope, fromTexel + (last + 0.5 - edge) * slope);
            bool isClear = !IsTie(read) && !IsTie(lastRead) && Math.Floor(lastRead) - Math.Floor(read) == last - first;
            return isClear ? (int)Math.Floor(read) : null;
        }

        static bool IsTie(double read) => read - Math.Floor(read) is < Tie or > 1 - Tie;
    }
}
