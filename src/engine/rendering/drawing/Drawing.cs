using System.Collections.Concurrent;

namespace Tonewheel.Engine;

/// <summary>Gathers what the cameras see and hands it to the renderer.</summary>
public static class Drawing
{
    static readonly DrawList List = new();
    static readonly List<Camera> Cameras = [];
    static readonly ConcurrentQueue<Material> Unrehearsed = [];
    static readonly Mesh Speck = new("Speck", [default], [0, 0, 0]);

    /// <summary>None without a window, and then drawing costs nothing.</summary>
    public static IRenderer? Output { get; set; }

    /// <summary>Asks for the interface that lies over each screen camera's picture, and last for the overlay.</summary>
    internal static event Action<DrawPass>? InterfaceDrawing;

    public static void Draw() => Output?.Render(Gather());

    /// <summary>The list is valid until the next call.</summary>
    public static DrawList Gather()
    {
        List.Clear();
        while (Unrehearsed.TryDequeue(out Material? material))
            List.Rehearsal.Add(new DrawItem { Mesh = Speck, IndexCount = 3, Material = material, Model = Matrix4x4.Identity });
        SortCameras();
        foreach (Camera camera in Cameras)
        {
            DrawPass pass = List.AddPass(camera);
            foreach (Renderer renderer in Renderer.Running)
            {
                if (camera.Sees(renderer.SceneObject.Layer) && !renderer.DrawnByCanvas)
                    renderer.Submit(pass);
            }
            pass.EndWorld();
            if (camera.Target is null)
                Log.Guard(InterfaceDrawing, pass);
        }
        DrawPass overlay = List.AddPass(null);
        overlay.EndWorld();
        Log.Guard(InterfaceDrawing, overlay);
        return List;
    }

    internal static void Rehearse(Material? material)
    {
        if (Output is null || material is not { IsRehearsed: false })
            return;
        material.IsRehearsed = true;
        Unrehearsed.Enqueue(material);
    }

    static void SortCameras()
    {
        Cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target is { IsReleased: true })
                continue;
            int at = Cameras.Count;
            while (at > 0 && Rank(Cameras[at - 1]).CompareTo(Rank(camera)) > 0)
                at--;
            Cameras.Insert(at, camera);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }
}
