/*
 * Makes the barrier, its warning strip on the road and its broken version. Build and Broken share
 * the Barrier mesh, and each dresses it in the Danger materials. Build attaches straight to the
 * root it is given, so the barrier bypasses the template's mood dressing.
 */
namespace Tonewheel.Content;

/// <summary>The barrier: a lane wide, and in the colours of danger whatever the mood.</summary>
static class Obstacles
{
    /// <summary>
    /// Takes the trigger size as half a width, so the board follows that setting. The stripes, feet
    /// and lamps sit at fixed offsets and need adjusting by hand if it changes much.
    /// </summary>
    const float Width = GameConfig.TONE_OBSTACLE_TRIGGER_SIZE * 2;
    const float Height = 1.6f;
    const float Lift = 0.35f;

    static readonly Mood Danger = new("Danger", Palette.Acid, Palette.Acid);
    static readonly Finish Black = new(Color.Black, 1);

    public static void Build(SceneObject root, bool round)
    {
        Barrier(round).ToObject("Barrier", Neon.Solid(Danger).With("_FogAmount", 0.3f), root.Transform);

        // The strip lies just above the road and runs 16 towards the oncoming rider.
        Vector3[] Edge(float z) => [new(-Width / 2, 0.06f, z), new(Width / 2, 0.06f, z)];
        new MeshBuilder().Paint(Neon.Main(0.36f)).Veil(Edge(0), Edge(-16)).ToObject("Warning", Neon.Light(Danger), root.Transform);
    }

    /// <summary>
    /// Uses the angular board for both styles, since a single broken obstacle is shared by all.
    /// </summary>
    public static SceneObject Broken() => Fracture.Of(
        Barrier(round: false).ToObject("Obstacle", Neon.Solid(Danger)),
        new FractureFlight { Pieces = 18, Burst = 7, Push = new Vector3(0, 6, 14), Floor = 0.15f });

    static MeshBuilder Barrier(bool round)
    {
        var mesh = new MeshBuilder().Crease(0);
        Vector2[] board = Outline.Chamfered(Width, Height, round ? 0.42f : 0.12f);
        mesh.At(Vector3.Up * (Lift + Height / 2), () =>
        {
            // Faces that look along the road get full brightness, the narrow edges 0.6.
            mesh.Paint((_, normal) => Math.Abs(normal.Z) > 0.9f ? Neon.Main(1) : Neon.Main(0.6f)).Slab(board, 0.55f, 0.06f);
            for (int i = -1; i <= 1; i++)
            {
                float x = i * 0.8f, y = Height / 2 - 0.17f;
                // At 0.62 thick against the board's 0.55, the stripes stand out from its faces
                // instead of flickering in the same plane.
                mesh.Paint(Black).Slab(Outline.Of((x - 0.48f, -y), (x - 0.04f, -y), (x + 0.48f, y), (x + 0.04f, y)), 0.62f);
            }
        });
        // The lamp's centre is 0.13 above the board and its radius 0.18, so it sinks in by 0.05
        // and does not float.
        return mesh.Mirrored(() => mesh
            .Paint(Neon.Body).Plate(Outline.Of((-0.7f, 0), (-0.2f, Lift + 0.1f), (0.2f, Lift + 0.1f), (0.7f, 0)), 0.35f, x: 0.95f)
            .Paint(Neon.Main(2.2f)).Ball(new Vector3(0.9f, Lift + Height + 0.13f, 0), 0.18f, 6));
    }
}
