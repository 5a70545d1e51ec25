namespace Tonewheel.Desktop;

/// <summary>
/// Where a system's button events are hooked, once in a process. A hook wraps the handler it finds, so a second one could
/// wrap the first and call itself for ever. A window after the first either is reached by the hook already, or has its
/// button read at each frame instead.
/// </summary>
/// <param name="install">Hooks the open window's system, and says whether its events will come.</param>
/// <param name="reaches">Whether the hook, once in, brings the events of this window too.</param>
sealed class ButtonHook(Func<nint, bool> install, Func<nint, bool> reaches)
{
    readonly Lock _lock = new();
    bool _tried, _installed;

    /// <param name="window">The window library's handle of the open window.</param>
    /// <returns>Whether the window's button events come into <see cref="PointerButton.Changes"/>.</returns>
    public bool Listen(nint window)
    {
        lock (_lock)
        {
            if (_tried)
                return _installed && reaches(window);
            _tried = true;
            return _installed = install(window);
        }
    }
}
