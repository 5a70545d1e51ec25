using System.Diagnostics;

namespace Tonewheel.Desktop;

/// <summary>Sleeps between frames, and hides how late each sleep ends, so that motion is even.</summary>
public sealed class FramePacer
{
    const double Jitter = 0.004;

    readonly Func<double> _clock;
    readonly Action<double> _sleep;
    double _frameTime;

    public FramePacer()
        : this(Now, seconds => Thread.Sleep((int)Math.Ceiling(seconds * 1000)))   // whole milliseconds, and never short
    {
    }

    /// <param name="clock">Seconds, meant to be monotonic; a clock that steps either way only costs a frame's evenness.</param>
    /// <param name="sleep">Seconds.</param>
    public FramePacer(Func<double> clock, Action<double> sleep)
    {
        (_clock, _sleep) = (clock, sleep);
        _frameTime = clock();
    }

    /// <returns>
    /// The seconds since the frame before. Over any stretch they add up to the time that really passed, unless the clock
    /// stepped back: then that frame counts as one frame long.
    /// </returns>
    public double Wait(int framesPerSecond)
    {
        double frame = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0, due = _frameTime + frame;

        // Never more than a frame, so that a clock which steps back does not freeze the window or keep a quit waiting.
        if (Math.Min(due - _clock(), frame) is > 0.0 and var early)
            _sleep(early);

        double now = _clock(), before = _frameTime;
        if (now < before)
        {
            _frameTime = now;
            return frame;
        }
        // Only a frame that ends near its due time is counted as on time: one counted so while it woke early would run the
        // game's clocks ahead of the real one.
        _frameTime = framesPerSecond > 0 && Math.Abs(now - due) < Jitter ? due : now;
        return _frameTime - before;
    }

    /// <summary>Seconds from a moment of the system's choosing, on a clock that never goes back.</summary>
    static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
