using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Shows off something that the player has just got. A tap anywhere closes it; its button only invites that.</summary>
public abstract class RewardPopUp<TView>(int buttonText, NativeScene native, BannerScene banner) : PopUp<TView>
    where TView : UIPanelObject
{
    protected abstract (Button Close, YellowHighlightedButton Highlighted, ParticleSystem Fx) Controls { get; }

    public override void Init()
    {
        RouteClicks(Controls.Close);
        Controls.Highlighted.SetState(btnRaycastOn: false, isAd: false);
    }

    protected override void LoadStaticTxt() => Controls.Highlighted.TxtBtn.Text = Texts.Get(buttonText);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        Controls.Highlighted.Show();
        Controls.Fx.Play();
        UIUtlis.ShowPopUpAdvert(native, banner);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        Sounds.Instance.Play(SoundNames.GetSkin);
    }

    protected override void AfterHide()
    {
        Controls.Highlighted.Hide();
        Controls.Fx.StopAndClear();
        UIUtlis.HidePopUpAdvert(native, banner);
    }

    protected override void OnBtnClick(Button button) => CloseAndHandBack();
}
