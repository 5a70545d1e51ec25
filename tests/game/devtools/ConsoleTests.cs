/*
 * Drives the developer console as a developer would and checks what it logs, stores and changes in
 * the game. Each game run sits inside Isolated.Run, and most tests go through OpenAgainst, which
 * serves the password from a folder, starts the game and opens the console. Log lines are the main
 * evidence, and Network.Await holds a test until the password check has answered.
 */
using static Tonewheel.Tests.DevConsole;

namespace Tonewheel.Tests;

public class ConsoleTests
{
    /// <summary>
    /// Looked up on each use, so no test keeps an instance from an earlier isolated run.
    /// </summary>
    static CheatEngine Console => CheatEngine.Instance;

    [Fact]
    public void Twelve_quick_presses_in_the_corners_of_a_resized_picture_open_it_and_without_a_server_nobody_gets_in() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        Screen.Resize(900, 1600);
        Knock(11);
        game.Wait(2.1f);
        // The pause of 2.1 seconds has ended the first series, so these 11 presses must not add up
        // to 22. The single press below then makes 12, although it lands in the same left corner
        // as the eleventh.
        Knock(11);
        Assert.False(Console.IsOn);
        Knock(1);
        Assert.True(Console.IsOn);
        Assert.Null(Nodes.TapPoint("InputView"));

        game.Type("anything\n");
        Network.Await(() => Lines.Contains("网络连接失败！"));
        Assert.False(Console.IsPass);
    });

    [Fact]
    public void A_drag_over_the_log_selects_what_the_copy_key_copies_without_colour_tags() => Isolated.Run(() =>
    {
        Scenario.Start("until StartTips");
        Screen.Resize(700, 600);   // the window is then drawn at its design size, 50 pixels in from each edge
        List<string> copied = [];
        Device.Clipboard = copied.Add;
        Console.Open();
        Frames.Run(2);

        // Nothing is selected yet, so this copy must add nothing to the list, which ends with one
        // entry.
        Copy();
        Mouse.Press(59f, 490f);
        Mouse.Move(600f, 445f);
        Mouse.Release();
        // The button is already up, so moving back to the start must leave the selection as it
        // was.
        Mouse.Move(59f, 490f);
        Copy();
        Assert.Equal(["~激活控制台\n~请输入管理员密码："], copied);

        static void Copy()
        {
            Input.Push(new InputEvent(InputKind.Key, Key: Key.Copy));
            Frames.Run(1);
        }
    });

    [Fact]
    public void Only_the_right_password_logs_in_and_it_is_remembered_but_stored_nowhere_in_the_clear()
    {
        using TemporaryFolder data = new(), server = new();
        // The served password file lies in a folder of its own, because the check below reads each
        // file directly in the data folder.
        string serverPath = server.Path;
        Isolated.Run(() =>
        {
            Log.OpenFile();
            var game = OpenAgainst(serverPath);
            game.Type("wrong");
            Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "*****");
            game.Type("\n");
            Network.Await(() => Lines.Contains("~密码错误"));
            Assert.False(Console.IsPass);
            LogIn(game);
            game.Type("#add coin 500\n");
        }, data.Path);
        Assert.All(Directory.GetFiles(data.Path), file => Assert.DoesNotContain(Password, File.ReadAllText(file)));

        Isolated.Run(() =>
        {
            OpenAgainst(serverPath);
            // No password is typed in this second run; the login has to come from what the first
            // run left in the shared data folder.
            Network.Await(() => Console.IsPass);
            Assert.Equal(500, SaveData.Coin);
        }, data.Path);
    }

    [Fact]
    public void An_empty_reference_and_a_damaged_credential_match_nothing()
    {
        // An empty reference is refused even against an equally empty entry, and a malformed one
        // gives false instead of an exception.
        Assert.False(Credential.Matches(Credential.Of(""), ""));
        Assert.False(Credential.Matches("not a hash", Password));
    }

    [Fact]
    public void Commands_act_and_reply_and_the_obstacle_ones_change_the_next_level() => Isolated.Run(() =>
    {
        var game = OpenAgainst(Device.DataFolder);
        LogIn(game);
        (string Line, string LastReply)[] cases =
        [
            ("#tone style 2", "~音符样式设置为：2"), ("#tone style 2 ", ""), ("#obstacle count x", ""), ("#unlock song nothing", ""),
            ("#obstacle count 150", "~动态障碍物比例：100%"), ("#obstacle two side -3", "~动态障碍物两侧出现概率：0%"),
            ("#dynamic obstacle on", "~动态障碍物   On"), ("#dynamic obstacle info", "两侧出现的概率：0%"),
            ("#unlock song redline", "~解锁歌曲:  redline    成功"), ("#add coin -999999", "~金币+-999999"),
            ("#add coin abc", ""), ("#show music id", "First Light:first-light"), ("#unlock all song", "~解锁所有歌曲"),
        ];
        // An empty LastReply means the command is refused and its own line stays last, as with the
        // trailing space in "#tone style 2 ". The cases share one console, so order matters: -3 is
        // clamped to 0%, which the later info command reports.
        foreach ((string line, string lastReply) in cases)
        {
            game.Type(line + "\n");
            Assert.Equal(lastReply == "" ? line : lastReply, Lines[^1]);
        }
        Assert.All(MusicCenter.Instance.ValidMusic, song => Assert.True(SaveData.FindMusicData(song.musicId).IsUnlock));

        // Three steps back and three forward must end on the newest command, not on an empty line.
        // Enter then sends it again, so it is logged twice, the second time just above its reply.
        foreach (Key key in (Key[])[Key.Up, Key.Up, Key.Up, Key.Down, Key.Down, Key.Down, Key.Enter])
            Input.Push(new InputEvent(InputKind.Key, Key: key));
        Frames.Run();
        Assert.Equal("#unlock all song", Lines[^2]);
        Assert.Equal(2, Lines.Count(line => line == "#unlock all song"));

        Console.Close();
        game.Level("overpass");
        Assert.True(WorldCache.Instance.ElementNodes.Count(node => node.ElementType == ElementType.Obstacle) > 50);
    });

    /// <summary>
    /// Puts the password and server address in place before the game starts and the console opens.
    /// Call it inside Isolated.Run.
    /// </summary>
    static Driver OpenAgainst(string folder)
    {
        ServePasswordFrom(folder);
        var game = Scenario.Start("until StartTips");
        Console.Open();
        return game;
    }
}
