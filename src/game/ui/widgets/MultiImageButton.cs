namespace Tonewheel.UI;

/// <summary>Tints every graphic of the button alike: those that were active when its state first changed.</summary>
public sealed class MultiImageButton : GroupTintButton
{
    [Transient] Graphic[]? m_graphics;

    protected override Graphic[] TintedGraphics() => m_graphics ??= GetAllBelow<Graphic>();
}
