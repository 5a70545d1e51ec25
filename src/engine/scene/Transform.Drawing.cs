namespace Tonewheel.Engine;

// Fixed steps do not divide into frames, so whatever the last step moved is drawn between its last two poses.
// The rules never see that pose.
public partial class Transform
{
    const float LongestBlendedMove = 4f;   // in one step; anything further is a jump to a new place
    const float LeastBlendedCosine = 0.98f;   // of half the turn in one step
    const long Never = -1;

    [Transient] Vector3 _earlierPosition;
    [Transient] Quaternion _earlierRotation;
    [Transient] long _movedInStep = Never, _turnedInStep = Never;

    [Transient] Matrix4x4 _drawnBasis;
    [Transient] Quaternion _drawnRotation;
    [Transient] WorldPoint _drawnPoint;
    [Transient] bool _drawnKnown, _blending;
    [Transient] int _drawnStamp;

    internal WorldPoint DrawPoint
    {
        get
        {
            UpdateDrawn();
            return _drawnPoint;
        }
    }

    /// <summary>Where the object appears this frame. What must stay beside it on screen follows this.</summary>
    public Vector3 DrawPosition => DrawPoint.ToVector();

    internal Quaternion DrawRotation
    {
        get
        {
            UpdateDrawn();
            return _drawnRotation;
        }
    }

    /// <summary>Local to world as drawn, with the world's origin moved to <paramref name="origin"/>.</summary>
    internal Matrix4x4 DrawMatrix(in WorldPoint origin)
    {
        UpdateDrawn();
        Matrix4x4 matrix = _drawnBasis;
        matrix.Translation = _drawnPoint - origin;
        return matrix;
    }

    void SkipBlend() => _movedInStep = _turnedInStep = Never;

    void RememberPosition()
    {
        if (!Time.InFixedStep)
            _movedInStep = Never;
        else if (_movedInStep != Time.StepCount)
            (_movedInStep, _earlierPosition) = (Time.StepCount, _localPosition);
    }

    void RememberRotation()
    {
        if (!Time.InFixedStep)
            _turnedInStep = Never;
        else if (_turnedInStep != Time.StepCount)
            (_turnedInStep, _earlierRotation) = (Time.StepCount, _localRotation);
    }

    void UpdateDrawn()
    {
        Settle();
        if (_drawnKnown && (!_blending || _drawnStamp == Time.BlendStamp))
            return;

        Vector3 position = LocalPosition;
        bool moving = _movedInStep == Time.StepCount && Vector3.Distance(_earlierPosition, position) <= LongestBlendedMove;
        bool turning = _turnedInStep == Time.StepCount
            && MathF.Abs(Quaternion.Dot(_earlierRotation, _localRotation)) >= LeastBlendedCosine;
        Vector3 lag = moving ? (_earlierPosition - position) * (1f - Time.StepBlend) : Vector3.Zero;

        _drawnRotation = turning ? Quaternion.Lerp(_earlierRotation, _localRotation, Time.StepBlend) : _localRotation;
        _drawnBasis = Basis(_localScale, _drawnRotation);
        _blending = moving || turning;
        if (_parent is { } parent)
        {
            parent.UpdateDrawn();
            _drawnPoint = parent._drawnPoint
                + Vector3.TransformNormal(position, parent._drawnBasis)
                + Vector3.TransformNormal(lag, parent._drawnBasis);
            _drawnBasis *= parent._drawnBasis;
            _drawnRotation = parent._drawnRotation * _drawnRotation;
            _blending |= parent._blending;
        }
        else
        {
            _drawnPoint = (WorldPoint)position + lag;
        }
        _drawnKnown = true;
        _drawnStamp = Time.BlendStamp;
    }
}
