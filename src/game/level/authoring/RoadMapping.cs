using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Measures where a road's ring pieces lie, and maps song time to distance so that the long presses fall on them.</summary>
public sealed class RoadMapping : Component
{
    public Curve? MappingCurve;
    public Curve DistanceCurve = null!;
    public Spline Spline = null!;
    public AudioClip Clip = null!;
    public SplineFollower Follower = null!;
    public List<Spline> RingSpline = [];
    public List<LongPressData> LongPressDataList = [];
    public Queue<float> ZQueue = new();
    public float PreviewLength;

    /// <summary>The distance ridden at the start and at the end of each ring, in road order.</summary>
    public List<float> LengthNode = [];

    bool _isPreview;
    bool _isPreview2;
    float _previewTime;
    MotoWheel? _motoWheel;

    float EvenSpeed => Spline.Length / Clip.Length;

    /// <summary>Rides the road at an even speed and fills <see cref="LengthNode"/> on the way.</summary>
    public void Preview()
    {
        LengthNode = [];
        InitializeZQueue();
        _isPreview = true;
        PreviewLength = 0;
        Follower.Run(Spline, EvenSpeed);
        PlaySong();
    }

    /// <summary>Rides the road by <see cref="DistanceCurve"/>.</summary>
    public void Preview2()
    {
        _motoWheel = Follower.GetBelow<MotoWheel>();
        _motoWheel?.Speed = EvenSpeed;
        Follower.Spline = Spline;
        Follower.Follow = false;
        _isPreview2 = true;
        _previewTime = 0;
        PlaySong();
    }

    public void InitializeZQueue()
    {
        ZQueue.Clear();
        foreach (Spline ring in RingSpline)
        {
            SplinePoint[] points = ring.GetPoints();
            ZQueue.Enqueue(Spline.Project(points[0].Position).Position.Z);
            ZQueue.Enqueue(Spline.Project(points[^1].Position).Position.Z);
        }
    }

    /// <summary>Needs a finished <see cref="Preview"/>.</summary>
    public void ReBuildDistanceCurve()
    {
        List<(float Time, float Distance)> keys = [(0, 0)];
        foreach (var (i, press) in LongPressDataList.Where(press => press.MeshType == MeshType.Ring).Index())
        {
            keys.Add((press.StartNormalized, LengthNode[2 * i]));
            keys.Add((press.EndNormalized, LengthNode[2 * i + 1]));
        }
        DistanceCurve = Curve.Linear([.. keys, (1, Spline.Length)]);
    }

    protected override void OnFixedStep()
    {
        if (_isPreview)
        {
            PreviewLength += Follower.Speed * Time.FixedStep;
            if (ZQueue.TryPeek(out float z) && z < Follower.Transform.Position.Z)
            {
                LengthNode.Add(PreviewLength);
                ZQueue.Dequeue();
            }
        }

        if (_isPreview2)
        {
            float progress = Maths.Clamp01(_previewTime / Clip.Length);
            Follower.Distance = DistanceCurve.Evaluate(progress);
            _previewTime += Time.FixedStep;
            _isPreview2 = progress < 1;
        }
    }

    void PlaySong()
    {
        var source = SceneObject.Add<AudioSource>();
        source.Clip = Clip;
        source.Play();
    }
}
