/*
 * Copies a queue in order; the copy shares its reference-type items with the source.
 */
namespace Tonewheel.Framework;

public static class QueueExtension
{
    public static Queue<T> Clone<T>(this Queue<T> queue) => new(queue);
}
