/*
 * Times the steps through a list whose length and display the subclasses supply. Next wraps the
 * index, draws a new holding time and calls Apply.
 */
namespace Tonewheel.Level;

/// <summary>Steps through a list of looks, holding each for a random time.</summary>
public abstract class CyclingEffect : Component
{
    public float TimeMin = 1f;
    public float TimeMax = 3f;
    public bool IsOn;
    public int Index;

    float _time;
    float _switchTime;

    protected abstract int Count { get; }
    protected virtual bool HasChoice => Count > 1;

    public void SwitchOn() => IsOn = true;

    public void SwitchOff()
    {
        IsOn = false;
        // Switching off also moves on one look.
        Next();
    }

    public void Next()
    {
        if (!HasChoice)
            return;

        _time = 0;
        Index = (Index + 1) % Count;
        _switchTime = Rng.Shared.Range(TimeMin, TimeMax);
        Apply();
    }

    protected abstract void Apply();

    protected override void OnFrame()
    {
        // The holding time is zero until the first Next, so the first running frame already steps.
        if (IsOn && (_time += Time.Delta) > _switchTime)
            Next();
    }
}
