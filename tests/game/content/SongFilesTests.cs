/*
 * Checks the song list, the charts and the audio files as they are on disk, without starting the
 * game. Read pairs a song's chart with the length of its audio, Pairs turns start and end marks
 * into spans, and Lights picks the notes that remain lights in play. The theory judges each song
 * alone, while the fact compares the songs in their listed order. The list's last song is the
 * tutorial, which has its own length limits and is left out of the comparison.
 */
using System.Text.Json;

namespace Tonewheel.Tests;

/// <summary>The shipped songs and charts against what the level's rules need of them. Times are milliseconds.</summary>
public class SongFilesTests
{
    /// <summary>
    /// Margin keeps entries away from both ends of the song, TurnGap is the least gap between two
    /// lights that counts as a turn, RampGap is the longest gap after a light that leaves it a
    /// light, and ClimaxJumpReach is how far a jump extends on either side of its gate.
    /// </summary>
    const int Margin = 2000, TurnGap = 700, RampGap = 1000, ClimaxJumpReach = 700;

    static readonly List<MusicInfo> Songs = MusicInfo.ParseList(AssetFiles.ReadText("songs.json"));

    public static TheoryData<string> Ids => [.. Songs.Select(song => song.musicId)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_chart_is_in_order_inside_its_song_with_jumps_that_pair_up_and_never_overlap(string id)
    {
        (Entry[] chart, double length) = Read(id);
        bool isTutorial = id == Songs[^1].musicId;
        Assert.InRange(length, isTutorial ? 45_000 : 90_000, isTutorial ? 60_000 : 140_000);
        // The sort is stable and entries compare by value, so two entries at the same time pass in
        // either order.
        Assert.Equal(chart.OrderBy(entry => entry.time), chart);
        Assert.All(chart, entry => Assert.InRange(entry.time, Margin, length - Margin));
        Assert.Equal("light", chart[^1].presskey);

        var holds = Pairs(chart, "Long");
        Assert.True(holds.Length >= 2, "A single long press gives no jump.");
        Assert.All(holds, hold => Assert.InRange(hold.To - hold.From, 600, 1500));

        // Both ends of a "High" pair are gates, and each makes a jump of its own: a gate at 30,000
        // covers 29,300 to 30,700.
        var gates = Pairs(chart, "High").SelectMany(drop => (int[])[drop.From, drop.To]);
        (int From, int To)[] jumps = [.. holds.Concat(gates.Select(gate => (gate - ClimaxJumpReach, gate + ClimaxJumpReach))).Order()];
        // Four more jumps than holds means exactly two "High" pairs, at two gates each.
        Assert.Equal(holds.Length + 4, jumps.Length);
        // The jumps are sorted by their start, so comparing neighbours is enough. Two that merely
        // touch also fail.
        Assert.All(jumps.Zip(jumps[1..]), pair => Assert.True(pair.First.To < pair.Second.From, $"{pair} overlap"));

        // Obstacles are 2% of these, and a rider has three hearts.
        int groundLights = Lights(chart).Count(time => !jumps.Any(jump => time >= jump.From && time <= jump.To));
        // At 2%, 200 lights make about four obstacles, one more than the hearts.
        Assert.True(isTutorial || groundLights >= 200, $"Only {groundLights} lights are on the ground.");
    }

    [Fact]
    public void The_list_asks_for_ever_more_steering_and_gives_each_style_three_songs()
    {
        // Turns are counted between neighbouring lights and scaled to a minute: 40 turns in a song
        // of 120,000 ms give 20.
        double[] turnsAMinute = [.. Songs[..^1].Select(song => Read(song.musicId)).Select(song =>
            Lights(song.Chart).Zip(Lights(song.Chart).Skip(1)).Count(pair => pair.Second - pair.First >= TurnGap) * 60_000 / song.Length)];
        Assert.Equal(turnsAMinute.Order(), turnsAMinute);
        Assert.InRange(turnsAMinute[0], 13, 17);
        Assert.True(turnsAMinute[^1] >= 35);

        // Four groups of three also fix the list at twelve songs besides the tutorial. A changed
        // musicId can move a song to another style.
        var styles = Songs[..^1].CountBy(song => NoteUtil.HashToSeed(NoteUtil.StringToHashInt(song.musicId)) % 4);
        Assert.Equal([3, 3, 3, 3], styles.Select(style => style.Value));
    }

    static (Entry[] Chart, double Length) Read(string id)
    {
        // Single throws if the id is missing or listed twice.
        MusicInfo song = Songs.Single(listed => listed.musicId == id);
        using var audio = new NVorbis.VorbisReader(AssetFiles.PathOf(song.musicFile));
        Assert.Equal((44100, 2), (audio.SampleRate, audio.Channels));
        return (JsonSerializer.Deserialize<Entry[]>(AssetFiles.ReadText(song.json_vumt))!, audio.TotalTime.TotalMilliseconds);
    }

    /// <summary>Without the last, which the game drops, and without those that become ramps.</summary>
    static IEnumerable<int> Lights(Entry[] chart) => chart.Zip(chart[1..])
        .Where(pair => pair.First.presskey == "light" && pair.Second.time - pair.First.time <= RampGap)
        .Select(pair => pair.First.time);

    static (int From, int To)[] Pairs(Entry[] chart, string kind)
    {
        // An odd number of marks leaves a last chunk of one, which fails the comparison below
        // before its second element is read.
        Entry[][] pairs = [.. chart.Where(entry => entry.presskey.EndsWith(kind, StringComparison.Ordinal)).Chunk(2)];
        Assert.All(pairs, pair => Assert.Equal(["start" + kind, "end" + kind], pair.Select(entry => entry.presskey)));
        return Array.ConvertAll(pairs, pair => (pair[0].time, pair[1].time));
    }

    /// <summary>
    /// The names are lower case because the deserialiser matches them to the JSON exactly. Being a
    /// record gives the value equality that the order check relies on.
    /// </summary>
    sealed record Entry(int time, string presskey);
}
