/*
 * Turns a pair of chart entries into a time span and picks its mesh type from the length and the
 * presses inside.
 */
namespace Tonewheel.Level;

public enum MeshType { Ring = 0, Broken = 1 }

/// <summary>The span from a "startLong" entry to its "endLong", in milliseconds and as fractions of the song.</summary>
public sealed class LongPressData
{
    const float LongestRing = 2000f;

    public float StartTime;
    public float EndTime;
    public float StartNormalized;
    public float EndNormalized;
    public bool HasLightPress;

    /// <summary>
    /// Start must be below end, since equal indexes make the range below invalid and throw.
    /// </summary>
    public LongPressData(ScoreNode[] nodes, int start, int end, float clipMs)
    {
        StartTime = nodes[start].time;
        EndTime = nodes[end].time;
        StartNormalized = StartTime / clipMs;
        EndNormalized = EndTime / clipMs;
        HasLightPress = nodes[(start + 1)..end].Any(node => node.presskey is ScoreNode.Light or ScoreNode.Heavy);
    }

    public float Duration => EndTime - StartTime;
    /// <summary>
    /// 1999 ms without a press inside is Ring; 2000 ms is Broken.
    /// </summary>
    public MeshType MeshType => Duration < LongestRing && !HasLightPress ? MeshType.Ring : MeshType.Broken;
}
