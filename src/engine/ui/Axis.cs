/*
 * Lets code such as a size setter treat both directions alike, by picking or replacing one
 * component of a vector.
 */
namespace Tonewheel.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Axes
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.Horizontal ? vector.WithX(value) : vector.WithY(value);
    }
}
