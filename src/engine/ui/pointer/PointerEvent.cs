namespace Tonewheel.Engine.UI;

/// <summary>All in pixels of the picture, y up.</summary>
/// <param name="Delta">The movement since the last drag event; on a release, that of its frame.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default,
    float Wheel = 0f);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent data);
}

/// <summary>Goes to the node that took the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent data);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent data);
}

/// <summary>Hears the pointer come over, and leave, its node and everything below it.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent data);

    void OnPointerExit(PointerEvent data);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent data);

    void OnDrag(PointerEvent data);

    void OnEndDrag(PointerEvent data);
}

internal interface IWheelHandler
{
    void OnWheel(PointerEvent data);
}
