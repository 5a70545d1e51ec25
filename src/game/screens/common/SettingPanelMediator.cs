/*
 * Keeps the settings controls and the stored values in step. BeforeShow copies the stored values
 * into the controls and only then attaches the handlers; each handler writes its new value to
 * PlayerPrefData or LanguageManager, and the slider handlers then refresh their label from what
 * was stored. AfterHide detaches the handlers, saves, and takes down the adverts that BeforeShow
 * asked for.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The settings pop-up. Each change acts at once, and all are written to disk when it closes.</summary>
public sealed class SettingPanelMediator : UIPanel<SettingPanel>
{
    /// <summary>
    /// The order is part of the contract: the dropdown shows these values by position, and
    /// WhenLanguageChanged turns the position back into a key. Index 2, for example, is English, so
    /// an entry moved here moves in both directions at once.
    /// </summary>
    public static readonly OrderedDictionary<LanguageType, string> LanguageOptions = new()
    {
        [LanguageType.SimpleChinese] = "简体中文",
        [LanguageType.TraditionalChinese] = "繁體中文",
        [LanguageType.English] = "English",
    };

    const int VibrationOnText = 1005007, VibrationOffText = 1005008;

    WaitTimeActionInstance? _waitShowInters;

    public override void Init()
    {
        // Switched off once here, and nothing in this class switches either node on again.
        _ui.m_Privacy.SceneObject.SetActive(false);
        _ui.m_ContactUs.SceneObject.SetActive(false);
        RouteClicks(_ui.m_BtnClose, _ui.m_BtnVibration, _ui.m_BtnPrivacy);
        _ui.m_LanguageDropDown.Options = LanguageOptions.Values;
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtTitle.Text = Texts.Get(1012001);
        _ui.m_TxtMusicSliderTitle.Text = Texts.Get(1012002);
        _ui.m_TxtSoundSliderTitle.Text = Texts.Get(1012003);
        _ui.m_TxtSensitiveSliderTitle.Text = Texts.Get(1012004);
        _ui.m_TxtBtnVibrationTitle.Text = Texts.Get(1012005);
        _ui.m_TxtLanguageTitle.Text = Texts.Get(1012006);
        _ui.m_TxtVersion.Text = Texts.Format(1012007, Device.AppVersion);
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        // A hidden panel skips the work, so its labels are not rewritten by this call.
        if (IsVisible)
            LoadStaticTxt();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // The controls are filled before SubscribeListener runs, and AfterHide has removed the
        // handlers of the last showing, so setting a value here is not taken for a change by the
        // player.
        SyncSensitive();
        SyncMusic();
        SyncSound();
        SyncVibration();
        SyncLanguage();
        SubscribeListener();

        UIUtlis.ShowPopUpAdvert(NativeScene.Setting, BannerScene.Setting);
        // Drops the request of an earlier showing before its handle is overwritten, since it could
        // not be cleared afterwards.
        _waitShowInters?.ClearAction();
        // The length of the opening clip is handed on as the wait, so the number follows the
        // animation if the clip is changed. The clip must exist on the player, as the result is
        // used without a null check.
        float entrance = _ui.m_SettingPanel.GetClip(UIAnimations.UI_WINDOW_SHOW)!.Length;
        _waitShowInters = KeldaSdk.Instance.ShowInter(IntersSceneName.Setting, entrance);
        KeldaSdk.Instance.ShowInter(IntersSceneName.Setting);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_SettingPanel.Play(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterHide()
    {
        RemoveListener();
        _ui.m_LanguageDropDown.Close();
        PlayerPrefData.SaveSetting();
        UIUtlis.HidePopUpAdvert(NativeScene.Setting, BannerScene.Setting);
        // Closing before the wait is over clears its pending action.
        _waitShowInters?.ClearAction();
    }

    protected override void OnBtnClick(Button button)
    {
        if (button == _ui.m_BtnClose)
        {
            Close();
            Sounds.Instance.Play(SoundNames.CancelClick);
        }
        else if (button == _ui.m_BtnVibration)
        {
            // The flag is flipped first, because the state groups and the message below both read
            // the new value.
            PlayerPrefData.VibrationIsOn = !PlayerPrefData.VibrationIsOn;
            SyncVibration();
            UIUtlis.ShowMessage(PlayerPrefData.VibrationIsOn ? VibrationOnText : VibrationOffText);
            Sounds.Instance.Play(SoundNames.NormalClick);
        }
    }

    /// <summary>
    /// Stored values are fractions and labels are rounded percentages: 0.42 is shown as 42%. The
    /// slider itself keeps the unrounded value.
    /// </summary>
    static void Show(Slider slider, Label label, float value) =>
        (slider.Value, label.Text) = (value, $"{Texts.Number(Maths.RoundToInt(value * 100f))}%");

    static void WhenLanguageChanged(int index) => LanguageManager.Instance.ChangeLanguage(LanguageOptions.GetAt(index).Key);

    void SyncSensitive() => Show(_ui.m_SensitiveSlider, _ui.m_TxtSensitiveSliderValue, PlayerPrefData.Sensitive);

    void SyncMusic() => Show(_ui.m_MusicSlider, _ui.m_TxtMusicValue, PlayerPrefData.MusicVolume);

    void SyncSound() => Show(_ui.m_SoundSlider, _ui.m_TxtSoundSliderValue, PlayerPrefData.SoundVolume);

    void SyncVibration()
    {
        _ui.m_StateOn.SetValid(PlayerPrefData.VibrationIsOn);
        _ui.m_StateOff.SetValid(!PlayerPrefData.VibrationIsOn);
    }

    void SyncLanguage()
    {
        // IndexOf gives -1 for a current language that is not offered; the dropdown then keeps the
        // value it had.
        if (LanguageOptions.IndexOf(LanguageManager.Instance.CurLanguageType) is >= 0 and var index)
            _ui.m_LanguageDropDown.Value = index;
    }

    void SubscribeListener()
    {
        // Clearing first means that a repeated call does not leave a handler attached twice.
        RemoveListener();
        _ui.m_SensitiveSlider.ValueChanged += WhenSensitiveSliderChanged;
        _ui.m_MusicSlider.ValueChanged += WhenMusicSliderChanged;
        _ui.m_SoundSlider.ValueChanged += WhenSoundSliderChanged;
        _ui.m_LanguageDropDown.ValueChanged += WhenLanguageChanged;
    }

    void RemoveListener()
    {
        // Empties each control's listeners as a whole, so a handler attached to these controls
        // from elsewhere would go too.
        _ui.m_SensitiveSlider.RemoveAllListeners();
        _ui.m_MusicSlider.RemoveAllListeners();
        _ui.m_SoundSlider.RemoveAllListeners();
        _ui.m_LanguageDropDown.RemoveAllListeners();
    }

    void WhenSensitiveSliderChanged(float v)
    {
        // Stored before the sync, because SyncSensitive reads the value back from PlayerPrefData
        // and not from v. The music and sound handlers keep the same order.
        PlayerPrefData.Sensitive = v;
        SyncSensitive();
    }

    void WhenMusicSliderChanged(float v)
    {
        PlayerPrefData.MusicVolume = v;
        SyncMusic();
    }

    void WhenSoundSliderChanged(float v)
    {
        PlayerPrefData.SoundVolume = v;
        SyncSound();
    }
}
