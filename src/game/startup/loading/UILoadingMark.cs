/*
 * Switches the marker's visibility and its clips in one call, so that the clips stop when it is
 * hidden and start again when it is shown.
 */
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>A small animated marker for something that is loading.</summary>
public sealed class UILoadingMark : Component
{
    public CanvasGroup CanvasGroup = null!;
    public ClipPlayer[] Animations = [];

    public void SetValid(bool isOn)
    {
        CanvasGroup.SetValid(isOn);
        foreach (var animation in Animations)
        {
            if (isOn)
                animation.Play();
            else
                animation.Stop();
        }
    }
}
