namespace Tonewheel.Ride;

/// <summary>The crash. Its clip starts on the centre line, so the motorbike is eased there from where it was hit.</summary>
public sealed class MotoDead : Component
{
    public const string ANIM_NAME = "Moto_Dead_01";
    const float JoinTime = 0.65f;   // just before the first spark

    public ClipPlayer Anim = null!;

    Vector3 _hitAt;

    public void Initialize() => Anim = Get<ClipPlayer>()!;

    public void Dead()
    {
        _hitAt = Transform.LocalPosition;
        Anim.Play(ANIM_NAME);
    }

    protected override void OnLateFrame()
    {
        if (Anim.IsPlayingClip(ANIM_NAME))
            Transform.LocalPosition += _hitAt * (1 - Ease.InOutSine.At(Anim[ANIM_NAME]!.Time / JoinTime));
    }
}
