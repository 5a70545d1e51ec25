/*
 * Runs the pop-up that gives coins for watching a video. BeforeShow takes the source and the
 * target of the flying coins from the open data, and clicks arrive in OnBtnClick. The video button
 * passes Grant on as a callback, which books the coins, closes the panel and plays the coin
 * effect; the other buttons just close. The source affects only the reporting and the scene under
 * which the coins are booked, not their amount.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public enum GetCoinFrom { Home, SongList, BuyMoto, GetCoinBtn, BuySkin, BuyPet }

/// <summary>Offers coins for a rewarded video.</summary>
public sealed class GetCoinPanelMediator : PopUp<GetCoinPanel>
{
    public const int AmountText = 1000001, CollectedText = 1005003;

    const int CollectText = 1003001, DeclineText = 1003002, TitleText = 1003003;

    /// <summary>
    /// Null when the panel was opened without an OpenData; no source is then reported.
    /// </summary>
    GetCoinFrom? _from;
    RectTransform? _flyToPoint;

    /// <param name="CoinFlyToPoint">Null for the main menu's counter.</param>
    public readonly record struct OpenData(GetCoinFrom? From, RectTransform? CoinFlyToPoint);

    public override void Init() => RouteClicks(_ui.m_BtnClose, _ui.m_BtnAd, _ui.m_BtnClose2);

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtBtnAD.Text = Texts.Get(CollectText);
        _ui.m_TxtBtnClose2.Text = Texts.Get(DeclineText);
        _ui.m_TxtTitle.Text = Texts.Get(TitleText);
        _ui.m_TxtCoin.Text = Texts.Format(AmountText, GameConfig.AD_GET_COIN_COUNT);
    }

    /// <summary>
    /// Open data of another type, or none, becomes the default OpenData: no source, and coins that
    /// fly to the main menu's counter.
    /// </summary>
    protected override void BeforeShow()
    {
        base.BeforeShow();
        (_from, _flyToPoint) = _dataOpen as OpenData? ?? default;
        UIUtlis.ShowPopUpAdvert(NativeScene.GetCoin, BannerScene.GetCoin);
        // The second closing button appears on this one channel; elsewhere m_BtnClose is the
        // button that declines.
        _ui.m_BtnClose2.SceneObject.SetActive(AppConfig.CHANNEL == AppChannel.ByteDanceMiniGame);
        KeldaSdk.Instance.ShowInter(IntersSceneName.GetCoin);
        TrackEventManager.UeShow(ShuShuUeScene.get_coin, SourceOf(_from)?.ToString());
    }

    protected override void DoHideLogic()
    {
        base.DoHideLogic();
        _ui.m_GetCoinPanel.Play(UIAnimations.UI_WINDOW_HIDE);
    }

    /// <summary>
    /// Names the same two scenes as BeforeShow, so that the advert shown there is the one hidden.
    /// </summary>
    protected override void AfterHide() => UIUtlis.HidePopUpAdvert(NativeScene.GetCoin, BannerScene.GetCoin);

    protected override void OnBtnClick(Button button)
    {
        if (button == _ui.m_BtnAd)
        {
            TrackEventManager.UeAction(ShuShuUeScene.get_coin, ShuShuFieldName.click_btn_video);
            // The panel is not closed here but in Grant, so it stays open for as long as the
            // callback has not run.
            UIUtlis.OfferVideo(VideoSceneName.GetCoins, Grant);
            return;
        }

        Close();
        Sounds.Instance.Play(SoundNames.CancelClick);
    }

    static ShuShuFieldName? SourceOf(GetCoinFrom? from) => from switch
    {
        GetCoinFrom.Home => ShuShuFieldName.home_recommend,
        GetCoinFrom.SongList => ShuShuFieldName.home_music,
        GetCoinFrom.BuyMoto => ShuShuFieldName.buy_motor_coin_not_enough,
        GetCoinFrom.BuySkin => ShuShuFieldName.buy_skin_coin_not_enough,
        GetCoinFrom.BuyPet => ShuShuFieldName.buy_pet_coin_not_enough,
        GetCoinFrom.GetCoinBtn => ShuShuFieldName.manual,
        _ => null,
    };

    /// <summary>
    /// The coins are booked and saved before anything is shown, so the reward does not depend on
    /// the message or the flying coins.
    /// </summary>
    void Grant()
    {
        const int Coins = GameConfig.AD_GET_COIN_COUNT;
        // Only the coin button counts as active. The other sources, and a missing one, are booked
        // as passive.
        var scene = _from == GetCoinFrom.GetCoinBtn ? CoinChangeScene.goldshop_active : CoinChangeScene.goldshop_passive;
        SaveData.ModifyCoin(Coins, scene, save: true);
        Close();
        UIUtlis.ShowMessage(CollectedText);
        if (_flyToPoint is null)
            UIUtlis.TryFlyCoinToTopMenu(_ui.m_BtnAd.RectTransform, Coins);
        else
            UIUtlis.TryFlyCoin(_ui.m_BtnAd.RectTransform, _flyToPoint, Coins);
    }
}
