/*
 * Stores a pose relative to the parent and works out the world pose from it only when asked. The
 * local setters write the stored values and call Invalidate, which marks the cached poses unknown
 * from here down; the next read goes through UpdateWorld, which brings the parent up to date
 * first. World setters turn their value into a local one through the parent and end in the same
 * local setters, so there is one path for changes.
 */
namespace Tonewheel.Engine;

/// <summary>An object's place in the hierarchy and its pose, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    [Transient] Matrix4x4 _world;
    [Transient] Quaternion _worldRotation;
    /// <summary>
    /// While false, _world and _worldRotation are stale and must be read through UpdateWorld.
    /// </summary>
    [Transient] bool _worldKnown;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Has to run before the store, because it saves the old value as the pose that drawing
            // blends from.
            RememberPosition();
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            RememberRotation();
            // Kept at unit length, as the conjugates below stand in for inverses. A length near
            // zero cannot be normalised and becomes no turn.
            _localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned parent at x = 10 with scale 2, world x = 14 is stored as (14 - 10) / 2
        // = 2.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return _worldRotation;
        }
        // Takes the parent's turn off the left: 120 degrees about Y under a parent turned 90 about
        // Y leaves 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a turned object stands under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return _world;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis of scale 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The ancestors are undone first, from the root down, then this object's move, turn and
        // scale, the reverse of the order in which UpdateWorld applies them.
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - LocalPosition), _localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    internal void LookAt(Vector3 point, Vector3 up)
    {
        Vector3 direction = (point - Position).Normalized;
        // A zero direction gives nothing to face, so the rotation stays as it was.
        if (direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>Forgets the world pose here and below.</summary>
    protected void Invalidate()
    {
        // A pose is only ever known when the parent's is, so an unknown one needs no further walk.
        if (!_worldKnown && !_drawnKnown)
            return;
        _worldKnown = _drawnKnown = false;
        foreach (Transform child in _children)
            child.Invalidate();
    }

    /// <summary>Runs before the world pose is read: a transform that derives its position brings it up to date here.</summary>
    protected virtual void Settle() { }

    void UpdateWorld()
    {
        // Comes before the test, since settling may move this transform and so clear the flag.
        Settle();
        if (_worldKnown)
            return;
        _world = Basis(_localScale, _localRotation);
        // Read through the property, so that an override's position counts.
        _world.Translation = LocalPosition;
        _worldRotation = _localRotation;
        if (Parent is { } parent)
        {
            _world *= parent.LocalToWorld;
            // The parent's field is up to date only because LocalToWorld was read just before.
            _worldRotation = parent._worldRotation * _localRotation;
        }
        _worldKnown = true;
    }

    static Matrix4x4 Basis(Vector3 scale, Quaternion rotation) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);

    /// <summary>
    /// Dividing (6, 5, 4) by (2, 0, 4) gives (3, 0, 1), with no infinity to spread into the poses.
    /// </summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);
}
