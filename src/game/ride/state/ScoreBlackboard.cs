/*
 * Counts the judged notes and the longest unbroken run of hits for the settlement to read.
 */
namespace Tonewheel.Ride;

public sealed class ScoreBlackboard
{
    public int Perfect;
    public int Great;
    public int Miss;
    public int MaxCombo;
    public int Combo;

    public void AddPerfect()
    {
        Perfect++;
        ExtendCombo();
    }

    public void AddGreat()
    {
        Great++;
        ExtendCombo();
    }

    public void AddMiss()
    {
        Miss++;
        Combo = 0;
    }

    /// <summary>
    /// 3 misses, 5 perfect and 2 great give 0.3; with nothing judged the result is 0 instead of a
    /// division by zero.
    /// </summary>
    public float CalculateMissRatio() => Miss + Perfect + Great is > 0 and var judged ? (float)Miss / judged : 0;

    void ExtendCombo() => MaxCombo = Math.Max(MaxCombo, ++Combo);
}
