namespace Tonewheel.Level;

public class Note
{
    /// <summary>Milliseconds from the start of the song.</summary>
    public float T;

    public float NoteTimeMs
    {
        get => T;
        set => T = value;
    }

    public float NoteTime => T * 0.001f;
}

public sealed class LightNote : Note;

public sealed class HeavyNote : Note;

public sealed class RushNote : Note;

public sealed class ObstacleNote : Note;

public sealed class HighNote : Note
{
    /// <summary>True where a climax starts, false where it ends.</summary>
    public bool IsOn;
}
