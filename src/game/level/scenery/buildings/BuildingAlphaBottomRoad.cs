namespace Tonewheel.Level;

/// <summary>Tells the shader the road's height, below which the building fades out.</summary>
public sealed class BuildingAlphaBottomRoad : BuildingAbility
{
    public Renderer[] Renderers = [];

    public void Reset() => Renderers = GetAllBelow<Renderer>();

    public override void OnAppear() => Override("_AlphaY", Transform.Position.Y, Renderers);
}
