using System.Collections.Concurrent;

namespace Tonewheel.Engine;

/// <summary>One named value. A float is in x; a texture's value is its scale (xy) and offset (zw).</summary>
public struct ShaderProperty(int id)
{
    // Looked up hundreds of times a frame, and added to only while content loads: reading takes no lock.
    static readonly ConcurrentDictionary<string, int> Ids = new();
    static readonly Lock Adding = new();

    internal readonly int Id = id;
    public Vector4 Value;
    public Texture? Texture;
    public float[]? Array;

    /// <summary>A small number that stands for the name for the life of the process.</summary>
    public static int IdOf(string name)
    {
        if (Ids.TryGetValue(name, out int id))
            return id;
        lock (Adding)
        {
            if (!Ids.TryGetValue(name, out id))
                Ids[name] = id = Ids.Count;
            return id;
        }
    }
}
