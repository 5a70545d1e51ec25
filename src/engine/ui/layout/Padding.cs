namespace Tonewheel.Engine.UI;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>The side that a layout starts from: the left or the top.</summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
