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

    /// <summary>
    /// Half-seconds of frames at 60 a second, each at one gap: an output still finding out what it holds moves from one
    /// half to the next, and is left alone until it has settled; one that has settled is moved by the half nearer the clock.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0050f, 0.0032f, 0.0008f, -0.0035f, -0.0012f }, null)]
    [InlineData(new[] { 0.0050f, 0.0032f, 0.0044f }, 0.0032f)]
    [InlineData(new[] { -0.013f, -0.0135f }, -0.013f)]
    [InlineData(new[] { 0.004f, -0.004f, 0.004f, -0.004f }, null)]
    public void A_few_milliseconds_off_count_only_once_two_halves_agree(float[] halves, float? moved)
    {
        var drift = new SongDrift();
        float? gap = null;
        foreach (float half in halves)
        {
            for (int frame = 0; frame < 30 && gap is null; frame++)
            {
                if (drift.Persists(half, 1 / 60f + 1e-5f))
                    gap = drift.Gap;
            }
        }
        Assert.Equal(moved, gap);
    }
}
