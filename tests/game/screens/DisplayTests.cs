/*
 * Checks what the in-level display shows: the boss bar, the row of levels, rewards, pet and home
 * buttons, energy sparks and the combo. Most state comes from a profile line or from events raised
 * by hand, and the tests then read texts and visibility from the scene. Settings that the game
 * reads at launch have to be written before the scenario starts.
 */
namespace Tonewheel.Tests;

/// <summary>The in-level display, fed by hand before the ride starts.</summary>
public class DisplayTests
{
    /// <summary>
    /// Looked up again at each use, so no test holds on to a panel from an earlier level.
    /// </summary>
    static GamePanel Display => Scenes.Find<GamePanel>()!;

    static void Notice(EventID id, object? data = null) => EventCenter.Instance.Notice(id, data);

    [Fact]
    public void The_boss_bar_rounds_up_in_whole_numbers() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        // 1 of 3 is 33.3 percent and shows 34, where rounding to the nearest would give 33. 3 of 5
        // must stay at 60 and not be pushed to 61 by a float error, and zero stays 0%.
        foreach (var (hp, most, text) in (ValueTuple<int, int, string>[])[(3, 5, "60%"), (3, 8, "38%"), (1, 3, "34%"), (0, 3, "0%")])
        {
            Display.m_BossStatus.SetTxtHp(hp, most);
            Assert.Equal(text, Display.m_BossStatus.TxtHp.Text);
        }
    });

    [Theory]
    [InlineData(1, "1 Complete,2 Active,3 Future,4 Future,5 Future", false, false)]
    [InlineData(2, "1 Complete,2 Complete,3 Active,4 Future,5 Future", true, false)]
    [InlineData(3, "2 Complete,3 Complete,4 Active,5 Future,6 Future", false, true)]
    [InlineData(10, "9 Complete,10 Complete,11 Active,12 Future,13 Future", false, true)]
    public void The_home_view_follows_the_finished_levels(int finished, string strip, bool boss, bool offer) => Isolated.Run(() =>
    {
        Scenario.Start($"profile finished={finished}\nuntil StartTips");

        // The strip holds five levels with at most two completed ones in front. With 3 finished it
        // therefore starts at 2, and with 1 finished it starts at 1.
        Assert.Equal(strip, string.Join(',', Display.m_LevelProcessInfo.Items.Select(item => $"{item.LevelNumber} {item.CurrentState}")));
        Assert.Equal(Math.Min(finished, 2), Nodes.Visible("Content/StateComplete").Count);
        Assert.Equal(boss, Nodes.IsVisible("BossAttackTop"));
        // The home button needs more than one finished level, while the pet offer is still absent
        // at 2 and present at 3.
        Assert.Equal((finished > 1, offer), (Nodes.IsVisible("BtnHome"), Nodes.IsVisible("BtnGetPetByVideo")));
    });

    [Fact]
    public void A_reward_motorbike_shows_its_own_bonus_or_none() => Isolated.Run(() =>
    {
        Scenario.Start("profile finished=3\nuntil StartTips");
        var moto = TableTool.Reader.FindMotoByName(TableTool.Reader.FindLevelRewardById(4).arg1);
        foreach (var (buff, text) in (ValueTuple<float, string>[])[(0.53f, "+53%"), (0f, "")])
        {
            // Changes the table row itself, which the page reads again on update. The isolated run
            // keeps the change from reaching other tests.
            moto.buff = buff;
            Display.m_LevelRewardPage.UpdateRewardsUI();
            Assert.Equal(text, Nodes.Text("MotoReward/TxtBuff"));
        }
    });

    [Fact]
    public void A_home_button_withheld_at_launch_is_back_in_the_next_level() => Isolated.Run(() =>
    {
        // Has to be set before the start, since the button is withheld on the strength of the
        // value found at launch.
        Settings.Set("phone.remote", """{"rc_old_user_is_show_home_btn":"N"}""");
        var game = Scenario.Start("profile finished=4\nuntil StartTips");
        Assert.False(Nodes.IsVisible("BtnHome"));

        game.Run("level overpass");
        Assert.True(Nodes.IsVisible("BtnHome"));
    });

    [Fact]
    public void A_video_earns_a_first_pet_and_the_button_then_cycles_through_the_pets() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=4\nuntil StartTips\ntap BtnGetPetByVideo\nwait 0.5");
        Assert.Equal(GameConfig.RecommendPet, SaveData.CurrentEquipPet);
        Assert.False(Nodes.IsVisible("BtnGetPetByVideo"));

        // Closes what the video's reward opened, so that the taps below reach the pet button.
        UIManager.Instance.ClosePanel(CanvasType.Height);
        SaveData.UnlockPet(1001, PetUnlockReason.shop, null, false);
        // The recommended pet is worn at this point. The first tap moves on to 1001 and the second
        // wraps round to the recommended one, since only two are owned.
        foreach (int next in (int[])[1001, GameConfig.RecommendPet])
        {
            game.Run("tap BtnPet\nwait 0.5");
            // Compares the saved choice and the pet in the world, as either could change without
            // the other.
            Assert.Equal((next, next), (SaveData.CurrentEquipPet, WorldCache.Instance.Pet!.Blackboard.PetId));
        }
    });

    [Fact]
    public void A_cube_starts_where_its_note_is_seen_and_pays_only_on_landing() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        var camera = Camera.Main!;
        int energy = 0;
        // The point lies 10 units in front of the camera, right of the middle and low in the
        // picture. The callback stands for the pay and raises energy by one.
        Notice(EventID.PickEnergyCube, new PickEnergyCubeMessage(camera.ViewportToWorld(new(0.75f, 0.25f, 10f)), camera, () => energy++));

        var spark = Scenes.FindAll<UITrailParticle>().Single(particle => particle.IsPlaying);
        // The spark is drawn by the interface camera and the cube by the main one, so both are
        // brought to screen pixels before they are compared, with 2 pixels allowed.
        var seen = RectPoints.WorldToScreen(UIManager.Instance.UICamera.Camera, spark.TrailFx.Transform.Position);
        Assert.InRange(Vector2.Distance(seen, Screen.Size * new Vector2(0.75f, 0.25f)), 0f, 2f);
        // After 0.3 seconds the spark is still on its way, so a pay made at the start would
        // already show here.
        game.Wait(0.3f);
        Assert.Equal(0, energy);
        game.Wait(4f);
        Assert.Equal((1, false), (energy, spark.IsUsing));
    });

    [Fact]
    public void A_stream_of_cubes_keeps_the_last_three_bursts_and_never_grows_the_spark_pool() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        var camera = Camera.Main!;
        // Counted before the first cube, so that a spark created during the stream shows as a
        // difference at the end.
        int sparks = Scenes.FindAll<UITrailParticle>().Count;
        for (int cube = 0; cube < 30; cube++)
        {
            Notice(EventID.PickEnergyCube, new PickEnergyCubeMessage(camera.ViewportToWorld(new(0.5f, 0.5f, 10f)), camera, null));
            game.Wait(0.1f);
        }
        // Gives the last cubes time to land. What is still in use then is no longer flying but
        // showing its burst, hence IsPlaying is false below.
        game.Wait(0.5f);

        var landed = Scenes.FindAll<UITrailParticle>().Where(particle => particle.IsUsing).ToList();
        Assert.Equal(sparks, Scenes.FindAll<UITrailParticle>().Count);
        Assert.Equal(3, landed.Count);
        Assert.All(landed, particle => Assert.False(particle.IsPlaying));
    });

    [Fact]
    public void Quick_perfects_stack_until_a_great_replaces_them() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        game.Until(() => game.State.Perfect == 3);
        game.Wait(0.05f);
        Assert.Equal("x3", Nodes.Text("TxtCombo"));
        // One combo text for several perfect items: the items pile up, but the count is shown
        // once.
        Assert.Single(Nodes.Visible("TxtCombo"));
        Assert.True(Nodes.Visible(nameof(PerfectItem)).Count > 1);

        // The perfect items must be gone in the same frame, before any wait, while the great item
        // has 0.1 seconds to appear.
        Notice(EventID.TriggerGreat, WorldCache.Instance.Blackboard);
        Assert.Empty(Nodes.Visible(nameof(PerfectItem)));
        game.Until("GreatItem/Content", 0.1f);
    });
}
