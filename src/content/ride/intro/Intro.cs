namespace Tonewheel.Content;

/// <summary>The road that the rider cruises until the first touch, and the camera's shots of it.</summary>
static class Intro
{
    public const float SegmentLength = 100f;

    // The first looks ahead, as there is no road behind the rider yet. The drive-in starts from it too.
    static readonly (string Name, Vector3 Eye, Vector3 Target, float Roll)[] Shots =
    [
        ("Shoulder", new(1.25f, 1.4f, -6.1f), new(0.3f, 1.05f, 0), -3),
        ("Face", new(-2.8f, 1.1f, 5.4f), new(0, 1.15f, 0.2f), 4),
        ("Crane", new(-1.6f, 2.9f, -8.6f), new(-0.5f, 1.5f, 0), 2),
        ("Flank", new(4.6f, 1.3f, 3.8f), new(0, 1.15f, 0.1f), -2),
        ("Tarmac", new(-1.3f, 0.55f, -5.8f), new(-0.3f, 1.1f, 0), 6),
    ];

    public static EntryCg Build(Transform parent, Camera camera)
    {
        var intro = new SceneObject("EntryCg", parent);
        var views = intro.AddPoint("CameraViewRoot");
        return intro.Add(new EntryCg
        {
            RoadPrefab = Segment(),
            RoadLength = SegmentLength,
            CameraViewRoot = views,
            CameraViews = intro.Add(new CameraViews
            {
                ViewPoints = [.. Shots.Select(shot => CameraRig.ViewPoint(shot.Name, views, shot.Eye, shot.Target, shot.Roll))],
                ChangeTimeRange = new Vector2(4.5f, 6f),
                Curtain = Curtain(intro.Transform, camera),
                CurtainIsOn = true,
            }),
        });
    }

    static SceneObject Segment()
    {
        var segment = new SceneObject("IntroRoad");
        segment.Add(new MeshRenderer { Mesh = RoadContent.Straight(-SegmentLength, 0) });
        segment.Add<IntroFlank>();
        Roadside().ToObject("Roadside", SetPieces.Material, segment.Transform);
        return segment;
    }

    /// <summary>Lamps that lean over the road, markers that flick past, and one arch.</summary>
    static MeshBuilder Roadside()
    {
        var mesh = new MeshBuilder();
        for (float z = -SegmentLength + 12.5f; z < 0; z += 25)
        {
            mesh.At(new Vector3(0, 0, z), () => mesh.Mirrored(() => mesh
                .Paint(Palette.Carbon).Tube(0.2f, 4, new(6.2f, -1, 0), new(7.6f, 0.6f, 0), new(7.6f, 7.5f, 0), new(5f, 9.6f, 0))
                .Paint(Finish.Neon(Palette.Cyan)).Rod(new(7.1f, 7.6f, 0), new(5f, 9.3f, 0), 0.13f, sides: 4)
                .Paint(Finish.Neon(Palette.Violet)).Rod(new(7.35f, 0.9f, 0), new(7.35f, 3.2f, 0), 0.09f, sides: 4)));
        }

        return mesh.At(new Vector3(0, 0, -SegmentLength / 2), () => mesh.Arch(12.5f, Palette.Magenta));
    }

    /// <summary>It hangs on the game's camera, so the display stays above it.</summary>
    static CanvasGroup Curtain(Transform parent, Camera camera)
    {
        var canvas = Widgets.Node("ViewCurtain", Widgets.Box("Black", new Shape { Fill = Palette.Night }).Fill())
            .With<Canvas>(view => (view.Camera, view.PlaneDistance) = (camera, 1));
        parent.SceneObject.Holding(canvas);
        return canvas.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
    }
}
