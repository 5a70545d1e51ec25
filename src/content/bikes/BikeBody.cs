namespace Tonewheel.Content;

/// <summary>The parts that motorbikes are put together from. Those that come in pairs are given for the right side.</summary>
sealed class BikeBody(MeshBuilder mesh, BikeDesign design)
{
    public static readonly Finish Glass = new(Color.Hex("#1b1f5e"), 0.25f);

    public MeshBuilder Mesh => mesh;
    public BikeDesign Design => design;
    public Finish Neon => Finish.Neon(design.Trim);

    /// <summary>Bodywork through its cross-sections, with a stripe down its back and a light line along each shoulder.</summary>
    public void Hull(params Station[] stations)
    {
        mesh.Crease(34f).Paint((centre, normal) => MathF.Abs(centre.X) < 0.01f && normal.Y > 0.2f ? design.Accent : design.Paint);
        mesh.Loft([.. stations.Select(station => station.Ring)]);
        Line([.. stations.Select(station => station.Shoulder)]);
    }

    public void Shell(Finish finish, params Station[] stations) =>
        mesh.Crease(40f).Paint(finish).Loft([.. stations.Select(station => station.Ring)]);

    public void Line(params Vector3[] path) => mesh.Crease(100f).Paint(Neon).Mirrored(() => mesh.Tube(0.011f, 4, path));

    public void Pipes(Finish finish, float radius, params Vector3[] path) =>
        mesh.Crease(65f).Paint(finish).Mirrored(() => mesh.Tube(radius, 6, path));

    /// <summary>A pair of side panels, from a side view in z and y.</summary>
    public void Panels(Finish finish, float x, float thickness, params (float Z, float Y)[] side) =>
        mesh.Crease(0f).Paint(finish).Mirrored(() => mesh.Plate(Outline.Of(side), thickness, thickness * 0.3f, x));

    /// <summary>A pair of swept blades with lit tips.</summary>
    public void Wings(Vector3 root, Vector3 tip, float chord)
    {
        Vector2[] blade = Outline.Of((0.5f, 0f), (0f, 0.07f), (-0.5f, 0f), (0f, -0.04f));
        mesh.Crease(0f).Paint(design.Accent).Mirrored(() =>
            mesh.Loft(blade.Scaled(chord).AtX(root.X, root.Y, root.Z), blade.Scaled(chord * 0.5f).AtX(tip.X, tip.Y, tip.Z)));
        Line(tip + Vector3.Forward * chord * 0.27f, tip + Vector3.Back * chord * 0.27f, root + Vector3.Back * chord * 0.5f);
    }

    /// <summary>The fork up to the steering head, and the bars from there to the rider's hands.</summary>
    public void Steering(Vector3 head)
    {
        var side = new Vector3(design.Front.Width / 2f + 0.04f, 0f, 0f);
        Vector3 axle = design.Front.Axle, slider = Maths.Lerp(axle, head, 0.42f), grip = design.Stance.Grip;
        Pipes(design.Metal, 0.022f, axle + side, slider + side);
        Pipes(Palette.Steel, 0.034f, slider + side, head + side);
        mesh.Paint(Palette.Carbon).Rod(axle - side * 1.2f, axle + side * 1.2f, 0.03f).Crease(0f)
            .Box(head, new(side.X * 2f + 0.09f, 0.05f, 0.1f), 0.012f);

        Vector3 inner = grip - new Vector3(0.08f, 0f, -0.02f), outer = grip + new Vector3(0.07f, 0f, -0.015f);
        Pipes(design.Metal, 0.015f,
            MeshBuilder.Rounded(1, head + side * 0.5f, Maths.Lerp(head + side, inner, 0.9f).WithX(inner.X * 0.7f), inner));
        Pipes(Palette.Rubber, 0.022f, inner, outer);
        Pipes(Neon, 0.024f, outer, outer + Vector3.Right * 0.018f);
    }

    /// <summary>The arm that carries the rear wheel, and the foot pegs.</summary>
    public void Swingarm(Vector3 pivot)
    {
        Vector3 axle = design.Rear.Axle, peg = design.Stance.Peg + Vector3.Down * 0.085f;
        Panels(Palette.Steel, design.Rear.Width / 2f + 0.035f, 0.05f,
            (pivot.Z, pivot.Y + 0.07f), (pivot.Z - 0.2f, pivot.Y + 0.08f), (axle.Z - 0.05f, axle.Y + 0.035f),
            (axle.Z - 0.05f, axle.Y - 0.035f), (pivot.Z, pivot.Y - 0.07f));
        mesh.Paint(Palette.Carbon).Rod(axle.WithX(-design.Rear.Width * 0.5f - 0.07f), axle.WithX(design.Rear.Width * 0.5f + 0.07f), 0.028f);
        Pipes(design.Metal, 0.016f, peg.WithX(0.1f), peg + Vector3.Right * 0.06f);
    }

