/*
 * Builds the two things that accompany the tunnel's road: ribbons of light and the bars that show
 * the music. Ribbon computes three edge lines, skins them in short steps and repeats the result
 * along the road. MusicBars makes one pair of columns as a template and returns a separate object
 * whose controller refers to it.
 */
namespace Tonewheel.Content;

/// <summary>What runs beside the road in the tunnel.</summary>
static class TunnelRoadside
{
    const float BarsAt = 7f;

    /// <summary>A band of light that weaves and twists along one side.</summary>
    public static SceneObject Ribbon(int side, bool upper)
    {
        const float Wave = 240f;
        const int Steps = 30;
        Vector3[] Edge(float offset) =>
        [
            .. Enumerable.Range(0, Steps + 1).Select(i =>
            {
                // The angle makes one full turn over the wave, and the twist below uses its
                // double, two full turns. Both therefore end where they began, and repeats every
                // 240 join without a kink. The side term sets left and right 90 degrees out of
                // step.
                float angle = 360f * i / Steps + (upper ? 140 : 0) + side * 45;
                Vector2 middle = (upper ? new Vector2(15, 12) : new Vector2(12.5f, 3))
                    + Outline.OnCircle(angle) * new Vector2(2, 4);
                Vector2 point = middle + Outline.OnCircle(angle * 2) * offset;
                // Points are worked out for the right side; a side of -1 flips them to the left.
                return new Vector3(point.X * side, point.Y, Wave * i / Steps);
            }),
        ];

        // Step by step rather than band by band, so that stretches out of view can be culled.
        var mesh = new MeshBuilder();
        Vector3[] left = Edge(-1.3f), middle = Edge(0), right = Edge(1.3f);
        for (int i = 0; i < Steps; i++)
        {
            // The end of a range is exclusive, so i..(i + 2) takes points i and i + 1. The last
            // step, 29, needs point 30, which is why Edge returns Steps + 1 points.
            Range step = i..(i + 2);
            mesh.Paint(upper ? Neon.Main(0.9f) : Neon.Accent(1.1f)).Veil(left[step], right[step]);
            mesh.Paint(upper ? Neon.Accent(0.7f) : Neon.White(0.35f)).Veil(right[step], middle[step]);
        }

        var root = new SceneObject("Ribbon");
        root.InBothMoods(mood => mesh.ToObject(mood.Name, Neon.Light(mood)).AlongRoad(Wave, runIn: 0, runOut: 0));
        root.Add<ColorBuildingGapAppearZ>().LoadRenderer();
        return root;
    }

    public static SceneObject MusicBars()
    {
        // The box is 1 high and stands on its own pivot, so stretching it in height moves the top
        // and leaves the foot in place.
        Mesh column = new MeshBuilder().Box(new Vector3(0, 0.5f, 0), new Vector3(0.8f, 1, 0.9f)).Build("MusicBar");
        var lamps = new Material(new Shader("music-bar"));
        var bar = new SceneObject("MusicBar");
        // Returns the foot rather than the mesh. The mesh must stay its first child, because
        // GetChild(0) below fetches it.
        Transform Column(string name, float x)
        {
            Transform foot = bar.AddPoint(name, new Vector3(x, -0.3f, 0));
            new SceneObject(name + "Mesh", foot).Add(new MeshRenderer { Mesh = column, SharedMaterial = lamps });
            return foot;
        }

        Transform left = Column("Left", -BarsAt), right = Column("Right", BarsAt);
        RoadMusicBar template = bar.Add(new RoadMusicBar
        {
            Left = left,
            Right = right,
            LeftMesh = left.GetChild(0),
            RightMesh = right.GetChild(0),
            LimitHeight = true,
            MaxHeight = 6.5f,
        });
        template.LoadRenderer();

        // The bar is not a child of this object; the controller's BarTemplate is the link between
        // them.
        var band = new SceneObject(R5SceneScript.R5MusicView);
        band.Add(new RoadMusicBarController
        {
            BarTemplate = template,
            MinHeight = 0.6f,
            IsLimitHeight = true,
            MaxHeight = 8,
            DownSpeed = 5
        });
        return band;
    }
}
