namespace Tonewheel.Content;

/// <summary>A flying machine under construction, with the clip that keeps its parts moving. It faces +z, towards the rider.</summary>
sealed class BossModel
{
    public const float Beat = 2.4f;   // seconds of the hover's cycle

    public static readonly Color Hull = Color.Hex("#2f2a4a");
    public static readonly Color Plating = Color.Hex("#6c6a94");
    public static readonly Finish Black = new(Color.Hex("#07040f"), 1f);
    public static readonly Finish Danger = Finish.Neon(Palette.Acid, 1.15f);
    public static readonly Finish Eye = Finish.Neon(Color.Hex("#ff1020"), 1.35f);

    public static readonly Material Metal = new Material(Shader.Lit, "Boss").With("_Gloss", 0.3f)
        .With("_EdgeColor", Palette.Ice.WithAlpha(0.4f));

    public BossModel(string name)
    {
        Root = new SceneObject(name);
        Body = Root.AddPoint("Body");
        Hover.Position("Body", (0f, -0.5f, 0f, 0f), (Beat / 4f, 0f, 0.35f, 0f), (Beat / 2f, 0.5f, 0f, 0f),
            (Beat * 0.75f, 0f, 0.35f, 0f), (Beat, -0.5f, 0f, 0f));
        Hover.Rotation("Body", (0f, 0f, 0f, -4f), (Beat / 2f, 0f, 0f, 4f), (Beat, 0f, 0f, -4f));
    }

    public SceneObject Root { get; }
    public Transform Body { get; }
    public ClipBuilder Hover { get; } = new("Hover", WrapMode.Loop);
    public List<Transform> ShootPoints { get; } = [];

    public Transform Part(string name, Vector3 at, Action<MeshBuilder> shapes)
    {
        var mesh = new MeshBuilder().Crease(24f);
        shapes(mesh);
        return mesh.ToObject(name, Metal, Body, at).Transform;
    }

    /// <param name="turns">About each axis in one cycle; whole numbers, so that the loop has no seam.</param>
    public void Spin(string part, Vector3 turns) => Hover.Rotation($"Body/{part}", (0f, Vector3.Zero), (Beat, turns * 360f, Ease.Linear));

    public void Sway(string part, Vector3 from, Vector3 to) => Hover.Rotation($"Body/{part}", (0f, from), (Beat / 2f, to), (Beat, from));

    public void ShootFrom(Transform part, Vector3 at) => ShootPoints.Add(part.AddPoint($"ShootPoint{ShootPoints.Count + 1}", at));

    /// <summary>A flame that points down.</summary>
    public void Thruster(Color color, Vector3 at, float width) =>
        Fx.Jet("Thruster", Body, color, width * 2f, width).SelfStarting().Aimed(-90f).At(at.X, at.Y, at.Z);
}
