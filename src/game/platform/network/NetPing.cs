/*
 * Measures the round trip to an address without blocking the game. Ping starts the blocking
 * RoundTrip in the background, then a timer polls the task and delivers the result. Failure is
 * reported as a time of -1, not as an exception.
 */
using System.Net.NetworkInformation;

namespace Tonewheel.Platform;

/// <param name="Time">Milliseconds, or -1 when no answer came.</param>
public readonly record struct PingResult(string Address, bool IsDone, long Time);

public sealed class NetPing : Component
{
    /// <summary>
    /// Seconds of scaled game time. Polling can delay the callback by about this much, but it does
    /// not affect the measured time.
    /// </summary>
    const float CheckEvery = 0.2f;

    public static NetPing CreateInstance() => SceneObject.Spawn(nameof(NetPing)).Add<NetPing>();

    public void Ping(string address, Action<PingResult>? onComplete)
    {
        Task<long> roundTrip = Background.Run(() => RoundTrip(address));
        TimerManager.Instance.WaitUpdateTimeToDo(CheckEvery, Check);

        void Check()
        {
            // If the component is destroyed, polling ends here and onComplete never runs.
            if (!this.IsAlive())
                return;
            if (!roundTrip.IsCompleted)
            {
                TimerManager.Instance.WaitUpdateTimeToDo(CheckEvery, Check);
                return;
            }
            Log.Info($"ping 结束 ：{roundTrip.Result}");
            // IsDone is true for a failed ping too; only Time tells them apart.
            onComplete?.Invoke(new PingResult(address, true, roundTrip.Result));
        }
    }

    static long RoundTrip(string address)
    {
        try
        {
            using var ping = new Ping();
            return ping.Send(address) is { Status: IPStatus.Success } reply ? reply.RoundtripTime : -1;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            // Turned into a value here because reading Result in Check would otherwise rethrow the
            // error.
            return -1;
        }
    }
}
