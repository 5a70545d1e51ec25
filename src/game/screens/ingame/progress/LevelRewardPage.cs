/*
 * Creates one reward view for each progress element and refreshes them together from the saved
 * count of finished levels. A refresh follows SwitchOn and each OnLevelProcessItemUpdate event;
 * LateInitialize must have run for there to be anything to refresh.
 */
using Tonewheel.Data;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The rewards that stand on the progress strip's elements.</summary>
public sealed class LevelRewardPage : ListeningComponent
{
    public CanvasGroup View = null!;

    public List<LevelProcessItem> ProcessItems { get; private set; } = [];
    public List<LevelRewardItemMediator> LevelRewards { get; } = [];

    public override EventID[] EventList() => [EventID.OnLevelProcessItemUpdate];

    public override void HandleEvent(EventID eventId, object? data) => UpdateRewardsUI();

    /// <summary>
    /// Meant for a single call: rewards are appended to LevelRewards, so a second call would put
    /// another set on top of the first.
    /// </summary>
    public void LateInitialize(List<LevelProcessItem> processItems)
    {
        ProcessItems = processItems;
        foreach (var element in processItems)
        {
            var reward = UIComponent.CreateInstance<LevelRewardItemMediator>(Transform);
            reward.Initialize(element);
            LevelRewards.Add(reward);
        }
    }

    /// <summary>The strip has no fixed texts.</summary>
    public void LoadStaticTxt() { }

    public void SwitchOn()
    {
        View.Valid();
        UpdateRewardsUI();
    }

    public void SwitchOff() => View.Invalid();

    public void UpdateRewardsUI()
    {
        int finished = SaveData.GetTotalFinishLevelTimes();
        foreach (var reward in LevelRewards)
            reward.UpdateUI(finished);
    }
}
