namespace Tonewheel.Engine.UI;

/// <summary>Moves its content along one axis behind a viewport, by drags and the wheel, with inertia and elastic ends.</summary>
public sealed class ScrollView : Component, IPointerDownHandler, IDragHandler, IWheelHandler
{
    const float Friction = 2.4f;        // the speed falls by this share of itself each second
    const float SpringRate = 14f;
    const float SpeedSmoothing = 18f;
    const float RestSpeed = 8f;         // units a second
    const float WheelStep = 230f;       // units a notch

    [Transient] float _speed, _wheelLeft, _lastPosition, _pulledTo;
    [Transient] bool _dragging;

    /// <summary>A child of the viewport. When it is the shorter of the two it rests at the top, or the left.</summary>
    public RectTransform Content { get; set; } = null!;

    public RectTransform Viewport { get; set; } = null!;
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The content has no ends.</summary>
    public bool Endless { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity
    {
        get => Vector2.Zero.With(Direction, _speed);
        set => (_speed, _wheelLeft) = (value.Along(Direction), 0f);
    }

    float Position
    {
        get => Content.AnchoredPosition.Along(Direction);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Direction, value);
    }

    float ViewLength => Viewport.Size.Along(Direction);

    public void OnPointerDown(PointerEvent data) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent data) =>
        (_dragging, _pulledTo, _lastPosition, Velocity) = (true, Position, Position, Vector2.Zero);

    public void OnDrag(PointerEvent data)
    {
        var moved = RectPoints.ScreenToLocal(Viewport, data.Position) - RectPoints.ScreenToLocal(Viewport, data.Position - data.Delta);
        _pulledTo += moved.Along(Direction);

        // Past an end the content follows less and less, and never by more than half the view.
        float end = Confine(_pulledTo), beyond = _pulledTo - end;
        Position = end + beyond * 0.5f / (1f + MathF.Abs(beyond) / ViewLength);
    }

    public void OnEndDrag(PointerEvent data)
    {
        MeasureSpeed();
        _dragging = false;
    }

    public void OnWheel(PointerEvent data)
    {
        float step = data.Wheel * (Direction == Axis.Vertical ? -WheelStep : WheelStep);
        (_speed, _wheelLeft) = (0f, Confine(Position + _wheelLeft + step) - Position);
    }

    protected override void OnDisabled() => (_dragging, Velocity) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (_dragging)
            MeasureSpeed();
        else if (CanvasGroup.AlphaAt(Transform) > 0f)
            Coast(Time.UnscaledDelta);
        else
            Velocity = Vector2.Zero;
    }

    void MeasureSpeed()
    {
        if (Time.UnscaledDelta > 0f)
            _speed = Maths.Lerp(_speed, (Position - _lastPosition) / Time.UnscaledDelta, SpeedSmoothing * Time.UnscaledDelta);
        _lastPosition = Position;
    }

    void Coast(float seconds)
    {
        float position = Position, end = Confine(position);
        if (position == end && _speed == 0f && _wheelLeft == 0f)
            return;

        float settling = MathF.Exp(-SpringRate * seconds);
        if (position != end)
        {
            // A critically damped spring, in closed form so that a long frame cannot upset it.
            float beyond = position - end, push = (_speed + SpringRate * beyond) * seconds;
            (beyond, _speed, _wheelLeft) = ((beyond + push) * settling, (_speed - SpringRate * push) * settling, 0f);
            if (MathF.Abs(beyond) < 0.2f)
                (beyond, _speed) = (0f, 0f);
            Position = end + beyond;
            return;
        }

        float wheeled = MathF.Abs(_wheelLeft) < 0.2f ? _wheelLeft : _wheelLeft * (1f - settling);
        _wheelLeft -= wheeled;
        _speed = MathF.Abs(_speed) < RestSpeed ? 0f : _speed * MathF.Exp(-Friction * seconds);
        Position = position + wheeled + _speed * seconds;
    }

    /// <summary>The nearest position at which the content covers the viewport.</summary>
    float Confine(float position)
    {
        if (Endless)
            return position;
        float origin = Content.LocalPosition.XY.Along(Direction) - Position;
        float least = (Viewport.Rect.Max - Content.Rect.Max).Along(Direction) - origin;
        float most = (Viewport.Rect.Min - Content.Rect.Min).Along(Direction) - origin;
        float confined = least <= most ? Maths.Clamp(position, least, most) : Direction == Axis.Vertical ? least : most;
        return MathF.Abs(confined - position) < 0.01f ? position : confined;
    }
}
