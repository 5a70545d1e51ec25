namespace Tonewheel.Desktop;

/// <summary>
/// The draw state as we last set it, so that a call that would change nothing is not made: a driver that draws on the
/// processor pays for each one. What the window's library may have set is forgotten at the start of every frame.
/// </summary>
static unsafe class GlState
{
    /// <summary>Every capability that is switched, all of them off between draws.</summary>
    public static readonly uint[] Capabilities =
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
        if (Changes(ref _program, name))
            Gl.UseProgram(name);
    }

    public static void DepthWrite(bool on)
    {
        if (Changes(ref _depthWrite, on))
            Gl.DepthMask(on ? (byte)1 : (byte)0);
    }

    public static void BlendFunc(uint source, uint target)
    {
        if (Changes(ref _blend, (source, target)))
            Gl.BlendFunc(source, target);
    }

    public static void CullFace(uint face)
    {
        if (Changes(ref _cullFace, face))
            Gl.CullFace(face);
    }

    public static void FrontFace(uint winding)
    {
        if (Changes(ref _frontFace, winding))
            Gl.FrontFace(winding);
    }

    /// <summary>Records the value; false where it is the one recorded already, so that the call can be left out.</summary>
    static bool Changes<T>(ref T? known, T value)
        where T : struct, IEquatable<T>
    {
        if (known is { } last && last.Equals(value))
            return false;
        known = value;
        return true;
    }
}
