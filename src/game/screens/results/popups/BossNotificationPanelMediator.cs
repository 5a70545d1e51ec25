/*
 * Shows the boss notice with a single button. BeforeShow keeps the opener's OnNext as the callback
 * and starts the effects, the click closes the panel and hands back to it, and AfterHide stops the
 * effects.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>Tells a new player that the next level brings a boss.</summary>
public sealed class BossNotificationPanelMediator : PopUp<BossNotificationPanel>
{
    const int AcceptText = 1026001;

    public readonly record struct OpenData(Action? OnNext);

    public override void Init()
    {
        RouteClicks(_ui.m_YellowHighlightedButton.Btn);
        _ui.m_YellowHighlightedButton.SetState(btnRaycastOn: true, isAd: false);
        // Kept hidden until BeforeShow shows it, and hidden again by AfterHide.
        _ui.m_YellowHighlightedButton.Hide();
    }

    protected override void LoadStaticTxt() => _ui.m_TxtBtn.Text = Texts.Get(AcceptText);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // OnNext may be null, but the data itself must be an OpenData.
        _callBack = ((OpenData)_dataOpen!).OnNext;
        _ui.m_YellowHighlightedButton.Show();
        _ui.m_Lab.Play();
        _ui.m_VFX02.Play();
    }

    protected override void AfterHide()
    {
        _ui.m_YellowHighlightedButton.Hide();
        _ui.m_Lab.Stop();
        _ui.m_VFX02.StopAndClear();
    }

    protected override void OnBtnClick(Button button) => CloseAndHandBack();
}
