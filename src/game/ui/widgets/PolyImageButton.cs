/*
 * Tints the button's visible graphics and leaves out the polygon, which draws nothing. The
 * graphics are collected anew on each transition, so later additions are tinted too.
 */
namespace Tonewheel.UI;

/// <summary>A button whose hit area is a <see cref="PolygonButtonImage"/>.</summary>
public sealed class PolyImageButton : GroupTintButton
{
    protected override Graphic[] TintedGraphics() =>
        Array.FindAll(GetAllBelow<Graphic>(), graphic => graphic is not PolygonButtonImage);

    /// <summary>
    /// States other than these four give black.
    /// </summary>
    protected override Color ColorOf(ControlState state) =>
        state is ControlState.Normal or ControlState.Highlighted or ControlState.Pressed or ControlState.Disabled
            ? Colors[state]
            : Color.Black;
}
