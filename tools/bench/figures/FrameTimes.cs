using Tonewheel.Desktop;

namespace Tonewheel.Bench;

/// <summary>Draws some of a ride's frames, and keeps how many milliseconds each took, the game's work included.</summary>
sealed class FrameTimes
{
    readonly List<(float Clock, double Ms)> _frames = new(capacity: 8192);
    double _busyBefore;
    int _from;

    /// <param name="countsSkipped">The work of the frames that are not drawn is added to the next one that is.</param>
    public FrameTimes(BossRide ride, GameWindow window, int every, bool countsSkipped)
    {
        ride.Draw = () =>
        {
            if (Time.Frame % every != 0)
                return;
            window.Draw();
            window.Present();
        };
        ride.Timed = () =>
        {
            bool drawn = Time.Frame % every == 0;
            if (drawn)
                _frames.Add((BossRide.ClockIfRiding, (ride.BusySeconds - _busyBefore) * 1000.0));
            if (drawn || !countsSkipped)
                _busyBefore = ride.BusySeconds;
        };
    }

    public int Count => _frames.Count - _from;

    /// <summary>Starts the count again. The frames before stay for <see cref="WorstOverMedian"/>.</summary>
    public void Clear() => _from = _frames.Count;

    public double Percentile(int percent) => Percentile(_frames.Skip(_from).Select(frame => frame.Ms), percent);

    /// <summary>Over every frame drawn so far whose level clock had reached a time, the count's start regardless.</summary>
    public double WorstOverMedian(float fromClock)
    {
        var times = _frames.Where(frame => frame.Clock >= fromClock).Select(frame => frame.Ms).ToList();
        return Percentile(times, 100) / Percentile(times, 50);
    }

    static double Percentile(IEnumerable<double> times, int percent)
    {
        var ordered = times.Order().ToList();
        return ordered[(ordered.Count - 1) * percent / 100];
    }
}
