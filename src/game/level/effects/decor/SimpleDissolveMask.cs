/*
 * Feeds the first slot of the sphere arrays from its own position and leaves the others at zero
 * size.
 */
namespace Tonewheel.Level;

/// <summary>One dissolving sphere that moves with its object.</summary>
public sealed class SimpleDissolveMask : DissolveSpheres
{
    public Vector3 Offset;
    public float MaskScale = 1f;

    public void Reset() => Material = GetBelow<Renderer>()?.SharedMaterial;

    protected override bool Gather()
    {
        arrayPosition[0] = new Vector4(Transform.Position + Offset, 0);
        arraySize[0] = MaskScale;
        // A scale of zero or less turns the dissolve off.
        return MaskScale > 0;
    }
}
