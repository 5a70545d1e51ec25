namespace Tonewheel.Engine;

/// <summary>The pointer and the keys. A window or a script pushes events, and the next frame sees them.</summary>
public static class Input
{
    static List<InputEvent> _waiting = [], _current = [];

    /// <summary>This frame's events in order, with moves that followed one another merged.</summary>
    internal static IReadOnlyList<InputEvent> Events => _current;

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerHeld { get; private set; }

    /// <summary>Whether it went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    internal static bool PointerReleased { get; private set; }

    /// <summary>Kept up to date by the window.</summary>
    public static Modifiers Modifiers { get; set; }

    public static void Push(InputEvent input)
    {
        if (input.Kind == InputKind.PointerMove && _waiting is [.., { Kind: InputKind.PointerMove }])
            _waiting[^1] = input;
        else
            _waiting.Add(input);
    }

    internal static void BeginFrame()
    {
        (_current, _waiting) = (_waiting, _current);
        _waiting.Clear();
        PointerPressed = PointerReleased = false;
        foreach (InputEvent input in _current)
            Apply(input);
    }

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                (PointerPosition, PointerHeld, PointerPressed) = (input.Position, true, true);
                break;
            case InputKind.PointerMove:
                PointerPosition = input.Position;
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerHeld, PointerReleased) = (input.Position, false, true);
                break;
            case InputKind.FocusGained or InputKind.FocusLost:
                FrameLoop.SetFocus(input.Kind == InputKind.FocusGained);
                break;
        }
    }
}
