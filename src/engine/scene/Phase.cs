/*
 * Calls each frame hook only on the components whose type overrides it, so the others cost nothing
 * per frame. Component.Refresh calls Enlist when a component begins to run, which queues it for
 * its start hook and adds it to the phases its type needs. FrameLoop then calls Run on one phase
 * after another. A component that stops stays listed until that phase's next sweep, and its bit in
 * Component.Phases must stay set for exactly as long.
 */
using System.Reflection;

namespace Tonewheel.Engine;

/// <summary>One hook of the frame, with the running components that override it, in the order they began to run.</summary>
sealed class Phase
{
    public static readonly Phase FixedStep = new(0, "OnFixedStep", static c => c.OnFixedStepHook());
    public static readonly Phase Frame = new(1, "OnFrame", static c => c.OnFrameHook());
    public static readonly Phase Animate = new(2, nameof(Component.OnAnimate), static c => c.OnAnimate());
    public static readonly Phase Simulate = new(3, nameof(Component.OnSimulate), static c => c.OnSimulate());
    public static readonly Phase LateFrame = new(4, "OnLateFrame", static c => c.OnLateFrameHook());
    public static readonly Phase BeforeDraw = new(5, nameof(Component.OnBeforeDraw), static c => c.OnBeforeDraw());
    public static readonly Phase Focus = new(6, "OnFocusChanged", static c => c.OnFocusChangedHook(FrameLoop.HasFocus));
    public static readonly Phase Gui = new(7, "OnGui", static c => c.OnGuiHook());

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the phases or it would
    /// hold nulls.
    /// </summary>
    static readonly Phase[] All = [FixedStep, Frame, Animate, Simulate, LateFrame, BeforeDraw, Focus, Gui];
    static readonly Dictionary<Type, Phase[]> ByType = [];
    static readonly Queue<Component> Unstarted = new();

    readonly int _bit;
    readonly string _hook;
    readonly Action<Component> _call;
    readonly List<Component> _members = [];

    Phase(int index, string hook, Action<Component> call) => (_bit, _hook, _call) = (1 << index, hook, call);

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        foreach (Phase phase in PhasesOf(component.GetType()))
        {
            // A component stopped and restarted between two sweeps is still listed; adding it
            // again would call its hook twice a pass.
            if ((component.Phases & phase._bit) != 0)
                continue;
            component.Phases |= phase._bit;
            phase._members.Add(component);
        }
    }

    public static void StartNewcomers()
    {
        // Start ignores a component that is not running or has already started, so double entries
        // are harmless, and one disabled while queued is queued again by Enlist when it next runs.
        while (Unstarted.TryDequeue(out Component? component))
            component.Start();
    }

    /// <summary>Lets go of destroyed components, also in phases that seldom run.</summary>
    public static void SweepAll()
    {
        foreach (Phase phase in All)
            phase.Sweep();
    }

    public void Run()
    {
        StartNewcomers();

        // Those that join during the pass wait for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            // An earlier member's hook may have stopped this one, or re-enabled one that has not
            // had its start hook yet.
            if (_members[i] is { IsRunning: true, HasStarted: true } member)
                member.Guarded(_call);
        }
        Sweep();
    }

    /// <summary>
    /// Compacts in place and keeps the order: with A, stopped B, C, the bit of B is cleared, C
    /// moves to index 1 and the last slot is cut.
    /// </summary>
    void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            Component member = _members[i];
            if (!member.IsRunning)
                member.Phases &= ~_bit;
            else if (kept++ != i)
                _members[kept - 1] = member;
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    static Phase[] PhasesOf(Type type)
    {
        if (!ByType.TryGetValue(type, out Phase[]? phases))
            ByType[type] = phases = Overridden(type);
        return phases;
    }

    static Phase[] Overridden(Type type)
    {
        // Reflection gives the most derived version of a virtual method, so an override inherited
        // from an intermediate class counts too.
        MethodInfo[] methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic);
        return [.. All.Where(phase => methods.Any(m => m.Name == phase._hook && m.DeclaringType != typeof(Component)))];
    }
}
