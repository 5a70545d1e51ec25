/*
 * Shows one tip at a time, ended by either of two inputs: the update event, which fades it after
 * its duration, or a tutorial notice, which closes it early. ShowTips hands the request over as
 * OpenData, BeforeShow resets both clocks and turns the inputs on, and AfterHide turns them off.
 */
using Tessel.UI.GenerateCode;

namespace Tonewheel.Screens;

public enum TutorialNoticeId
{
    OnGameStart,
    OnResumeByRevival,
}

/// <summary>The tutorial's tip, which fades out after its time or closes at one of its notices.</summary>
public sealed class NpcTipsPanelMediator : ListeningPanel<NpcTipsPanel>
{
    const float FadeInTime = 0.3f;
    const float AUTO_HIDE_TIME = 0.5f;

    Tween? _tweenShow;
    TutorialNoticeId[]? _interruptIds;
    float _showTime, _hidingTime, _duration;

    public readonly record struct OpenData(string Tips, float Duration, TutorialNoticeId[]? Interrupt);

    public void ShowTips(string text, float duration, TutorialNoticeId[]? interrupt)
    {
        Close();
        Open(new OpenData(text, duration, interrupt));
    }

    public override EventID[] EventList() => [EventID.TutorialNotice];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // With a null list the comparison is false, so no notice closes the tip.
        if (_interruptIds?.Contains((TutorialNoticeId)data!) == true)
            Close();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (_ui.m_TxtDesc.Text, _duration, _interruptIds) = (OpenData)_dataOpen!;
        _showTime = _hidingTime = 0f;
        _listener.EnableAll();
        TimerManager.Instance.UpdateEvent += Update;
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        // Ends an earlier fade, so that two tweens do not drive one alpha.
        _tweenShow?.Kill();
        _tweenShow = _ui.m_Content.TweenAlpha(1f, FadeInTime);
    }

    protected override void AfterHide()
    {
        _tweenShow?.Kill();
        _listener.DisableAll();
        _interruptIds = null;
        TimerManager.Instance.UpdateEvent -= Update;
    }

    void Update()
    {
        _showTime += Time.Delta;
        // A duration of zero or less never times out, and the fade clock below stays at zero.
        if (_duration <= 0f || _showTime <= _duration)
            return;
        _hidingTime += Time.Delta;
        // 0.25 seconds into the 0.5 second fade gives an alpha of 0.5.
        _ui.m_Content.Alpha = 1f - Maths.Clamp01(_hidingTime / AUTO_HIDE_TIME);
        if (_hidingTime >= AUTO_HIDE_TIME)
            Close();
    }
}
