namespace Tonewheel.Engine;

/// <summary>Resources that are part of the program, by name. Unlike catalogue entries they load at once.</summary>
public static class BuiltIn
{
    static readonly Dictionary<string, Lazy<object>> Resources = [];

    public static IEnumerable<string> Names => Resources.Keys;

    /// <summary>A later resource with the same name replaces the earlier one.</summary>
    public static void Add(string name, Func<object> build) => Resources[name] = new(build);

    public static T? Load<T>(string name) where T : class => Resources.GetValueOrDefault(name)?.Value as T;
}
