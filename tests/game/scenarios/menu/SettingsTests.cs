/*
 * Checks that the settings take effect at once, are kept over a restart and can all be reached.
 * OpenSettings goes through the menu to the card, and the first test does so twice on one data
 * folder, so that its second run reads what the first saved. The layout test repeats with two
 * window shapes and two languages, comparing the rectangles of controls on the screen.
 */
namespace Tonewheel.Tests;

public class SettingsTests
{
    [Fact]
    public void Settings_act_at_once_and_survive_a_restart()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            var driver = OpenSettings();
            // The open card covers the menu, so the button beneath has no point to tap until the
            // card is closed.
            Assert.Null(Nodes.TapPoint("BtnMusic"));

            driver.Run("tap MusicSlider\ntap BtnVibration");
            Assert.Equal(("50%", 0.5f), (Nodes.Text("TxtMusicValue"), MathF.Round(Menu.Player.AudioSource.Volume, 2)));

            driver.Run("tap LanguageDropDown\ntap Option0");
            // The menu under the card changes along with the card itself, with nothing reopened.
            Assert.Equal(("设置", "曲库"), (Nodes.Text("SettingPanel/Content/TxtTitle"), Nodes.Text("BtnMusic")));
            Assert.EndsWith("级", Nodes.Text("TxtLv"));

            driver.Tap("SettingPanel/Content/Top/BtnClose");
            Assert.NotNull(Nodes.TapPoint("BtnMusic"));
        }, data.Path);

        Isolated.Run(() =>
        {
            OpenSettings();
            Assert.Equal(("50%", "简体中文"), (Nodes.Text("TxtMusicValue"), Nodes.Text("LanguageDropDown")));
            Assert.True(Nodes.IsVisible("BtnVibration/ImgProgressBar/StateOff"));
        }, data.Path);
    }

    [Theory]
    [InlineData(540, 960, "en-US")]
    [InlineData(540, 960, "zh-CN")]
    [InlineData(1920, 1080, "en-US")]
    [InlineData(1920, 1080, "zh-CN")]
    public void The_open_language_list_covers_no_other_control_of_its_card(int windowWidth, int windowHeight, string language) =>
        Isolated.Run(() =>
        {
            // Set before the game opens, so that its texts start out in this language.
            Device.Language = language;
            var driver = Menu.Open();
            var picture = Tonewheel.Desktop.Viewport.Letterboxed(windowWidth, windowHeight);
            // The screen takes the size of the letterboxed picture, not that of the window around
            // it.
            Screen.Resize(picture.Width, picture.Height);
            driver.Run("tap BtnRecommond\ntap BtnSetting\nwait 0.5\ntap LanguageDropDown\nwait 0.5");

            var list = RectPoints.ScreenRect(Nodes.Get("LanguageDropDown/List/Options").RectTransform);
            var others = Scenes.FindAll<Control>().FindAll(control => Canvas.IsVisible(control.SceneObject)
                && control.Transform.Path.Contains("SettingPanel/Content/") && !control.Transform.Path.Contains("LanguageDropDown"));
            // Assert.All passes on an empty list. Finding a known control first proves that the
            // filter has caught something.
            Assert.Contains(others, control => control.SceneObject.Name == "SensitiveSlider");
            Assert.All(others, control =>
            {
                var box = RectPoints.ScreenRect(control.RectTransform);
                Assert.True(Apart(list, box), $"The list at {list} lies over {control.Transform.Path} at {box}");
            });
        });

    /// <summary>
    /// Rectangles that merely touch count as apart: one from 0 to 10 and another starting at 10 do
    /// not overlap.
    /// </summary>
    static bool Apart(Rect a, Rect b) => a.X >= b.X + b.Width || b.X >= a.X + a.Width || a.Y >= b.YMax || b.Y >= a.YMax;

    static Driver OpenSettings()
    {
        var driver = Menu.Open();
        driver.Run("tap BtnRecommond\ntap BtnSetting\nwait 0.5");
        return driver;
    }
}
