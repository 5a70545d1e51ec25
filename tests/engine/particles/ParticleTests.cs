/*
 * Checks particle systems and trails by running frames at a chosen rate and then counting live
 * particles or looking at the mesh that Drawing.Gather hands over. Tests that only count need no
 * camera, while those that look at the drawing spawn one and read the transparent queue of its
 * pass. Each runs inside Isolated.Run.
 */
namespace Tonewheel.Tests;

public class ParticleTests
{
    [Fact]
    public void Stopping_lets_particles_finish_and_clearing_does_not() => Isolated.Run(() =>
    {
        var parent = SceneObject.Spawn("Effect").Add(new ParticleSystem { Loop = true, RateOverTime = 60f });
        var child = new SceneObject("Child", parent.Transform).Add(new ParticleSystem { Loop = true, RateOverTime = 60f });

        parent.Play(withChildren: false);
        Frames.Wait(2.5);
        // At 60 a second, 150 particles have been emitted by now. About 60 remain only if those
        // older than a second are gone.
        Assert.InRange(parent.ParticleCount, 58, 62);
        Assert.False(child.IsPlaying);

        parent.Play();
        Frames.Wait(1);
        parent.Stop();
        Frames.Wait(0.5);
        // The child ran for one second and held about 60. Half a second after the stop the older
        // half is gone and nothing has replaced it.
        Assert.InRange(child.ParticleCount, 28, 32);

        parent.Clear();
        Assert.False(parent.IsPlaying || child.IsPlaying);
    });

    [Theory]
    [InlineData(4)]
    [InlineData(144)]
    public void A_delayed_burst_fires_once_for_each_play_at_any_frame_rate(int framesPerSecond) => Isolated.Run(() =>
    {
        // At 4 frames a second a frame lasts 0.25 seconds, five times the duration, so the whole
        // play can fall between two frames. The lifetime of 9 keeps the first burst alive while
        // the second is counted.
        var system = SceneObject.Spawn("Effect").Add(
            new ParticleSystem { Duration = 0.05f, StartDelay = 0.6f, StartLifetime = 9f, Bursts = [new ParticleBurst(0f, 5)] });

        for (int plays = 1; plays <= 2; plays++)
        {
            system.Play();
            Frames.Wait(0.5, framesPerSecond);
            // Half a second is still within the delay of 0.6, so only the bursts of earlier plays
            // count: 0, then 5.
            Assert.Equal(5 * (plays - 1), system.ParticleCount);
            Frames.Wait(1, framesPerSecond);
            Assert.Equal(5 * plays, system.ParticleCount);
        }
    });

    [Theory]
    [InlineData(ParticleSpace.Local, 30f)]
    [InlineData(ParticleSpace.World, 10f)]
    public void Only_local_particles_travel_with_their_system(ParticleSpace space, float distance) => Isolated.Run(() =>
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        var system = SceneObject.Spawn("Effect").Add(
            new ParticleSystem { SharedMaterial = new Material(Shader.Particle), Space = space, Bursts = [new ParticleBurst(0f, 1)] });
        system.Transform.Position = Vector3.Forward * 10f;
        system.Play();
        Frames.Run();

        // No frame runs after this move, so a difference in the drawn position comes from the
        // space alone.
        system.Transform.Position = Vector3.Forward * 30f;

        Assert.Equal(distance, Drawing.Gather()[0].Transparent.Items[0].Mesh.Vertices[0].Position.Z, 0.001f);
    });

    [Fact]
    public void A_trail_is_not_drawn_across_a_leap_or_a_rest() => Isolated.Run(() =>
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        var trail = SceneObject.Spawn("Trail").Add(new TrailRenderer { SharedMaterial = new Material(Shader.Particle) });
        trail.Transform.Position = new Vector3(-10000f);
        Frames.Run(3);
        for (int z = 10; z < 20; z++)
        {
            trail.Transform.Position = new Vector3(0f, -1f, z);
            Frames.Run();
        }

        Bounds drawn = Drawing.Gather()[0].Transparent.Items[0].Mesh.Bounds;
        // Ten positions, from 10 to 19. A trail joined to the parking place at -10000 would start
        // far below 10.
        Assert.Equal((10f, 19f), (drawn.Min.Z, drawn.Max.Z));

        Frames.Wait(1);
        Assert.True(Drawing.Gather()[0].Transparent.Items.IsEmpty);
    });
}
