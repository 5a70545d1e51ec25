/*
 * Shows a live frame rate and, while a recording runs, stores the average of each period of about
 * 0.2 seconds. OnFrame drives both the recording clock and the meter, and CalculateCloseToFps
 * condenses the stored readings to one number.
 */
namespace Tonewheel.DevTools;

/// <summary>A frame-rate counter that can collect its readings for a while.</summary>
public sealed class FpsRecorder : Component
{
    readonly FpsMeter _meter = new(0.2f);

    public bool IsPlaying { get; private set; }
    public float PlayingTime { get; private set; }
    public float RecordDuration { get; private set; } = 30f;
    public List<float> FpsData { get; } = [];
    public Action? Complete { get; private set; }

    public void StartRecord(float duration, Action? complete)
    {
        (Complete, RecordDuration, IsPlaying, PlayingTime) = (complete, duration, true, 0f);
        ClearData();
    }

    /// <summary>
    /// Ends early without invoking Complete; the readings so far stay available.
    /// </summary>
    public void StopRecord() => IsPlaying = false;

    public void CompleteRecord()
    {
        // Cleared before the callback, so that the callback can start another recording.
        IsPlaying = false;
        Complete?.Invoke();
    }

    public bool HasData() => FpsData.Count > 0;

    public void ClearData() => FpsData.Clear();

    /// <summary>The mean of the middle third, rounded up; 0 for fewer than three readings.</summary>
    public int CalculateCloseToFps()
    {
        // Sorts the stored list itself, so the readings lose their order in time.
        FpsData.Sort();
        int third = FpsData.Count / 3;
        // With 10 readings third is 3, so indices 3 to 6 are averaged and the three lowest and
        // three highest are dropped.
        return third == 0 ? 0 : Maths.CeilToInt(FpsData[third..^third].Average());
    }

    protected override void OnFrame()
    {
        if (IsPlaying && (PlayingTime += Time.Delta) > RecordDuration)
            CompleteRecord();
        if (_meter.CountFrame() && IsPlaying)
            FpsData.Add(_meter.realtimeFPS);
    }

    protected override void OnGui() => _meter.Draw();
}
