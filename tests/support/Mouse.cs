using Tonewheel.Engine;

namespace Tonewheel.Tests;

/// <summary>Pointer and key events, each followed by a frame. Points are pixels of the 540 by 960 picture, y up.</summary>
public static class Mouse
{
    public static void Press(float x, float y) => Send(new InputEvent(InputKind.PointerDown, new Vector2(x, y)));

    public static void Move(float x, float y) => Send(new InputEvent(InputKind.PointerMove, new Vector2(x, y)));

    public static void Release() => Send(new InputEvent(InputKind.PointerUp, Input.PointerPosition));

    public static void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>Moves evenly from where the pointer is.</summary>
    public static void Slide(float dx, float dy, int frames)
    {
        for (int i = 0; i < frames; i++)
            Move(Input.PointerPosition.X + dx / frames, Input.PointerPosition.Y + dy / frames);
    }

    public static void Send(InputEvent input)
    {
        Input.Push(input);
        Frames.Run();
    }
}
