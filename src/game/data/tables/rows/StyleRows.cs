/*
 * Describes the looks of scenes and tones. A scene style names the tone style that goes with it,
 * and LinkData turns that name into a row. Tones have no link: style1 and style2 stay text.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>
/// The digit in a name is not its value: R5 is 3 and R6 is 4, so cast with care.
/// </summary>
public enum EnumSceneStyle { Default = 1, Simple, R5, R6 }

public sealed class TableDataSceneStyle : TableRow
{
    public int id;
    public string name = null!;
    public string enumname = null!;
    public string levelStylePath = null!;
    public bool canJump; // false turns long presses into rush strips
    public string toneStyle = null!;
    public EnumSceneStyle _Enum;

    [JsonIgnore] public TableDataToneStyle _toneStyle = null!;

    public override void LinkData(TableReader tableReader) => _toneStyle = tableReader.FindToneStyleByName(toneStyle);
}

public enum EnumToneStyle { Style1 = 1, Style2 }

public sealed class TableDataToneStyle : TableRow
{
    public int id;
    public string name = null!;
    public string enumname = null!;
    public EnumToneStyle _Enum;
}

public sealed class TableDataTone : TableRow
{
    public int id;
    public string name = null!;
    public string prefab = null!;
    public string style1 = null!;
    public string style2 = null!;
    public int preloadCount;
    public float triggerSize;
    public TableItemXOffsetStyle xOffsetStyle = null!;
}

public sealed class TableItemXOffsetStyle
{
    public List<float> xValue = null!; // lanes, in units from the road's centre line
}
