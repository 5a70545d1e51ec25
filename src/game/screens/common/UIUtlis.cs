/*
 * Gathers the calls that screens share, each passed on to the panel, advert service or event that
 * does the work. Texts can be given by id or as finished strings, the id forms looking the text up
 * and calling the string forms. Video offers go straight to a video, to the waiting panel or to a
 * no-network message. Flying coins are converted to the effect layer's coordinates and then sent
 * as an event, so callers need no reference to that layer.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A screen that owns a coin counter, at which flying coins aim.</summary>
public interface IGetCoinFlyToPoint
{
    /// <summary>
    /// The returned node's position is read when the coins are launched; coins already in flight do
    /// not follow it if it moves.
    /// </summary>
    RectTransform GetCoinFlyToPoint();
}

/// <summary>The short way to toasts, tips, pop-ups, icons and flying coins.</summary>
public static class UIUtlis
{
    const int NoNetworkText = 1005010;

    /// <summary>
    /// Looked up at each use, so no manager is held in a static field.
    /// </summary>
    static UIManager Manager => UIManager.Instance;

    public static Sprite GetIcon(string name) => Manager.Database.Icons.Get(name);
    public static Sprite GetDefaultCover() => GetIcon(IconNames.cover_default);
    /// <summary>
    /// MotorIconSlot puts this icon in its image on release, in place of the last motorbike's.
    /// </summary>
    public static Sprite GetIconAlpha() => GetIcon(IconNames.icon_alpha4x4);
    /// <summary>
    /// Goes from ratio to grade to icon name, with both steps left to GameConfig.
    /// </summary>
    public static Sprite GetGradeIcon(float tpRatio) => GetIcon(GameConfig.GetGradeIcon(GameConfig.CalculateGrade(tpRatio)));

    public static void ShowMessage(int languageId) => ShowMessage(Texts.Get(languageId));
    public static void ShowMessage(string text) => Manager.GetPanel<MessagePanelMediator>(PanelType.Message).ShowTips(text);

    public static void ShowLoadingTips(int languageId) => ShowLoadingTips(Texts.Get(languageId));

    public static void ShowLoadingTips(string text) =>
        Manager.GetPanel<LoadingTipsPanelMediator>(PanelType.LoadingTips).ShowLoading(text);

    /// <summary>
    /// Closes by panel type, whichever caller opened the tips.
    /// </summary>
    public static void HideLoadingTips() => Manager.ClosePanel(PanelType.LoadingTips);

    public static void ShowNpcTips(int languageId, float duration, params TutorialNoticeId[]? interrupt) =>
        ShowNpcTips(Texts.Get(languageId), duration, interrupt);

    /// <summary>The tip fades after a positive <paramref name="duration"/>, and closes at any of the listed notices.</summary>
    public static void ShowNpcTips(string text, float duration, params TutorialNoticeId[]? interrupt) =>
        Manager.GetPanel<NpcTipsPanelMediator>(PanelType.NPCTips).ShowTips(text, duration, interrupt);

    /// <summary>Shows a rewarded video at once when one is ready, and waits for one otherwise.</summary>
    public static void OfferVideo(VideoSceneName scene, Action? success, Action? fail = null, Action? cancel = null)
    {
        // The cancel handler is used only on the other branch, since ShowVideo takes just success
        // and fail.
        if (KeldaSdk.Instance.HasVideo())
            KeldaSdk.Instance.ShowVideo(scene, success, fail);
        else
            ShowNoAdTip(scene, success, fail, cancel);
    }

    public static void ShowNoAdTip(VideoSceneName scene, Action? success, Action? fail = null, Action? cancel = null)
    {
        // Only a reachable network makes waiting worthwhile. The waiting panel runs the success
        // handler itself if its countdown ends without a video, so success does not prove that one
        // was watched.
        if (Device.Reachability != Reachability.None)
        {
            Manager.GetPanel<NoAdPanelMediator>(PanelType.NoAd).ShowTips(scene, success, fail, cancel);
            return;
        }

        ShowMessage(NoNetworkText);
        cancel?.Invoke();   // the caller may have stopped a countdown for the answer
    }

    /// <summary>A pop-up's advert: the big native one, or else the banner.</summary>
    public static void ShowPopUpAdvert(NativeScene native, BannerScene banner)
    {
        // ShowNative's result decides: the banner is asked for only when it returns false.
        if (!KeldaSdk.Instance.ShowNative(native))
            KeldaSdk.Instance.ShowBanner(banner);
    }

    /// <summary>
    /// Hides both kinds, because ShowPopUpAdvert does not record which one it showed. Pass the same
    /// pair of scenes as when showing.
    /// </summary>
    public static void HidePopUpAdvert(NativeScene native, BannerScene banner)
    {
        KeldaSdk.Instance.HideNative(native);
        KeldaSdk.Instance.HideBanner(banner);
    }

    /// <summary>
    /// The parameter order differs from that of OpenData, where the level reward comes before the
    /// callback.
    /// </summary>
    public static void OpenGetMotorPanel(int motorId, MotorUnlockReason reason, Action? callback, int levelRewardId = 0) =>
        Manager.OpenPanel(PanelType.GetMoto, new GetMotoPanelMediator.OpenData(motorId, reason, levelRewardId, callback));

    public static void OpenGetPetPanel(int petId, Action? callback) =>
        Manager.OpenPanel(PanelType.GetPet, new GetPetPanelMediator.OpenData(petId, callback));

    /// <summary>
    /// The unlock reason is fixed to shop, so a skin gained in another way should not be announced
    /// through here.
    /// </summary>
    public static void OpenGetSkinPanel(int skinId, Action? callback) =>
        Manager.OpenPanel(PanelType.GetSkin, new GetSkinPanelMediator.OpenData(skinId, callback, SkinUnlockReason.shop));

    /// <param name="flyToPoint">Null for the main menu's counter.</param>
    public static void OpenGetCoinPanel(GetCoinFrom? from, RectTransform? flyToPoint = null) =>
        Manager.OpenPanel(PanelType.GetCoin, new GetCoinPanelMediator.OpenData(from, flyToPoint));

    public static void OpenGetCoinPanel(GetCoinFrom? from, IGetCoinFlyToPoint provider) =>
        OpenGetCoinPanel(from, provider.GetCoinFlyToPoint());

    /// <summary>
    /// Aims at the main panel's counter through GetPanel, whichever screen the coins start from.
    /// </summary>
    public static void TryFlyCoinToTopMenu(RectTransform from, int count) =>
        TryFlyCoin(from, Manager.GetPanel<MainPanelMediator>(PanelType.Main).GetCoinFlyToPoint(), count);

    public static void TryFlyCoin(RectTransform from, RectTransform to, int count)
    {
        // Nothing gained means no burst. Without this check the effect would still launch its
        // minimum of five coins.
        if (count <= 0)
            return;
        var camera = Manager.UICamera.Camera;
        var layer = Manager.Panels[PanelType.UIEffect].ViewTransform;
        // Both ends must convert; if either gives null, no coins fly and no event is sent.
        if (OnLayer(from) is { } center && OnLayer(to) is { } end)
            TryFlyCoin(center.X, center.Y, end.X, end.Y, count);

        // The two nodes may sit under different parents, so each goes from world to screen to the
        // effect layer's local space, where the two points can be compared.
        Vector2? OnLayer(Transform node) => RectPoints.ScreenToLocal(layer, RectPoints.WorldToScreen(camera, node.Position));
    }

    /// <summary>
    /// The points must already be local to the effect layer. UIEffectPanelMediator receives the
    /// event and starts the burst.
    /// </summary>
    public static void TryFlyCoin(float centerX, float centerY, float endX, float endY, int count) =>
        EventCenter.Instance.Notice(EventID.PlayFlyCoin, new PlayFlyCoinMsg(new(centerX, centerY), new(endX, endY), count));
}
