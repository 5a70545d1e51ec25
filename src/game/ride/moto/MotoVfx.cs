using Excel2Json.Data;

namespace Tonewheel.Ride;

/// <summary>The moments at which a motorbike could show exhaust. None shows any.</summary>
public sealed class MotoVfx : Component
{
    public void Initialize(TableDataMoto row) { }

    public void PlayFx() { }

    public void PlayStartFire() { }

    public void PlayFireFx() { }

    public void StopFireFx() { }
}
