namespace Tonewheel.Engine;

public sealed class TextAsset : Asset
{
    readonly Lazy<string> _text;

    public TextAsset(string name, string text) : this(name, () => text) { }

    TextAsset(string name, Func<string> read)
    {
        Name = name;
        _text = new(read);
    }

    public string Text => _text.Value;

    /// <summary>A UTF-8 file under assets/, named after itself and read on first use.</summary>
    public static TextAsset FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => AssetFiles.ReadText(path));
}
