namespace Tonewheel.Composer;

/// <summary>What a note means to the rider.</summary>
enum Mark { None, Light, Accent, Jump, Ramp }

/// <summary>A note in steps (sixteenths, or triplet eighths in a shuffle) from the start of its section or song.</summary>
sealed record Note(Track Track, int Step, int Steps, int Pitch, double Velocity = 1, Mark Mark = Mark.None)
{
    /// <summary>The pitch at which a drum has its own tuning.</summary>
    public const int DrumPitch = 60;

    public int End => Step + Steps;

    /// <summary>Reads a name such as "F#" or "bb" from the start of a text, and gives the rest.</summary>
    public static (int PitchClass, string Remainder) ReadName(string text)
    {
        int natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0]));
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note name.");
        int accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (natural + accidental, text[(1 + Math.Abs(accidental))..]);
    }
}
