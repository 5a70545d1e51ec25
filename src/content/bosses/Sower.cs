/*
 * Builds the third boss from three parts: a hull that keeps still, an eye that sways and a ring of
 * mines that turns. They are separate parts because the hover clip moves them by name. Build does
 * all the work, borrowing the mine's shape from Ordnance so that the carousel matches what the
 * attack lays.
 */
namespace Tonewheel.Content;

/// <summary>A saucer with one eye and a carousel of mines.</summary>
static class Sower
{
    /// <summary>
    /// Sets both the number of arms and how far the carousel turns in a cycle, so the two stay in
    /// step.
    /// </summary>
    const int Mines = 8;

    static readonly Finish Trim = Finish.Neon(Palette.Magenta, 1.7f);

    public static void Build(BossModel boss)
    {
        Transform hull = boss.Part("Hull", Vector3.Zero, mesh =>
        {
            mesh.Paint((at, _) => at.Y > 1.3f ? BossModel.Plating : BossModel.Hull).Lathe(
                12, (0f, 3.2f), (1.3f, 3f), (2.3f, 2.2f), (2.6f, 1.2f), (5.4f, 0.3f), (5.6f, -0.2f), (3f, -1f), (1.3f, -1.5f),
                    (1.7f, -2.6f), (0f, -2.2f));
            mesh.Paint(Trim).Loop(0.09f, 4, Outline.Polygon(12, 5.45f).AtY(0.33f)).Loop(0.09f, 4, Outline.Polygon(12, 2.66f).AtY(1.22f))
                .Paint(BossModel.Danger).Loop(0.12f, 4, Outline.Polygon(12, 1.72f).AtY(-2.6f))
                .Paint(Trim).Around(Vector3.Up, 12, () =>
                    mesh.Rod(new Vector3(0f, 1.1f, 3.1f), new Vector3(0f, 0.5f, 4.9f), 0.05f, sides: 3))
                .Mirrored(() => mesh
                    .Paint(BossModel.Hull)
                    .Slab(Outline.Of((1.6f, 2.5f), (2.4f, 1.4f), (3.7f, 2.6f), (3.5f, 4.9f), (2.8f, 3.1f)), 0.4f, 0.1f)
                    .Paint(BossModel.Danger).Tube(0.08f, 4, new(2.5f, 1.5f, 0.2f), new(3.7f, 2.6f, 0.2f), new(3.5f, 4.9f, 0.1f)));
        });
        // Level with the lowest rim of the hull, whose profile reaches y = -2.6 at a radius of
        // 1.7, and in the middle of the glowing ring there.
        boss.ShootFrom(hull, Vector3.Down * 2.6f);

        boss.Part("Eye", new Vector3(0f, 2f, 1.55f), mesh => mesh
            .Paint(BossModel.Black).Ball(Vector3.Zero, 1.2f, 12)
            .Paint(BossModel.Eye).Ball(new Vector3(0f, 0f, 0.85f), new Vector3(0.72f, 0.72f, 0.45f), 12)
            .Paint(BossModel.Black).Ball(new Vector3(0f, 0f, 1.2f), new Vector3(0.16f, 0.55f, 0.16f), 6));
        boss.Sway("Eye", new Vector3(0f, -22f, 0f), new Vector3(0f, 22f, 0f));

        // The arm's tube ends at y = -0.7 and z = 6.2; the mine hangs below that end, at 0.62 of
        // its full size.
        boss.Part("Carousel", Vector3.Down * 0.4f, mesh => mesh.Around(Vector3.Up, Mines, () => mesh
            .Paint(BossModel.Plating).Tube(0.16f, 4, new(0f, 0f, 4.5f), new(0f, 0.15f, 6.1f), new(0f, -0.7f, 6.2f))
            .At(new Vector3(0f, -1.1f, 6.2f), () => mesh.Scaled(new Vector3(0.62f), () => Ordnance.MineShape(mesh)))));
        // Turns by two gaps between mines, 2 * 360 / 8 = 90 degrees, in one beat. When the loop
        // jumps back to zero, another mine stands in every place, so no seam shows. An angle that
        // is not a multiple of the gap would make the ring jump.
        boss.Hover.Rotation("Body/Carousel", (0f, Vector3.Zero), (BossModel.Beat, Vector3.Up * (2 * 360f / Mines), Ease.Linear));
    }
}
