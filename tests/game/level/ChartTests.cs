/*
 * Follows a key chart through parsing and note generation. ParserMusicJson splits it into score
 * nodes and long presses, and NoteGenerator turns both into lights, ramps, rush strips and road
 * clips. Times are in milliseconds, while road clips are fractions of the song.
 */
using static Tonewheel.Tests.TestLevel;

namespace Tonewheel.Tests;

public class ChartTests
{
    /// <summary>
    /// An end without a start is ignored, a second start does not move the first, and a start never
    /// closed yields nothing, so the second row gives just 1-3. In the last row light@5 is the
    /// final light and is dropped, which leaves 4-6 without a star.
    /// </summary>
    [Theory]
    [InlineData("startLong@1 endLong@2", "")]
    [InlineData("endLong@0 startLong@1 startLong@2 endLong@3 startLong@4", "1-3")]
    [InlineData("startLong@1 heavy@2 endLong@3 startLong@4 startHigh@5 endLong@6 startLong@7", "1-3* 4-6")]
    [InlineData("startLong@1 light@2 endLong@3 startLong@4 light@5 endLong@6", "1-3* 4-6")]
    public void Long_presses_are_paired_after_the_last_light_is_dropped(string chart, string spans)
    {
        NoteUtil.ParserMusicJson(Json(chart), 10, out _, out List<LongPressData> presses);
        Assert.Equal(spans,
            string.Join(' ', presses.Select(press => $"{press.StartTime}-{press.EndTime}{(press.HasLightPress ? "*" : "")}")));
    }

    [Fact]
    public void A_song_s_seed_is_fixed_and_never_negative()
    {
        Assert.Equal(1739587184, NoteUtil.HashToSeed(NoteUtil.StringToHashInt("abc")));
        // int.MinValue has no positive int counterpart, so it maps to 0.
        Assert.Equal(0, NoteUtil.HashToSeed(int.MinValue));
    }

    [Fact]
    public void Gestures_become_ramps_where_the_style_can_jump_and_rush_strips_where_it_cannot() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        const string Chart = "startHigh@0 light@2000 light@3000 startLong@4001 light@4100 rest@5200 endLong@6000 "
            + "startLong@7000 endLong@8000 endHigh@9000 light@9500";

        NoteJson Generate(EnumSceneStyle style)
        {
            NoteUtil.ParserMusicJson(Json(Chart), 10, out ScoreNode[] nodes, out List<LongPressData> presses);
            return new NoteGenerator(Splines.Straight(1000), nodes, 10, presses, (int)style, SeedMode.Custom, 7).GenerateNoteJson();
        }
        string Times(Note[] notes) =>
            string.Join(' ', notes.Select(note => $"{note.T:F0}{(note is PlatformNote ramp ? $"+{ramp.D:F0}" : "")}"));

        NoteJson jumping = Generate(EnumSceneStyle.R6), rushing = Generate(EnumSceneStyle.Simple);
        // light@2000 is followed after 1000 ms and stays a light; light@3000 is followed after
        // 1001 ms and becomes a ramp. light@4100 lies inside the 4001+1999 jump and stays a light,
        // but turns into a ramp below, where that press is a rush strip.
        Assert.Equal(("2000 4100", "0+500 3000+500 4001+1999 7000+1000 8500+1000", ""),
            (Times(jumping.Light), Times(jumping.Platform), Times(jumping.Rush)));
        Assert.Equal(("2000", "3000+500 4100+500", "0 4001 7000 8500"),
            (Times(rushing.Light), Times(rushing.Platform), Times(rushing.Rush)));
        // The long presses, 4001 to 6000 and 7000 to 8000 out of 10000, are cut out of the road
        // and leave these three stretches.
        Assert.Equal([new(0, 0.4001f), new(0.6f, 0.7f), new JsonVector2(0.8f, 1)], rushing.RoadClips);
    });
}
