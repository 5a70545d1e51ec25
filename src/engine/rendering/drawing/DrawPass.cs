namespace Tonewheel.Engine;

/// <summary>What one camera draws: opaque things, the sky, see-through things, bloom, and then the interface.</summary>
public sealed class DrawPass
{
    Frustum _frustum;
    bool _inWorld;

    internal DrawPass(Mesh stream) => Stream = stream;

    /// <summary>None for the overlay, whose units are the picture's pixels.</summary>
    public Camera? Camera { get; private set; }

    public Bloom? Bloom { get; private set; }
    public Material? Sky { get; private set; }
    public Air Air { get; private set; }

    /// <summary>Where the camera is. Everything in the pass is placed relative to it.</summary>
    public WorldPoint Origin { get; private set; }

    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From (x, y, 1), with x and y in -1..1 over the picture, to the direction that is seen there.</summary>
    public Matrix4x4 PictureToRay { get; private set; }

    /// <summary>The projected depth beyond which the sky shows through the fog.</summary>
    public float SkyDepth { get; private set; }

    public DrawQueue Opaque { get; } = new();
    public DrawQueue Transparent { get; } = new();
    public DrawQueue Interface { get; } = new();

    /// <summary>Cuts what is added from here on; in the picture's pixels.</summary>
    internal Rect? Clip { get; set; }

    /// <summary>Rounds the corners of <see cref="Clip"/>.</summary>
    internal float ClipRadius { get; set; }

    /// <summary>Where renderers write triangles that last for one frame, relative to <see cref="Origin"/>.</summary>
    internal Mesh Stream { get; }

    /// <summary>The opacity of the canvas group around the renderer that is being added.</summary>
    internal float Alpha { get; private set; } = 1f;

    /// <summary>Adds interface triangles, above those added before.</summary>
    internal void AddBatch(Mesh mesh, int firstIndex, int indexCount, Material material, Texture? texture, in Matrix4x4 toWorld)
    {
        Matrix4x4 model = toWorld;
        model.Translation = toWorld.Translation - Origin;
        Add(new DrawItem
        {
            Mesh = mesh,
            FirstIndex = firstIndex,
            IndexCount = indexCount,
            Material = material,
            Texture = texture,
            Model = model,
        });
    }

    /// <summary>Adds particles or a trail at this place in the interface's order.</summary>
    internal void AddRenderer(Renderer renderer, float alpha = 1f)
    {
        if (!renderer.IsRunning)
            return;
        Alpha = alpha;
        renderer.Submit(this);
        Alpha = 1f;
    }

    /// <param name="bounds">Relative to <see cref="Origin"/>.</param>
    internal bool Sees(in Bounds bounds) => _frustum.Touches(bounds.Center, bounds.Extents);

    /// <summary>From a point towards the viewer.</summary>
    internal Vector3 ToEye(Vector3 point) => Camera is { Orthographic: false } ? -point : -Forward;

    internal void Add(DrawItem item, float distance = 0f, int sortingOrder = 0)
    {
        if (item.IndexCount == 0 || item.Texture is { IsReleased: true })
            return;
        if (!_inWorld)
        {
            (item.Clip, item.ClipRadius) = (Clip, ClipRadius);
            Interface.Add(item);
            return;
        }

        long order = (long)Math.Clamp(item.Material.Order + sortingOrder, -16000, 16000) << 48;
        long depth = BitConverter.SingleToInt32Bits(Math.Max(distance, 1f));
        if (item.Material.Shader.Blend == Blend.Opaque)
        {
            // Roughly from the front, so that hidden pixels are skipped, and like with like within each doubling of distance.
            Opaque.Add(item, order | depth >> 23 << 40 | (long)(item.Material.Id & 0xFFFFF) << 20 | (long)(item.Mesh.Id & 0xFFFFF));
        }
        else
        {
            Transparent.Add(item, order | (int.MaxValue - depth) << 16 | (long)(Transparent.Items.Length & 0xFFFF));
        }
    }

    internal void Begin(Camera? camera)
    {
        (Camera, _inWorld, Clip, ClipRadius, Alpha) = (camera, true, null, 0f, 1f);
        Bloom = camera?.Get<Bloom>() is { IsRunning: true } bloom ? bloom : null;
        Sky = camera?.Clear == CameraClear.Sky ? Atmosphere.Sky : null;
        Air = new Air(Sky);
        Origin = camera?.Transform.DrawPoint ?? new Vector3(Screen.Size / 2f, 0f);

        Quaternion rotation = camera?.Transform.DrawRotation ?? Quaternion.Identity;
        (Right, Up, Forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        Matrix4x4 projection = camera?.Projection() ?? Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1e-5f);
        ViewProjection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        _frustum = new Frustum(ViewProjection);

        PictureToRay = Matrix4x4.CreateScale(1f / projection.M11, 1f / projection.M22, 1f) * Matrix4x4.CreateFromQuaternion(rotation);
        Vector4 fade = Vector4.Transform(Vector3.Forward * Maths.Lerp(Air.FogStart, Air.FogEnd, Atmosphere.FadeFrom), projection);
        SkyDepth = Math.Min(fade.Z / fade.W, 1f);
    }

    internal void EndWorld()
    {
        _inWorld = false;
        Opaque.Sort();
        Transparent.Sort();
    }

    internal void Forget()
    {
        (Camera, Bloom, Sky) = (null, null, null);
        Opaque.Clear();
        Transparent.Clear();
        Interface.Clear();
    }
}
