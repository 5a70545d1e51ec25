/*
 * Turns the pointer callbacks of a node into events that other code can subscribe to. Two flags
 * remember whether a press or a drag is in progress: the begin callbacks set them and the end
 * callbacks clear them. Losing the window focus or being disabled leads to Interrupt, which uses
 * the flags to report what was cut short.
 */
namespace Tonewheel.UI;

public enum PointerInterruptType
{
    InterruptDown,
    InterruptDrag,
}

public delegate void OnPointerDownHandle(PointerEvent data);
public delegate void OnPointerUpHandle(PointerEvent data);
public delegate void OnPointerEnterHandle(PointerEvent data);
public delegate void OnPointerExitHandle(PointerEvent data);
public delegate void OnBeginDragHandle(PointerEvent data);
public delegate void OnEndDragHandle(PointerEvent data);
public delegate void OnDragHandle(PointerEvent data);
public delegate void OnInterruptHandle(PointerInterruptType type);

/// <summary>Relays a node's pointer events to any number of listeners, and reports a gesture that is cut short.</summary>
public class PointerHandleEvent : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler, IDragHandler
{
    public event OnPointerDownHandle? OnDown;
    public event OnPointerUpHandle? OnUp;
    public event OnPointerEnterHandle? OnEnter;
    public event OnPointerExitHandle? OnExit;
    public event OnBeginDragHandle? OnBeginDragEvent;
    public event OnEndDragHandle? OnEndDragEvent;
    public event OnDragHandle? OnDragEvent;

    /// <summary>The window lost the focus, or the relay was disabled, in the middle of a press or a drag.</summary>
    public event OnInterruptHandle? OnInterrupt;

    public bool TriggerDown { get; private set; }
    public bool TriggerDrag { get; private set; }

    public void OnPointerDown(PointerEvent data)
    {
        // The flag changes before the event is raised, so listeners read the new state; release
        // and both drag ends do the same.
        TriggerDown = true;
        OnDown?.Invoke(data);
    }

    public void OnPointerUp(PointerEvent data)
    {
        TriggerDown = false;
        OnUp?.Invoke(data);
    }

    public void OnPointerEnter(PointerEvent data) => OnEnter?.Invoke(data);

    public void OnPointerExit(PointerEvent data) => OnExit?.Invoke(data);

    public void OnBeginDrag(PointerEvent data)
    {
        TriggerDrag = true;
        OnBeginDragEvent?.Invoke(data);
    }

    public void OnEndDrag(PointerEvent data)
    {
        TriggerDrag = false;
        OnEndDragEvent?.Invoke(data);
    }

    public void OnDrag(PointerEvent data) => OnDragEvent?.Invoke(data);

    public void RemoveAllOnDownEvent() => OnDown = null;

    public void RemoveAllOnUpEvent() => OnUp = null;

    public void RemoveAllOnEnterEvent() => OnEnter = null;

    public void RemoveAllOnExitEvent() => OnExit = null;

    public void RemoveAllOnBeginDragEvent() => OnBeginDragEvent = null;

    public void RemoveAllOnEndDragEvent() => OnEndDragEvent = null;

    public void RemoveAllOnDragEvent() => OnDragEvent = null;

    public void RemoveAllOnInterruptEvent() => OnInterrupt = null;

    /// <summary>
    /// Drops the listeners but leaves TriggerDown and TriggerDrag as they are, so a gesture in
    /// progress still counts as one.
    /// </summary>
    public void RemoveAllEvent()
    {
        (OnDown, OnUp, OnEnter, OnExit) = (null, null, null, null);
        (OnBeginDragEvent, OnEndDragEvent, OnDragEvent, OnInterrupt) = (null, null, null, null);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            Interrupt();
    }

    protected override void OnDisabled() => Interrupt();

    /// <summary>
    /// A press that has become a drag gives two reports, InterruptDown and then InterruptDrag.
    /// </summary>
    void Interrupt()
    {
        if (TriggerDown && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDown);
            // Cleared after the call, so the listener still sees the flag set. Once cleared, a
            // disable that follows a focus loss does not report the same press again.
            TriggerDown = false;
        }

        // The listener is checked again because the first report may have removed it.
        if (TriggerDrag && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDrag);
            TriggerDrag = false;
        }
    }
}
