/*
 * Play sets PlayTime to 0, and OnFrame counts it up until it passes LiftTime and the object goes
 * back to its pool.
 */
namespace Tonewheel.Ride;

/// <summary>One particle system that returns to its pool a set time after it was played.</summary>
public class SimpleFXObject : MonoPoolObject
{
    public ParticleSystem ParticleSystem = null!;
    public float LiftTime = 5;
    public float PlayTime;
    public bool IsPlaying;

    public void Initialize(float liftTime, ParticleSystem particleSystem)
    {
        (LiftTime, ParticleSystem) = (liftTime, particleSystem);
        Stop(true);
    }

    public void Play(bool clear)
    {
        if (clear)
            ParticleSystem.Clear();
        ParticleSystem.Play();
        (IsPlaying, PlayTime) = (true, 0);
    }

    /// <summary>
    /// Also stops the clock, so a stopped effect does not return to the pool by itself.
    /// </summary>
    public void Stop(bool clear)
    {
        ParticleSystem.Stop();
        if (clear)
            ParticleSystem.Clear();
        IsPlaying = false;
    }

    public override void OnBeforeRecycle()
    {
        // Ends the count in OnFrame, which would otherwise ask for a second recycling.
        IsPlaying = false;
        Hide();
    }

    protected virtual void Hide() => base.OnBeforeRecycle();

    protected override void OnFrame()
    {
        if (IsPlaying && (PlayTime += Time.Delta) > LiftTime)
            RecycleToPool();
    }
}
