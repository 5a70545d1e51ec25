/*
 * Passes one event to a delegate; the caller gets the EventListener and ends the listening through
 * it.
 */
namespace Tonewheel.Tests;

/// <summary>Hears one of the game's events.</summary>
sealed class Ear(EventID heard, Action<object?> react) : IHandleEvent
{
    public static EventListener On(EventID heard, Action<object?> react) => new(new Ear(heard, react));

    public EventID[] EventList() => [heard];

    public void HandleEvent(EventID eventId, object? data) => react(data);
}
