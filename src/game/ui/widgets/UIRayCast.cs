namespace Tonewheel.UI;

/// <summary>An invisible target for the pointer.</summary>
public sealed class UIRayCast : Graphic
{
    protected override Texture? MainTexture => null;

    public override void SetMeshDirty() { }

    protected override void BuildMesh(Mesh mesh, Rect rect, float density) { }
}
