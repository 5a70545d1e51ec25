namespace Tonewheel.Level;

/// <summary>Sets a building's opacity by how far ahead of the rider it stands.</summary>
public sealed class BuildingAppearZByCharacter() : ListeningBuildingAbility(EventID.ZValueChangedImmediately)
{
    public float MaxAlpha = 1f;
    public float MinAlpha = 0.1f;
    public MeshRenderer Renderer = null!;
    public float NearZ = 100f;
    public float FarZ = 350f;

    /// <summary>From 0 at <see cref="NearZ"/> to 1 at <see cref="FarZ"/>.</summary>
    public CurvyAsset Curvy = null!;

    public void Reset() => Renderer = Get<MeshRenderer>()!;

    public override void OnAppear()
    {
        base.OnAppear();
        if (WorldCache.HasInstance)
            RefreshAlpha(WorldCache.Instance.Character.Transform.Position.Z);
    }

    public override void HandleEvent(EventID eventId, object? data) => RefreshAlpha((float)data!);

    public void RefreshAlpha(float z)
    {
        float far = Maths.InverseLerp(NearZ, FarZ, Transform.Position.Z - z);
        Override("_AlphaScale", Maths.Lerp(MinAlpha, MaxAlpha, Curvy.Curve.Evaluate(far)), Renderer);
    }
}
