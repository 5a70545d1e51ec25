/*
 * Answers each PlayToneFx event by taking an effect from FxManager, hanging it under the requested
 * parent if that is still alive, and playing it under the next PlayId. The effect then joins a
 * queue of recent plays created with MAX_PLAY_COUNT.
 */
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Level;

public readonly record struct PlayToneFxMsg(int FxId, Vector3 Position, Quaternion Rotation, Transform? Parent, bool AutoRecycle);

/// <summary>Plays the bursts of collected tones, two at a time at most.</summary>
public sealed class ToneFxSystem : BaseSystem
{
    public const int MAX_PLAY_COUNT = 2;

    public static readonly HashSet<int> LowDeviceIgnore =
        [FxNames.重节奏_拖尾_红, FxNames.重节奏_拖尾_蓝, FxNames.触发节奏点_两侧, FxNames.触发节奏点_两侧_红];

    public int PlayId;

    readonly RecentPlays playQueue = new(MAX_PLAY_COUNT);

    /// <summary>
    /// With PlayId at 7 this gives 5; it is negative until the second effect has been numbered.
    /// </summary>
    public int GetMinKeepId() => PlayId - MAX_PLAY_COUNT;

    public override EventID[] EventList() => [EventID.PlayToneFx];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var request = (PlayToneFxMsg)data!;
        ToneFxPoolObject effect = FxManager.Instance.GetToneFxPoolObject(request.FxId)!;
        if (request.Parent.IsAlive())
            effect.Transform.SetParent(request.Parent);

        effect.Play(request.Position, request.Rotation, request.AutoRecycle, ++PlayId);
        playQueue.Add(effect);
    }
}
