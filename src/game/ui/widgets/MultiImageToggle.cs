/*
 * Shows or hides a group of graphics with the toggle's value. The group is collected on first use
 * and then kept, even when empty.
 */
namespace Tonewheel.UI;

/// <summary>A toggle whose check mark is made of several graphics.</summary>
public sealed class MultiImageToggle : Toggle
{
    [field: Transient]
    public Graphic[] OnGraphics => field ??= Check?.GetAllBelow<Graphic>() ?? [];

    [field: Transient]
    public Graphic[] OffGraphics => field ??= TargetGraphic?.GetAllBelow<Graphic>() ?? [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ValueChanged += ShowState;
        // ValueChanged reports later changes only, so the current value is applied by hand.
        ShowState(IsOn);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ValueChanged -= ShowState;
    }

    void ShowState(bool isOn)
    {
        foreach (var graphic in OnGraphics)
            graphic.Enabled = isOn;
    }
}
