namespace Tonewheel.UI;

public sealed class UILoopListElement : Component
{
    bool _refreshed;

    public int ElementIndex { get; private set; }

    /// <summary>What the element shows its data with.</summary>
    public Component Component { get; private set; } = null!;

    public static UILoopListElement CreateInstance(SceneObject target, Component component)
    {
        var element = target.GetOrAdd<UILoopListElement>();
        element.Component = component;
        return element;
    }

    public void ResetState() => _refreshed = false;

    /// <summary>Takes the index, and tells whether it is a new one.</summary>
    public bool IsNeedUpdateElement(int index)
    {
        if (_refreshed && index == ElementIndex)
            return false;
        (_refreshed, ElementIndex) = (true, index);
        return true;
    }
}

public sealed class UILoopListPointerListener : PointerHandleEvent;
