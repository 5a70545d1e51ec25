/*
 * Pins down the order in which events reach listeners and systems, including changes made while a
 * notice is under way. The first test has each listener add its letter to a string; the second has
 * two systems write their steps to a shared list.
 */
namespace Tonewheel.Tests;

public class EventCenterTests
{
    [Fact]
    public void A_notice_follows_slot_order_while_listeners_come_and_go() => Isolated.Run(() =>
    {
        string heard = "";
        EventListener Listen(string name, Action? then = null) => Ear.On(EventID.Test, _ =>
        {
            // The letter is added before the reaction runs, so listeners added by the reaction
            // come after it.
            heard += name;
            then?.Invoke();
        });
        string Raise()
        {
            heard = "";
            EventCenter.Instance.Notice(EventID.Test);
            return heard;
        }

        EventListener a = Listen("A"), b = Listen("B"), c = Listen("C");
        b.Dispose();
        var d = Listen("D");
        // D took the slot B left, so it is heard between A and C.
        Assert.Equal("ADC", Raise());

        d.DisableAll();
        d.EnableEventHandle(EventID.GameWin);
        Assert.Equal("AC", Raise());

        // E reuses C's slot, F is appended in time for the same notice, and G reuses a slot that was passed.
        c.UnRegister();
        EventListener? f = null;
        // In the first notice A, E and F are heard, while G takes A's slot, already passed. The
        // second notice therefore starts with G. The check on f keeps E from adding listeners
        // again.
        Listen("E", () =>
        {
            if (f is not null)
                return;
            f = Listen("F");
            a.Dispose();
            Listen("G");
        });
        Assert.Equal("AEF", Raise());
        Assert.Equal("GEF", Raise());
    });

    [Fact]
    public void A_world_runs_its_systems_in_order_and_silences_them_with_its_scene() => Isolated.Run(() =>
    {
        ESModule.NewWord<World>();
        Frames.Run();
        Scenes.Load("Next");
        EventCenter.Instance.Notice(EventID.Test);

        // "First heard" comes from the notice in OnCreate, so a system already listens by then.
        // The notice after the scene load adds no step.
        Assert.Equal(["First heard", "First update", "Second update", "First dispose", "Second dispose"], Steps);
        Assert.Null(ESModule.World);
    });

    /// <summary>
    /// Static, so that systems built by type alone can reach it.
    /// </summary>
    static readonly List<string> Steps = [];

    sealed class World : BaseWorld
    {
        public override void Initialize()
        {
            BuildSystem<First>();
            BuildSystem<Second>();
        }
    }

    class Second : BaseSystem
    {
        public override void OnUpdate() => Steps.Add($"{GetType().Name} update");

        public override void OnDispose() => Steps.Add($"{GetType().Name} dispose");
    }

    sealed class First : Second
    {
        public override EventID[] EventList() => [EventID.Test];

        public override void HandleEvent(EventID eventId, object? data) => Steps.Add("First heard");

        public override void OnCreate() => EventCenter.Instance.Notice(EventID.Test);
    }
}
