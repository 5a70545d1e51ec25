namespace Tonewheel.Tests;

public class ScreenTextTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void No_screen_of_a_ride_shows_a_missing_unfilled_or_clipped_text(string language) => Isolated.Run(() =>
    {
        Device.Language = language;
        Settings.Set("phone.video", "off");
        var game = Scenario.Start();
        void Look(string script)
        {
            game.Run(script);
            var labels = Scenes.FindAll<Label>().FindAll(label => Canvas.IsVisible(label.SceneObject));
            Assert.NotEmpty(labels);
            Assert.All(labels, AssertReadable);
        }

        Look("until NpcTipsPanel\nwait 1");
        Look("profile finished=5 coins=5000\nlevel overpass\nwait 1");
        Look("tap BtnGetPetByVideo\nwait 0.5");
        Look("profile pet=1003\nlevel overpass\ntap InputView\nride perfect\nuntil BossAppearTips/Content\nwait 0.5");
        Look("until TxtHp\ntap BtnPause\nwait 1");
        Look("tap BtnContinue\nuntil BtnVideoNext\nwait 1");
        game.Run("level overpass\ntap InputView");
        InterruptionTests.DieAt(game, 0.55f);
        Look("until BtnVideo");
        Look("tap BtnVideo\nwait 1");
        Look("until StartTips 11\ntap InputView\nride crash\nuntil BtnReplay\nwait 1");
        Look("tap BtnReturn");
    });

    static void AssertReadable(Label label)
    {
        string where = $"\"{label.Text}\" at {label.Transform.Path}";
        Assert.False(label.Text is "" || label.Text.Contains(LanguageManager.Missing) || label.Text.Contains("%s"), where);

        var frame = label.GetAbove<Mask>() is { } mask ? RectPoints.ScreenRect(mask.RectTransform) : new Rect(Vector2.Zero, Screen.Size);
        var box = RectPoints.ScreenRect(label.RectTransform);

        // A centred line may stand in a rectangle wider than itself.
        float used = label.Wrap || label.Alignment.X != 0.5f ? 1f : MathF.Min(label.PreferredWidth / label.RectTransform.Width, 1f);
        var reach = Vector2.Abs(box.Center - frame.Center) + box.Size * new Vector2(used, 1f) / 2f;
        Assert.True(Vector2.LessThanOrEqualAll(reach, frame.Size / 2f + Vector2.One), $"{where} is clipped");
    }
}
