namespace Tonewheel.Composer;

/// <summary>A section's place in the song, in steps.</summary>
readonly record struct Stretch(SectionKind Kind, int Start, int End);

/// <summary>A score written out note by note, with its fills and transitions. The audio and the chart both come from it.</summary>
sealed class Arrangement
{
    const double Tail = 3.6;   // seconds for the last chord to ring

    static readonly Track Crash = new(Drums.Crash, Role.Transition, -11) { Reverb = 0.2 };
    static readonly Track Impact = new(Drums.Impact, Role.Transition, -5) { LowCut = 28, Reverb = 0.4 };
    static readonly Track Riser = new(Drums.Riser, Role.Transition, -11) { Reverb = 0.3, Gate = 1 };
    static readonly Track Faller = new(Drums.Faller, Role.Transition, -14) { Reverb = 0.3, Duck = 0.5f };
    static readonly Track Roll = new(Drums.Snare(200, 0.035), Role.Transition, -8) { Reverb = 0.2 };
    static readonly Track Toms = new(Drums.Tom, Role.Transition, -4) { LowCut = 70, Reverb = 0.2 };

    public Arrangement(Song song)
    {
        Song = song;
        Chord? chord = null;
        int start = 0;
        foreach (var section in song.Sections)
        {
            var passage = new Passage(section.Chords, song.BarSteps, song.Key, chord);
            var notes = section.Parts.Notes(passage)
                .Select(note =>
                    note.Track.Role is Role.Bass or Role.Harmony or Role.Lead ? note with { Pitch = note.Pitch + section.Lift } : note)
                .ToList();
            AddTransitions(section.Kind, notes, passage.Steps);
            Notes.AddRange(notes.Select(note => note with { Step = note.Step + start }));

            bool continues = Stretches.Count > 0 && Stretches[^1].Kind == section.Kind;
            if (continues)
                Stretches[^1] = Stretches[^1] with { End = start + passage.Steps };
            else
                Stretches.Add(new Stretch(section.Kind, start, start + passage.Steps));
            start += passage.Steps;
            chord = passage.At(passage.Steps);
        }
    }

    public Song Song { get; }
    public List<Note> Notes { get; } = [];
    public List<Stretch> Stretches { get; } = [];
    public IEnumerable<Stretch> Drops => Stretches.Where(stretch => stretch.Kind == SectionKind.Drop);
    public double Seconds => Song.TimeOf(Stretches[^1].Start) + Tail;

    void AddTransitions(SectionKind kind, List<Note> notes, int steps)
    {
        int bar = Song.BarSteps;
        if (kind is not (SectionKind.Intro or SectionKind.Build))
            notes.Add(new Note(Crash, 0, 1, Note.DrumPitch, kind == SectionKind.Drop ? 1 : 0.65));
        if (kind == SectionKind.End || kind == SectionKind.Drop && Stretches[^1].Kind != kind)
            notes.Add(new Note(Impact, 0, 1, Note.DrumPitch));
        if (kind is SectionKind.Drop or SectionKind.Break or SectionKind.Outro)
            notes.Add(new Note(Faller, 0, 2 * bar, Note.DrumPitch));
        if (kind == SectionKind.Intro)
            notes.Add(new Note(Riser, steps - bar, bar, Note.DrumPitch, 0.5));
        if (kind == SectionKind.Build)
            AddBuildUp(notes, steps);
        if (kind is SectionKind.Verse or SectionKind.Drop)
            for (int end = steps; end > 0; end -= 8 * bar)
                AddFill(notes, end);
    }

    /// <summary>A riser and a quickening roll; then the band drops out for a beat, which is what makes the drop land.</summary>
    void AddBuildUp(List<Note> notes, int steps)
    {
        int beat = Song.BeatSteps, silence = steps - beat;
        notes.RemoveAll(note => note.Track.Role != Role.Lead && note.Step >= silence);
        for (int i = 0; i < notes.Count; i++)
            if (notes[i].Track.Role != Role.Lead && notes[i].End > silence)
                notes[i] = notes[i] with { Steps = silence - notes[i].Step };

        notes.Add(new Note(Riser, 0, steps, Note.DrumPitch));
        for (int step = 0; step <= silence; step++)
        {
            double progress = (double)step / steps;
            int every = progress < 0.5 ? beat : progress < 0.75 && beat % 2 == 0 ? 2 : 1;
            if (step % every == 0)
                notes.Add(new Note(Roll, step, 1, Note.DrumPitch + (int)(progress * 7), 0.35 + 0.65 * progress * progress));
        }
    }

    void AddFill(List<Note> notes, int end)
    {
        int start = end - Song.Fill.Length;
        var snare = notes.Find(note => note.Track.Role == Role.Snare)?.Track ?? Roll;
        notes.RemoveAll(note => note.Track.Role is Role.Snare or Role.Percussion && note.Step >= start && note.Step < end);
        foreach (var (i, stroke) in Song.Fill.Index().Where(entry => entry.Item != '.'))
        {
            int pitch = stroke switch { 'h' => 55, 'm' => 50, 'l' => 45, _ => Note.DrumPitch };
            notes.Add(new Note(stroke == 's' ? snare : Toms, start + i, 1, pitch, i % 2 == 0 ? 0.9 : 0.7));
        }
    }
}
