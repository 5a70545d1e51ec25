/*
 * Plays whole rides against the three bosses through a Driver and checks their timing, their
 * attacks and the harm they do. Meeting starts a ride at a level where the wanted boss is due; the
 * tests then advance it with Until and Wait and read the live scene through the small helpers at
 * the top. Those helpers search again at each call, so a list kept from earlier is a snapshot.
 */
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

    /// <summary>
    /// Only playing objects count, because pooled ones stay in the scene while parked.
    /// </summary>
    static List<MissilePoolObject> Flying() => Scenes.FindAll<MissilePoolObject>().FindAll(missile => missile.IsPlaying);
    static List<LandMinePoolObject> Mines() => Scenes.FindAll<LandMinePoolObject>().FindAll(mine => mine.IsPlaying);
    static List<RoadWarn> Strips() => Scenes.FindAll<RoadWarn>().FindAll(strip => strip.IsPlaying);
    /// <summary>
    /// Missiles and mines are added up, so that one wait serves whichever kind the boss uses;
    /// warning strips are left out.
    /// </summary>
    static int Threats() => Flying().Count + Mines().Count;

    /// <summary>
    /// Measured in the rider's own space, so X is the sideways offset of the landing point wherever
    /// the road has turned.
    /// </summary>
    static float LaneOf(MissilePoolObject missile) => Level.Character.Transform.InverseTransformPoint(missile.ControlPoint3.Position).X;

    static float LaunchedFrom(MissilePoolObject missile) =>
        Level.Character.Transform.InverseTransformPoint(missile.ControlPoint1.Position).X;

    [Fact]
    public void The_first_boss_is_announced_and_stays_for_the_middle_of_the_song() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Perfect);
        Renderer hull = Level.Boss!.GetBelow<MeshRenderer>()!;
        float length = Level.MusicRoad.ClipLength;

        // For a song of 100 seconds the warning comes at 20, the boss at 22, and it leaves at 78.
        // The steps must be awaited in this order, as the clock is read when each one happens.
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
        // The wait lets attacks already under way run out; none may remain, and none may have cost
        // a heart.
        Assert.Equal((0, 3), (Threats(), game.State.Hp));
    });

    [Fact]
    public void An_idle_ride_does_not_bring_the_first_boss_down() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Idle, ChargePet);
        Level.PlayerBoard.Hp = 99;   // so that the ride lasts for the boss's whole stay

        // The boss leaves at 0.78 of the song, so being alive at 0.8 means that it outlived its
        // whole stay.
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

        // The ride is perfect until the boss appears, so that nothing earlier on the road can kill
        // the rider.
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
        // Without this check, no threats before and none after would pass as well.
        Assert.True(planted > 0);
        Assert.Equal(planted, Threats());

        game.Run("tap BtnReplay\nuntil StartTips\nwait 2");
        // The replay must clear the mines, keep a single boss and have it wait for its entrance
        // again.
        Assert.Equal((0, 1, false), (Threats(), Scenes.FindAll<Boss>().Count, Boss.IsAppear));
    });

    [Theory]
    [InlineData(BossIDs.boss1)]
    [InlineData(BossIDs.boss2)]
    public void A_strip_warns_of_each_missile_which_lands_on_a_beat_beside_its_note(int boss) => Isolated.Run(() =>
    {
        var game = Meeting(boss, RideMode.Perfect);
        BossAttack.StatLightAndObstacleToneTimes(new(Level.ElementNodes, 0), out var lights, out _, out var beats);

        for (int attack = 0; attack < 8; attack++)
        {
            game.Until(() => Strips().Count > 0);
            float warned = Clock;
            float[] lanes = [.. Strips().Select(strip => strip.XOffset).Order()], struck = [.. Flying().Select(LaneOf).Order()];
            // Both lists are sorted by lane, so strip and missile are compared in pairs, to within
            // 0.1.
            Assert.Equal(lanes, struck, (a, b) => Math.Abs(a - b) < 0.1f);
            // No two paths of a volley cross.
            Assert.Equal(Flying().OrderBy(LaneOf), Flying().OrderBy(LaunchedFrom));

            game.Until(() => Flying().Count == 0, 1f);
            // Beats are in milliseconds and the clock in seconds, hence the division; the nearest
            // beat is taken and then checked to lie within 0.04 seconds.
            float beat = beats.MinBy(ms => Math.Abs(ms / 1000f - Clock));
            Assert.Equal(0.8f, Clock - warned, 0.04f);
            Assert.Equal(beat / 1000f, Clock, 0.04f);
            // A beat may have no light, and then there is no note to keep clear of.
            if (lights.TryGetValue(beat, out var note))
                Assert.All(lanes, lane => Assert.True(Math.Abs(lane - note.XOffset) > GameConfig.DAMAGE_RADIUS));
            // The strips must be gone before the next round, or the same volley would be counted
            // twice.
            game.Until(() => Strips().Count == 0, 1f);
        }
    });

    [Fact]
    public void Only_a_strip_on_show_bends_along_the_road_and_a_parked_one_costs_no_frame() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Perfect);
        List<SquareWarn> Bending() => Scenes.FindAll<SquareWarn>().FindAll(strip => strip.IsRunning);
        Assert.NotEmpty(Scenes.FindAll<RoadWarn>());
        Assert.Empty(Bending());

        for (int attack = 0; attack < 3; attack++)
        {
            game.Until(() => Strips().Count > 0);
            game.Wait(0.2f);
            // A warning runs two strips, bottom before top, and no others may be running.
            Assert.Equal([.. Strips().SelectMany(warning => new[] { warning.Bottom, warning.Top })], Bending());
            Assert.All(Bending(), strip =>
            {
                var positions = strip.Renderer.Mesh!.GetPositions();
                foreach (var (row, control) in strip.Controls.Index())
                {
                    int[] line = strip.PlaneAsset.Lines[row];
                    // The middle of a row is the mean of its first and last vertices; in world
                    // space it must lie on that row's control point.
                    var middle = (positions[line[0]] + positions[line[^1]]) / 2f;
                    Assert.True(Vector3.Distance(strip.Transform.TransformPoint(middle), control.Position) < 0.01f);
                }
            });
            game.Until(() => Strips().Count == 0, 2f);
            Assert.Empty(Bending());
        }
    });

    [Fact]
    public void A_missile_hurts_only_within_its_reach() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss1, RideMode.Perfect);
        int HeartsLostAt(float distance)
        {
            game.Ride(RideMode.Perfect);
            // The pattern needs exactly one missile in flight, less than 0.06 seconds from
            // landing, so that the rider has hardly any time to drift after being placed.
            game.Until(() => Flying() is [{ TimeToLanding: < 0.06f }]);
            game.Ride(RideMode.Idle);
            var (lane, hearts) = (LaneOf(Flying()[0]), Level.PlayerBoard.Hp);
            // The rider is set towards the middle of the road from the missile: for a lane of 2.9
            // and a distance of 1.35, at 1.55.
            Level.Moto.MotoMovingX.TargetX = lane > 0 ? lane - distance : lane + distance;
            Level.Moto.MotoMovingX.Move(0);
            game.Until(() => Flying().Count == 0, 1f);
            return hearts - Level.PlayerBoard.Hp;
        }

        // The calls run from left to right within one ride. The reach lies between 1.25, which
        // costs a heart, and 1.35, which doesn't.
        Assert.Equal([0, 1, 0, 1], [HeartsLostAt(1.35f), HeartsLostAt(1.25f), HeartsLostAt(1.35f), HeartsLostAt(1.25f)]);
    });

    [Fact]
    public void A_group_of_mines_appears_well_before_its_first() => Isolated.Run(() =>
    {
        var game = Meeting(BossIDs.boss3, RideMode.Perfect);
        for (int group = 0; group < 4; group++)
        {
            // By place, since a mine that expires can be planted again within the same frame.
            float[] Places() => [.. Mines().Select(mine => mine.Transform.Position.Z)];
            float[] known = Places();
            game.Until(() => Places().Except(known).Any());
            // The smallest new Z is the group's first mine on the road; the rider must get there
            // about 1.2 seconds after the planting.
            var (planted, first) = (Clock, Places().Except(known).Min());
            game.Until(() => Level.Character.Transform.Position.Z >= first, 2f);
            Assert.Equal(1.2f, Clock - planted, 0.05f);
        }
    });

    [Theory]
    [InlineData(BossIDs.boss2)]
    [InlineData(BossIDs.boss3)]
    public void A_rider_who_dies_in_mid_attack_revives_among_the_same_mines_and_can_finish(int boss) => Isolated.Run(() =>
    {
        var game = Meeting(boss, RideMode.Perfect);
        game.Until(() => Clock > 0.55f * Level.Character.Duration);
        game.Until(() => Threats() > 0, 10f);
        // Taken before the death, so that the later comparison can show that the same mines are
        // still playing.
        var mines = Mines();
        InterruptionTests.DieAt(game, 0f);

        game.Run("until BtnVideo 3\ntap BtnVideo\nuntil StartTips 2");
        Assert.Equal(mines, Mines());
        // Reviving gives one heart and removes the missiles in flight, while the mines stay.
        Assert.Equal((1, 0), (game.State.Hp, Flying().Count));

        game.Run("tap InputView\nwait 4");
        game.Until(() => Threats() > 0, 10f);
        game.Until(() => Clock > 0.95f * Level.Character.Duration, 70f);
        // Attacks have started again by now, so keeping the one heart shows that the rest can be
        // ridden without a hit.
        Assert.Equal(1, game.State.Hp);
    });
}
