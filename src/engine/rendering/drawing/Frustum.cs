/*
 * Tests boxes against the six planes that come from adding and subtracting the columns of a
 * view-projection matrix.
 */
namespace Tonewheel.Engine;

/// <summary>The volume that a camera sees, around the camera's own position.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Vector3 centre, Vector3 extents)
    {
        Vector4 x = _columns.X, y = _columns.Y, z = _columns.Z, w = _columns.W;
        foreach (var plane in (ReadOnlySpan<Vector4>)[w + z, w + x, w - x, w + y, w - y, w - z])
        {
            // The last term is the box's reach along the normal, so a box is rejected when wholly
            // behind one plane.
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0f)
                return false;
        }
        return true;
    }
}
