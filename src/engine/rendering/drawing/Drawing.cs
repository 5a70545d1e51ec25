using System.Collections.Concurrent;
using Tonewheel.Engine.UI;

namespace Tonewheel.Engine;

/// <summary>Gathers what the cameras see and hands it to the renderer.</summary>
public static class Drawing
{
    static readonly DrawList List = new();
    static readonly List<Camera> Cameras = [];
    static readonly ConcurrentQueue<(Material Material, Texture? Texture, PropertyOverrides? Overrides)> Unrehearsed = [];
    static readonly Mesh Speck = new("Speck", [default], [0, 0, 0]);
    static readonly HashSet<(Material, Texture?, PropertyOverrides?)> Gathered = [];

    /// <summary>None without a window, and then drawing costs nothing.</summary>
    public static IRenderer? Output { get; set; }

    /// <summary>Asks for the interface that lies over each screen camera's picture, and last for the overlay.</summary>
    internal static event Action<DrawPass>? InterfaceDrawing;

    public static void Draw() => Output?.Render(Gather());

    /// <summary>The list is valid until the next call.</summary>
    public static DrawList Gather()
    {
        List.Clear();
        // Many renderers share a material and a picture: one speck readies them all.
        Gathered.Clear();
        while (Unrehearsed.TryDequeue(out var seen))
        {
            if (!Gathered.Add(seen))
                continue;
            List.Rehearsal.Add(new DrawItem
            {
                Mesh = Speck,
                IndexCount = 3,
                Material = seen.Material,
                Texture = seen.Texture,
                Overrides = seen.Overrides,
                Model = Matrix4x4.Identity,
            });
        }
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
        Unrehearsed.Enqueue((material, null, null));
    }

    /// <summary>
    /// Gets the next frame to draw once each material of every renderer in the scenes, running or not, with the values and
    /// the picture that it is drawn with. What waits hidden, or parked in a pool, is then as ready as what is on show.
    /// </summary>
    public static void RehearseScenes()
    {
        if (Output is null)
            return;
        foreach (Renderer renderer in Scenes.FindAll<Renderer>(includeInactive: true))
            Rehearse(renderer);
    }

    /// <summary>The same for what lies below one object, the interface's pictures too.</summary>
    public static void Rehearse(SceneObject root)
    {
        if (Output is null)
            return;
        foreach (Renderer renderer in root.GetAllBelow<Renderer>(includeInactive: true))
            Rehearse(renderer);
        foreach (Graphic graphic in root.GetAllBelow<Graphic>(includeInactive: true))
        {
            if (graphic.MainTexture is { } picture)
                Unrehearsed.Enqueue((CanvasPainter.MaterialOf(graphic), picture, null));
        }
    }

    /// <summary>For a material that will be drawn with a picture in place of its own.</summary>
    public static void Rehearse(Material material, Texture picture)
    {
        if (Output is not null)
            Unrehearsed.Enqueue((material, picture, null));
    }

    static void Rehearse(Renderer renderer)
    {
        foreach (Material material in renderer.SharedMaterials)
        {
            if (material is not null)
                Unrehearsed.Enqueue((material, renderer.Picture, renderer.OwnOverrides));
        }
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
