/*
 * Gives OpenGL's numeric codes as uint constants, which Gl's function pointers take without a
 * cast. The driver sees only the number, so the values must match the standard, and the compiler
 * cannot tell a buffer target from a texture format.
 */
namespace Tonewheel.Desktop;

/// <summary>OpenGL's enumerations.</summary>
static class GlCode
{
    public const uint Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406, RendererName = 0x1F01;
    /// <summary>
    /// These are bits of a mask and may be joined with | in one call, unlike most codes here.
    /// </summary>
    public const uint ColorBit = 0x4000, DepthBit = 0x100;
    public const uint Blending = 0xBE2, Culling = 0xB44, DepthTest = 0xB71, ScissorTest = 0xC11;
    public const uint PolygonOffsetFill = 0x8037, Front = 0x404, Back = 0x405, Clockwise = 0x900, Anticlockwise = 0x901;
    public const uint LessOrEqual = 0x203;
    public const uint One = 1, OneMinusSourceAlpha = 0x303, TargetAlpha = 0x304, OneMinusTargetAlpha = 0x305;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units are numbered upwards from Texture0, so unit 2 is Texture0 + 2.
    /// </summary>
    public const uint Texture2D = 0xDE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058, Rgba16F = 0x881A;
    /// <summary>
    /// The swizzles for green, blue and alpha follow SwizzleRed directly, and GpuTexture counts
    /// through all four.
    /// </summary>
    public const uint Red = 0x1903, R8 = 0x8229, UnpackAlignment = 0xCF5, SwizzleRed = 0x8E42;
    public const uint MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, LodBias = 0x8501, Anisotropy = 0x84FE;
    public const uint Linear = 0x2601, NearestMipmap = 0x2701, Trilinear = 0x2703, Repeat = 0x2901, Clamp = 0x812F;
    public const uint Framebuffer = 0x8D40, Renderbuffer = 0x8D41, TextureMultisample = 0x9100;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, Depth24 = 0x81A6;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    public const uint ActiveUniforms = 0x8B86, Vec2 = 0x8B50, Vec3 = 0x8B51, Vec4 = 0x8B52, Sampler2D = 0x8B5E;
}
