namespace Tonewheel.Composer;

/// <summary>The harmony of one section, step by step: what its parts are played against.</summary>
sealed class Passage
{
    readonly List<Chord> _chords = [];
    readonly Key _key;

    /// <param name="chords">One symbol a bar; "F,G" shares a bar.</param>
    public Passage(string chords, int barSteps, Key key, Chord? before)
    {
        (BarSteps, _key) = (barSteps, key);
        foreach (string bar in chords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] symbols = bar.Split(',');
            foreach (string symbol in symbols)
                _chords.AddRange(Enumerable.Repeat(before = new Chord(symbol, before), barSteps / symbols.Length));
        }
    }

    public int BarSteps { get; }
    public int Steps => _chords.Count;

    public Chord At(int step) => _chords[Math.Min(step, Steps - 1)];

    /// <summary>A note struck just before a change and held across it belongs to the new chord.</summary>
    public Chord Under(int step, int steps) => At(steps > 2 ? step + 2 : step);

    /// <summary>The note of the key that leads up to the next chord's bass.</summary>
    public int Approach(int step)
    {
        int target = _chords[(step + BarSteps / 4) % Steps].Bass;
        return _key.Has(target - 1) ? target - 1 : target - 2;
    }
}

sealed record Key(string Tonic, params int[] Scale)
{
    public static Key Major(string tonic) => new(tonic, 0, 2, 4, 5, 7, 9, 11);

    public static Key Minor(string tonic) => new(tonic, 0, 2, 3, 5, 7, 8, 10);

    public static Key Dorian(string tonic) => new(tonic, 0, 2, 3, 5, 7, 9, 10);

    public bool Has(int pitch) => Scale.Contains(Mod(pitch - Note.ReadName(Tonic).PitchClass, 12));
}
