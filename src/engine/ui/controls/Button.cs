namespace Tonewheel.Engine.UI;

/// <summary>Only the pointer clicks a button: a key would also fire one that is selected but hidden.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent data)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
