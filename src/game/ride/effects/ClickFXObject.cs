namespace Tonewheel.Ride;

/// <summary>The effect of one tap. While idle it is parked out of sight, not deactivated.</summary>
public sealed class ClickFXObject : SimpleFXObject
{
    static readonly Vector3 Parked = new(-10000);

    public override void OnPreload() => Hide();

    protected override void Hide() => Transform.Position = Parked;
}
