/*
 * Gathers one level's result in a record and sends it when the level is won, lost or left from the
 * pause panel. OnCreate stores a new record in WorldCache, and the events then update that same
 * object. A revival only raises a counter, while the ending events set their flag and call Report,
 * which adds the song, times and miss rate and passes the record to TrackEventManager.LevelEnd.
 */
using Tonewheel.Platform;
using Tonewheel.Ride;

namespace Tonewheel.Level;

public sealed class SongResultEventReportData
{
    public SongResultEventSceneName TriggerScene;
    public int ReviveNum;
    public bool IsBreakReturn; // left from the pause panel
    public float MissRate;
    public float CompleteRate;
    public bool IsWin;
    public string MusicId = "";
    public float CurrentDuration;
    public float TotalDuration;
}

/// <summary>Reports how the level ended, once for each event that ends it.</summary>
public sealed class ReportSongResultEventSystem : BaseSystem
{
    public SongResultEventReportData? ReportData => WorldCache.Instance.SongResultReportData;

    public override void OnCreate() =>
        WorldCache.Instance.SongResultReportData = new() { TriggerScene = TrackEventManager.LevelScene };

    public override EventID[] EventList() =>
        [EventID.GameRevivel, EventID.OnPauseRetry, EventID.OnPauseBackMain, EventID.OnGameWin, EventID.OnGameFail];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (ReportData is not { } report)
            return;
        switch (eventId)
        {
            case EventID.GameRevivel:
                report.ReviveNum++;
                break;
            // IsWin is not touched, so unless a win came first LevelEnd sends this as a fail with
            // is_exception set to 1.
            case EventID.OnPauseRetry or EventID.OnPauseBackMain:
                report.IsBreakReturn = true;
                Report();
                break;
            case EventID.OnGameWin or EventID.OnGameFail:
                report.IsWin = eventId == EventID.OnGameWin;
                Report();
                break;
        }
    }

    public void Report()
    {
        if (ReportData is not { } report)
            return;
        // Times and misses are read at this moment, so Character and Blackboard must already be
        // set in WorldCache.
        WorldCache level = WorldCache.Instance;
        report.MusicId = GameManager.Instance.LevelMusicId;
        report.CurrentDuration = level.Character.FollowTime;
        report.TotalDuration = level.Character.Duration;
        report.MissRate = level.Blackboard.CalculateMissRatio();
        TrackEventManager.LevelEnd(report);
    }
}
