namespace Tonewheel.Content;

/// <summary>The pictures of assets/art/icons, by file name. Most are white, to be tinted where they are used.</summary>
public static class Icons
{
    const string Folder = "art/icons";
    const float PixelsPerUnit = 1.5f;

    static readonly Dictionary<string, Sprite> Loaded = [];

    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(AssetFiles.PathOf(Folder), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

    public static Sprite Get(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite))
            Loaded[name] = sprite = new Sprite(Texture.FromFile($"{Folder}/{name}.svg", PixelsPerUnit));
        return sprite;
    }
}
