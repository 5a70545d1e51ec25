namespace Tonewheel.Desktop;

/// <summary>
/// The draw state as we last set it, so that a call that would change nothing is not made: a driver that draws on the
/// processor pays for each one. What the window's library may have set is forgotten at the start of every frame.
/// </summary>
static unsafe class GlState
{
    static readonly uint[] Capabilities =
        [GlCode.Blending, GlCode.Culling, GlCode.DepthTest, GlCode.ScissorTest, GlCode.PolygonOffsetFill];

    // A bit for each capability above: whether it is on, and whether we know.
    static int _on, _known;
    static uint? _program, _cullFace, _frontFace;
    static bool? _depthWrite;
    static (uint Source, uint Target)? _blend;

    public static void Forget()
    {
        _on = _known = 0;
        (_program, _cullFace, _frontFace, _depthWrite, _blend) = (null, null, null, null, null);
    }

    public static void Switch(uint capability, bool on)
    {
        int bit = 1 << Array.IndexOf(Capabilities, capability);
        if ((_known & bit) != 0 && ((_on & bit) != 0) == on)
            return;
        _known |= bit;
        _on = on ? _on | bit : _on & ~bit;
        Gl.Switch(capability, on);
    }

    public static void UseProgram(uint name)
    {
        if (_program == name)
            return;
        _program = name;
        Gl.UseProgram(name);
    }

    public static void DepthWrite(bool on)
    {
        if (_depthWrite == on)
            return;
        _depthWrite = on;
        Gl.DepthMask(on ? (byte)1 : (byte)0);
    }

    public static void BlendFunc(uint source, uint target)
    {
        if (_blend == (source, target))
            return;
        _blend = (source, target);
        Gl.BlendFunc(source, target);
    }

    public static void CullFace(uint face)
    {
        if (_cullFace == face)
            return;
        _cullFace = face;
        Gl.CullFace(face);
    }

    public static void FrontFace(uint winding)
    {
        if (_frontFace == winding)
            return;
        _frontFace = winding;
        Gl.FrontFace(winding);
    }
}
