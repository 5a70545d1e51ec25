namespace Tonewheel.Desktop;

/// <summary>
/// The left button as the engine's finger. The window library keeps only the button's latest state, so a tap that begins
/// and ends within one frame would never reach the game; where the system's own events can be had, each press and release
/// is taken from them instead, in the order they came.
/// </summary>
sealed class PointerButton
{
    readonly bool _hasEvents;
    Vector2 _pointer;
    bool _held;

    /// <param name="window">The window library's handle of the open window.</param>
    public PointerButton(nint window) =>
        _hasEvents = X11Button.Listen(window) || WindowsButton.Listen(window) || MacButton.Listen(window);

    /// <summary>For a test: events come only from <see cref="Changes"/>.</summary>
    internal PointerButton() => _hasEvents = true;

    /// <summary>
    /// Presses and releases since the last frame, filled by the system's callbacks on the main thread. A position is in the
    /// window's coordinates; a change without one happened where the pointer is now.
    /// </summary>
    public static Queue<(bool Down, Vector2? Position)> Changes { get; } = new();

    /// <summary>In the picture's pixels, y up.</summary>
    public Vector2 Position => _pointer;

    /// <param name="mouse">Where the pointer is now, in the window's coordinates.</param>
    /// <param name="down">The button's state now, for a system whose events cannot be had.</param>
    /// <param name="toPicture">From the window's coordinates to the picture's.</param>
    public void Push(Vector2 mouse, bool down, Func<Vector2, Vector2> toPicture)
    {
        while (Changes.TryDequeue(out var change))
            Set(change.Down, toPicture(change.Position ?? mouse));
        MoveTo(toPicture(mouse));
        if (!_hasEvents)
            Set(down, toPicture(mouse));
    }

    /// <summary>Lets go, as when the window loses the focus.</summary>
    public void Release() => Set(false, _pointer);

    void MoveTo(Vector2 pointer)
    {
        if (pointer != _pointer)
            Input.Push(new InputEvent(InputKind.PointerMove, _pointer = pointer));
    }

    void Set(bool down, Vector2 pointer)
    {
        if (down == _held)
            return;
        _held = down;
        MoveTo(pointer);
        Input.Push(new InputEvent(down ? InputKind.PointerDown : InputKind.PointerUp, _pointer));
    }
}
