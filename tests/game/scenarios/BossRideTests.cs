namespace Tonewheel.Tests;

public class BossRideTests
{
    const string Song = "pocket-rocket";
    const int ChargePet = 1001;

    static WorldCache Level => WorldCache.Instance;
    static BossBlackboard Boss => Level.Boss!.Blackboard;
    static float Clock => Level.Character.FollowTime;

    /// <summary>Every third level has a boss, and they take turns.</summary>
    static Driver Meeting(int boss, RideMode mode, int pet = -1) => Scenario.Riding(Song, mode, finished: 3 * boss - 1, pet);

    static int Threats() => Scenes.FindAll<MissilePoolObject>().Count(missile => missile.IsPlaying)
        + Scenes.FindAll<LandMinePoolObject>().Count(mine => mine.IsPlaying);

    [Fact]
    public void The_first_boss_is_announced_and_stays_for_the_middle_of_the_song() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Perfect);
        Renderer hull = Level.Boss!.GetBelow<MeshRenderer>()!;
        float length = Level.MusicRoad.ClipLength;

        game.Until(() => Level.Boss.GetAbility<BossAI>().IsTriggerAppearWarn);
        Assert.Equal(0.22f * length - 2f, Clock, 0.05f);
        game.Until(() => hull.Enabled);
        Assert.Equal(0.22f * length, Clock, 0.05f);
        game.Until(() => !hull.Enabled);
        Assert.Equal(0.78f * length, Clock, 0.05f);
        Assert.Equal(3, game.State.Hp);
    });

    [Theory]
    [InlineData(BossIDs.boss1)]
    [InlineData(BossIDs.boss2)]
    [InlineData(BossIDs.boss3)]
    public void A_perfect_ride_with_the_charge_pet_shatters_the_boss_unhurt(int boss) => Isolated.Run(() =>
    {
        var game = Meeting(boss, RideMode.Perfect, ChargePet);
        Assert.Equal(boss, Boss.BossID);

        game.Until(() => Clock > 30f);
        game.Until(() => Threats() > 0, 10f);
        game.Until(() => !Boss.IsAlive, 70f);
        Assert.NotNull(Level.Character.Transform.Find($"{Level.Boss!.SceneObject.Name}Broken"));

        game.Wait(8f);
        Assert.Equal((0, 3), (Threats(), game.State.Hp));
    });

    [Fact]
    public void An_idle_ride_does_not_bring_the_first_boss_down() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Idle, ChargePet);
        Level.PlayerBoard.Hp = 99;   // so that the ride lasts for the boss's whole stay

        game.Until(() => Clock > 0.8f * Level.MusicRoad.ClipLength, 120f);

        Assert.True(Boss.IsAlive);
    });

    [Theory]
    [InlineData(BossIDs.boss1)]
    [InlineData(BossIDs.boss2)]
    [InlineData(BossIDs.boss3)]
    public void Riding_into_the_attacks_is_fatal(int boss) => Isolated.Run(() =>
    {
        var game = Meeting(boss, RideMode.Perfect);
        game.Until(() => Boss.IsAppear);

        game.Ride(RideMode.Crash);
        game.Until(() => Level.PlayerBoard.Hp <= 0, 20f);
        game.Wait(5f);
    });

    [Fact]
    public void Mines_outlast_a_pause_but_not_a_replay() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss3, RideMode.Perfect);
        game.Until(() => Boss.IsAppear);
        game.Until(() => Threats() > 0, 10f);

        game.Run("tap BtnPause\nwait 0.5");
        int planted = Threats();
        game.Wait(10f);
        Assert.True(planted > 0);
        Assert.Equal(planted, Threats());

        game.Run("tap BtnReplay\nuntil StartTips\nwait 2");
        Assert.Equal((0, 1, false), (Threats(), Scenes.FindAll<Boss>().Count, Boss.IsAppear));
    });
}
