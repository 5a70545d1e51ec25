/*
 * Builds tweens that move, turn or scale a transform, each from a getter and a setter for one
 * property. The getter is first called when the tween begins, after any delay, so the motion
 * starts from wherever the transform is by then. Ownership ends the tween with its transform.
 */
namespace Tonewheel.Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        internal Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, v => transform.Position = v, to, duration).OwnedBy(transform);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, v => transform.LocalPosition = v, to, duration).OwnedBy(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, v => transform.LocalScale = v, to, duration).OwnedBy(transform);

        /// <summary>Goes through the angles as numbers, so 360 is a whole turn.</summary>
        public Tween TweenLocalAngles(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, to, duration).OwnedBy(transform);
    }
}
