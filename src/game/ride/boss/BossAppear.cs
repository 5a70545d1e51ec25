/*
 * Switches all renderers below the boss on or off, starting with them off. Reset must have
 * gathered the renderers first, as the switches work on that list. OnFrame runs a timer that, when
 * IsDisappear is set, hides the boss at its end.
 */
namespace Tonewheel.Ride;

/// <summary>Shows and hides the boss by its renderers, so that its other parts keep running.</summary>
public sealed class BossAppear : BossAbility
{
    public float StartSize = 2;
    public float EndSize;
    public bool IsPlaying;
    public float PlayingTime;
    public float Duration = 1.2f;
    public bool ShowGizmos = true;
    public bool IsDisappear;
    public Renderer[] Renderers = [];

    /// <summary>
    /// The two ends swap for leaving: with the default sizes, appearing goes from 2 to 0 and
    /// leaving from 0 to 2.
    /// </summary>
    public float GetStartValue => IsDisappear ? EndSize : StartSize;
    public float GetEndValue => IsDisappear ? StartSize : EndSize;

    public override void Reset()
    {
        base.Reset();
        Renderers = [.. GetAllBelow<Renderer>(includeInactive: true)];
    }

    public void Appear() => Renderers.SetEnabled(true);

    public void Disappear() => Renderers.SetEnabled(false);

    protected override void OnInitialize() => Disappear();

    protected override void OnFrame()
    {
        // The time advances only while IsPlaying is set, since the first test skips the addition.
        if (!IsPlaying || (PlayingTime += Time.Delta) <= Duration)
            return;
        IsPlaying = false;
        if (IsDisappear)
            Disappear();
    }
}
