namespace Tonewheel.Content;

/// <summary>The ride's share of the game scene.</summary>
public static class RideScene
{
    public static void Build(SceneObject root, StartIn startIn)
    {
        startIn.FollowCamera = CameraRig.Build(root.Transform);
        startIn.CameraRush = startIn.FollowCamera.GetBelow<CameraRush>(includeInactive: true)!;
        startIn.EntryCg = Intro.Build(root.Transform, startIn.FollowCamera.Camera);
        startIn.StartCg = new SceneObject("DriveStartCG", root.Transform)
            .Add(new DriveStartCG { SpeedCurve = Curve.Smooth((0, 0), (1, 1)) });
        startIn.Begin = StartGate.Build(root.Transform);
        startIn.EndCg = FinishPlaza.Build(root.Transform);
        startIn.End = startIn.EndCg.SceneObject;
    }
}
