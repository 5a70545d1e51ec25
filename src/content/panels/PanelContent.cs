/*
 * Ties view names to the functions that build their nodes. Register adds the basics first, then
 * hands the catalogue Build itself rather than a finished database. Build fills one new UIDatabase
 * in turn with the basics, the icons of riders, bosses and pets, the panels and the pooled items.
 * Layouts go in as functions, so none of them is run while the database is being filled.
 */
namespace Tonewheel.Content;

/// <summary>The interface's database: every panel and pooled item by the name of its view, and every icon.</summary>
public static class PanelContent
{
    public static void Register()
    {
        InterfaceBasics.Register();
        Catalogue.Add(CatalogueKeys.UIDatabase, Build);
    }

    /// <summary>
    /// Keys come from nameof, so renaming a view's class moves its key too, and the layouts that
    /// name their root the same way follow along.
    /// </summary>
    static UIDatabase Build()
    {
        var database = new UIDatabase { Name = nameof(UIDatabase) };
        // Panels and pooled items get their paths from different UIBinder methods, so a view
        // registered through the wrong one of these two helpers ends up under a path of the other
        // kind.
        void Panel(string view, Func<SceneObject> build) => database.Panels.Add(UIBinder.PanelPath(view), build);
        void Item(string view, Func<SceneObject> build) => database.Components.Add(UIBinder.ComponentPath(view), build);

        InterfaceBasics.AddTo(database);
        RiderContent.AddIcons(database.Icons);
        BossContent.AddIcons(database.Icons);
        PetContent.AddIcons(database.Icons);

        Panel(nameof(GamePanel), RideDisplayLayout.Build);
        Panel(nameof(PausePanel), InterruptionLayouts.Pause);
        Panel(nameof(RevivalPanel_v2), InterruptionLayouts.Revival);
        Panel(nameof(WinFailPanel), ResultsLayout.Build);
        Panel(nameof(NoAdPanel), NoticeLayouts.NoAd);
        Panel(nameof(NpcTipsPanel), NoticeLayouts.TutorialTip);
        Panel(nameof(MessagePanel), NoticeLayouts.Toast);
        Panel(nameof(LoadingTipsPanel), NoticeLayouts.Busy);
        // This panel is an empty root. Widgets has to be spelled out, because plain Panel means
        // the local function above, which returns nothing.
        Panel(nameof(UIEffectPanel), () => Widgets.Panel(nameof(UIEffectPanel)));
        Panel(nameof(MainPanel), MainMenuLayout.Build);
        Panel(nameof(SettingPanel), SettingsLayout.Build);
        Panel(nameof(GetMotoPanel), RewardLayouts.Motorbike);
        Panel(nameof(GetPetPanel), RewardLayouts.Pet);
        Panel(nameof(GetSkinPanel), RewardLayouts.Skin);
        Panel(nameof(BossNotificationPanel), RewardLayouts.BossNotice);
        Panel(nameof(ThreeChooseOnePanel), ChoiceLayout.Build);
        Panel(nameof(GetCoinPanel), OfferLayouts.Coins);
        Panel(nameof(NewMotorDeliveryPanel), OfferLayouts.TestRide);
        Panel(nameof(RateUsPanel), OfferLayouts.Rating);
        Panel(nameof(TestPanel), DevLayouts.Launcher);

        Item(nameof(UIFlyCoin), NoticeLayouts.FlyingCoin);
        Item(nameof(PerfectItem), ComboLayout.Perfect);
        Item(nameof(CounterBlockItem), PetLayouts.CounterBlock);
        Item(nameof(LevelRewardItem), LevelStripLayout.Reward);
        Item(nameof(SongItemInMusic), LibraryLayout.SongRow);
        Item(nameof(MotorItem_v3), ShopCards.GarageMotor);
        Item(nameof(MotoItem_v2), ShopCards.ShopMotor);
        Item(nameof(SkinItem), ShopCards.Skin);
        Item(nameof(PetItem), ShopCards.Pet);
        Item(nameof(RoleItem), ShopCards.Rider);
        Item(nameof(ShopTabItem), ShopCards.GarageTab);
        Item(nameof(GameShopTabItem), ShopCards.ShopTab);
        Item(nameof(ThreeOneRewardItem), ChoiceLayout.RewardCard);
        Item(nameof(StringOption), DevLayouts.Option);
        return database;
    }
}
