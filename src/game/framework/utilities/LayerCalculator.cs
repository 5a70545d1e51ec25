/*
 * Keeps a table of 32 entries, each pairing a bit index with a name that starts empty.
 */
namespace Tonewheel.Framework;

/// <summary>Names for the 32 bits of a layer mask.</summary>
public sealed class LayerCalculator : Component
{
    public LayerInfo[] Layers = [];
    public string EnumClassName = "";

    public LayerCalculator() => Reset();

    public void Reset() => ResetLayer();

    public void ResetLayer() => Layers = [.. Enumerable.Range(0, 32).Select(layer => new LayerInfo { Layer = layer })];

    public sealed class LayerInfo
    {
        public int Layer;
        public string Name = "";

        /// <summary>
        /// Layer 3 gives 8, and layer 31 sets the sign bit, so its value is negative.
        /// </summary>
        public int LayerValue => 1 << Layer;
        public bool IsValid => Name.HasValueNotWhiteSpace();
    }
}
