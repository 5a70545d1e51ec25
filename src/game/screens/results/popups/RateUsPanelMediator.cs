/*
 * Turns a five-star tap into a trip to the review page and a reward. SelectStar starts a short
 * delay, after which OpenReview switches the checker on and opens the page. The checker reports
 * losing and regaining the focus as events; a loss sets triggerSkip, and the return after it calls
 * Reward. AfterHide switches all of this off, so focus changes count only while the panel is up.
 */
using Excel2Json.Data;
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Screens;

/// <summary>Asks for a rating. Five stars open the store's review page, and coming back from there earns a motorbike.</summary>
public sealed class RateUsPanelMediator : PopUp<RateUsPanel>, IHandleEvent
{
    public const int REWARD_MOTOR_ID = 18;

    const float DELAY_OPEN_RATE_US = 0.7f;
    const float OpeningFill = 0.291f;
    const int TitleText = 1032001, ThanksText = 1032002, RewardText = 1032003, RatedText = 1032004;

    /// <summary>
    /// Indexed by the star less one. Its length is also the top rating, the one that opens the
    /// review page.
    /// </summary>
    static readonly float[] STAR_FILLAMOUNT = [0.2f, 0.4f, 0.6f, 0.8f, 1f];

    EventListener listener = null!;
    RateUsChecker checker = null!;
    MotorIconSlot _icon = null!;
    WaitTimeActionInstance? delay;
    bool triggerSkip;   // the focus was lost since the review page opened

    public readonly record struct OpenData(Action? OnClose);

    static TableDataMoto Gift => TableTool.Reader.FindMotoById(REWARD_MOTOR_ID);

    public override void Init()
    {
        RouteClicks(_ui.m_BtnClose);
        Button[] stars = [_ui.m_BtnStar1, _ui.m_BtnStar2, _ui.m_BtnStar3, _ui.m_BtnStar4, _ui.m_BtnStar5];
        // The index starts at 0, so handlers pass 1 to 5. Each turn of the loop has its own index,
        // which its handler keeps.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => SelectStar(index + 1);

        _icon = new MotorIconSlot(_ui.m_Icon);
        listener = new EventListener(this);
        // Silent until BeforeShow enables it, so focus events reach HandleEvent only during a
        // show.
        listener.DisableAll();
        checker = SceneObject.Spawn(nameof(RateUsChecker)).Add<RateUsChecker>();
        checker.SceneObject.KeepAcrossScenes();
    }

    public EventID[] EventList() => [EventID.OnRateUsBack, EventID.OnRateUsSkip];

    public void HandleEvent(EventID eventId, object? data)
    {
        // A return counts only after a loss: OnRateUsBack by itself, with triggerSkip still false,
        // earns nothing.
        if (eventId == EventID.OnRateUsSkip)
            triggerSkip = true;
        else if (triggerSkip)
            Reward();
    }

    public void SelectStar(int star)
    {
        // The star must be 1 to 5, or the lookup throws. A 3 reads entry 2, which fills the bar to
        // 0.6.
        _ui.m_StarBar.FillAmount = STAR_FILLAMOUNT[star - 1];
        // Each tap drops the wait begun by the last one. Five stars and then three within 0.7
        // seconds opens no page, and five tapped twice opens it once.
        delay?.ClearAction();
        TrackEventManager.Track(ShuShuEventName.rate_us, new KVItems { [ShuShuFieldName.click_star] = star });
        if (star == STAR_FILLAMOUNT.Length)
            delay = TimerManager.Instance.WaitUpdateTimeToDo(DELAY_OPEN_RATE_US, OpenReview);
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtTitle.Text = Texts.Get(TitleText);
        _ui.m_TxtThank.Text = Texts.Get(ThanksText);
        _ui.m_TxReward.Text = Texts.Get(RewardText);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _callBack = ((OpenData)_dataOpen!).OnClose;
        listener.EnableAll();
        _ui.m_StarBar.FillAmount = OpeningFill;
        _ui.m_FingerTips.Play();
        _icon.Release();
        _icon.Load(Gift);
        TrackEventManager.UeShow(ShuShuUeScene.rate_us);
    }

    protected override void AfterHide()
    {
        // Switched off here because the checker's object outlives scene changes and would go on
        // sending events.
        checker.SwitchOff();
        triggerSkip = false;
        listener.DisableAll();
        delay?.ClearAction();
        _ui.m_FingerTips.Stop();
        _icon.Release();
    }

    protected override void BeforeDispose() => listener.Dispose();

    protected override void OnBtnClick(Button button)
    {
        CloseAndHandBack();
        TrackEventManager.UeAction(ShuShuUeScene.rate_us, ShuShuFieldName.click_btn_close);
    }

    void OpenReview()
    {
        // On before the page opens, so that the loss of focus it causes is noticed.
        checker.SwitchOn();
        KeldaSdk.Instance.OpenReview();
        TrackEventManager.Track(ShuShuEventName.rate_us, ShuShuFieldName.skip_rate_us_shop);
    }

    void Reward()
    {
        // A player who already owns the motorbike gets its price in coins instead.
        if (SaveData.FindMotoData(REWARD_MOTOR_ID).IsUnlock)
        {
            // The coins that fly are the ones credited, or the counter would count from the wrong figure.
            SaveData.ModifyCoin(Gift.price, CoinChangeScene.rete_us, save: true);
            UIUtlis.TryFlyCoinToTopMenu(_ui.m_StarBar.RectTransform, Gift.price);
            UIUtlis.ShowMessage(RatedText);
            CloseAndHandBack();
            return;
        }

        // The motorbike's pop-up takes this one's place on the layer, and carries the queue on.
        SaveData.UnlockMoto(REWARD_MOTOR_ID, MotorUnlockReason.rate_us, null, save: true);
        SaveData.DriveMoto(REWARD_MOTOR_ID, save: true);
        // The callback is moved to the next pop-up, so it runs when that one closes and not now.
        UIUtlis.OpenGetMotorPanel(REWARD_MOTOR_ID, MotorUnlockReason.rate_us, TakeCallBack());
    }
}
