namespace Tonewheel.Framework;

public static class TransformExtension
{
    /// <summary>The first of that name among the node itself and its active descendants, depth first.</summary>
    public static Transform? GetChildNode(this Transform node, string name)
    {
        if (node.SceneObject.Name == name)
            return node;
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf && child.GetChildNode(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The component that a template must have at a path below this one.</summary>
    public static T At<T>(this Component root, string path) where T : class =>
        root.Transform.Find(path)?.Get<T>() ?? throw new KeyNotFoundException($"{root} has no {typeof(T).Name} at \"{path}\".");
}
