namespace Tonewheel.Tests;

public class SongDriftTests
{
    [Theory]
    [InlineData(new[] { 0.2f }, 1 / 60f, true)]
    [InlineData(new[] { -0.06f }, 1 / 15f, true)]
    [InlineData(new[] { 0.03f }, 1 / 60f, true)]
    [InlineData(new[] { -0.03f }, 1 / 60f, true)]
    [InlineData(new[] { 0.024f }, 1 / 60f, false)]
    [InlineData(new[] { -0.024f, 0.024f }, 1 / 60f, false)]
    [InlineData(new[] { 0.03f, 0.03f, 0.03f, 0f }, 1 / 60f, false)]
    [InlineData(new[] { 0.03f, -0.03f }, 1 / 60f, false)]
    [InlineData(new[] { 2f }, 0f, false)]
    public void Only_a_lasting_gap_while_time_runs_counts_as_drift(float[] gaps, float delta, bool drifts)
    {
        var drift = new SongDrift();
        Assert.Equal(drifts, Enumerable.Range(0, 100).Any(frame => drift.Persists(gaps[frame % gaps.Length], delta)));
    }
}