    /// <summary>A crankcase with a lit cover on each side, and finned cylinders that lean by the given angles.</summary>
    public void Motor(Vector3 centre, float width, params float[] cylinders) => mesh.At(centre, () =>
    {
        mesh.Crease(0f).Paint(Palette.Carbon).Box(default, new(width, 0.24f, 0.46f), 0.04f);
        foreach (float lean in cylinders)
        {
            mesh.At(default, new Vector3(lean, 0f, 0f), () =>
            {
                mesh.Paint(design.Trim, 0.9f).Box(new(0f, 0.2f, 0f), new(width - 0.09f, 0.2f, 0.13f));
                for (int fin = 0; fin < 4; fin++)
                    mesh.Paint(fin == 3 ? design.Metal : Palette.Steel)
                        .Box(new(0f, 0.145f + fin * 0.048f, 0f), new(width - 0.04f, 0.032f, 0.19f));
            });
        }
        mesh.Mirrored(() => mesh.Crease(40f)
            .Paint(Palette.Steel).Rod(new(0f, -0.01f, -0.05f), new(width / 2f + 0.03f, -0.01f, -0.05f), 0.11f, 0.09f, 12)
            .Paint(Neon).Loop(0.008f, 3, Outline.Polygon(12, 0.06f).AtX(width / 2f + 0.03f, -0.01f, -0.05f)));
    });

    /// <summary>A pair of silencers with glowing mouths.</summary>
    public void Exhausts(Vector3 from, Vector3 mouth, float radius)
    {
        Vector3 along = (mouth - from).Normalized;
        mesh.Crease(50f).Mirrored(() => mesh
            .Paint(design.Metal).Rod(from, mouth - along * 0.06f, radius * 0.6f, radius)
            .Paint(Palette.Carbon).Rod(mouth - along * 0.06f, mouth, radius, radius * 0.9f)
            .Paint(design.Trim, 1.8f).Rod(mouth, mouth + along * 0.006f, radius * 0.62f));
    }

    /// <summary>A mudguard over a wheel, between two angles that count up from straight ahead.</summary>
    public void Mudguard(WheelDesign wheel, float from, float to)
    {
        Vector2[] section =
            Outline.Of((0.5f, -0.05f), (0.34f, 0.012f), (0.1f, 0.025f), (-0.1f, 0.025f), (-0.34f, 0.012f), (-0.5f, -0.05f), (0f, 0f));
        mesh.Crease(40f).Paint((centre, _) => MathF.Abs(centre.X) < 0.01f ? design.Accent : design.Paint).Sweep(
            [.. section.Select(p => p.WithX(p.X * (wheel.Width + 0.06f)))],
            Outline.Arc(wheel.Radius + 0.04f, from, to, 7).AtX(0f, wheel.Radius, wheel.Z));
    }

    public void TailLamp(Vector3 centre, float width) =>
        mesh.Crease(0f).Paint(Palette.Red, 1.9f).Box(centre, new(width, 0.045f, 0.04f), 0.008f);

    public void Headlamp(Vector3 centre, float radius) => mesh.Crease(45f)
        .Paint(design.Metal).Rod(centre + Vector3.Back * 0.14f, centre, radius * 0.45f, radius, 12)
        .Paint(Palette.Ice, 1.8f).Ball(centre, new Vector3(radius * 0.84f, radius * 0.84f, 0.03f));

    /// <summary>A pair of slanted lamp strips.</summary>
    public void Eyes(Vector3 inner, Vector3 outer) => Pipes(new Finish(Palette.Ice, 2f), 0.02f, inner, outer);
}

/// <summary>A cross-section of bodywork: a keel, two shoulders and a rounded back.</summary>
readonly record struct Station(float Z, float Bottom, float Top, float Width)
{
    static readonly Vector2[] Section = Outline.Of(
        (0.13f, 1f), (0.37f, 0.9f), (0.5f, 0.6f), (0.3f, 0f), (-0.3f, 0f), (-0.5f, 0.6f), (-0.37f, 0.9f), (-0.13f, 1f));

    public Vector3[] Ring => [.. Section.Select(At)];
    public Vector3 Shoulder => At(Section[2]);

    public static implicit operator Station((float Z, float Bottom, float Top, float Width) s) => new(s.Z, s.Bottom, s.Top, s.Width);

    Vector3 At(Vector2 point) => new(point.X * Width, Maths.Lerp(Bottom, Top, point.Y), Z);
}
