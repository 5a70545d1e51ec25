namespace Tonewheel.Framework;

public sealed record JsonVector2(float X, float Y);

public sealed record JsonVector3(float X, float Y, float Z);

/// <summary>Holds a rotation quaternion.</summary>
public sealed record JsonVector4(float X, float Y, float Z, float W);

/// <summary>A spline point's position and normal.</summary>
public sealed record JsonSplinePoint(JsonVector3 P, JsonVector3 N)
{
    public JsonSplinePoint(float px, float py, float pz, float nx, float ny, float nz) : this(new(px, py, pz), new(nx, ny, nz)) { }
}
