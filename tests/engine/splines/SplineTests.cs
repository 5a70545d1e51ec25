/*
 * Checks splines by distance travelled, then the tiled meshes laid along them. The curve tests
 * sample positions and rotations and compare them with plain geometry. The mesh tests put a
 * MeshRenderer and a SplineMesh on the spline's own object, call Rebuild, and read the result back
 * from the renderer. The last one builds the whole mesh first and uses it as the reference for
 * each shorter stretch.
 */
namespace Tonewheel.Tests;

public class SplineTests
{
    /// <summary>
    /// Straight at both ends and bent between. Taking the last count points gives a straight line
    /// for 2, a bend running into a straight for 3, and the whole curve for 6.
    /// </summary>
    static readonly Vector3[] Winding = [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200), new(60, -30, 600), new(0, 0, 1000), new(0, 0, 1100)];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_spline_runs_from_its_first_point_to_its_last_at_an_even_speed(int count)
    {
        Spline spline = Splines.Through(Winding[^count..]);
        // Distances outside the spline are held to its ends, here 5 units before the start and 5
        // past the end.
        Assert.Equal(Winding[^count], spline.EvaluateAt(-5).Position);
        Assert.Equal(0, Vector3.Distance(Winding[^1], spline.EvaluateAt(spline.Length + 5).Position), 0.001);

        for (float distance = 0; distance + 1 < spline.Length; distance += 0.7f)
        {
            SplineSample here = spline.EvaluateAt(distance);
            Vector3 step = spline.EvaluateAt(distance + 1).Position - here.Position;
            Assert.Equal(1, step.Length(), 0.01);
            Assert.Equal(0, Vector3.Distance(step.Normalized, here.Rotation * Vector3.Forward), 0.01);
        }
    }

    [Fact]
    public void A_point_beside_the_curve_projects_onto_its_foot()
    {
        Spline spline = Splines.Through(Winding);
        SplineSample foot = spline.EvaluateAt(437.3f);
        // The offset has no forward part, so it is square to the curve and the nearest point is
        // still the foot. Percent is a share of the length, hence the product.
        Assert.Equal(437.3, spline.Project(foot.Position + foot.Rotation * new Vector3(5, 3, 0)).Percent * spline.Length, 0.05);
    }

    [Fact]
    public void A_mesh_covers_its_range_and_runs_straight_on_past_the_end()
    {
        Spline spline = Splines.Through([new(0, 0, 0), new(100, 0, 0)]);
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, default, Color.White);
        var renderer = spline.SceneObject.Add<MeshRenderer>();
        var tile = new Mesh("Tile", [Corner(-1, 0), Corner(-1, 7), Corner(2, 7), Corner(2, 0)], [0, 1, 2, 0, 2, 3]);
        // The mesh runs from 25, a quarter of 100, to 120, which is 95 units and no whole number
        // of 7-unit tiles; the bounds must still meet both ends.
        spline.SceneObject.Add(new SplineMesh { Spline = spline, Tile = tile, TileLength = 7, ClipFrom = 0.25, RunOut = 20 }).Rebuild();

        // Heading along +x, the right-hand side is -z.
        Assert.Equal(0, Vector3.Distance(new Vector3(25, 0, -2), renderer.Mesh.Bounds.Min), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(120, 0, 1), renderer.Mesh.Bounds.Max), 0.001);
    }

    [Fact]
    public void A_stretch_of_the_mesh_is_those_tiles_of_the_whole_that_reach_into_it()
    {
        Spline spline = Splines.Through(Winding);
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, default, Color.White);
        var renderer = spline.SceneObject.Add<MeshRenderer>();
        // The tile reaches from -2 to 9 while its spacing is 7, so each overlaps its neighbours by
        // 4 units and can reach into a stretch from outside it.
        var tile = new Mesh("Tile", [Corner(-1, -2), Corner(-1, 9), Corner(2, 9), Corner(2, -2)], [0, 1, 2, 0, 2, 3]);
        var mesh = spline.SceneObject.Add(new SplineMesh { Spline = spline, Tile = tile, TileLength = 7, RunIn = 30, RunOut = 30 });
        mesh.Rebuild();
        Vertex[] whole = renderer.Mesh.Vertices.ToArray();
        int[] pattern = renderer.Mesh.Indices[..(2 * 6)].ToArray();
        float unit = (spline.Length + 60) / (whole.Length / 4 * 7);   // of the spline, for each unit along the tiles

        // On, on by less than a tile, a long way on, and back. Every stretch as long has as many tiles.
        HashSet<int> counts = [];
        foreach (float near in new[] { -100f, 50f, 53f, 600f, 604.5f, 0f, 1050f })
        {
            float far = near + 120;
            mesh.Rebuild(near, far);
            Vertex[] stretch = renderer.Mesh.Vertices.ToArray();
            int first = Array.FindIndex(whole, vertex => vertex == stretch[0]);
            // A stretch must start on a tile's first vertex, four to a tile. If nothing matches,
            // first is -1, the remainder is not 0, and the slice is never attempted.
            Assert.True(first % 4 == 0 && whole.AsSpan(first, stretch.Length).SequenceEqual(stretch), $"at {near}");
            Assert.Equal(pattern, renderer.Mesh.Indices[..(2 * 6)].ToArray());

            int[] reaching = [.. Enumerable.Range(0, whole.Length / 4).Where(index =>
            {
                float start = -30 + (index * 7 - 2) * unit, end = -30 + (index * 7 + 9) * unit;
                return end >= near && start <= far;
            })];
            // The second set must lie within the first: each tile that reaches in has to be there,
            // while extra ones are allowed, which keeps the count constant.
            Assert.Subset(Enumerable.Range(first / 4, stretch.Length / 4).ToHashSet(), reaching.ToHashSet());
            counts.Add(stretch.Length / 4);
        }
        Assert.Single(counts);
    }
}
