/*
 * Submits a mesh once per material, culled whole when it is short and by runs of visible sections
 * when it is long.
 */
namespace Tonewheel.Engine;

public sealed class MeshRenderer : Renderer
{
    /// <summary>A mesh that reaches further than this from its middle is culled section by section.</summary>
    const float LongReach = 250f;

    public Mesh Mesh = null!;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? base.Bounds;

    internal override void Submit(DrawPass pass)
    {
        if (Mesh is not { IndexCount: > 0 })
            return;
        var item = new DrawItem { Mesh = Mesh, IndexCount = Mesh.IndexCount, Model = Transform.DrawMatrix(pass.Origin) };
        // The bounds are moved by the origin-relative matrix, so the length of their centre serves
        // as the distance.
        Bounds bounds = Mesh.Bounds.Transformed(item.Model);
        if (!pass.Sees(bounds))
            return;
        if (bounds.Extents.Length() < LongReach)
            Add(pass, item, bounds.Center.Length());
        else
            SubmitSections(pass, item);
    }

    void SubmitSections(DrawPass pass, DrawItem item)
    {
        ReadOnlySpan<Bounds> sections = Mesh.Sections;
        Bounds run = Bounds.Empty;
        // The extra step past the last section closes a run that reaches the mesh's end.
        for (int i = 0; i <= sections.Length; i++)
        {
            if (i < sections.Length && sections[i].Transformed(item.Model) is var section && pass.Sees(section))
            {
                if (run.IsEmpty)
                    item.FirstIndex = i * Mesh.SectionLength;
                run = run.Including(section);
            }
            else if (!run.IsEmpty)
            {
                // With sections 2 to 4 in sight, the run starts at index 384 and closes at i = 5
                // with 960 - 384 = 576 indices. The minimum matters when the last section is only
                // partly filled.
                item.IndexCount = Math.Min(i * Mesh.SectionLength, Mesh.IndexCount) - item.FirstIndex;
                Add(pass, item, run.Center.Length());
                run = Bounds.Empty;
            }
        }
    }
}
