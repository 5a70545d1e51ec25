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

    // The first copy is held still once it plays, so that whatever changes in the folder is the second one's doing. Where
    // locks are refused, every lock call of both fails as a network folder without its lock service fails it.
    [Theory]
    [InlineData("")]
    [InlineData("strace -f -qq -o /dev/null -e trace=flock -e inject=flock:error=ENOLCK")]
    public void A_second_copy_on_a_folder_in_use_does_not_play_and_writes_nothing_its_log_included(string refusingLocks)
    {
        using var folder = new TemporaryFolder();
        string output = WindowTests.OnVirtualScreen(folder.Path, "bash", "-c", """
            start() { $1 bash -c 'echo $$ >"$0.pid"; exec dotnet "$@" 2>"$0.err"' "$2" "$0" --data data & }
            windows() { xdotool search --onlyvisible --name '^Tonewheel$' | wc -l; }
            folder() { find data -printf '%P %y %s %T@ %m\n' | sort; find data -type f -exec md5sum {} + | sort; }
            start "$1" first
            for ((i = 0; i < 120; i++)); do grep -qs "The level is on screen." data/tonewheel.log && break; sleep 1; done
            grep -qs "The level is on screen." data/tonewheel.log || exit 1
            kill -STOP "$(cat first.pid)"
            folder >before
            start "$1" second
            for ((i = 0; i < 60 && $(windows) < 2; i++)); do sleep 1; done
            sleep 3
            seen=$(windows)
            kill "$(cat second.pid)"
            wait %2
            second=$?
            folder >after
            kill -CONT "$(cat first.pid)"
            kill "$(cat first.pid)"
            wait %1
            echo "windows: $seen, ended: $second"
            cat second.err
            diff before after >&2 || exit 1
            """, WindowTests.Built("src/desktop", "tonewheel"), refusingLocks);
        Assert.StartsWith("windows: 2, ended: 143", output);
        const string Told = "refuses locks (No locks available), and tonewheel.owner names another copy that is running";
        Assert.Equal(refusingLocks != "", output.Contains(Told, StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(folder.Path, "data", DataFolderLock.FileName)));
    }
}
