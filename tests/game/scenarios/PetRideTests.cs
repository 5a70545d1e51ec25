/*
 * Rides levels with different pets and checks what each pet's skill does to hits, notes, mines,
 * barriers and the energy gauge. The tests start through Scenario.Riding, take the pet from the
 * WorldCache singleton once the ride has begun, and advance the game with Until and Wait until the
 * effect shows.
 */
namespace Tonewheel.Tests;

public class PetRideTests
{
    const string Song = "pocket-rocket";
    const int ChargePet = 1001, ShieldPet = 1002, TonePet = 1003, ObstaclePet = 1004;

    /// <summary>
    /// Looked up at each use and not stored, so that no test holds on to an instance from before
    /// its own game was launched.
    /// </summary>
    static WorldCache Level => WorldCache.Instance;

    [Fact]
    public void The_shield_takes_exactly_one_hit_without_a_flash() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, finished: 2, pet: ShieldPet);
        var shield = Level.Pet!.GetBehaviour<Shield>();
        // Crashing starts only with the shield up and the boss on stage. A hit taken before the
        // shield was active would cost health and spoil the count of three below.
        game.Until(() => shield.IsActiveShield && Level.Boss!.Blackboard.IsAppear);

        game.Ride(RideMode.Crash);
        game.Until(() => !shield.IsActiveShield, 10f);
        // Gives a flash time to show, so that an alpha of zero means none was started.
        game.Wait(0.05f);
        var flash = Scenes.Find<HitPanel>()!.ViewNormal;
        Assert.Equal((3, 0f), (game.State.Hp, flash.Alpha));

        // The next hit goes through and does flash, which proves that the zero above did not come
        // from a panel that never lights up.
        game.Until(() => Level.PlayerBoard.Hp == 2, 6f);
        game.Wait(0.05f);
        Assert.True(flash.Alpha > 0f);
    });

    [Fact]
    public void The_tone_pet_spends_all_its_charges_before_a_note_is_missed() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, RideMode.Idle, pet: TonePet);
        PetBlackboard pet = Level.Pet!.Blackboard;
        Assert.True(pet.ResidueCount > 0);

        // The idle rider is there to pick no notes himself, so the charges have to cover them.
        // Misses may begin only after the last charge is gone.
        game.Until(() => pet.ResidueCount == 0);
        Assert.Equal((0, 0), (game.State.Miss, game.State.Great));
        game.Until(() => Level.Blackboard.Miss > 0, 20f);
    });

    [Fact]
    public void The_obstacle_pet_sets_off_mines_well_ahead_of_the_rider() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, finished: 8, pet: ObstaclePet);
        game.Until(() => Level.Boss!.Blackboard.IsAppear);

        LandMinePoolObject? mine = null;
        // The assignment inside the condition keeps the very mine that ended the wait, as a second
        // search could find another one or none.
        game.Until(() => (mine = Scenes.FindAll<LandMinePoolObject>().Find(planted => planted.IsExplo)) is not null, 30f);

        // The mine goes off farther ahead than its damage radius, and so the rider keeps all three
        // health points.
        Assert.True(mine!.Transform.Position.Z > Level.Moto.Transform.Position.Z + GameConfig.DAMAGE_RADIUS);
        Assert.Equal(3, game.State.Hp);
    });

    [Fact]
    public void The_obstacle_pet_breaks_barriers_ahead_for_one_charge_each() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("redline", finished: 4, pet: ObstaclePet);
        PetBlackboard pet = Level.Pet!.Blackboard;
        ToneObstaclePoolObject[] Broken() => [.. Level.ToneTrigger.TriggerQueue.OfType<ToneObstaclePoolObject>().Where(barrier => !barrier.IsActive)];
        pet.InitializeEnergy(9999, 0, true);   // so that no further charge is earned
        pet.SetResidueCount(2, true);

        HashSet<float> broken = [];
        // Gathered frame by frame, so the count does not depend on a barrier still being in the
        // queue at the end. The position along the track identifies a barrier, and the set counts
        // it once however many frames it is seen in.
        game.FrameEnded += () => broken.UnionWith(Broken().Select(barrier => barrier.Transform.Position.Z));
        game.Until(() => Level.Character.FollowTime > 0.95f * Level.Character.Duration);

        Assert.Equal((2, 0, 3), (broken.Count, pet.ResidueCount, game.State.Hp));
    });

    [Fact]
    public void A_pet_bullet_flies_its_whole_path_to_a_target_level_with_it_far_ahead() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("redline", finished: 4, pet: ObstaclePet);
        var bullet = (StandardBulletPoolObject)Level.Pet!.GetBehaviour<AttackObstacle>().BulletPool.GetObjectFromPool();
        // Uses the reach of a newly constructed bullet in place of whatever value the pooled one
        // carries.
        bullet.TriggerRange = new StandardBulletPoolObject().TriggerRange;
        Transform from = SceneObject.Spawn("From").Transform, target = SceneObject.Spawn("Target").Transform;
        from.Position = Level.Moto.Transform.Position + Vector3.Up;
        target.Position = from.Position + Vector3.Forward * 20f;

        // If the callback never runs, hitAfter stays 0 and falls below the range asserted at the
        // end.
        float start = Time.Now, hitAfter = 0f;
        bullet.Transform.SetParent(null);
        bullet.Play(from, target, 1f, _ => hitAfter = Time.Now - start);
        game.Wait(1.2f);
        Assert.InRange(hitAfter, 0.85f, 1.05f);   // within its reach of the target, a little before the end
    });

    [Fact]
    public void The_gauge_rises_when_a_cube_lands_and_not_when_its_note_is_picked() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, pet: ChargePet);
        PetBlackboard pet = Level.Pet!.Blackboard;
        Image bar = Scenes.Find<ChargeSkillInfo>()!.EnergyBar;
        int InFlight() => Scenes.FindAll<UITrailParticle>().Count(cube => cube.IsPlaying);

        game.Until(() => InFlight() > 0);
        Assert.Equal(0f, bar.FillAmount);
        for (int landed = 1; landed <= 10; landed++)
        {
            game.Until(() => pet.Energy == landed, 5f);
            float before = bar.FillAmount;
            // Each picked note is either a cube still in flight or energy that has landed: with 4
            // notes picked and 1 cube flying, Energy is 3.
            Assert.Equal(game.State.Perfect + game.State.Great, landed + InFlight());
            game.Wait(0.1f);
            // The bar climbs gradually, so after 0.1 s it must have moved but not passed its
            // share. With 3 cubes landed and a TotalEnergy of 30, for example, it may stand at 0.1
            // at most.
            Assert.InRange(bar.FillAmount, before + 0.001f, (float)landed / pet.TotalEnergy);
        }
    });
}
