/*
 * Gives the pet behaviours their shared life cycle and access to the pet, its table row and the
 * blackboard. Initialize binds the blackboard and then calls OnInitialize; EnableBehaviour
 * switches on both the frame updates and the events, and DisableBehaviour stops both. A subclass
 * names its events in EventList and handles them in HandleEvent.
 */
using Tonewheel.Framework;

namespace PetModule;

/// <summary>One piece of a pet's skill. It is initialised and enabled at the first touch.</summary>
public abstract class PetBehaviour : Component, IHandleEvent
{
    protected const int Preloaded = 5;

    public EventListener? Listener;
    public PetBlackboard Blackboard = null!;
    public bool IsEnable;

    public string BehaviourName => GetType().Name;

    protected Pet Pet => Blackboard.Pet;
    protected int Arg1 => Blackboard.GetTablePetSkill().arg1.ToInt();
    protected int Arg2 => Blackboard.GetTablePetSkill().arg2.ToInt();

    public void Initialize(PetBlackboard blackboard)
    {
        // Set before OnInitialize, because Pet, Arg1 and Arg2 read through it.
        Blackboard = blackboard;
        // A behaviour without events gets no listener, and a second call keeps the first one.
        if (EventList().Length > 0)
            Listener ??= new EventListener(this);
        OnInitialize(blackboard);
    }

    public void EnableBehaviour()
    {
        IsEnable = true;
        EnableEventListener();
    }

    public void DisableBehaviour()
    {
        IsEnable = false;
        DisableEventListener();
    }

    public void EnableEventListener() => Listener?.EnableAll();

    public void DisableEventListener() => Listener?.DisableAll();

    public virtual EventID[] EventList() => [];

    public virtual void HandleEvent(EventID eventId, object? data) { }

    protected virtual void OnInitialize(PetBlackboard blackboard) { }

    protected virtual void OnUpdate() { }

    protected override void OnFrame()
    {
        if (IsEnable)
            OnUpdate();
    }

    protected override void OnDestroyed() => Listener?.Dispose();
}
