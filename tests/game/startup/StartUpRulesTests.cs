/*
 * Checks the start-up rules that mostly need no running game: queue order, song order and
 * selection, offer timing, size texts and time-outs. Most tests call one function with small
 * inputs and compare the result as a joined string, which checks content and order together. Only
 * the time-out test needs the frame clock, and so it alone runs under Isolated.Run.
 */
namespace Tonewheel.Tests;

public class StartUpRulesTests
{
    [Fact]
    public void A_queue_waits_for_each_step_and_completes_once()
    {
        List<string> log = [];
        var slow = new Step("slow", log, isInstant: false);
        // The nested queue must hold back "last" until slow is done, while the empty queue must
        // complete by itself or the outer one would hang.
        var queue = new LoadCommandQueue(new Step("first", log), new LoadCommandQueue(slow), new LoadCommandQueue(), new Step("last", log));
        queue.Execute(() => log.Add("done"));
        Assert.Equal(["first", "slow"], log);
        slow.NoticeComplete();
        // The repeated notice must not move the queue on again, or "last" or "done" would be
        // logged twice.
        slow.NoticeComplete();
        Assert.Equal(["first", "slow", "last", "done"], log);
    }

    [Theory]
    [InlineData("102|7", "越南语", "102 7 2 4 1 3")]
    [InlineData("local", "越南语", "2 7 4 1 3 102")]
    [InlineData("local", null, "1 2 7 3 102 4")]
    public void Promoted_songs_come_first_and_then_those_in_the_local_language(string top, string? language, string expected)
    {
        // With "102|7" those two lead in the order given, then 2 and 4 for their language, then
        // the rest. "local" matches no id, so only the language counts, and with a null language
        // the input order stays.
        List<MusicInfo> songs = [Song("1"), Song("2", "越南语"), Song("7", "越南语"), Song("3"), Song("102"), Song("4", "越南语")];
        Assert.Equal(expected, Ids(MusicCenter.Order(songs, top.Split('|'), language)));
    }

    [Fact]
    public void Hidden_songs_and_repeated_titles_are_left_out()
    {
        var hidden = Song("hidden", "越南语", "B");
        hidden.ex_show = "no";
        // Of the two songs titled A the earlier, Vietnamese one is kept; of the two equal in
        // language, the later. The hidden song must not displace b-2, although it shares that
        // title.
        List<MusicInfo> songs =
            [Song("a-local", "越南语", "A"), Song("a-english", title: "A"), Song("b-1", title: "B"), Song("b-2", title: "B"), hidden];
        Assert.Equal("a-local b-2", Ids(MusicCenter.SelectShown(songs)));
    }

    /// <summary>
    /// Counts 0 to 8 are tried. From 2 with a gap of 3 the offer is due at 2, 5 and 8; a gap of 0
    /// makes every count from the first on due.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2 5 8")]
    [InlineData(6, 0, "6 7 8")]
    public void A_new_motorbike_is_offered_at_the_first_count_and_then_after_every_gap(int first, int gap, string expected) =>
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 9).Where(count => StartIn.IsOfferDue(count, first, gap))));

    /// <summary>
    /// The unit is chosen before rounding: 1048575 bytes are just under 1 mb, so they read as
    /// 1024.0 kb.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 b")]
    [InlineData(1536, "1.5 kb")]
    [InlineData(1048575, "1024.0 kb")]
    [InlineData(1048576, "1.0 mb")]
    public void Download_sizes_read_in_the_largest_whole_unit(long bytes, string expected) =>
        Assert.Equal(expected, AADownloader.DisplaySize(bytes));

    [Fact]
    public void Results_that_come_after_the_time_out_count_as_failure() => Isolated.Run(() =>
    {
        var (tasks, late) = (new LoadingTask(), new TaskCompletionSource<ResultState>());
        tasks.AddTask(late.Task);
        // This wait runs out at 1 s with the late task still open. Its false must stand even after
        // that task succeeds.
        var first = tasks.WaitingResultUseTimeout(1f);
        Frames.Wait(1.1);
        tasks.AddTask(Task.FromResult(ResultState.Success));
        var second = tasks.WaitingResultUseTimeout(1f);
        late.SetResult(ResultState.Success);
        Frames.Wait(1.1);
        Assert.Equal((true, true), (first is { IsCompleted: true, Result: false }, second is { IsCompleted: true, Result: true }));
    });

    /// <summary>
    /// The title defaults to the id, so songs made without one never count as repeats of each
    /// other.
    /// </summary>
    static MusicInfo Song(string id, string language = "英语", string? title = null) =>
        new() { musicId = id, musicName = title ?? id, ex_tag5_language = language };

    static string Ids(List<MusicInfo> songs) => string.Join(' ', songs.Select(song => song.musicId));

    /// <summary>
    /// A step that is not instant stays open until the test calls NoticeComplete on it.
    /// </summary>
    sealed class Step(string name, List<string> log, bool isInstant = true) : LoadCommand
    {
        protected override void OnExecute()
        {
            // Logged before completing, because NoticeComplete may run the next step within the
            // same call.
            log.Add(name);
            if (isInstant)
                NoticeComplete();
        }
    }
}
