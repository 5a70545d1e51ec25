/*
 * Builds the tutorial's pointer: an arrow, a ring on the road and one looping clip that moves
 * both. The clip finds its targets by name, so the names of the two objects and those in the clip
 * must agree.
 */
namespace Tonewheel.Content;

/// <summary>The arrow that bobs over each of the tutorial's lights, and its mark on the road.</summary>
static class TutorialArrow
{
    const float Low = 2.4f;
    const float High = 2.9f;

    public static SceneObject Build()
    {
        var root = new SceneObject("TutorialPickTips");
        // The first point is the tip, at the bottom, so the arrow points down at the light.
        Vector2[] shape = Outline.Of((0, 0), (0.6f, 0.6f), (0.6f, 0.95f), (0, 0.38f), (-0.6f, 0.95f), (-0.6f, 0.6f));
        new MeshBuilder().Crease(0).Paint(Palette.Ice, 1).Slab(shape, 0.12f)
            .ToObject("Tutorial_Arrow", new Material(Shader.Lit), root.Transform, Vector3.Up * Low);

        Vector2[] ring = Outline.Oval(2.8f, 6.4f, 16);
        new MeshBuilder().Paint(Neon.White(0.45f)).VeilRing(ring.AtY(0.06f), ring.Scaled(0.8f).AtY(0.06f))
            .ToObject(TutorialPickTipsPoolObject.ShadowName, Neon.Light(), root.Transform);

        // First and last keys are equal, so the loop has no jump. At 0.3 the arrow is lowest and
        // the ring smallest.
        root.Add<ClipPlayer>().AddClip(new ClipBuilder(TutorialPickTipsPoolObject.ANIM_NAME, WrapMode.Loop)
            .Position("Tutorial_Arrow", (0, 0, High, 0), (0.3f, 0, Low, 0), (0.6f, 0, High, 0))
            .Scale(TutorialPickTipsPoolObject.ShadowName, (0, 1), (0.3f, 0.85f), (0.6f, 1)));
        return root;
    }
}
