namespace Tonewheel.Engine;

/// <summary>A control point. Only its position and normal shape the curve; the rest is carried for authors.</summary>
public record struct SplinePoint(Vector3 Position, Vector3 Normal)
{
    public Vector3 Tangent { get; set; }
    public float Size { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
}

public enum SplineSpace { World, Local }

public enum SplineDirection { Forward = 1, Backward = -1 }
