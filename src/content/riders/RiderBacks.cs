using static Tonewheel.Content.RiderSkin;

namespace Tonewheel.Content;

/// <summary>What riders wear on their backs, about the point between the shoulder blades; -z is outwards.</summary>
static class RiderBacks
{
    public static void Chevrons(MeshBuilder mesh)
    {
        mesh.Crease(0f).Paint(DarkFinish)
            .Slab(Outline.Of((-0.13f, 0.12f), (0.13f, 0.12f), (0.16f, 0.02f), (0.06f, -0.25f), (-0.06f, -0.25f), (-0.16f, 0.02f)),
                0.09f, 0.02f);
        for (int i = 0; i < 3; i++)
        {
            float reach = 0.115f - i * 0.032f, y = 0.07f - i * 0.095f;
            mesh.Paint(i == 0 ? AccentFinish with { Glow = 1.4f } : LightFinish)
                .Tube(0.014f, 4, new(-reach, y, -0.048f), new(0f, y - reach * 0.75f, -0.048f), new(reach, y, -0.048f));
        }
    }

    public static void Wings(MeshBuilder mesh)
    {
        mesh.Crease(0f).Paint(ArmourFinish).Slab(Outline.Of((0f, 0.11f), (0.07f, 0.02f), (0f, -0.2f), (-0.07f, 0.02f)), 0.07f, 0.015f);
        mesh.Paint(LightFinish).Mirrored(() =>
        {
            for (int i = 0; i < 3; i++)
                mesh.Rod(new(0.04f, 0.01f - i * 0.04f, -0.03f), new(0.25f - i * 0.04f, 0.12f - i * 0.12f, -0.11f), 0.02f, 0.004f, 4);
        });
    }

    public static void Speakers(MeshBuilder mesh)
    {
        mesh.Crease(0f).Paint(ArmourFinish).Box(new(0f, -0.03f, -0.05f), new(0.44f, 0.27f, 0.16f), 0.025f)
            .Paint(AccentFinish).Box(new(0f, 0.075f, -0.13f), new(0.16f, 0.02f, 0.012f));
        mesh.Crease(50f).Mirrored(() => mesh
            .Paint(VisorFinish).Rod(new(0.105f, -0.04f, -0.1f), new(0.105f, -0.04f, -0.136f), 0.082f, sides: 12)
            .Paint(LightFinish).Loop(0.009f, 4, Outline.Polygon(12, 0.08f).AtZ(-0.138f, -0.04f, 0.105f))
            .Ball(new(0.105f, -0.04f, -0.132f), 0.026f, 6));
    }
}
