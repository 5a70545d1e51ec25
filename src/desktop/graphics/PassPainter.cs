namespace Tonewheel.Desktop;

/// <summary>Draws the queues and the sky of one pass into a viewport.</summary>
sealed unsafe class PassPainter
{
    readonly uint _modelBuffer = Gl.Make(Gl.GenBuffers);
    readonly uint _noVertices = Gl.Make(Gl.GenVertexArrays);
    Matrix4x4[] _models = new Matrix4x4[512];
    int _modelCapacity;   // matrices that the model buffer has room for
    DrawPass _pass = null!;
    Viewport _viewport;
    int _passNumber;
    bool _isRehearsal;

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>No blending, tests or culling, and the depth buffer writable.</summary>
    public static void ResetState()
    {
        foreach (uint capability in GlState.Capabilities)
            GlState.Switch(capability, false);
        GlState.DepthWrite(true);
        GlState.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
    }

    /// <summary>Sets what no draw changes, and forgets what the window's library may have changed since the last frame.</summary>
    public static void StartFrame()
    {
        GlState.Forget();
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.PolygonOffset(-1f, -4f);
        ResetState();
    }

    public void Begin(DrawPass pass, Viewport viewport)
    {
        (_pass, _viewport) = (pass, viewport);
        _passNumber++;
        viewport.Use();
    }

    public void Clear(Color? color) => Clear(_viewport, color);

    /// <summary>
    /// Draws the rehearsal without the camera's view and projection, so that each item, shrunk into a corner, covers a few
    /// pixels of the viewport, and the driver builds all that the item will need.
    /// </summary>
    public void Rehearse(DrawQueue queue)
    {
        Clear(null);
        _isRehearsal = true;
        try
        {
            Draw(queue);
        }
        finally
        {
            _isRehearsal = false;
        }
    }

    /// <summary>Clears the depth, and the colour where one is given, inside the viewport alone.</summary>
    public static void Clear(Viewport viewport, Color? color)
    {
        var (r, g, b, a) = color is { } c ? (c.R * c.A, c.G * c.A, c.B * c.A, c.A) : default;
        GlState.Switch(GlCode.ScissorTest, true);
        Gl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Gl.ClearColor(r, g, b, a);
        Gl.Clear(GlCode.DepthBit | (color == null ? 0 : GlCode.ColorBit));
        GlState.Switch(GlCode.ScissorTest, false);
    }

    public void Draw(DrawQueue queue)
    {
        var items = queue.Items;
        if (items.IsEmpty)
            return;
        for (int first = 0, end; first < items.Length; first = end)
        {
            // Neighbours become one call: as copies of the same triangles, or as one longer range in the same place.
            ref readonly var item = ref items[first];
            int copies = 1, indices = item.IndexCount;
            bool mirrored = IsMirrored(item.Model);
            for (end = first + 1; end < items.Length && item.SharesStateWith(items[end]); end++)
            {
                ref readonly var next = ref items[end];
                if (next.FirstIndex == item.FirstIndex && next.IndexCount == indices && IsMirrored(next.Model) == mirrored
                    && end - first == copies)
                    copies++;
                else if (copies == 1 && next.FirstIndex == item.FirstIndex + indices && next.Model == item.Model)
                    indices += next.IndexCount;
                else
                    break;
            }
            if (Prepare(item) is null)
                continue;
            SetState(item, mirrored);
            GpuMesh.Bind(item.Mesh, _modelBuffer);
            UploadModels(items.Slice(first, copies));
            Gl.DrawElementsInstanced(GlCode.Triangles, indices, GlCode.UnsignedInt, item.FirstIndex * sizeof(int), copies);
            DrawCalls++;
            Triangles += indices / 3 * copies;
        }
        ResetState();
    }

    /// <summary>Lays the sky under the opaque things, so that it is shaded only where it shows.</summary>
    public void DrawSky(Material sky)
    {
        if (Prepare(new DrawItem { Material = sky }) is not { } program)
            return;
        program.Set("uPictureToRay", _pass.PictureToRay);
        program.Set("uSkyDepth", _pass.SkyDepth);
        GlState.Switch(GlCode.DepthTest, true);
        GlState.DepthWrite(false);
        GlState.Switch(GlCode.Blending, true);
        GlState.BlendFunc(GlCode.OneMinusTargetAlpha, GlCode.TargetAlpha);
        Cover();
        ResetState();
    }

