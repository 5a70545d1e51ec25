/*
 * Turns a press or a drag into a value from 0 to 1, and shows it by the fill amount and the
 * handle's anchors. Input and code both go through Value, which clamps, ignores an unchanged
 * value, updates the look and then raises ValueChanged.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Picks a value from 0 at the left to 1 at the right.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    /// <summary>Runs along its parent, which is the slider's track.</summary>
    public RectTransform Handle { get; set; } = null!;

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        OnDrag(data);
    }

    public void OnBeginDrag(PointerEvent data) { }

    public void OnDrag(PointerEvent data)
    {
        var track = (RectTransform)Handle.Parent!;
        // On a track from -100 to 100, a pointer at 50 gives 0.75; past the ends the setter
        // clamps.
        if (IsUsable)
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.XMax, RectPoints.ScreenToLocal(track, data.Position).X);
    }

    public void OnEndDrag(PointerEvent data) { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The setter returns early on an equal value, so a slider left at 0 would not be placed by
        // it.
        ShowValue();
    }

    void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle.SetAnchors(Handle.AnchorMin.WithX(Value), Handle.AnchorMax.WithX(Value));
    }
}
