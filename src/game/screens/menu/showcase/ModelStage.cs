using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Switches the showcase's camera and anchors between the recommend layout, 0, and the garage's, 1.</summary>
public sealed class ModelStage : Component
{
    public TransformLayoutSelector[] LayoutSelectors = [];

    public void Load() => LayoutSelectors = GetAllBelow<TransformLayoutSelector>(includeInactive: true);

    public void ChangeLayout(int index)
    {
        foreach (var selector in LayoutSelectors)
            selector.SetLayout(index);
    }
}
