namespace Tonewheel.Level;

/// <summary>The stretch of z around the rider in which tones and buildings exist.</summary>
public static class StreamWindow
{
    public const float Ahead = 1200f;
    public const float Behind = 100f;

    /// <summary>Where idle scenery waits, out of every camera's view.</summary>
    public static readonly Vector3 Parked = new(-10000f);
}
