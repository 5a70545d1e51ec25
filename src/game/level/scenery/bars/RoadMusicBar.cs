namespace Tonewheel.Level;

/// <summary>A pair of columns, one on each side of the road, that keeps its distance from the rider.</summary>
public sealed class RoadMusicBar : MonoPoolObject, IMusicBar
{
    static readonly Vector3 _Far = Parked;

    /// <summary>Seconds of song ahead of the level clock.</summary>
    public float TimeOffset;
    public Transform Left = null!;
    public Transform Right = null!;
    public Transform LeftMesh = null!;
    public Transform RightMesh = null!;

    /// <summary>The height last given, before any limit.</summary>
    public float Scale;
    public float MeshWidth = 1f;
    public bool LimitHeight;
    public float MaxHeight = 2.8f;
    public Renderer[] Renderers = [];
    public bool IsRenderer = true;

    public void LoadRenderer() => Renderers = GetAllBelow<Renderer>(includeInactive: true);

    public void OnInitialize()
    {
        OnApplyScale(Vector3.Zero);
        LeftMesh.LocalScale = RightMesh.LocalScale = new Vector3(MeshWidth, 1, 1);
    }

    public Vector3 GetBarScale() => new(1, Scale, 1);

    public void OnApplyScale(Vector3 scale)
    {
        Scale = scale.Y;
        Left.LocalScale = Right.LocalScale = new Vector3(1, LimitHeight ? Maths.Clamp(Scale, 0, MaxHeight) : Scale, 1);
    }

    public void FollowRoad(RoadSampleData sampleData, float time, float totalTime)
    {
        if (!IsRenderer)
            return;

        if (time < 0 || TimeOffset + time > totalTime)
            Transform.Position = _Far;
        else
            sampleData.Place(Transform, TimeOffset + time);
    }

    public void OpenRenderer() => IsRenderer = true;

    public void CloseRenderer()
    {
        IsRenderer = false;
        Transform.Position = _Far;
    }
}
