/*
 * Builds a motorbike as a root with a body and two separate wheels, by running the design's Shape
 * and BikeWheel.Build, each over a mesh builder of its own.
 */
namespace Tonewheel.Content;

static class BikeModel
{
    static readonly Material Lacquer = new Material(Shader.Lit, "Motorbike").With("_Gloss", 0.6f);

    /// <summary>The root stands on the road and faces +z; the body and the wheels are its children.</summary>
    public static SceneObject Build(string name, BikeDesign design)
    {
        var root = new SceneObject(name);
        Part("Body", Vector3.Zero, mesh => design.Shape(new BikeBody(mesh, design))).Add(new Saddle { Stance = design.Stance });
        Part("WheelF", design.Front.Axle, mesh => BikeWheel.Build(mesh, design, design.Front));
        Part("WheelR", design.Rear.Axle, mesh => BikeWheel.Build(mesh, design, design.Rear));
        return root;

        SceneObject Part(string part, Vector3 position, Action<MeshBuilder> shapes)
        {
            var mesh = new MeshBuilder();
            // The shapes and the part's position are scaled separately, as the root is given no
            // scale: a front axle at (0, 0.32, 0.74) puts its wheel at (0, 0.4, 0.925).
            mesh.Scaled(new Vector3(BikeDesign.Scale), () => shapes(mesh));
            return mesh.ToObject(part, Lacquer, root.Transform, position * BikeDesign.Scale);
        }
    }

    public static Sprite Icon(string name, BikeDesign design) =>
        new Portrait(() => Build(name, design)) { Width = 384, Height = 256, Yaw = 112f }.ToSprite(name);
}
