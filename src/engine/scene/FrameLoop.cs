namespace Tonewheel.Engine;

/// <summary>The order of one frame. Whoever owns the clock, a window or a script, calls <see cref="Run"/> and then draws.</summary>
public static class FrameLoop
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>What the game asks of the window's pacing.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Whether a frame is being run. Outside one, nothing waits for its end.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>Raised last in every frame, once all that the frame changed is done.</summary>
    public static event Action? Ended;

    /// <summary>Raised with the new state, before the components hear of it.</summary>
    public static event Action<bool>? FocusChanged;

    public static void Quit() => QuitRequested = true;

    public static void Run(double seconds)
    {
        IsRunning = true;
        try
        {
            RunPhases(seconds);
        }
        finally
        {
            IsRunning = false;
        }
        Ended?.Invoke();
    }

    static void RunPhases(double seconds)
    {
        Time.BeginFrame(seconds);
        Mixer.Advance(seconds);

        MainThread.Deliver();
        Phase.StartNewcomers();

        Input.BeginFrame();
        UI.PointerRouter.Route();

        while (Time.NextStep())
            Phase.FixedStep.Run();

        Phase.Frame.Run();
        Tweens.Update();
        Phase.Animate.Run();
        Phase.Simulate.Run();
        Phase.LateFrame.Run();
        Gui.RunPasses();

        Scenes.DestroyDoomed();
        Phase.BeforeDraw.Run();
    }

    internal static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
        Phase.Focus.Run();
    }
}
