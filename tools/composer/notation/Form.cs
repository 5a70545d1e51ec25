namespace Tonewheel.Composer;

enum SectionKind { Intro, Verse, Build, Drop, Break, Outro, End }

/// <summary>As many bars as it has chords.</summary>
sealed record Section(SectionKind Kind, string Chords, Part Parts)
{
    /// <summary>Semitones, for a change of key.</summary>
    public int Lift { get; init; }
}

/// <summary>The sections of a score. Each kind brings its own transitions and dynamics; drops in a row are one climax.</summary>
static class Form
{
    public static Section Intro(string chords, Part parts) => new(SectionKind.Intro, chords, parts);

    public static Section Verse(string chords, Part parts) => new(SectionKind.Verse, chords, parts);

    public static Section Build(string chords, Part parts) => new(SectionKind.Build, chords, parts);

    public static Section Drop(string chords, Part parts) => new(SectionKind.Drop, chords, parts);

    public static Section Break(string chords, Part parts) => new(SectionKind.Break, chords, parts);

    public static Section Outro(string chords, Part parts) => new(SectionKind.Outro, chords, parts);

    /// <summary>The last chord, struck once by every track given and left to ring.</summary>
    public static Section End(string chord, Part tune, params Track[] tracks) =>
        new(SectionKind.End, chord, tracks.Aggregate(tune, (parts, track) => parts + track.Role switch
        {
            Role.Harmony => track.Hold(),
            Role.Bass => new Part(passage => [new Note(track, 0, passage.BarSteps * 3 / 4, passage.At(0).Bass)]),
            _ => new Part(_ => [new Note(track, 0, 1, Note.DrumPitch)]),
        }));
}
