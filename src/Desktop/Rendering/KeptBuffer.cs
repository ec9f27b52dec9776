using Raylib_cs;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Finds out whether the window's buffer still holds the last picture once it is shown, as a software renderer's does:
/// then a frame over it need draw only where it differs. No call asks the display, so two frames running each mark
/// their corner pixel in a colour of its own, and each mark is read back after its frame is shown. A buffer that is
/// swapped with another, or left undefined, gives back something else.
/// </summary>
sealed unsafe class KeptBuffer
{
    static readonly (byte R, byte G, byte B)[] Marks = [(3, 251, 6), (252, 5, 249)];

    // How many frames a kept buffer is trusted before it is asked again: a display may change how it shows a window of the
    // same size (a compositor that starts flipping), and a kept buffer wrongly believed would leave old pixels. A buffer
    // found not kept costs only whole frames, so it is not asked again, and a display that flips pays no read-backs.
    public const int Trusted = 300;

    // The mark that the frame shown last bears, if any.
    int marked = -1;
    int sinceKnown;
    Vector2 size;

    /// <summary>Whether the window holds its last picture when the next is drawn; null until it is known.</summary>
    public bool? Keeps { get; private set; }

    /// <summary>Whether the frame about to be drawn is marked, and so must not be drawn over as if it held its own picture.</summary>
    public bool IsMarking => Keeps is null;

    /// <summary>Before a frame is drawn into the window, once the last is shown: reads back the mark that the last left.</summary>
    public void Check(Vector2 window)
    {
        // A new size is a new buffer, which may be kept otherwise.
        if (window != size) (size, Keeps, marked) = (window, null, -1);
        if (Keeps == true && ++sinceKnown >= Trusted) (Keeps, marked) = (null, -1);
        if (marked < 0) return;
        byte* pixel = Rlgl.ReadScreenPixels(1, 1);
        bool isMark = pixel[0] == Marks[marked].R && pixel[1] == Marks[marked].G && pixel[2] == Marks[marked].B;
        Raylib.MemFree(pixel);
        if (!isMark) Keeps = false;
        else if (marked == Marks.Length - 1) Keeps = true;
        if (Keeps is not null) (marked, sinceKnown) = (-1, 0);
    }

    /// <summary>After a frame is drawn whole into the window and before it is shown: marks it, while that is to be found out.</summary>
    public void Mark()
    {
        if (Keeps is not null) return;
        marked++;
        (byte red, byte green, byte blue) = Marks[marked];
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        Rlgl.ClearColor(red, green, blue, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Something else was drawn in the window since the last mark, so that it cannot be read back.</summary>
    public void Forget() => marked = -1;
}
