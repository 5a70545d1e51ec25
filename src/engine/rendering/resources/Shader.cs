namespace Tonewheel.Engine;

public enum Blend { Opaque, Blended, Additive }

public enum Cull { Back, Front, None }

/// <summary>A GLSL file, assets/shaders/<paramref name="File"/>.glsl, and the pass that it is drawn in.</summary>
public sealed record Shader(string File, Blend Blend = Blend.Opaque)
{
    public static readonly Shader Lit = new("lit");
    public static readonly Shader Unlit = new("unlit");
    internal static readonly Shader Blended = new("unlit", Blend.Blended);
    public static readonly Shader Additive = new("unlit", Blend.Additive);
    public static readonly Shader Particle = new("particle", Blend.Additive);
    public static readonly Shader ParticleBlended = new("particle", Blend.Blended);
    public static readonly Shader Interface = new("interface", Blend.Blended) { DepthTest = false };
    public static readonly Shader InterfaceGrey = Interface with { File = "interface-grey" };

    public Cull Cull { get; init; } = Blend == Blend.Opaque ? Cull.Back : Cull.None;
    public bool DepthWrite { get; init; } = Blend == Blend.Opaque;
    public bool DepthTest { get; init; } = true;

    /// <summary>Pulls the surface a little towards the camera, for marks that lie on another surface.</summary>
    public bool Decal { get; init; }
}
