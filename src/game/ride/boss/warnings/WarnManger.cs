/*
 * Keeps the pool of road warnings that the missile attacks draw from. Initialize builds that pool,
 * so it must run before the first call of GetRoadWarnPoolObject.
 */
using Tonewheel.Startup;

namespace Tonewheel.Ride;

public sealed class WarnManger : MonoSingleton<WarnManger>
{
    public MonoPool RoadWarnPool = null!;

    public void Initialize(LevelCoreSources sources)
    {
        RoadWarnPool = MonoPool.BuildPool(() =>
        {
            var warning = sources.RoadWarn.Instantiate().Get<RoadWarn>()!;
            warning.MoveFarAway();
            return warning;
        }, false, "MonoPool");
        RoadWarnPool.PreLoad(MissilesAttack.Preloaded);   // one for each missile that the pool holds ready
    }

    public RoadWarn GetRoadWarnPoolObject() => (RoadWarn)RoadWarnPool.GetObjectFromPool();
}
