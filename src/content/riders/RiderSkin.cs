namespace Tonewheel.Content;

/// <summary>A rider's colours, as a strip of swatches that the figure's faces point into, and which of its helmets shows.</summary>
sealed record RiderSkin(Color Suit, Color Armour, Color Accent, Color Light, int Helmet = 1)
{
    const int Swatches = 8;
    const float HelmetStep = 0.125f;   // of uv.y; rider.glsl counts the same way

    static readonly Shader RiderShader = new("rider", Blend.Opaque);

    public static Finish SuitFinish => Swatch(0);
    public static Finish ArmourFinish => Swatch(1);
    public static Finish AccentFinish => Swatch(2);
    public static Finish LightFinish => Swatch(3) with { Glow = 1.4f };
    public static Finish DarkFinish => Swatch(4);
    public static Finish VisorFinish => Swatch(5);

    /// <summary>The same finish, on a part that only shows with that helmet.</summary>
    public static Finish OnHelmet(Finish finish, int helmet) => finish with { Uv = finish.Uv.WithY(helmet * HelmetStep) };

    public Material ToMaterial(string name)
    {
        Texture strip = Texture.FromFunction(Swatches, 1, (u, _) => ColorAt(u));
        strip.Mipmaps = false;
        return new Material(RiderShader, name).With("_MainTex", strip).With("_Helmet", Helmet * HelmetStep).With("_Gloss", 0.45f);
    }

    public Color ColorOf(Vertex vertex) => vertex.Uv.Y == 0f || vertex.Uv.Y == Helmet * HelmetStep ? ColorAt(vertex.Uv.X) : Color.Clear;

    static Finish Swatch(int index) => new(Color.White, 0f, new Vector2((index + 0.5f) / Swatches, 0f));

    Color ColorAt(float u) => (int)(u * Swatches) switch
    {
        0 => Suit,
        1 => Armour,
        2 => Accent,
        3 => Light,
        4 => Palette.Carbon,
        _ => Color.Hex("#0d0a26"),
    };
}
