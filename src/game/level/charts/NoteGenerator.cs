/*
 * Turns a parsed chart and its road into a NoteJson. GenerateNoteJson first makes platforms or
 * rush strips from the long presses and climax marks, depending on whether the scene style can
 * jump. SplitLights then divides the lights into plain notes and small ramps that avoid those
 * platforms. Lastly the lists are sorted by time and stored with the road's points and clips; the
 * seed is only copied into the result.
 */
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Level;

public enum SeedMode { Random = 0, Custom = 1 }

/// <summary>Decides which key presses become lights, ramps and rush strips.</summary>
public sealed class NoteGenerator(
    Spline spline, ScoreNode[] nodes, float clipLength, List<LongPressData> longPress, int sceneStyle, SeedMode seedMode, int seed)
{
    const float LightPlatformMs = 500f;

    public SeedMode SeedMode => seedMode;

    public NoteJson GenerateNoteJson()
    {
        const float Reach = GameConfig.HIGH_TONE_PLATFORM_OFFSET;
        bool canJump = TableTool.Reader.FindSceneStyleById(sceneStyle).canJump;

        List<HighNote> high =
        [
            .. from node in nodes
               where node.presskey is ScoreNode.StartHigh or ScoreNode.EndHigh
               select new HighNote { T = node.time, IsOn = node.presskey == ScoreNode.StartHigh },
        ];
        List<PlatformNote> platforms = [];
        List<RushNote> rush = [];
        if (canJump)
        {
            platforms.AddRange(longPress.Select(press => new PlatformNote { T = press.StartTime, D = press.Duration }));
            // The platform reaches equally far before and after the mark in road units, but is
            // shorter near either end of the song, where Shift stops at the limit.
            platforms.AddRange(high.Select(note => Platform(Shift(note.T, -Reach), Shift(note.T, Reach))));
        }
        else
        {
            rush.AddRange(longPress.Select(press => new RushNote { T = press.StartTime }));
            rush.AddRange(high.Select(note => new RushNote { T = Shift(note.T, -Reach) }));
        }

        // Needs the finished platform list to test against. In a style without jumps that list is
        // empty, so the gap alone decides and ramps can still appear.
        var (lights, lightPlatforms) = SplitLights(platforms);
        return new NoteJson
        {
            SplinePoints = NoteUtil.CalculateJsonSplinePoints(spline),
            Light = InOrder(lights),
            Heavy = InOrder(nodes.Where(node => node.presskey == ScoreNode.Heavy).Select(node => new HeavyNote { T = node.time })),
            High = InOrder(high),
            Platform = InOrder(platforms.Concat(lightPlatforms)),
            Rush = InOrder(rush),
            RoadClips = [.. RoadClips()],
            SceneStyle = sceneStyle,
            Seed = seed,
        };
    }

    /// <summary>A platform is in the way only when one span holds the other; a partial overlap is no hindrance.</summary>
    public static bool IsEmptyArea(
        float startTime, float endTime, List<PlatformNote> platforms,
        List<HeavyNote>? heavy, List<LightNote>? light, List<HighNote>? high)
    {
        // For an area of 1000 to 1500, a platform of 1200 to 1800 is beside it, but 1100 to 1400
        // is not. A shared start or end also counts as in the way, and so does a single note on
        // the edge.
        bool Beside(float from, float to) => (from > startTime && to > endTime) || (from < startTime && to < endTime);
        bool Outside(IEnumerable<Note>? notes) => notes?.All(note => Beside(note.T, note.T)) ?? true;

        return platforms.All(platform => Beside(platform.T, platform.EndTimeMs))
            && Outside(heavy) && Outside(light) && Outside(high);
    }

    public static bool IsInPlatform(float time, List<PlatformNote> platforms, out PlatformNote? match) =>
        (match = platforms.Find(platform => platform.Covers(time))) is not null;

    /// <summary>A light with a long silence after it becomes a small ramp.</summary>
    (List<LightNote> Lights, List<PlatformNote> Platforms) SplitLights(List<PlatformNote> taken)
    {
        List<LightNote> lights = [];
        List<PlatformNote> platforms = [];
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].presskey != ScoreNode.Light)
                continue;

            float time = nodes[i].time;
            // The next entry of whatever key ends the silence. The last entry has none, so its gap
            // counts as 0.
            float gap = i + 1 < nodes.Length ? nodes[i + 1].time - time : 0;
            // A gap of 3000 gives a ramp of 500 ms, and a shorter gap would end it at the next
            // entry.
            float end = time + Math.Min(LightPlatformMs, gap);
            if (gap > GameConfig.LIGHT_TONE_PLATFORM_GENERATE_TIME && IsEmptyArea(time, end, taken, null, null, null))
                platforms.Add(Platform(time, end));
            else
                lights.Add(new LightNote { T = time });
        }
        return (lights, platforms);
    }

    /// <summary>
    /// Yields the stretches between long presses: presses at 0.2 to 0.3 and 0.5 to 0.6 give 0 to
    /// 0.2, 0.3 to 0.5 and 0.6 to 1. A press that ends at 1 leaves no last stretch.
    /// </summary>
    IEnumerable<JsonVector2> RoadClips()
    {
        float from = 0;
        foreach (LongPressData press in longPress.OrderBy(press => press.StartNormalized))
        {
            yield return new JsonVector2(from, press.StartNormalized);
            from = press.EndNormalized;
        }
        if (from < 1)
            yield return new JsonVector2(from, 1);
    }

    /// <summary>The time at which the rider is that many road units further on, kept within the song.</summary>
    float Shift(float timeMs, float units)
    {
        float clipMs = clipLength * 1000f;
        // On a road of 5000 units and a song of 100 seconds, 50000 ms lies at 2500; 50 units more
        // is 2550, or 0.51 of the road, which gives 51000 ms.
        return clipMs * Maths.InverseLerp(0, spline.Length, Maths.Lerp(0, spline.Length, timeMs / clipMs) + units);
    }

    static PlatformNote Platform(float start, float end) => new() { T = start, D = end - start };

    /// <summary>
    /// OrderBy is stable, so notes with equal times keep the order in which they were added.
    /// </summary>
    static T[] InOrder<T>(IEnumerable<T> notes) where T : Note => [.. notes.OrderBy(note => note.T)];
}
