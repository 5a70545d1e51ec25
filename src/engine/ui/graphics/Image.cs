/*
 * Builds a graphic's mesh from a shape, a sprite or a sliced sprite, whole or partly filled.
 * BuildMesh fits the rectangle and picks the way to fill it; AddWhole makes the full geometry, and
 * AddPart makes that in a scratch mesh and cuts it into the real one. The setters go through
 * Redraw, so only a changed value makes the mesh be built again.
 */
namespace Tonewheel.Engine.UI;

/// <summary>How <see cref="Image.FillAmount"/> shows: from the left, from the bottom, or round from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Clockwise,
    CounterClockwise,
}

/// <summary>A shape, with or without a sprite on it. A sprite that has borders is sliced instead.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Scratch shared by all images, used only within AddPart, which clears it first.
    /// </summary>
    static readonly Mesh Uncut = new();

    public Sprite? Sprite { get; set => Redraw(ref field, value); }
    public Shape Shape { get; set => Redraw(ref field, value); } = new();
    public bool PreserveAspect { get; set => Redraw(ref field, value); }
    public FillMethod FillMethod { get; set => Redraw(ref field, value); }
    /// <summary>
    /// NaN fails the comparison and so becomes 0.
    /// </summary>
    public float FillAmount { get; set => Redraw(ref field, value > 0f ? MathF.Min(value, 1f) : 0f); } = 1f;

    protected internal override Texture? MainTexture => Sprite?.Texture ?? Texture.White;

    protected override void BuildMesh(Mesh mesh, Rect rect, float density)
    {
        // Adds no triangles, and CanvasPainter passes over an empty mesh.
        if (FillAmount == 0f)
            return;
        if (PreserveAspect && Sprite is not null)
        {
            // A 100 by 50 sprite in a 200 by 200 rectangle is scaled by 2 to 200 by 100, and the
            // pivot shares out the 100 left over.
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Min + (rect.Size - size) * this.RectTransform.Pivot, size);
        }

        if (FillAmount == 1f)
            AddWhole(mesh, rect, density);
        else if (FillMethod == FillMethod.Horizontal && Sprite is null)
            AddWhole(mesh, rect with { Width = rect.Width * FillAmount }, density);   // so that a bar keeps its round end
        else
            AddPart(mesh, rect, density);
    }

    void AddPart(Mesh mesh, Rect rect, float density)
    {
        Uncut.Clear();
        AddWhole(Uncut, rect, density);
        if (FillMethod == FillMethod.Horizontal)
            MeshCutter.AddLeftOf(mesh, Uncut, rect.X + rect.Width * FillAmount);
        else if (FillMethod == FillMethod.Vertical)
            MeshCutter.AddBelow(mesh, Uncut, rect.Y + rect.Height * FillAmount);
        else
            MeshCutter.AddSector(mesh, Uncut, rect.Center, FillAmount, FillMethod == FillMethod.Clockwise);
    }

    void AddWhole(Mesh mesh, Rect rect, float density)
    {
        if (Sprite is not null && Sprite.Border != Vector4.Zero)
            AddSlices(mesh, rect, Sprite);
        else
            ShapeMesher.Add(mesh, rect, Sprite?.Uv ?? Rect.Unit, Shape, density);
    }

    void AddSlices(Mesh mesh, Rect rect, Sprite sprite)
    {
        Vector2 near = new(sprite.Border.X, sprite.Border.Y), far = new(sprite.Border.Z, sprite.Border.W);
        // Borders that do not fit shrink together: 30 and 30 in a width of 40 are scaled by 2/3 to
        // 20 each. The inner Max keeps an axis without borders from dividing by zero.
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + near * squeeze, rect.Max - far * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uvs =
            [sprite.Uv.Min, sprite.Uv.Min + near / sprite.Texture.Size, sprite.Uv.Max - far / sprite.Texture.Size, sprite.Uv.Max];
        // Slice 5, for example, is column 2 of row 1.
        for (int slice = 0; slice < 9; slice++)
            ShapeMesher.AddQuad(mesh, Slice(lines, slice % 3, slice / 3), Slice(uvs, slice % 3, slice / 3), Shape.Fill.From);
    }

    static Rect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromCorners(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
