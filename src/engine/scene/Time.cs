namespace Tonewheel.Engine;

/// <summary>The game's clocks, in seconds. They move only with <see cref="FrameLoop"/>, never with the wall clock.</summary>
public static class Time
{
    public const float FixedStep = 0.01f;

    const double ExactStep = 0.01;
    // A frame counts its time in full up to this, so that a stall, such as a driver building a shader, leaves the fixed
    // steps and the sounds, which play on meanwhile, together. Past it the time is dropped, and whatever follows a clock
    // gets set back on it.
    const double LongestFrame = 0.5;

    static double _now, _unscaledNow, _realNow;
    static double _owed;   // scaled time that no fixed step has used yet
    static float _delta;

    /// <summary>0 freezes scaled time and stops the fixed steps.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The scaled length of this frame, or of the step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedStep : _delta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>How long this frame really was, without the limit that the other clocks obey.</summary>
    internal static float RealDelta { get; private set; }

    public static float UnscaledFixedStep => Scale > 0f ? FixedStep / Scale : FixedStep;
    public static float Now => (float)_now;
    public static float UnscaledNow => (float)_unscaledNow;
    public static float RealNow => (float)_realNow;
    public static int Frame { get; private set; }
    internal static long StepCount { get; private set; }
    internal static bool InFixedStep { get; private set; }

    /// <summary>Scaled seconds from the last fixed step to this frame's start, less than a step.</summary>
    public static float SinceStep => (float)_owed;

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    internal static float StepBlend => Maths.Clamp01((float)(_owed / ExactStep));

    /// <summary>Changes whenever <see cref="StepBlend"/> may have.</summary>
    internal static int BlendStamp { get; private set; }

    internal static void BeginFrame(double seconds)
    {
        double counted = Math.Clamp(seconds, 0.0, LongestFrame), scaled = counted * Scale;
        Frame++;
        BlendStamp++;
        RealDelta = (float)seconds;
        UnscaledDelta = (float)counted;
        _delta = (float)scaled;
        _realNow += seconds;
        _unscaledNow += counted;
        _now += scaled;
        _owed += scaled;
    }

    /// <summary>Enters the next fixed step if one is due, and leaves the last one otherwise.</summary>
    internal static bool NextStep()
    {
        BlendStamp++;

        // The margin keeps a frame of exactly n steps from losing one to rounding.
        InFixedStep = Scale > 0f && _owed >= ExactStep - 1e-7;
        if (InFixedStep)
        {
            _owed -= ExactStep;
            StepCount++;
        }
        return InFixedStep;
    }
}
