/*
 * Holds four milestones of song progress, created only in the tutorial level, and tracks an event
 * for each when the reported progress first reaches it. In other levels the array stays null,
 * which HandleEvent and OnDispose treat as an empty list.
 */
using Tonewheel.Platform;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>Reports each quarter of the tutorial song that the player gets through.</summary>
public sealed class GameLevelProcessSystem : BaseSystem
{
    TriggerProcessData[]? triggerProcess;

    public override void OnCreate()
    {
        if (!GameManager.Instance.IsTutorialLevel)
            return;

        triggerProcess =
        [
            Milestone(0.25f, ShuShuFieldName.music_25),
            Milestone(0.5f, ShuShuFieldName.music_50),
            Milestone(0.75f, ShuShuFieldName.music_75),
            Milestone(1f, ShuShuFieldName.music_100),
        ];
    }

    public override EventID[] EventList() => [EventID.OnSongProgressChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        foreach (TriggerProcessData milestone in triggerProcess ?? [])
        {
            // A jump in progress from 0.2 to 0.8 sends the reports for 25, 50 and 75 in one pass,
            // in that order.
            if (!milestone.IsTrigger && milestone.Process <= (float)data!)
                milestone.Trigger();
        }
    }

    public override void OnDispose()
    {
        foreach (TriggerProcessData milestone in triggerProcess ?? [])
            milestone.Dispose();
        triggerProcess = null;
    }

    static TriggerProcessData Milestone(float process, ShuShuFieldName field) =>
        new() { Process = process, OnTrigger = () => TrackEventManager.Track(ShuShuEventName.first_music, field) };

    public sealed class TriggerProcessData
    {
        public bool IsTrigger;
        public float Process;
        public Action? OnTrigger;

        public void Trigger()
        {
            // Set before the callback runs, so that a progress event raised from inside it would
            // not report the milestone again.
            IsTrigger = true;
            OnTrigger?.Invoke();
        }

        /// <summary>
        /// Drops the callback; a trigger after this would still mark the milestone but report
        /// nothing.
        /// </summary>
        public void Dispose() => OnTrigger = null;
    }
}
