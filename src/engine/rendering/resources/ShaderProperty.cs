namespace Tonewheel.Engine;

/// <summary>One named value. A float is in x; a texture's value is its scale (xy) and offset (zw).</summary>
public struct ShaderProperty(int id)
{
    static readonly Dictionary<string, int> Ids = [];

    public readonly int Id = id;
    public Vector4 Value;
    public Texture? Texture;
    public float[]? Array;

    /// <summary>A small number that stands for the name for the life of the process.</summary>
    public static int IdOf(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out int id))
                Ids[name] = id = Ids.Count;
            return id;
        }
    }
}
