/*
 * Attaches a motorbike and a camera to a spline follower and runs it along the road while the song
 * plays. Prepare must come first: Preview does nothing while Follower is null or the road has no
 * spline.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>Carries a motorbike and a camera along a finished road, in time with its song.</summary>
public sealed class FinalRoadPreview : Component
{
    public FinalRoad FinalRoad = null!;
    public SplineFollower? Follower;
    public AudioSource AudioSource = null!;

    public void Prepare(SceneObject moto, SceneObject camera, FinalRoad finalRoad)
    {
        Follower = Get<SplineFollower>()!;
        AudioSource = Get<AudioSource>()!;
        FinalRoad = finalRoad;
        Follower.Spline = finalRoad.Spline;
        foreach (SceneObject passenger in (SceneObject[])[moto, camera])
        {
            passenger.Transform.SetParent(Transform);
            StaticUtlis.Reset(passenger.Transform);
        }
    }

    public void Preview()
    {
        if (Follower is null || FinalRoad.Spline is not { } road)
            return;

        // Length over duration makes road and song end together: 3000 units in 120 seconds is 25 a
        // second.
        Follower.Run(road, road.Length / FinalRoad.Clip.Length);
        AudioSource.Clip = FinalRoad.Clip;
        AudioSource.Play();
    }
}
