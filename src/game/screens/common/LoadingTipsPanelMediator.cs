/*
 * Shows a text with a loading animation and a banner, both started in BeforeShow and ended in
 * AfterHide.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A busy notice that blocks the screen until it is closed.</summary>
public sealed class LoadingTipsPanelMediator : UIPanel<LoadingTipsPanel>
{
    public void ShowLoading(string text)
    {
        Open(text);
        // Sets the label directly as well, so a new text appears even if Open does not run
        // BeforeShow again.
        _ui.m_TxtTips.Text = text;
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // Opened without a string, the notice shows no text rather than one left from before.
        _ui.m_TxtTips.Text = _dataOpen as string ?? "";
        ViewObject.SetActive(true);
        _ui.m_LoadingAnim.SceneObject.SetActive(true);
        KeldaSdk.Instance.ShowBanner(BannerScene.LoadingTips);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_LoadingTipsPanel.Play(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterHide()
    {
        _ui.m_LoadingAnim.SceneObject.SetActive(false);
        KeldaSdk.Instance.HideBanner(BannerScene.LoadingTips);
    }
}
