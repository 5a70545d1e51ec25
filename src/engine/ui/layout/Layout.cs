namespace Tonewheel.Engine.UI;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutSize
{
    float Preferred(Axis axis);
}

/// <summary>Runs the layout of whatever has changed, when a rectangle is next read or else before the frame is drawn.</summary>
public static class Layout
{
    static readonly List<RectTransform> Pending = [];
    static bool _running;

    /// <summary>How many sub-trees have been laid out so far.</summary>
    internal static int Passes { get; private set; }

    /// <summary>Asks for the node to be laid out again, together with the groups that its size bears on.</summary>
    public static void MarkDirty(Transform node)
    {
        if (_running || !node.SceneObject.IsLive)
            return;
        while (node.Parent?.Get<LayoutGroup>() is { Enabled: true })
            node = node.Parent;
        if (node is RectTransform root && root.Get<LayoutController>() is not null && !Pending.Contains(root))
            Pending.Add(root);
    }

    /// <summary>Lays out a sub-tree at once, also one that is still a template.</summary>
    internal static void Rebuild(RectTransform root)
    {
        bool wasRunning = _running;
        _running = true;
        try
        {
            // Widths come first, since the height of wrapped text depends on them.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
            Passes++;
        }
        finally
        {
            _running = wasRunning;
        }
    }

    /// <summary>What the node's layout element asks for, else its label or group, else its present size.</summary>
    internal static float Preferred(RectTransform node, Axis axis) =>
        node.Get<LayoutElement>()?.Preferred(axis) is >= 0f and float asked
            ? asked
            : node.Get<ILayoutSize>()?.Preferred(axis) ?? node.Size.Along(axis);

    /// <summary>Sets a property that layout depends on.</summary>
    internal static void Change<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (owner.IsRunning)
            MarkDirty(owner.Transform);
    }

    internal static void RunPending()
    {
        while (!_running && Pending.Count > 0)
        {
            var root = Pending[0];
            Pending.RemoveAt(0);
            if (root.IsAlive())
                Rebuild(root);
        }
    }

    /// <summary>Lets the node's fitters size it.</summary>
    internal static void Fit(Transform node, Axis axis)
    {
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutController { Enabled: true } fitter and not LayoutGroup)
                fitter.Arrange(axis);
        }
    }

    static void Arrange(Transform node, Axis axis)
    {
        Fit(node, axis);
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        for (int i = 0; i < node.ChildCount; i++)
            Arrange(node.GetChild(i), axis);
    }
}
