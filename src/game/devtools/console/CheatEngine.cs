/*
 * Supplies the concrete console: its login settings and its commands. Once ConsoleGUI has accepted
 * the password, it hands entered lines to OnInputSuccess, which echoes the line and offers it to
 * three command groups in turn. The group that recognises it acts on the preferences, the save or
 * the song list and replies through AddSpecialMessage. Commands that take a number run inside Try,
 * so a malformed one changes nothing and gets only the echo.
 */
using System.Globalization;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.DevTools;

/// <summary>The game's console. Commands are compared exactly; a line that is none gets no reply.</summary>
public sealed class CheatEngine : ConsoleGUI<CheatEngine>
{
    const string PasswordPath = "/DevuvErivs/TestPassword/password.txt";
    /// <summary>
    /// The trailing space belongs to the prefix, so what follows it is the bare argument.
    /// </summary>
    const string ObstacleCount = "#obstacle count ", ObstacleTwoSide = "#obstacle two side ";
    const string UnlockSong = "#unlock song ", AddCoin = "#add coin ";

    protected override string LogoBase64 => ConsolePictures.Logo;

    protected override LoginMode GetLoginMode() => LoginMode.NetPassword;

    protected override string GetLocalPassword() => Settings.Get("console.password");

    /// <summary>
    /// The path starts with a slash, so slashes at the end of the server setting are trimmed to
    /// avoid a double one; a missing or empty setting gives an empty address.
    /// </summary>
    protected override string GetNetPasswordUrl() =>
        Settings.Get("console.server") is { Length: > 0 } server ? server.TrimEnd('/') + PasswordPath : "";

    /// <summary>
    /// A chosen entry is copied to the input line as it stands, hints included, and those with a
    /// hint have to be edited: "#obstacle count 0~100" sent unchanged fails to parse and does
    /// nothing.
    /// </summary>
    protected override string[] GetFastOptions() =>
    [
        "#tone style 1/2", "#dynamic obstacle on/off", ObstacleCount + "0~100", ObstacleTwoSide + "0~100", "#dynamic obstacle info",
        "#unlock all song", "#show music id", UnlockSong + "歌曲id", AddCoin + "金币数量",
    ];

    protected override void OnInputSuccess(string input)
    {
        // The echo comes first, so that replies stand below the line they answer.
        base.OnInputSuccess(input);
        ToneStyleCommands(input);
        ObstacleCommands(input);
        ProfileCommands(input);
    }

    /// <summary>A failure, such as a malformed number, ends its command without a word.</summary>
    static void Try(Action action, Action? error = null)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            error?.Invoke();
        }
    }

    static bool Starts(string input, string prefix) => input.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>
    /// Throws on empty, malformed or overflowing text, so callers run it inside Try.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static string Percent(FloatPrefKey key) => (PlayerPrefData.Get(key) * 100f).ToString("G7", CultureInfo.InvariantCulture);

    void ToneStyleCommands(string input)
    {
        if (input is not ("#tone style 1" or "#tone style 2"))
            return;
        PlayerPrefData.Set(StyleTypeKey.Tone, input[^1] == '1' ? StyleType.Default : StyleType.Second, true);
        AddSpecialMessage("~音符样式设置为：" + input[^1]);
    }

    void ObstacleCommands(string input)
    {
        if (input is "#dynamic obstacle on" or "#dynamic obstacle off")
        {
            bool on = input == "#dynamic obstacle on";
            PlayerPrefData.Set(BoolPrefKey.DynamicObstacle, on, true);
            AddSpecialMessage("~动态障碍物   " + (on ? "On" : "Off"));
        }
        else if (input == "#dynamic obstacle info")
        {
            AddSpecialMessage("~动态障碍物设置：");
            AddSpecialMessage($"开启：{PlayerPrefData.Get(BoolPrefKey.DynamicObstacle)}");
            AddSpecialMessage($"数量占比：{Percent(FloatPrefKey.DynamicObstacleCountWeight)}%");
            AddSpecialMessage($"两侧出现的概率：{Percent(FloatPrefKey.DynamicObstacleDoubleSideWeight)}%");
        }
        SetShare(input, ObstacleCount, FloatPrefKey.DynamicObstacleCountWeight, "~动态障碍物比例：");
        SetShare(input, ObstacleTwoSide, FloatPrefKey.DynamicObstacleDoubleSideWeight, "~动态障碍物两侧出现概率：");
    }

    void SetShare(string input, string prefix, FloatPrefKey key, string reply) => Try(() =>
    {
        if (!Starts(input, prefix))
            return;
        // An entered 150 is clamped to 100 and stored as 1; -5 becomes 0.
        int percent = Math.Clamp(Number(input[prefix.Length..]), 0, 100);
        PlayerPrefData.Set(key, percent / 100f, true);
        AddSpecialMessage($"{reply}{percent}%");
    });

    void ProfileCommands(string input)
    {
        if (input == "#unlock all song")
        {
            SaveData.UnlockAllSong(true);
            AddSpecialMessage("~解锁所有歌曲");
        }
        else if (input == "#show music id" && MusicCenter.HasInstance)
        {
            foreach (MusicInfo song in MusicCenter.Instance.ValidMusic)
                AddSpecialMessage($"{song.musicName}:{song.musicId}");
        }
        else if (Starts(input, UnlockSong) && input.Replace(UnlockSong, "") is var id && SaveData.HasMusicData(id))
        {
            // Reached only for an id that SaveData knows; an unknown one falls through without a
            // reply.
            SaveData.UnlockSong(id, true);
            AddSpecialMessage($"~解锁歌曲:  {id}    成功");
        }
        else if (Starts(input, AddCoin))
        {
            Try(() =>
            {
                // Parsed before the save is touched, so a malformed amount leaves the coins as
                // they were.
                int coins = Number(input.Replace(AddCoin, ""));
                SaveData.ModifyCoin(coins, CoinChangeScene.unknown, true);
                AddSpecialMessage("~金币+" + Texts.Number(coins));
            });
        }
    }
}
