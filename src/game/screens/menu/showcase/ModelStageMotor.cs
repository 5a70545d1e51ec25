/*
 * Turns the object it sits on by adding a RotaAroundUp to it when the build binding succeeds, so
 * StartRota and StopRota may only be called after that.
 */
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>A turntable.</summary>
public sealed class ModelStageMotor : Component, IBuildBind
{
    public RotaAroundUp RotaAroundUp { get; private set; } = null!;

    public void OnBuildBindSuccess() => RotaAroundUp = SceneObject.Add<RotaAroundUp>();

    /// <param name="speed">Degrees a second.</param>
    public void StartRota(float speed) => (RotaAroundUp.RotaSpeed, RotaAroundUp.IsOn) = (speed, true);

    public void StopRota() => RotaAroundUp.IsOn = false;
}
