namespace Tonewheel.Startup;

/// <summary>The body of a web answer. It is emptied when its request is disposed, so callbacks take what they need.</summary>
public class DownloadHandler : IDisposable
{
    public byte[] Data { get; private set; } = [];
    public string Text { get; private set; } = "";

    public void Dispose() => (Data, Text) = ([], "");

    /// <exception cref="InvalidDataException">The body is not what this handler is for.</exception>
    internal virtual void Receive(HttpRequest request) => (Data, Text) = (request.Bytes, request.Text);
}

public sealed class TextureDownloadHandler : DownloadHandler
{
    public Texture Texture { get; private set; } = null!;

    internal override void Receive(HttpRequest request)
    {
        base.Receive(request);
        Texture = Texture.FromImage(Data) ?? throw new InvalidDataException("The answer is not a picture.");
    }
}

public sealed class AudioClipDownloadHandler : DownloadHandler
{
    public AudioClip Clip { get; private set; } = null!;

    internal override void Receive(HttpRequest request)
    {
        base.Receive(request);
        Clip = AudioClip.FromBytes(Path.GetFileNameWithoutExtension(request.Url), Data);
    }
}
