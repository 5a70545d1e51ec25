namespace Tonewheel.Tests;

public class PetRideTests
{
    const string Song = "pocket-rocket";
    const int ShieldPet = 1002, TonePet = 1003, ObstaclePet = 1004;

    static WorldCache Level => WorldCache.Instance;

    [Fact]
    public void The_shield_takes_exactly_one_hit() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, finished: 2, pet: ShieldPet);
        var shield = Level.Pet!.GetBehaviour<Shield>();
        game.Until(() => shield.IsActiveShield && Level.Boss!.Blackboard.IsAppear);

        game.Ride(RideMode.Crash);
        game.Until(() => !shield.IsActiveShield, 10f);
        Assert.Equal(3, game.State.Hp);
        game.Until(() => Level.PlayerBoard.Hp == 2, 6f);
    });

    [Fact]
    public void The_tone_pet_spends_all_its_charges_before_a_note_is_missed() => Isolated.Run(() =>
    {
        var game = Scenario.Riding(Song, RideMode.Idle, pet: TonePet);
        PetBlackboard pet = Level.Pet!.Blackboard;
        Assert.True(pet.ResidueCount > 0);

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
        game.Until(() => (mine = Scenes.FindAll<LandMinePoolObject>().Find(planted => planted.IsExplo)) is not null, 30f);

        Assert.True(mine!.Transform.Position.Z > Level.Moto.Transform.Position.Z + GameConfig.DAMAGE_RADIUS);
        Assert.Equal(3, game.State.Hp);
    });
}
