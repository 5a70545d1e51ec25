/*
 * Raises a building's alpha when a note is collected, then lets it fall back. The pick event calls
 * Play, which sets the clock, and OnFrame advances it and writes the alpha until both phases are
 * over.
 */
namespace Tonewheel.Level;

/// <summary>Flashes a building on every collected note.</summary>
public sealed class BuildingBeat() : ListeningBuildingAbility(EventID.OnPickToneSuccess)
{
    public Renderer Renderer = null!;
    public Gradient Gradient = null!;
    public Curve BeatCurve = null!;
    public Curve RecoveryCurvy = null!;
    public float NormalAlpha = 0.6f;
    public float FinalAlpha = 1f;
    public float BeatTime = 0.2f;
    public float RecoveryTime = 0.5f;
    public float PlayingTime;
    public bool IsPlaying;
    public Color DefaultColor;

    public override void OnInitialize()
    {
        base.OnInitialize();
        // Read before SetAlpha, which builds its colour from this one.
        DefaultColor = Renderer.SharedMaterial!.Color;
        SetAlpha(NormalAlpha);
    }

    public override void HandleEvent(EventID eventId, object? data) => Play();

    public void Play()
    {
        IsPlaying = true;
        // Starts part-way if the material is already brighter: with the defaults, alpha 0.6 starts
        // at 0 s and alpha 0.8 at 0.1 s.
        PlayingTime = BeatTime * CurrentAlphaToProcess();
    }

    /// <summary>Reads the material, which the overrides leave alone, so every flash starts from the same point.</summary>
    public float CurrentAlphaToProcess() => Maths.InverseLerp(NormalAlpha, FinalAlpha, Renderer.SharedMaterial!.Color.A);

    public void SetAlpha(float alpha) => Override("_Color", DefaultColor.WithAlpha(alpha), Renderer);

    public void Refresh(float process) => Override("_Color", Gradient.Evaluate(process), Renderer);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        PlayingTime += Time.Delta;
        SetAlpha(PlayingTime <= BeatTime
            ? Maths.Lerp(NormalAlpha, FinalAlpha, BeatCurve.Evaluate(Maths.Clamp01(PlayingTime / BeatTime)))
            : Maths.Lerp(FinalAlpha, NormalAlpha, RecoveryCurvy.Evaluate(Maths.Clamp01((PlayingTime - BeatTime) / RecoveryTime))));
        // Checked after the alpha is written, so the frame that passes 0.7 s still applies the end
        // of the recovery curve.
        IsPlaying = PlayingTime <= BeatTime + RecoveryTime;
    }
}
