/*
 * Registers the panels and the pooled items with the UI, in one pass through Bind. Two helpers
 * keep the entries short: Panel pairs a mediator with its view and a canvas layer, and Item pairs
 * a component with a template name and a count. Both turn a name into a resource path and ask for
 * preloading. Other code then opens a panel by its PanelType, as the settlement does with
 * WinFaill.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Screens;

namespace Tonewheel.UI;

/// <summary>The game's panels and pooled items. Their order is the order of creation, and of drawing within a layer.</summary>
public static partial class UIBinder
{
    public static void Bind()
    {
        Panel<MainPanelMediator, MainPanel>(PanelType.Main, CanvasType.Low);
        Panel<GamePanelMediator, GamePanel>(PanelType.Game, CanvasType.Low);
        Panel<SettingPanelMediator, SettingPanel>(PanelType.SettingPanel, CanvasType.Mid);
        Panel<NewMotorDeliveryPanelMediator, NewMotorDeliveryPanel>(PanelType.NewMotorDelivery, CanvasType.Mid);
        // The view's class name, with its suffix, decides the path; the PanelType does not have to
        // match it.
        Panel<RevivalPanel_v2Mediator, RevivalPanel_v2>(PanelType.Revival, CanvasType.Mid);
        Panel<WinFailPanelMediator, WinFailPanel>(PanelType.WinFaill, CanvasType.Mid);
        Panel<PausePanelMediator, PausePanel>(PanelType.PausePanel, CanvasType.Mid);
        // The pop-ups a win can queue are on a different layer from the results panel, so their
        // place in this list does not order them against it.
        Panel<GetMotoPanelMediator, GetMotoPanel>(PanelType.GetMoto, CanvasType.Height);
        Panel<GetPetPanelMediator, GetPetPanel>(PanelType.GetPet, CanvasType.Height);
        Panel<GetSkinPanelMediator, GetSkinPanel>(PanelType.GetSkin, CanvasType.Height);
        Panel<BossNotificationPanelMediator, BossNotificationPanel>(PanelType.BossNotification, CanvasType.Height);
        Panel<ThreeChooseOnePanelMediator, ThreeChooseOnePanel>(PanelType.ThreeOneReward, CanvasType.Height);
        Panel<GetCoinPanelMediator, GetCoinPanel>(PanelType.GetCoin, CanvasType.Height);
        Panel<RateUsPanelMediator, RateUsPanel>(PanelType.RateUs, CanvasType.Height);
        Panel<NoAdPanelMediator, NoAdPanel>(PanelType.NoAd, CanvasType.Top);
        Panel<NpcTipsPanelMediator, NpcTipsPanel>(PanelType.NPCTips, CanvasType.Top);
        Panel<MessagePanelMediator, MessagePanel>(PanelType.Message, CanvasType.Notice);
        Panel<UIEffectPanelMediator, UIEffectPanel>(PanelType.UIEffect, CanvasType.Notice);
        Panel<LoadingTipsPanelMediator, LoadingTipsPanel>(PanelType.LoadingTips, CanvasType.Notice);

        Item<SongItemInMusicMediator>("SongItemInMusic", 20);
        Item<PerfectItemMediator>("PerfectItem", 4);
        Item<UIFlyCoinMediator>("UIFlyCoin", 50);
        Item<RoleItem>("RoleItem", 5);
        Item<ThreeOneRewardItemMediator>("ThreeOneRewardItem", 3);
        Item<MotoItem_v2Mediator>("MotoItem_v2", 10);
        Item<MotorItem_v3Mediator>("MotorItem_v3", 10);
        // Uses the same template as the RoleItem entry above but binds another component type,
        // with a count of its own.
        Item<RoleItemMediator>("RoleItem", 5);
        Item<SkinItemMediator>("SkinItem", 20);
        Item<ShopTabItemMediator>("ShopTabItem", 3);
        Item<GameShopTabItemMediator>("GameShopTabItem", 3);
        Item<CounterBlockItemMediator>("CounterBlockItem", 5);
        Item<PetItemMediator>("PetItem", 5);
        Item<LevelRewardItemMediator>("LevelRewardItem", 5);
    }

    /// <summary>
    /// The path comes from the view's class name: GetCoinPanel is looked up as
    /// PanelPath("GetCoinPanel"). Renaming a view class therefore changes the path too, and the
    /// resource has to be renamed with it.
    /// </summary>
    static void Panel<TPanel, TView>(PanelType type, CanvasType canvas) where TPanel : UIPanel, new() where TView : UIPanelObject, new() =>
        BindPanel<TPanel, TView>(type, PanelPath(typeof(TView).Name), canvas, preLoad: true, neverDestroy: true);

    /// <summary>
    /// The template is named separately because component classes often carry a suffix that it
    /// lacks, as PetItemMediator does for "PetItem".
    /// </summary>
    static void Item<T>(string template, int count) where T : UIComponent, new() =>
        BindComponent<T>(ComponentPath(template), preLoad: true, count);
}
