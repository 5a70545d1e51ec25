/*
 * Polls Raylib and passes what it finds to the engine's input. Push stores the picture's viewport
 * first, because ToPicture maps the mouse through it, then handles the left button, the wheel, the
 * keys and the focus in that order. Modifiers are set on Input as state, while the wheel, keys,
 * characters and focus changes go in as events.
 */
using Raylib_cs;

namespace Tonewheel.Desktop;

/// <summary>Turns the window's mouse, keys and focus into the engine's events. The left button is the finger.</summary>
sealed class WindowInput
{
    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    readonly PointerButton _button;
    /// <summary>
    /// Made once, so that Push does not allocate a delegate on each call.
    /// </summary>
    readonly Func<Vector2, Vector2> _toPicture;
    Viewport _picture;
    bool _focused = true;

    public unsafe WindowInput()
    {
        _button = new PointerButton((nint)Raylib.GetWindowHandle());
        _toPicture = ToPicture;
        Device.Clipboard = Raylib.SetClipboardText;
    }

    public void Push(Viewport picture)
    {
        _picture = picture;
        _button.Push(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), _toPicture);
        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
            Input.Push(new InputEvent(InputKind.Wheel, _button.Position, notches));

        PushKeys();

        if (_focused == Raylib.IsWindowFocused())
            return;
        // Reached only when the window's focus differs from the flag, so flipping it is enough,
        // and one event goes out per change.
        _focused = !_focused;
        if (!_focused)
            _button.Release();
        Input.Push(new InputEvent(_focused ? InputKind.FocusGained : InputKind.FocusLost));
    }

    static Modifiers Held(Modifiers modifier, KeyboardKey left, KeyboardKey right) =>
        Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right) ? modifier : Modifiers.None;

    static void PushKeys()
    {
        // Set before the loops below, as the test for Copy reads it.
        Input.Modifiers = Held(Modifiers.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift)
            | Held(Modifiers.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl)
            | Held(Modifiers.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt);
        while (Raylib.GetCharPressed() is not 0 and var character)
            Input.Push(new InputEvent(InputKind.Character, CodePoint: character));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Control must be the only modifier, so Control+Shift+C is no Copy; with left Super
            // held, the others do not matter.
            if (pressed == KeyboardKey.C && (Input.Modifiers == Modifiers.Control || Raylib.IsKeyDown(KeyboardKey.LeftSuper)))
                Input.Push(new InputEvent(InputKind.Key, Key: Key.Copy));
            foreach (var (from, to) in Keys)
            {
                if (from == pressed)
                    Input.Push(new InputEvent(InputKind.Key, Key: to));
            }
        }
        // A held key enters the queue above only once; its repeats come from here. C is not in the
        // table, so Copy does not repeat.
        foreach (var (from, to) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(from))
                Input.Push(new InputEvent(InputKind.Key, Key: to));
        }
    }

    Vector2 ToPicture(Vector2 mouse)
    {
        // From window units to rendered pixels: 800 wide rendered at 1600 takes x = 100 to 200.
        // The floor of 1 avoids dividing by a zero width.
        Vector2 pixel = mouse * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        // Y is flipped to count up from the bottom: pixel 100 of 1200 becomes 1100, less the
        // picture's own offset.
        return new Vector2(pixel.X - _picture.X, Raylib.GetRenderHeight() - pixel.Y - _picture.Y);
    }
}
