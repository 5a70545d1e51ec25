using Tonewheel.Framework;

namespace Tonewheel.Startup;

/// <summary>
/// Load steps have no failure path, so an error in one leaves the game waiting for ever. While a load is watched, the first error
/// that is logged is also put on the screen. It goes away again if the load gets through after all.
/// </summary>
public static class LoadWatch
{
    public const string ViewName = "LoadFailureView";
    public const string TitlePath = "Card/TxtTitle", ReasonPath = "Card/TxtReason", ClosePath = "Card/Top/BtnClose";

    static object? _owner;
    static SceneObject? _view;
    static string? _title; // set for a stop, which stays on the screen

    static LoadWatch() => Log.Written += OnLogged;

    /// <summary>What is being shown, or null.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Takes the watch over from whoever held it.</summary>
    public static void Begin(object owner) => _owner = owner;

    /// <summary>Does nothing when somebody else has taken the watch over meanwhile.</summary>
    public static void End(object owner)
    {
        if (_owner == owner)
            Dismiss();
    }

    /// <summary>
    /// Shows, in the player's words, why the game cannot go on. It stays, and no later error replaces it.
    /// </summary>
    public static void Stop(string title, string reason)
    {
        Dismiss();
        (_title, Failure) = (title, reason);
        MainThread.Post(Show);
    }

    /// <summary>Ends the watch whoever holds it; a stop stays.</summary>
    public static void Dismiss()
    {
        if (_title != null)
            return;
        _owner = null;
        Failure = null;
        _view?.Destroy();
        _view = null;
    }

    static void OnLogged(LogLevel level, string message)
    {
        if (level != LogLevel.Error || _owner is null || Failure != null)
            return;
        Failure = message.Split('\n')[0].Trim();
        MainThread.Post(Show);
    }

    static void Show()
    {
        if (Failure is null || _view != null || BuiltIn.Load<SceneObject>(ViewName) is not { } template)
            return;
        _view = template.Instantiate();
        _view.KeepAcrossScenes();
        _view.Transform.At<Label>(ReasonPath).Text = Failure;
        if (_title != null)
            _view.Transform.At<Label>(TitlePath).Text = _title;

        // There is nothing behind the card to go back to.
        _view.Transform.At<Button>(ClosePath).Clicked += FrameLoop.Quit;
    }
}
