namespace Tonewheel.Content;

/// <summary>The end of the road: a gate with the banner, and a round stage on which the motorbike skids to a stop.</summary>
static class FinishPlaza
{
    const float SkidLength = 34f;   // what the road's speed comes to when it is lost evenly in one second
    const float Radius = 22f;

    public static EndCG Build(Transform parent)
    {
        var mesh = new MeshBuilder();
        Gate(mesh);
        mesh.At(Vector3.Forward * SkidLength, () => Stage(mesh));
        var plaza = mesh.ToObject("End", SetPieces.Material, parent);
        Beams(plaza.Transform);
        Banner(plaza.Transform);

        return plaza.Add(new EndCG
        {
            EndPoint = plaza.AddPoint("EndPoint", Vector3.Forward * SkidLength),
            StartPoint = plaza.AddPoint("StartPoint"),
            SpeedCurve = Curve.Linear((0, 0.7f), (1, 0)),
            SlideCurve = new Curve(new(0, 0, 2, 2), new(1, 1)),
            SmokeVFX = FinishEffects.Build(plaza.Transform),
        });
    }

    static void Gate(MeshBuilder mesh)
    {
        const float Half = SetPieces.RoadHalfWidth, Apron = SkidLength - Radius + 2;
        mesh.Chequers(4).Arch(12, Palette.Gold, 2)
            .Paint(Palette.Night, 0.7f).Box(new Vector3(0, -0.54f, Apron / 2 - 1), new Vector3(Half * 2, 1, Apron + 2))
            .Paint(Finish.Neon(Palette.Gold)).Mirrored(() => mesh.Rod(new(Half, 0.05f, 0), new(Half, 0.05f, Apron), 0.14f, sides: 4))
            .Loop(0.12f, 4, Outline.Chamfered(16.4f, 4.4f, 0.1f).AtZ(-0.6f, 12));
        for (int i = 1; i <= 3; i++)
            mesh.At(Vector3.Back * 14 * i, () => mesh.Arch(12, Palette.Gold));
    }

    static void Stage(MeshBuilder mesh)
    {
        mesh.Paint(Color.Hex("#160c38"), 0.75f).Lathe(36, (0, -3), (Radius - 3, -3), (Radius, 0), (0, 0));
        (float, Color)[] rings = [(3.2f, Palette.Gold), (7f, Palette.Magenta), (13f, Palette.Violet), (Radius, Palette.Cyan)];
        foreach (var (radius, light) in rings)
            mesh.Paint(light, 1.2f).Loop(0.05f + radius * 0.006f, 4, Outline.Polygon(48, radius).AtY(0.02f));
        mesh.Paint(Palette.Violet, 0.8f).Around(Vector3.Up, 24, () => mesh.Rod(new(0, 0, 7), new(0, 0, Radius), 0.05f, sides: 4));

        // A fan of spires behind it, like a rising sun.
        for (int i = -5; i <= 5; i++)
        {
            float height = 21 - Math.Abs(i) * 2.2f;
            Color light = Color.Lerp(Palette.Gold, Palette.Magenta, Math.Abs(i) / 4f);
            mesh.At(SpireFoot(i), new Vector3(0, 0, i * -7), () => mesh
                .Paint(Palette.Carbon).Rod(Vector3.Down, Vector3.Up * height, 0.7f, 0.15f, 4)
                .Paint(Finish.Neon(light)).Rod(new(0, 0.5f, -0.7f), new(0, height, -0.2f), 0.2f, 0.08f, 4));
        }
    }

    static Vector3 SpireFoot(int index) => Quaternion.Euler(0, index * 6.5f, 0) * Vector3.Forward * (Radius - 1);

    /// <summary>Shafts of light that show the finish from far away.</summary>
    static void Beams(Transform plaza)
    {
        const float Height = 150f;
        var mesh = new MeshBuilder().Paint(Palette.Gold, 1).Fade(point => Color.White.WithAlpha(point.Y > 1 ? 0 : 0.3f));
        for (int i = -3; i <= 3; i += 2)
            mesh.At(SpireFoot(i) + Vector3.Forward * 2, new Vector3(0, 0, i * -7), () => mesh
                .Face(new(-0.5f, 0, 0), new(-5, Height, 0), new(5, Height, 0), new(0.5f, 0, 0)));
        mesh.ToObject("Beams", new Material(Shader.Additive), plaza, Vector3.Forward * SkidLength);
    }

    static void Banner(Transform plaza)
    {
        var banner = new MeshBuilder().Paint(Color.White, 1).Picture(new Vector3(-8, -2, 0), Vector3.Right * 16, Vector3.Up * 4)
            .ToObject("FinishFlag", new Material(Shader.Unlit), plaza, new Vector3(0, 12, -0.6f));
        banner.Add(new FinishFlag
        {
            Renderer = banner.Get<MeshRenderer>()!,
            TextureEn = Texture.FromFile("art/ride/finish-en.svg"),
            TextureCn = Texture.FromFile("art/ride/finish-cn.svg"),
        });
    }
}
