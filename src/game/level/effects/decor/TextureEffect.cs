/*
 * Steps a material through main textures and emission maps with one shared index, which wraps at
 * the number of main textures. ChangeState applies new lists at the current index.
 */
namespace Tonewheel.Level;

/// <summary>Cycles a material's pictures. It needs at least one of <see cref="Textures"/>.</summary>
public sealed class TextureEffect : CyclingEffect
{
    public Texture[] Textures = [];
    public Texture[] Emissions = [];
    public Material Material = null!;

    protected override int Count => Textures.Length;
    protected override bool HasChoice => Textures.Length > 1 || Emissions.Length > 1;

    public void ChangeState(Texture[] textures, Texture[] emissions)
    {
        (Textures, Emissions) = (textures, emissions);
        Apply();
    }

    protected override void OnCreated() => Material ??= Get<Renderer>()!.Material;

    protected override void Apply()
    {
        if (Index < Textures.Length)
            Material.MainTexture = Textures[Index];
        // A shorter list keeps its last picture: with three textures and one emission map, the map
        // stays throughout.
        if (Index < Emissions.Length)
            Material.SetTexture("_EmissionMap", Emissions[Index]);
    }
}
