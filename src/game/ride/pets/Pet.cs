/*
 * Ties together the parts of a pet: animator, blackboard, shoot point, and behaviours by class
 * name. CreateInstance adds the component to an object and finds its parts, while PetBuilder takes
 * a Pet already in the prefab. Behaviours must be attached before InitializeBehaviour, which hands
 * each of them the blackboard.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace PetModule;

public sealed class Pet : Component
{
    public Animator Animator = null!;
    public PetBlackboard Blackboard = null!;
    public Transform ShootPoint = null!;
    public Dictionary<string, PetBehaviour> Behaviours = [];
    public SceneObject Bullet = null!;
    public SceneObject Shield = null!;
    public ParticleSystem SpellFx = null!;

    public static Pet CreateInstance(SceneObject target)
    {
        var pet = target.Add<Pet>();
        // Initialize writes to Blackboard, so the parts must be found first.
        pet.LoadComponent();
        pet.Initialize();
        return pet;
    }

    public void Initialize() => Blackboard.Pet = this;

    public void Reset() => LoadComponent();

    /// <summary>Finds the parts of a template.</summary>
    public void LoadComponent()
    {
        Animator = GetBelow<Animator>()!;
        Blackboard = GetBelow<PetBlackboard>()!;
        ShootPoint = Transform.GetChildNode("#ShootPoint")!;
    }

    public void RideOn(Moto moto)
    {
        Transform.SetParent(moto.Transform);
        Transform.LocalPosition = GameConfig.PetOffset;
    }

    public T AttachBehaviour<T>() where T : PetBehaviour, new()
    {
        // Asking twice for one type gives back the same component. The key is the class name
        // without its namespace, the same string that GetBehaviour looks up.
        if (!Behaviours.TryGetValue(typeof(T).Name, out var behaviour))
            Behaviours[typeof(T).Name] = behaviour = SceneObject.Add<T>();
        return (T)behaviour;
    }

    /// <summary>
    /// Throws if the behaviour has not been attached.
    /// </summary>
    public PetBehaviour GetBehaviour(string behaviourName) => Behaviours[behaviourName];

    public T GetBehaviour<T>() where T : PetBehaviour => (T)GetBehaviour(typeof(T).Name);

    public void InitializeBehaviour()
    {
        // No behaviour may attach a new one from its Initialize, as adding to the dictionary ends
        // this loop with an exception.
        foreach (var behaviour in Behaviours.Values)
            behaviour.Initialize(Blackboard);
    }

    public void EnableBehaviour()
    {
        foreach (var behaviour in Behaviours.Values)
            behaviour.EnableBehaviour();
    }

    public void DisableBehaviour()
    {
        foreach (var behaviour in Behaviours.Values)
            behaviour.DisableBehaviour();
    }
}
