/*
 * Runs one pooled combo badge through show, optional interruption and recycling. OnPoolObjectInit
 * records the clip length and resting positions that Show and Rewind need. Show starts the clip
 * and a timer of the same length, whose Finish reports completion and returns the badge to the
 * pool.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The badge of one perfect hit, with the running combo.</summary>
public sealed class PerfectItemMediator : PerfectItem
{
    public const string ANIM_NAME = "UI_Perfect_Show";
    public const string INTERRUPT_ANIM_NAME = "UI_Perfect_Interrupt";

    float _recycleDelay;
    Action? _completed;
    WaitTimeActionInstance? _waitTimeAction;
    Vector2 _perfectAnchorPos, _txtComboAnchorPos;

    public override void OnPoolObjectInit()
    {
        _recycleDelay = StaticUtlis.GetClipLength(m_PerfectItem_Animation, ANIM_NAME);
        _perfectAnchorPos = m_Perfect.RectTransform.AnchoredPosition;
        _txtComboAnchorPos = m_TxtCombo_TextLabel.RectTransform.AnchoredPosition;
    }

    public void Show(int combo, Action? completed)
    {
        Rewind();
        _completed = completed;
        m_TxtCombo_TextLabel.Text = "x" + Texts.Number(combo);
        m_TxtCombo_CanvasGroup.Alpha = m_Perfect.Alpha = 1f;
        m_PerfectItem_Animation.Play(ANIM_NAME);
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(_recycleDelay, Finish);
    }

    /// <summary>Makes way for a newer badge.</summary>
    public void Hide()
    {
        if (m_Content.IsPlayingClip(INTERRUPT_ANIM_NAME))
            return;
        // An interrupted badge is not recycled here: the timer from Show still runs and ends it
        // through Finish, so its callback still fires. Only a badge whose show clip is no longer
        // playing goes back at once, without the callback.
        if (m_PerfectItem_Animation.IsPlayingClip(ANIM_NAME))
            m_Content.Play(INTERRUPT_ANIM_NAME);
        else
            RecycleToPool();
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Rewind();
        _completed = null;
    }

    public override void SetVisible(bool isVisible) => m_PerfectItem_CanvasGroup.SetValid(isVisible);

    void Finish()
    {
        // Comes before recycling, because OnBeforeRecycle drops the callback.
        _completed?.Invoke();
        RecycleToPool();
    }

    void Rewind()
    {
        // Without this, the timer of an earlier show could recycle a badge that is in use again.
        _waitTimeAction?.ClearAction();
        m_PerfectItem_Animation.Stop();
        m_Content.Stop();
        m_Perfect.RectTransform.AnchoredPosition = _perfectAnchorPos;
        m_TxtCombo_TextLabel.RectTransform.AnchoredPosition = _txtComboAnchorPos;
    }
}
