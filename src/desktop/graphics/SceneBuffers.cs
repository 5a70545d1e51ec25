namespace Tonewheel.Desktop;

/// <summary>
/// Where a camera of one size draws in high range, and the steps from there to the screen: smoothing and bloom. The scene
/// keeps an alpha, under which the sky is laid; the bloom needs range but no alpha.
/// </summary>
sealed unsafe class SceneBuffers : IDisposable
{
    const int Samples = 4;
    const int Levels = 4;
    const float BloomStrength = 2f;

    // A software driver reads and writes half floats faster than packed small floats, and the bloom's targets are small.
    const uint BloomFormat = GlCode.Rgba16F;

    /// <summary>The samples averaged, where there are several a pixel. Otherwise the scene is read as drawn.</summary>
    readonly Surface? _resolved;
    readonly Surface[] _shrunk = new Surface[Levels];
    readonly Surface[] _spread = new Surface[Levels - 1];

    public SceneBuffers(int width, int height, bool multisampled)
    {
        Scene = new Surface(width, height, GlCode.Rgba16F, depth: true, multisampled ? Samples : 0);
        _resolved = multisampled ? new Surface(width, height, GlCode.Rgba16F) : null;
        for (int level = 0; level < Levels; level++)
        {
            // The glow keeps its size in the picture however many pixels that has.
            int across = Math.Clamp(width / 4, 16, 200) >> level, up = across * height / width;
            _shrunk[level] = new Surface(across, up, BloomFormat);
            if (level < _spread.Length)
                _spread[level] = new Surface(across, up, BloomFormat);
        }
    }

    public Surface Scene { get; }

    /// <param name="over">Blends with what the viewport holds, instead of replacing it.</param>
    public void Compose(PassPainter painter, Bloom? bloom, Viewport viewport, bool opaque, bool over)
    {
        if (_resolved != null)
        {
            Start("post/resolve", Scene, _resolved.Viewport).Set("uSamples", Scene.Texture, 0);
            painter.Cover();
        }
        var drawn = _resolved ?? Scene;
        var glow = bloom == null ? _shrunk[0] : Blur(painter, bloom, drawn);
        var program = Start(_resolved != null ? "post/compose" : "post/compose-smooth", drawn, viewport);
        program.Set("uSecond", glow.Texture, 1);
        program.Set("uBloom", bloom == null ? default : bloom.BloomColor * (bloom.Intensity * BloomStrength));
        program.Set("uOpaque", opaque ? 1f : 0f);
        GlState.Switch(GlCode.Blending, over);
        painter.Cover();
        GlState.Switch(GlCode.Blending, false);
    }

    public void Dispose()
    {
        foreach (var surface in _shrunk.Concat(_spread).Append(Scene))
            surface.Dispose();
        _resolved?.Dispose();
    }

    Surface Blur(PassPainter painter, Bloom bloom, Surface drawn)
    {
        Start("post/bright", drawn, _shrunk[0].Viewport).Set("uThreshold", bloom.Threshold);
        painter.Cover();
        for (int level = 1; level < Levels; level++)
        {
            Start("post/shrink", _shrunk[level - 1], _shrunk[level].Viewport);
            painter.Cover();
        }
        var wider = _shrunk[^1];
        for (int level = Levels - 2; level >= 0; level--)
        {
            Start("post/spread", _shrunk[level], _spread[level].Viewport).Set("uSecond", wider.Texture, 1);
            painter.Cover();
            wider = _spread[level];
        }
        return wider;
    }

    /// <summary>Makes a post program current, drawing from one surface into a viewport.</summary>
    public static ShaderProgram Start(string shader, Surface source, Viewport target)
    {
        target.Use();
        var program = ShaderFile.Named(shader).Plain();
        program.Use();
        program.Set("uSource", source.Texture, 0);
        program.Set("uTexel", source.Texel);
        return program;
    }
}
