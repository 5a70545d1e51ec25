/*
 * Lays out up to a fixed number of rewards and grants those taken. LateInit makes the reusable
 * item views, and BeforeShow pairs them with the offered rewards. Choosing one item or taking all
 * ends in Take, which closes the panel, grants each reward through GetReward and then runs the
 * opener's callback.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Offers rewards side by side. The player takes one, or all of them.</summary>
public sealed class ThreeChooseOnePanelMediator : PopUp<ThreeChooseOnePanel>
{
    const int TakeAllText = 1027001, GrantedText = 1024002;

    readonly List<ThreeOneRewardItemMediator> items = [];
    /// <summary>
    /// What the current opening really offers, already cut to the number of views; GetAll grants
    /// exactly this.
    /// </summary>
    List<ThreeOneRewardModel> fullReward = [];

    public readonly record struct OpenData(List<ThreeOneRewardModel> Rewards, Action? OnCloseHandler);

    public override void Init()
    {
        // Taking all is free, although the button carries the video's badge.
        _ui.m_YellowHighlightedButton.Btn.Clicked += GetAll;
        _ui.m_YellowHighlightedButton.SetState(btnRaycastOn: true, isAd: true);
        _ui.m_YellowHighlightedButton.Hide();
    }

    public override void LateInit()
    {
        // Counts up from what is there, so a second call would add nothing.
        while (items.Count < GameConfig.THREE_ONE_REWARD_COUNT)
            items.Add(UIComponent.CreateInstance<ThreeOneRewardItemMediator>(_ui.m_HorLayout));
    }

    public void GetRewardAndClose(ThreeOneRewardModel model) => Take([model]);

    public void GetAll() => Take(fullReward);

    /// <summary>
    /// The opener may have given no callback, and then nothing runs.
    /// </summary>
    public void InvokeCloseHandle() => TakeCallBack()?.Invoke();

    /// <summary>
    /// Saves the reward first and announces it after, so listeners find it already unlocked. It
    /// uses no panel state.
    /// </summary>
    public static void GetReward(ThreeOneRewardModel model)
    {
        switch (model.Type)
        {
            case ThreeOneRewardType.Motor:
                SaveData.UnlockMoto(model.MotorId, MotorUnlockReason.three_one, null, save: true);
                break;
            case ThreeOneRewardType.Pet:
                SaveData.UnlockPet(model.PetId, PetUnlockReason.three_one, null, save: true);
                break;
            case ThreeOneRewardType.Skin:
                SaveData.UnlockSkin(model.SkinId, SkinUnlockReason.three_one, null, save: true);
                break;
            case ThreeOneRewardType.Coin:
                SaveData.ModifyCoin(model.Coin, CoinChangeScene.three_one, save: true);
                break;
            default:
                // An unknown type stops here, before any event or toast.
                throw new ArgumentOutOfRangeException(nameof(model));
        }

        // Coins are left out of the event, whose listener on the results screen queues a pop-up
        // for the thing won.
        if (model.Type != ThreeOneRewardType.Coin)
            EventCenter.Instance.Notice(EventID.GetThreeOneReward, model);
        KeldaSdk.Instance.ShowToast(Texts.Get(GrantedText));
    }

    protected override void LoadStaticTxt() => _ui.m_TxtBtn.Text = Texts.Get(TakeAllText);

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (var rewards, _callBack) = (OpenData)_dataOpen!;
        // A copy, cut to the views there are: of 5 rewards on 3 views, the last two are neither
        // shown nor granted by GetAll.
        fullReward = [.. rewards.Take(items.Count)];
        _ui.m_YellowHighlightedButton.Show();
        // Zip stops at the shorter list, so with 2 rewards the third view is not set, and the loop
        // below hides it.
        foreach (var (item, reward) in items.Zip(fullReward))
            item.Set(reward, () => GetRewardAndClose(reward));
        for (int i = 0; i < items.Count; i++)
            items[i].SetVisible(i < fullReward.Count);
    }

    protected override void AfterHide() => _ui.m_YellowHighlightedButton.Hide();

    /// <summary>Taking all for a video. No button is routed here.</summary>
    protected override void OnBtnClick(Button button)
    {
        if (button == _ui.m_YellowHighlightedButton.Btn)
            KeldaSdk.Instance.ShowVideo(VideoSceneName.three_choose_one, GetAll);
    }

    // The queue goes on last, so that what was taken is already at its front.
    void Take(List<ThreeOneRewardModel> rewards)
    {
        Close();
        // Granted in list order, with a toast for each.
        rewards.ForEach(GetReward);
        InvokeCloseHandle();
    }
}
