using Tonewheel.Data;

namespace Tonewheel.Level;

/// <summary>A ramp, and the jump that follows it.</summary>
public sealed class PlatformNote : Note
{
    const float LandingMs = 100f;

    /// <summary>The jump's duration in milliseconds.</summary>
    public float D;

    public float DurationMs => D;
    public float EndTimeMs => T + D;
    public bool IsHigh => D > GameConfig.PLATFORM_HEIGHT_MS_FACTOR;

    public float GetDistance(Spline spline, AudioClip clip) => GetDistance(spline.Length, clip.Length);

    public float GetDistance(RoadSampleData sampleData) => GetDistance(sampleData.RoadLength, sampleData.ClipLength);

    /// <summary>Whether the rider is in the air at that time, the landing included.</summary>
    public bool Covers(float timeMs) => Covers(T, EndTimeMs, timeMs);

    internal static bool Covers(float startMs, float endMs, float timeMs) => startMs < timeMs && timeMs < endMs + LandingMs;

    float GetDistance(float roadLength, float clipLength) =>
        roadLength * Maths.InverseLerp(0, clipLength * 1000f, EndTimeMs) - roadLength * Maths.InverseLerp(0, clipLength * 1000f, T);
}
