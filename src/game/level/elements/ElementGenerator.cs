/*
 * Turns timeline entries into pooled objects as the rider nears them. Initialize queues the nodes
 * and creates the trigger, and must run before the first event is handled. After that, a change of
 * Z spawns what has come into range and lets the trigger drop what lies behind, while a change of
 * follow time has it judge the tones.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Spawns the timeline's tones ahead of the rider, and hands the clock to their judge.</summary>
public sealed class ElementGenerator : MonoSingleton<ElementGenerator>, IHandleEvent
{
    /// <summary>
    /// Must be in rising ZValue, because Refresh only looks at the front entry.
    /// </summary>
    public readonly Queue<ElementNode> QueueNodes = new();
    public ToneTrigger ToneTrigger = null!;

    EventListener? listener;

    protected override void OnCreated() => listener = new EventListener(this, true);

    protected override void OnDestroyed() => listener?.Dispose();

    public void Initialize(List<ElementNode> nodes)
    {
        nodes.ForEach(QueueNodes.Enqueue);
        WorldCache cache = WorldCache.Instance;
        // The argument is the road's length per second of music.
        cache.ToneTrigger = ToneTrigger = new ToneTrigger(cache.MusicRoad.GetRoadLength() / cache.Clip.Length);
    }

    public void Refresh(float z)
    {
        // Loops because one move can bring several nodes into range. It stops at the first that is
        // too far, so an unsorted node behind that one would spawn late.
        while (QueueNodes.TryPeek(out ElementNode? next) && next.ZValue < z + GameConfig.ELEMENT_GENERATE_RANGE)
            CreateNodeElement(QueueNodes.Dequeue());
        ToneTrigger.Disappear(z);
    }

    public void CreateNodeElement(ElementNode node)
    {
        // The node has already left the queue, so a skipped obstacle does not come back.
        if (node.ElementType == ElementType.Obstacle && GameConfig.AppUseToTestProfiler)
            return;

        var tone = (TonePoolObject)ToneElementWorkShop.Instance.Pools.GetPoolObjectFromPool(ToneId(node));
        tone.BindNode(node);
        tone.Transform.SetPositionAndRotation(node.Data.Position.ToVector3(), node.Data.Rotation.ToQuaternion());
        if (tone is ToneLightPoolObject light && GameManager.Instance.IsTutorialLevel)
            light.AttachPickTips(TutorialWorkShop.Instance.GetPickTips()!);

        ToneTrigger.AddTone(tone);
        // Sent once the obstacle is bound, placed and known to the trigger.
        if (tone is ToneObstaclePoolObject obstacle)
            EventCenter.Instance.Notice(EventID.OnObstacleAppear, new OnObstacleAppearMessage(obstacle));
    }

    public EventID[] EventList() => [EventID.ZValueChanged, EventID.OnFollowTimeChanged];

    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.ZValueChanged)
        {
            Refresh((float)data!);
            return;
        }

        Character character = WorldCache.Instance.Character;
        // FollowTime is in seconds and tone times are in milliseconds: 1.5 becomes 1500.
        ToneTrigger.Trigger(character.FollowTime * 1000f, character.Moto.Transform.LocalPosition);
    }

    static int ToneId(ElementNode node) => node.ElementType switch
    {
        ElementType.ToneLight => ToneIds.TONE_LIGHT,
        ElementType.ToneHeavy => ToneIds.TONE_HEAVY,
        ElementType.ToneHigh => ToneIds.TONE_HIGH,
        ElementType.TonePlatform => node.Platform!.IsHigh ? ToneIds.TONE_PLATFORM_HEIGHT : ToneIds.TONE_PLATFORM_LOW,
        ElementType.Obstacle => ToneIds.TONE_OBSTACLE,
        ElementType.Rush => ToneIds.TONE_RUSH,
        _ => throw node.Unhandled(),
    };
}
