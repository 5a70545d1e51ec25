namespace Tonewheel.Desktop;

/// <summary>The middle of a few readings, which a reading now and then far off either way does not move.</summary>
static class Median
{
    /// <returns>The upper of the two middle values where there is an even number of them.</returns>
    public static T Of<T>(ReadOnlySpan<T> values)
        where T : unmanaged, IComparable<T>
    {
        Span<T> sorted = stackalloc T[values.Length];
        values.CopyTo(sorted);
        sorted.Sort();
        return sorted[sorted.Length / 2];
    }
}
