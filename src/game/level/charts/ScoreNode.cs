namespace Tonewheel.Level;

/// <summary>One key press of a chart. The member names are the chart's JSON keys.</summary>
public sealed class ScoreNode
{
    public const string Light = "light";
    public const string Heavy = "heavy";
    public const string StartLong = "startLong";
    public const string EndLong = "endLong";
    public const string StartHigh = "startHigh";
    public const string EndHigh = "endHigh";

    /// <summary>Milliseconds from the start of the song.</summary>
    public float time;
    public string? presskey;
}

public sealed class Score
{
    public ScoreNode[] Nodes = [];
}
