namespace Tonewheel.Ride;

/// <summary>The effect of one tap. While idle it is parked out of sight, not deactivated.</summary>
public sealed class ClickFXObject : SimpleFXObject
{
    public override void OnPreload() => Hide();

    protected override void Hide() => Transform.Position = Parked;
}
