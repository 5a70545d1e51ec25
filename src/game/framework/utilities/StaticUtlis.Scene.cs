namespace Tonewheel.Framework;

public static partial class StaticUtlis
{
    public static void Reset(this Transform target)
    {
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
        target.LocalScale = Vector3.One;
    }

    public static void ResetTransform(Transform target) => Reset(target);

    /// <summary>Sets the layer of a whole tree. Only direct children can be ignored.</summary>
    public static void SetLayer(SceneObject target, int layer, params SceneObject[] ignoreObj)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
        {
            if (!ignoreObj.Contains(child.SceneObject))
                SetLayer(child.SceneObject, layer);
        }
    }

    public static void SetTag(SceneObject target, string tag) => target.Tag = tag;

    /// <summary>Rows of <paramref name="column"/> objects run along z, and stack along x.</summary>
    public static void TidyGameObjects(int column, float gap, SceneObject[] objs)
    {
        for (int i = 0; i < objs.Length; i++)
            objs[i].Transform.Position = new Vector3(i / column, 0f, i % column) * gap;
    }

    public static void TidyGameObjects(int column, float gap, Component[] objs) =>
        TidyGameObjects(column, gap, Array.ConvertAll(objs, component => component.SceneObject));

    /// <summary>The path from below the root down to the node.</summary>
    public static string GetGameObjectHierarchyPath(Transform tran) => PathBelow(1, tran, tran.SceneObject.Name);

    /// <summary>The path without the top two levels, ending in <paramref name="curStr"/>.</summary>
    public static string GetUICompentPath(Transform tran, string curStr) => PathBelow(2, tran, curStr);

    static string PathBelow(int levels, Transform node, string leaf) =>
        TesselUtlis.JoinNames(TesselUtlis.Ancestors(node).SkipLast(levels), leaf);
}
