/*
 * Builds the stage object with its podium, three standing points and a camera as children. Each
 * point, the camera included, carries a TransformLayoutSelector whose layouts are addressed by
 * position, so the order of the poses is a contract with whoever selects them. Load runs last,
 * once the children are in place.
 */
using Pose = Tonewheel.UI.TransformLayoutSelector.LayoutData;

namespace Tonewheel.Content;

/// <summary>The stage on which the menus show the rider, his motorbike and his pet: a podium, seen against nothing.</summary>
static class Showcase
{
    const float Radius = 2.25f;
    const int Sides = 48;

    public static SceneObject Build()
    {
        // The camera's culling mask below admits this layer alone, so the two must change
        // together.
        var stage = new SceneObject("ModelStage") { Layer = Layers.UIModel };
        Podium().ToObject("Podium", new Material(Shader.Lit, "Podium").With("_Gloss", 0f), stage.Transform);

        // The first pose is the recommend tab's, the second the garage's.
        Point("MotoPoint", At(0.5f, 0f, 0.25f, yaw: 128f), At(0.45f, 0f, 0.2f, yaw: 122f));
        Point("RolePoint", At(-1.15f, 0f, -0.55f, yaw: 165f), At(-1.2f, 0f, -0.55f, yaw: 165f));
        Point("PetPoint", At(1.35f, 1.25f, -0.3f, yaw: 200f), At(1.35f, 1.3f, -0.3f, yaw: 200f));
        Point("Camera", At(0f, 2.1f, -9.6f, pitch: 6f), At(0f, 2.9f, -9.2f, pitch: 11.5f)).With<Bloom>().Add(new Camera
        {
            FieldOfView = 30f,
            Far = 40f,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            CullingMask = 1 << Layers.UIModel,
        });
        stage.Add<ModelStage>().Load();
        return stage;

        // Returns the new object, which lets the camera's point be extended with Bloom and a
        // Camera.
        SceneObject Point(string name, params Pose[] poses) =>
            new SceneObject(name, stage.Transform).With<TransformLayoutSelector>(selector => selector.Layouts = [.. poses]);
    }

    /// <summary>
    /// Yaw comes before pitch in the parameters, but the rotation vector takes pitch as x and yaw
    /// as y.
    /// </summary>
    static Pose At(float x, float y, float z, float yaw = 0f, float pitch = 0f) =>
        new("", new Vector3(x, y, z), new Vector3(pitch, yaw, 0f), Vector3.One);

    /// <summary>
    /// The lathe's profile runs from the axis out to 2.15, over a bevel to 2.25, down the rim and
    /// back to the axis. The rings are placed by Radius, at 2.17, 2.26 and 1.8, and so follow when
    /// it changes.
    /// </summary>
    static MeshBuilder Podium() => new MeshBuilder().Crease(30f)
        .Paint(Color.Hex("#1d0d4d"), 1f).Lathe(Sides, (0f, 0f), (Radius - 0.1f, 0f), (Radius, -0.06f), (Radius, -0.2f), (0f, -0.2f))
        .Paint(Finish.Neon(Palette.Cyan)).Loop(0.028f, 4, Circle(Radius - 0.08f, 0f))
        .Paint(Finish.Neon(Palette.Magenta)).Loop(0.028f, 4, Circle(Radius + 0.01f, -0.19f))
        .Paint(Finish.Neon(Palette.Violet, 1f)).Loop(0.014f, 4, Circle(Radius - 0.45f, 0f));

    static Vector3[] Circle(float radius, float y) => Outline.Polygon(Sides, radius).AtY(y);
}
