/*
 * Checks what the game sends out about itself: report lines, the queues of played songs and
 * telemetry annotations. Reports are compared as whole text, so field order and number format
 * matter. The telemetry test puts a recording Telemetry behind NativeBridge before it builds
 * PerformanceTunerSystem, then raises events through EventCenter and reads back what was heard.
 */
using System.Globalization;

namespace Tonewheel.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Reports_reach_the_file_in_the_same_form_under_a_German_locale() => Isolated.Run(() =>
    {
        // German writes 1.5 with a comma, which would spoil numbers in the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Services.Start();
        TrackEventManager.Track(ShuShuEventName.end_frame, new KVItems
        {
            [ShuShuFieldName.loading_time] = 1.5f,
            [ShuShuFieldName.scene] = ShuShuUeScene.win,
            ["flag"] = true,
            ["price"] = 2.5m,
        });
        TrackEventManager.UnlockSkin(102, SkinUnlockReason.shop, 4);
        var google = new Kelda.GoogleSdkInstance(isEnable: true);
        google.ShuShuDotEvent("tap", " ", 1, 3);
        google.SetUserProperty("a", 3, "b", 0.5f);
        // The key "b" has no value here and the call adds no report, which is why only four lines
        // are expected.
        google.SetUserProperty("a", 3, "b");

        // float stays a number, while bool and decimal become quoted text. The blank field name is
        // left out, and "tap" carries the level 3 it was given instead of 10.
        Assert.Equal(
        [
            """{"eventName":"end_frame","data":{"loading_time":1.5,"scene":"win","flag":"true","price":"2.5"},"level":10}""",
            """{"eventName":"unlock_skin","data":{"reason":"shop","skin_id":102},"level":10}""",
            """{"eventName":"tap","data":{},"level":3}""",
            """{"a":3,"b":0.5}""",
        ], Services.Reports());
        // German rules would take the period for a grouping sign.
        Assert.Equal(0.25, "0.25".ToKelDouble());
    });

    [Fact]
    public void The_play_queue_keeps_its_first_twenty_songs_and_the_sorted_one_keeps_all() => Isolated.Run(() =>
    {
        string[] songs = [.. Enumerable.Range(10, 21).Reverse().Select(number => $"s{number}")];
        // s30 is added twice but kept once. The songs run from s30 down to s10, so the limit of
        // twenty costs the play queue s10.
        foreach (string song in songs.Prepend(songs[0]))
        {
            TrackEventManager.AddPlaySongQueue(song);
            TrackEventManager.AddPlaySongQueueWithSort(song);
        }
        Assert.Equal(songs[..20], TrackEventManager.GetPlaySongQueue());
        Assert.Equal(songs.Order(), TrackEventManager.GetPlaySongQueueWithSort());
    });

    [Fact]
    public void The_telemetry_hears_of_the_boss_and_of_the_end_of_the_level() => Isolated.Run(() =>
    {
        var telemetry = new Telemetry();
        NativeBridge.Telemetry = telemetry;
        Device.MemoryMB = 4096;
        _ = new PerformanceTunerSystem();
        foreach (EventID happening in new[] { EventID.OnBossAppear, EventID.OnBossDisappear, EventID.GameWin })
            EventCenter.Instance.Notice(happening);
        Frames.Run();
        // "start" comes last although the system was built before the events, so building it does
        // not start the telemetry at once.
        Assert.Equal(["080110011801200128023000", "080110011801200228023000", "080110011801200228023003", "start"], telemetry.Heard);
    });

    sealed class Telemetry : IFrameTelemetry
    {
        /// <summary>
        /// The interface demands this event; the empty accessors accept a handler and keep nothing.
        /// </summary>
        public event Action<string>? Uploaded { add { } remove { } }

        public List<string> Heard { get; } = [];

        /// <summary>
        /// Hex text lets the byte messages share one ordered list with "start".
        /// </summary>
        public void SetAnnotation(byte[] message) => Heard.Add(Convert.ToHexString(message));

        public int Start()
        {
            Heard.Add("start");
            return 0;
        }
    }
}
