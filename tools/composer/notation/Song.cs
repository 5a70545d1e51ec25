namespace Tonewheel.Composer;

sealed record Song(string Id, string Title, string Act, string Genre)
{
    public required int Tempo { get; init; }
    public required Key Key { get; init; }
    public required Section[] Sections { get; init; }
    /// <summary>In coins; 0 is free.</summary>
    public int Price { get; init; }
    /// <summary>The chart breaks long runs until it has this many lane changes a minute.</summary>
    public int Turns { get; init; }
    public int BeatSteps { get; init; } = 4;
    /// <summary>The share of a step by which every second one comes late.</summary>
    public double Swing { get; init; }
    /// <summary>The reverb's length in seconds.</summary>
    public double Room { get; init; } = 2;
    /// <summary>Closes every eight bars of a verse or drop: "s" is the snare; "h", "m" and "l" are the toms.</summary>
    public string Fill { get; init; } = "s.ss";
    /// <summary>Decibels from the first verse up to the last drop, the song's peak; the other sections fall between.</summary>
    public double Depth { get; init; } = 6.5;
    /// <summary>Decibels an octave by which the master's tonal balance rises or falls above 1 kHz: a genre's air.</summary>
    public double Air { get; init; }
    /// <summary>Decibels of side under mid that the master aims at: smaller is wider.</summary>
    public double Width { get; init; } = 9;
    /// <summary>Seconds for the last chord to ring.</summary>
    public double RingOut { get; init; } = 5;

    /// <summary>Seconds of quiet before the first note, so that the song does not start on a hit.</summary>
    public const double PreRoll = 0.35;

    public int BarSteps => BeatSteps * 4;
    public double StepSeconds => 60.0 / Tempo / BeatSteps;

    public double TimeOf(int step) => PreRoll + (step + step % 2 * Swing) * StepSeconds;
}
