/*
 * Counts the objects that repeated tours of the menu tabs add. Measure makes one uncounted round,
 * notes the object count, goes round 15 more times and reports the difference: 500 before and 503
 * after gives 3.
 */
namespace Tonewheel.Bench;

/// <summary>What going round the main menu's tabs leaves behind, once each tab has been shown.</summary>
static class MenuGrowth
{
    const int Rounds = 15;

    static readonly string[] Tabs = ["BtnRecommond", "BtnMoto", "BtnMusic"];

    public static Figures Measure()
    {
        var game = new Driver();
        game.Run("profile finished=4\nuntil BtnHome 30");
        game.DismissPopUps();
        game.Run("tap BtnHome\nuntil MusicSubPanel 10");
        // Keeps objects created on a tab's first showing out of the growth.
        GoRound(game);
        int before = game.State.Objects;
        for (int round = 0; round < Rounds; round++)
            GoRound(game);
        return new() { ["menuGrowth"] = game.State.Objects - before, ["menuObjects"] = before };
    }

    static void GoRound(Driver game)
    {
        foreach (string tab in Tabs)
        {
            game.DismissPopUps();
            game.Tap(tab);
            game.Wait(1f);
        }
    }
}
