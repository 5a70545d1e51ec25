namespace Tonewheel.Engine.UI;

/// <summary>The outline and the paint of an image: a rounded rectangle, smooth at any size. Lengths are in interface units.</summary>
public readonly record struct Shape()
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 10_000f;

    public float Radius { get; init; }
    public Paint Fill { get; init; } = Color.White;

    /// <summary>Lies inside the outline. With a clear fill it makes a ring.</summary>
    public float BorderWidth { get; init; }

    public Paint Border { get; init; } = Color.White;

    /// <summary>How far light, or a shadow, reaches from the outline.</summary>
    public float GlowSize { get; init; }

    public Paint Glow { get; init; } = Color.White;

    /// <summary>The fill fades out over this much inside the outline.</summary>
    public float Softness { get; init; }

    /// <summary>Units to the right for each unit upward.</summary>
    internal float Slant { get; init; }
}
