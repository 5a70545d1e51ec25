namespace Tonewheel.Desktop;

/// <summary>Draws the engine's draw lists into the window with OpenGL 3.3.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    /// <summary>The picture's width at which a render texture is held at just the size that was asked for.</summary>
    const float PlainWidth = 512f;

    readonly PassPainter _painter = new();
    readonly WindowBars _bars = new();
    readonly Dictionary<(int Width, int Height), SceneBuffers> _buffers = [];
    bool _multisampled = !GraphicsCard.IsSoftware;

    /// <summary>The window's largest 9:16 middle, where the scene is drawn.</summary>
    public Viewport Picture
    {
        get;
        private set
        {
            if (field != value)
                DropBuffers();
            field = value;
        }
    }

    /// <summary>In pixels. The picture stands in its middle.</summary>
    public (int Width, int Height) Window
    {
        get;
        set
        {
            field = value;
            Picture = Viewport.Letterboxed(value.Width, value.Height);
        }
    }

    public int DrawCalls => _painter.DrawCalls;
    public int Triangles => _painter.Triangles;

    public void Render(DrawList list)
    {
        GpuObject.FreeUnused();
        _painter.DrawCalls = _painter.Triangles = 0;
        PassPainter.StartFrame();
        if (!list.Rehearsal.Items.IsEmpty || list.RehearsedSkies.Count > 0)
        {
            // Into the scene's buffers, which the frame's first pass clears.
            _painter.Begin(list[0], BuffersFor(Picture).Scene.Viewport);
            _painter.Rehearse(list.Rehearsal);
            foreach (var sky in list.RehearsedSkies)
                _painter.DrawSky(sky);
        }
        // What lies beside the picture is drawn over by the bars, so only the picture is cleared.
        Picture.Use();
        PassPainter.Clear(Picture, Color.Black);
        for (int i = 0; i < list.PassCount; i++)
            Render(list[i]);
        _bars.Draw(_painter, Picture, Window.Width, Window.Height);
    }

    public void Economise()
    {
        if (_multisampled)
            DropBuffers();
        _multisampled = false;
    }

    /// <summary>
    /// The window as drawn last, as opaque RGBA from the top row down. It is gone once it has been presented.
    /// </summary>
    public byte[] ReadWindow()
    {
        var (width, height) = Window;
        int stride = width * 4;
        byte[] upwards = new byte[stride * height], pixels = new byte[upwards.Length];
        Gl.BindFramebuffer(GlCode.Framebuffer, 0);
        fixed (byte* start = upwards)
            Gl.ReadPixels(0, 0, width, height, GlCode.Rgba, GlCode.UnsignedByte, start);
        for (int row = 0; row < height; row++)
            Array.Copy(upwards, (height - 1 - row) * stride, pixels, row * stride, stride);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    void Render(DrawPass pass)
    {
        if (pass.Camera is { } camera)
            DrawWorld(pass, camera);
        if (pass.Interface.Items.IsEmpty)
            return;
        _painter.Begin(pass, Picture);
        _painter.Draw(pass.Interface);
    }

    void DrawWorld(DrawPass pass, Camera camera)
    {
        var output = camera.Target is { } target ? SurfaceOf(target).Viewport : Picture;
        var buffers = camera.Target != null || pass.Bloom != null || pass.Sky != null ? BuffersFor(output) : null;
        Color? background = pass.Sky != null ? default(Color) : camera.Clear != CameraClear.Depth ? camera.Background : null;

        _painter.Begin(pass, buffers?.Scene.Viewport ?? output);
        if (buffers != null)
            _painter.Clear(background ?? default(Color));
        else if (background != null || !pass.Opaque.Items.IsEmpty)
            _painter.Clear(background);
        _painter.Draw(pass.Opaque);
        if (pass.Sky != null)
            _painter.DrawSky(pass.Sky);
        _painter.Draw(pass.Transparent);

        bool opaque = pass.Sky != null || background?.A >= 1f;
        buffers?.Compose(_painter, pass.Bloom, output, opaque, over: !opaque && camera.Target == null);
    }

    Surface SurfaceOf(RenderTexture target)
    {
        float scale = Math.Clamp(MathF.Round(Picture.Width / PlainWidth * 2f) / 2f, 1f, 3f);
        int width = (int)(target.Width * scale);
        if (target.Uploaded is Surface held && held.Width == width)
            return held;
        target.Uploaded?.Dispose();
        var surface = new Surface(width, (int)(target.Height * scale), GlCode.Rgba8);
        target.Uploaded = surface;
        return surface;
    }

    void DropBuffers()
    {
        foreach (var buffers in _buffers.Values)
            buffers.Dispose();
        _buffers.Clear();
    }

    SceneBuffers BuffersFor(Viewport output)
    {
        if (!_buffers.TryGetValue((output.Width, output.Height), out var buffers))
            _buffers[(output.Width, output.Height)] = buffers = new SceneBuffers(output.Width, output.Height, _multisampled);
        return buffers;
    }
}
