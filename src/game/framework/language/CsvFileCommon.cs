/*
 * Defines what a reader of delimited text works with: the delimiter and quote characters, the ways
 * to treat an empty line, and the rows that receive the records.
 */
namespace Tonewheel.Framework;

public enum EmptyLineBehavior
{
    NoColumns,
    /// <summary>
    /// The record has one field, an empty string.
    /// </summary>
    EmptyColumn,
    Ignore,
    /// <summary>
    /// Reading stops at the first empty line, even if more text follows.
    /// </summary>
    EndOfFile,
}

public sealed class DataTable
{
    public List<List<string>> rows = [];
}

/// <summary>The characters that shape a delimited text.</summary>
public abstract class CsvFileCommon
{
    const int DelimiterIndex = 0;
    const int QuoteIndex = 1;

    /// <summary>
    /// Delimiter and Quote live in the first two slots, so the index constants must match this
    /// order.
    /// </summary>
    protected readonly char[] SpecialChars = ['\t', '"', '\r', '\n'];

    public char Delimiter
    {
        get => SpecialChars[DelimiterIndex];
        set => SpecialChars[DelimiterIndex] = value;
    }

    public char Quote
    {
        get => SpecialChars[QuoteIndex];
        set => SpecialChars[QuoteIndex] = value;
    }
}
