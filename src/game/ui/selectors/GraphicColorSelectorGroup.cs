/*
 * Passes one index to many colour selectors, so that they switch together. Gather replaces the
 * list with the selectors found below the node.
 */
namespace Tonewheel.UI;

public sealed class GraphicColorSelectorGroup : Component
{
    public List<GraphicColorSelector> Selectors = [];

    public void Gather() => Selectors = [.. GetAllBelow<GraphicColorSelector>(includeInactive: true)];

    public void Set(int index)
    {
        foreach (var selector in Selectors)
        {
            if (selector.IsAlive())
                selector.SetIndex(index);
        }
    }
}
