/*
 * Carries advert results from the code that calls the Invoke methods to the code that subscribed
 * to the events, with one shared handler for each of five kinds of advert. Raising an event that
 * has no subscriber does nothing. The handlers are static and last as long as the program, so a
 * subscriber stays referenced until it unsubscribes.
 */
namespace Tonewheel.Platform;

/// <summary>Where a channel SDK announces what became of one kind of advert.</summary>
public sealed class ADResultHandler(string handlerName = "unknown")
{
    public event Action? OnShowSuccess;
    public event Action? OnShowFail;
    public event Action? OnAdClicked;
    public event Action? OnAdClosed;

    public string HandlerName { get; } = handlerName;

    public void InvokeOnShowSuccess() => OnShowSuccess?.Invoke();
    public void InvokeOnShowFail() => OnShowFail?.Invoke();
    public void InvokeOnAdClicked() => OnAdClicked?.Invoke();
    public void InvokeOnAdClosed() => OnAdClosed?.Invoke();
}

public static class KeldaADListener
{
    public static readonly ADResultHandler BannerHandler = new(nameof(BannerHandler));
    public static readonly ADResultHandler VideoHandler = new(nameof(VideoHandler));
    public static readonly ADResultHandler InterHandler = new(nameof(InterHandler));
    public static readonly ADResultHandler BigNativeHandler = new(nameof(BigNativeHandler));
    public static readonly ADResultHandler FloatIconHandler = new(nameof(FloatIconHandler));
}
