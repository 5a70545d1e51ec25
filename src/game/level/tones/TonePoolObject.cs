/*
 * Carries a timeline entry through its life as a pooled scene object and passes each step on to
 * its abilities. Initialize runs once for each object; for each use, BindNode must come before
 * Appear, since abilities read the node and its time there. Trigger runs the abilities'
 * BeforeTrigger, the tone's own OnTrigger and then the abilities' AfterTrigger. Appear enables the
 * event listener and recycling disables it; in between it keeps IsInHighState in step with the
 * climax.
 */
using Excel2Json.Data;
using ToneModule;

namespace Tonewheel.Level;

/// <summary>The scene object that shows one entry of the timeline.</summary>
public abstract class TonePoolObject : MonoPoolObject, IHandleEvent
{
    public ElementNode? Node;

    /// <summary>Milliseconds from the start of the song.</summary>
    public float ToneTime;
    public bool IsInHighState;
    public List<ToneAbility> Abilities = [];

    EventListener? listener;

    public virtual void Initialize(TableDataTone toneRow)
    {
        listener = new EventListener(this, true);
        Abilities = [.. SceneObject.GetAll<ToneAbility>()];
        foreach (ToneAbility ability in Abilities)
        {
            ability.Tone = this;
            ability.OnInitialize();
        }
    }

    public virtual void BindNode(ElementNode node)
    {
        Node = node;
        ToneTime = node.Data.ToneTime;
    }

    public virtual void Appear()
    {
        // Read afresh, because changes announced while the listener was off went unheard. It must
        // come before the abilities' OnAppear, which choose materials and particles by it.
        IsInHighState = HighState.IsClimax;
        listener?.EnableAll();
        Abilities.ForEach(static ability => ability.OnAppear());
    }

    public virtual void Disappear()
    {
        // The abilities are told before recycling, which clears Node.
        Abilities.ForEach(static ability => ability.OnDisappear());
        RecycleToPool();
    }

    public void Trigger(ToneTrigger trigger)
    {
        BeforeTrigger(trigger);
        OnTrigger(trigger);
        AfterOnTrigger(trigger);
    }

    public virtual void BeforeTrigger(ToneTrigger trigger)
    {
        foreach (ToneAbility ability in Abilities)
            ability.BeforeTrigger(trigger);
    }

    public virtual void OnTrigger(ToneTrigger trigger) { }

    public virtual void AfterOnTrigger(ToneTrigger trigger)
    {
        foreach (ToneAbility ability in Abilities)
            ability.AfterTrigger(trigger);
    }

    public virtual void OnMiss(ToneTrigger trigger) { }

    public void UpdateHighState(bool isOn)
    {
        // Stored first, since the abilities are told only that the state has changed and read the
        // value back from the tone.
        IsInHighState = isOn;
        OnHighStateChanged(isOn);
    }

    public virtual void OnHighStateChanged(bool isOn) => Abilities.ForEach(static ability => ability.OnHighStateChanged());

    public EventID[] EventList() => [EventID.OnHighStateChanged];

    public void HandleEvent(EventID eventId, object? data) => UpdateHighState((bool)data!);

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Node = null;
        listener?.DisableAll();
    }

    public override void OnDispose()
    {
        Forget();
        base.OnDispose();
    }

    protected override void OnDestroyed() => Forget();

    /// <summary>Just ahead of the tone, where the rider sees a burst rather than sits in it.</summary>
    protected Vector3 HitPoint => Transform.Position + Transform.Forward * 2f;

    protected void PlayToneFx(int normalId, int climaxId) => EventCenter.Instance.Notice(
        EventID.PlayToneFx,
        new PlayToneFxMsg(
            IsInHighState ? climaxId : normalId, HitPoint, Transform.Rotation, WorldCache.Instance.Character.Transform, true));

    void Forget()
    {
        listener?.Dispose();
        // Cleared so that a second call, when an object is both disposed and destroyed, finds no
        // listener left to dispose.
        listener = null;
        Node = null;
    }
}
