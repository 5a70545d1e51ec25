/*
 * Picks random stretches along Z and writes their ends into the renderers' _StartZ and _EndZ.
 * OnAppear either shows a first stretch or sets both ends far away and waits for a gap. After
 * that, each Z event is compared with NextZ, and passing it lays the next stretch.
 */
namespace Tonewheel.Level;

/// <summary>Shows one stretch of a level-long ribbon at a time; the next comes when the rider has left it behind.</summary>
public sealed class ColorBuildingGapAppearZ() : ListeningBuildingAbility(EventID.ZValueChangedImmediately)
{
    const float Nowhere = -10000f;

    public float MinHideGap = 500f;
    public float MaxHideGap = 800f;
    public float MinShowRange = 600f;
    public float MaxShowRange = 1200f;
    public float NextZ;
    public float GapUnit = 50f;
    public Renderer[] Renderers = [];

    public void LoadRenderer() => Renderers = GetAllBelow<Renderer>(includeInactive: true);

    public override void OnAppear()
    {
        base.OnAppear();
        NextZ = 0;
        if (Rng.Shared.Value > 0.5f)
        {
            RandomAppear();
            return;
        }

        SetShowZ(Nowhere, Nowhere);
        NextZ = RandomGap();
    }

    public override void HandleEvent(EventID eventId, object? data)
    {
        float z = (float)data!;
        if (z <= NextZ)
            return;

        // The new stretch starts a gap ahead of the rider. At z 2000, a gap of 600 and a range of
        // 900 show 2600 to 3500, and a further gap of 700 puts NextZ at 4200.
        NextZ = z + RandomGap();
        RandomAppear();
    }

    public void RandomAppear()
    {
        float range = Rng.Shared.Range(MinShowRange, MaxShowRange);
        // Only the start is rounded down to a multiple of GapUnit: a NextZ of 1234 with a unit of
        // 50 starts at 1200.
        SetShowZ(GapUnit * (int)(NextZ / GapUnit), NextZ + range);
        NextZ += range + RandomGap();
    }

    public void SetShowZ(float startZ, float endZ)
    {
        Override("_StartZ", startZ, Renderers);
        Override("_EndZ", endZ, Renderers);
    }

    float RandomGap() => Rng.Shared.Range(MinHideGap, MaxHideGap);
}
