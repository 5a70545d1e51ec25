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

        float ahead = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        Vector3 aside = (hint - root - along * Vector3.Dot(hint - root, along)).Normalized;
        Vector3 joint = along * ahead + aside * MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0));

        Upper.Rotation = Quaternion.FromTo(Lower.Position - root, joint) * Upper.Rotation;
        Lower.Rotation = Quaternion.FromTo(End.Position - Lower.Position, goal - Lower.Position) * Lower.Rotation;
    }
}
