/*
 * Places one card between three fixed poses, Centre, Aside and Beneath, by blending position,
 * scale and alpha for a process. Bind must run first, as it supplies the views. The owner gives
 * the same process to its three cards, each through the method for its role, and uses Show or Hide
 * when nothing scrolls. LoadCover remembers the last song id and skips a repeat until ClearCache.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>
/// One card of the carousel. The cards lie in a pile: the top one leaves to the right while the next rises from beneath.
/// A process is the share of one song that has been scrolled, from -1 to 1.
/// </summary>
public sealed class RecommendCover : Component
{
    public const string DEFAULT_COVER = IconNames.cover_default;
    public const float SCALE_PROCESS_FACTOR = 2f, ALPHA_PROCESS_FACTOR = 2f;
    public const float MOVE_RIGHT_SCALE = 0.8f, MOVE_RIGHT_ALPHA = 0.6f, MOVE_RIGHT_DISTANCE = 700f;
    public const float MOVE_LEFT_SCALE = 0.4f, MOVE_LEFT_ALPHA = 0f;

    static readonly Pose Centre = new(0f, 1f, 1f);
    static readonly Pose Aside = new(MOVE_RIGHT_DISTANCE, MOVE_RIGHT_SCALE, MOVE_RIGHT_ALPHA);
    static readonly Pose Beneath = new(0f, MOVE_LEFT_SCALE, MOVE_LEFT_ALPHA);

    RectTransform _root = null!;
    CoverSlot _slot = null!;
    string? _musicId;

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public Image ImgCover { get; private set; } = null!;
    public RectTransform StateLoading { get; private set; } = null!;

    public void Bind(CanvasGroup canvasGroup, Image imgCover, RectTransform stateLoading) =>
        (CanvasGroup, ImgCover, StateLoading, _root, _slot) =
            (canvasGroup, imgCover, stateLoading, canvasGroup.RectTransform, new(imgCover));

    /// <summary>
    /// A process of 0.25 puts the card at x 175, with scale 0.9 and alpha 0.8, since scale and
    /// alpha run at twice the pace of the position.
    /// </summary>
    public void CurrentMoving(float process) => Move(Centre, process > 0f ? Aside : Beneath, MathF.Abs(process));

    public void NextMoving(float process) => Move(Beneath, Centre, process);

    public void LastMoving(float process)
    {
        // A scroll backwards has a negative process, so the sign is turned to bring this card in
        // from the right.
        Move(Aside, Centre, -process);
        // Comes after Move, which writes the alpha too.
        if (process > 0f)
            Hide();
    }

    public void Show() => Move(Centre, Centre, 0f);

    public void Hide() => CanvasGroup.Alpha = 0f;

    public void LoadCover(string musicId)
    {
        if (musicId == _musicId)
            return;
        _musicId = musicId;
        StateLoading.SceneObject.SetActive(false);
        _slot.Load(musicId);
    }

    public void ClearCache() => _musicId = null;

    void Move(Pose from, Pose to, float process)
    {
        float scale = Maths.Lerp(from.Scale, to.Scale, process * SCALE_PROCESS_FACTOR);
        _root.SetAnchoredPositionX(Maths.Lerp(from.X, to.X, process));
        _root.LocalScale = new Vector3(scale, scale, 1f);
        CanvasGroup.Alpha = Maths.Lerp(from.Alpha, to.Alpha, process * ALPHA_PROCESS_FACTOR);
    }

    readonly record struct Pose(float X, float Scale, float Alpha);
}
