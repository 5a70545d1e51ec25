/*
 * Stores one table and finds a row in two steps: the column selects an index, and the key gives a
 * position in Data. Reordering or removing rows would therefore make the indexes point at the
 * wrong ones.
 */
namespace Excel2Json.Data;

public interface ITableCollection
{
    IEnumerable<ITableData> GetEnumerable();
    ITableData Find(string column, int key);
    ITableData Find(string column, string key);
    void LinkData(TableReader tableReader);
    bool Has(string column, int key);
    bool Has(string column, string key);
}

/// <summary>A table's rows and its indexes (column, then key, to row position). The indexes are trusted, never checked.</summary>
public abstract class TableCollection<TRow> : ITableCollection where TRow : TableRow
{
    public List<TRow> Data = [];
    public Dictionary<string, Dictionary<int, int>> IntKeys = [];
    public Dictionary<string, Dictionary<string, int>> StrKeys = [];

    public IEnumerable<ITableData> GetEnumerable() => Data;

    public ITableData Find(string column, int key) => Data[IntKeys[column][key]];

    /// <summary>
    /// A null key raises KeyNotFoundException, as an absent one does, instead of the dictionary's
    /// ArgumentNullException.
    /// </summary>
    public ITableData Find(string column, string? key) =>
        Data[StrKeys[column][key ?? throw new KeyNotFoundException($"No {column} was given for a {typeof(TRow).Name}.")]];

    public void LinkData(TableReader tableReader)
    {
        foreach (TRow row in Data)
            row.LinkData(tableReader);
    }

    /// <summary>
    /// A column without an index gives false here, whereas Find throws.
    /// </summary>
    public bool Has(string column, int key) => IntKeys.TryGetValue(column, out var index) && index.ContainsKey(key);

    public bool Has(string column, string key) => StrKeys.TryGetValue(column, out var index) && index.ContainsKey(key);
}
