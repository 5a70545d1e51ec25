/*
 * Builds the road's spline, samples it against the song, and cuts it into visible stretches.
 * Initialize does this in a fixed order: song and materials, spline, samples, then stretches.
 * Afterwards the class plays, pauses and resumes the song, and swaps the material of the stretches
 * when the high state changes. OnBuildBindSuccess must run before Initialize, because it adds the
 * audio source that receives the song.
 */
using System.Text.Json;
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>The level's road and the song that it is made from.</summary>
public class MusicRoad : Component, IBuildBind
{
    /// <summary>How far a stretch runs on into the gap after it, to carry the ramp.</summary>
    const float Overhang = 20f;

    public readonly record struct InitializeOption(
        JsonSplinePoint[] SplinePoints,
        JsonVector2[] RoadClips,
        RoadMeshSetting RoadMeshSetting,
        AudioClip AudioClip,
        SceneObject ClipTemplate,
        float SampleRate);

    public Spline Spline = null!;
    public AudioSource AudioSource = null!;
    public Material BlueMat = null!;
    public Material RedMat = null!;
    /// <summary>
    /// The mood the stretches now show. It starts false, which matches the blue material they are
    /// built with.
    /// </summary>
    public bool IsInHigh;
    public float SampleRate;
    public RoadSampleData SampleData = null!;
    public bool HasPlayClip;
    public float ClipLength;
    public List<MusicRoadClip> Clips = [];

    public virtual void OnBuildBindSuccess() => AudioSource = SceneObject.Add<AudioSource>();

    public virtual void Initialize(InitializeOption option) => Initialize(
        option.SplinePoints, option.RoadClips, option.RoadMeshSetting, option.AudioClip, option.ClipTemplate, option.SampleRate);

    public void Initialize(
        JsonSplinePoint[] splinePoints, JsonVector2[] roadClips, RoadMeshSetting style,
        AudioClip song, SceneObject template, float sampleRate)
    {
        SampleRate = sampleRate;
        AudioSource.Clip = song;
        ClipLength = song.Length;
        BlueMat = style.RoadMatBlue.Copy();
        RedMat = style.RoadMatRed.Copy();

        Spline = SceneObject.Add<Spline>();
        Spline.Space = SplineSpace.World;
        Spline.SetPoints(FormatToSplinePoints(splinePoints));
        Spline.Rebuild();
        // Needs both the song and the rebuilt spline, since the samples spread the spline's length
        // over the song's.
        Sample();

        Log.Info("道路区段：" + JsonSerializer.Serialize(roadClips, NoteUtil.Json));
        Clips = [.. roadClips.Select(span => BuildClip(span, template))];
        AddSubscribe();
        AudioSource.Volume = PlayerPrefData.MusicVolume;
    }

    public void Sample() => SampleData = new RoadSampleData(Spline, AudioSource.Clip!.Length, SampleRate);

    public float GetRoadLength() => Spline.Length;

    /// <param name="songTime">Where the clock stands, so that the song's start is heard as the clock starts.</param>
    public void PlayAudioClip(float songTime)
    {
        AudioSource.Position = songTime;
        AudioSource.Play();
        HasPlayClip = true;
    }

    public void Pause() => AudioSource.Pause();

    /// <summary>Plays on from a song time.</summary>
    public void Resume(float time)
    {
        AudioSource.Position = time;
        AudioSource.Play();   // also a song that ran off its end during a stall
    }

    /// <summary>
    /// Runs on destruction too, when the high state may already be gone, hence the check before
    /// touching its instance.
    /// </summary>
    public void RemoveSubscribe()
    {
        if (HighState.HasInstance)
            HighState.Instance.HighStateChangedEvent -= OnHighStateChanged;
    }

    protected override void OnDestroyed() => RemoveSubscribe();

    static IEnumerable<SplinePoint> FormatToSplinePoints(JsonSplinePoint[] points) => points.Select(point => point.ToSplinePoint());

    MusicRoadClip BuildClip(JsonVector2 span, SceneObject template)
    {
        float length = GetRoadLength();
        // Stretches are measured in distance but the mesh is clipped by spline percent, and the
        // two need not advance evenly together. The point at the distance is therefore projected
        // back onto the spline.
        double PercentAt(float distance) => Spline.Project(Spline.EvaluatePositionByDistance(distance)).Percent;

        var clip = template.Instantiate(Transform).Get<MusicRoadClip>()!;
        StaticUtlis.Reset(clip.Transform);
        // The overhang stops at the road's end. On a road of 2000, a span from 0.25 to 0.5 runs
        // from 500 to 1020, while one ending at 1 stays at 2000.
        float end = Math.Min(Maths.Lerp(0, length, span.Y) + Overhang, length);
        clip.Initialize(Spline, PercentAt(Maths.Lerp(0, length, span.X)), PercentAt(end), BlueMat);
        return clip;
    }

    void AddSubscribe()
    {
        // Removing a handler that is not there does nothing, so this keeps a repeated Initialize
        // from subscribing twice.
        RemoveSubscribe();
        if (HighState.HasInstance)
            HighState.Instance.HighStateChangedEvent += OnHighStateChanged;
    }

    void OnHighStateChanged(bool isOn) => SyncState(isOn);

    void SyncState(bool isOn)
    {
        // A repeated notice of the same state leaves the materials alone.
        if (isOn == IsInHigh)
            return;

        IsInHigh = isOn;
        foreach (MusicRoadClip clip in Clips)
            clip.SetMat(isOn ? RedMat : BlueMat);
    }
}
