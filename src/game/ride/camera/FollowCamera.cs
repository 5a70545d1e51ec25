/*
 * Eases the camera rig, in its parent's space, after the motorbike's sideways place and height.
 * Follow or TweenFollow names the target, and OnLateFrame then does the moving, at a LerpSpeed
 * that TweenFollow can change over time. Initialize also adds the receiver that passes shake
 * events to ShakeableTransform.
 */
using Tonewheel.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The root of the camera rig. It rides under the character and eases after the motorbike's steering and jumps.</summary>
public sealed class FollowCamera : Component
{
    const float LEFT_X = -1f, RIGHT_X = 1f, LEFT_Z = -0.5f, RIGHT_Z = -0.5f;

    public static readonly Vector3 Left = new(LEFT_X, 0, LEFT_Z);
    public static readonly Vector3 Right = new(RIGHT_X, 0, RIGHT_Z);

    public float LerpSpeed = 5;
    public Transform? Moto;
    public bool IsFollowing;
    public ShakeableTransform ShakeableTransform = null!;
    public FollowCameraEventReceiver? EventReceiver;
    public Bloom Bloom = null!;
    public Camera Camera = null!;

    Tween? _tween;

    public void Initialize()
    {
        GetBelow<BloomEffect>(includeInactive: true)?.Initialize();
        // A second call stops here, so the rig does not gain another receiver and shake twice for
        // one event.
        if (EventReceiver is not null)
            return;
        EventReceiver = SceneObject.Add<FollowCameraEventReceiver>();
        EventReceiver.Initialize(this);
    }

    public void Follow(Transform target) => (Moto, IsFollowing) = (target, true);

    public void TweenFollow(Transform target, float fromSpeed, float toSpeed, float tweenTime)
    {
        LerpSpeed = fromSpeed;
        Follow(target);
        // Two tweens would both write LerpSpeed, so the earlier one ends before the next begins.
        _tween?.Kill();
        _tween = Tween.To(fromSpeed, toSpeed, tweenTime, speed => LerpSpeed = speed);
    }

    protected override void OnCreated()
    {
        // These paths must match the names in the rig's hierarchy. They are looked up only where
        // the field was not already set.
        ShakeableTransform ??= Transform.Find("CameraRoot")!.Get<ShakeableTransform>()!;
        Bloom ??= GetBelow<Bloom>()!;
        Camera ??= Transform.Find("CameraRoot/RushRoot/RushShake/FullCamera")!.Get<Camera>()!;
    }

    protected override void OnLateFrame()
    {
        if (!IsFollowing || !Moto.IsAlive())
            return;
        var moto = Moto.LocalPosition;
        // The bike's place across the road becomes a share between Left and Right: at the centre
        // it is 0.5, which puts the rig at x 0 and z -0.5. Height is taken from the bike directly,
        // so jumps are followed too.
        float side = Maths.InverseLerp(-GameConfig.MOTO_MOVING_RANGE, GameConfig.MOTO_MOVING_RANGE, moto.X);
        float ease = LerpSpeed * Time.Delta;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, Maths.Lerp(Left, Right, side).WithY(moto.Y), ease);
        Transform.LocalRotation = Maths.Slerp(Transform.LocalRotation, Quaternion.Identity, ease);
    }

    protected override void OnDisabled() => _tween?.Kill();

    protected override void OnDestroyed() => _tween?.Kill();
}
