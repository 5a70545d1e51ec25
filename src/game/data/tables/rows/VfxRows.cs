/*
 * Describes visual effects, their preloading and recycling, and links each effect to the row of
 * its type.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

public sealed class TableDataVfx : TableRow
{
    public int id;
    public string name = null!;
    public string vfxType = null!;
    public string loadPath = null!;
    public int preloadCount;
    public bool audtoRecycle;
    public float recycleTime; // seconds

    /// <summary>
    /// Null until LinkData has looked up the name in vfxType.
    /// </summary>
    [JsonIgnore] public TableDataVfxType _vfxType = null!;

    public override void LinkData(TableReader tableReader) => _vfxType = tableReader.FindVfxTypeByName(vfxType);
}

public enum EnumVfxType { Default = 1, ToneFx }

public sealed class TableDataVfxType : TableRow
{
    public int id;
    public string name = null!;
    public string enumName = null!;
    public EnumVfxType _Enum;
}