    /// <summary>Runs the current program over the whole viewport.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(GlCode.Triangles, 0, 3);
        DrawCalls++;
    }

    static bool IsMirrored(in Matrix4x4 model) =>
        Vector3.Dot(Vector3.Cross(model.X.AsVector3(), model.Y.AsVector3()), model.Z.AsVector3()) < 0f;

    /// <summary>
    /// Writes the matrices of one call's copies over the start of the model buffer. The buffer stays the same one, so
    /// that the driver has no vertex arrays to set up again between calls.
    /// </summary>
    void UploadModels(ReadOnlySpan<DrawItem> items)
    {
        if (_models.Length < items.Length)
            _models = new Matrix4x4[items.Length * 2];
        for (int i = 0; i < items.Length; i++)
            _models[i] = items[i].Model;
        Gl.BindBuffer(GlCode.ArrayBuffer, _modelBuffer);
        if (_modelCapacity < items.Length)
        {
            _modelCapacity = _models.Length;
            Gl.BufferData(GlCode.ArrayBuffer, _modelCapacity * sizeof(Matrix4x4), null, GlCode.StreamDraw);
        }
        fixed (Matrix4x4* models = _models)
            Gl.BufferSubData(GlCode.ArrayBuffer, 0, items.Length * sizeof(Matrix4x4), models);
    }

    ShaderProgram? Prepare(in DrawItem item)
    {
        var program = ShaderFile.Named(item.Material.Shader.File).For(item);
        if (!program.IsValid)
            return null;
        program.Use();
        if (program.Pass != _passNumber)
        {
            program.Pass = _passNumber;
            SetFrame(program);
            if (_isRehearsal)
                program.Set("uViewProjection", Matrix4x4.Identity);
        }
        program.SetProperties(item);
        if (item is { Clip: { } clip, ClipRadius: > 0f })
        {
            var half = new Vector2(clip.Width, clip.Height) / 2f;
            program.Set("uClip", new Vector4(_viewport.X + clip.X + half.X, _viewport.Y + clip.Y + half.Y, half.X, half.Y));
            program.Set("uClipRadius", Math.Min(item.ClipRadius, Math.Min(half.X, half.Y)));
        }
        return program;
    }

    void SetFrame(ShaderProgram program)
    {
        var air = _pass.Air;
        program.Set("uViewProjection", _pass.ViewProjection);
        program.Set("uCameraPosition", _pass.Origin.ToVector());
        program.Set("uCameraForward", _pass.Forward);
        program.Set("uTime", air.Time);
        program.Set("uFog", new Vector2(air.FogStart, 1f / Math.Max(air.FogEnd - air.FogStart, 0.001f)));
        program.Set("uLightDirection", air.LightDirection);
        program.Set("uLightColor", air.Light);
        program.Set("uSkyTop", air.Top);
        program.Set("uSkyMiddle", air.Middle);
        program.Set("uSkyHorizon", air.Horizon);
        program.Set("uSkyGround", air.Ground);
    }

    void SetState(in DrawItem item, bool mirrored)
    {
        var shader = item.Material.Shader;
        GlState.Switch(GlCode.Blending, shader.Blend != Blend.Opaque);
        GlState.Switch(GlCode.DepthTest, shader.DepthTest);
        GlState.DepthWrite(shader.DepthWrite);
        GlState.Switch(GlCode.PolygonOffsetFill, shader.Decal);
        GlState.Switch(GlCode.Culling, shader.Cull != Cull.None);
        if (shader.Cull != Cull.None)
            GlState.CullFace(shader.Cull == Cull.Front ? GlCode.Front : GlCode.Back);
        GlState.FrontFace(mirrored ? GlCode.Anticlockwise : GlCode.Clockwise);

        GlState.Switch(GlCode.ScissorTest, item.Clip != null);
        if (item.Clip is { } clip)
        {
            int left = Pixel(clip.X, _viewport.Width), right = Pixel(clip.X + clip.Width, _viewport.Width);
            int bottom = Pixel(clip.Y, _viewport.Height), top = Pixel(clip.Y + clip.Height, _viewport.Height);
            Gl.Scissor(_viewport.X + left, _viewport.Y + bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
        }

        static int Pixel(float position, int size) => (int)MathF.Round(Math.Clamp(position, 0f, size));
    }
}
