/*
 * Puts the next material of a list on a renderer whenever the inherited timer steps.
 */
namespace Tonewheel.Level;

/// <summary>Cycles a renderer's material.</summary>
public sealed class MatEffect : CyclingEffect
{
    public Material[] Mats = [];
    public Renderer Renderer = null!;

    protected override int Count => Mats.Length;

    /// <summary>
    /// Shows at the next step, which wraps the index to the new length.
    /// </summary>
    public void ChangeState(Material[] mats) => Mats = mats;

    protected override void OnCreated() => Renderer ??= Get<Renderer>()!;

    protected override void Apply() => Renderer.SharedMaterial = Mats[Index];
}
