/*
 * Checks the rules for pay, grades, boss levels, reward offers and player levels against worked
 * numbers. The first two tests call the calculations directly; the others run inside Isolated.Run
 * and call Services.Start first, because their rules read the tables. Those tests then change the
 * save data or a table row and ask the same rule again, so the order of their steps matters.
 */
using System.Text.Json.Nodes;

namespace Tonewheel.Tests;

public class RuleTests
{
    /// <summary>
    /// In the first row 12 perfect and 5 great hits give 12 × 10 + 5 × 6 = 150 points, which is
    /// 0.75 of the 200 that 20 perfect hits give, so 0.75 × 400 = 300 coins. The experience fits 66
    /// × played + 44 × share, cut to a whole number: 66 + 33 = 99. Share and played count as 1 at
    /// most, as the third row shows, and a chart without notes has a share of 0.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 20, 1f, 150, 300, 99, 0.1f, 330)]
    [InlineData(20, 0, 20, 1f, 200, 400, 110, 0f, 400)]
    [InlineData(30, 0, 20, 2f, 300, 400, 110, 0.5f, 600)]
    [InlineData(0, 0, 20, 0.4f, 0, 0, 26, 0.3f, 0)]
    [InlineData(0, 0, 0, 1f, 0, 0, 66, 0f, 0)]
    [InlineData(3, 0, 20, 1f, 30, 60, 72, 0.05f, 63)]   // 60 × 1.05f is 62.999996
    public void A_ride_pays_by_its_share_of_the_full_score_and_the_motorbike_adds_its_bonus(
        int perfect, int great, int notes, float played, int score, int coins, int exp, float buff, int paid)
    {
        var board = new ScoreBlackboard { Perfect = perfect, Great = great };
        // The two halves add up to notes only when it is even. The three rush notes do not raise
        // the full score, since 20 perfect hits already earn the full 400 coins.
        var chart = new NoteJson { Light = new LightNote[notes / 2], Heavy = new HeavyNote[notes / 2], Rush = new RushNote[3] };
        int coin = CustomUtlis.CalculateCoin(board, chart);
        Assert.Equal((score, coins, exp, paid),
            (CustomUtlis.CalculateScore(board), coin, CustomUtlis.CalculateExp(board, chart, played), CustomUtlis.CalculateBonusCoin(coin, buff)));
    }

    /// <summary>
    /// A band includes its lower end, so 0.6 is still a C. A ratio above 1 or NaN lies in no band
    /// and falls through to D.
    /// </summary>
    [Theory]
    [InlineData(0.9f, GradeType.S)]
    [InlineData(0.75f, GradeType.B)]
    [InlineData(0.6f, GradeType.C)]
    [InlineData(0.599f, GradeType.D)]
    [InlineData(1.2f, GradeType.D)]
    [InlineData(float.NaN, GradeType.D)]
    public void A_ratio_gets_the_first_grade_whose_band_holds_it(float ratio, GradeType grade) =>
        Assert.Equal(grade, GameConfig.CalculateGrade(ratio));

    [Fact]
    public void Bosses_take_turns_every_third_level_and_stay_longer_each_time() => Isolated.Run(() =>
    {
        // An id of 0 stands for a level without a boss. The levels are asked anew on each call, so
        // the same helper shows the effect of the edited tables.
        static IEnumerable<(int, int)> Schedule() =>
            Enumerable.Range(1, 12).Select(level => (level, boss: GameConfig.IsBossLevel(level, out int id) ? id : 0))
                .Where(at => at.boss != 0);

        Services.Start();
        Assert.Equal([(3, 1), (6, 2), (9, 3), (12, 1)], Schedule());
        // The next boss level is strictly later than the given one: from level 3 it is 6, not 3.
        Assert.Equal([3, 6, 6], new[] { 1, 3, 4 }.Select(level => GameConfig.GetNextBossLevelId(level, out _)));
        Assert.Equal(22f, GameConfig.GetBossAppearTime(100f), 3);
        Assert.Equal(78f, GameConfig.GetBossDisappearTime(100f), 3);

        // The song must be in the save data before its record can be found. With 29 finishes the
        // boss stays from 10 to 90 of 100 seconds instead of from 22 to 78.
        SaveData.UpdateData([Services.Song("a")]);
        SaveData.FindMusicData("a").FinishTime = 29;
        Assert.Equal((10f, 90f), (GameConfig.GetBossAppearTime(100f), GameConfig.GetBossDisappearTime(100f)));

        string third = TableTool.Reader.FindBossById(3).name;
        // The row's id counts boss levels, not levels: id 2 is the second one, level 6, which now
        // gets the third boss while the other turns stay as they were.
        Services.EditTables(document => document["overridebosslevel"] = JsonNode.Parse(
            $$"""{"Data": [{"id": 2, "boss": "{{third}}", "attackInterval": 7}], "IntKeys": {"id": {"2": 0} } }"""));
        SaveData.FindMusicData("a").FinishTime = 5;
        Assert.Equal([(3, 1), (6, 3), (9, 3), (12, 1)], Schedule());
        Assert.Equal(7f, GameConfig.GetBossAttackMinIntervalTime());
    });

    [Fact]
    public void The_offer_of_three_prefers_what_no_level_reward_brings_and_fills_up_with_coins() => Isolated.Run(() =>
    {
        static IEnumerable<(int, int)> Offer() =>
            CustomUtlis.CreateThreeOneRewards(ThreeOneRewardType.Motor).Select(entry => (entry.MotorId, entry.Coin));

        Services.Start();
        List<TableDataMoto> locked = [.. SaveData.GetLockedMotors().Select(moto => TableTool.Reader.FindMotoById(moto.MotoId))];
        TableDataMoto reward = locked.First(moto => moto.CanUnlockByLevelReward(out _));
        TableDataMoto other = locked.First(moto => !moto.CanUnlockByLevelReward(out _));
        // Leaves exactly two motorbikes locked, one that a level reward can bring and one that
        // none can, so the expected offer is fully known.
        locked.ForEach(moto => SaveData.FindMotoData(moto.id).IsUnlock = moto != reward && moto != other);
        // Asks ten times, so that an order which varied between calls would show.
        for (int i = 0; i < 10; i++)
            Assert.Equal([(other.id, 0), (reward.id, 0), (0, 200)], Offer());

        other.isValid = false;
        Assert.Equal([(reward.id, 0), (0, 200), (0, 200)], Offer());
        // One coin short of the price, then exactly the price. This relies on a balance of 0 at
        // the start and on the other motorbike being invalid by now.
        SaveData.ModifyCoin(reward.price - 1, CoinChangeScene.unknown, false);
        Assert.False(CustomUtlis.CanPurchasableMotor());
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, false);
        Assert.True(CustomUtlis.CanPurchasableMotor());
    });

    [Fact]
    public void A_player_level_begins_at_the_sum_of_the_steps_before_it() => Isolated.Run(() =>
    {
        Services.Start();
        // Level 3 begins at the sum of the first two steps; one point less is still level 2, and a
        // huge total stops at the highest level.
        int third = TableTool.Reader.FindExpById(1).upExp + TableTool.Reader.FindExpById(2).upExp;
        Assert.Equal([1, 2, 3, CustomUtlis.MaxPlayerLv],
            new[] { 0, third - 1, third, int.MaxValue }.Select(CustomUtlis.CalculatePlayerLv));
    });
}
