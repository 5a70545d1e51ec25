/*
 * Builds a program from one source that holds both stages, then lists its active uniforms. Those
 * whose names start with an underscore become MaterialUniforms, which SetProperties feeds from a
 * draw item; the others are set by name. The Set methods and SetProperties write to whichever
 * program is current, so Use must come first.
 */
using System.Text;

namespace Tonewheel.Desktop;

/// <summary>A linked program. One that fails to compile logs why and draws nothing.</summary>
sealed unsafe class ShaderProgram
{
    public static readonly int MainTexture = ShaderProperty.IdOf("_MainTex");

    readonly uint _name = Gl.CreateProgram();
    readonly Dictionary<string, int> _locations = [];
    readonly List<MaterialUniform> _properties = [];

    public ShaderProgram(string file, string source)
    {
        // The chain stops at the first step that fails, so a broken vertex stage is the only one
        // reported and nothing is linked.
        IsValid = Compile(file, GlCode.VertexShader, "VERTEX", source) && Compile(file, GlCode.FragmentShader, "FRAGMENT", source)
            && Link(file);
        if (IsValid)
            FindUniforms();
    }

    public bool IsValid { get; }

    /// <summary>The number of the pass whose camera and atmosphere the program holds.</summary>
    public int Pass { get; set; } = -1;

    /// <summary>
    /// An invalid program makes 0 current, which is no program at all.
    /// </summary>
    public void Use() => GlState.UseProgram(IsValid ? _name : 0);

    public void Set(string name, float value) => Gl.Uniform1fv(Location(name), 1, &value);
    public void Set(string name, Vector2 value) => Gl.Uniform2fv(Location(name), 1, &value);
    public void Set(string name, Vector3 value) => Gl.Uniform3fv(Location(name), 1, &value);
    /// <summary>
    /// Reads three floats from the start of the colour, so a vec3 uniform gets no alpha.
    /// </summary>
    public void Set(string name, Color value) => Gl.Uniform3fv(Location(name), 1, &value);
    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Location(name), 1, &value);
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, &value);

    public void Set(string name, GpuTexture texture, int unit)
    {
        texture.Bind(unit);
        Gl.Uniform1i(Location(name), unit);
    }

    public void SetProperties(in DrawItem item)
    {
        foreach (var property in _properties)
            property.Set(item);
    }

    /// <summary>
    /// An unknown name gives -1, a location that OpenGL silently ignores. Callers can thus set a
    /// uniform that this variant does not use.
    /// </summary>
    int Location(string name) => _locations.GetValueOrDefault(name, -1);

    bool Compile(string file, uint stage, string define, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // The version has to be the first line, so the stage's define and those already in the
        // source follow it. VERTEX or FRAGMENT selects the stage's part.
        byte[] text = Encoding.UTF8.GetBytes($"#version 330 core\n#define {define}\n{source}");
        int length = text.Length, compiled;
        // The length is passed because the bytes end without a zero.
        fixed (byte* start = text)
            Gl.ShaderSource(shader, 1, &start, &length);
        Gl.CompileShader(shader);
        Gl.GetShaderiv(shader, GlCode.CompileStatus, &compiled);
        if (compiled == 0)
            Report(file, Gl.GetShaderInfoLog, shader);
        Gl.AttachShader(_name, shader);
        // An attached shader is only marked here, and goes when the program no longer holds it.
        Gl.DeleteShader(shader);
        return compiled != 0;
    }

    bool Link(string file)
    {
        int linked;
        Gl.LinkProgram(_name);
        Gl.GetProgramiv(_name, GlCode.LinkStatus, &linked);
        if (linked == 0)
            Report(file, Gl.GetProgramInfoLog, _name);
        return linked != 0;
    }

    static void Report(string file, delegate* unmanaged<uint, int, int*, byte*, void> readLog, uint subject)
    {
        const int Size = 2048;
        // A longer log is cut to fit this buffer.
        byte* text = stackalloc byte[Size];
        int length;
        readLog(subject, Size, &length, text);
        Log.Error($"The shader {file} does not compile: {Encoding.UTF8.GetString(text, length)}");
    }

    void FindUniforms()
    {
        const int Size = 128;
        byte* text = stackalloc byte[Size];
        int count, units = 0;
        // Must come before the loop, because the MaterialUniform constructor sets a sampler's unit
        // on the current program.
        Use();
        Gl.GetProgramiv(_name, GlCode.ActiveUniforms, &count);
        for (uint i = 0; i < count; i++)
        {
            int length, elements;
            uint type;
            Gl.GetActiveUniform(_name, i, Size, &length, &elements, &type, text);
            // OpenGL reports an array as name[0]. The suffix is dropped so that lookups work by
            // the plain name, while the location is asked for with the text as reported.
            string name = Encoding.UTF8.GetString(text, length).Replace("[0]", "");
            int location = _locations[name] = Gl.GetUniformLocation(_name, text);
            // Samplers with an underscore take units in the order they are listed, 0, 1 and so on;
            // other types do not use up a unit.
            if (name.StartsWith('_'))
                _properties.Add(new MaterialUniform(_name, name, location, type, elements, type == GlCode.Sampler2D ? units++ : 0));
        }
    }
}
