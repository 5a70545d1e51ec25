namespace Tonewheel.UI;

/// <summary>A node that gives up its slot in the surrounding layout while it is hidden.</summary>
public sealed class LayoutElementView : Component
{
    public CanvasGroup CanvasGroup = null!;
    public LayoutElement Layout = null!;

    public void SetValid(bool isOn)
    {
        CanvasGroup.SetValid(isOn);
        Layout.IgnoreLayout = !isOn;
    }
}
