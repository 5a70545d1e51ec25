using System.Diagnostics;

namespace Tonewheel.Tests;

public static class Network
{
    /// <summary>Runs frames without letting game time pass, until something that depends on a socket has happened.</summary>
    public static void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The network never got that far.");
            Thread.Yield();
            Frames.Run(1, 0);
        }
    }
}
