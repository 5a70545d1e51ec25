namespace Tonewheel.Data;

/// <summary>A request to shake the camera. The angles are degrees; an intensity of 1 dies out in a second.</summary>
public record struct ShakeCameraData(Vector3 MaxPositionOffset, Vector3 MaxAngleOffset, float Intensity)
{
    public ShakeCameraData(float x, float y, float z, float pitch, float yaw, float roll, float intensity)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll), intensity) { }
}
