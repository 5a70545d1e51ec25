using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>What the panel manager needs before any panel: a camera, canvases, the spinner, shared icons and materials.</summary>
public static class InterfaceBasics
{
    public static void Register()
    {
        SortingGroup.Layers.Clear();
        SortingGroup.Layers.AddRange(UIConfig.CanvasInfos.Select(canvas => canvas.SortingLayer));
        BuiltIn.Add(UIManager.MaterialDatabasePath, Materials);
    }

    public static void AddTo(UIDatabase database)
    {
        database.Basic.Add(UIConfig.UI_CAMERA_NAME, () => InterfaceCamera(UIConfig.UI_CAMERA_NAME, depth: 10f).SceneObject);
        database.Basic.Add(UIConfig.EVENT_SYSTEM_NAME, () => new SceneObject(UIConfig.EVENT_SYSTEM_NAME).With<EventSystem>());
        database.Basic.Add(UIConfig.LOADING_UI_TIPS_NAME, BusyOverlay);
        foreach (var canvas in UIConfig.CanvasInfos)
            database.Basic.Add(canvas.CanvasName, () => CanvasRoot(canvas.CanvasName));
        foreach (string icon in Art.AllIcons)
            database.Icons.Add(icon, () => Art.Icon(icon));
    }

    /// <summary>A canvas scaled from the design size. Until it is given a camera it is an overlay above all others.</summary>
    public static SceneObject CanvasRoot(string name, params SceneObject[] children) =>
        Node(name, children).Sized(Theme.Width, Theme.Height).With<Canvas>().With<CanvasScaler>();

    /// <summary>One unit of its world is one unit of the design, so trails and particles are sized like everything else.</summary>
    public static Camera InterfaceCamera(string name, float depth) => new SceneObject(name).Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = Theme.Height / 2f,
        Near = -2000f,
        Far = 3000f,
        Clear = CameraClear.Depth,
        CullingMask = 1 << Layers.UI,
        Depth = depth,
    });

    static SceneObject BusyOverlay() => CanvasRoot(UIConfig.LOADING_UI_TIPS_NAME,
        Shade("Panel").Holding(Spinner("Img_Loading", 140f).Spinning(0f))).Hidden();

    static MaterialDatabase Materials()
    {
        var materials = new MaterialDatabase { Name = "TesselUIMaterialDatabase" };
        materials.Add("UIDefault", new Material(Shader.Interface, "UIDefault"));
        materials.Add("UIImageGrey", new Material(Shader.InterfaceGrey, "UIImageGrey"));
        return materials;
    }
}
