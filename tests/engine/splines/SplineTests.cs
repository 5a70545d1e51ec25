namespace Tonewheel.Tests;

public class SplineTests
{
    static readonly Vector3[] Winding = [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200), new(60, -30, 600), new(0, 0, 1000), new(0, 0, 1100)];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_spline_runs_from_its_first_point_to_its_last_at_an_even_speed(int count)
    {
        Spline spline = Splines.Through(Winding[^count..]);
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
        Assert.Equal(437.3, spline.Project(foot.Position + foot.Rotation * new Vector3(5, 3, 0)).Percent * spline.Length, 0.05);
    }

    [Fact]
    public void A_mesh_covers_its_range_and_runs_straight_on_past_the_end()
    {
        Spline spline = Splines.Through([new(0, 0, 0), new(100, 0, 0)]);
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, default, Color.White);
        var renderer = spline.SceneObject.Add<MeshRenderer>();
        var tile = new Mesh("Tile", [Corner(-1, 0), Corner(-1, 7), Corner(2, 7), Corner(2, 0)], [0, 1, 2, 0, 2, 3]);
        spline.SceneObject.Add(new SplineMesh { Spline = spline, Tile = tile, TileLength = 7, ClipFrom = 0.25, RunOut = 20 }).Rebuild();

        // Heading along +x, the right-hand side is -z.
        Assert.Equal(0, Vector3.Distance(new Vector3(25, 0, -2), renderer.Mesh.Bounds.Min), 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(120, 0, 1), renderer.Mesh.Bounds.Max), 0.001);
    }
}
