using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Level;

public static class NoteUtil
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Reads a chart, less its last light. The clip's length is in seconds.</summary>
    public static void ParserMusicJson(string json, float clipLength, out ScoreNode[] nodes, out List<LongPressData> longPress)
    {
        var entries = JsonSerializer.Deserialize<List<ScoreNode>>(json, Json)
            ?? throw new JsonException("A chart must be an array.");
        int lastLight = entries.FindLastIndex(entry => entry.presskey == ScoreNode.Light);
        if (lastLight >= 0)
            entries.RemoveAt(lastLight);

        nodes = [.. entries];
        longPress = PairLongPresses(nodes, clipLength * 1000f);
    }

    public static int StringToHashInt(string text) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Never negative: the one hash that has no absolute value gives 0.</summary>
    public static int HashToSeed(int hash) => hash == int.MinValue ? 0 : Math.Abs(hash);

    /// <summary>Scales a road to the length that a song needs, and moves its start to the origin.</summary>
    public static void ScaleSpline(Spline spline, float audioLength)
    {
        SplinePoint[] points = spline.GetPoints();
        float scale = GameConfig.SpeedRate * audioLength / spline.Length;
        var scaled = StaticUtlis.ScalePositionFromCenter(scale, [.. points.Select(point => point.Position)]);
        spline.SetPoints(points.Select((point, i) => point with { Position = scaled[i] - scaled[0] }));
    }

    public static JsonSplinePoint[] CalculateJsonSplinePoints(Spline spline) =>
        [.. spline.GetPoints().Select(point => point.ToJsonSplinePoint())];

    static List<LongPressData> PairLongPresses(ScoreNode[] nodes, float clipMs)
    {
        List<int> marks = [];
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].presskey == (marks.Count % 2 == 0 ? ScoreNode.StartLong : ScoreNode.EndLong))
                marks.Add(i);
        }

        // A chart's only long press does not count.
        if (marks.Count < 3)
            return [];

        return [.. marks.Chunk(2).Where(pair => pair.Length == 2)
            .Select(pair => new LongPressData(nodes, pair[0], pair[1], clipMs))];
    }
}
