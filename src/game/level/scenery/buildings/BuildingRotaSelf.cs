namespace Tonewheel.Level;

/// <summary>Rolls part of a building with the level clock.</summary>
public sealed class BuildingRotaSelf() : ListeningBuildingAbility(EventID.OnFollowTimeChanged)
{
    /// <summary>Degrees in a second of song.</summary>
    public float RotaSpeed = 50f;
    public Quaternion BirthRotation;

    public override void OnAppear()
    {
        base.OnAppear();
        BirthRotation = Transform.Rotation;
    }

    public override void HandleEvent(EventID eventId, object? data) =>
        Transform.Rotation = BirthRotation * Quaternion.AngleAxis(
            WorldCache.Instance.Character.FollowTime * RotaSpeed, Vector3.Forward);
}
