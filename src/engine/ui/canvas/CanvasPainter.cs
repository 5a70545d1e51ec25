/*
 * Draws the interface for one camera pass at a time. Paint takes the sorting groups from bottom to
 * top, and Visit walks each group's nodes, parents before children, handing alpha, swell and clip
 * down by value. Graphics are copied in screen coordinates into one mesh per pass, and EndBatch
 * hands over a run of its indices when texture, material, clip or group changes or a renderer
 * comes between. The static fields hold the work in progress, so calls to Paint must not overlap.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Walks the canvases in order and joins the graphics' meshes into as few batches as their textures allow.</summary>
static class CanvasPainter
{
    const float Invisible = 1f / 512f;

    static readonly Material Plain = new(Shader.Interface, "Interface");

    /// <summary>What a graphic is drawn with.</summary>
    internal static Material MaterialOf(Graphic graphic) => graphic.Material ?? Plain;

    // One mesh for each pass of a frame, since all are drawn only when the last has been gathered.
    static readonly List<Mesh> Meshes = [];
    static int _passesThisFrame, _frame;

    static DrawPass _pass = null!;
    static Mesh _mesh = null!;
    static SortingGroup _group = null!;
    static Batch _batch;

    /// <param name="Swell">From the node's true place on the screen to where it is drawn.</param>
    record struct Inherited(float Alpha, Matrix3x2 Swell, Rect? Clip = null, float ClipRadius = 0f);

    record struct Batch(Texture Texture, Material Material, Rect? Clip, float ClipRadius, int FirstIndex);

    public static void Paint(DrawPass pass)
    {
        // The first pass of a frame starts again at the first mesh, so the list grows only to the
        // largest number of passes in a frame.
        if (_frame != Time.Frame)
        {
            (_frame, _passesThisFrame) = (Time.Frame, 0);
            GlyphAtlas.MakeRoom();
        }

        if (_passesThisFrame == Meshes.Count)
            Meshes.Add(new Mesh("Interface"));
        (_pass, _mesh) = (pass, Meshes[_passesThisFrame++]);
        _mesh.Clear();
        // The empty batch has no texture, so the first graphic always opens a new one.
        _batch = default;

        foreach (var group in SortingGroup.InOrder())
        {
            if (group.RootCanvas.Camera != pass.Camera)
                continue;
            _group = group;
            // Starts from the parent's alpha because Visit multiplies in the group node's own
            // CanvasGroup.
            Visit(group.Transform, new Inherited(CanvasGroup.AlphaAt(group.Transform.Parent), Matrix3x2.Identity));
            EndBatch();
        }
    }

    static void Visit(Transform node, Inherited state)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            state.Alpha = group.Alpha * (group.IgnoreParentGroups ? 1f : state.Alpha);
        // A hidden node is still walked when a group below it ignores its parents; the component
        // loop draws nothing until alpha rises again.
        if (state.Alpha < Invisible && !CanvasGroup.AnyIndependentBelow(node))
            return;
        // Paint takes a nested group in its own turn, so going in here would draw it twice. The
        // group being painted must not stop itself.
        if (node != _group.Transform && node.Get<SortingGroup>() is { IsRunning: true, SortsAlone: true })
            return;

        var toScreen = RectPoints.Flatten(node.LocalToWorld * _group.RootCanvas.WorldToScreen);
        // The centre is taken before any swell, and the node's own scale applies ahead of its
        // ancestors', so a swollen child still sinks with its parent.
        if (node is RectTransform { Swell.Value.X: not 1f and var swell } swollen)
            state.Swell = Matrix3x2.CreateScale(swell, Vector2.Transform(swollen.Rect.Center, toScreen)) * state.Swell;
        toScreen *= state.Swell;

        var components = node.SceneObject.Components;
        for (int i = 1; i < components.Count && state.Alpha >= Invisible; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                Add(graphic, toScreen, state);
            else if (components[i] is Renderer { IsRunning: true } renderer)
                Add(renderer, state);
        }

        // Comes after the node's own graphics, so a mask cuts only what is below it. Nested clips
        // intersect, but the radius is the innermost mask's, capped at half the box's shorter
        // side: 80 on a 200 by 100 box becomes 50.
        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            var box = RectPoints.Enclose(mask.RectTransform.Rect, toScreen);
            state.Clip = state.Clip?.Intersect(box) ?? box;
            state.ClipRadius = MathF.Min(mask.CornerRadius * ScaleOf(toScreen), MathF.Min(box.Width, box.Height) / 2f);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { SceneObject.ActiveSelf: true } child)
                Visit(child, state);
        }
    }

    static void Add(Graphic graphic, in Matrix3x2 toScreen, in Inherited state)
    {
        var tint = graphic.MeshColor * graphic.Tint;
        tint.A *= state.Alpha;
        if (tint.A < Invisible || graphic.MainTexture is not { IsReleased: false } texture)
            return;

        var source = graphic.MeshAt(Density(toScreen));
        var box = RectPoints.Enclose(Rect.FromCorners(source.Bounds.Min.XY, source.Bounds.Max.XY), toScreen);
        if (source.IndexCount == 0 || !box.Overlaps(state.Clip ?? Screen.Rect))
            return;

        // The open batch's FirstIndex is copied in so that it cannot make the comparison fail.
        var batch = new Batch(texture, MaterialOf(graphic), state.Clip, state.ClipRadius, _batch.FirstIndex);
        if (batch != _batch)
        {
            EndBatch();
            _batch = batch with { FirstIndex = _mesh.IndexCount };
        }

        int first = _mesh.VertexCount;
        foreach (ref readonly var vertex in source.Vertices)
            _mesh.AddVertex(new Vertex(Vector2.Transform(vertex.Position.XY, toScreen).WithZ(0f), vertex.Uv, vertex.Color * tint));
        var indices = source.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            _mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    static void Add(Renderer renderer, in Inherited state)
    {
        // Graphics met earlier must be handed over before the renderer to keep the drawing order.
        EndBatch();
        (_pass.Clip, _pass.ClipRadius) = (state.Clip, state.ClipRadius);
        _pass.AddRenderer(renderer, state.Alpha);
    }

    static void EndBatch()
    {
        int count = _mesh.IndexCount - _batch.FirstIndex;
        if (count == 0)
            return;
        (_pass.Clip, _pass.ClipRadius) = (_batch.Clip, _batch.ClipRadius);
        _pass.AddBatch(_mesh, _batch.FirstIndex, count, _batch.Material, _batch.Texture, _group.RootCanvas.ScreenToWorld);
        _batch.FirstIndex = _mesh.IndexCount;
    }

    /// <summary>Pixels to a unit of the node, in half octaves from the canvas's, so that a pulsing node is seldom rebuilt.</summary>
    static float Density(in Matrix3x2 toScreen)
    {
        float canvas = _group.RootCanvas.ScaleFactor;
        // On a canvas scale of 1, a node at 1.2 gives 0.26 octaves, rounds to 0.5 and is built at
        // 1.41; one at 1.1 rounds to 0 and is built at 1.
        float octaves = Maths.Clamp(MathF.Log2(ScaleOf(toScreen) / canvas), -1.5f, 2f);
        return canvas * MathF.Pow(2f, MathF.Round(octaves * 2f) / 2f);
    }

    static float ScaleOf(in Matrix3x2 toScreen) => new Vector2(toScreen.M11, toScreen.M12).Length();
}
