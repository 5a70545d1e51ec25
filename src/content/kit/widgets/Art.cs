namespace Tonewheel.Content;

/// <summary>The drawings of assets/art, each loaded once.</summary>
public static class Art
{
    const string IconFolder = "icons";
    const float IconScale = 1.5f;

    static readonly Dictionary<string, Sprite> Loaded = [];

    public static IEnumerable<string> AllIcons =>
        AssetFiles.List($"art/{IconFolder}", "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>Most icons are white, to be tinted where they are used.</summary>
    public static Sprite Icon(string name) => Get($"{IconFolder}/{name}", IconScale);

    /// <param name="path">Without its extension.</param>
    /// <param name="scale">Pixels for each unit of the drawing.</param>
    public static Sprite Get(string path, float scale = 1f)
    {
        if (!Loaded.TryGetValue(path, out var sprite))
            Loaded[path] = sprite = new Sprite(Texture.FromFile($"art/{path}.svg", scale));
        return sprite;
    }
}
