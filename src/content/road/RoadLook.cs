namespace Tonewheel.Content;

/// <summary>A style's road in both moods. A base colour that is not solid makes it glass.</summary>
public sealed record RoadLook
{
    public static readonly RoadLook Plain = new();

    public Mood Normal { get; init; } = Mood.Blue;
    public Mood Climax { get; init; } = Mood.Red;
    public Color Base { get; init; } = Color.Hex("#080518");
    public Color ClimaxBase { get; init; } = Color.Hex("#12040c");

    /// <summary>How much of the sky shows in it.</summary>
    public float Mirror { get; init; } = 0.4f;

    public RoadMeshSetting ToSetting() => new() { RoadMatBlue = Material(climax: false), RoadMatRed = Material(climax: true) };

    public Material Material(bool climax)
    {
        Mood mood = climax ? Climax : Normal;
        bool glass = Base.A < 1;
        var shader = new Shader("road", glass ? Blend.Blended : Blend.Opaque) { Cull = Cull.Back };

        // First in its pass: it hides much of the ground, and all that glows lies on top of it.
        return new Material(shader, "Road" + mood.Name) { Order = -10 }
            .With("_MainColor", mood.Main)
            .With("_AccentColor", mood.Accent)
            .With("_BaseColor", climax ? ClimaxBase : Base)
            .With("_Mirror", Mirror)
            .With("_Energy", climax ? 1f : 0f)
            .With("_FogAmount", 0.6f);
    }
}
