/*
 * Flips IsOn on a click while usable; a real change, from code too, updates the check and then
 * raises ValueChanged.
 */
namespace Tonewheel.Engine.UI;

public class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Check { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Check?.Enabled = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent data)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The setter skips an unchanged value, so the check's first look is set here.
        Check?.Enabled = IsOn;
    }
}
