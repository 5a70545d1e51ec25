using Tonewheel.Framework;

namespace Tessel;

/// <summary>Walks up the scene hierarchy.</summary>
public static class TesselUtlis
{
    public static void ResetTransform(Transform target) => target.Reset();

    /// <summary>Puts every ancestor before the path, or with <paramref name="firstIn"/> before the target's name.</summary>
    public static string GetHierarchyPath(Transform target, string path, bool firstIn) =>
        target.Parent is null ? path : JoinNames(Ancestors(target), firstIn ? target.SceneObject.Name : path);

    /// <summary>The path from the root down through <paramref name="nodes"/>, which is left empty; without it, to the target.</summary>
    public static string GetHierarchyPath(Transform target, Stack<Transform>? nodes = null)
    {
        nodes ??= new([target]);
        foreach (var ancestor in Ancestors(target))
            nodes.Push(ancestor);
        string path = nodes.Count < 2 ? "" : string.Join('/', nodes.Select(node => node.SceneObject.Name));
        nodes.Clear();
        return path;
    }

    public static string GetSearchHierarchyPath(Transform from, Transform to) => Ancestors(to).Contains(from)
        ? JoinNames(Ancestors(to).TakeWhile(ancestor => ancestor != from), to.SceneObject.Name)
        : throw new ArgumentException("从from无法找到to节点");

    /// <summary>The node itself is not searched.</summary>
    public static T? GetParentComponent<T>(Transform node) where T : Component =>
        Ancestors(node).Select(ancestor => ancestor.Get<T>()).FirstOrDefault(component => component is not null);

    /// <summary>Nearest first.</summary>
    internal static IEnumerable<Transform> Ancestors(Transform node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    internal static string JoinNames(IEnumerable<Transform> nearestFirst, string leaf) =>
        nearestFirst.Aggregate(leaf, (path, node) => $"{node.SceneObject.Name}/{path}");
}
