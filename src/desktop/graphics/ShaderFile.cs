/*
 * Loads each GLSL file once and compiles a variant of it when an item first needs one. Named finds
 * or reads the file, For turns an item into an integer key, and Variant looks the key up or has
 * Defines write the lines that go before the source. Files and programs stay cached, and the
 * caches have no lock.
 */
using System.Text.RegularExpressions;

namespace Tonewheel.Desktop;

/// <summary>A GLSL file with its includes, and the programs compiled from it so far.</summary>
sealed partial class ShaderFile
{
    // A variant's key holds its blend, whether its clip is rounded, and a bit for each HAS_ option.
    const int BlendBits = 3, RoundedBit = 4, FirstOptionBit = 3;

    static readonly Dictionary<string, ShaderFile> Files = [];

    readonly string _name;
    readonly string _source;
    readonly (string Define, int Property)[] _options;
    readonly Dictionary<int, ShaderProgram> _programs = [];

    ShaderFile(string name)
    {
        _name = name;
        _source = Read(name, []);
        // Each distinct HAS_ word in the source, includes too, becomes an option whose place in
        // the array decides its bit. Cutting three letters turns HAS_MainTex into the property
        // _MainTex.
        _options = [.. Option().Matches(_source).Select(match => match.Value).Distinct()
            .Select(define => (define, ShaderProperty.IdOf(define[3..])))];
    }

    public static ShaderFile Named(string name)
    {
        if (!Files.TryGetValue(name, out var file))
            Files[name] = file = new ShaderFile(name);
        return file;
    }

    public ShaderProgram Plain() => Variant(0);

    /// <summary>The program that has just the code that this item needs.</summary>
    public ShaderProgram For(in DrawItem item)
    {
        // Blend 1 with a rounded clip and the second option gives 1 | 4 | 16 = 21. Blend values
        // must stay within 0 to 3 or they run into the rounded bit, and an int has room for 29
        // options.
        int key = (int)item.Material.Shader.Blend;
        if (item.Clip != null && item.ClipRadius > 0f)
            key |= RoundedBit;
        for (int i = 0; i < _options.Length; i++)
        {
            int property = _options[i].Property;
            if (item.Material.IndexOf(property) >= 0 || item.Overrides?.IndexOf(property) >= 0
                || (item.Texture != null && property == ShaderProgram.MainTexture))
            {
                key |= 1 << (FirstOptionBit + i);
            }
        }
        return Variant(key);
    }

    ShaderProgram Variant(int key)
    {
        // A program that failed to compile is kept as well, so its error is logged once and not at
        // every draw.
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new ShaderProgram(_name, Defines(key) + _source);
        return program;
    }

    string Defines(int key)
    {
        // Invariant formatting keeps the decimal point that GLSL needs, whatever the system's
        // language.
        List<string> defines =
        [
            ((Blend)(key & BlendBits)).ToString().ToUpperInvariant(),
            FormattableString.Invariant($"FADE_FROM {Atmosphere.FadeFrom:F3}"),
            FormattableString.Invariant($"EXPOSURE_GAIN {Atmosphere.ExposureGain:F3}"),
            .. _options.Where((_, i) => (key & 1 << (FirstOptionBit + i)) != 0).Select(option => option.Define),
        ];
        if ((key & RoundedBit) != 0)
            defines.Add("ROUNDED");
        return string.Concat(defines.Select(define => $"#define {define}\n"));
    }

    /// <summary>
    /// The one set goes through all the nested reads, so an include is pasted where it first
    /// appears and left blank afterwards. Its name is added before it is read, which also ends a
    /// circle of includes.
    /// </summary>
    static string Read(string name, HashSet<string> included) => Include().Replace(
        File.ReadAllText(AssetFiles.PathOf($"shaders/{name}.glsl")),
        match => included.Add(match.Groups[1].Value) ? Read($"include/{match.Groups[1].Value}", included) : "");

    [GeneratedRegex("^#include \"(.+?)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"\bHAS_\w+")]
    private static partial Regex Option();
}
