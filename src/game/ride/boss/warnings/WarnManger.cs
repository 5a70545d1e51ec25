using Tonewheel.Startup;

namespace Tonewheel.Ride;

public sealed class WarnManger : MonoSingleton<WarnManger>
{
    const int Preloaded = 10;   // one for each missile that the pool holds ready

    public MonoPool RoadWarnPool = null!;

    public void Initialize(LevelCoreSources sources)
    {
        RoadWarnPool = MonoPool.BuildPool(() =>
        {
            var warning = sources.RoadWarn.Instantiate().Get<RoadWarn>()!;
            warning.MoveFarAway();
            return warning;
        }, false, "MonoPool");
        RoadWarnPool.PreLoad(Preloaded);
    }

    public RoadWarn GetRoadWarnPoolObject() => (RoadWarn)RoadWarnPool.GetObjectFromPool();
}
