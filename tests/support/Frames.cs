/*
 * Advances the frame loop by hand, letting background work go idle before each frame so that its
 * results arrive predictably.
 */
using Tonewheel.Engine;

namespace Tonewheel.Tests;

/// <summary>The manual clock.</summary>
public static class Frames
{
    public static void Run(int count = 1, double secondsEach = 1.0 / 60.0)
    {
        for (int i = 0; i < count; i++)
        {
            Background.WaitUntilIdle();
            FrameLoop.Run(secondsEach);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.2 s at 60 a second is 12.
    /// </summary>
    public static void Wait(double seconds, int framesPerSecond = 60) =>
        Run((int)Math.Round(seconds * framesPerSecond), 1.0 / framesPerSecond);
}
