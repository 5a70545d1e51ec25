/*
 * Lays out the screens for start-up, loading and failure, and wires their parts to the components
 * that drive them. Splash, Curtain and Staged go through TitleScreen, while View and Failure build
 * their own canvas from the same scenery and wordmark. Parts are found again by the names and
 * paths they were given, so a rename has to be made in the tree, the lookups and the clips
 * together. Curtain and View also get a camera of their own, whose depth sets their place among
 * the others.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>What the player looks at while something loads. All share one backdrop, so that they flow into each other.</summary>
static class LoadingLayouts
{
    /// <summary>Among the cameras: under the panels, and under the loading view that start-up ends with.</summary>
    public const float SceneDepth = 5f;

    const int HealthText = 1210001;
    const float WheelHeight = 450f, BarWidth = 800f, MotorWidth = 160f;
    const float CloseRoom = 130f; // from a card's side to beyond its close button

    public static SceneObject Splash()
    {
        var screen = TitleScreen("Splash",
            Paragraph("TxtContent").Tinted(Theme.Quiet).Centred(Align.Bottom, y: 190f),
            Node("ProcessBar",
                Track().Fill(),
                Drawing("Motor", "rider", MotorWidth, 104f).Centred(Align.Top, y: 56f))
                .Sized(BarWidth, 28f).Centred(Align.Bottom, y: 300f).Hidden(),
            Node("HealthTips", Paragraph("Txt", lines: 3).Saying(HealthText)).Centred(Align.Bottom, y: 560f).Hidden(),
            NetworkError());
        // Runs on the finished tree, so the paths below can reach any part of it. The bar and the
        // health tips start hidden.
        return screen.With<Splash>(splash =>
        {
            splash.TxtContent = screen.Part<Label>("TxtContent");
            splash.HealthTips = screen.Part<CanvasGroup>("HealthTips");
            splash.NetworkErrorPanel = screen.Part<NetworkErrorPanel>("NetworkErrorPanel");
            // The range keeps the whole motor on the bar: (800 - 160) / 2 = 320, so its centre
            // goes from -320 to 320 and its sides stop level with the bar's ends.
            splash.ProcessBar = screen.Transform.Find("ProcessBar")!.SceneObject.Add(new SplashProcessBar
            {
                View = screen.Part<CanvasGroup>("ProcessBar"),
                Bar = screen.Part<Image>("ProcessBar/Track/Bar"),
                Motor = screen.Part<Image>("ProcessBar/Motor"),
                CarRange = new Vector2(-1f, 1f) * (BarWidth - MotorWidth) / 2f,
            });
        });
    }

    /// <summary>Covers the game scene until its level is built.</summary>
    public static SceneObject Curtain()
    {
        var screen = TitleScreen("Screen", Heading("Txt").Tinted(Theme.Quiet).Centred(Align.Bottom, y: 300f));
        // Depth 15 lies above SceneDepth at 5 and below the loading view at 20, so the curtain
        // covers the scene and the loading view can still cover the curtain.
        return new SceneObject("Curtain").Holding(OwnCamera(screen, depth: 15f), screen);
    }

    public static SceneObject Staged()
    {
        var screen = TitleScreen("LoadingScene",
            Track().Sized(BarWidth, 28f).Centred(Align.Bottom, y: 300f),
            Heading("TextTips").Tinted(Theme.Quiet).Centred(Align.Bottom, y: 210f));
        return screen.With<LoadingScene>(scene =>
            (scene.ImgProcess, scene.TextTips) = (screen.Part<Image>("Track/Bar"), screen.Part<Label>("TextTips")));
    }

    public static SceneObject View()
    {
        // The outer ring is filled to 0.7, since a closed ring would hardly show that it turns.
        // Ring and wheel are siblings of the hub, so they can spin while its bars stay upright.
        var mark = Node("Mark",
            Ring("Outer", 660f, 8f, Paint.Across(Theme.Go, Theme.Selected), glow: 20f).With<Image>(ring => ring.FillAmount = 0.7f),
            Drawing("Wheel", "wheel", 640f, 640f),
            Hub()).Centred(Align.Center, y: WheelHeight).Grouped();
        // The parts marked Grouped or Hidden are the ones fetched below as a CanvasGroup. The
        // clips scale the mark by its name: in from 0.6 to 1 with an overshoot, and out to 1.6
        // when loading is done.
        var canvas = InterfaceBasics.CanvasRoot("View",
            Scenery(),
            mark,
            Wordmark(),
            Node("Process", Number("TxtProcess", 84f).Glowing(Theme.Go)).Centred(Align.Bottom, y: 440f).Grouped(),
            Paragraph("TxtContent").Outlined().Centred(Align.Bottom, y: 330f),
            Node("Ring", Spinner("Spinner", 64f)).Centred(Align.Bottom, y: 550f).Grouped(),
            MainButton("BtnRetry").Centred(Align.Bottom, y: 680f).Hidden(),
            QuietButton("BtnCancel").Centred(Align.Bottom, y: 170f).Hidden())
            .Hidden()
            .Clips(
                new ClipBuilder(LoadingView.LoadingClip).Scale("Mark", (0f, 0.6f), (0.35f, 1f, Ease.OutBack)),
                new ClipBuilder(LoadingView.DoneClip).Scale("Mark", (0f, 1f), (0.3f, 1.6f, Ease.InCirc)));

        // OwnCamera has to run before the component is filled in, because it sets the canvas's
        // camera that is read there.
        var root = new SceneObject("LoadingView").Holding(OwnCamera(canvas, depth: 20f), canvas);
        root.Add(new LoadingView
        {
            Camera = canvas.Get<Canvas>()!.Camera!,
            View = canvas.Get<CanvasGroup>()!,
            Animation = canvas.Get<ClipPlayer>()!,
            CancelView = canvas.Part<CanvasGroup>("BtnCancel"),
            RetryView = canvas.Part<CanvasGroup>("BtnRetry"),
            ProcessBarView = canvas.Part<CanvasGroup>("Process"),
            LoadingRingView = canvas.Part<CanvasGroup>("Ring"),
            BtnCancel = canvas.Part<Button>("BtnCancel"),
            BtnRetry = canvas.Part<Button>("BtnRetry"),
            TxtCancel = canvas.Part<Label>("BtnCancel/Txt"),
            TxtRetry = canvas.Part<Label>("BtnRetry/Txt"),
            TxtProcess = canvas.Part<Label>("Process/TxtProcess"),
            TxtContent = canvas.Part<Label>("TxtContent"),
            Fx = Fx.Halo("Fx", mark.Transform, Theme.Go, 300f).SelfStarting(),
            Rotas = [Turning(mark, "Wheel", -140f), Turning(mark, "Outer", 220f)],
        });
        return root;
    }

    /// <summary>
    /// Over a title scenery of its own, so that nothing of a start that stopped shows through, and whatever stops before the
    /// game has a screen has one. In English whatever the language, since the texts may be what failed to load.
    /// </summary>
    public static SceneObject Failure() => InterfaceBasics.CanvasRoot(LoadWatch.ViewName,
        Scenery(),
        Wordmark(y: 620f),
        Window("Card",
            Node("Top", CloseButton()).Fill().Floating(),
            Heading("TxtTitle").Tinted(Palette.Amber).Saying("Tonewheel could not go on")
                .Sized(Theme.WindowWidth - 2f * CloseRoom, Theme.HeadingSize * 1.5f),
            Paragraph("TxtReason", lines: 5).Aligned(Align.Top)).Centred(Align.Center, y: 150f))
        .With<Canvas>(canvas => canvas.SortingOrder = 900);

    /// <summary>A camera that draws nothing but the canvas, so that the canvas takes its turn among the cameras.</summary>
    public static SceneObject OwnCamera(SceneObject canvas, float depth)
    {
        // Ties the canvas to the new camera but returns only the camera's object, so the caller
        // must put both under one root, as Curtain and View do.
        Camera camera = InterfaceBasics.InterfaceCamera("Camera", depth);
        canvas.Get<Canvas>()!.Camera = camera;
        return camera.SceneObject;
    }

    /// <summary>
    /// The wheel has the same size and height here as in the loading view, so it stays in place
    /// when one screen gives way to the other. The children come last, after the scenery, mark and
    /// wordmark.
    /// </summary>
    static SceneObject TitleScreen(string name, params SceneObject[] children) => InterfaceBasics.CanvasRoot(name,
    [
        Scenery(),
        Node("Mark", Drawing("Wheel", "wheel", 640f, 640f).Spinning(-40f), Hub()).Centred(Align.Center, y: WheelHeight),
        Wordmark(),
        .. children,
    ]);

    /// <summary>The level meter in the middle of the wheel, as on the program's icon.</summary>
    static SceneObject Hub()
    {
        // There are five bars, and the placing below counts on it: index - 2 puts the middle one
        // at 0 and the outer ones at -108 and 108, with gaps of 20 between bars 34 wide.
        float[] heights = [70f, 150f, 230f, 130f, 70f];
        var hub = Node("Hub");
        var beat = new ClipBuilder("Beat", WrapMode.Loop);
        foreach (var (index, height) in heights.Index())
        {
            var bar = new Shape { Radius = Shape.Round, Fill = Paint.Down(Color.White, Theme.Go) };
            hub.Holding(Box($"Bar{index}", bar).Sized(34f, height).Centred(Align.Center, x: (index - 2) * 54f));
            // Neighbours move against each other: even bars shrink from full height to 0.6, while
            // odd ones grow from 0.6 to 1.2. The middle bar goes from 230 to 138, and the one
            // beside it from 90 to 180.
            float rest = index % 2 == 0 ? 1f : 0.6f, peak = index % 2 == 0 ? 0.6f : 1.2f;
            // Each bar peaks 0.05 after the one before it, the last at 0.34, which must stay below
            // the end at 0.5. First and last heights are equal, so the loop has no jump.
            beat.Number<RectTransform>($"Bar{index}", (rect, value) => rect.SetHeight(value),
                [(0f, height * rest), (0.14f + index * 0.05f, height * peak), (0.5f, height * rest)]);
        }
        return hub.Playing(beat);
    }

    /// <summary>
    /// LoadComponent is called once the content is in place under the panel. The retry button's
    /// label has a name of its own here, unlike the Txt that the loading view looks up.
    /// </summary>
    static SceneObject NetworkError() => Overlay("NetworkErrorPanel",
        Node("Content", Window("Layout",
            Icon("Icon", "globe", 150f).Tinted(Theme.Go),
            Title("TxtTitle"),
            Paragraph("TxtDesc", lines: 3),
            MainButton("BtnRetry", "TxtBtnRetry"))))
        .Hidden()
        .With<NetworkErrorPanel>(panel => panel.LoadComponent());

    /// <summary>
    /// The part that fills is Bar inside Track, hence the paths ending in Track/Bar above.
    /// </summary>
    static SceneObject Track() => Bar("Track", "Bar").Painted(new Shape { Radius = Shape.Round, Fill = Palette.Indigo });

    static SceneObject Scenery() => Drawing("Backdrop", "backdrop", Theme.Width, Theme.Height).Fill().Blocking();

    /// <summary>
    /// The default puts it at y = 20, a fixed 430 below the wheel's centre, so it follows when
    /// WheelHeight changes.
    /// </summary>
    static SceneObject Wordmark(float y = WheelHeight - 430f) => Drawing("Wordmark", "wordmark", 1080f, 240f).Centred(Align.Center, y: y);

    static SceneObject Drawing(string name, string file, float width, float height) =>
        Picture(name, width, height, Art.Get($"startup/{file}"));

    /// <summary>
    /// The child must be a direct part of the parent under exactly this name; a wrong one fails
    /// here, while the view is being built.
    /// </summary>
    static RotaLocalZ Turning(SceneObject parent, string child, float speed) =>
        parent.Transform.Find(child)!.SceneObject.Add(new RotaLocalZ { RotaSpeed = speed });
}
