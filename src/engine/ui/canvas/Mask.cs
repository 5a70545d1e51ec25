namespace Tonewheel.Engine.UI;

/// <summary>Cuts everything below it, and its hits, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the shorter side or more gives a disc or a pill.</summary>
    public float CornerRadius { get; set; }
}
