namespace Tonewheel.Engine.UI;

/// <summary>Readies the interface's pictures for drawing ahead of their first show, as <see cref="Drawing"/> does a scene's.</summary>
public static class CanvasRehearsal
{
    /// <summary>Everything below one object, its renderers and the pictures of its graphics, running or not.</summary>
    public static void Rehearse(SceneObject root)
    {
        if (Drawing.Output is null)
            return;
        Drawing.Rehearse(root);
        foreach (Graphic graphic in root.GetAllBelow<Graphic>(includeInactive: true))
        {
            if (graphic.MainTexture is { } picture)
                Drawing.Rehearse(CanvasPainter.MaterialOf(graphic), picture);
        }
    }

    /// <summary>For a picture that will be shown in a graphic in place of its own.</summary>
    public static void Rehearse(Graphic graphic, Texture picture) => Drawing.Rehearse(CanvasPainter.MaterialOf(graphic), picture);
}
