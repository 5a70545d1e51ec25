using Tonewheel.Desktop;

namespace Tonewheel.Bench;

/// <summary>Draws some of a ride's frames, and keeps how many milliseconds each took, the game's work included.</summary>
sealed class FrameTimes
{
    readonly List<double> _times = new(capacity: 8192);
    double _busyBefore;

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
                _times.Add((ride.BusySeconds - _busyBefore) * 1000.0);
            if (drawn || !countsSkipped)
                _busyBefore = ride.BusySeconds;
        };
    }

    public int Count => _times.Count;

    public void Clear() => _times.Clear();

    public double Percentile(int percent) => _times.Order().ElementAt((_times.Count - 1) * percent / 100);
}
