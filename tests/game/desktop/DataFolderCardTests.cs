namespace Tonewheel.Tests;

public class DataFolderCardTests
{
    // Before, the program ended at once with the reason on standard error alone, which a desktop menu never shows.
    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_in_a_window_that_stays_until_it_is_closed()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "a-file"), "");
        string output = WindowTests.OnVirtualScreen(folder.Path, "bash", "-c", """
            dotnet "$0" --data a-file/data 2>complaints & game=$!
            timeout 60 xdotool search --sync --onlyvisible --name Tonewheel >/dev/null || exit 1
            sleep 2
            kill -0 $game || exit 1
            kill $game
            wait $game
            [ $? = 143 ] && cat complaints
            """, WindowTests.Built("src/desktop", "tonewheel"));
        Assert.StartsWith($"Tonewheel cannot use its data folder:", output);
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "a-file", "data")));
    }
}
