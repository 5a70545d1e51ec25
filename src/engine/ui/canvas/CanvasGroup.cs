namespace Tonewheel.Engine.UI;

/// <summary>Fades a sub-tree and decides whether it takes hits. The two are independent: alpha 0 alone still blocks.</summary>
public sealed class CanvasGroup : Component
{
    static readonly List<CanvasGroup> Independent = [];

    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
    internal bool Interactable { get; set; } = true;

    internal bool IgnoreParentGroups
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    /// <summary>The product of the groups on the node and above it.</summary>
    public static float AlphaAt(Transform? node) => Nearest(node) is { } group ? group.Alpha * AlphaAt(group.Above) : 1f;

    internal static bool BlocksAt(Transform? node) => Nearest(node) is not { } group || (group.BlocksRaycasts && BlocksAt(group.Above));

    internal static bool InteractableAt(Transform? node) =>
        Nearest(node) is not { } group || (group.Interactable && InteractableAt(group.Above));

    /// <summary>Whether a walk must go on into a hidden sub-tree, because a group in it ignores its parents.</summary>
    internal static bool AnyIndependentBelow(Transform node)
    {
        foreach (var group in Independent)
        {
            if (group.Transform.IsBelow(node))
                return true;
        }

        return false;
    }

    Transform? Above => IgnoreParentGroups ? null : Transform.Parent;

    protected override void OnEnabled() => Enlist();

    protected override void OnDisabled() => Enlist();

    static CanvasGroup? Nearest(Transform? node) =>
        node is null ? null : node.Get<CanvasGroup>() is { Enabled: true } group ? group : Nearest(node.Parent);

    void Enlist()
    {
        Independent.Remove(this);
        if (IsRunning && IgnoreParentGroups)
            Independent.Add(this);
    }
}
