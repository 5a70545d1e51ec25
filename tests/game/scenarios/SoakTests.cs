/*
 * Lets a seeded RandomPlayer tap its way through the game, once to see that nothing breaks, and
 * once without a network to see that a dead end is reported as a DriveException.
 */
namespace Tonewheel.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_random_player_does_not_break_the_game(int seed) => Isolated.Run(() =>
    {
        var player = new RandomPlayer(seed);

        player.Play(seconds: 150f);

        // Without this floor, a run in which the player hardly tapped anything would pass as well.
        Assert.True(player.ControlsTapped >= 5, "The player found next to nothing to tap.");
    });

    [Fact]
    public void A_screen_without_a_way_on_is_noticed() => Isolated.Run(() =>
    {
        // Without a network, a player who has finished a level is held at start-up.
        Device.Reachability = Reachability.None;
        var player = new RandomPlayer(seed: 2);
        player.Game.Profile(finished: 1);

        Assert.Contains("no way on", Assert.Throws<DriveException>(() => player.Play(seconds: 3000f)).Message);
    });
}
