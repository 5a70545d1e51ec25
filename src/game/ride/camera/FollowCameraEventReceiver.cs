/*
 * Listens for camera shake events and hands their data to the rig's ShakeableTransform, from
 * Initialize until it is destroyed.
 */
using Tonewheel.Data;

namespace Tonewheel.Ride;

public sealed class FollowCameraEventReceiver : Component, IHandleEvent
{
    public FollowCamera FollowCamera = null!;

    EventListener? _listener;

    public void Initialize(FollowCamera camera)
    {
        FollowCamera = camera;
        _listener ??= new EventListener(this);
    }

    public EventID[] EventList() => [EventID.ShakeCamera];

    /// <summary>
    /// The cast relies on EventList naming only ShakeCamera; another event would need its own
    /// branch.
    /// </summary>
    public void HandleEvent(EventID eventId, object? data) => FollowCamera.ShakeableTransform.InduceStress((ShakeCameraData)data!);

    protected override void OnDestroyed() => _listener?.Dispose();
}
