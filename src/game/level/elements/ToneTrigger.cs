/*
 * Scores tones as the song time passes them and retires them once they are behind the rider.
 * AddTone puts a tone in two queues: Trigger drains one by time and Judge picks the outcome by
 * element type, while Disappear drains the other by z. Outcomes go to the scoreboard held by the
 * world cache first and to event listeners second, so listeners see the updated score.
 */
using Tonewheel.Data;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Judges each tone once, when the clock passes it, by the rider's lateral position alone.</summary>
public sealed class ToneTrigger(float moveSpeed)
{
    public readonly Queue<TonePoolObject> TriggerQueue = new();
    public readonly Queue<TonePoolObject> DisappearQueue = new();

    public float MoveSpeed => moveSpeed;
    public ScoreBlackboard ToneBlackboard => WorldCache.Instance.Blackboard;

    public void AddTone(TonePoolObject tone)
    {
        // Both queues are read only at the head, so tones must arrive in order of time and of z; a
        // tone queued behind a later one would have to wait for it.
        TriggerQueue.Enqueue(tone);
        DisappearQueue.Enqueue(tone);
        tone.Appear();
    }

    public void Trigger(float timeMs, Vector3 motoLocalPosition)
    {
        while (TriggerQueue.TryPeek(out TonePoolObject? tone) && tone.ToneTime < timeMs)
            Judge(TriggerQueue.Dequeue(), motoLocalPosition.X);
    }

    public void Perfect()
    {
        ToneBlackboard.AddPerfect();
        EventCenter.Instance.Notice(EventID.TriggerPerfect, ToneBlackboard);
        NoticeToneBlackboardUpdate();
    }

    public void Great()
    {
        ToneBlackboard.AddGreat();
        EventCenter.Instance.Notice(EventID.TriggerGreat, ToneBlackboard);
        NoticeToneBlackboardUpdate();
    }

    public void Miss(bool notice)
    {
        // A quiet miss still counts and still announces the changed scoreboard; only TriggerMiss
        // is held back.
        ToneBlackboard.AddMiss();
        if (notice)
            EventCenter.Instance.Notice(EventID.TriggerMiss, ToneBlackboard);
        NoticeToneBlackboardUpdate();
    }

    public void Disappear(float z)
    {
        while (DisappearQueue.TryPeek(out TonePoolObject? tone) && tone.Transform.Position.Z < z + GameConfig.ELEMENT_DISAPPEAR_RANGE)
            DisappearQueue.Dequeue().Disappear();
    }

    /// <summary>Drops everything up to a time, as quiet misses, so that a revived rider starts on a clear road.</summary>
    public void ClearTone(float timeMs)
    {
        // Emptied first, so that no tone recycled below is still waiting to be judged. Obstacles
        // dropped here add no miss, just as passing one in play adds none.
        while (TriggerQueue.TryPeek(out TonePoolObject? tone) && tone.ToneTime <= timeMs)
        {
            if (TriggerQueue.Dequeue().Node!.ElementType != ElementType.Obstacle)
                Miss(false);
        }
        while (DisappearQueue.TryPeek(out TonePoolObject? tone) && tone.ToneTime < timeMs)
            DisappearQueue.Dequeue().RecycleToPool();
    }

    public void NoticeToneBlackboardUpdate() => EventCenter.Instance.Notice(EventID.OnScoreBlackboardChanged, ToneBlackboard);

    void Judge(TonePoolObject tone, float x)
    {
        ElementNode node = tone.Node!;
        switch (node.ElementType)
        {
            case ElementType.ToneLight:
                JudgeLight((ToneLightPoolObject)tone, Math.Abs(x - node.Light!.XOffset));
                break;
            case ElementType.ToneHeavy or ElementType.Rush:
                Pick(tone, perfect: true);
                break;
            case ElementType.ToneHigh or ElementType.TonePlatform:
                tone.Trigger(this);
                Perfect();
                break;
            case ElementType.Obstacle:
                float lane = node.Obstacle!.XOffset;
                // The rider is hit only strictly inside the window. With the lane at 2 and a size
                // of 0.5, an x of 1.6 hits and 2.5 does not. Neither result touches the score
                // here.
                if (lane - GameConfig.TONE_OBSTACLE_TRIGGER_SIZE < x && x < lane + GameConfig.TONE_OBSTACLE_TRIGGER_SIZE)
                    tone.Trigger(this);
                break;
            default:
                throw node.Unhandled();
        }
    }

    void JudgeLight(ToneLightPoolObject light, float distance)
    {
        if (distance < GameConfig.TONE_LIGHT_TRIGGER_SIZE)
        {
            Pick(light, perfect: distance < GameConfig.TONE_LIGHT_PERFECT_TRIGGER_SIZE);
            return;
        }

        var miss = new BeforeLightToneOnMissData(light);
        EventCenter.Instance.Notice(EventID.BeforeLightToneOnMiss, new BeforeLightToneOnMissDataMessage(miss));
        // Read straight after the notice, so a listener has to set the flag during that call for
        // it to count.
        if (miss.ModifyToPrefect)
        {
            Pick(light, perfect: true);
            return;
        }

        light.OnMiss(this);
        Miss(true);
    }

    void Pick(TonePoolObject tone, bool perfect)
    {
        tone.Trigger(this);
        if (perfect)
            Perfect();
        else
            Great();
        // The pick point is null for a tone that does not implement the interface, so listeners
        // must allow for that.
        EventCenter.Instance.Notice(EventID.OnPickToneSuccess, new OnPickToneSuccessMessage(tone as IGetEnergyCubePickPoint));
    }
}
