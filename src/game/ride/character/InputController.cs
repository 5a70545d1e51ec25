using Tonewheel.UI;

namespace Tonewheel.Ride;

/// <summary>Turns a drag into the steering axis: its width as a share of the screen's.</summary>
public sealed class InputController : Component, IBuildBind<PointerHandleEvent>
{
    readonly ReusedBox<float> _axis = new();
    PointerHandleEvent _pointer = null!;

    public void OnBuildBindSuccess(PointerHandleEvent pointer) => _pointer = pointer;

    public void SwitchOn()
    {
        SwitchOff();
        _pointer.OnDragEvent += OnDrag;
    }

    public void SwitchOff() => _pointer.OnDragEvent -= OnDrag;

    void OnDrag(PointerEvent drag) => EventCenter.Instance.Notice(EventID.OnDragInput, _axis.Holding(drag.Delta.X / Screen.Width));
}
