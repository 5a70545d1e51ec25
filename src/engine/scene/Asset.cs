namespace Tonewheel.Engine;

/// <summary>Something that scene objects share: instantiating a template copies the reference, not the asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
