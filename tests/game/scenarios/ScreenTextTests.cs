/*
 * Drives the game through the screens before, during and after a ride, in three languages, and
 * checks that no visible text is missing, unfilled or clipped. Look runs a piece of script and
 * passes the labels then visible to AssertReadable, which measures each against its mask or the
 * screen. The second test checks the layout of the pet cards and the language list by comparing
 * screen rectangles with Within and Apart.
 */
namespace Tonewheel.Tests;

public class ScreenTextTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void No_screen_of_a_ride_shows_a_missing_unfilled_or_clipped_text(string language) => Isolated.Run(() =>
    {
        // Language and video setting are chosen before the launch, so that the first screen
        // already uses them.
        Device.Language = language;
        Settings.Set("phone.video", "off");
        var game = Scenario.Start();
        void Look(string script)
        {
            game.Run(script);
            var labels = Scenes.FindAll<Label>().FindAll(label => Canvas.IsVisible(label.SceneObject));
            // Assert.All passes on an empty list, so a screen without any label has to be caught
            // first.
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

    [Fact]
    public void A_pet_card_reads_in_a_few_lines_and_is_never_cut_mid_text_and_the_language_list_opens_within_its_card() =>
        Isolated.Run(() =>
        {
            var game = Menu.Open(coins: 5000);
            game.Run("tap BtnMoto\nwait 1\ntap ShopTabItem 3\nwait 1");
            // The viewport is the visible part of the scrolled list, and the cards may lie beyond
            // it.
            var shelf = RectPoints.ScreenRect(Nodes.Get("PetList/Viewport").RectTransform);
            var texts = Scenes.FindAll<Label>().FindAll(label =>
                label.SceneObject.Name == "TxtDesc" && label.Transform.Path.Contains("RoomSubPanel") && label.SceneObject.ActiveInHierarchy);
            Assert.Equal(4, texts.Count);
            foreach (var text in texts)
            {
                var box = RectPoints.ScreenRect(text.RectTransform);
                string where = $"\"{text.Text}\" at {box}";
                // A text scrolled wholly out of view is fine. Only one that straddles the shelf's
                // edge would be seen cut in two.
                Assert.True(Within(box, shelf) || Apart(box, shelf), $"{where} is cut off by the shelf's edge at {shelf}");
                // The height divided by that of one line gives the number of lines: a text 90
                // high, with a line height of 1.5 and a font size of 20, takes 90 / 30 = 3.
                Assert.True(text.PreferredHeight / (text.LineHeight * text.FontSize) <= 3f, $"{where} takes more than three lines");
            }

            game.Run("tap BtnRecommond\ntap BtnSetting\nwait 0.5\ntap LanguageDropDown\nwait 0.5");
            var card = RectPoints.ScreenRect(Nodes.Get("SettingPanel/Content").RectTransform);
            var list = RectPoints.ScreenRect(Nodes.Get("LanguageDropDown/List/Options").RectTransform);
            Assert.True(Within(list, card), $"The list at {list} hangs out of its card at {card}");
        });

    /// <summary>
    /// Allows one unit of slack on each side for rounding: a box from -1 to 101 still lies within
    /// one from 0 to 100.
    /// </summary>
    static bool Within(Rect inner, Rect outer) => inner.X >= outer.X - 1f && inner.Y >= outer.Y - 1f
        && inner.X + inner.Width <= outer.X + outer.Width + 1f && inner.YMax <= outer.YMax + 1f;

    /// <summary>
    /// Touching edges count as apart, so a box that ends at 10 does not overlap one that starts at
    /// 10.
    /// </summary>
    static bool Apart(Rect a, Rect b) => a.X >= b.X + b.Width || b.X >= a.X + a.Width || a.Y >= b.YMax || b.Y >= a.YMax;

    static void AssertReadable(Label label)
    {
        string where = $"\"{label.Text}\" at {label.Transform.Path}";
        Assert.False(label.Text is "" || label.Text.Contains(LanguageManager.Missing) || label.Text.Contains("%s"), where);

        // A label under a mask can be seen only inside that mask, so the mask's rectangle takes
        // the place of the screen.
        var frame = label.GetAbove<Mask>() is { } mask ? RectPoints.ScreenRect(mask.RectTransform) : new Rect(Vector2.Zero, Screen.Size);
        var box = RectPoints.ScreenRect(label.RectTransform);

        // A centred line may stand in a rectangle wider than itself.
        float used = label.Wrap || label.Alignment.X != 0.5f ? 1f : MathF.Min(label.PreferredWidth / label.RectTransform.Width, 1f);
        // Measures how far the label extends from the frame's centre on each axis. In a frame 400
        // wide centred at 200, a label centred at 300 with 160 of its width in use reaches 100 +
        // 80 = 180, which is within the half width of 200 plus one unit of slack.
        var reach = Vector2.Abs(box.Center - frame.Center) + box.Size * new Vector2(used, 1f) / 2f;
        Assert.True(Vector2.LessThanOrEqualAll(reach, frame.Size / 2f + Vector2.One), $"{where} is clipped");
    }
}
