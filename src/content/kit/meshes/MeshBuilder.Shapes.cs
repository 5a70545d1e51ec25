namespace Tonewheel.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Skins a run of rings with equal numbers of points, and closes both ends.</summary>
    public MeshBuilder Loft(params Vector3[][] rings) => Skin(rings, capped: true);

    /// <summary>The same without end faces.</summary>
    public MeshBuilder Sleeve(params Vector3[][] rings) => Skin(rings, capped: false);

    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0f) =>
        At(centre, () => Slab(Outline.Chamfered(size.X, size.Y, bevel * 1.6f), size.Z, bevel));

    /// <summary>An outline in x and y, given depth along z.</summary>
    public MeshBuilder Slab(Vector2[] outline, float depth, float bevel = 0f)
    {
        float z = depth / 2f;
        return bevel <= 0f
            ? Loft(outline.AtZ(-z), outline.AtZ(z))
            : Loft(outline.Inset(bevel).AtZ(-z), outline.AtZ(bevel - z), outline.AtZ(z - bevel), outline.Inset(bevel).AtZ(z));
    }

    /// <summary>A side view in z and y, given width about an x.</summary>
    public MeshBuilder Plate(Vector2[] side, float width, float bevel = 0f, float x = 0f) =>
        At(new Vector3(x, 0f, 0f), new Vector3(0f, -90f, 0f), () => Slab(side, width, bevel));

    /// <summary>Turns a profile of (radius, height) about y. It is closed only where the profile is, or reaches the axis.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Sleeve([.. profile.Select(p => Outline.Polygon(sides, p.Radius).AtY(p.Y))]);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides = 10) => At(centre, () => Scaled(radii, () =>
        Lathe(sides, [.. Outline.Arc(1f, -90f, 90f, Math.Max(sides / 2, 2)).Select(p => (p.X < 1e-4f ? 0f : p.X, p.Y))])));

    public MeshBuilder Ball(Vector3 centre, float radius, int sides = 10) => Ball(centre, new Vector3(radius), sides);

    /// <summary>A straight tube, which may taper to a point.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        At(from, Quaternion.LookRotation(to - from), () => Loft(
            Outline.Polygon(sides, radius).AtZ(0f),
            Outline.Polygon(sides, endRadius ?? radius).AtZ(Vector3.Distance(from, to))));

    /// <summary>A round tube along a path. Three or four sides are enough for a neon line.</summary>
    public MeshBuilder Tube(float radius, int sides, params Vector3[] path) => Sweep(Outline.Polygon(sides, radius), path);

    /// <summary>A tube that returns to its start: a frame, a hoop.</summary>
    public MeshBuilder Loop(float radius, int sides, params Vector3[] path) => Sweep(Outline.Polygon(sides, radius), path, closed: true);

    /// <summary>Carries a cross-section along a path without twisting it, and mitres the corners.</summary>
    public MeshBuilder Sweep(Vector2[] section, Vector3[] path, bool closed = false, Func<float, float>? scaleAlong = null)
    {
        int count = path.Length;
        Vector3 Leg(int i) => closed
            ? (path[(i + 1 + count) % count] - path[(i + count) % count]).Normalized
            : (path[Math.Clamp(i, 0, count - 2) + 1] - path[Math.Clamp(i, 0, count - 2)]).Normalized;

        List<Vector3[]> rings = [];
        Quaternion frame = Quaternion.LookRotation(Leg(-1));
        for (int i = 0; i < count; i++)
        {
            Vector3 before = Leg(i - 1), after = Leg(i), mitre = (before + after).Normalized, at = path[i];
            float scale = scaleAlong?.Invoke(i / (count - 1f)) ?? 1f, slant = MathF.Max(Vector3.Dot(before, mitre), 0.3f);
            rings.Add([.. section.Select(p => frame * new Vector3(p * scale, 0f))
                .Select(p => at + p - before * (Vector3.Dot(p, mitre) / slant))]);
            frame = Quaternion.FromTo(before, after) * frame;
        }
        if (closed)
            rings.Add(rings[0]);
        return Skin([.. rings], capped: !closed);
    }

    /// <summary>A path that rounds the corners of the given one, keeping its ends.</summary>
    public static Vector3[] Rounded(int passes, params Vector3[] path) => passes == 0
        ? path
        : Rounded(passes - 1, [
            path[0],
            .. path.Zip(path[1..]).SelectMany(leg =>
                (Vector3[])[Maths.Lerp(leg.First, leg.Second, 0.25f), Maths.Lerp(leg.First, leg.Second, 0.75f)]).ToArray()[1..^1],
            path[^1]]);

    MeshBuilder Skin(Vector3[][] rings, bool capped)
    {
        int around = rings[0].Length;
        Vector3[] points = [.. rings.SelectMany(ring => ring)];
        List<int[]> walls = [], ends = [];
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            for (int i = 0, next = 1; i < around; i++, next = (i + 1) % around)
                walls.Add([r * around + i, r * around + next, (r + 1) * around + next, (r + 1) * around + i]);
        }
        ends.AddRange(Cap(rings[0]).Select(t => (int[])[t[2], t[1], t[0]]));
        ends.AddRange(Cap(rings[^1]).Select(t => t.Select(i => i + points.Length - around).ToArray()));

        // The enclosed volume comes out negative when the faces look inwards.
        Vector3 middle = Centre(points);
        float volume = walls.Concat(ends).Select(face => face.Select(i => points[i]).ToArray())
            .Sum(corners => Vector3.Dot(Centre(corners) - middle, AreaNormal(corners)));
        List<int[]> faces = capped ? [.. walls, .. ends] : walls;
        if (volume < 0f)
            faces.ForEach(Array.Reverse);
        return Surface(points, faces);
    }

    static IEnumerable<int[]> Cap(Vector3[] ring)
    {
        Vector3 normal = AreaNormal(ring).Normalized;
        Quaternion flatten = Quaternion.FromTo(normal, Vector3.Forward);
        return normal == Vector3.Zero ? [] : Outline.Triangulate([.. ring.Select(p => (flatten * p).XY)]);
    }
}
