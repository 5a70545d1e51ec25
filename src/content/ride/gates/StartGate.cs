namespace Tonewheel.Content;

/// <summary>A funnel of arches at the start of the level's road. The song begins under the last.</summary>
static class StartGate
{
    const int Arches = 5;
    const float Gap = 9f;

    public static SceneObject Build(Transform parent)
    {
        var mesh = new MeshBuilder().Chequers(3).Arch(11, Palette.Ice, 2);
        for (int i = 1; i < Arches; i++)
        {
            float radius = 11 + i * 0.35f;
            Color light = Color.Lerp(Palette.Cyan, Palette.Violet, (i - 1f) / Arches);
            mesh.At(Vector3.Back * Gap * i, () => mesh.Arch(radius, light));
        }

        // The starting lights.
        mesh.Paint(Palette.Carbon).Box(new Vector3(0, 12.6f, 0), new Vector3(9, 2.4f, 0.8f), 0.2f).Paint(Finish.Neon(Palette.Mint));
        for (int i = -2; i <= 2; i++)
            mesh.Ball(new Vector3(i * 1.7f, 12.6f, -0.4f), new Vector3(0.62f, 0.62f, 0.2f));

        var gate = mesh.ToObject("Begin", SetPieces.Material, parent);
        gate.Add<Begin>();
        gate.AddPoint("StartPoint");
        return gate;
    }
}
