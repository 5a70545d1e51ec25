/*
 * Holds what the reward pop-ups share: the button's text, the sparkle, the sound, the advert and
 * the closing click. A subclass passes its text and advert scenes to the constructor and fills in
 * its own content in BeforeShow, after calling the base.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Shows off something that the player has just got. A tap anywhere closes it; its button only invites that.</summary>
public abstract class RewardPopUp<TView>(int buttonText, NativeScene native, BannerScene banner) : PopUp<TView>
    where TView : RewardPopUpView
{
    public override void Init()
    {
        RouteClicks(_ui.m_BtnClose);
        // The button takes no raycasts, so a tap on it is left for m_BtnClose, the only routed
        // button.
        _ui.m_YellowHighlightedButton.SetState(btnRaycastOn: false, isAd: false);
    }

    protected override void LoadStaticTxt() => _ui.m_YellowHighlightedButton.TxtBtn.Text = Texts.Get(buttonText);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _ui.m_YellowHighlightedButton.Show();
        _ui.m_VFX02.Play();
        UIUtlis.ShowPopUpAdvert(native, banner);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        Sounds.Instance.Play(SoundNames.GetSkin);
    }

    protected override void AfterHide()
    {
        _ui.m_YellowHighlightedButton.Hide();
        _ui.m_VFX02.StopAndClear();
        // The same pair as in BeforeShow, so the advert taken down is the one put up.
        UIUtlis.HidePopUpAdvert(native, banner);
    }

    protected override void OnBtnClick(Button button) => CloseAndHandBack();
}
