/*
 * Builds the grid and the seven textures for the light on the road, and puts them in the level's
 * sources. A picture is a strength function of side, which is 0 in the middle and 1 at either
 * edge, and of v along the road. Fill gives it colours and soft borders.
 */
namespace Tonewheel.Content;

/// <summary>The sheet of light that a big note sends up the road, and its seven pictures.</summary>
static class RoadFlashes
{
    const int Columns = 11;
    const int Rows = 13;

    public static void Fill(LevelCoreSources sources)
    {
        sources.RoadFollowPlaneAsset = new RoadFollowPlaneAsset { Mesh = Grid() };
        sources.RoadFollowPlaneAsset.CreateData();
        sources.RoadFollowPlane = new SceneObject("RoadFollowPlane");
        // The order of -5 comes after the road material's -10, so the light lies over the road.
        sources.RoadFollowPlane.Add(new MeshRenderer
        {
            Mesh = sources.RoadFollowPlaneAsset.Mesh,
            SharedMaterial = new Material(Shader.Additive) { Order = -5 },
        });

        var pictures = sources.RoadFollowPlaneTextureDatabase = new TextureDatabase { Name = "RoadFollowPlaneTextureDatabase" };
        void Add(RoadPlaneTextureType type, Color middle, Color sides, Func<float, float, float> strength) => pictures.Add(
            RoadFollowPlaneEffectSystem.TextureKey(type),
            Texture.FromFunction(96, 256, (u, v) =>
            {
                float side = Math.Abs(u * 2 - 1);
                // Fades the outer tenth of each side, the first 30% of v and the last 10%; a side
                // of 0.95 halves the alpha. Strength is clamped before this, so a value above 1
                // cannot eat into the fade.
                float margin = Maths.InverseLerp(1, 0.9f, side) * Maths.InverseLerp(0, 0.3f, v) * Maths.InverseLerp(1, 0.9f, v);
                return Color.Lerp(middle, sides, side).WithAlpha(Maths.Clamp01(strength(side, v)) * margin);
            }));

        Add(RoadPlaneTextureType.Road_Light, Palette.Orange, Palette.Amber, Wash);
        Add(RoadPlaneTextureType.Road_Light2, Palette.Violet, Palette.Cyan, Wash);
        Add(RoadPlaneTextureType.Road_Rush, Palette.Amber, Palette.Red, (side, v) => Arrows(side, v, 7) * 0.5f);
        Add(RoadPlaneTextureType.Road_Rush2, Palette.Cyan, Palette.Violet, (side, v) => Arrows(side, v, 7) * 0.5f);
        Add(RoadPlaneTextureType.Road_Rush4, Palette.Violet, Palette.Magenta, Wave);
        Add(RoadPlaneTextureType.Road_Rush6, Palette.Red, Palette.Orange, Wave);
        Add(RoadPlaneTextureType.Road_Rush7, Palette.Gold, Palette.Orange, Streaks);
    }

    static float Wash(float side, float v) => 0.06f + 0.5f * MathF.Pow(side, 4);

    static float Arrows(float side, float v, int count)
    {
        // The side term moves each crest to a lower v towards the edges, which bends it into an
        // arrowhead.
        float phase = Maths.Repeat(v * count + side * 0.45f, 1);
        // Rises slowly and drops sharply: 0.125 at half phase, 0.86 at 0.95, then 0 at the end.
        return phase * phase * phase * Maths.InverseLerp(1, 0.95f, phase);
    }

    // Dim in the lanes, so that the next notes stay the brightest things there.
    static float Wave(float side, float v) => Arrows(side, v, 5) * (0.3f + 0.4f * side) + MathF.Pow(side, 6) * 0.5f;

    /// <summary>
    /// The noise runs through 17.3 units across but only 3.1 along, which draws it out into
    /// streaks.
    /// </summary>
    static float Streaks(float side, float v) => Maths.InverseLerp(0.5f, 0.85f, Noise.At(side * 17.3f, v * 3.1f)) * (0.2f + 0.4f * side);

    static Mesh Grid()
    {
        var grid = new Mesh("RoadFollowPlane");
        // Positions are grid indices, 0 to 10 and 0 to 12, while uv runs from 0 to 1.
        grid.AddGrid(Columns, Rows, (column, row) =>
            new Vertex(new Vector3(column, 0, row), Vector3.Up, new Vector2(column / (Columns - 1f), row / (Rows - 1f)), Color.White));
        return grid;
    }
}
