namespace Tonewheel.Level;

/// <summary>Tells a material about up to five spheres, inside which it dissolves.</summary>
public abstract class DissolveSpheres : Component
{
    public const int MAX_CHECK_SIZE = 5;

    public Material? Material;

    protected readonly Vector4[] arrayPosition = new Vector4[MAX_CHECK_SIZE];
    protected readonly float[] arraySize = new float[MAX_CHECK_SIZE];

    public bool HasMaterial => Material is not null;

    /// <summary>Fills the arrays; false when there is no sphere.</summary>
    protected abstract bool Gather();

    protected override void OnFrame()
    {
        if (Material is null)
            return;

        bool any = Gather();
        Material.SetFloat("_Enabled", any ? 1 : 0);
        if (!any)
            return;

        Material.SetVectors("_arrayPosition", arrayPosition);
        Material.SetFloats("_arraySize", arraySize);
    }
}
