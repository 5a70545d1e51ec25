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
            Assert.Null(Nodes.TapPoint("BtnMusic"));

            driver.Run("tap MusicSlider\ntap BtnVibration");
            Assert.Equal(("50%", 0.5f), (Nodes.Text("TxtMusicValue"), MathF.Round(Menu.Player.AudioSource.Volume, 2)));

            driver.Run("tap LanguageDropDown\ntap Option0");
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

    static Driver OpenSettings()
    {
        var driver = Menu.Open();
        driver.Run("tap BtnRecommond\ntap BtnSetting\nwait 0.5");
        return driver;
    }
}
