/*
 * Splits text into records, reading it line by line. ReadRow loads a line into CurrLine and picks
 * a quoted or unquoted reader for each field by the field's first character. Both readers leave
 * CurrPos on the delimiter or line end that closes the field. A quoted field may load further
 * lines, so one record can span several of them.
 */
using System.Text;

namespace Tonewheel.Framework;

/// <summary>Reads tab-separated records, whose quoted fields may hold tabs, doubled quotes and line breaks.</summary>
public sealed class CsvFileReader(TextReader reader, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
    : CsvFileCommon, IDisposable
{
    /// <summary>
    /// Null once the input has ended.
    /// </summary>
    string? CurrLine;
    int CurrPos;

    /// <summary>Reads every record after the first <paramref name="scanRows"/>.</summary>
    public static DataTable ReadAll(Stream stream, Encoding encoding, int scanRows)
    {
        // Disposing the reader at the end also closes the caller's stream.
        using var csv = new CsvFileReader(new StreamReader(stream, encoding));
        var table = new DataTable();
        csv.ReadAll(table.rows, scanRows);
        return table;
    }

    public void ReadAll(List<List<string>> dataGrid, int scanRows)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        var row = new List<string>();
        // Counts records, not lines, from 1: with scanRows 1 the first record is skipped and the
        // second is kept.
        for (int number = 1; ReadRow(row); number++)
        {
            // ReadRow clears and refills the same list, so the grid must get a copy.
            if (number > scanRows)
                dataGrid.Add([.. row]);
        }
    }

    /// <summary>
    /// Replaces the contents of columns with the next record; at the end it returns false and
    /// leaves columns untouched.
    /// </summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        do
            NextLine();
        while (CurrLine == "" && emptyLineBehavior == EmptyLineBehavior.Ignore);
        if (CurrLine is null || (CurrLine == "" && emptyLineBehavior == EmptyLineBehavior.EndOfFile))
            return false;

        columns.Clear();
        if (CurrLine == "" && emptyLineBehavior == EmptyLineBehavior.NoColumns)
            return true;
        // The increment steps over the delimiter. A line of "a" and a tab gives "a" and an empty
        // field, because CurrPos 1 is below the length 2 and the loop runs once more.
        do
            columns.Add(IsAtQuote ? ReadQuotedColumn() : ReadUnquotedColumn());
        while (CurrLine is not null && CurrPos++ < CurrLine.Length);
        return true;
    }

    public void Dispose() => reader.Dispose();

    bool IsAtQuote => CurrPos < CurrLine!.Length && CurrLine[CurrPos] == Quote;

    void NextLine() => (CurrLine, CurrPos) = (reader.ReadLine(), 0);

    string ReadUnquotedColumn()
    {
        int start = CurrPos, delimiter = CurrLine!.IndexOf(Delimiter, start);
        CurrPos = delimiter < 0 ? CurrLine.Length : delimiter;
        return CurrLine[start..CurrPos];
    }

    string ReadQuotedColumn()
    {
        var text = new StringBuilder();
        CurrPos++;
        while (true)
        {
            if (CurrPos == CurrLine!.Length)
            {
                NextLine();
                // The input ended inside the quotes: the text so far is the field, and the null
                // line ends the loop in ReadRow.
                if (CurrLine is null)
                    return text.ToString();
                // A line break inside quotes becomes "\n", whichever form the input used.
                text.Append('\n');
                continue;
            }

            char next = CurrLine[CurrPos++];
            if (next == Quote)
            {
                // A single quote closes the quoted part; text between it and the next delimiter
                // still joins the field, so "ab"c gives abc.
                if (!IsAtQuote)
                    return text.Append(ReadUnquotedColumn()).ToString();
                // Skips the second of two doubled quotes, so that one is added.
                CurrPos++;
            }

            text.Append(next);
        }
    }
}
