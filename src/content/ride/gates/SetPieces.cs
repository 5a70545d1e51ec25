namespace Tonewheel.Content;

/// <summary>What the intro, the start and the finish are made of.</summary>
static class SetPieces
{
    public const float RoadHalfWidth = 5.8f;

    public static Material Material { get; } = new(Shader.Lit);

    /// <summary>A six-sided frame around the road, which lies a little above its lowest corner.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, float radius, Color light, float weight = 1)
    {
        float lift = radius - 4.6f;
        return mesh
            .Paint(Palette.Carbon).Loop(0.42f * weight, 4, Outline.Polygon(6, radius + 0.55f * weight).AtZ(0, lift))
            .Paint(Finish.Neon(light)).Loop(0.2f * weight, 4, Outline.Polygon(6, radius).AtZ(0, lift));
    }

    /// <summary>Chequers across the road, from z = 0 on.</summary>
    public static MeshBuilder Chequers(this MeshBuilder mesh, int rows)
    {
        const int Across = 8;
        const float Side = RoadHalfWidth * 2 / Across;
        mesh.Paint(Palette.Ice, 0.9f);
        for (int row = 0; row < rows; row++)
        {
            for (int i = row % 2; i < Across; i += 2)
                mesh.Picture(new Vector3(i * Side - RoadHalfWidth, 0.06f, row * Side * 2),
                    Vector3.Right * Side, Vector3.Forward * Side * 2);
        }

        return mesh;
    }
}
