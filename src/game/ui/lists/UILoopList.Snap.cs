/*
 * Runs the snap as a small state machine on flags that the pointer handlers set. Grab cancels a
 * snap and LetGo arms one; each frame TryTriggerFitCenter waits for the list to slow down, then
 * MoveToFitCenter fixes the start, the end and the reported indexes. AdvanceFitCenter moves the
 * content until the time reaches 1, and raises the near and complete events. The pointer
 * subscriptions last only while the component is enabled.
 */
namespace Tonewheel.UI;

// After a drag the list can glide on until the nearest element stands exactly at the start position.
public sealed partial class UILoopList
{
    // The snap's time eases towards this and counts as done at 1, so that it does arrive.
    const float SnapTimeGoal = 1.1f;

    public bool FitCenter;

    /// <summary>The snap starts once the list is slower than this many viewports a second.</summary>
    public float FitCenterVelocityRate = 1f;

    public float FitCenterTweenSpeed = 5f;
    public float FitCenterNearestDistance = 30f;

    UILoopListPointerListener _pointerListener = null!;
    /// <summary>
    /// In turn: a release has armed the snap, the snap is running, its near event is still owed.
    /// </summary>
    bool _openTriggerFitCenter, _isMovingFitCenter, _isTriggerNearFitCenter;
    Vector2 _movingStartAnchorPos, _movingEndAnchorPos;
    float _tweenTime;
    (int Select, int Data) _snapIndexes;

    /// <summary>Like the two below, it gives the selection index and the data index that the snap ends on.</summary>
    public event Action<int, int>? OnMovingFitCenterStartEvent;

    /// <summary>
    /// Raised at most once a snap, when less than FitCenterNearestDistance is left.
    /// </summary>
    public event Action<int, int>? OnMovingFitCenterNearEvent;
    public event Action<int, int>? OnMovingFitCenterCompleteEvent;
    public event Action<PointerEvent>? OnDrag, OnBeginDrag, OnEndDrag;

    /// <summary>The near event keeps its subscribers.</summary>
    public void ClearAllEvent()
    {
        OnMovingFitCenterStartEvent = OnMovingFitCenterCompleteEvent = null;
        OnDrag = OnBeginDrag = OnEndDrag = null;
    }

    public void MoveToFitCenter()
    {
        if (!FitCenter || _elements.Count == 0)
            return;
        int select = GetCurSelectElementIndex();
        // Captured once, so that the three events of a snap report the same indexes.
        _snapIndexes = (select, GetDataIndex(select));
        (_movingStartAnchorPos, _movingEndAnchorPos) = (Content.AnchoredPosition, CalculateContentPosition(GetCurElementIndex()));
        (_tweenTime, _isMovingFitCenter, _isTriggerNearFitCenter) = (0f, true, true);
        OnMovingFitCenterStartEvent?.Invoke(_snapIndexes.Select, _snapIndexes.Data);
    }

    protected override void OnCreated() => _pointerListener = ScrollRect.SceneObject.GetOrAdd<UILoopListPointerListener>();

    protected override void OnEnabled()
    {
        Layout.MarkDirty(Transform);
        _pointerListener.OnDown += Grab;
        _pointerListener.OnUp += LetGo;
        _pointerListener.OnBeginDragEvent += WhenDragBegins;
        _pointerListener.OnDragEvent += WhenDragged;
        _pointerListener.OnEndDragEvent += WhenDragEnds;
    }

    protected override void OnDisabled()
    {
        Layout.MarkDirty(Transform);
        _pointerListener.OnDown -= Grab;
        _pointerListener.OnUp -= LetGo;
        _pointerListener.OnBeginDragEvent -= WhenDragBegins;
        _pointerListener.OnDragEvent -= WhenDragged;
        _pointerListener.OnEndDragEvent -= WhenDragEnds;
    }

    void TryTriggerFitCenter()
    {
        // With a viewport of 600 and a rate of 1 the limit is 600 units a second. A rate of 0 lets
        // no snap start, since no absolute speed is below 0.
        float limit = FitCenterVelocityRate * (ViewPort?.Size ?? Screen.Size).Along(StartAxis);
        if (!_openTriggerFitCenter || MathF.Abs(ScrollRect.Velocity.Along(StartAxis)) >= limit)
            return;
        // Otherwise the scroll view's own glide would go on moving the content against the snap.
        ScrollRect.Velocity = Vector2.Zero;
        MoveToFitCenter();
        // One release gives one snap.
        _openTriggerFitCenter = false;
    }

    void AdvanceFitCenter()
    {
        // With a frame of 0.02 s and a speed of 5, each step covers a tenth of the way left to the
        // goal: 0, 0.11, 0.209 and so on, passing 1 on the 23rd step.
        _tweenTime = Maths.Lerp(_tweenTime, SnapTimeGoal, Time.Delta * FitCenterTweenSpeed);
        Content.AnchoredPosition = Maths.Lerp(_movingStartAnchorPos, _movingEndAnchorPos, _tweenTime);
        if (_isTriggerNearFitCenter && Vector2.Distance(Content.AnchoredPosition, _movingEndAnchorPos) < FitCenterNearestDistance)
        {
            _isTriggerNearFitCenter = false;
            OnMovingFitCenterNearEvent?.Invoke(_snapIndexes.Select, _snapIndexes.Data);
        }

        if (_tweenTime < 1f)
            return;
        // Cleared before the event, so that a handler can start another snap without losing it.
        _isMovingFitCenter = false;
        OnMovingFitCenterCompleteEvent?.Invoke(_snapIndexes.Select, _snapIndexes.Data);
    }

    void Grab(PointerEvent data) => (_openTriggerFitCenter, _isMovingFitCenter) = (false, false);

    void LetGo(PointerEvent data) => (_openTriggerFitCenter, _isMovingFitCenter) = (true, false);

    void WhenDragBegins(PointerEvent data)
    {
        Grab(data);
        OnBeginDrag?.Invoke(data);
    }

    void WhenDragged(PointerEvent data)
    {
        // Repeated on each drag event, so a snap that was started meanwhile is stopped.
        Grab(data);
        OnDrag?.Invoke(data);
    }

    void WhenDragEnds(PointerEvent data)
    {
        LetGo(data);
        OnEndDrag?.Invoke(data);
    }
}
