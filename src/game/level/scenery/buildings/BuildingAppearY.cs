namespace Tonewheel.Level;

/// <summary>Tells the shader the height from which the building rises.</summary>
public sealed class BuildingAppearY : BuildingAbility
{
    public Renderer[] Renderers = [];

    public override void OnAppear() => Override("_AppearY_WorldY", Transform.Position.Y, Renderers);
}
