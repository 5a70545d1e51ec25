namespace Tonewheel.Ride;

/// <summary>The skid at the finish. The clip owns the motorbike's own pose, so a parent slides it to the centre line.</summary>
public sealed class MotoFinish : Component
{
    public const string ANIM_NAME = "Moto_Finish_01";
    const float ArrivedWithin = 0.01f;

    public ClipPlayer Anim = null!;
    public float LerpSpeed = 5;
    public Transform RootPoint = null!;

    bool _isOn;

    public void Initialize()
    {
        Anim = Get<ClipPlayer>()!;
        RootPoint = new SceneObject("RootPoint", Transform).Transform;
    }

    public void Finish()
    {
        Anim.Play(ANIM_NAME);
        if (Transform.Parent == RootPoint)
            return;
        RootPoint.MountOn(Transform.Parent!);
        RootPoint.Position = Transform.Position;
        Transform.SetParent(RootPoint);
        _isOn = true;
    }

    protected override void OnFrame()
    {
        if (!_isOn)
            return;
        var position = Maths.Lerp(RootPoint.LocalPosition, Vector3.Zero, Time.Delta * LerpSpeed);
        _isOn = position.Length() > ArrivedWithin;
        RootPoint.LocalPosition = _isOn ? position : Vector3.Zero;
    }
}
