namespace Tonewheel.Engine.UI;

/// <summary>Conversions between the world, the picture's pixels and a node's own units. No camera means the overlay.</summary>
public static class RectPoints
{
    extension(Component component)
    {
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }

    extension(SceneObject node)
    {
        public RectTransform RectTransform => (RectTransform)node.Transform;
    }

    public static Vector2 WorldToScreen(Camera? camera, Vector3 world) => camera?.WorldToScreen(world).XY ?? world.XY;

    public static Vector2 LocalToScreen(Transform node, Vector2 local) => Vector2.Transform(local, ToScreen(node));

    /// <summary>A node that is scaled to nothing gives its origin.</summary>
    public static Vector2 ScreenToLocal(Transform node, Vector2 screen) =>
        Matrix3x2.Invert(ToScreen(node), out var toLocal) ? Vector2.Transform(screen, toLocal) : default;

    /// <summary>The upright box around the node, in pixels.</summary>
    public static Rect ScreenRect(RectTransform node) => Enclose(node.Rect, ToScreen(node));

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Enclose(Rect rect, in Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, m) - size / 2f, size);
    }

    static Matrix3x2 ToScreen(Transform node) =>
        Flatten(node.LocalToWorld * (node.GetAbove<Canvas>()?.Root.WorldToScreen ?? Matrix4x4.Identity));
}
