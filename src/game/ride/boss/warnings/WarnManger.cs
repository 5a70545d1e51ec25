using Tonewheel.Startup;

namespace Tonewheel.Ride;

public sealed class WarnManger : MonoSingleton<WarnManger>
{
    public MonoPool RoadWarnPool = null!;

    public void Initialize(LevelCoreSources sources) => RoadWarnPool = MonoPool.BuildPool(() =>
    {
        var warning = sources.RoadWarn.Instantiate().Get<RoadWarn>()!;
        warning.MoveFarAway();
        return warning;
    }, false, "MonoPool");

    public RoadWarn GetRoadWarnPoolObject() => (RoadWarn)RoadWarnPool.GetObjectFromPool();
}
