namespace Tonewheel.Tests;

public class SongDriftTests
{
    [Theory]
    [InlineData(new[] { 0.2f }, 1 / 60f, 100, true)]
    [InlineData(new[] { -0.06f }, 1 / 15f, 100, true)]
    [InlineData(new[] { 0.03f }, 1 / 60f, 100, true)]
    [InlineData(new[] { -0.03f }, 1 / 60f, 100, true)]
    [InlineData(new[] { 0.03f }, 1 / 60f, 10, true)]
    [InlineData(new[] { 0.024f }, 1 / 60f, 10, false)]
    [InlineData(new[] { 0.03f, 0.03f, 0.03f, 0f, 0f, 0f, 0f, 0f }, 1 / 60f, 100, false)]
    [InlineData(new[] { 0.03f, -0.03f }, 1 / 60f, 100, false)]
    // A steady gap of a few milliseconds is drift too, once half a second tells it from jitter.
    [InlineData(new[] { 0.024f }, 1 / 60f, 100, true)]
    [InlineData(new[] { -0.004f }, 1 / 60f, 100, true)]
    [InlineData(new[] { -0.004f }, 1 / 60f, 25, false)]
    [InlineData(new[] { 0.004f }, 1 / 10f, 100, false)]
    [InlineData(new[] { 0.002f }, 1 / 60f, 100, false)]
    [InlineData(new[] { -0.024f, 0.024f }, 1 / 60f, 100, false)]
    [InlineData(new[] { 0.006f, -0.005f, 0.001f, 0.009f, -0.002f }, 1 / 60f, 100, false)]
    [InlineData(new[] { 2f }, 0f, 100, false)]
    public void Only_a_lasting_gap_while_time_runs_counts_as_drift(float[] gaps, float delta, int frames, bool drifts)
    {
        var drift = new SongDrift();
        Assert.Equal(drifts, Enumerable.Range(0, frames).Any(frame => drift.Persists(gaps[frame % gaps.Length], delta)));
    }
}
