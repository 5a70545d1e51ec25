namespace Tonewheel.Tests;

/// <summary>The main menu under the driver.</summary>
static class Menu
{
    public static MusicPlayer Player => MusicCenter.Instance.MusicPlayer;
    public static List<MusicInfo> Songs => MusicCenter.Instance.ValidMusic;
    public static MainPanel View => (MainPanel)UIManager.Instance.Panels[PanelType.Main].View;

    /// <summary>The rows that the library has filled, from the top.</summary>
    public static List<SongItemInMusicMediator> Rows =>
        [.. View.m_MusicSubPanel.m_Content.GetRendererElements().OrderBy(row => row.Index)
            .Select(row => (SongItemInMusicMediator)row.Com!)];

    public static string[] RowNames => [.. Rows.Select(row => row.m_TxtSongName.Text)];

    /// <summary>A returning player who has gone home from the level that the game launches into.</summary>
    public static Driver Open(int coins = 0, int finished = 4)
    {
        var driver = Scenario.Start($"profile finished={finished} coins={coins}\nuntil BtnHome 30");
        driver.Run("tap BtnHome\nuntil MusicSubPanel 10\nwait 1.5");
        return driver;
    }

    /// <summary>For the controls of rows, whose names are all alike.</summary>
    public static void Tap(Component control)
    {
        var middle = RectPoints.ScreenRect(control.RectTransform).Center;
        Mouse.Click(middle.X, middle.Y);
    }
}
