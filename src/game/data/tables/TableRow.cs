/*
 * Gives configuration rows a shared base that renders them as text by reflection over their
 * fields, and an empty hook that subclasses override to resolve references to other rows.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Excel2Json.Data;

public interface ITableData
{
    string ToFullString();
    string ToSimpleString();
}

/// <summary>A row's public fields are its columns; those that begin with an underscore are links or its enumeration value.</summary>
public abstract class TableRow : ITableData
{
    static readonly JsonSerializerOptions Indented = new(TableData.Json) { WriteIndented = true };

    public virtual void LinkData(TableReader tableReader) { }

    public virtual string ToSimpleString()
    {
        // Primitives and strings go under true and are printed with their values; lists and nested
        // objects go under false and are only named. A lookup yields an empty group for a missing
        // key.
        ILookup<bool, FieldInfo> columns = GetType().GetFields()
            .Where(column => column.Name[0] != '_')
            .ToLookup(column => column.FieldType.IsPrimitive || column.FieldType == typeof(string));
        List<string> lines = [.. columns[true].Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.Name}:{c.GetValue(this)}"))];
        if (columns[false].Any())
            lines.Add($"<{string.Join(',', columns[false].Reverse().Select(column => column.Name))}>");
        return string.Join('\n', lines);
    }

    /// <summary>
    /// The runtime type is passed so that the subclass's columns are written, not just what the
    /// base declares.
    /// </summary>
    public virtual string ToFullString() => JsonSerializer.Serialize(this, GetType(), Indented);
}
