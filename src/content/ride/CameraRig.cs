namespace Tonewheel.Content;

/// <summary>The game's camera. Code owns every pose above the camera's own, so the chase offset is the camera's alone.</summary>
static class CameraRig
{
    const float FieldOfView = 62f;
    const float FollowSpeed = 12f;   // slower, and the motorbike leaves the picture in a high jump

    static readonly Vector3 ChaseOffset = new(0, 5.1f, -9.4f);
    static readonly Quaternion ChaseTilt = Quaternion.Euler(7.5f, 0, 0);

    public static FollowCamera Build(Transform parent)
    {
        var rig = new SceneObject("FollowCamera", parent);
        var root = new SceneObject("CameraRoot", rig.Transform);
        var push = new SceneObject("RushRoot", root.Transform);
        var tremble = new SceneObject("RushShake", push.Transform);
        var eye = new SceneObject("FullCamera", tremble.Transform);
        eye.Transform.LocalPosition = ChaseOffset;
        eye.Transform.LocalRotation = ChaseTilt;

        var camera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 0.4f,
            Far = 1400,
            Clear = CameraClear.Sky,
            CullingMask = ~Mask(Layers.UI, Layers.UIModel, Layers.NoticeUI, Layers.SplashUI,
                Layers.Hide, Layers.HideBuilding, Layers.Overlay),
        });
        var bloom = eye.Add<Bloom>();
        eye.Add(new BloomEffect { MobileBloom = bloom, NormalColor = Color.Hex("#dfe6ff"), SpecialColor = Color.Hex("#ffd9b0") });
        push.Add(new CameraRush { Shakeable = tremble.Add<ShakeableTransform>(), OffsetDistance = -2 });
        return rig.Add(new FollowCamera
        {
            LerpSpeed = FollowSpeed,
            ShakeableTransform = root.Add<ShakeableTransform>(),
            Bloom = bloom,
            Camera = camera,
        });
    }

    /// <summary>A point at which the rig's root must stand for its camera to be at `eye`, looking at `target`.</summary>
    public static Transform ViewPoint(string name, Transform parent, Vector3 eye, Vector3 target, float roll = 0)
    {
        var point = new SceneObject(name, parent).Transform;
        point.LocalRotation = Quaternion.LookRotation(target - eye) * Quaternion.Euler(0, 0, roll) * Quaternion.Inverse(ChaseTilt);
        point.LocalPosition = eye - point.LocalRotation * ChaseOffset;
        return point;
    }

    static int Mask(params int[] layers) => layers.Sum(layer => 1 << layer);
}
