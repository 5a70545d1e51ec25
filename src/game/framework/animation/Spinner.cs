namespace Tonewheel.Framework;

/// <summary>Turns its object steadily about an axis through its own position.</summary>
public abstract class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotaSpeed = 30f;
    public bool IsOn;

    protected abstract Vector3 Axis { get; }

    public void Play() => IsOn = true;

    public void Stop() => IsOn = false;

    public void Rota() => Transform.Rotation = Quaternion.AngleAxis(RotaSpeed * Time.Delta, Axis) * Transform.Rotation;

    protected override void OnFrame()
    {
        if (IsOn)
            Rota();
    }
}

public sealed class RotaAroundUp : Spinner
{
    protected override Vector3 Axis => Transform.Up;
}

/// <summary>Turns about the world's z axis, in spite of its name.</summary>
public sealed class RotaLocalZ : Spinner
{
    protected override Vector3 Axis => Vector3.Forward;
}
