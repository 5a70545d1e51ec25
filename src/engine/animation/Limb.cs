namespace Tonewheel.Engine;

/// <summary>Two bones and the hand or foot at their end.</summary>
public readonly record struct Limb(Transform Upper, Transform Lower, Transform End)
{
    /// <summary>Bends the limb so that its end lies on the goal, or as near as it gets, with the middle joint towards the hint.</summary>
    public void Reach(Vector3 goal, Vector3 hint)
    {
        Vector3 root = Upper.Position, along = (goal - root).Normalized;
        float upper = Vector3.Distance(root, Lower.Position), lower = Vector3.Distance(Lower.Position, End.Position);
        float reach = MathF.Max(MathF.Min(Vector3.Distance(root, goal), upper + lower), MathF.Abs(upper - lower) + 1e-4f);

        Vector3 joint = Bend(along, reach, upper, lower, hint - root).Joint;

        Upper.Rotation = Quaternion.FromTo(Lower.Position - root, joint) * Upper.Rotation;
        Lower.Rotation = Quaternion.FromTo(End.Position - Lower.Position, goal - Lower.Position) * Lower.Rotation;
    }

    /// <summary>The middle joint, from the root, for an end at a distance along a direction; and the way that it juts.</summary>
    public static (Vector3 Joint, Vector3 Aside) Bend(Vector3 along, float distance, float upper, float lower, Vector3 towards)
    {
        float ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 aside = (towards - along * Vector3.Dot(towards, along)).Normalized;
        return (along * ahead + aside * MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0)), aside);
    }
}
