namespace Tonewheel.Content;

/// <summary>What stands beside one segment of the intro's road, from its pivot backwards, in each level style.</summary>
static class IntroWorlds
{
    const float Length = Intro.SegmentLength;
    const float Depth = -70f;   // where towers stand, far below the road

    static readonly Color Wall = Color.Hex("#130b30");
    static readonly Color[] Lights = [Palette.Cyan, Palette.Violet, Palette.Magenta, Palette.Lilac];

    public static Mesh Build(string style, int variant)
    {
        var mesh = new MeshBuilder().Crease(0);
        var rng = new Rng(variant * 7919 + 11);
        Action<MeshBuilder, Rng> side = style switch
        {
            LevelStyleNames.R3Style => Ridges,
            LevelStyleNames.R4Style => Crystals,
            LevelStyleNames.R5Style => Bars,
            _ => Towers,
        };
        mesh.Mirrored(() => side(mesh, rng));
        return mesh.Build("IntroFlank");
    }

    static void Towers(MeshBuilder mesh, Rng rng)
    {
        foreach (var (x, count, low, high) in new[] { (34f, 3, 6f, 42f), (78f, 2, 40f, 95f) })
        {
            for (int i = 0; i < count; i++)
            {
                var top = new Vector3(x + rng.Range(-5f, 9f), rng.Range(low, high), -Length * (i + 0.5f) / count);
                Tower(mesh, rng, top, rng.Range(0.42f, 0.66f) * Length / count);
            }
        }
    }

    static void Tower(MeshBuilder mesh, Rng rng, Vector3 top, float width)
    {
        Color light = Lights[rng.Range(0, Lights.Length)];
        float half = width / 2, height = top.Y - Depth;
        mesh.At(top, () =>
        {
            mesh.Paint(Wall, 0.75f).Box(Vector3.Down * height / 2, new Vector3(width, height, width))
                .Box(Vector3.Up * 2, new Vector3(half, 4, half))
                .Paint(light, 1.15f).Loop(0.22f, 3, Outline.Polygon(4, half * MathF.Sqrt(2), 45).AtY(0))
                .Rod(new(-half, 0, -half), new(-half, -height * 0.7f, -half), 0.16f, sides: 3);
            if (rng.Value < 0.5f)
                mesh.Paint(Palette.Magenta, 1.2f).Rod(Vector3.Up * 4, Vector3.Up * rng.Range(9f, 16f), 0.25f, 0.05f, 3);

            // Only the three walls that can be seen from the road have windows.
            foreach (float turn in (float[])[0, 90, 180])
                mesh.At(Vector3.Zero, new Vector3(0, turn, 0), () => Windows(mesh, rng, light, half, MathF.Min(height, top.Y + 24)));
        });
    }

    static void Windows(MeshBuilder mesh, Rng rng, Color light, float half, float height)
    {
        const int Across = 5;
        float pane = (half * 2 - 2) / Across;
        for (float y = -3; y > -height; y -= 2.8f)
        {
            for (int i = 0; i < Across; i++)
            {
                if (rng.Value > 0.36f)
                    continue;
                mesh.Paint((rng.Value < 0.14f ? Palette.Gold : light).Scaled(rng.Range(0.3f, 0.85f)), 1)
                    .Picture(new Vector3(1 - half + (i + 0.1f) * pane, y, -half - 0.15f), Vector3.Right * pane * 0.8f, Vector3.Up * 0.9f);
            }
        }
    }

    /// <summary>Wire-frame hills. Their first and last rows are alike in every variant, so that segments join.</summary>
    static void Ridges(MeshBuilder mesh, Rng rng)
    {
        const int Rows = 4;
        (float X, float Y)[] profile = [(0, -6), (18, -6), (36, -6), (58, 5), (84, 24), (116, 38), (160, 0)];
        Vector3[][] grid =
        [
            .. Enumerable.Range(0, Rows + 1).Select(row => profile
                .Select(p => new Vector3(p.X, -6 + (p.Y + 6) * (row % Rows == 0 ? 0.7f : rng.Range(0.35f, 1.4f)), -Length * row / Rows))
                .ToArray()),
        ];
        for (int row = 0; row < Rows; row++)
        {
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                Vector3 a = grid[row][i], b = grid[row][i + 1], c = grid[row + 1][i + 1], d = grid[row + 1][i];
                float wire = 0.08f + b.X * 0.002f;
                mesh.Paint(Wall, 0.7f).Face(a, b, c).Face(a, c, d)
                    .Paint(b.Y > 0 ? Palette.Magenta : Palette.Violet, 1).Rod(a, b, wire, sides: 3).Rod(b, c, wire, sides: 3);
            }
        }
    }

    static void Crystals(MeshBuilder mesh, Rng rng)
    {
        for (int i = 0; i < 6; i++)
        {
            var place = new Vector3(rng.Range(20f, 95f), rng.Range(-30f, 50f), -Length * rng.Value);
            float size = place.X * rng.Range(0.03f, 0.07f);
            Color light = Lights[rng.Range(0, Lights.Length)];
            mesh.At(place, new Vector3(rng.Range(-30f, 30f), rng.Range(0f, 90f), rng.Range(-30f, 30f)), () => mesh
                .Paint((_, normal) => new Finish(Color.Lerp(Palette.Indigo, light, 0.4f + 0.4f * normal.X), 0.7f))
                .Lathe(5, (0, -size * 2.2f), (size, 0), (size * 0.8f, size * 1.2f), (0, size * 2.8f))
                .Paint(light, 1.3f).Loop(size * 0.05f, 3, Outline.Polygon(5, size).AtY(0)));
        }
    }

    static void Bars(MeshBuilder mesh, Rng rng)
    {
        const int Count = 20;
        for (int i = 0; i < Count; i++)
        {
            var foot = new Vector3(16, -8, -Length * (i + 0.5f) / Count);
            float height = 10 + 12 * MathF.Abs(MathF.Sin(MathF.Tau * i / Count)) * rng.Range(0.45f, 1f);
            Color light = Color.Lerp(Palette.Cyan, Palette.Magenta, (height - 10) / 10);
            mesh.Paint(light, 1).Fade(point => Color.White.Scaled(point.Y > 0 ? 0.6f : 0.04f))
                .Box(foot + Vector3.Up * height / 2, new Vector3(1, height, 2.6f))
                .Paint(light, 1.3f).Box(foot + Vector3.Up * (height + 0.7f), new Vector3(1, 0.35f, 2.6f));
        }
    }
}
