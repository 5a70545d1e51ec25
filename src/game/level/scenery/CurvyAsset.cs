namespace Tonewheel.Level;

/// <summary>A curve that several templates share.</summary>
public sealed class CurvyAsset : Asset
{
    public Curve Curve = null!;
}
