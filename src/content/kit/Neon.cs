namespace Tonewheel.Content;

/// <summary>Paints and materials for the neon shader, whose meshes name a mood's colours rather than hold them.</summary>
public static class Neon
{
    static readonly Shader Shader = new("neon");

    /// <summary>The dark, glossy stuff that carries the lights.</summary>
    public static readonly Finish Body = new Color(0.03f, 0.05f, 0.05f);

    public static Finish Main(float glow) => new(new Color(1, 0, 0), glow);

    public static Finish Accent(float glow) => new(new Color(0, 1, 0), glow);

    public static Finish White(float glow) => new(new Color(0, 0, 1), glow);

    /// <summary>Without a mood, the main colour is left to a colour channel and the accent to the sky.</summary>
    public static Material Solid(Mood? mood = null) => In(mood, new Material(Shader));

    /// <summary>Added light, as strong as a vertex's glow times its alpha squared.</summary>
    public static Material Light(Mood? mood = null) => In(mood, new Material(new Shader(Shader.File, Blend.Additive)));

    extension(MeshBuilder mesh)
    {
        /// <summary>A patch of light that is brightest at the origin and gone at the outline.</summary>
        public MeshBuilder Halo(Vector3[] outline) => mesh
            .Fade(point => Color.White.WithAlpha(point == Vector3.Zero ? 1 : 0))
            .Surface([.. outline, Vector3.Zero], [.. outline.Select((_, i) => (int[])[i, (i + 1) % outline.Length, outline.Length])]);

        /// <summary>A band of light that is brightest along one run of points and gone at the other.</summary>
        public MeshBuilder Veil(Vector3[] bright, Vector3[] gone) => mesh.Band(bright, gone, 1, 0);

        MeshBuilder Band(Vector3[] from, Vector3[] to, float fromAlpha, float toAlpha) => mesh
            .Fade(point => Color.White.WithAlpha(from.Contains(point) ? fromAlpha : toAlpha))
            .Surface(
                [.. from, .. to],
                [.. Enumerable.Range(0, from.Length - 1).Select(i => (int[])[i, i + 1, from.Length + i + 1, from.Length + i])]);

        /// <summary>A <see cref="Veil"/> between two closed outlines.</summary>
        public MeshBuilder VeilRing(Vector3[] bright, Vector3[] gone) => mesh.Veil([.. bright, bright[0]], [.. gone, gone[0]]);

        /// <summary>A line of light in the plane that faces the rider: a solid core, and a glow to either side of it.</summary>
        public MeshBuilder Beam(Vector2[] line, float halfWidth, float glowWidth, bool closed = false)
        {
            Vector3[] Beside(float distance) => line.Inset(distance).AtZ(0) is var run && closed ? [.. run, run[0]] : run;
            return mesh
                .Band(Beside(-halfWidth), Beside(halfWidth), 1, 1)
                .Band(Beside(halfWidth), Beside(glowWidth), 0.55f, 0)
                .Band(Beside(-halfWidth), Beside(-glowWidth), 0.55f, 0);
        }

        /// <summary>A flat arrowhead lying on the road, its tip at z.</summary>
        public MeshBuilder Chevron(float z, float halfWidth, float sweep, float thickness, float y = 0.06f) =>
            mesh.Mirrored(() => mesh.Face(
                new(0, y, z - thickness), new(0, y, z), new(halfWidth, y, z - sweep), new(halfWidth, y, z - sweep - thickness)));
    }

    static Material In(Mood? mood, Material material) =>
        mood is null ? material : material.With("_MainColor", mood.Main).With("_AccentColor", mood.Accent);
}
