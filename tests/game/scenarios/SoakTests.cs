using Tonewheel.Bench;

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

        Assert.True(player.ControlsTapped >= 5, "The player found next to nothing to tap.");
    });
}
