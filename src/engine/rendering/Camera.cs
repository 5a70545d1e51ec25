namespace Tonewheel.Engine;

public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over what the cameras before it drew.</summary>
    Depth,
}

/// <summary>Looks along its +z. The screen is in pixels and the viewport in 0..1, from the bottom left; z is the distance ahead.</summary>
public sealed class Camera : Component
{
    internal const string MainTag = "MainCamera";

    internal static readonly List<Camera> Running = [];

    public CameraClear Clear = CameraClear.Sky;
    public Color Background = Color.Black;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int CullingMask = ~0;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView = 60f;

    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 5f;

    public float Near = 0.3f;
    public float Far = 1500f;
    public RenderTexture? Target;

    /// <summary>The running camera with the main tag, or else the first that shows the sky on the screen.</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag)
        ?? Running.Find(static camera => camera is { Target: null, Clear: CameraClear.Sky });

    internal Vector2 PixelSize => Target?.Size ?? Screen.Size;
    internal float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height that are in view at a distance.</summary>
    internal Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 seen = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 half = HalfSizeAt(seen.Z == 0f ? 1e-6f : seen.Z);
        return new Vector3(seen.XY / half / 2f + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) => Transform.Position
        + Transform.TransformDirection(new Vector3((viewport.XY * 2f - Vector2.One) * HalfSizeAt(viewport.Z), viewport.Z));

    internal Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(PixelSize, 1f));

    internal bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    /// <summary>To a cube from -1 to 1 on every axis.</summary>
    internal Matrix4x4 Projection()
    {
        Vector2 half = HalfSizeAt(1f);
        var matrix = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
        float range = Far - Near;
        if (Orthographic)
            (matrix.M33, matrix.M43, matrix.M44) = (2f / range, -(Far + Near) / range, 1f);
        else
            (matrix.M33, matrix.M43, matrix.M34) = ((Far + Near) / range, -2f * Far * Near / range, 1f);
        return matrix;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
