/*
 * Turns a song's sections into one list of notes counted in steps from the song's start. The
 * constructor takes the sections in order: it asks each for its notes, adds transitions and fills
 * while steps still count from the section's start, then shifts the notes into place. Only then
 * are like sections joined into stretches, and Arc sets the levels, which needs the stretches to
 * find the last drop. The helpers for builds and fills edit the section's own list in place, so
 * what they cut and what they add depends on their order.
 */
namespace Tonewheel.Composer;

/// <summary>A section's place in the song, in steps.</summary>
readonly record struct Stretch(SectionKind Kind, int Start, int End);

/// <summary>A section as placed in the song: its steps, and its level under the song's peak in decibels.</summary>
sealed record Placed(Section Section, int Start, int End, double From, double To);

/// <summary>A score written out note by note, with its fills and transitions. The audio and the chart both come from it.</summary>
sealed class Arrangement
{
    /// <summary>
    /// These tracks are shared by all sections, so Mixdown groups each one's notes into a single
    /// recording. Gate = 1 holds a sound for its note's full length.
    /// </summary>
    static readonly Track Crash = new(Drums.Crash, Role.Transition, -11) { Reverb = 0.2, Pan = -0.3 };
    static readonly Track Impact = new(Drums.Impact, Role.Transition, -5) { LowCut = 40, Reverb = 0.4 };
    static readonly Track Riser = new(Drums.Riser, Role.Transition, -11) { Reverb = 0.3, Gate = 1 };
    static readonly Track Swell = new(Drums.Swell, Role.Transition, -12) { Reverb = 0.4, Gate = 1, Pan = 0.25 };
    static readonly Track Siren = new(Drums.Siren, Role.Transition, -15) { Reverb = 0.35, Echo = 0.3, Gate = 1, Pan = -0.35 };
    static readonly Track Faller = new(Drums.Faller, Role.Transition, -14) { Reverb = 0.3, Duck = 0.5f };
    static readonly Track Roll = new(Drums.Snare(200, 0.035), Role.Transition, -8) { Reverb = 0.2 };
    static readonly Track Toms = new(Drums.Tom, Role.Transition, -4) { LowCut = 70, Reverb = 0.2 };

    public Arrangement(Song song)
    {
        Song = song;
        Chord? chord = null;
        int start = 0;
        // End stands for nothing before the first section, so a song that opens on a drop still
        // counts as landing on it.
        var before = SectionKind.End;
        foreach (var section in song.Sections)
        {
            var passage = new Passage(section.Chords, song.BarSteps, song.Key, chord);
            var notes = section.Parts.Notes(passage)
                .Select(note =>
                    note.Track.Role is Role.Bass or Role.Harmony or Role.Lead ? note with { Pitch = note.Pitch + section.Lift } : note)
                .ToList();
            // This comes after the lift, so added strokes keep their own pitch, and before the
            // shift, since the helpers place notes by section steps.
            AddTransitions(section, before, notes, passage.Steps, section.Fill ?? song.Fill);
            Notes.AddRange(notes.Select(note => note with { Step = note.Step + start }));
            // The zero levels hold the place until Arc fills them in.
            Sections.Add(new Placed(section, start, start + passage.Steps, 0, 0));
            start += passage.Steps;
            chord = passage.At(passage.Steps);
            before = section.Kind;
        }
        Stretches = Join(Sections);
        Arc();
    }

    public Song Song { get; }
    public List<Note> Notes { get; } = [];
    /// <summary>Sections of one kind in a row, joined.</summary>
    public IReadOnlyList<Stretch> Stretches { get; }
    public List<Placed> Sections { get; } = [];
    public IEnumerable<Stretch> Drops => Stretches.Where(stretch => stretch.Kind == SectionKind.Drop);
    /// <summary>A song that fades on its groove has no last chord: it rings out from the end of its last bar.</summary>
    public double Seconds => Song.TimeOf(Stretches[^1].Kind == SectionKind.End ? Stretches[^1].Start : Stretches[^1].End) + Song.RingOut;

    /// <summary>
    /// Relies on sections lying end to end: verses at 0 to 64 and 64 to 128 become one stretch from
    /// 0 to 128.
    /// </summary>
    static List<Stretch> Join(List<Placed> sections)
    {
        var stretches = new List<Stretch>();
        foreach (var placed in sections)
            if (stretches.Count > 0 && stretches[^1].Kind == placed.Section.Kind)
                stretches[^1] = stretches[^1] with { End = placed.End };
            else
                stretches.Add(new Stretch(placed.Section.Kind, placed.Start, placed.End));
        return stretches;
    }

