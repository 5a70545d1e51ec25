namespace Tonewheel.Content;

/// <summary>A rider's build, in metres.</summary>
/// <param name="Girth">How thick the limbs are, against an ordinary build.</param>
/// <param name="Back">What the rider wears on the back, which is the side that the player knows best.</param>
sealed record RiderDesign(float Shoulders, float Waist, float Hips, float Girth, Action<MeshBuilder> Head, Action<MeshBuilder> Back)
{
    public static readonly IReadOnlyDictionary<string, RiderDesign> ByName = new Dictionary<string, RiderDesign>
    {
        ["Dash"] = new(0.46f, 0.29f, 0.34f, 1.05f, RiderHeads.Racing, RiderBacks.Chevrons),
        ["Nyx"] = new(0.37f, 0.22f, 0.35f, 0.88f, RiderHeads.Cat, RiderBacks.Wings),
        ["Bolt"] = new(0.58f, 0.36f, 0.38f, 1.35f, RiderHeads.Robot, RiderBacks.Speakers),
    };

    public static readonly IReadOnlyDictionary<string, RiderSkin> Skins = new Dictionary<string, RiderSkin>
    {
        ["DashNeon"] = new(Color.Hex("#40288f"), Palette.Ice, Palette.Magenta, Palette.Cyan),
        ["DashCrimson"] = new(Color.Hex("#2b2438"), Palette.Crimson, Palette.Ice, Palette.Amber),
        ["DashGlacier"] = new(Color.Hex("#c3d3f5"), Palette.Cobalt, Palette.Indigo, Palette.Mint),
        ["DashGold"] = new(Color.Hex("#221c33"), Palette.Gold, Palette.Ice, Color.Hex("#fff0b0")),
        ["NyxOrchid"] = new(Color.Hex("#3a1a6e"), Color.Hex("#ff7ae0"), Palette.Ice, Palette.Cyan),
        ["NyxMint"] = new(Color.Hex("#0f5a63"), Palette.Ice, Palette.Mint, Palette.Mint),
        ["NyxShadow"] = new(Color.Hex("#1c1830"), Color.Hex("#463c73"), Palette.Red, Palette.Magenta),
        ["NyxSolar"] = new(Palette.Bone, Palette.Orange, Palette.Gold, Palette.Amber),
        ["BoltScreen"] = new(Color.Hex("#3b3f66"), Palette.Amber, Palette.Ice, Palette.Cyan),
        ["BoltViking"] = new(Color.Hex("#5a2a2e"), Color.Hex("#9aa3c4"), Palette.Bone, Palette.Orange, Helmet: 2),
        ["BoltAstro"] = new(Color.Hex("#aab4d8"), Palette.Ice, Palette.Orange, Palette.Mint, Helmet: 3),
        ["BoltCrown"] = new(Color.Hex("#2c1668"), Palette.Violet, Palette.Gold, Palette.Magenta, Helmet: 4),
    };
}
