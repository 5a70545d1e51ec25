/*
 * Switches a tone's renderers between two materials according to the climax state. The choice is
 * made at each appearance as well as at each change, because a pooled object may last have been
 * used in the other state.
 */
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace ToneModule;

/// <summary>Dresses a tone for the level's mood.</summary>
public sealed class ChangeMat : ToneAbility
{
    public Renderer[] Renderers = [];
    public string Blue = "";
    public string Red = "";
    public Material BlueMat = null!;
    public Material RedMat = null!;

    /// <summary>
    /// Blue and Red must be set before this runs, since the names are looked up only here.
    /// </summary>
    public override void OnInitialize()
    {
        MaterialDatabase materials = LevelCoreSources.Instance.ToneMaterialDatabase;
        BlueMat = materials.Get(Blue);
        RedMat = materials.Get(Red);
    }

    public override void OnAppear() => UpdateMaterials();

    public override void OnHighStateChanged() => UpdateMaterials();

    void UpdateMaterials()
    {
        foreach (Renderer renderer in Renderers)
            renderer.SharedMaterial = IsHighState ? RedMat : BlueMat;
    }
}
