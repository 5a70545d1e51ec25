using Tonewheel.Level;
using Tonewheel.UI;

namespace Tonewheel.Ride;

/// <summary>Silences the level. The pause panel stops time, and the level clock with it.</summary>
public sealed class GamePauseSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.GamePause];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        if (cache.MusicRoad.HasPlayClip)
            cache.MusicRoad.Pause();
        cache.Moto.MotoEngine.Pause();
        UIManager.Instance.OpenPanel(PanelType.PausePanel);
    }
}