    /// <summary>
    /// Levels from the song's form: the first verse lies the song's depth under the last drop, later verses and drops climb
    /// towards it, breaks breathe under the verses, and a build climbs from where it starts to just under the drop.
    /// </summary>
    void Arc()
    {
        double depth = Song.Depth;
        // A song needs at least one drop, as Last throws on an empty sequence.
        var lastDrop = Drops.Last();
        int verses = 0, drops = 0, dropSections = Sections.Count(placed => placed.Section.Kind == SectionKind.Drop);
        for (int i = 0; i < Sections.Count; i++)
        {
            var placed = Sections[i];
            double before = i > 0 ? Sections[i - 1].To : -depth - 1;
            // The counters move on as the arms are evaluated. With two drop sections early and two
            // in the last stretch, the levels run -2.6 to -2.2, -2.1 to -1.7, -1.2 to -0.6 and
            // -0.6 to 0, so the song peaks at the end of its last drop section.
            var (from, to) = placed.Section.Kind switch
            {
                SectionKind.Intro => (-depth - 2.5, -depth - 1.5),
                SectionKind.Verse => verses++ == 0 ? (-depth, -depth + 0.6) : (-depth + 1.2, -depth + 1.8),
                SectionKind.Build => (before - 0.5, -1.5),
                SectionKind.Drop when placed.Start >= lastDrop.Start => (++drops == dropSections ? (-0.6, 0.0) : (-1.2, -0.6)),
                SectionKind.Drop => (-2.6 + 0.5 * drops, -2.2 + 0.5 * drops++),
                SectionKind.Break => (-depth - 2, -depth - 2.5),
                SectionKind.Outro => (-depth + 0.5, -depth - 1),
                SectionKind.End when !placed.Section.Rings => (before, before - 6),
                _ => (-depth + 0.5, -depth - 30),
            };
            // A level set in the score replaces both ends, and stays flat unless LevelTo is given
            // too.
            if (placed.Section.Level is double level)
                (from, to) = (level, placed.Section.LevelTo ?? level);
            // Stored inside the loop, because a following build or end takes its start from this
            // section's final level, including one set in the score.
            Sections[i] = placed with { From = from, To = to };
        }
    }

    void AddTransitions(Section section, SectionKind before, List<Note> notes, int steps, string fill)
    {
        int bar = Song.BarSteps;
        var kind = section.Kind;
        // A drop section that follows another drop is no landing; it gets a softer crash, and that
        // only from eight bars up.
        bool landing = kind == SectionKind.Drop && before != SectionKind.Drop;
        if (landing || kind == SectionKind.Drop && steps >= 8 * bar || kind is SectionKind.Outro)
            notes.Add(new Note(Crash, 0, 1, Note.DrumPitch, landing ? 1 : 0.7));
        else if (kind == SectionKind.Verse && before is SectionKind.Intro or SectionKind.Build or SectionKind.Break)
            notes.Add(new Note(Crash, 0, 1, Note.DrumPitch, 0.55));
        if (section.Hit || section.Rings || landing && before == SectionKind.Build)
            notes.Add(new Note(Impact, 0, 1, Note.DrumPitch, section.Rings ? 0.8 : 1));
        if (section.Hit)
            notes.Add(new Note(Crash, 0, 1, Note.DrumPitch));
        if (kind == SectionKind.Break && before == SectionKind.Drop)
            notes.Add(new Note(Faller, 0, 2 * bar, Note.DrumPitch));
        if (kind == SectionKind.Intro && steps >= 4 * bar)
            notes.Add(new Note(Riser, steps - 2 * bar, 2 * bar, Note.DrumPitch, 0.45));
        if (kind == SectionKind.Build)
            AddBuildUp(section.Rise, notes, steps);
        // Fills are counted back from the section's end, so the last one leads into the next
        // section. In 20 bars they end at bars 20, 12 and 4.
        if (kind is SectionKind.Verse or SectionKind.Drop)
            for (int end = steps; end > 0; end -= 8 * bar)
                AddFill(notes, end, fill);
    }

