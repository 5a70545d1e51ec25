namespace Tonewheel.UI;

/// <summary>Grows a label's rectangle with its text, up to a limit.</summary>
public class TxtSizeFitter : LayoutController
{
    public bool LimitWidth { get; set => Rearrange(ref field, value); }
    public float MaxWidth { get; set => Rearrange(ref field, value); } = 100f;
    public bool LimitHeight { get; set => Rearrange(ref field, value); }
    public float MaxHeight { get; set => Rearrange(ref field, value); } = 100f;

    Label Label => field ??= Get<Label>()!;

    protected override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal && LimitWidth)
            Label.RectTransform.SetWidth(MathF.Min(Label.PreferredWidth, MaxWidth));
        else if (axis == Axis.Vertical && LimitHeight)
            Label.RectTransform.SetHeight(MathF.Min(Label.PreferredHeight, MaxHeight));
    }
}

/// <summary>The fitter of rich text, which the same label class draws.</summary>
public sealed class TxtProSizeFitter : TxtSizeFitter;
