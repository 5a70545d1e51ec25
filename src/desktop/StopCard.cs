using Tonewheel.Content;
using Tonewheel.Data;
using Tonewheel.Startup;

namespace Tonewheel.Desktop;

/// <summary>A card that says why the game cannot go on, in the window, until the player closes it. Writes nothing.</summary>
static class StopCard
{
    /// <param name="card">Worded once the texts are loaded, in the player's language.</param>
    public static void Show(Func<(string Title, string Reason)> card)
    {
        Files.IsReadOnly = true;
        using var window = GameWindow.Open();
        Launcher.Prepare();
        var (title, reason) = card();
        LoadWatch.Stop(title, reason);
        Program.RunFrames(window);
    }
}
