namespace Tonewheel.Drive;

/// <summary>What must hold after every move. Logged errors are the driver's to catch.</summary>
sealed class Watchdog
{
    // More than the random player needs to try everything on the fullest screen.
    const int PatienceInMoves = 400;
    const float LongestStandstill = 40f;   // seconds; the intro and the finish stop the level clock

    string _screen = "";
    float? _clock;
    int _movesOnScreen;
    float _lastReasonToStand;

    public SortedSet<string> PanelsSeen { get; } = [];

    /// <summary>Whether the level clock moved during the last move.</summary>
    public bool IsRiding { get; private set; }

    public void Check(GameState state)
    {
        if (state.Coins < 0)
            throw new DriveException("The coins are negative.");
        if (state.X is { } x && !float.IsFinite(x))
            throw new DriveException("The motorbike is nowhere.");

        string screen = $"{state.Scene} {string.Join(' ', state.Panels)}";
        IsRiding = state.Clock > _clock;
        _movesOnScreen = screen != _screen || IsRiding ? 0 : _movesOnScreen + 1;
        (_screen, _clock) = (screen, state.Clock);
        if (_movesOnScreen > PatienceInMoves)
            throw new DriveException($"There is no way on from \"{screen}\".");

        // The pause button would lead out of a frozen ride, so the check above cannot see one.
        PanelsSeen.UnionWith(state.Panels);
        if (IsRiding || state.Scene != SceneNames.Game || Nodes.IsVisible("StartTips")
            || state.Panels.Except([nameof(PanelType.Game), nameof(PanelType.UIEffect), nameof(PanelType.PausePanel)]).Any())
        {
            _lastReasonToStand = Time.UnscaledNow;
        }
        if (Time.UnscaledNow - _lastReasonToStand > LongestStandstill)
            throw new DriveException("The ride stands still.");
    }
}
