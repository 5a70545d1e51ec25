using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataBoss : TableRow
{
    public int id;
    public string name = null!;
    public string icon = null!;
    public string prefab = null!;
    public float height; // units above the rider
    public float distance; // units ahead of the rider
    public float attackInterval; // seconds
}

/// <summary>An exception to the boss cycle; the id is the boss number it replaces.</summary>
public sealed class TableDataOverridebosslevel : TableRow
{
    public int id;
    public string name = null!;
    public string boss = null!;
    public float attackInterval;

    [JsonIgnore] public TableDataBoss _boss = null!;

    public override void LinkData(TableReader tableReader) => _boss = tableReader.FindBossByName(boss);
}
