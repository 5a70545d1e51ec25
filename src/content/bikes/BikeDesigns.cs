/*
 * Holds the motorbikes as data. Five base designs each pair a shape's Build method with a stance
 * and wheels, and ByName turns them into named variants through with-expressions, which keep
 * whatever they do not set. BikeContent looks a design up by its row's name, and BikeModel builds
 * from it. Static fields are filled in the order they are written, so the bases must stay above
 * whatever reads them.
 */
namespace Tonewheel.Content;

/// <summary>The look of each motorbike, by the name of its table row.</summary>
static class BikeDesigns
{
    /// <summary>
    /// Grip and Peg shape the mesh too: BikeBody.Steering brings the bars to Grip and Swingarm
    /// places the pegs by Peg, so moving the rider's hands or feet moves those parts. The wheels
    /// are left to the defaults of BikeDesign.
    /// </summary>
    static readonly BikeDesign Street = new(StreetShape.Build,
        new Stance(Hips: new(0f, 0.95f, -0.33f), Grip: new(0.36f, 1.06f, 0.36f), Peg: new(0.26f, 0.38f, -0.3f), Lean: 40f));

    static readonly BikeDesign Racer = new(RacerShape.Build,
        new Stance(Hips: new(0f, 0.97f, -0.38f), Grip: new(0.31f, 0.93f, 0.42f), Peg: new(0.26f, 0.43f, -0.42f), Lean: 56f))
    {
        Front = new(0.76f, 0.32f, 0.17f, Spokes: 3),
        Rear = new(-0.74f, 0.33f, 0.3f, Spokes: 3),
    };

    static readonly BikeDesign Chopper = new(ChopperShape.Build,
        new Stance(Hips: new(0f, 0.76f, -0.42f), Grip: new(0.38f, 1.22f, 0.04f), Peg: new(0.32f, 0.36f, 0.3f), Lean: -4f))
    {
        Front = new(1.12f, 0.36f, 0.11f, Spokes: 10),
        Rear = new(-0.84f, 0.33f, 0.38f, Spokes: 10),
    };

    static readonly BikeDesign Dirt = new(DirtShape.Build,
        new Stance(Hips: new(0f, 1.1f, -0.22f), Grip: new(0.41f, 1.25f, 0.33f), Peg: new(0.24f, 0.45f, -0.14f), Lean: 24f))
    {
        Front = new(0.8f, 0.37f, 0.13f, Spokes: 12, Knobbly: true),
        Rear = new(-0.74f, 0.35f, 0.2f, Spokes: 12, Knobbly: true),
    };

    /// <summary>
    /// Racer would still be null here if this field moved above it, and reading its Stance would
    /// throw.
    /// </summary>
    static readonly BikeDesign Streamliner = new(StreamlinerShape.Build, Racer.Stance)
    {
        Front = new(0.92f, 0.42f, 0.3f, Spokes: 0),
        Rear = new(-0.9f, 0.45f, 0.42f, Spokes: 0),
    };

    /// <summary>
    /// A nested with starts from the base's wheel: Viper's rear keeps the radius of 0.33 while Z
    /// goes from -0.72 to -0.84 and Width from 0.27 to 0.34. Dressed and Winged add parts only
    /// where the shape reads them: StreetShape and RacerShape read both, ChopperShape and DirtShape
    /// only Dressed, StreamlinerShape only Winged.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, BikeDesign> ByName = new Dictionary<string, BikeDesign>
    {
        ["Firefly"] = Street,
        ["Courier"] = Street with
        {
            Paint = Palette.Cobalt,
            Accent = Palette.Ice,
            Trim = Palette.Amber,
            Dressed = true,
            Front = Street.Front with { Spokes = 8 },
            Rear = Street.Rear with { Spokes = 8, Width = 0.23f },
        },
        ["Viper"] = Street with
        {
            Paint = Color.Hex("#0fae8e"),
            Accent = Palette.Carbon,
            Trim = Palette.Mint,
            Metal = Palette.Gold,
            Winged = true,
            Rear = Street.Rear with { Z = -0.84f, Width = 0.34f, Spokes = 3 },
            Front = Street.Front with { Spokes = 3 },
        },
        ["Comet"] = Racer with { Paint = Palette.Crimson, Accent = Palette.Ice, Trim = Palette.Amber },
        ["Razor"] = Racer with { Paint = Color.Hex("#352c5c"), Accent = Palette.Magenta, Trim = Palette.Magenta, Dressed = true },
        ["Aurora"] = Racer with
        {
            Accent = Palette.Gold,
            Trim = Palette.Mint,
            Metal = Palette.Gold,
            Dressed = true,
            Winged = true,
            Front = Racer.Front with { Spokes = 0 },
            Rear = Racer.Rear with { Spokes = 0, Width = 0.36f },
        },
        ["Drifter"] = Chopper with { Paint = Palette.Violet, Accent = Palette.Ice, Trim = Palette.Magenta },
        ["Ember"] = Chopper with
        {
            Paint = Color.Hex("#b3122b"),
            Accent = Palette.Amber,
            Trim = Palette.Orange,
            Metal = Palette.Gold,
            Dressed = true,
            Front = Chopper.Front with { Z = 1.3f, Radius = 0.39f, Spokes = 5 },
            Rear = Chopper.Rear with { Width = 0.44f, Spokes = 5 },
        },
        ["Dune"] = Dirt with { Paint = Palette.Orange, Accent = Palette.Ice, Trim = Palette.Cyan },
        ["Hornet"] = Dirt with { Paint = Palette.Gold, Accent = Palette.Carbon, Trim = Palette.Magenta, Dressed = true },
        ["Photon"] = Streamliner with { Accent = Color.Hex("#1d3f9e") },
        ["Eclipse"] = Streamliner with { Paint = Color.Hex("#2c2447"), Accent = Palette.Gold, Trim = Palette.Amber, Winged = true },
    };
}
