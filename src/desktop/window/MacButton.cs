using System.Runtime.InteropServices;

namespace Tonewheel.Desktop;

/// <summary>
/// Every press and release of the left button, as the window's content view receives them from AppKit, into
/// <see cref="PointerButton.Changes"/>. The view's own handlers are wrapped, and still run first.
/// </summary>
static unsafe class MacButton
{
    const string Objc = "/usr/lib/libobjc.A.dylib";

    static delegate* unmanaged<nint, nint, nint, void> _down, _up;

    /// <summary>The methods are swapped for the whole class, which outlives its windows, so once for every window.</summary>
    static readonly ButtonHook Hook = new(_ => Install(), _ => true);

    /// <returns>Whether the open window is one of AppKit's.</returns>
    public static bool Listen(nint window) => Hook.Listen(window);

    static bool Install()
    {
        if (!OperatingSystem.IsMacOS())
            return false;
        nint view = objc_getClass("GLFWContentView");
        nint down = view == 0 ? 0 : class_getInstanceMethod(view, sel_registerName("mouseDown:"));
        nint up = view == 0 ? 0 : class_getInstanceMethod(view, sel_registerName("mouseUp:"));
        if (down == 0 || up == 0)
            return false;
        _down = (delegate* unmanaged<nint, nint, nint, void>)method_setImplementation(
            down, (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnDown);
        _up = (delegate* unmanaged<nint, nint, nint, void>)method_setImplementation(
            up, (nint)(delegate* unmanaged<nint, nint, nint, void>)&OnUp);
        return true;
    }

    // A tap hardly moves, so where the pointer is at the next frame stands for where it pressed.
    [UnmanagedCallersOnly]
    static void OnDown(nint view, nint selector, nint happening)
    {
        _down(view, selector, happening);
        PointerButton.Changes.Enqueue((true, null));
    }

    [UnmanagedCallersOnly]
    static void OnUp(nint view, nint selector, nint happening)
    {
        _up(view, selector, happening);
        PointerButton.Changes.Enqueue((false, null));
    }

    [DllImport(Objc)]
    static extern nint objc_getClass(string name);

    [DllImport(Objc)]
    static extern nint sel_registerName(string name);

    [DllImport(Objc)]
    static extern nint class_getInstanceMethod(nint type, nint selector);

    [DllImport(Objc)]
    static extern nint method_setImplementation(nint method, nint implementation);
}
