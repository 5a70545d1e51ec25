/*
 * Raises the rendering load step by step while GameConfig.AppUseToTestProfiler is on, and shows
 * how much has been added. OnGui draws the totals and both buttons; a click has Place put copies
 * of a template before the camera, and the queues keep them for counting.
 */
using Tonewheel.Data;

namespace Tonewheel.DevTools;

/// <summary>Two buttons that put more to draw in front of a camera.</summary>
public sealed class ProfilerTestGUI : Component
{
    public const int FaceCount = 5376;

    const int DrawCallsEach = 10;

    static readonly GuiStyle Style = new();
    static readonly Color ButtonColor = new(0.25f, 0.25f, 0.3f);

    public SceneObject FaceObj = null!, DrawCallObject = null!;
    public Material DrawCallMat = null!;
    public Camera FollowCamera = null!;

    public Queue<SceneObject> FaceObjects { get; } = [];
    public Queue<SceneObject> DrawCallObjects { get; } = [];

    protected override void OnGui()
    {
        if (!GameConfig.AppUseToTestProfiler)
            return;
        float width = Screen.Width / 2f;
        // The totals come from the queue lengths. Two face clicks and one draw-call click show 2 *
        // 5376 = 10752 faces and 2 + 10 = 12 draw calls.
        Gui.Label(new Rect(0f, 0f, width, 50f), $"面数累加：{FaceObjects.Count * FaceCount}", Style);
        Gui.Label(new Rect(0f, 50f, width, 50f), $"drawcall累加：{FaceObjects.Count + DrawCallObjects.Count}", Style);
        if (Gui.Button(new Rect(0f, 100f, width, 40f), "面数+5376", Style, ButtonColor))
            FaceObjects.Enqueue(Place(FaceObj));
        if (!Gui.Button(new Rect(0f, 144f, width, 40f), "drawcall+10", Style, ButtonColor))
            return;
        for (int i = 0; i < DrawCallsEach; i++)
        {
            SceneObject added = Place(DrawCallObject);
            // Each copy gets its own material, because objects that share one can be batched into
            // fewer draw calls than the label claims.
            added.Get<MeshRenderer>()!.SharedMaterial = DrawCallMat.Copy();
            DrawCallObjects.Enqueue(added);
        }
    }

    SceneObject Place(SceneObject template)
    {
        Transform eye = FollowCamera.Transform;
        // Parented to the camera, so that the added load stays in view when the camera moves.
        SceneObject added = template.Instantiate(eye);
        added.Transform.Position = eye.Position + eye.Forward * Rng.Shared.Range(5, 10);
        added.Transform.LocalEulerAngles = new Vector3(Rng.Shared.Range(0, 360), Rng.Shared.Range(0, 360), Rng.Shared.Range(0, 360));
        return added;
    }
}
