using System.Diagnostics;

namespace Tonewheel.Bench;

/// <summary>A faultless ride through a boss level on the song with the most notes, with a clock on the game's own work.</summary>
sealed class BossRide
{
    const int TonePet = 1003;   // leaves the boss standing for its whole stay

    long _frameStart, _allocatedAtStart;

    public BossRide()
    {
        Rng.Clock.Seed(1);
        Rng.Shared.Seed(1);
        Game.FrameBeginning += () =>
            (_allocatedAtStart, _frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Game.FrameEnded += () =>
        {
            Draw?.Invoke();
            BusySeconds += Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
            Timed?.Invoke();
        };
    }

    public Driver Game { get; } = new();

    /// <summary>Runs after each frame, on the clock.</summary>
    public Action? Draw { get; set; }

    /// <summary>Runs after each frame, off the clock.</summary>
    public Action? Timed { get; set; }

    /// <summary>Running totals for the game's thread. The autopilot works between frames, so it is in neither.</summary>
    public double BusySeconds { get; private set; }

    public long AllocatedBytes { get; private set; }

    public static EnumSceneStyle[] Styles => [.. Enumerable.Range(0, 4).Select(offset => EnumSceneStyle.Default + offset)];

    public static float Clock => WorldCache.Instance.Character.FollowTime;

    /// <summary>The level clock, or less than 0 while there is no rider.</summary>
    public static float ClockIfRiding =>
        WorldCache.HasInstance && WorldCache.Instance.Character is { } rider && rider.IsAlive() ? rider.FollowTime : -1f;

    /// <summary>Returns as the first note is judged.</summary>
    /// <param name="meeting">From 1, and never less than before. The bosses take turns.</param>
    public void Begin(EnumSceneStyle style, int meeting)
    {
        Game.LoadCore();
        Enter(MusicCenter.Instance.NextSongSelector.Songs.MaxBy(song => NoteJsonLibrary.Instance.Get(song).Length)!, style, meeting);
        Press();
        Game.Until(() => WorldCache.Instance.Blackboard.Perfect > 0);
    }

    /// <summary>Loads a boss level, and returns at its start tip.</summary>
    /// <param name="style">Otherwise the song's own.</param>
    public void Enter(string song, EnumSceneStyle? style, int meeting)
    {
        Game.Profile(finished: 3 * meeting - 1, pet: TonePet);
        Game.Level(song, style);
        if (!WorldCache.Instance.Boss.IsAlive())
            throw new DriveException("The level has no boss.");
        Game.DismissPopUps();
    }

    /// <summary>The press that starts the ride, which then rides faultlessly.</summary>
    public void Press() => Game.Run("tap InputView\nride perfect");

    public void RideToLastNote()
    {
        float lastNote = WorldCache.Instance.ElementNodes.Max(node => node.ZValue) / WorldCache.Instance.MoveSpeed;
        Game.Until(() => Clock >= lastNote, lastNote + 60f);
    }
}
