/*
 * Turns input events into calls on handler components, one event at a time in the order they came.
 * Press remembers which nodes take the press, the click and the drag; Move starts and feeds a
 * drag; Release ends whatever is under way and clears that state. Each of them uses Hover, which
 * finds the node under the pointer and reports what it entered and left, and Send, which calls the
 * running handlers on one node.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Hands the frame's input to the interface: the pointer to its nodes, and keys to the selected control.</summary>
static class PointerRouter
{
    public const float DefaultDragThreshold = 0.01f;

    static List<Transform> _hovered = [], _hoveredBefore = [];
    static Transform? _pressed, _clickable, _draggable;
    static Vector2 _position, _pressPosition, _delta;
    static bool _dragging;

    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    static PointerEvent Data => new(_position, _delta, _pressPosition);

    public static void Route()
    {
        // A release without any movement in this frame then reports a delta of zero.
        _delta = Vector2.Zero;
        for (int i = 0; i < Input.Events.Count; i++)
            Log.Guard(Route, Input.Events[i]);
    }

    static void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A press that is still open ends first, without a click, so that its node gets
                // its release.
                Release(mayClick: false);
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                // Moving first lets a drag reach the final position before it ends.
                Move(input.Position);
                Release(mayClick: true);
                // The handlers just called may have moved or hidden nodes, so what lies under the
                // pointer is looked up again.
                Hover();
                break;
            case InputKind.FocusLost:
                Release(mayClick: false);
                break;
            case InputKind.Wheel:
                Send<IWheelHandler>(
                    HitTest.Handler<IWheelHandler>(Hover()), Data with { Wheel = input.Wheel }, static (h, e) => h.OnWheel(e));
                break;
            case InputKind.Key or InputKind.Character:
                Control.Selected?.OnKey(input);
                break;
        }
    }

    static void Press(Vector2 position)
    {
        (_position, _pressPosition, _delta) = (position, position, Vector2.Zero);
        var hit = Hover();
        // The three may be different nodes: with a button inside a draggable list, the button
        // takes press and click while the list takes the drag.
        _pressed = HitTest.PressHandler(hit);
        _clickable = HitTest.Handler<IPointerClickHandler>(hit);
        _draggable = HitTest.Handler<IDragHandler>(hit);
        Control.Select(_pressed?.Get<Control>());
        Send<IPointerDownHandler>(_pressed, Data, static (h, e) => h.OnPointerDown(e));
    }

    static void Move(Vector2 position)
    {
        // Leaves _delta as it was, so a release at the same spot still reports the frame's last
        // movement.
        if (position == _position)
            return;
        (_delta, _position) = (position - _position, position);
        Hover();
        if (_draggable is null)
            return;

        if (!_dragging)
        {
            // With the default of 0.01, a picture 1920 pixels wide needs 19.2 pixels of movement.
            if (Vector2.Distance(position, _pressPosition) < DragThreshold * Screen.Width)
                return;

            // The first drag carries the whole way from the press, so that drags add up to the pointer's movement.
            (_dragging, _delta) = (true, position - _pressPosition);
            // Once another node takes over the drag, the pressed one is released early and can't
            // be clicked any more. If one node has both roles, the press stands and may still end
            // in a click.
            if (_pressed != _draggable)
            {
                Send<IPointerUpHandler>(_pressed, Data, static (h, e) => h.OnPointerUp(e));
                _pressed = _clickable = null;
            }

            Send<IDragHandler>(_draggable, Data, static (h, e) => h.OnBeginDrag(e));
        }

        Send<IDragHandler>(_draggable, Data, static (h, e) => h.OnDrag(e));
    }

    static void Release(bool mayClick)
    {
        // Copied and cleared before any handler runs, so no old press is left behind if something
        // below fails. The drag counts only if it had begun, which pairs each end with a
        // beginning.
        var (pressed, clickable, dragged) = (_pressed, _clickable, _dragging ? _draggable : null);
        (_pressed, _clickable, _draggable, _dragging) = (null, null, null, false);

        Send<IPointerUpHandler>(pressed, Data, static (h, e) => h.OnPointerUp(e));
        // A click needs the release to be over the same click handler as the press.
        if (mayClick && clickable is not null && HitTest.Handler<IPointerClickHandler>(Hover()) == clickable)
            Send<IPointerClickHandler>(clickable, Data, static (h, e) => h.OnPointerClick(e));
        Send<IDragHandler>(dragged, Data, static (h, e) => h.OnEndDrag(e));
    }

    /// <summary>Tells the nodes that the pointer has left and entered, and gives the one that it is on.</summary>
    static Transform? Hover()
    {
        var hit = HitTest.GraphicAt(_position)?.Transform;
        (_hovered, _hoveredBefore) = (_hoveredBefore, _hovered);
        _hovered.Clear();
        // Ancestors count as hovered too: going from one button to another in a panel, the first
        // hears an exit and the second an enter, but the panel hears nothing.
        for (var node = hit; node is not null; node = node.Parent)
            _hovered.Add(node);

        foreach (var node in _hoveredBefore)
        {
            if (!_hovered.Contains(node))
                Send<IPointerHoverHandler>(node, Data, static (h, e) => h.OnPointerExit(e));
        }

        foreach (var node in _hovered)
        {
            if (!_hoveredBefore.Contains(node))
                Send<IPointerHoverHandler>(node, Data, static (h, e) => h.OnPointerEnter(e));
        }

        return hit;
    }

    static void Send<T>(Transform? node, PointerEvent data, Action<T, PointerEvent> call)
    {
        // A handler may destroy the node or change its components, so both are checked again
        // before each call.
        for (int i = 0; node.IsAlive() && i < node.SceneObject.Components.Count; i++)
        {
            if (node.SceneObject.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard(static sent => sent.call(sent.handler, sent.data), (call, handler, data));
        }
    }
}
