/*
 * Handles the drag, the release and the glide to rest of the recommend tab's carousel. The drag
 * handlers share _scrollValue, which is measured from the song at _previewIndex and stays within
 * one song either way. A release picks the target song and tweens to it, and
 * OnTweenMoveToCenterDone then makes it the previewed song, which sets the scroll back to 0.
 * ListenToDrags is undone by StopDragging.
 */
namespace Tonewheel.Screens;

// Dragging to the right brings the next song. However hard the flick, a release moves one song at most.
public sealed partial class RecommendSubPanelMediator
{
    public const float SCROLL_FACTOR = 1.5f;                // scroll units a pixel
    public const float DRAG_VELOCITY_RECOVERY_SPEED = 5f;
    public const float END_DRAG_SPEED_FACTOR = 2f;          // seconds of the drag's speed that a release adds
    public const float TWEEN_SPEED = 1500f;                 // scroll units a second
    public const float BOARD_WIDTH_FACTOR = 0.9f;

    const float OneSong = RecommendCoverAnimation.CoverScrollSize;
    const float BoardTweenTime = 0.2f;

    float _boardOriginalWidth, _boardDragWidth;
    float _scrollValue, _dragVelocity;
    Tween? _tweenMoveToCenter, _tweenDragBoard;
    bool _isTweenMoveToCenter;
    int _tweenCenterSelectIndex;

    void ListenToDrags()
    {
        _ui.m_DragInput.OnBeginDragEvent += OnBeginDrag;
        _ui.m_DragInput.OnDragEvent += OnDrag;
        _ui.m_DragInput.OnEndDragEvent += OnEndDrag;
    }

    void StopDragging()
    {
        _ui.m_DragInput.OnBeginDragEvent -= OnBeginDrag;
        _ui.m_DragInput.OnDragEvent -= OnDrag;
        _ui.m_DragInput.OnEndDragEvent -= OnEndDrag;
        _tweenMoveToCenter?.Kill();
        _tweenDragBoard?.Kill();
        // Left on, it would make the first drag of the next showing jump to the old target.
        _isTweenMoveToCenter = false;
        _ui.m_Mask.SetWidth(_boardOriginalWidth);
    }

    void OnBeginDrag(PointerEvent e)
    {
        // A drag that catches the glide completes it first, so the new scroll is counted from the
        // song it was heading for. The buttons are hidden after that, since the preview shows
        // them.
        if (_isTweenMoveToCenter)
            OnTweenMoveToCenterDone();
        HideStartBtn();
        _tweenMoveToCenter?.Kill();
        TweenBoardWidth(_boardDragWidth);
        _dragVelocity = 0f;
    }

    void OnDrag(PointerEvent e)
    {
        ScrollTo(Maths.Clamp(_scrollValue + e.Delta.X * SCROLL_FACTOR, -OneSong, OneSong));
        // At 0.02 s a frame, 10 pixels add 500 and a tenth of the sum is lost, so from rest this
        // gives 450.
        _dragVelocity = Maths.Lerp(_dragVelocity + SpeedOf(e), 0f, Time.Delta * DRAG_VELOCITY_RECOVERY_SPEED);
    }

    void OnEndDrag(PointerEvent e)
    {
        _dragVelocity += SpeedOf(e);
        // A scroll of 100 with a speed of 300 makes 700, so one step; 200 with no speed makes 0.29
        // of a song, so none.
        int step = Maths.RoundToInt(Maths.Clamp(_scrollValue + _dragVelocity * END_DRAG_SPEED_FACTOR, -OneSong, OneSong) / OneSong);
        // Even a step of 0 takes this way, because the buttons and the mask width come back when
        // the tween is done.
        TweenCenterSong(CalculateIndex(_previewIndex + step, _musicInfos.Count), step * OneSong);
    }

    static float SpeedOf(PointerEvent e) => Time.Delta > 0f ? e.Delta.X / Time.Delta : 0f;

    void ScrollTo(float scrollValue) => _coverAnimation.SyncScrollValue(_previewIndex, _scrollValue = scrollValue, _musicInfos);

    void TweenCenterSong(int selectIndex, float endScrollValue)
    {
        _tweenMoveToCenter?.Kill();
        (_isTweenMoveToCenter, _tweenCenterSelectIndex) = (true, selectIndex);
        _tweenMoveToCenter = Tween.To(_scrollValue, endScrollValue, MathF.Abs(endScrollValue - _scrollValue) / TWEEN_SPEED, ScrollTo)
            .Eased(Ease.OutCirc)
            .OnDone(OnTweenMoveToCenterDone);
    }

    void OnTweenMoveToCenterDone()
    {
        PreviewSong(_tweenCenterSelectIndex);
        TweenBoardWidth(_boardOriginalWidth);
        _isTweenMoveToCenter = false;
    }

    void TweenBoardWidth(float width)
    {
        _tweenDragBoard?.Kill();
        _tweenDragBoard = _ui.m_Mask.TweenSize(_ui.m_Mask.SizeDelta.WithX(width), BoardTweenTime);
    }
}