    void AddBuildUp(Rise rise, List<Note> notes, int steps)
    {
        int beat = Song.BeatSteps, bar = Song.BarSteps;
        switch (rise)
        {
            case Rise.Roll:
                // The band drops out for a beat, which is what makes the drop land.
                Silence(notes, steps - beat, _ => true);
                notes.Add(new Note(Riser, 0, steps, Note.DrumPitch));
                AddRoll(notes, steps - beat, steps);
                break;
            case Rise.Sweep:
                notes.Add(new Note(Riser, Math.Max(0, steps - 2 * bar), Math.Min(steps, 2 * bar), Note.DrumPitch, 0.8));
                break;
            case Rise.DropOut:
                // The band leaves in two stages. With 16 steps to a bar and 4 to a beat, a 64-step
                // build loses drums and bass at 48 and everything but the lead at 62; the swell,
                // added after the cuts, fills 48 to 62.
                Silence(notes, Math.Max(0, steps - bar), note => note.Track.Role is Role.Kick or Role.Snare or Role.Percussion or Role.Bass);
                Silence(notes, steps - beat / 2, _ => true);
                notes.Add(new Note(Swell, Math.Max(0, steps - bar), bar - beat / 2, Note.DrumPitch));
                break;
            case Rise.Fill:
                AddFill(notes, steps, Song.Fill, Math.Min(steps, bar));
                break;
            case Rise.Siren:
                notes.Add(new Note(Siren, 0, steps, Note.DrumPitch));
                // Half of a one-step beat rounds down to 0, which would loop without end, hence
                // the minimum of 1.
                for (int step = 0; step < steps; step += Math.Max(1, beat / 2))
                    notes.Add(new Note(Roll, step, 1, Note.DrumPitch, 0.3 + 0.4 * step / steps));
                break;
        }
    }

    /// <summary>Cuts what the test picks, other than the tune, from a step on.</summary>
    static void Silence(List<Note> notes, int from, Func<Note, bool> which)
    {
        // Later notes go first, so those left start before the cut and keep at least one step when
        // shortened. Cut at 60, a note of 8 steps from 56 keeps 4.
        notes.RemoveAll(note => note.Track.Role != Role.Lead && which(note) && note.Step >= from);
        for (int i = 0; i < notes.Count; i++)
            if (notes[i].Track.Role != Role.Lead && which(notes[i]) && notes[i].End > from)
                notes[i] = notes[i] with { Steps = from - notes[i].Step };
    }

    /// <summary>Strokes that quicken from a beat apart to every step, and grow from soft to full.</summary>
    void AddRoll(List<Note> notes, int to, int steps)
    {
        int beat = Song.BeatSteps;
        for (int step = 0; step <= to; step++)
        {
            double progress = (double)step / steps;
            // In 64 steps with 4 to a beat, strokes come every 4 steps, every 2 from step 32 and
            // every step from 48. An odd beat skips the middle stage, because strokes 2 apart
            // would miss some of its beats.
            int every = progress < 0.5 ? beat : progress < 0.75 && beat % 2 == 0 ? 2 : 1;
            if (step % every == 0)
                notes.Add(new Note(Roll, step, 1, Note.DrumPitch + (int)(progress * 7), 0.35 + 0.65 * progress * progress));
        }
    }

    void AddFill(List<Note> notes, int end, string pattern, int length = 0)
    {
        // Each character is one step and a dot is a rest. Given a length, the pattern is repeated
        // and cut to fit: 6 characters for 16 steps make 3 copies, 18 characters, of which 16
        // stay. It must not be empty then.
        string fill = length == 0 ? pattern : string.Concat(Enumerable.Repeat(pattern, (length + pattern.Length - 1) / pattern.Length))[..length];
        int start = end - fill.Length;
        // Looked up before the removal below, which may take the section's last snare note. A
        // section without a snare borrows the roll's.
        var snare = notes.Find(note => note.Track.Role == Role.Snare)?.Track ?? Roll;
        notes.RemoveAll(note => note.Track.Role is Role.Snare or Role.Percussion && note.Step >= start && note.Step < end);
        foreach (var (i, stroke) in fill.Index().Where(entry => entry.Item != '.'))
        {
            int pitch = stroke switch { 'h' => 55, 'm' => 50, 'l' => 45, _ => Note.DrumPitch };
            // Even steps of the fill are accented. A fill of set length also grows from 0.6 of its
            // strength towards full, while its pitch sinks by up to 9.
            double velocity = (i % 2 == 0 ? 0.9 : 0.7) * (length == 0 ? 1 : 0.6 + 0.4 * i / fill.Length);
            notes.Add(new Note(stroke == 's' ? snare : Toms, start + i, 1, length == 0 ? pitch : pitch - 10 * i / fill.Length, velocity));
        }
    }
}
