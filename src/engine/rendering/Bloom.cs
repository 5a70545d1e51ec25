namespace Tonewheel.Engine;

/// <summary>Makes what is bright glow, in the picture of the camera beside it.</summary>
public sealed class Bloom : Component
{
    public Color BloomColor = Color.White;
    public float Intensity = 1f;

    /// <summary>The brightness around which the glow sets in.</summary>
    public float Threshold = 0.85f;
}
