/*
 * Holds the effects that can be applied to a building's nodes: changing textures, emission and
 * material swaps. No type here overrides LinkData, so effectType, normal and special remain plain
 * names that the reader of a row must look up.
 */
namespace Excel2Json.Data;

/// <summary>
/// A nested item and not a row: it has no id and takes no part in linking, and exists only inside
/// the row that lists it.
/// </summary>
public sealed class TableItemNodeEffect
{
    public string effectType = null!;
    public List<string> nodes = null!;
    public string normal = null!;
    public string special = null!;
}

public enum EnumEffectType { TextureEffect = 1, Emission, Mat }

public sealed class TableDataEffectType : TableRow
{
    public int id;
    public string name = null!;
    public string enumname = null!;
    public EnumEffectType _Enum;
}

public sealed class TableDataTextureEffect : TableRow
{
    public int id;
    public string name = null!;
    public List<string> textures = null!;
    public List<string> emissions = null!;
    public float timeMin;
    public float timeMax;
}

public sealed class TableDataEmissionEffect : TableRow
{
    public int id;
    public string name = null!;
    public float intensity;
    public float durationMin;
    public float durationMax;
    public List<TableItemColor> color = null!;
}

public sealed class TableItemColor
{
    public float a; // 0 to 255
    public float b;
    public float g;
    public float r;
}

public sealed class TableDataMatEffect : TableRow
{
    public int id;
    public string name = null!;
    public string mat1 = null!;
    public string mat2 = null!;
    public float timeMin;
    public float timeMax;
}
