using Tonewheel.Level;
using Tonewheel.Ride;

namespace Tonewheel.Screens;

/// <summary>The hearts, which mirror the rider's hit points.</summary>
public sealed class HpBoard : ListeningWidget
{
    public List<HpItemComponent> HpItems = [];

    // During a replay the new level announces its hit points before its board is in the cache.
    static PlayerBoard? Board => WorldCache.HasInstance ? WorldCache.Instance.PlayerBoard : null;

    public override EventID[] EventList() => [EventID.OnPlayerHpChanged];

    public override void HandleEvent(EventID eventId, object? data) => UpdateUI();

    public override void SwitchOn()
    {
        base.SwitchOn();
        if (Board is not { } board)
            return;
        for (int i = 0; i < HpItems.Count; i++)
        {
            HpItems[i].ResetState(i < board.Hp);
            HpItems[i].ShowBottom(i < board.MaxHp);
        }
    }

    public void UpdateUI()
    {
        if (Board is not { } board)
            return;
        for (int i = 0; i < HpItems.Count; i++)
        {
            if (i < board.Hp)
                HpItems[i].Alive();
            else
                HpItems[i].Broken();
        }
    }
}
