namespace Tonewheel.Content;

/// <summary>The ground along the whole road: a flat valley, and ranges that close in and fall away on either side.</summary>
static class Ridges
{
    /// <summary>How far the plain lies below the road.</summary>
    public const float Depth = 7f;

    const float Cell = 20f;
    const int Rows = 80;
    const float Tallest = 95f;

    static readonly float[] Columns = [0, 10, 20, 30, 42, 56, 72, 92, 116, 146, 184, 235, 320];

    public static SceneObject Build()
    {
        var ground = new Mesh("Ridges");
        int half = Columns.Length - 1;
        ground.AddGrid(half * 2 + 1, Rows + 1, (across, row) =>
        {
            int column = across - half;
            float x = Columns[Math.Abs(column)] * Math.Sign(column);
            float height = Math.Abs(column) == half ? 0 : Height(x, row % Rows);
            var place = new Vector3(x, height - Depth, row * Cell);
            return new Vertex(place, Vector3.Up, new Vector2(column, 0), new Color(height / Tallest, 0, 0));
        });

        var ridges = new SceneObject("Ridges");
        ridges.Add(new MeshRenderer
        {
            Mesh = ground,
            SharedMaterial = new Material(new Shader("ridges")).With("_Cell", Cell).With("_FogAmount", 0.7f),
        });
        return ridges.AlongRoad(Rows * Cell).Tinted();
    }

    static float Height(float x, int row)
    {
        // Noise is read round a circle, so that the tile's end meets its start.
        Vector2 round = Outline.OnCircle(360f * row / Rows);
        float Layer(float scale, float across) =>
            Noise.At(round.X * scale + x * across + 40.3f, round.Y * scale + Math.Sign(x) * 9 + 20.7f);

        float foot = Maths.Lerp(22, 70, Maths.InverseLerp(0.3f, 0.7f, Layer(1.1f, 0)));
        float rise = Maths.InverseLerp(foot, foot + 110, Math.Abs(x));
        float crest = Maths.InverseLerp(0.25f, 0.8f, Layer(3.1f, 0.017f));
        float crag = new Rng(row * 1009 + (int)x).Value;
        return Tallest * MathF.Pow(rise, 0.8f) * (0.12f + crest * 0.62f + crag * 0.26f);
    }
}
