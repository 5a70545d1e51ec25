/*
 * Adds a rim shell to every renderer below the object and drives all shells together. Initialize
 * must run first, since the setters only reach materials in the shell list; the flare's timing
 * comes from RimFlash.
 */
namespace Tonewheel.Level;

/// <summary>A rim flash for models whose materials have none: it draws them once more, with a material that does.</summary>
public sealed class RimEffect_Old : RimFlash
{
    static readonly Color InnerRed = Color.FromBytes(255, 248, 166);
    static readonly Color InnerBlue = Color.FromBytes(0, 85, 255, 128);

    readonly List<Material> _shells = [];

    public void Initialize(Material material)
    {
        foreach (Renderer renderer in GetAllBelow<Renderer>())
        {
            _shells.Add(material.Copy());
            // The shell goes last, after the renderer's own materials, which stay in place.
            renderer.SharedMaterials = [.. renderer.SharedMaterials, _shells[^1]];
        }
    }

    public override void SetPower(float power)
    {
        foreach (Material shell in _shells)
            shell.SetFloat("_AllPower", power);
    }

    public override void SetColor(Color color) => Tint("_RimColor", color);

    public override void Shine(RimMode rimMode)
    {
        // The base call rejects unknown modes, so whatever is not red below is blue.
        base.Shine(rimMode);
        Tint("_InnerColor", rimMode == RimMode.Red ? InnerRed : InnerBlue);
    }

    void Tint(string property, Color color)
    {
        foreach (Material shell in _shells)
            shell.SetColor(property, color);
    }
}
