/*
 * Adds in-place shuffling and swapping to lists, and copying into a queue.
 */
namespace Tessel;

public static class ListExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass fixes position right - 1 for good; lists of one or no items stay untouched.
        for (int right = list.Count; right > 1; right--)
            list.Swap(Rng.Shared.Range(0, right), right - 1);
    }

    public static void Swap<T>(this IList<T> list, int left, int right) => (list[left], list[right]) = (list[right], list[left]);

    public static Queue<T> ToQueue<T>(this IList<T> list) => new(list);
}
