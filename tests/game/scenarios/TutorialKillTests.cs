namespace Tonewheel.Tests;

/// <summary>The game killed between the tutorial's finish and its results, and started again.</summary>
public class TutorialKillTests
{
    const float Step = 0.1f;    // seconds between two kills
    const int Kills = 17;       // from the finish to just past the win, 1.5 s after it

    [Fact]
    public void A_kill_at_any_moment_after_the_finish_leaves_the_tutorial_paid_or_due_again()
    {
        using var root = new TemporaryFolder();
        string first = Path.Combine(root.Path, "playing");
        Directory.CreateDirectory(first);
        string[] kills = [.. Enumerable.Range(0, Kills).Select(kill => Path.Combine(root.Path, $"kill{kill}"))];

        // The files are written whole and at once, so what the folder holds between two frames is what a kill leaves.
        Isolated.Run(() =>
        {
            var game = Scenario.Start("until NpcTipsPanel 30\ntap InputView\nride perfect");
            game.Until(PlayerPrefData.IsCompleteTutLevel, 120);
            foreach (string kill in kills)
            {
                Directory.CreateDirectory(kill);
                foreach (string file in Directory.GetFiles(Device.DataFolder))
                    File.Copy(file, Path.Combine(kill, Path.GetFileName(file)));
                game.Wait(Step);
            }
            Assert.True(Nodes.IsVisible("WinFailPanel"));
        }, first);

        string[] outcomes = new string[Kills];
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, kill => Isolated.Run(() =>
        {
            var game = Scenario.Start("until InputView 30");
            bool isDue = game.State.SongId == "first-light";
            if (isDue)
            {
                Assert.Equal((0, false), (game.State.Coins, PlayerPrefData.IsCompleteTutLevel()));
                game.Run("tap InputView\nride perfect\nuntil WinFailPanel 120");
            }
            Assert.Equal((1, 1), (SaveDataTool.Data.CurrentLevelReward, game.State.Finished));
            Assert.True(game.State.Coins >= 200, $"{game.State.Coins} coins after kill {kill}.");
            // Nothing comes back from the process but its exit: the outcome is left in its folder.
            File.WriteAllText(Path.Combine(Device.DataFolder, "outcome"), isDue ? "due" : "paid");
        }, kills[kill]));
        for (int kill = 0; kill < Kills; kill++)
            outcomes[kill] = File.ReadAllText(Path.Combine(kills[kill], "outcome"));

        // Not blind: the first kills fall before the result is written, and the last after it.
        Assert.Equal("due", outcomes[0]);
        Assert.Equal("paid", outcomes[^1]);
    }

    [Fact]
    public void A_player_whose_preferences_are_lost_goes_on_where_the_profile_says()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(static () => Scenario.Start("profile finished=2"), data.Path);
        File.Delete(Path.Combine(data.Path, Prefs.FileName));
        Isolated.Run(static () =>
        {
            var game = Scenario.Start("until InputView 30");
            Assert.Equal((MusicCenter.Instance.ValidMusic[1].musicId, 2), (game.State.SongId, game.State.Finished));
        }, data.Path);
    }
}
