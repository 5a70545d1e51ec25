namespace Tonewheel.Level;

/// <summary>A dissolving sphere at each of the first five transforms, as large as its x scale.</summary>
public sealed class DissolveMask : DissolveSpheres
{
    public List<Transform> arrayTransform = [];

    protected override bool Gather()
    {
        for (int i = 0; i < MAX_CHECK_SIZE; i++)
        {
            Transform? sphere = i < arrayTransform.Count ? arrayTransform[i] : null;
            arrayPosition[i] = new Vector4(sphere?.Position ?? Vector3.Zero, 0);
            arraySize[i] = sphere?.WorldScale.X ?? 0;
        }
        return arrayTransform.Count > 0;
    }
}
