namespace Tonewheel.Composer;

/// <summary>
/// Tunes, written "e5:3 g5 -:4 | ...": a note or a rest with its length in steps (2 if left out), and "|" or a new line
/// between bars. After a note, "!" makes it a heavy tone, "~" a jump, "^" a small ramp and "?" an ornament that is not charted.
/// </summary>
static class Melodies
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    extension(Track track)
    {
        /// <summary>The line that the rider collects. It repeats, or is cut, to fill the section.</summary>
        public Part Tune(string melody) => new(passage => Read(track, melody, passage));

        /// <summary>A line that is only heard.</summary>
        public Part Line(string melody) => track.Tune(melody).Each(note => note with { Mark = Mark.None });

        /// <summary>A second voice: the nearest chord note a third or more under each note of the melody.</summary>
        public Part Harmony(string melody) => new(passage => track.Line(melody).Notes(passage).Select(note => note with
        {
            Pitch = Enumerable.Range(3, 12).Select(interval => note.Pitch - interval)
                .First(pitch => note.Pitch - pitch != 6 && passage.Under(note.Step, note.Steps).Has(pitch)),
        }));
    }

    static IEnumerable<Note> Read(Track track, string melody, Passage passage)
    {
        string[] bars = melody.Split(['|', '\n'], Tidy);
        for (int bar = 0, step = 0; step < passage.Steps; bar++)
        {
            string text = bars[bar % bars.Length];
            foreach (string token in text.Split(' ', Tidy))
            {
                string[] fields = token.TrimEnd('!', '~', '^', '?').Split(':');
                int steps = fields.Length > 1 ? int.Parse(fields[1]) : 2;
                if (fields[0] != "-")
                {
                    var (pitchClass, octave) = Note.ReadName(fields[0]);
                    var mark = token[^1] switch
                    {
                        '!' => Mark.Accent,
                        '~' => Mark.Jump,
                        '^' => Mark.Ramp,
                        '?' => Mark.None,
                        _ => Mark.Light,
                    };
                    double velocity = mark == Mark.None ? 0.7 : steps > 2 || step % (passage.BarSteps / 4) == 0 ? 1 : 0.9;
                    yield return new Note(track, step, steps, pitchClass + 12 * (int.Parse(octave) + 1), velocity, mark);
                }
                step += steps;
            }
            if (step != (bar + 1) * passage.BarSteps)
                throw new FormatException($"The bar \"{text}\" has {step - bar * passage.BarSteps} steps, not {passage.BarSteps}.");
        }
    }
}
