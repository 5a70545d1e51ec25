/*
 * Adds empty objects that mark a place, given in the parent's own space and at its origin by
 * default, and returns their transform.
 */
namespace Tonewheel.Content;

public static class Points
{
    /// <summary>An empty child that marks a place.</summary>
    public static Transform AddPoint(this Transform parent, string name, Vector3 at = default)
    {
        Transform point = new SceneObject(name, parent).Transform;
        point.LocalPosition = at;
        return point;
    }

    public static Transform AddPoint(this SceneObject parent, string name, Vector3 at = default) => parent.Transform.AddPoint(name, at);
}
