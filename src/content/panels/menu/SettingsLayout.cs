/*
 * Builds the settings window as one column of rows, all RowWidth wide. SliderRow and the two rows
 * with a switch or a list share Legend, which returns loose parts instead of a node, so that these
 * become direct children of the row. The close button sits in a floating node that fills the
 * window and takes no place in the column.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

public static class SettingsLayout
{
    const float RowWidth = Theme.WindowWidth - 2f * Theme.WindowPadding;
    const float IconSize = 52f, TitleX = 76f, TitleHeight = 60f;

    public static SceneObject Build() => Popup(nameof(SettingPanel),
        Node("Top", CloseButton()).Fill().Floating(),
        Title("TxtTitle").Sized(RowWidth - 160f, 110f),
        SliderRow("MusicSlider", "note", "TxtMusicSliderTitle", "TxtMusicValue"),
        SliderRow("SoundSlider", "speaker", "TxtSoundSliderTitle", "TxtSoundSliderValue"),
        SliderRow("SensitiveSlider", "steer", "TxtSensitiveSliderTitle", "TxtSensitiveSliderValue"),
        Box("Rule", new Shape { Fill = Theme.Quiet.WithAlpha(0.2f) }).Sized(RowWidth, 2f),
        Node("BtnVibration", [.. Legend("vibrate", "TxtBtnVibrationTitle", Align.Left), SwitchFace("ImgProgressBar").At(Align.Right)])
            .Sized(RowWidth, Theme.BarHeight)
            .Pressable(0.985f),
        Node("LanguageSelect", [.. Legend("globe", "TxtLanguageTitle", Align.Left),
            DropdownField("LanguageDropDown", 360f).At(Align.Right)])
            .Sized(RowWidth, Theme.BarHeight),
        Node("ContactUs").Grouped(),
        Node("Privacy", QuietButton("BtnPrivacy")).Grouped(),
        // The language list opens down into this room, over the version and clear of every other control.
        Space(ListRoom),
        Caption("TxtVersion"));

    /// <summary>Below the language row, besides the column's gaps and the version: enough for its three options.</summary>
    const float ListRoom = 3f * Theme.BarHeight + 2f * 4f + 2f * 12f + 10f - 2f * 1.5f * Theme.Gap;

    /// <summary>
    /// The legend goes to the top corner because the title line takes 60 of the 136, which leaves
    /// 76 for the slider below it.
    /// </summary>
    static SceneObject SliderRow(string name, string icon, string title, string value) => SliderBar(name, [
        .. Legend(icon, title, Align.TopLeft),
        Heading(value).Tinted(Theme.Go).Aligned(Align.Right).Sized(200f, TitleHeight).At(Align.TopRight)]).Sized(RowWidth, 136f);

    /// <summary>
    /// The corner sets the line: top left over a slider, plain left in a row of one line. The title
    /// starts at 76, which is 24 after the icon.
    /// </summary>
    static SceneObject[] Legend(string icon, string title, Vector2 corner) =>
    [
        Node("Legend", Icon("Icon", icon, IconSize).Tinted(Theme.Quiet)).Sized(IconSize, TitleHeight).At(corner),
        Heading(title).Aligned(Align.Left).Sized(330f, TitleHeight).At(corner, TitleX),
    ];
}
