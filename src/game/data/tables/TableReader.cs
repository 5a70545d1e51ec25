/*
 * Files the collections of a TableData under their field names and answers lookups from that
 * dictionary. Lookups that give the table's name go straight to its collection, while the generic
 * ones first derive the table from the name of the row class. Construction throws if a table is
 * null, so a finished reader has a collection for each field.
 */
using System.Reflection;

namespace Excel2Json.Data;

/// <summary>Answers lookups by table, column and key. Constructing one resolves every reference between rows.</summary>
public partial class TableReader
{
    public readonly TableData TableData;
    public readonly Dictionary<string, ITableCollection> CollectionDic = [];

    public TableReader(TableData tableData)
    {
        TableData = tableData;
        foreach (FieldInfo table in TableData.Members)
        {
            CollectionDic.Add(table.Name, (ITableCollection?)table.GetValue(tableData)
                ?? throw new InvalidDataException($"The configuration has no table \"{table.Name}\"."));
        }
        // Linking needs a second loop: a row may look up rows of any table, which works only once
        // all the collections are filed.
        foreach (ITableCollection table in CollectionDic.Values)
            table.LinkData(this);
    }

    /// <param name="tableDataType">The name of a row class, such as "TableDataMoto".</param>
    public virtual ITableCollection GetTable(string tableDataType) =>
        CollectionDic.FirstOrDefault(table => $"TableData{char.ToUpperInvariant(table.Key[0])}{table.Key[1..]}" == tableDataType).Value
        ?? throw new ArgumentException("找不到匹配表集合 " + tableDataType);

    /// <summary>
    /// TableDataMoto leads to the table "moto". A class whose name fits no table throws
    /// ArgumentException.
    /// </summary>
    public virtual ITableCollection GetTable<T>() where T : ITableData => GetTable(typeof(T).Name);

    public virtual T FindTableDataById<T>(int id) where T : ITableData => (T)GetTable<T>().Find("id", id);

    public virtual T FindTableDataByName<T>(string name) where T : ITableData => (T)GetTable<T>().Find("name", name);

    public virtual ITableData Find(string sheet, string column, int key) => CollectionDic[sheet].Find(column, key);

    public virtual ITableData Find(string sheet, string column, string key) => CollectionDic[sheet].Find(column, key);

    public virtual bool Has(string sheet) => CollectionDic.ContainsKey(sheet);

    /// <summary>
    /// An unknown table gives false, where Find would throw.
    /// </summary>
    public virtual bool Has(string sheet, string column, string key) => Has(sheet) && CollectionDic[sheet].Has(column, key);

    public virtual bool Has(string sheet, string column, int key) => Has(sheet) && CollectionDic[sheet].Has(column, key);
}
