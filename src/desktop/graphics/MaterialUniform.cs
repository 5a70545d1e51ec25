/*
 * Carries one material property from each draw item to one uniform of a linked program. The
 * constructor notes where the uniform lives and, unless it is a sampler, reads the value that the
 * program starts with. Set then picks the property for an item and binds a texture or passes
 * numbers to Send. The program must be current throughout, since the uniform calls write to that
 * one.
 */
namespace Tonewheel.Desktop;

/// <summary>A uniform that takes its value from the overrides, else the material, else the shader's own default.</summary>
sealed unsafe class MaterialUniform
{
    readonly int _property;
    readonly int _location;
    readonly uint _type;
    readonly int _elements;
    readonly int _unit;
    readonly Vector4 _default;
    Vector4 _held;

    public MaterialUniform(uint program, string name, int location, uint type, int elements, int unit)
    {
        (_location, _type, _elements, _unit) = (location, type, elements, unit);
        // A name such as _MainTex_ST shares the id of _MainTex, so its numbers come from the Value
        // of the texture's own property.
        _property = ShaderProperty.IdOf(name.EndsWith("_ST", StringComparison.Ordinal) ? name[..^3] : name);
        if (type == GlCode.Sampler2D)
        {
            Gl.Uniform1i(location, unit);
            return;
        }
        var initial = default(Matrix4x4);   // room for a uniform of any type
        Gl.GetUniformfv(program, location, &initial);
        // Holding the program's own value from the start spares a call while items ask for just
        // that.
        _held = _default = initial.X;
    }

    public void Set(in DrawItem item)
    {
        // A null Overrides gives a null index, which fails the pattern just as a negative one
        // does, and the search moves on.
        var property = item.Overrides?.IndexOf(_property) is >= 0 and var over ? item.Overrides.Properties[over]
            : item.Material.IndexOf(_property) is >= 0 and var own ? item.Material.Properties[own]
            : new ShaderProperty(_property) { Value = _default };

        if (_type == GlCode.Sampler2D)
        {
            var texture = (_property == ShaderProgram.MainTexture ? item.Texture : null) ?? property.Texture;
            GpuTexture.Bind(texture is { IsReleased: false } ? texture : Texture.White, _unit);
        }
        else if (property.Array is { } array)
        {
            // The count is in elements, not floats: 10 floats for a Vec4 array of 4 send min(4, 10
            // / 4) = 2.
            fixed (float* values = array)
                Send(values, Math.Min(_elements, array.Length / (_type == GlCode.Vec4 ? 4 : 1)));
        }
        else if (property.Value != _held)
        {
            var value = _held = property.Value;
            Send(&value, 1);
        }
    }

    void Send(void* values, int count)
    {
        var send = _type switch
        {
            GlCode.Vec2 => Gl.Uniform2fv,
            GlCode.Vec3 => Gl.Uniform3fv,
            GlCode.Vec4 => Gl.Uniform4fv,
            _ => Gl.Uniform1fv,
        };
        send(_location, count, values);
    }
}
