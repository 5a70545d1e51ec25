namespace Tonewheel.Engine.UI;

/// <summary>A glow or an outline around a label's glyphs.</summary>
/// <param name="Size">In ems, so that it shrinks with the text. 0 is none.</param>
/// <param name="Color">Null follows the text's colour.</param>
public readonly record struct TextEffect(float Size, Color? Color = null, float Strength = 1f);

/// <summary>Plain or colour-tagged text in the system's fonts.</summary>
public class Label : Graphic, ILayoutSize
{
    const float ShrinkStep = 0.96f;
    const int GlowGlyphSize = 32;

    readonly TextBlock _block = new();
    [Transient] bool _blockIsCurrent;
    [Transient] int _atlasGeneration;

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";
    public FontStyle Font { get; set => Reflow(ref field, value); } = FontStyle.Regular;
    public float FontSize { get; set => Reflow(ref field, value); } = 36f;

    /// <summary>Above 0, text that does not fit shrinks as far as this size, and after that grows narrower.</summary>
    public float MinFontSize { get; set => Redraw(ref field, value); }

    public bool Wrap { get; set => Reflow(ref field, value); }
    internal bool RichText { get; set => Reflow(ref field, value); } = true;

    /// <summary>Extra space between letters, in ems.</summary>
    internal float Tracking { get; set => Reflow(ref field, value); }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>One of the points of <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Redraw(ref field, value); } = Align.Center;

    public TextEffect Glow { get; set => Redraw(ref field, value); }
    public TextEffect Outline { get; set => Redraw(ref field, value); }

    /// <summary>Multiplies the foot of each glyph, for a gradient.</summary>
    internal Color FootTint { get; set => Redraw(ref field, value); } = Color.White;

    // Tags and effects have colours of their own, so only the alpha can be left to drawing time.
    public override Color Color
    {
        get => base.Color;
        set
        {
            if (value.WithAlpha(1f) != base.Color.WithAlpha(1f))
                SetMeshDirty();
            base.Color = value;
        }
    }

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float PreferredWidth => Broken(float.PositiveInfinity).Width * FontSize;

    /// <summary>The height of the text at its full size and the node's width.</summary>
    public float PreferredHeight => LaidOut().Lines.Count * LineHeight * FontSize;

    protected internal override Texture MainTexture => GlyphAtlas.Texture;
    protected internal override Color MeshColor => Color.White.WithAlpha(base.Color.A);
    private protected override bool IsStale => _atlasGeneration != GlyphAtlas.Generation;

    TextBlock Block
    {
        get
        {
            if (!_blockIsCurrent)
                _block.Set(Text, Font, Tracking, RichText);
            _blockIsCurrent = true;
            return _block;
        }
    }

    /// <summary>The letters and lines at the present width.</summary>
    internal TextBlock LaidOut() => Broken(LineLimit(this.RectTransform.Width, FontSize));

    float ILayoutSize.Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    /// <summary>How far into a one-line text the character at an index starts.</summary>
    internal float OffsetOf(int index)
    {
        foreach (var letter in Block.Letters)
        {
            if (letter.Index >= index)
                return letter.X * FontSize;
        }

        return Block.Letters is [.., var last] ? last.Right * FontSize : 0f;
    }

    /// <summary>The index of the gap between characters that is nearest to an offset into a one-line text.</summary>
    internal int IndexAt(float offset)
    {
        foreach (var letter in Block.Letters)
        {
            if ((letter.X + letter.Right) / 2f * FontSize > offset)
                return letter.Index;
        }

        return Text.Length;
    }

    protected override void BuildMesh(Mesh mesh, Rect rect, float density)
    {
        _atlasGeneration = GlyphAtlas.Generation;
        if (Block.Letters.Count == 0)
            return;

        var em = Fit(rect.Size);
        int size = GlyphAtlas.SizeFor(em.Y * density);
        if (Glow.Size > 0f)
            AddGlyphs(mesh, rect, em, new Layer(GlowGlyphSize, Glow, Glow.Size * 0.12f, Glow.Size * 0.45f, Color.White));
        if (Outline.Size > 0f)
            AddGlyphs(mesh, rect, em, new Layer(size, Outline, Outline.Size, 0f, Color.White));
        AddGlyphs(mesh, rect, em, new Layer(size, new TextEffect(0f), 0f, 0f, FootTint));
    }

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    readonly record struct Layer(int GlyphSize, TextEffect Effect, float Spread, float Blur, Color FootTint);

    /// <summary>Breaks the lines for the largest size that fits, and gives the width and height of an em.</summary>
    Vector2 Fit(Vector2 room)
    {
        for (float size = FontSize; ; size = MathF.Max(size * ShrinkStep, MinFontSize))
        {
            bool wordsWhole = Block.Break(LineLimit(room.X, size));
            float width = _block.Width * size, height = ((_block.Lines.Count - 1) * LineHeight + 1f) * size;
            bool tooWide = width > room.X + 0.5f;
            if (MinFontSize <= 0f || (wordsWhole && !tooWide && height <= room.Y + 0.5f))
                return new Vector2(size);
            if (size <= MinFontSize)
                return new Vector2(tooWide ? size * MathF.Max(room.X, 0f) / width : size, size);
        }
    }

    void AddGlyphs(Mesh mesh, Rect rect, Vector2 em, in Layer layer)
    {
        // Each line is centred on the height of a capital, which is where the eye takes the middle to be.
        float capHeight = Fonts.MainFace(Font).CapHeight;
        float top = rect.YMax - (rect.Height - _block.Lines.Count * LineHeight * em.Y) * (1f - Alignment.Y);
        float baseline = top - (LineHeight + capHeight) / 2f * em.Y;
        foreach (var line in _block.Lines)
        {
            float left = rect.X + (rect.Width - line.Width * em.X) * Alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = _block.Letters[i];
                var (box, uv) = GlyphAtlas.Get(letter.Glyph, layer.GlyphSize, layer.Spread, layer.Blur);
                if (box.Width == 0f)
                    continue;
                var color = layer.Effect.Color ?? letter.Color ?? base.Color.WithAlpha(1f);
                color.A *= layer.Effect.Strength;
                var paint = Paint.Down(
                    Color.Lerp(color * layer.FootTint, color, box.YMax / capHeight),
                    Color.Lerp(color * layer.FootTint, color, box.Y / capHeight));
                var origin = new Vector2(left + (letter.X - _block.Letters[line.Start].X) * em.X, baseline);
                ShapeMesher.AddQuad(mesh, new Rect(origin + box.Min * em, box.Size * em), uv, paint);
            }

            baseline -= LineHeight * em.Y;
        }
    }

    float LineLimit(float width, float size) => Wrap ? (width + 0.5f) / size : float.PositiveInfinity;

    TextBlock Broken(float lineLimit)
    {
        Block.Break(lineLimit);
        return _block;
    }

    void Reflow<T>(ref T field, T value)
    {
        if (!Redraw(ref field, value))
            return;
        _blockIsCurrent = false;
        if (IsRunning)
            Layout.MarkDirty(Transform);
    }
}
