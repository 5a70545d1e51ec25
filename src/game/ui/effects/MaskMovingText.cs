namespace Tonewheel.UI;

/// <summary>Runs a text that is wider than its mask through it, and in again from the other side.</summary>
public sealed class MaskMovingText : Component
{
    public RectTransform MaskRectTransform = null!;
    public bool IsOn;
    public bool IsMovingRight;
    public float Speed = 100f;

    /// <summary>The moving text: the node's own rectangle unless set.</summary>
    public RectTransform RectTransform { get => field ?? (RectTransform)Transform; set; }

    public void SetOn() => IsOn = true;

    public void SetOff() => IsOn = false;

    protected override void OnFrame()
    {
        if (!IsOn)
            return;

        float x = RectTransform.AnchoredPosition.X;
        if (MaskRectTransform.Width > RectTransform.Width)
        {
            if (x != 0f)
                RectTransform.SetAnchoredPositionX(0f);
            return;
        }

        float mask = MaskRectTransform.Width, text = RectTransform.Width;
        float origin = MaskRectTransform.AnchoredPosition.X, pivot = MaskRectTransform.Pivot.X;
        float right = origin + mask * (1f - pivot) + text * pivot, left = origin - mask * pivot - text * (1f - pivot);
        x += (IsMovingRight ? Speed : -Speed) * Time.Delta;
        RectTransform.SetAnchoredPositionX(IsMovingRight ? (x > right ? left : x) : (x < left ? right : x));
    }
}
