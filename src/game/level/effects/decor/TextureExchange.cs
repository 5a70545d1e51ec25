namespace Tonewheel.Level;

/// <summary>Gives a material the first of two pictures in the normal mood, and the second in the climax.</summary>
public sealed class TextureExchange : Component
{
    public Texture[] Textures = [];
    public Texture[] Emissions = [];
    public Material Material = null!;

    public void ChangeState(bool isHigh)
    {
        int mood = isHigh ? 1 : 0;
        if (Textures.Length > 0)
            Material.MainTexture = Textures[mood];
        if (Emissions.Length > 0)
            Material.SetTexture("_EmissionMap", Emissions[mood]);
    }

    protected override void OnCreated() => Material ??= Get<MeshRenderer>()!.Material;
}
