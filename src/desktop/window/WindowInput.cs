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

    readonly bool _hasButtonEvents = X11Button.Listen();
    Viewport _picture;
    Vector2 _pointer;
    bool _held;
    bool _focused = true;

    public WindowInput() => Device.Clipboard = Raylib.SetClipboardText;

    public void Push(Viewport picture)
    {
        _picture = picture;
        Vector2 mouse = Raylib.GetMousePosition();
        while (X11Button.Changes.TryDequeue(out var change))
            SetButton(change.Down, change.Position);
        MoveTo(mouse);
        if (!_hasButtonEvents)
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), mouse);
        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
            Input.Push(new InputEvent(InputKind.Wheel, _pointer, notches));

        PushKeys();

        if (_focused == Raylib.IsWindowFocused())
            return;
        _focused = !_focused;
        if (!_focused)
            SetButton(false, mouse);
        Input.Push(new InputEvent(_focused ? InputKind.FocusGained : InputKind.FocusLost));
    }

    static Modifiers Held(Modifiers modifier, KeyboardKey left, KeyboardKey right) =>
        Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right) ? modifier : Modifiers.None;

    static void PushKeys()
    {
        Input.Modifiers = Held(Modifiers.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift)
            | Held(Modifiers.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl)
            | Held(Modifiers.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt);
        while (Raylib.GetCharPressed() is not 0 and var character)
            Input.Push(new InputEvent(InputKind.Character, CodePoint: character));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.C && (Input.Modifiers == Modifiers.Control || Raylib.IsKeyDown(KeyboardKey.LeftSuper)))
                Input.Push(new InputEvent(InputKind.Key, Key: Key.Copy));
            foreach (var (from, to) in Keys)
            {
                if (from == pressed)
                    Input.Push(new InputEvent(InputKind.Key, Key: to));
            }
        }
        foreach (var (from, to) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(from))
                Input.Push(new InputEvent(InputKind.Key, Key: to));
        }
    }

    void MoveTo(Vector2 mouse)
    {
        Vector2 pixel = mouse * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        var pointer = new Vector2(pixel.X - _picture.X, Raylib.GetRenderHeight() - pixel.Y - _picture.Y);
        if (pointer != _pointer)
            Input.Push(new InputEvent(InputKind.PointerMove, _pointer = pointer));
    }

    void SetButton(bool down, Vector2 mouse)
    {
        if (down == _held)
            return;
        _held = down;
        MoveTo(mouse);
        Input.Push(new InputEvent(down ? InputKind.PointerDown : InputKind.PointerUp, _pointer));
    }
}
