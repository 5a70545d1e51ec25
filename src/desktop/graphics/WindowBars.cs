namespace Tonewheel.Desktop;

/// <summary>
/// Fills the window beyond the 9:16 picture with the picture itself: spread over the whole window, blurred and dimmed. The
/// picture is only read, so nothing in it moves and what a tap hits stays as it was.
/// </summary>
sealed unsafe class WindowBars : IDisposable
{
    // Halved by the copy out of the window, then by each shrink, to about this many pixels across whatever the window's size,
    // so that the blur looks the same in every window.
    const int Across = 48;

    Surface[] _steps = [];
    Viewport _picture;

    /// <summary>Draws around the picture, which must be drawn already.</summary>
    public void Draw(PassPainter painter, Viewport picture, int windowWidth, int windowHeight)
    {
        if (picture.Width >= windowWidth && picture.Height >= windowHeight)
            return;
        if (_picture.Width != picture.Width || _picture.Height != picture.Height || _steps.Length == 0)
            Make(picture);
        _picture = picture;

        var first = _steps[0];
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, 0);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, first.Viewport.Framebuffer);
        Gl.BlitFramebuffer(picture.X, picture.Y, picture.X + picture.Width, picture.Y + picture.Height,
            0, 0, first.Width, first.Height, GlCode.ColorBit, GlCode.Linear);
        for (int step = 1; step < _steps.Length; step++)
        {
            SceneBuffers.Start("post/shrink", _steps[step - 1], _steps[step].Viewport);
            painter.Cover();
        }

        var program = SceneBuffers.Start("post/bars", _steps[^1], new Viewport(0, 0, 0, windowWidth, windowHeight));
        program.Set("uPicture", new Vector4(picture.X, picture.Y, picture.Width, picture.Height));
        program.Set("uWindow", new Vector2(windowWidth, windowHeight));
        GlState.Switch(GlCode.ScissorTest, true);
        if (picture.Width < windowWidth)
        {
            Fill(0, 0, picture.X, windowHeight);
            Fill(picture.X + picture.Width, 0, windowWidth - picture.X - picture.Width, windowHeight);
        }
        else
        {
            Fill(0, 0, windowWidth, picture.Y);
            Fill(0, picture.Y + picture.Height, windowWidth, windowHeight - picture.Y - picture.Height);
        }
        GlState.Switch(GlCode.ScissorTest, false);

        void Fill(int x, int y, int width, int height)
        {
            if (width <= 0 || height <= 0)
                return;
            Gl.Scissor(x, y, width, height);
            painter.Cover();
        }
    }

    public void Dispose()
    {
        foreach (var step in _steps)
            step.Dispose();
        _steps = [];
    }

    void Make(Viewport picture)
    {
        Dispose();
        List<Surface> steps = [];
        for (int shift = 1; steps.Count == 0 || (picture.Width >> (shift - 1)) > Across; shift++)
            steps.Add(new Surface(picture.Width >> shift, picture.Height >> shift, GlCode.Rgba8));
        _steps = [.. steps];
    }
}
