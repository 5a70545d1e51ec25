/*
 * Shows a pet's remaining uses as text such as 2/3 and as a row of pooled blocks. Open rebuilds
 * the row to match the total, then ShowUses writes both. Later messages pass through ShowUses as
 * well.
 */
using PetModule;
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The uses that are left, as a number and as blocks.</summary>
public sealed class CounterSkillInfo : SkillGauge
{
    public Label TxtCount = null!;
    public Transform BlockContainer = null!;

    readonly List<CounterBlockItemMediator> _items = [];

    public override void LoadComponents()
    {
        base.LoadComponents();
        (TxtCount, BlockContainer) = (this.At<Label>("TxtCount"), this.At<Transform>("Container"));
    }

    public override EventID[] EventList() => [EventID.OnResidueCountChanged, EventID.OnTotalResidueCountChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // The two events carry different data: a change of uses comes wrapped in a message, while
        // the other must bring the blackboard itself, or the cast below throws.
        if (data is OnResidueCountChangedMessage change)
            OnResidueCountChanged(change.Blackboard, change.Modify);
        else
            ShowUses((PetBlackboard)data!);
    }

    public void OnResidueCountChanged(PetBlackboard blackboard, int modify) => ShowUses(blackboard);

    public override void Open(PetBlackboard blackboard)
    {
        base.Open(blackboard);
        InitializeBlocks(blackboard.TotalResidueCount);
        ShowUses(blackboard);
    }

    void ShowUses(PetBlackboard blackboard)
    {
        SetTxtCount(blackboard.ResidueCount, blackboard.TotalResidueCount);
        SetBlocks(blackboard.ResidueCount);
    }

    /// <summary>
    /// At 0 uses only the count turns red, so 0/3 has a coloured 0.
    /// </summary>
    void SetTxtCount(int count, int maxCount) =>
        TxtCount.Text = count > 0 ? $"{count}/{maxCount}" : $"<color #FF2F45>{count}</color>/{maxCount}";

    void InitializeBlocks(int count)
    {
        // Old blocks go back to the pool before the list is cleared, as the list is what keeps
        // track of them.
        _items.ForEach(block => block.RecycleToPool());
        _items.Clear();
        while (_items.Count < count)
            _items.Add(UIComponent.CreateInstance<CounterBlockItemMediator>(BlockContainer));
    }

    void SetBlocks(int count)
    {
        // With 3 blocks and 1 use left, only block 0 stays lit.
        for (int i = 0; i < _items.Count; i++)
            _items[i].SetValid(i < count);
    }
}

public sealed class CounterBlockItemMediator : CounterBlockItem
{
    public void SetValid(bool on) => m_Active.SetValid(on);
}
