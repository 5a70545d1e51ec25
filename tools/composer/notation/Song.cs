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

    public int BarSteps => BeatSteps * 4;
    public double StepSeconds => 60.0 / Tempo / BeatSteps;

    public double TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
