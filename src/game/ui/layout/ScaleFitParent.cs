namespace Tonewheel.UI;

/// <summary>Scales its node evenly so that its width, or its height, matches the parent's.</summary>
public sealed class ScaleFitParent : Component
{
    public enum MatchType
    {
        Width,
        Height,
    }

    public MatchType Match;

    /// <summary>Also resizes the node on the other axis.</summary>
    public bool ExpandWidthOrHeight;

    /// <summary>Takes no more of the parent than <see cref="FlexibleWidthOrHeight"/>.</summary>
    public bool Flexible;

    public float FlexibleWidthOrHeight;

    public void DoMatch()
    {
        var axis = Match switch
        {
            MatchType.Width => Axis.Horizontal,
            MatchType.Height => Axis.Vertical,
            _ => throw new ArgumentOutOfRangeException(nameof(Match)),
        };
        RectTransform own = Transform.RectTransform, parent = Transform.Parent!.RectTransform;
        float room = parent.Size.Along(axis);
        float scale = (Flexible ? Maths.Clamp(room, 0f, FlexibleWidthOrHeight) : room) / own.Size.Along(axis);
        own.LocalScale = new Vector3(scale, scale, 1f);
        if (ExpandWidthOrHeight && Match == MatchType.Width)
            own.SetHeight(parent.Height * scale);
        else if (ExpandWidthOrHeight)
            own.SetWidth(parent.Width / scale);
    }
}
