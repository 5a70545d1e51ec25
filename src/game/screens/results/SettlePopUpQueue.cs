/*
 * Collects pop-ups through the AddItem methods and then shows them in order. ShowPopUp stores the
 * final callback and starts TryShowNext, which takes one entry, equips its item if asked and opens
 * its panel. Each panel is given TryShowNext as its own callback, so closing one opens the next,
 * with no loop waiting in between. When the queue is empty, the final callback runs and the queue
 * is reset.
 */
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The pop-ups that follow a win, one at a time. Each calls back when the player closes it.</summary>
public sealed class SettlePopUpQueue : IDispose
{
    Action? OnComplete;

    public Queue<PopUpElement> Queue { get; private set; } = [];

    public void AddItem_GetMotor(int motor, MotorUnlockReason reason, bool equip, int? levelRewardId = null, bool toFirst = false) =>
        Add(new(PopUpPageType.GetMotor, new PopUpGetMotorData(motor, reason, levelRewardId ?? -1, equip)), toFirst);

    public void AddItem_GetPet(int pet, PetUnlockReason reason, bool equip, bool toFirst = false) =>
        Add(new(PopUpPageType.GetPet, new PopUpGetPetData(pet, reason, equip)), toFirst);

    public void AddItem_GetSkin(int skin, SkinUnlockReason reason, bool equip, bool toFirst = false) =>
        Add(new(PopUpPageType.GetSkin, new PopUpGetSkinData(skin, reason, equip)), toFirst);

    public void AddItem_ThreeOne(List<ThreeOneRewardModel> rewards, bool toFirst = false) =>
        Add(new(PopUpPageType.ThreeOne, new PopUpThreeOneData(rewards)), toFirst);

    public void AddItem_BossAttack(bool toFirst = false) => Add(new(PopUpPageType.BossAttack), toFirst);

    public void AddItem_RateUs() => Add(new(PopUpPageType.RateUs), false);

    public bool HasItem() => Queue.Count > 0;

    /// <summary>
    /// With nothing queued, onComplete is called at once, before this returns.
    /// </summary>
    public void ShowPopUp(Action? onComplete = null)
    {
        OnComplete = onComplete;
        TryShowNext();
    }

    public void TryShowNext()
    {
        while (Queue.TryDequeue(out var entry))
        {
            // Equipping comes before the panel opens and does not depend on it, so an entry that
            // opens none still has its item equipped.
            Equip(entry.Data);
            if (TryOpen(entry))
                return;
        }

        // Dispose follows the callback and wipes the queue and OnComplete, so whatever the
        // callback adds here is lost. Queue new pop-ups after it has returned.
        OnComplete?.Invoke();
        Dispose();
    }

    /// <summary>
    /// A panel still open at this point may call TryShowNext later; it then finds no entry and no
    /// callback, and nothing happens.
    /// </summary>
    public void Dispose()
    {
        Queue.Clear();
        OnComplete = null;
    }

    static void Equip(object? item)
    {
        switch (item)
        {
            case PopUpGetMotorData { Equip: true } motor:
                SaveData.DriveMoto(motor.Motor, true);
                break;
            case PopUpGetPetData { Equip: true } pet:
                SaveData.EquipPet(pet.Pet, true);
                break;
            // A skin that matches no role fails the condition and is left unequipped, though its
            // panel is still opened.
            case PopUpGetSkinData { Equip: true } skin when TableTool.Reader.FindRoleSkinById(skin.Skin).TryGetSkinMatchRole(out int role):
                SaveData.EquipSkin(role, skin.Skin, false);
                SaveData.ChangeRole(role, true);
                break;
        }
    }

    /// <summary>
    /// True means that a panel was opened and will carry the queue on when it closes. False makes
    /// TryShowNext go straight to the next entry, or the queue would stall.
    /// </summary>
    bool TryOpen(PopUpElement entry)
    {
        switch (entry)
        {
            case (PopUpPageType.GetMotor, PopUpGetMotorData motor):
                UIUtlis.OpenGetMotorPanel(motor.Motor, motor.Reason, TryShowNext, motor.LevelRewardId);
                return true;
            case (PopUpPageType.GetPet, PopUpGetPetData pet):
                UIUtlis.OpenGetPetPanel(pet.Pet, TryShowNext);
                return true;
            case (PopUpPageType.GetSkin, PopUpGetSkinData skin):
                UIUtlis.OpenGetSkinPanel(skin.Skin, TryShowNext);
                return true;
            case (PopUpPageType.ThreeOne, PopUpThreeOneData offer):
                UIManager.Instance.OpenPanel(
                    PanelType.ThreeOneReward, new ThreeChooseOnePanelMediator.OpenData(offer.ThreeOneRewards, TryShowNext));
                return true;
            case (PopUpPageType.BossAttack, _):
                UIManager.Instance.OpenPanel(PanelType.BossNotification, new BossNotificationPanelMediator.OpenData(TryShowNext));
                return true;
            case (PopUpPageType.RateUs, _):
                UIManager.Instance.OpenPanel(PanelType.RateUs, new RateUsPanelMediator.OpenData(TryShowNext));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Builds a new queue, since Queue cannot insert at the front, so don't hold on to an earlier
    /// one. C put first before A, B gives C, A, B; D put first after that gives D, C, A, B.
    /// </summary>
    void Add(PopUpElement entry, bool toFirst) => Queue = new(toFirst ? Queue.Prepend(entry) : Queue.Append(entry));
}
