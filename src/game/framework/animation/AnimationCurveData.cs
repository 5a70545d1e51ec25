namespace Tonewheel.Framework;

/// <summary>Authored curves for a script beside it.</summary>
public sealed class AnimationCurveData : Component
{
    public Curve[] Curves = [];
}
