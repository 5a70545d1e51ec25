namespace Tonewheel.Content;

/// <summary>The crystal that drifts round the deck.</summary>
static class Crystals
{
    const float Clearance = 24f;

    /// <summary>Clusters from pebbles to bergs, scattered along the whole road and growing with their distance from it.</summary>
    public static SceneObject Field()
    {
        const float Length = 1500f;
        const int Clusters = 72;
        var random = new Rng(4);
        var mesh = new MeshBuilder().Crease(0);
        for (int i = 0; i < Clusters; i++)
        {
            // Mostly beside and below the deck, which leaves the planet in view.
            float angle = i % 2 == 0 ? random.Range(-70f, 42f) : random.Range(130f, 250f);
            float far = random.Value * random.Value, size = Maths.Lerp(6, 38, far);
            var centre = new Vector3(
                Outline.OnCircle(angle) * (Clearance + size + far * 70), (i + random.Value) * Length / Clusters);
            mesh.At(centre, new Vector3(random.Range(-30f, 30f), random.Range(0f, 360f), random.Range(-45f, 45f)),
                () => Cluster(mesh, size, random));
        }
        return mesh.ToObject("Field", Material()).AlongRoad(Length).Beating().Tinted();
    }

    /// <summary>Shards that circle the road in a helix, and trail arcs of light in the climax.</summary>
    public static SceneObject Escort()
    {
        const float Twist = 0.017f;
        var root = new SceneObject("Escort");
        var shards = new MeshBuilder().Crease(0);
        shards.Around(
            Vector3.Forward, 2, () => shards.At(Vector3.Up * Clearance, new Vector3(20, 0, 70), () => Shard(shards, 2.8f)));
        shards.ToObject("Shards", Material().With("_Twist", Twist), root.Transform).Beating();

        var arcs = new MeshBuilder();
        arcs.Around(Vector3.Forward, 2, () =>
        {
            Vector3[] Arc(Func<float, float> radius) =>
                [.. Enumerable.Range(0, 11).Select(i => new Vector3(Outline.OnCircle(86 - i * 10) * radius(1 - i / 10f), 0))];
            arcs.Paint(Neon.Main(1)).Veil(Arc(_ => Clearance), Arc(t => Clearance + 1.2f * t))
                .Veil(Arc(_ => Clearance), Arc(t => Clearance - 1.2f * t));
        });

        // Before the glass, which then dims the part that passes under the deck.
        Material light = Neon.Light().With("_Twist", Twist);
        light.Order = -12;
        arcs.ToObject("Arcs", light, root.Transform).Beating().OnlyInClimax().FadingWithDistance(1, 0.1f, 100, 600);

        root.Add(new BuildingRotaSelf { RotaSpeed = 35 });
        return root.Tinted();
    }

    static Material Material() => Neon.Solid().With("_Facets", 1.1f).With("_Edges", 0.55f).With("_FogAmount", 0.6f);

    static void Cluster(MeshBuilder mesh, float size, Rng random)
    {
        Shard(mesh, size);
        for (int i = random.Range(1, 4); i > 0; i--)
        {
            var lean = new Vector3(random.Range(25f, 60f), random.Range(0f, 360f), 0);
            float length = size * random.Range(0.35f, 0.6f);
            mesh.At(Vector3.Down * size * 0.35f, lean, () => mesh.At(Vector3.Up * length * 0.8f, () => Shard(mesh, length)));
        }
    }

    /// <summary>Deep at the root and alight towards the tip. Its u counts its sides, which gives it bright edges.</summary>
    static void Shard(MeshBuilder mesh, float size)
    {
        const int Sides = 5;
        (float Radius, float Y)[] profile = [(0, -size), (size * 0.2f, -size * 0.5f), (size * 0.27f, size * 0.5f), (0, size)];
        Color root = new(0, 0.35f, 0.02f), tip = new(0.8f, 0.55f, 0.28f);
        mesh.Paint(Color.White, 0.9f)
            .Fade(point => Color.Lerp(root, tip, MathF.Pow(Maths.InverseLerp(-size, size, point.Y), 2.5f)));

        Vector3[] Edge(int side) =>
            [.. profile.Select(p => Quaternion.Euler(0, 360f * side / Sides, 0) * new Vector3(0, p.Y, p.Radius))];
        for (int side = 0; side < Sides; side++)
        {
            Vector3[] a = Edge(side), b = Edge(side + 1);
            mesh.Surface(
                [.. a, .. b],
                [[0, 5, 1], [1, 5, 6, 2], [2, 6, 3]],
                [.. a.Select(_ => Vector2.Zero), .. b.Select(_ => Vector2.UnitX)]);
        }
    }
}
