using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// Every press and release of the left button, as it comes from the X server, into <see cref="PointerButton.Changes"/>.
/// </summary>
static unsafe class X11Button
{
    const int Press = 4, Release = 5, Left = 1;

    static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode, _own;

    /// <summary>The decoders of the connection to the X server that it was put in are wrapped, and a later window may have another.</summary>
    static readonly ButtonHook Hook = new(_ => Install(), _ => Decodes());

    /// <returns>Whether the open window is one of X11's.</returns>
    public static bool Listen(nint window) => Hook.Listen(window);

    static bool Install()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // Xlib decodes both kinds with the same function. Ours is set by the one pointer, which is how it is known again.
        _own = &Decode;
        _decode = XESetWireToEvent(display, Press, _own);
        XESetWireToEvent(display, Release, _own);
        return true;
    }

    /// <summary>Whether the open window's connection decodes with <see cref="Decode"/>. Xlib has no way to ask but to set one.</summary>
    static bool Decodes()
    {
        if (glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        var found = XESetWireToEvent(display, Press, _own);
        bool ours = (nint)found == (nint)_own;
        if (!ours)
            XESetWireToEvent(display, Press, found);
        return ours;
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
