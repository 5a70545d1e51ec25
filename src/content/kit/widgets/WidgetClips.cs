namespace Tonewheel.Content;

/// <summary>The motions that the screens share.</summary>
public static class WidgetClips
{
    /// <summary>For a panel's root, whose window is the child at <paramref name="window"/>.</summary>
    public static AnimationClip WindowShow(string window = "Content") => new ClipBuilder(UIAnimations.UI_WINDOW_SHOW)
        .Scale(window, (0f, 0.8f), (0.32f, 1f, Ease.OutBack))
        .Alpha(window, (0f, 0f), (0.14f, 1f));

    public static AnimationClip WindowHide(string window = "Content") => new ClipBuilder(UIAnimations.UI_WINDOW_HIDE)
        .Scale(window, (0f, 1f), (0.16f, 0.86f))
        .Alpha(window, (0f, 1f), (0.16f, 0f));

    /// <summary>Swells and shrinks for ever.</summary>
    public static AnimationClip Breathe(string path = "", float scale = 1.05f, float period = 1.4f) =>
        new ClipBuilder("Breathe", WrapMode.Loop).Scale(path, (0f, 1f), (period / 2f, scale), (period, 1f));

    /// <summary>A ring that widens and fades, once.</summary>
    public static AnimationClip Ripple(string name = "Ripple") => new ClipBuilder(name)
        .Scale("", (0f, 1f), (0.7f, 1.2f, 1.7f, 1f, Ease.OutQuad))
        .Alpha("", (0f, 0.9f), (0.7f, 0f, Ease.OutQuad));

    /// <summary>Springs in on its trigger and then beats. The clips move the animator's own node.</summary>
    public static AnimatorController Beating(string inClip, string loopClip, string trigger) => new AnimatorController()
        .State(new ClipBuilder("Rest", WrapMode.Loop, 1f).Scale("", (0f, 1f)))
        .State(new ClipBuilder(inClip, length: 0.9f).Scale("", (0f, 0.4f), (0.4f, 1f, Ease.OutBack)), next: loopClip)
        .State(new ClipBuilder(loopClip, WrapMode.Loop, 1.8f)
            .Scale("", (0f, 1f), (1f, 1f), (1.2f, 1.06f), (1.35f, 1f), (1.5f, 1.04f), (1.8f, 1f)))
        .On(trigger, inClip, fade: 0f);

    extension(ClipBuilder clip)
    {
        /// <summary>A track on the canvas group at the path.</summary>
        public ClipBuilder Alpha(string path, params ClipKey[] keys) =>
            clip.Number<CanvasGroup>(path, (group, v) => group.Alpha = v, keys);

        public ClipBuilder AnchoredX(string path, params ClipKey[] keys) =>
            clip.Number<RectTransform>(path, (rect, x) => rect.SetAnchoredPositionX(x), keys);

        public ClipBuilder AnchoredY(string path, params ClipKey[] keys) =>
            clip.Number<RectTransform>(path, (rect, y) => rect.SetAnchoredPositionY(y), keys);
    }
}
