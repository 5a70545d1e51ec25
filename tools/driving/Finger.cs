/*
 * Tracks one pointer and pushes its events to the input, remembering the last position so that a
 * release happens there.
 */
namespace Tonewheel.Drive;

/// <summary>The pointer, as events for the next frame.</summary>
sealed class Finger
{
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    public void Press(Vector2 position)
    {
        // Ends a press still under way, so that each press gets its own release.
        Lift();
        (Position, IsDown) = (position, true);
        Input.Push(new InputEvent(InputKind.PointerDown, position));
    }

    public void MoveTo(Vector2 position) => Input.Push(new InputEvent(InputKind.PointerMove, Position = position));

    public void Lift()
    {
        if (IsDown)
            Input.Push(new InputEvent(InputKind.PointerUp, Position));
        IsDown = false;
    }
}
