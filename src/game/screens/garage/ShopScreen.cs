/*
 * Holds the purchase and equip logic common to the garage and the shop of a level. Requests arrive
 * as events: the listener made in Init passes them to HandleEvent, which calls the matching Buy,
 * Equip, Preview or Drop method, and the derived screen decides how a preview looks. Init leaves
 * the listener off, a derived AfterShow must turn it on, and BeforeHide turns it off again. The
 * TryPurchase methods return true only when the item was paid for, so callers refresh their view
 * on that result.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>
/// What the garage and a level's shop share: they hear the same requests from the same kinds of item. Only the one that is
/// shown listens, or a purchase would run twice.
/// </summary>
public abstract class ShopScreen<TView> : UISubPanel<TView>, IHandleEvent where TView : UIPanelObject
{
    /// <summary>
    /// Stands for an empty choice of pet; it is negative so that it can be told from a pet's id.
    /// </summary>
    protected const int NoPet = -1;
    protected const int PutOnText = 1005004, SkinBoughtText = 1005014, PetTakenOffText = 1005015;

    protected readonly ItemList<SkinItemMediator> _skinItems = new();
    protected readonly ItemList<PetItemMediator> _petItems = new();
    protected ShopTabType _shopTabType;
    protected EventListener _listener = null!;

    protected static List<TableDataMoto> Motors => TableTool.Tables.moto.GetValidMotors();

    public override void Init()
    {
        // An override of Init must call this first, since AfterShow and BeforeHide both use the
        // listener.
        _listener = new EventListener(this);
        _listener.DisableAll();
    }

    /// <summary>
    /// The events the screen wants to hear. One added here also needs a case in HandleEvent,
    /// otherwise it arrives and is ignored.
    /// </summary>
    public virtual EventID[] EventList() =>
    [
        EventID.PreviewMotor, EventID.EquipMotor, EventID.BuyMotor, EventID.ChangeShopTab, EventID.PreviewSkin, EventID.EquipSkin,
        EventID.BuySkin, EventID.PreviewPet, EventID.EquipPet, EventID.BuyPet, EventID.DropPet,
    ];

    public virtual void HandleEvent(EventID eventId, object? data)
    {
        // Covers the requests that carry an item id. DropPet and ChangeShopTab fall to null and
        // are handled below.
        Action<int>? work = eventId switch
        {
            EventID.PreviewMotor => PreviewMotor,
            EventID.EquipMotor => EquipMotor,
            EventID.BuyMotor => BuyMotor,
            EventID.PreviewSkin => id => ChooseSkin(id, force: false),
            EventID.EquipSkin => EquipSkin,
            EventID.BuySkin => BuySkin,
            EventID.PreviewPet => PreviewPet,
            EventID.EquipPet => EquipPet,
            EventID.BuyPet => BuyPet,
            _ => null,
        };
        // When work is null the argument is not evaluated either, so data that is null or no int
        // is never unboxed here.
        work?.Invoke((int)data!);
        if (eventId == EventID.DropPet)
            DropPet();
        else if (eventId == EventID.ChangeShopTab)
            OpenTab((ShopTabType)data!);
    }

    public abstract void BuyMotor(int id);

    public abstract void EquipMotor(int id);

    public abstract void ChooseSkin(int skinId, bool force);

    public void BuySkin(int id)
    {
        // On too few coins the purchase ends here, and CanAfford has already opened the coin
        // panel.
        if (!CanAfford(TableTool.Reader.FindRoleSkinById(id).price, GetCoinFrom.BuySkin))
            return;
        // These two steps pass save: false because Wear follows at once and its EquipSkin call
        // passes save: true.
        SaveData.BuySkin(id, save: false);
        SaveData.UnlockSkin(id, SkinReason, null, save: false);
        Wear(id, SkinBoughtText);
    }

    public void EquipSkin(int id) => Wear(id, PutOnText);

    public abstract void BuyPet(int id);

    public abstract void EquipPet(int id);

    public abstract void DropPet();

    /// <summary>The rider whose skins are on offer.</summary>
    protected abstract int Rider { get; }

    protected abstract SkinUnlockReason SkinReason { get; }

    protected abstract void PreviewMotor(int id);

    protected abstract void PreviewPet(int id);

    protected abstract void OpenTab(ShopTabType tab);

    /// <summary>Offers more coins when there are too few.</summary>
    protected bool CanAfford(int price, GetCoinFrom from)
    {
        // A price equal to the balance is enough: 500 coins buy an item at 500, while 499 open the
        // coin panel.
        if (SaveData.Coin >= price)
            return true;
        // The fly-to point is passed only by a screen that implements IGetCoinFlyToPoint; for
        // others it is null.
        UIUtlis.OpenGetCoinPanel(from, (this as IGetCoinFlyToPoint)?.GetCoinFlyToPoint());
        Sounds.Instance.Play(SoundNames.AddCoinBtn);
        return false;
    }

    /// <summary>Pays for a motorbike, rides it and shows it off.</summary>
    protected bool TryPurchaseMotor(int id, MotorUnlockReason reason)
    {
        if (!CanAfford(TableTool.Reader.FindMotoById(id).price, GetCoinFrom.BuyMoto))
            return false;
        // Pay, unlock, ride, in that order, and only after the balance check, so a refused
        // purchase leaves the save untouched.
        SaveData.BuyMotor(id, save: true);
        SaveData.UnlockMoto(id, reason, null, save: true);
        SaveData.DriveMoto(id, save: true);
        UIUtlis.OpenGetMotorPanel(id, MotorUnlockReason.shop, null);
        return true;
    }

    /// <summary>
    /// Also puts the new pet on, so a caller has only to preview it.
    /// </summary>
    protected bool TryPurchasePet(int id, PetUnlockReason reason)
    {
        if (!CanAfford(TableTool.Reader.FindPetById(id).price, GetCoinFrom.BuyPet))
            return false;
        SaveData.BuyPet(id, save: true);
        SaveData.UnlockPet(id, reason, null, save: false);
        SaveData.EquipPet(id, save: true);
        UIUtlis.OpenGetPetPanel(id, null);
        return true;
    }

    /// <summary>
    /// Shows the list of the open tab and hides the other two, so _shopTabType must be set before
    /// the call.
    /// </summary>
    protected void ShowList(CanvasGroup motors, CanvasGroup skins, CanvasGroup pets)
    {
        motors.SetValid(_shopTabType == ShopTabType.Motor);
        skins.SetValid(_shopTabType == ShopTabType.Skin);
        pets.SetValid(_shopTabType == ShopTabType.Pet);
    }

    /// <summary>
    /// An override must call this, or the hidden screen would go on hearing requests and keep its
    /// skin and pet items.
    /// </summary>
    protected override void BeforeHide()
    {
        _listener.DisableAll();
        _skinItems.Recycle();
        _petItems.Recycle();
    }

    protected override void BeforeDispose() => _listener.Dispose();

    /// <summary>
    /// Shared end of buying and equipping a skin; only the message differs.
    /// </summary>
    void Wear(int skinId, int toast)
    {
        SaveData.EquipSkin(Rider, skinId, save: true);
        // Forced because the skin is often the previewed one already, and its item must still be
        // redrawn as worn.
        ChooseSkin(skinId, force: true);
        UIUtlis.ShowMessage(toast);
    }
}
