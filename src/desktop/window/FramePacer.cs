using System.Diagnostics;

namespace Tonewheel.Desktop;

/// <summary>Sleeps between frames, and hides how late each sleep ends, so that motion is even.</summary>
public sealed class FramePacer
{
    const double Jitter = 0.004;

    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _frameTime;

    /// <returns>The seconds since the frame before. Over any stretch they add up to the time that really passed.</returns>
    public double Wait(int framesPerSecond)
    {
        double due = _frameTime + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0);
        if (due - _clock.Elapsed.TotalSeconds is > 0.0 and var early)
            Thread.Sleep((int)Math.Ceiling(early * 1000.0));

        double now = _clock.Elapsed.TotalSeconds, before = _frameTime;
        _frameTime = framesPerSecond > 0 && now - due < Jitter ? due : now;
        return _frameTime - before;
    }
}
