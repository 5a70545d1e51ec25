using System.Runtime.CompilerServices;
using Tonewheel.Content;
using Tonewheel.Desktop;

namespace Tonewheel.Drive;

/// <summary>Plays the real game on a manual clock, as a player would. The game is launched by the first frame that runs.</summary>
public sealed partial class Driver
{
    const float DefaultPatience = 240f;   // longer than any song
    const float TapPatience = 4f;         // longer than any panel's entrance, and than the offer of a test ride

    readonly Finger _finger = new();
    readonly Autopilot _autopilot;
    bool _isLaunched;
    volatile string? _error;

    public Driver()
    {
        _autopilot = new Autopilot(_finger);
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error && !ToleratesErrors)
                _error ??= message;
        };
        Launcher.Prepare();
    }

    public event Action? FrameBeginning;
    public event Action? FrameEnded;

    public StandInActivity Activity { get; } = Phone.Connect();

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Otherwise the frame in which the game logs an error throws.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Set by a host that runs in real time: it waits for the next frame and returns the seconds since the last.</summary>
    public Func<double>? Pace { get; set; }

    /// <summary>
    /// Otherwise each frame first waits for the work in the background, which then takes no time, as the frames take none
    /// on the manual clock. A host that measures real time lets it run beside the frames, as it does in the game.
    /// </summary>
    public bool RunsBesideBackground { get; set; }

    /// <summary>Set by a host that has a window.</summary>
    public Action<string>? Screenshot { get; set; }

    public GameState State => GameState.Read();

    double FrameSeconds => 1.0 / FramesPerSecond;

    /// <summary>Launches into a scene other than the start-up one. Only the first launch acts.</summary>
    public void Launch(string scene = SceneNames.FirstIn)
    {
        if (_isLaunched)
            return;
        _isLaunched = true;
        Launcher.Start(scene);
    }

    public void Wait(float seconds)
    {
        for (int i = FramesIn(seconds); i > 0; i--)
            Step();
    }

    public void Stall(float seconds)
    {
        Launch();
        RunFrame(seconds);
    }

    public void Until(string node, float seconds = DefaultPatience) =>
        Until(() => Nodes.IsVisible(node), seconds, $"\"{node}\" to be visible");

    public void Until(Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new DriveException($"Waited {seconds} s in vain for {what}. {State.ToJson()}");
    }

    /// <param name="nth">Which of the nodes of that name that a tap would reach, from 1 in hierarchy order.</param>
    public void Tap(string node, int nth = 1)
    {
        _finger.Lift();
        if (!TryUntil(() => Nodes.TapPoint(node, nth) != null, TapPatience))
            throw new DriveException(Nodes.WhyNoTap(node));
        Gesture(Nodes.TapPoint(node, nth)!.Value, Vector2.Zero, frames: 1);
    }

    /// <param name="distance">In units of the interface, y up.</param>
    /// <param name="from">A node to start on; otherwise the middle of the picture.</param>
    public void Drag(Vector2 distance, float seconds, string? from = null)
    {
        var start = from is null ? Screen.Size / 2f : Nodes.Middle(Nodes.Get(from));
        Gesture(start, distance * Screen.Width / UIConfig.CANVAS_WIDTH, FramesIn(seconds));
    }

    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            Input.Push(rune.Value switch
            {
                '\n' => new InputEvent(InputKind.Key, Key: Key.Enter),
                '\b' => new InputEvent(InputKind.Key, Key: Key.Backspace),
                _ => new InputEvent(InputKind.Character, CodePoint: rune.Value),
            });
            Step();
        }
    }

    public void Ride(RideMode mode) => _autopilot.Mode = mode;

    public void Shot(string path)
    {
        if (Screenshot is null)
            throw new DriveException("A screenshot needs --window.");
        Screenshot(path);
        ThrowLoggedError();
    }

    /// <summary>A press, a straight move and a release, in pixels of the picture.</summary>
    public void Gesture(Vector2 start, Vector2 distance, int frames)
    {
        Launch();
        _finger.Press(start);
        RunFrame(NextFrameSeconds());
        for (int i = 1; i <= frames; i++)
        {
            _finger.MoveTo(start + distance * i / frames);
            RunFrame(NextFrameSeconds());
        }
        _finger.Lift();
        RunFrame(NextFrameSeconds());
    }

    bool TryUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    int FramesIn(float seconds) => Math.Max((int)Math.Round(seconds * FramesPerSecond), 1);

    void Step()
    {
        Launch();
        double seconds = NextFrameSeconds();
        _autopilot.Steer((float)seconds);
        RunFrame(seconds);
    }

    double NextFrameSeconds() => Pace?.Invoke() ?? FrameSeconds;

    void RunFrame(double seconds)
    {
        if (!RunsBesideBackground)
            Background.WaitUntilIdle();
        FrameBeginning?.Invoke();
        FrameLoop.Run(seconds);
        FrameEnded?.Invoke();
        ThrowLoggedError();
    }

    void ThrowLoggedError()
    {
        if (_error is not { } error)
            return;
        _error = null;
        throw new DriveException($"The game logged an error: {error}");
    }
}
