namespace Tonewheel.Content;

/// <summary>The two clips of every motorbike. They move only its root.</summary>
static class BikeClips
{
    /// <summary>Bucks, falls on its side, and slides through the places and times of the crash's sparks.</summary>
    public static AnimationClip Crash { get; } = new ClipBuilder(MotoDead.ANIM_NAME)
        .Position("", (0f, 0f, 0f, 0f), (0.33f, 0f, 1.3f, 1.9f, Ease.OutQuad), (0.67f, 0f, 0.4f, 3.9f, Ease.Linear),
            (0.83f, -0.9f, 0.5f, 5.8f), (1f, -0.6f, 0.35f, 8.3f), (1.1f, -0.9f, 0.4f, 9.8f), (1.22f, -1.1f, 0.35f, 11.3f),
            (1.33f, -0.9f, 0.35f, 12.7f), (1.8f, -0.9f, 0.35f, 13.6f))
        .Rotation("", (0f, 0f, 0f, 0f), (0.25f, 24f, 8f, 14f), (0.67f, 0f, 40f, 78f), (1f, 0f, 78f, 84f), (1.8f, 0f, 118f, 82f));

    /// <summary>A sideways skid that comes upright as it stops.</summary>
    public static AnimationClip Finish { get; } = new ClipBuilder(MotoFinish.ANIM_NAME)
        .Rotation("", (0f, 0f, 0f, 0f), (0.35f, 0f, 62f, -30f), (0.75f, 0f, 104f, -24f), (1.1f, 0f, 112f, -6f));
}
