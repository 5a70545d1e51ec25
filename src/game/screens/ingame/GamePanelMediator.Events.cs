/*
 * Handles the game events that reach the in-level screen while its listener is enabled.
 * HandleEvent passes them to the start tip, the hit effect, the boss views or the shop follow-up.
 * The combo view has two places, and a boss warning moves it to the one under the boss. It returns
 * a second after the boss is gone, through one shared timer that a newer request replaces and
 * ResetBossViews cancels.
 */
using PetModule;
using Tonewheel.Data;
using Tonewheel.Ride;
using Tonewheel.UI;

namespace Tonewheel.Screens;

public sealed partial class GamePanelMediator
{
    const int ComboPlace = 0;
    const int ComboPlaceUnderBoss = 1;
    const float BossGoneDelay = 1f;

    /// <summary>
    /// The pending return of the combo view; null when none has been set up since the last clear.
    /// </summary>
    WaitTimeActionInstance? _waitResetComboView;

    /// <summary>
    /// An event needs an entry here as well as a case in HandleEvent.
    /// </summary>
    public override EventID[] EventList() =>
    [
        EventID.ShowStartTips, EventID.OnCloseGameSkinSub, EventID.DamagePlayer, EventID.OnBossAppearWarn,
        EventID.OnBossAppear, EventID.OnBossDisappear, EventID.OnClaimNewMotorDelivery,
        EventID.OnChangedPetLoadingStart, EventID.OnChangedPetLoadingEnd, EventID.BossDead,
    ];

    public override void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.ShowStartTips:
                // Only a revival asks for the tip again, with the rider where the riding camera has it.
                _ui.m_StartTips_RectTransformLayoutSelector.SetLayout(RevivalTipsLayout);
                // Data that is not an Action becomes null, and the touch then dismisses the tip
                // without running anything.
                EnableStartTips(data as Action);
                break;
            case EventID.OnCloseGameSkinSub:
                ApplyShopChoices();
                break;
            case EventID.DamagePlayer:
                _ui.m_HitPanel.Play();
                break;
            case EventID.OnBossAppearWarn:
                // Unboxing needs exactly an int, so a sender that passes a long or null makes this
                // throw.
                WarnOfBoss((int)data!);
                break;
            case EventID.OnBossAppear:
                _ui.m_BossStatus.SwitchOn(((OnBossAppearMessage)data!).Blackboard);
                break;
            case EventID.OnBossDisappear:
                // The boss status goes off at once here, and the combo view alone waits. This also
                // cancels a wait left by BossDead, whose SwitchOff is made up for by the next
                // line.
                ResetComboViewLater(null);
                _ui.m_BossStatus.SwitchOff();
                break;
            case EventID.BossDead:
                // After a death the status stays up for BossGoneDelay and goes off together with
                // the combo view's move.
                ResetComboViewLater(_ui.m_BossStatus.SwitchOff);
                break;
            case EventID.OnClaimNewMotorDelivery:
                HideBtn();
                break;
            case EventID.OnChangedPetLoadingStart or EventID.OnChangedPetLoadingEnd:
                // Blocks touches on the whole panel from the start of a pet's loading to its end.
                // A start without a matching end would leave the panel deaf to touches.
                _ui.CanvasGroup.BlocksRaycasts = eventId == EventID.OnChangedPetLoadingEnd;
                break;
        }
    }

    /// <summary>
    /// Sends the saved pet, motorbike and skin out again once the shop closes, so that what is
    /// shown follows the profile and not a mere preview.
    /// </summary>
    void ApplyShopChoices()
    {
        var events = EventCenter.Instance;
        events.Notice(EventID.ChangePet, new ChangePetMessage(SaveData.CurrentEquipPet));
        UpdateBtnState();
        events.Notice(EventID.TryMotor, new TryMotorMsg(SaveData.DriveMotoId, null));
        events.Notice(EventID.ChangeRoleSkin, SaveData.GetRoleData(SaveData.CurrentSelectRole).SkinId);
    }

    void WarnOfBoss(int bossId)
    {
        _ui.m_BossAppearTips.m_Icon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindBossById(bossId).icon);
        _ui.m_BossAppearTips.m_BossAppearTips.Play();
        PlaceCombo(ComboPlaceUnderBoss);
    }

    void ResetBossViews()
    {
        _ui.m_BossStatus.SwitchOff();
        _ui.m_BossAppearTips.m_BossAppearTips.Stop();
        _ui.m_BossAppearTips.m_Content.Invalid();
        _ui.m_BossAppearTips.m_OnHitTips.Invalid();
        // A wait left from the previous level would otherwise fire into this one and switch its
        // boss status off.
        ClearResetComboView();
        PlaceCombo(ComboPlace);
    }

    void ResetComboViewLater(Action? then)
    {
        // Restarts the delay: a second request after 0.4 s makes the move happen 1.4 s after the
        // first, and the first one's follow-up is dropped.
        ClearResetComboView();
        _waitResetComboView = TimerManager.Instance.WaitUpdateTimeToDo(BossGoneDelay, () =>
        {
            PlaceCombo(ComboPlace);
            then?.Invoke();
        });
    }

    void ClearResetComboView()
    {
        _waitResetComboView?.ClearAction();
        _waitResetComboView = null;
    }

    void PlaceCombo(int layout) => _ui.m_ComboView.m_ComboView_RectTransformLayoutSelector.SetLayout(layout);
}
