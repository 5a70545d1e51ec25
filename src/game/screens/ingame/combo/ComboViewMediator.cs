/*
 * Shows the judgement of each note during play from three trigger events. A perfect creates a
 * badge showing the combo count, while the great and miss labels are single instances shown in
 * turn. ShowOnly clears the badges before a label appears, and OnPerfect hides the labels before a
 * badge does, so the two kinds do not mix. OnBuildBindSuccess must run first, because it creates
 * the labels and the listener that the rest relies on.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Ride;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Shows each judgement: perfects stack up, and a great or a miss replaces them all.</summary>
public sealed class ComboViewMediator : ListeningWidget, IBuildBind<ComboView>
{
    public const string ANIM_NAME_PERFECT_BG_SHOW = "UI_Perfect_Bg";

    /// <summary>
    /// Holds the badges still on show; one leaves through its own finish callback, an interruption
    /// or a full clear.
    /// </summary>
    readonly List<PerfectItemMediator> _perfectItems = [];   // oldest first
    ComboView _comboView = null!;
    GreatItemMediator _great = null!;
    MissItemMediator _miss = null!;

    public void OnBuildBindSuccess(ComboView comboView)
    {
        _comboView = comboView;
        _great = ComponentBuilder.BuildBind<GreatItemMediator, GreatItem>(comboView.m_GreatItem.SceneObject, comboView.m_GreatItem);
        _miss = ComponentBuilder.BuildBind<MissItemMediator, MissItem>(comboView.m_MissItem.SceneObject, comboView.m_MissItem);
        // Initialize leaves the listener disabled, and SwitchOn below enables it. SwitchOn also
        // hides both labels, so they must be bound by now.
        Initialize();
        HidePerfectBg();
        SwitchOn();
    }

    public override void SwitchOn()
    {
        base.SwitchOn();
        HideLabels();
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        // Badges are recycled here, so none is left over when the panel is next shown.
        ClearPerfect();
        HideLabels();
    }

    public override EventID[] EventList() => [EventID.TriggerPerfect, EventID.TriggerGreat, EventID.TriggerMiss];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // The last branch takes whatever is neither perfect nor great, so a new entry in EventList
        // needs its own test here.
        if (eventId == EventID.TriggerPerfect)
            OnPerfect((ScoreBlackboard)data!);
        else if (eventId == EventID.TriggerGreat)
            OnGreat();
        else
            OnMiss();
    }

    public void OnPerfect(ScoreBlackboard scoreBlackboard)
    {
        // Runs before the new badge joins the list, so that it interrupts the older ones alone.
        InterruptPerfect();
        ShowPerfectBg();
        HideLabels();
        var badge = UIComponent.CreateInstance<PerfectItemMediator>(_comboView.m_ItemRoot);
        // The callback has to come after Show returns: a badge that finished inside Show would be
        // removed before it is added, and then stay listed.
        badge.Show(scoreBlackboard.Combo, () => _perfectItems.Remove(badge));
        _perfectItems.Add(badge);
    }

    public void OnGreat() => ShowOnly(_great);

    public void OnMiss() => ShowOnly(_miss);

    void ShowOnly(JudgementLabel label)
    {
        ClearPerfect();
        HidePerfectBg();
        HideLabels();
        label.Show();
    }

    void ClearPerfect()
    {
        // The list must not change during this loop, so RecycleToPool may not run the badge's
        // callback, which removes from it.
        foreach (var badge in _perfectItems)
            badge.RecycleToPool();
        _perfectItems.Clear();
    }

    void InterruptPerfect()
    {
        // Goes backwards so that RemoveAt shifts no badge still to be visited: of three, removing
        // index 2 leaves 0 and 1 in place.
        for (int i = _perfectItems.Count - 1; i >= 0; i--)
        {
            _perfectItems[i].Hide();
            // A badge still in use after Hide stays listed, so a later clear can recycle it.
            if (!_perfectItems[i].IsUsing)
                _perfectItems.RemoveAt(i);
        }
    }

    void ShowPerfectBg()
    {
        // Stops the running clip first, so quick perfects each start the background anew.
        HidePerfectBg();
        _comboView.m_PerfectBg_Animation.Play(ANIM_NAME_PERFECT_BG_SHOW);
    }

    void HidePerfectBg()
    {
        _comboView.m_PerfectBg_Animation.Stop();
        // Set after the stop, so the clip no longer writes over it.
        _comboView.m_PerfectBg_CanvasGroup.Alpha = 0f;
    }

    void HideLabels()
    {
        _great.Hide();
        _miss.Hide();
    }
}
