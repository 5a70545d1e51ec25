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

    int _frames, _side;
    float _seconds;

    /// <summary>Asked once a frame. True when the song has stayed too far ahead, or too far behind, for long enough.</summary>
    public bool Persists(float songAhead, float delta)
    {
        // While time stands still the song is meant to.
        int side = delta > 0 && MathF.Abs(songAhead) > Tolerance ? MathF.Sign(songAhead) : 0;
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
