/*
 * Binds the settings window's nodes by path for SettingPanelMediator, which fills them and listens
 * to them. The sliders for music, sound and sensitivity each carry a title and a value label,
 * while vibration is a button with two state groups and language is a dropdown.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class SettingPanel : UIPanelObject
{
    /// <summary>
    /// Bound without a path. The mediator both plays this player's opening clip and reads its
    /// length to time an advert.
    /// </summary>
    [At] public ClipPlayer m_SettingPanel = null!;
    [At("Content/Top/BtnClose")] public MultiImageButton m_BtnClose = null!;
    [At("Content/MusicSlider")] public Slider m_MusicSlider = null!;
    [At("Content/MusicSlider/TxtMusicSliderTitle")] public Label m_TxtMusicSliderTitle = null!;
    [At("Content/MusicSlider/TxtMusicValue")] public Label m_TxtMusicValue = null!;
    [At("Content/SoundSlider")] public Slider m_SoundSlider = null!;
    [At("Content/SoundSlider/TxtSoundSliderTitle")] public Label m_TxtSoundSliderTitle = null!;
    [At("Content/SoundSlider/TxtSoundSliderValue")] public Label m_TxtSoundSliderValue = null!;
    [At("Content/SensitiveSlider")] public Slider m_SensitiveSlider = null!;
    [At("Content/SensitiveSlider/TxtSensitiveSliderTitle")] public Label m_TxtSensitiveSliderTitle = null!;
    [At("Content/SensitiveSlider/TxtSensitiveSliderValue")] public Label m_TxtSensitiveSliderValue = null!;
    [At("Content/BtnVibration")] public MultiImageButton m_BtnVibration = null!;
    /// <summary>
    /// SyncVibration sets this group and m_StateOff to opposite states from the saved flag, so just
    /// one of them is valid after each sync.
    /// </summary>
    [At("Content/BtnVibration/ImgProgressBar/StateOn")] public CanvasGroup m_StateOn = null!;
    [At("Content/BtnVibration/ImgProgressBar/StateOff")] public CanvasGroup m_StateOff = null!;
    [At("Content/BtnVibration/TxtBtnVibrationTitle")] public Label m_TxtBtnVibrationTitle = null!;
    [At("Content/LanguageSelect/LanguageDropDown")] public Dropdown m_LanguageDropDown = null!;
    [At("Content/LanguageSelect/TxtLanguageTitle")] public Label m_TxtLanguageTitle = null!;
    /// <summary>
    /// Turned off in the mediator's Init, as m_Privacy is.
    /// </summary>
    [At("Content/ContactUs")] public CanvasGroup m_ContactUs = null!;
    [At("Content/TxtVersion")] public Label m_TxtVersion = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/Privacy")] public CanvasGroup m_Privacy = null!;
    [At("Content/Privacy/BtnPrivacy")] public MultiImageButton m_BtnPrivacy = null!;
}
