using System.Collections.Concurrent;

namespace Tonewheel.Engine;

/// <summary>Gathers what the cameras see and hands it to the renderer.</summary>
public static class Drawing
{
    static readonly DrawList List = new();
    static readonly List<Camera> Cameras = [];
    static readonly ConcurrentQueue<(Material Material, Texture? Texture, PropertyOverrides? Overrides, Mesh? Mesh)> Unrehearsed = [];
    static readonly ConcurrentQueue<Material> UnrehearsedSkies = [];
    // A triangle a few pixels wide in a corner of the picture, for a renderer that draws the rehearsal with neither view
    // nor projection: wherever the cameras stand, it lands where the frame draws over it.
    static readonly Mesh Speck = new("Speck",
        [new(new Vector3(-1f, -1f, 0f), default, default), new(new Vector3(-0.98f, -1f, 0f), default, default),
            new(new Vector3(-1f, -0.98f, 0f), default, default)], [0, 1, 2]);
    static readonly HashSet<(Material, Texture?, PropertyOverrides?, Mesh?)> Gathered = [];

    /// <summary>None without a window, and then drawing costs nothing.</summary>
    public static IRenderer? Output { get; set; }

    /// <summary>Asks for the interface that lies over each screen camera's picture, and last for the overlay.</summary>
    internal static event Action<DrawPass>? InterfaceDrawing;

    public static void Draw() => Output?.Render(Gather());

    /// <summary>The list is valid until the next call.</summary>
    public static DrawList Gather()
    {
        List.Clear();
        // Many renderers share a material, a picture and a mesh: one draw readies them all. A driver may build its code
        // for a mesh's first draw, so each mesh is drawn too, and not just a speck.
        Gathered.Clear();
        while (Unrehearsed.TryDequeue(out var seen))
        {
            if (!Gathered.Add(seen))
                continue;
            var mesh = seen.Mesh is { IndexCount: > 0 } own ? own : Speck;
            List.Rehearsal.Add(new DrawItem
            {
                Mesh = mesh,
                IndexCount = mesh.IndexCount,
                Material = seen.Material,
                Texture = seen.Texture,
                Overrides = seen.Overrides,
                Model = mesh == Speck ? Matrix4x4.Identity : IntoCorner(mesh.Bounds),
            });
        }
        while (UnrehearsedSkies.TryDequeue(out var sky))
        {
            if (!List.RehearsedSkies.Contains(sky))
                List.RehearsedSkies.Add(sky);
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

    /// <summary>Shrinks what lies in the bounds onto the speck's corner.</summary>
    static Matrix4x4 IntoCorner(Bounds bounds)
    {
        Vector3 size = bounds.Max - bounds.Min;
        float scale = 0.02f / MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, 1e-6f));
        return Matrix4x4.CreateTranslation(-bounds.Min) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
    }

    internal static void Rehearse(Material? material)
    {
        if (Output is null || material is not { IsRehearsed: false })
            return;
        material.IsRehearsed = true;
        Unrehearsed.Enqueue((material, null, null, null));
    }

    /// <summary>
    /// Gets the next frame to draw once each material of every renderer in the scenes, running or not, with the values,
    /// the picture and the mesh that it is drawn with. What waits hidden, or parked in a pool, is then as ready as what is
    /// on show.
    /// </summary>
    public static void RehearseScenes()
    {
        if (Output is null)
            return;
        foreach (Renderer renderer in Scenes.FindAll<Renderer>(includeInactive: true))
            Rehearse(renderer);
    }

    /// <summary>The same for what lies below one object.</summary>
    public static void Rehearse(SceneObject root)
    {
        if (Output is null)
            return;
        foreach (Renderer renderer in root.GetAllBelow<Renderer>(includeInactive: true))
            Rehearse(renderer);
    }

    /// <summary>For a material that will be drawn with a picture in place of its own, on a mesh where one is given.</summary>
    public static void Rehearse(Material material, Texture picture, Mesh? mesh = null)
    {
        if (Output is not null)
            Unrehearsed.Enqueue((material, picture, null, mesh));
    }

    /// <summary>For a sky that will take the place of the one on show, as a level's climax does.</summary>
    public static void RehearseSky(Material sky)
    {
        if (Output is not null)
            UnrehearsedSkies.Enqueue(sky);
    }

    static void Rehearse(Renderer renderer)
    {
        foreach (Material material in renderer.SharedMaterials)
        {
            if (material is not null)
                Unrehearsed.Enqueue((material, renderer.Picture, renderer.OwnOverrides, (renderer as MeshRenderer)?.Mesh));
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
