/*
 * Colours the boss's rim for a short time after a hit. A health event starts the effect through
 * Play, OnFrame alternates the colour, and Stop restores the normal rim. All of them write through
 * SetRim, which gives every renderer the same property block.
 */
namespace Tonewheel.Ride;

/// <summary>Flickers the boss red and white when it loses a hit point and lives.</summary>
public sealed class BossBeHit : BossAbility
{
    const float RIM_SIZE_NORMAL = -7f, RIM_SIZE_HIT = 0f;
    const float FluctuateDuration = 0.04f, Duration = 0.2f;

    public MeshRenderer[] Renderers = [];
    public float PlayTime;
    public bool IsPlaying;

    PropertyOverrides _block = null!;

    public void LoadComponent() => Renderers = [.. GetAllBelow<MeshRenderer>(includeInactive: true)];

    public void Play()
    {
        (IsPlaying, PlayTime) = (true, 0);
        SetRim(1, RIM_SIZE_HIT, Color.Red);
    }

    public void Stop()
    {
        IsPlaying = false;
        SetRim(0, RIM_SIZE_NORMAL, Color.White);
    }

    public override EventID[] EventList() => [EventID.OnBossHpChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // Healing has a positive Modify, and a killing hit leaves Hp at 0, so neither starts the
        // flicker.
        if (data is OnBossHpChangedMessage { Modify: < 0, Blackboard.Hp: > 0 })
            Play();
    }

    protected override void OnInitialize()
    {
        // Must exist before Stop, which already writes to it.
        _block = new PropertyOverrides();
        Stop();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayTime += Time.Delta;
        // The 0.2 s divide into slots of 0.04 s, red in even ones and white in odd ones: at 0.05 s
        // the slot is 1, so white, and at 0.09 s it is 2, so red again.
        if (PlayTime >= Duration)
            Stop();
        else
            SetRim(1, RIM_SIZE_HIT, (int)(PlayTime / FluctuateDuration) % 2 == 1 ? Color.White : Color.Red);
    }

    void SetRim(float use, float size, Color color)
    {
        _block.SetFloat("_UseRim", use);
        _block.SetFloat("_RimSize", size);
        _block.SetColor("_RimColor", color);
        foreach (var renderer in Renderers)
            renderer.SetOverrides(_block);
    }
}
