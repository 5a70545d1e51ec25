namespace Tonewheel.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Key,
    Character,
    FocusGained,
    FocusLost,
}

public enum Key
{
    None,
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    /// <summary>The system's shortcut for copying.</summary>
    Copy,
}

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

/// <param name="Position">In pixels of the picture, from its bottom left; it may lie outside.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
/// <param name="CodePoint">The character typed.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Wheel = 0f, Key Key = Key.None, int CodePoint = 0);
