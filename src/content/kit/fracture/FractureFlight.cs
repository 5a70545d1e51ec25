namespace Tonewheel.Content;

/// <summary>How a model comes apart. Speeds are units a second, in the model's own space.</summary>
public sealed record FractureFlight
{
    public int Pieces { get; init; } = 16;
    public float Seconds { get; init; } = 1.2f;
    public float FadeSeconds { get; init; } = 1f;

    /// <summary>Away from the model's middle.</summary>
    public float Burst { get; init; } = 9f;

    /// <summary>Given to every piece, more or less.</summary>
    public Vector3 Push { get; init; }
    public float Gravity { get; init; } = 20f;

    /// <summary>The share of its speed that a piece loses in a second.</summary>
    public float Drag { get; init; } = 0.6f;

    /// <summary>Degrees a second, at most.</summary>
    public float Tumble { get; init; } = 600f;

    /// <summary>The height at which pieces bounce.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
}
