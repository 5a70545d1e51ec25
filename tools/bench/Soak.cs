namespace Tonewheel.Bench;

/// <summary>Gives the random player a fresh game for each seed.</summary>
static class Soak
{
    const int AtOnce = 3;

    /// <summary>Far more than a sound game needs; one that takes longer hangs.</summary>
    static TimeSpan Limit(int gameSeconds) => TimeSpan.FromSeconds(60 + gameSeconds / 2);

    public static int Run(int firstSeed, int seeds, int gameSeconds)
    {
        int broken = 0, next = firstSeed - 1;
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, _ =>
        {
            int seed = Interlocked.Increment(ref next);
            try
            {
                Console.WriteLine($"seed {seed}: {FreshGame.Run(Limit(gameSeconds), cold: false, "soak", seed, gameSeconds)}");
            }
            catch (DriveException error)
            {
                Interlocked.Increment(ref broken);
                Console.WriteLine($"seed {seed} BROKE THE GAME: {error.Message}");
            }
        });
        Console.WriteLine($"{broken} of {seeds} seeds broke the game.");
        return broken == 0 ? 0 : 1;
    }

    public static string Play(int seed, int gameSeconds)
    {
        var player = new RandomPlayer(seed);
        player.Play(gameSeconds);
        return $"{player.Moves} moves, {player.ControlsTapped} controls, panels: {string.Join(' ', player.PanelsSeen)}";
    }
}
