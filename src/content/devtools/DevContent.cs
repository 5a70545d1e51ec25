/*
 * Registers three developer scenes: a benchmark, a profiler test and a level launcher. The first
 * two build their tools switched off and give them to a DevStartIn on the scene's root, while the
 * launcher scene has only a DevStartIn with OpensLauncher set. The tools are made inside the
 * scene's build callback, so they belong to that scene, with cameras and test meshes made in code.
 */
namespace Tonewheel.Content;

/// <summary>The scenes that only "--scene" opens.</summary>
public static class DevContent
{
    /// <summary>
    /// The launcher's name is the same nameof that DevLayouts gives its panel, so renaming the type
    /// changes both.
    /// </summary>
    public const string Benchmark = "Benchmark", Profiling = "Profiling", Launcher = nameof(TestPanel);

    public static readonly string[] SceneList = [Benchmark, Profiling, Launcher];

    static readonly Material Plain = new(Shader.Lit, "Test");

    public static void Register()
    {
        DevHooks.Install();
        Scene(Benchmark, root => Wake(root, BenchmarkTools()));
        Scene(Profiling, root => Wake(root, ProfilingTools()));
        Scene(Launcher, root => root.Add(new DevStartIn { OpensLauncher = true }));
    }

    static void Scene(string name, Action<SceneObject> build) => Catalogue.AddScene($"Assets/Scenes/{name}.scene", build);

    /// <summary>
    /// The tools are made inactive before they join the root; DevStartIn keeps the reference
    /// through which they can be switched on.
    /// </summary>
    static void Wake(SceneObject root, SceneObject tools) => root.Holding(tools.Inactive()).Add(new DevStartIn { Tools = tools });

    static SceneObject BenchmarkTools()
    {
        SceneObject screen = DevLayouts.Benchmark();
        // DevLayouts has already put this component on the screen and filled in its labels and
        // buttons; only the test objects are left to set. Torus(25, 20) gives 2 * 25 * 20 = 1000
        // faces, as Face1000 needs.
        TestPerformance test = screen.Get<TestPerformance>()!;
        var tools = new SceneObject("Tools").Holding(screen);
        (test.MatSource, test.Cube, test.Face1000, test.Camera) = (Plain, Cube(), Torus(25, 20), Eye(tools, distance: 66f));
        return tools;
    }

    static SceneObject ProfilingTools()
    {
        var tools = new SceneObject("Tools");
        // Torus(56, 48) gives 2 * 56 * 48 = 5376 faces.
        tools.Add(new ProfilerTestGUI
        {
            FaceObj = Torus(56, 48),
            DrawCallObject = Cube(),
            DrawCallMat = Plain,
            FollowCamera = Eye(tools, distance: 0f),
        });
        return tools;
    }

    /// <summary>
    /// The camera becomes a child of the tools, so it is switched on and off with them. It draws
    /// the Default layer only, and a distance of 0 leaves it at its parent's origin.
    /// </summary>
    static Camera Eye(SceneObject parent, float distance)
    {
        Camera camera = new SceneObject("Camera", parent.Transform)
            .Add(new Camera { Clear = CameraClear.Color, Background = Palette.Night, CullingMask = 1 << Layers.Default });
        camera.Transform.LocalPosition = Vector3.Back * distance;
        return camera;
    }

    static SceneObject Cube() => new MeshBuilder().Box(default, Vector3.One).ToObject("Cube", Plain);

    /// <summary>Twice as many faces as the product of the two counts.</summary>
    static SceneObject Torus(int around, int across) =>
        new MeshBuilder().Paint(Palette.Violet).Loop(0.35f, across, Outline.Polygon(around, 1f).AtZ(0f)).ToObject("Faces", Plain);
}
