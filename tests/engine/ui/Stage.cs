using Tonewheel.Engine.UI;

namespace Tonewheel.Tests;

/// <summary>Live interface nodes. The picture is 540 by 960, so a unit is half a pixel and the origin is at (270, 480).</summary>
static class Stage
{
    public static RectTransform NewCanvas(int order = 0, Camera? camera = null)
    {
        var node = RectTransform.NewNode("Canvas");
        node.Add(new Canvas { SortingOrder = order, Camera = camera });
        node.Add<CanvasScaler>();
        return Scenes.Add(node).RectTransform;
    }

    public static RectTransform Rectangle(Component parent, float width = 200f, float height = 200f)
    {
        var rect = RectTransform.NewNode("Node", parent.Transform).RectTransform;
        rect.Size = new Vector2(width, height);
        return rect;
    }

    public static T Child<T>(Component parent, float width = 200f, float height = 200f) where T : Component, new() =>
        Rectangle(parent, width, height).SceneObject.Add<T>();

    /// <summary>A control on an image.</summary>
    public static T Solid<T>(Component parent, float width = 200f, float height = 200f) where T : Component, new() =>
        Child<Image>(parent, width, height).SceneObject.Add<T>();

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}");
}
