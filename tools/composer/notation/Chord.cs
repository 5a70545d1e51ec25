namespace Tonewheel.Composer;

/// <summary>A chord symbol such as "Am7" or "G/B", with the close voicing that follows best from the chord before.</summary>
sealed class Chord
{
    const int LowestBass = 31, LowestVoice = 52;
    const double Centre = 62.5;

    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 2],
        ["9"] = [0, 4, 7, 10, 2],
        ["m9"] = [0, 3, 7, 10, 2],
        ["maj9"] = [0, 4, 7, 11, 2],
    };

    readonly int _root;
    readonly int[] _intervals;

    public Chord(string symbol, Chord? before)
    {
        string[] halves = symbol.Split('/');
        (_root, string kind) = Note.ReadName(halves[0]);
        _intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"Unknown chord '{symbol}'.");
        Bass = Above(LowestBass, Note.ReadName(halves[^1]).PitchClass);

        // A ninth chord leaves its root to the bass.
        int[] tones = [.. _intervals.TakeLast(4).Select(interval => _root + interval)];
        Voicing = Enumerable.Range(LowestVoice, 12)
            .Select(floor => tones.Select(tone => Above(floor, tone)).Order().ToArray())
            .MinBy(voicing => Awkwardness(voicing, before))!;
    }

    public int Bass { get; }
    public int[] Voicing { get; }

    public bool Has(int pitch) => _intervals.Contains(Mod(pitch - _root, 12));

    /// <summary>The third (1), fifth (2) or seventh (3) next above the bass. A triad's seventh is the minor one.</summary>
    public int OverBass(int member) => Above(Bass, _root + (member < _intervals.Length ? _intervals[member] : 10));

    /// <summary>Counts up the voicing, and on through the octaves above it.</summary>
    public int Voice(int index) => Voicing[index % Voicing.Length] + 12 * (index / Voicing.Length);

    static int Above(int floor, int pitchClass) => floor + Mod(pitchClass - floor, 12);

    static double Awkwardness(int[] voicing, Chord? before)
    {
        int movement = before is null ? 0 : voicing.Sum(pitch => before.Voicing.Min(other => Math.Abs(pitch - other)));
        int rubs = (voicing[^1] - voicing[^2] == 1 ? 8 : 0) + (voicing[1] - voicing[0] == 1 ? 5 : 0);
        return movement + rubs + 1.2 * Math.Abs(voicing.Average() - Centre);
    }
}
