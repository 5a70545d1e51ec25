/*
 * Play puts the chunks in their original pose and restarts the clock. OnFrame then advances it,
 * fades the chunks, lets go of the parent after KeepTime and sets the recorded pose for the
 * current time. Once Duration has passed, the object returns to its pool.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>Replays a fracture while its chunks fade.</summary>
public sealed class BrokenObject : UniPoolObject
{
    public BrokenMovingAsset MovingAsset = null!;
    public Transform[] Chunks = [];
    public float PlayingTime;
    public bool IsPlaying;
    public int LastIndex;
    public float Duration;

    /// <summary>For how long the chunks ride along with their parent.</summary>
    public float KeepTime;
    public Renderer[] Renderers = [];
    public bool AutoAlpha = true;
    public float AutoAlphaDuration = 1;

    public void Play(Transform? parent, float keepTime)
    {
        // Without a parent or a positive time the limit is never reached: a parent given with
        // keepTime 0 is kept until recycling.
        KeepTime = parent is not null && keepTime > 0 ? keepTime : float.MaxValue;
        if (parent is not null)
            Transform.SetParent(parent);
        ResetOriginal();
        (PlayingTime, IsPlaying, LastIndex) = (0, true, 0);
        UpdateMoving(0);
        // The first chunk's recording sets the length, so the asset needs at least one: 50 frames
        // of 0.04 seconds last 2 seconds.
        Duration = MovingAsset.FrameTime * MovingAsset.Positions[0].Length;
    }

    public void ResetOriginal()
    {
        SetAlpha(1);
        for (int i = 0; i < Chunks.Length; i++)
            Pose(i, MovingAsset.OriginalPosition[i], MovingAsset.OriginalAngles[i]);
    }

    /// <summary>
    /// A chunk with a shorter recording stays in its last pose while the others move on.
    /// </summary>
    public void UpdateMoving(int index)
    {
        for (int i = 0; i < Chunks.Length; i++)
            if (index < MovingAsset.Positions[i].Length)
                Pose(i, MovingAsset.Positions[i][index], MovingAsset.Angles[i][index]);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var renderer in Renderers)
            renderer.Material.SetFloat("_Alpha", alpha);
    }

    public void LoadRenderer() => Renderers = [.. GetAllBelow<Renderer>(includeInactive: true)];

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        // Let go of the parent, so that a pooled fracture is not destroyed along with it.
        Transform.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        // With a duration of 1 the alpha is 0.75 after a quarter of a second and stays 0 from one
        // second on.
        if (AutoAlpha)
            SetAlpha(1 - Maths.Clamp01(PlayingTime / AutoAlphaDuration));
        if (PlayingTime > KeepTime && Transform.Parent is not null)
            Transform.SetParent(null);

        // The fraction is dropped: 0.1 seconds at 0.04 a frame gives index 2. A slow frame can
        // skip poses, which keeps the replay in time.
        int index = (int)(PlayingTime / MovingAsset.FrameTime);
        // Between two recorded frames the chunks are left as they are.
        if (index != LastIndex)
            UpdateMoving(LastIndex = index);
        if (PlayingTime <= Duration)
            return;
        // Cleared first, so that OnFrame does nothing while the object waits in the pool.
        IsPlaying = false;
        RecycleToPool();
    }

    void Pose(int chunk, Vector3 position, Vector3 angles)
    {
        Chunks[chunk].LocalPosition = position;
        Chunks[chunk].LocalEulerAngles = angles;
    }
}
