using Tonewheel.Level;

namespace ToneModule;

/// <summary>A behaviour on a tone template's root, which the tone calls at each step of its life.</summary>
public abstract class ToneAbility : Component
{
    public TonePoolObject Tone = null!;

    public bool IsHighState => Tone.IsInHighState;

    public virtual void OnInitialize() { }

    public virtual void OnAppear() { }

    public virtual void OnDisappear() { }

    public virtual void BeforeTrigger(ToneTrigger trigger) { }

    public virtual void AfterTrigger(ToneTrigger trigger) { }

    public virtual void OnHighStateChanged() { }
}
