/*
 * Writes a noise-driven offset and tilt to the local pose every frame, scaled by trauma between 0
 * and 1. InduceStress adds trauma that fades at recoverySpeed, while PlayLoop holds it level until
 * Stop. Both overwrite the same limits, so the latest caller sets the size of the shake.
 */
using Tonewheel.Data;

namespace Tonewheel.Ride;

/// <summary>Shakes by noise, as hard as its trauma, which wears off. It owns its transform's local pose.</summary>
public sealed class ShakeableTransform : Component
{
    const float TestStress = 0.3f;

    public Vector3 maximumTranslationShake = Vector3.One;
    public Vector3 maximumAngularShake = new(15);
    public float frequency = 25;
    public float traumaExponent = 1;
    public float recoverySpeed = 1;
    public float trauma;
    public float seed;

    public void InduceStress(float stress) => trauma = Maths.Clamp01(trauma + stress);

    public void InduceStress(ShakeCameraData data)
    {
        (maximumTranslationShake, maximumAngularShake) = (data.MaxPositionOffset, data.MaxAngleOffset);
        InduceStress(data.Intensity);
    }

    /// <summary>
    /// With no recovery the trauma never fades, so a loop lasts until Stop puts the speed back to
    /// 1.
    /// </summary>
    public void PlayLoop(Vector3 posOffset, Vector3 angleOffset, float intensity) =>
        (maximumTranslationShake, maximumAngularShake, recoverySpeed, trauma) = (posOffset, angleOffset, 0, intensity);

    public void Stop() => (recoverySpeed, trauma) = (1, 0);

    public void TestShake() => InduceStress(TestStress);

    public void TestLoop() => (recoverySpeed, trauma) = (0, TestStress);

    public void TestStop() => Stop();

    protected override void OnCreated() => seed = Rng.Shared.Value;

    protected override void OnFrame()
    {
        // At zero trauma and a positive exponent this is 0, which brings the pose back to rest.
        // With speed 1, a trauma of 0.3 takes 0.3 s to get there.
        float shake = MathF.Pow(trauma, traumaExponent);
        Transform.LocalPosition = maximumTranslationShake * Wobble(seed) * shake;
        // Wobble reads three rows from the one it is given, so starting three further on keeps the
        // tilt from copying the offset.
        Transform.LocalEulerAngles = maximumAngularShake * Wobble(seed + 3) * shake;
        trauma = Maths.Clamp01(trauma - recoverySpeed * Time.Delta);
    }

    Vector3 Wobble(float row)
    {
        float t = Time.Now * frequency;
        // Noise from 0 to 1 is stretched to run from -1 to 1, so the shake swings both ways about
        // the rest pose.
        return new Vector3(Noise.At(row, t), Noise.At(row + 1, t), Noise.At(row + 2, t)) * 2 - Vector3.One;
    }
}
