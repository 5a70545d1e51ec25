namespace Tonewheel.Composer;

/// <summary>
/// Accompaniment, one character a step, repeated to fill the section. "." rests, "-" holds, and blanks are for the eye.
/// </summary>
static class Patterns
{
    extension(Track track)
    {
        /// <summary>Drum strokes: "x" full, "o" lighter, "," a ghost note.</summary>
        public Part Hits(string pattern) => Repeat(track, pattern, (_, _, _, _) => [Note.DrumPitch]);

        /// <summary>The chord of the moment, with the same strokes as a drum.</summary>
        public Part Comp(string pattern) => Repeat(track, pattern, (passage, _, step, steps) => passage.Under(step, steps).Voicing);

        /// <summary>Each chord, held until the next.</summary>
        public Part Hold() => new(passage => Enumerable.Range(0, passage.Steps).GroupBy(passage.At)
            .SelectMany(steps => steps.Key.Voicing.Select(pitch => new Note(track, steps.First(), steps.Count(), pitch))));

        /// <summary>Digits count up the chord's voicing from 0.</summary>
        public Part Arpeggio(string pattern) =>
            Repeat(track, pattern, (passage, symbol, step, steps) => [passage.Under(step, steps).Voice(symbol - '0')]);

        /// <summary>A bass line: the chord's 1, 3, 5, 7 and 8, "," for a ghosted root and "a" to approach the next chord.</summary>
        public Part Walk(string pattern) => Repeat(track, pattern, (passage, symbol, step, steps) =>
        {
            var chord = passage.Under(step, steps);
            return [symbol switch
            {
                '1' or ',' => chord.Bass,
                '3' or '5' or '7' => chord.OverBass((symbol - '0') / 2),
                '8' => chord.Bass + 12,
                'a' => passage.Approach(step),
                _ => throw new FormatException($"'{symbol}' is no bass note in \"{pattern}\"."),
            }];
        });
    }

    static Part Repeat(Track track, string pattern, Func<Passage, char, int, int, int[]> pitches) =>
        new(passage => Unroll(track, pattern.Replace(" ", ""), passage, pitches));

    static IEnumerable<Note> Unroll(Track track, string pattern, Passage passage, Func<Passage, char, int, int, int[]> pitches)
    {
        if (pattern.Length % passage.BarSteps != 0 && passage.BarSteps % pattern.Length != 0)
            throw new FormatException($"\"{pattern}\" does not fit the bar.");
        for (int step = 0; step < passage.Steps; step++)
        {
            char symbol = pattern[step % pattern.Length];
            if (symbol is '.' or '-')
                continue;
            int steps = 1;
            while (step + steps < passage.Steps && pattern[(step + steps) % pattern.Length] == '-')
                steps++;
            double velocity = symbol switch { 'o' => 0.62, ',' => 0.32, 'x' => 1, _ => step % 2 == 0 ? 1 : 0.85 };
            foreach (int pitch in pitches(passage, symbol, step, steps))
                yield return new Note(track, step, steps, pitch, velocity);
        }
    }
}
