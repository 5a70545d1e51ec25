/*
 * Sweeps the emission colour back and forth while switched on, reversing at the end of each sweep
 * and drawing a new duration. ChangeState recolours at once, even while switched off.
 */
namespace Tonewheel.Level;

/// <summary>Swings a material's glow between two colours, each sweep taking a time of its own.</summary>
public sealed class EmissionEffect : Component
{
    public Color Left;
    public Color Right;
    public float Intensity = 1.5f;
    public float DurationMin = 3f;
    public float DurationMax = 5f;
    public bool IsOn;
    public Material Material = null!;

    float _duration;
    float _time;
    bool _isReverse;

    public void SwitchOn() => IsOn = true;

    public void SwitchOff()
    {
        IsOn = false;
        Next();
    }

    public void Next() => _duration = Rng.Shared.Range(DurationMin, DurationMax);

    public void ChangeState(Color left, Color right)
    {
        (Left, Right) = (left, right);
        UpdateColor();
    }

    protected override void OnCreated() => Material ??= Get<MeshRenderer>()!.Material;

    protected override void OnFrame()
    {
        if (!IsOn)
            return;

        _time += Time.Delta;
        UpdateColor();
        if (_time <= _duration)
            return;

        Next();
        _time = 0;
        _isReverse = !_isReverse;
    }

    void UpdateColor()
    {
        // No duration is drawn before the first sweep ends, so this counts as complete and avoids
        // a division by zero. The first frame therefore shows Left, and the next sweep leaves from
        // there.
        float swept = _duration > 0 ? _time / _duration : 1;
        Color color = _isReverse ? Color.Lerp(Left, Right, swept) : Color.Lerp(Right, Left, swept);
        Material.SetColor("_EmissionColor", color.Scaled(Intensity));
    }
}
