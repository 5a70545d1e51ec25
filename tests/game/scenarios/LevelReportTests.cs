/*
 * Rides one level, abandons it by a retry after three seconds, then rides it again through two
 * deaths and revivals to the win. The level events collected by the services must then form two
 * start-and-end pairs. They are compared field by field, with a missing field read as a dash.
 */
using System.Text.Json.Nodes;
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

public class LevelReportTests
{
    [Fact]
    public void A_level_reports_its_start_and_how_it_ended() => Isolated.Run(() =>
    {
        Driver driver = Scenario.Riding("first-light");
        driver.Wait(3f);
        EventCenter.Instance.Notice(EventID.OnPauseRetry);
        driver.Run("level first-light\ntap InputView");
        // Three hits end the first life at 55% of the ride, while a single one is enough at 70%,
        // after the revival. Both rounds take the video offer and start riding again, which gives
        // the revive_num of 2 in the last report.
        foreach (var (share, hits) in new[] { (0.55f, 3), (0.7f, 1) })
        {
            driver.Until(() => Clock > Cache.Character.Duration * share, 120f);
            Hit(hits);
            driver.Run("until BtnLayout/Content/BtnVideo 4\ntap BtnLayout/Content/BtnVideo\nuntil StartTips 3\nwait 2\ntap InputView");
        }
        driver.Until(() => Services.Events("level").Length == 4, 120f);

        JsonNode[] reports = Services.Events("level");
        string Column(string field) => string.Join(' ', reports.Select(report => report[field]?.ToString() ?? "-"));
        Assert.Equal("start fail start win", Column("level_status"));
        Assert.Equal("1 1 0 0", Column("first_enter"));
        Assert.Equal("- 1 - 0", Column("is_exception"));
        Assert.Equal("- 0 - 2", Column("revive_num"));
        Assert.Equal("2 2 2 2", Column("level_id"));
        Assert.Equal("1 1 1 1", Column("total_new_songs"));
        Assert.Equal("- - - -", Column("pet_id"));
        Assert.Equal("first-light_First Light", (string?)reports[3]["level_name"]);
        Assert.Equal(WorldCache.Instance.SceneStyle.ToString(), (string?)reports[3]["scene_style"]);
        Assert.Equal(WorldCache.Instance.LevelStyle.Name, (string?)reports[3]["sky_box"]);
        // Riding returns as soon as FollowTime is above zero, so the three seconds waited before
        // the retry are nearly the whole level_time.
        Assert.Equal(3f, (float)reports[1]["level_time"]!, 0.1f);
        Assert.Equal(1f, (float)reports[3]["complete_rate"]!, 0.01f);
    });
}
