using Tonewheel.Framework;

namespace Tonewheel.Ride;

public sealed class Boss : Component
{
    public Animator? Animator;
    public BossAbility[] Abilities = [];
    public BossBlackboard Blackboard = null!;
    public Transform BodyCenter = null!;

    /// <summary>The template of its fracture. Without one the boss just vanishes.</summary>
    public SceneObject? Broken;

    public void Initialize() => Blackboard.Boss = this;

    public void EnableAllAbilities()
    {
        foreach (var ability in Abilities)
            ability.EnableAbility();
    }

    public T GetAbility<T>() where T : BossAbility =>
        Abilities.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException("找不到组件：" + typeof(T).FullName);

    /// <summary>Completes a template that has its model, blackboard and attack.</summary>
    public void LoadComponents()
    {
        BodyCenter = Transform.GetChildNode("#BodyCenter") ?? Transform;
        TryAddAttach<BossAppear>();
        TryAddAttach<BossMoving>();
        TryAddAttach<BossAI>();
        TryAddAttach<BossBeHit>();
        Reset();
        foreach (var ability in Abilities)
            ability.Reset();
    }

    public void Reset()
    {
        Animator = GetBelow<Animator>();
        Blackboard = GetBelow<BossBlackboard>()!;
        Abilities = [.. GetAllBelow<BossAbility>(includeInactive: true)];
    }

    /// <summary>Nothing to choose: a boss's builder sets <see cref="Broken"/>.</summary>
    public void SelectBroken() { }

    public void TryAddAttach<T>() where T : Component, new() => SceneObject.GetOrAdd<T>();
}
