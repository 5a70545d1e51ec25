/*
 * Tests a world point against an outline by counting the edges that a ray towards +X crosses; an
 * odd count means inside.
 */
namespace Tonewheel.Engine.UI;

/// <summary>A closed outline in its node's plane, for hit tests.</summary>
public sealed class PolygonArea : Component
{
    public Vector2[] Points { get; set; } = [];

    public bool Contains(Vector3 worldPoint)
    {
        var point = Transform.InverseTransformPoint(worldPoint).XY;
        bool inside = false;
        for (int i = 0; i < Points.Length; i++)
        {
            Vector2 a = Points[i], b = Points[(i + 1) % Points.Length];
            // The two Y comparisons differ only if the edge has height, so the division never
            // meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }
}
