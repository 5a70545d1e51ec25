using System.Diagnostics;

namespace Tonewheel.Desktop;

/// <summary>
/// An output written in blocks of 10 ms to a device that is opened to hold more than it is given: the writer keeps what
/// the device says it holds unheard at what <see cref="WriteAhead"/> asks, and a device found holding next to nothing
/// when the next block is due has run dry.
/// </summary>
abstract unsafe class BlockStream(string name) : SoundWriter(name)
{
    protected const int BlockFrames = 441;   // 10 ms
    const double BlockSeconds = (double)BlockFrames / Mixer.SampleRate;

    /// <summary>What the device is opened to hold: the most that is ever kept written ahead, and a block.</summary>
    protected const double DeviceSeconds = WriteAhead.Most + BlockSeconds;

    const double Dry = 0.001;          // seconds held that tell a device that ran dry
    const double StandsStill = 0.1;    // seconds of waiting after which a reading that hardly fell is below the stream

    static readonly TimeSpan SilencePatience = TimeSpan.FromSeconds(0.5), SilenceCheck = TimeSpan.FromMilliseconds(2);

    readonly float[] _block = new float[BlockFrames * Channels];
    double _waitedFrom = double.NaN, _floor;
    long _waitedAt;

    /// <returns>Whether the whole block was written.</returns>
    protected abstract bool WriteBlock(float* samples);

    /// <summary>
    /// The silence is kept up until the device has played more of it than it was first given, so that the mix starts from
    /// what is really heard. A device that has just come, or woken, may take the first part of what it is given at once and
    /// then stand still for a while before it plays on, and what it holds says nothing of that: the mix pulled then would
    /// be heard that much later than counted. One that does not play within a while is given the mix all the same.
    /// </summary>
    protected override bool WriteSilence()
    {
        Array.Clear(_block);
        double written = 0;
        long began = Stopwatch.GetTimestamp();
        fixed (float* samples = _block)
        {
            for (; written < Ahead && !Abandoned; written += BlockSeconds)
            {
                if (!WriteBlock(samples))
                    return false;
            }
            while (!Abandoned && Stopwatch.GetElapsedTime(began) < SilencePatience && Unheard() is { } held
                && written - held <= Ahead + BlockSeconds)
            {
                if (held + BlockSeconds > Ahead)
                {
                    if (!Pause(SilenceCheck))
                        return false;
                }
                else if (WriteBlock(samples))
                {
                    written += BlockSeconds;
                }
                else
                {
                    return false;
                }
            }
        }
        return !Abandoned;
    }

    protected override int WriteMix()
    {
        // The next block is written once what is held and the block come to what is kept ahead. A device whose reading
        // stands still meanwhile holds a part below the stream that it cannot play out: that part is kept from then on,
        // beside what is kept ahead, until a reading below it shows that it played after all, as one does where the reading
        // stood still only as the device ran dry.
        double held = Unheard() ?? 0;
        if (held < _floor - Dry)
            _floor = 0;
        double over = held + BlockSeconds - (_floor + Ahead);
        if (over > 0)
        {
            if (double.IsNaN(_waitedFrom))
                (_waitedFrom, _waitedAt) = (held, Stopwatch.GetTimestamp());
            double waited = Stopwatch.GetElapsedTime(_waitedAt).TotalSeconds;
            if (waited < StandsStill || held < _waitedFrom - waited / 4)
                return Pause(TimeSpan.FromSeconds(Math.Max(over, 0.001))) ? 0 : -1;
            _floor = held;
            RanDry();
        }
        _waitedFrom = double.NaN;
        if (HasWrittenMix && held <= _floor + Dry)
            RanDry();
        if (!Pull(_block))
            return -1;
        fixed (float* samples = _block)
        {
            if (!WriteBlock(samples))
                return -1;
        }
        return BlockFrames;
    }
}
