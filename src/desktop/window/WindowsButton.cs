using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// Every press and release of the left button, as the window's own messages bring them, into
/// <see cref="PointerButton.Changes"/>. The window's procedure is wrapped, and every message still goes on to it.
/// </summary>
static unsafe class WindowsButton
{
    const int WindowProcedure = -4; // GWLP_WNDPROC
    const uint LeftDown = 0x0201, LeftUp = 0x0202;

    static nint _procedure, _window;

    /// <summary>The procedure of the window that it was put in is wrapped, and only that window's.</summary>
    static readonly ButtonHook Hook = new(Install, window => window == _window);

    /// <returns>Whether the open window is one of Windows's.</returns>
    public static bool Listen(nint window) => Hook.Listen(window);

    static bool Install(nint window)
    {
        if (!OperatingSystem.IsWindows() || !Environment.Is64BitProcess || window == 0)
            return false;
        _window = window;
        _procedure = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Receive);
        return _procedure != 0;
    }

    /// <param name="position">The pointer's place in the window's pixels, packed as the message brings it.</param>
    internal static void Note(uint message, nint position)
    {
        // Each half is signed: a captured pointer beyond the window's left or top edge is negative.
        if (message is LeftDown or LeftUp)
            PointerButton.Changes.Enqueue((message == LeftDown, new Vector2((short)position, (short)(position >> 16))));
    }

    [UnmanagedCallersOnly]
    static nint Receive(nint window, uint message, nuint word, nint position)
    {
        Note(message, position);
        return CallWindowProcW(_procedure, window, message, word, position);
    }

    [DllImport("user32.dll")]
    static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32.dll")]
    static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint word, nint position);
}
