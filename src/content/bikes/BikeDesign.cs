namespace Tonewheel.Content;

/// <summary>One motorbike: a body shape with its colours and options. Lengths are metres, which the road shows enlarged.</summary>
sealed record BikeDesign(Action<BikeBody> Shape, Stance Stance)
{
    /// <summary>Units of the road for each metre of a motorbike or a rider.</summary>
    public const float Scale = 1.25f;

    public Color Paint { get; init; } = Palette.Ice;
    public Color Accent { get; init; } = Palette.Violet;

    /// <summary>The colour of the light lines and rims.</summary>
    public Color Trim { get; init; } = Palette.Cyan;

    public Color Metal { get; init; } = Palette.Chrome;
    public WheelDesign Front { get; init; } = new(0.74f, 0.32f, 0.17f);
    public WheelDesign Rear { get; init; } = new(-0.72f, 0.33f, 0.27f);

    /// <summary>The dearer motorbike of a shape carries more: wings, a back rest, fins.</summary>
    public bool Dressed { get; init; }

    public bool Winged { get; init; }
}

/// <param name="Spokes">0 gives a hubless ring of light.</param>
sealed record WheelDesign(float Z, float Radius, float Width, int Spokes = 5, bool Knobbly = false)
{
    public Vector3 Axle => new(0f, Radius, Z);
}
