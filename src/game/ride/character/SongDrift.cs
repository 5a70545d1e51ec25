namespace Tonewheel.Ride;

/// <summary>
/// Tells a song whose heard position has left the level clock, after dropped time or a device of another latency, from the
/// jitter of a sound device.
/// </summary>
public sealed class SongDrift
{
    const float Tolerance = 0.025f;   // seconds: a frame and a half, which a player feels, and some way above a device's jitter
    const int LeastFrames = 4;
    const float LeastSeconds = 0.15f;

    // A song that settles a few milliseconds off the clock, as one may where a device comes back, stays there for good. The
    // median of half a second of frames tells that from jitter, which is under a millisecond in the median; two such halves
    // in a row that agree tell it from an output that is still finding out what it holds, whose figure moves from one half
    // to the next, and which would otherwise be set one way and then back.
    const float Steady = 0.003f;   // seconds
    const float Agree = 0.0015f;   // seconds between the medians of two halves
    const float SteadySeconds = 0.5f;
    const int LeastSteadyFrames = 8;

    readonly float[] _recent = new float[64];
    int _frames, _side, _recentCount;
    float _seconds, _recentSeconds, _lastMedian;

    /// <summary>Seconds that the song was ahead of the clock when <see cref="Persists"/> last said so.</summary>
    public float Gap { get; private set; }

    /// <summary>Asked once a frame. True when the song has stayed too far ahead, or too far behind, for long enough.</summary>
    public bool Persists(float songAhead, float delta)
    {
        // While time stands still the song is meant to.
        if (delta <= 0)
        {
            (_side, _recentCount, _recentSeconds, _lastMedian) = (0, 0, 0, 0);
            return false;
        }
        if (Strays(songAhead, delta))
        {
            (_recentCount, _recentSeconds, _lastMedian, Gap) = (0, 0, 0, songAhead);
            return true;
        }

        if (_recentCount < _recent.Length)
            _recent[_recentCount++] = songAhead;
        _recentSeconds += delta;
        if (_recentSeconds < SteadySeconds)
            return false;
        var recent = _recent.AsSpan(0, _recentCount);
        recent.Sort();
        float median = (recent[(recent.Length - 1) / 2] + recent[recent.Length / 2]) / 2;
        if (recent.Length < LeastSteadyFrames || MathF.Abs(median) <= Steady)
            median = 0;

        // Moved by the half nearer the clock, so as never to go past it.
        bool off = median != 0 && MathF.Abs(median - _lastMedian) <= Agree;
        if (off)
            Gap = MathF.Abs(median) < MathF.Abs(_lastMedian) ? median : _lastMedian;
        (_recentCount, _recentSeconds, _lastMedian) = (0, 0, off ? 0 : median);
        return off;
    }

    bool Strays(float songAhead, float delta)
    {
        int side = MathF.Abs(songAhead) > Tolerance ? MathF.Sign(songAhead) : 0;
        if (side != _side)
            (_side, _frames, _seconds) = (side, 0, 0);
        if (side == 0)
            return false;

        _seconds += delta;
        if (++_frames < LeastFrames || _seconds < LeastSeconds)
            return false;
        _side = 0;
        return true;
    }
}
