namespace Tonewheel.Composer;

enum SectionKind { Intro, Verse, Build, Drop, Break, Outro, End }

/// <summary>How a build makes the drop land.</summary>
enum Rise
{
    /// <summary>A noise riser over a quickening snare roll, then a beat of silence.</summary>
    Roll,
    /// <summary>The accompaniment opens from a muffled low-pass to full brightness, under a riser; no gap.</summary>
    Sweep,
    /// <summary>The drums and the bass leave for the last bar, a reversed cymbal swells, and half a beat of silence.</summary>
    DropOut,
    /// <summary>The groove carries on and the last bar is a tom fill that runs into the drop.</summary>
    Fill,
    /// <summary>A tone that climbs two octaves, over steady eighth-note snares.</summary>
    Siren,
}

/// <summary>As many bars as it has chords.</summary>
sealed record Section(SectionKind Kind, string Chords, Part Parts)
{
    /// <summary>Semitones, for a change of key.</summary>
    public int Lift { get; init; }
    /// <summary>Decibels under the song's peak, where the score wants other than the song's arc gives.</summary>
    public double? Level { get; init; }
    /// <summary>Where the section's level ends, with <see cref="Level"/> where it starts: a swell or a fade.</summary>
    public double? LevelTo { get; init; }
    /// <summary>The fill that closes this section, where it differs from the song's.</summary>
    public string? Fill { get; init; }
    /// <summary>A last chord struck with a crash and a boom, rather than ringing or stopping dead.</summary>
    public bool Hit { get; init; }
    /// <summary>A last chord held while the song fades, so that it rings out.</summary>
    public bool Rings { get; init; }
    /// <summary>Steps after which a cold stop silences everything, the room too; 0 lets the chord die away.</summary>
    public int StopsAfter { get; init; }
    public Rise Rise { get; init; }
}

/// <summary>The sections of a score. Each kind brings its own transitions and dynamics; drops in a row are one climax.</summary>
static class Form
{
    public static Section Intro(string chords, Part parts) => new(SectionKind.Intro, chords, parts);

    public static Section Verse(string chords, Part parts) => new(SectionKind.Verse, chords, parts);

    public static Section Build(Rise rise, string chords, Part parts) => new(SectionKind.Build, chords, parts) { Rise = rise };

    public static Section Drop(string chords, Part parts) => new(SectionKind.Drop, chords, parts);

    public static Section Break(string chords, Part parts) => new(SectionKind.Break, chords, parts);

    public static Section Outro(string chords, Part parts) => new(SectionKind.Outro, chords, parts);

    /// <summary>The last chord, struck once by every track given and held while the song fades, so that it rings out.</summary>
    public static Section End(string chord, Part tune, params Track[] tracks) =>
        new(SectionKind.End, chord, tracks.Aggregate(Held(tune), (parts, track) => parts + track.Role switch
        {
            Role.Harmony => Held(track.Hold()),
            Role.Bass => new Part(passage => [new Note(track, 0, Ringing * passage.BarSteps, passage.At(0).Bass)]),
            _ => new Part(_ => [new Note(track, 0, 1, Note.DrumPitch)]),
        }))
        { Rings = true };

    /// <summary>
    /// The last chord struck once, short, by every track given, and then nothing but the room: a cold stop. The steps say how
    /// long the chord sounds.
    /// </summary>
    public static Section Stop(string chord, int steps, Part tune, params Track[] tracks) =>
        new(SectionKind.End, chord, tracks.Aggregate(Cut(tune, steps), (parts, track) => parts + track.Role switch
        {
            Role.Harmony => Cut(track.Comp("x"), steps),
            Role.Bass => new Part(passage => [new Note(track, 0, steps, passage.At(0).Bass)]),
            _ => new Part(_ => [new Note(track, 0, 1, Note.DrumPitch)]),
        }))
        { StopsAfter = steps };

    /// <summary>A cold stop that lands with a crash and a boom, and lets the chord die away in the room.</summary>
    public static Section FinalHit(string chord, int steps, Part tune, params Track[] tracks) =>
        Stop(chord, steps, tune, tracks) with { Hit = true, StopsAfter = 0 };

    const int Ringing = 4;   // bars, longer than any song rings

    static Part Held(Part part) => new(passage => part.Notes(passage).Select(note => note with { Steps = Ringing * passage.BarSteps }));

    static Part Cut(Part part, int steps) => new(passage => part.Notes(passage).Where(note => note.Step == 0).Select(note => note with { Steps = steps }));
}
