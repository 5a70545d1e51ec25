namespace Tonewheel.Engine;

/// <summary>
/// An immediate-mode interface for developer overlays, above everything else, to be called from a component's GUI hook.
/// Its origin is the picture's top left corner, and y runs down.
/// </summary>
public static partial class Gui
{
    const float ScrollBarWidth = 10f, WheelStep = 60f;

    static Rect? _clip;
    static Matrix3x2 _unscrolled;
    static Rect _pressed, _dragged;   // controls are told apart by where they are
    static Vector2 _pointer, _moved;

    /// <summary>The event that this pass handles; null in the pass that draws, and outside any pass.</summary>
    public static InputEvent? Event { get; private set; }

    /// <summary>From the coordinates of the calls to pixels. Only uniform scale and translation are honoured.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of texts.</summary>
    public static Color ContentTint { get; set; } = Color.White;

    public static bool IsDrawing => Event is null;

    static Rect Clip => _clip ?? Screen.Rect;

    /// <summary>A stretched picture that keeps the pointer from what lies under it.</summary>
    public static void Fill(Rect box, Texture texture, Color tint)
    {
        if (IsDrawing)
            GuiPainter.Picture(ToPixels(box), Clip, texture, tint, catchesPointer: true);
    }

    /// <summary>A picture as large as fits, in its own proportions.</summary>
    public static void Picture(Rect box, Texture texture)
    {
        Vector2 size = texture.Size * MathF.Min(box.Width / texture.Width, box.Height / texture.Height);
        if (IsDrawing)
            GuiPainter.Picture(ToPixels(new Rect(box.Center - size / 2f, size)), Clip, texture, Color.White, catchesPointer: false);
    }

    public static void Label(Rect box, string text, GuiStyle style)
    {
        if (IsDrawing)
            GuiPainter.Text(ToPixels(box), Clip, text, style, Matrix.M11, style.TextColor * ContentTint);
    }

    public static float TextHeight(string text, GuiStyle style, float width) => GuiPainter.Measure(text, style, width).Y;

    /// <summary>True in the pass in which a press on it is released.</summary>
    public static bool Button(Rect box, string text, GuiStyle style, Color tint)
    {
        bool hovered = IsUnderPointer(box);
        Fill(box, hovered && !Input.PointerHeld ? style.Highlight ?? style.Background : style.Background, tint);
        Label(Padded(box), text, style);
        if (hovered && Event?.Kind == InputKind.PointerDown)
            _pressed = ToPixels(box);
        return hovered && Event?.Kind == InputKind.PointerUp && _pressed == ToPixels(box);
    }

    /// <summary>What follows, until <see cref="EndScroll"/>, is placed from the content's top left and cut to the box.</summary>
    /// <returns>The new distance from the content's top to the box's.</returns>
    public static float BeginScroll(Rect box, float offset, float contentHeight)
    {
        var track = box with { X = box.XMax - ScrollBarWidth, Width = ScrollBarWidth };
        if (Event is { Kind: InputKind.PointerDown } && IsUnderPointer(box))
            _dragged = ToPixels(IsUnderPointer(track) ? track : box);
        else if (Event is { Kind: InputKind.PointerMove } && _dragged == ToPixels(track))
            offset += _moved.Y / Matrix.M11 * contentHeight / box.Height;
        else if (Event is { Kind: InputKind.PointerMove } && _dragged == ToPixels(box))
            offset -= _moved.Y / Matrix.M11;
        else if (Event is { Kind: InputKind.Wheel } wheel && IsUnderPointer(box))
            offset -= wheel.Wheel * WheelStep;
        contentHeight = MathF.Max(contentHeight, box.Height);
        offset = Maths.Clamp(offset, 0f, contentHeight - box.Height);

        float share = box.Height / contentHeight;
        Fill(track, Texture.White, Color.Black.WithAlpha(0.4f));
        Fill(track with { Y = box.Y + offset * share, Height = box.Height * share }, Texture.White, Color.Gray);

        (_unscrolled, _clip) = (Matrix, ToPixels(box with { Width = ContentWidth(box) }));
        Matrix = Matrix3x2.CreateTranslation(box.X, box.Y - offset) * Matrix;
        return offset;
    }

    public static void EndScroll() => (Matrix, _clip) = (_unscrolled, null);

    /// <summary>The width that a scroll view leaves beside its bar.</summary>
    public static float ContentWidth(Rect box) => box.Width - ScrollBarWidth - 2f;

    internal static void RunPasses()
    {
        for (int i = 0; i < Input.Events.Count; i++)
        {
            InputEvent input = Input.Events[i];
            if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
            {
                Vector2 pointer = input.Position.WithY(Screen.Height - input.Position.Y);
                (_moved, _pointer) = (pointer - _pointer, pointer);
            }
            RunPass(input);
            if (input.Kind == InputKind.PointerUp)
                _pressed = _dragged = default;
        }
        RunPass(null);
        GuiPainter.EndFrame();
    }

    static void RunPass(InputEvent? input)
    {
        (Event, Matrix, _clip) = (input, Matrix3x2.Identity, null);
        Phase.Gui.Run();
    }

    static bool IsUnderPointer(Rect box) => ToPixels(box).Contains(_pointer) && Clip.Contains(_pointer);

    static Rect ToPixels(Rect box) => new(Vector2.Transform(box.Min, Matrix), box.Size * Matrix.M11);

    static Rect Padded(Rect box) => box with { X = box.X + 4f, Width = box.Width - 8f };
}
