using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// Every press and release of the left button, as it comes from the X server, into <see cref="PointerButton.Changes"/>.
/// </summary>
static unsafe class X11Button
{
    const int Press = 4, Release = 5, Left = 1;

    static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;

    /// <returns>Whether the open window is one of X11's.</returns>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // Xlib decodes both kinds with the same function.
        _decode = XESetWireToEvent(display, Press, &Decode);
        XESetWireToEvent(display, Release, &Decode);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        int result = _decode(display, decoded, wire);
        if (decoded->Button == Left)
            PointerButton.Changes.Enqueue((decoded->Kind == Press, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
