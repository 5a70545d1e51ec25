namespace Tonewheel.Data;

public static partial class GameConfig
{
    public const float MOTO_MOVING_RANGE = 2.9f; // to either side of the centre line

    public static readonly Vector2 SENSITIVE_RANGE = new(10f, 30f);
    public static readonly float MotorRushDuration = 5f;
    public static readonly Vector3 PetOffset = new(0.6f, 1f, -1.1f);
    public static readonly float RevivalPopUpFactor = 0.5f; // share of the song after which a revival is offered
    public static readonly int ReviveCountDown = 3;

    public static readonly Dictionary<CameraShakeType, ShakeCameraData> CameraShakes = new()
    {
        [CameraShakeType.Light] = new(0.1f, 0.1f, 0.1f, 0.5f, 0.5f, 0.5f, 0.5f),
        [CameraShakeType.Heavy] = new(0.1f, 0.1f, 0.1f, 1f, 1f, 1f, 3f),
    };

    public static ShakeCameraData GetCameraShakeData(CameraShakeType type) => CameraShakes[type];
}
