/*
 * Fades several graphics to the colour of the button's state. Subclasses supply the graphics and
 * may override ColorOf.
 */
namespace Tonewheel.UI;

/// <summary>A button made of several graphics, which it tints together.</summary>
public abstract class GroupTintButton : Button
{
    protected abstract Graphic[] TintedGraphics();

    protected virtual Color ColorOf(ControlState state) => Colors[state];

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        var color = ColorOf(state) * Colors.Multiplier;
        // Leaving here keeps TintedGraphics from being asked while the button is inactive, which
        // matters to a subclass that caches its first answer.
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (Transition != Transition.ColorTint)
            throw new NotSupportedException($"{this} can only show its state by a tint.");
        if (TargetGraphic is null)
            return;
        foreach (var graphic in TintedGraphics())
            graphic.FadeTint(color, instant ? 0f : Colors.FadeDuration);
    }
}
