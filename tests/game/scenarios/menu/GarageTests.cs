/*
 * Plays through the garage and the shop on the level: trying things on, buying, equipping and
 * taking off. Tests open a tab with OpenTab, choose an item with Pick and pay with Buy, then
 * compare the save data with what OnStage and Bikes find in the scene. Items are tapped as
 * components through Menu.Tap, and the helpers wait a little afterwards so that the view can
 * follow. Scenarios run inside Isolated.Run, and two runs given the same data folder stand for a
 * restart.
 */
namespace Tonewheel.Tests;

public class GarageTests
{
    const int Courier = 1, Dune = 3, NyxMint = 202, Blaze = 1001;

    [Fact]
    public void Purchases_are_paid_once_survive_a_restart_and_show_in_the_next_ride()
    {
        // Both runs share this folder, so the second knows only what the first has saved there.
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            // The 1500 coins cover three purchases exactly. Charging any of them twice would leave
            // too little for the rest or a balance other than 0.
            var driver = Menu.Open(coins: 400 + 500 + 600);
            driver.Tap("BtnMoto");
            Pick<MotorItem_v3Mediator>(driver, item => item.GetMotorId == Courier);
            // The bike is on stage before it is paid for: picking alone tries it on.
            Assert.Equal(["Courier"], OnStage("MotoPoint"));
            Buy(driver);

            OpenTab(driver, ShopTabType.Skin);
            Menu.Tap(Shown<RoleItemMediator>()[2]);
            // For the third role the placeholder comes last among the visible skins and carries
            // the helmet label. The second role, tapped next, must swap that for the clothes
            // label.
            Assert.Equal((Room.m_FakeNextSkin, 1f, 0f),
                (Room.m_SkinItemContent.Children.Last(Shows), Room.m_FakeNextSkinLabHelmet.Alpha, Room.m_FakeNextSkinLabClothes.Alpha));
            Menu.Tap(Shown<RoleItemMediator>()[1]);
            Assert.Equal(4, Scenes.FindAll<SkinItemMediator>().Count(item => item.m_SkinItem_CanvasGroup.Alpha > 0f));
            Assert.Equal((0f, 1f), (Room.m_FakeNextSkinLabHelmet.Alpha, Room.m_FakeNextSkinLabClothes.Alpha));
            Pick<SkinItemMediator>(driver, item => item.SkinId == NyxMint);
            Buy(driver);

            OpenTab(driver, ShopTabType.Pet);
            Assert.DoesNotContain(1f, new[] { Room.m_BtnUse_CanvasGroup, Room.m_BtnBuy_CanvasGroup, Room.m_BtnEquip_CanvasGroup }
                .Select(button => button.Alpha));   // with no pet there is nothing to buy, put on or take off
            Pick<PetItemMediator>(driver, item => item.PetId == Blaze);
            Buy(driver);
            // Buying also equips, since nothing has tapped the equip button yet. The tap that
            // follows therefore takes the pet off.
            Assert.Equal((0, Blaze), (SaveData.Coin, SaveData.CurrentEquipPet));
            driver.Tap("LayoutBottom/Layout/BtnEquip");
            Assert.Empty(OnStage("PetPoint"));

            OpenTab(driver, ShopTabType.Motor);
            Pick<MotorItem_v3Mediator>(driver, item => item.GetMotorId == Dune);
            Buy(driver);
            // With no coins left the bike stays locked, although picking it has put it on show.
            // The next run must accordingly start with Courier and not Dune.
            Assert.False(SaveData.FindMotoData(Dune).IsUnlock);
        }, data.Path);

        Isolated.Run(() =>
        {
            Scenario.Start("until BtnHome 30");
            Assert.Equal(["Courier"], Bikes());
            Assert.Equal((2, NyxMint), (SaveData.CurrentSelectRole, SaveData.GetRoleData(2).SkinId));
            // The pet was taken off before the restart, so none is equipped (-1), yet it is still
            // owned.
            Assert.Equal((-1, true), (SaveData.CurrentEquipPet, SaveData.GetPetData(Blaze).IsUnlocked));
        }, data.Path);
    }

    [Fact]
    public void Reopening_the_garage_duplicates_nothing_and_a_level_can_start_from_the_showcase() => Isolated.Run(() =>
    {
        var driver = Menu.Open(coins: 5000);
        // Leaves for the music tab, comes back and counts interface nodes and stage models.
        // Inactive nodes are included, so hidden leftovers show up too.
        int Reopen()
        {
            driver.Run("tap BtnMusic\ntap BtnMoto\nwait 0.2");
            return Scenes.FindAll<RectTransform>(includeInactive: true).Count + Scenes.FindAll<StageModel>().Count;
        }

        // The baseline is taken after a first opening, so that whatever is built only once does
        // not pass for a leak.
        int objects = Reopen();
        for (int i = 0; i < 10; i++)
            Assert.Equal(objects, Reopen());
        Assert.Equal(3, Shown<RoleItemMediator>().Count);
        Assert.Single(OnStage("RolePoint"));

        driver.Run("tap BtnRecommond\ntap RecommendSubPanel/Layout/BtnBuy\nuntil InputView 30");
        Assert.DoesNotContain("Main", driver.State.Panels);
    });

    [Fact]
    public void The_shop_tries_things_on_the_level_and_a_touch_beside_it_only_takes_them_off_again() => Isolated.Run(() =>
    {
        var driver = Scenario.Start("profile finished=4 coins=0\nuntil BtnHome 30\ntap BtnSkin");
        // The previews follow one another with no frame between them. Only the last may remain, so
        // a bike left over from an earlier one would show up in Bikes.
        foreach (int motor in new[] { Courier, Dune, Courier, Dune })
            EventCenter.Instance.Notice(EventID.PreviewMotor, motor);
        OpenTab(driver, ShopTabType.Pet);
        Pick<PetItemMediator>(driver, item => item.PetId == Blaze);
        Assert.Equal(["Dune"], Bikes());
        Assert.NotNull(WorldCache.Instance.Pet);

        Mouse.Click(270f, 600f);
        driver.Wait(3f);
        Assert.Equal(["Firefly"], Bikes());
        Assert.Null(WorldCache.Instance.Pet);
        // The start tips are still there, so the touch has closed the shop's preview without
        // starting the ride.
        Assert.True(Nodes.IsVisible("StartTips") && Nodes.IsVisible("BtnSkin"));
    });

    [Fact]
    public void What_a_purchase_equipped_is_told_once_its_pop_up_has_gone_and_not_over_the_title() => Isolated.Run(() =>
    {
        var driver = Menu.Open(coins: 5000);
        driver.Tap("BtnMoto");
        foreach (var (tab, popUp) in (ValueTuple<ShopTabType, string>[])[(ShopTabType.Motor, "GetMotoPanel"), (ShopTabType.Pet, "GetPetPanel")])
        {
            OpenTab(driver, tab);
            if (tab == ShopTabType.Motor)
                Pick<MotorItem_v3Mediator>(driver, item => item.GetMotorId == Courier);
            else
                Pick<PetItemMediator>(driver, item => item.PetId == Blaze);
            driver.Run($"tap LayoutBottom/Layout/BtnBuy\nuntil {popUp} 2\nwait 1");
            // The message has to hold back while the pop-up is open, even a second after it
            // appeared.
            Assert.False(Nodes.IsVisible("MessaageItem"));

            driver.Run($"tap {popUp}/BtnClose\nwait 0.5");
            Assert.Equal("Equipped", Nodes.Text("MessaageItem"));
            // Gives the message time to go. Otherwise the next round would find it still visible
            // under its own pop-up.
            driver.Wait(2f);
        }
    });

    static RoomSubPanel Room => Menu.View.m_RoomSubPanel;

    static bool Shows(Transform node) => node.SceneObject.ActiveSelf && CanvasGroup.AlphaAt(node) > 0f;

    static List<T> Shown<T>() where T : Component => [.. Scenes.FindAll<T>().Where(item => Canvas.IsVisible(item.SceneObject))];

    /// <summary>
    /// Single demands exactly one visible match, so a missing or duplicated item fails here and not
    /// in a later assertion.
    /// </summary>
    static void Pick<T>(Driver driver, Func<T, bool> which) where T : Component
    {
        Menu.Tap(Shown<T>().Single(which));
        driver.Wait(0.3f);
    }

    static void OpenTab(Driver driver, ShopTabType tab)
    {
        // The enum's number serves as the position of the tab, so the tabs must be laid out in
        // enum order. Joining both item names lets the same call work in the garage and on the
        // level.
        Menu.Tap(Nodes.Visible("ShopTabItem").Concat(Nodes.Visible("GameShopTabItem")).ElementAt((int)tab).Transform);
        driver.Wait(0.1f);
    }

    /// <summary>Also puts away the pop-up that a purchase brings, or the lack of coins for it.</summary>
    static void Buy(Driver driver)
    {
        driver.Tap("LayoutBottom/Layout/BtnBuy");
        UIManager.Instance.CloseAllPanelExceptPanel(PanelType.Main);
    }

    /// <summary>
    /// Names of the active models directly under a stage point, in child order. Hidden models are
    /// left out, so an empty array means that nothing is on show.
    /// </summary>
    static string[] OnStage(string point) =>
        [.. Nodes.Get(point).Transform.Children.Where(model => model.SceneObject.ActiveSelf).Select(model => model.SceneObject.Name)];

    static string[] Bikes() => [.. Scenes.FindAll<Moto>().Select(moto => moto.SceneObject.Name)];
}
