namespace Tonewheel.Composer;

/// <summary>What one or more tracks play in a section. Parts are layered with <c>+</c>.</summary>
sealed record Part(Func<Passage, IEnumerable<Note>> Notes)
{
    public static Part operator +(Part first, Part second) => new(passage => first.Notes(passage).Concat(second.Notes(passage)));

    public Part Octave(int octaves) => Each(note => note with { Pitch = note.Pitch + 12 * octaves });

    public Part Soft(double velocity = 0.7) => Each(note => note with { Velocity = note.Velocity * velocity });

    /// <summary>Rests for the section's first bars.</summary>
    public Part After(int bars) => new(passage => Notes(passage).Where(note => note.Step >= bars * passage.BarSteps));

    public Part Each(Func<Note, Note> change) => new(passage => Notes(passage).Select(change));
}
